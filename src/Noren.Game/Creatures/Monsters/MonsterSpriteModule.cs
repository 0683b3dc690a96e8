/*
 * Copies a monster's sprite set onto its renderers, one for each layer. Faces and bodies for the
 * different moods and for death are all filled at once, so a later switch between them needs no
 * new sprites.
 */
namespace Noren.Game.Creatures;

/// <summary>Gives a monster the colours of its ingredient. Which face shows is up to its animator.</summary>
public sealed class MonsterSpriteModule : Component
{
    [Designer] internal SpriteRenderer _emotionIdleSprite = null!;
    [Designer] internal SpriteRenderer _emotionScaredSprite = null!;
    [Designer] internal SpriteRenderer _emotionDeathSprite = null!;
    [Designer] internal SpriteRenderer _bodySprite = null!;
    [Designer] internal SpriteRenderer _bodyDeathSprite = null!;
    [Designer] internal SpriteRenderer _hairSprite = null!;
    [Designer] internal SpriteRenderer _legLeftSprite = null!;
    [Designer] internal SpriteRenderer _legRightSprite = null!;

    /// <summary>
    /// Overwrites every layer, so a monster reused from the pool keeps nothing of its last
    /// ingredient. Unlike the empty lists in CreatureSpriteModule, a missing sprite is not skipped.
    /// </summary>
    public void SetSprites(MonsterSprite sprites)
    {
        _emotionIdleSprite.Sprite = sprites.EmotionIdleSprite;
        _emotionScaredSprite.Sprite = sprites.EmotionScaredSprite;
        _emotionDeathSprite.Sprite = sprites.EmotionDeathSprite;
        _bodySprite.Sprite = sprites.BodySprite;
        _bodyDeathSprite.Sprite = sprites.BodyDeathSprite;
        _hairSprite.Sprite = sprites.HairSprite;
        _legLeftSprite.Sprite = sprites.LegLeftSprite;
        _legRightSprite.Sprite = sprites.LegRightSprite;
    }
}
