/*
 * Base of the pooled cards in the wardrobe and upgrade grids. A card is given its CardFronts once,
 * by RegisterReference, and then goes round between GetFromPool, Show and ReturnToPool. Show
 * stores the costume, which a derived class's OnTapped later reads.
 */
namespace Noren.Game.Costumes;

/// <summary>A costume's card in a grid.</summary>
public abstract class CostumeCell : Component, IPoolable
{
    [Designer] internal Image costumeBackground = null!;
    [Designer] internal Image costumeIcon = null!;
    [Designer] internal Label costumeLevel = null!;

    private CardFronts _frontGroundImageCache = null!;

    /// <summary>
    /// Null until the first Show. The base ReturnToPool leaves it set, so a card that must not hold
    /// on to its costume clears it in an override.
    /// </summary>
    public CostumeItemData? CostumeItemData { get; private protected set; }

    public void RegisterReference(CardFronts fronts) => _frontGroundImageCache = fronts;

    /// <summary>
    /// The listener is added here and not in GetFromPool, because a card that is reused would
    /// otherwise gain another one each time and answer a single tap more than once.
    /// </summary>
    public void Create()
    {
        SceneObject.Require<Button>().OnClick.AddListener(OnTapped);
        SceneObject.SetActive(false);
    }

    public void GetFromPool() => SceneObject.SetActive(true);

    public virtual void ReturnToPool() => SceneObject.SetActive(false);

    private protected abstract void OnTapped();

    private protected void Show(CostumeItemData costume)
    {
        CostumeItemData = costume;
        _frontGroundImageCache.Show(costume, costumeBackground, costumeIcon);
        costumeLevel.Text = $"Lv.{costume.CurrentLevel}";
    }
}
