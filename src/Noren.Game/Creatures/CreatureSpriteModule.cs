/*
 * Puts a set of sprite lists on the renderers of a person's parts. SetSprites also keeps the set,
 * so a caller such as PlayerCostumeModule can take it, change one list and hand it back.
 */
namespace Noren.Game.Creatures;

/// <summary>Dresses a person, one renderer for each part.</summary>
public sealed class CreatureSpriteModule : Component
{
    [Designer] public CreatureSprite CreatureSprite = new();

    [Designer] internal SpriteRenderer _body = null!;
    [Designer] internal SpriteRenderer _bag = null!;
    [Designer] internal SpriteRenderer _head = null!;
    [Designer] internal SpriteRenderer _backHair = null!;
    [Designer] internal SpriteRenderer _scarf = null!;
    [Designer] internal SpriteRenderer _hat = null!;
    [Designer] internal SpriteRenderer _legLeft = null!;
    [Designer] internal SpriteRenderer _legRight = null!;

    /// <summary>Shows the first sprite of each list; a part with an empty list stays as it is.</summary>
    public void SetSprites(CreatureSprite creatureSprite)
    {
        // Kept so that the next change starts from the whole look: a new hat replaces one list,
        // and the body, bag and the rest stay.
        CreatureSprite = creatureSprite;
        Show(_body, creatureSprite.Body);
        Show(_bag, creatureSprite.Bag);
        Show(_head, creatureSprite.Head);
        Show(_backHair, creatureSprite.BackHair);
        Show(_scarf, creatureSprite.Scarf);
        Show(_hat, creatureSprite.Hat);
        Show(_legLeft, creatureSprite.Leg_Left);
        Show(_legRight, creatureSprite.Leg_Right);
    }

    private static void Show(SpriteRenderer part, List<Sprite> choices)
    {
        // An empty list has no entry 0, and reading it would throw.
        if (choices.Count > 0)
            part.Sprite = choices[0];
    }
}
