namespace Noren.LiveOps.Rarities;

public sealed class UIRarityStarItem : Component
{
    [Designer] internal Image _imgStar = null!;

    public void SetStar(Sprite? sprStar) => _imgStar.Sprite = sprStar;
}
