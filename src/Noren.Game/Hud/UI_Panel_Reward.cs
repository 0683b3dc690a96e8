namespace Noren.Game.Hud;

/// <summary>The card that pays for a watched advertisement. The template binds its button to <see cref="OnClickPanel"/>.</summary>
public sealed class UI_Panel_Reward : CurrencyCard
{
    private ECurrencyType _itemType;
    private int _quantity;
    private eAnalyticItem _source;
    private bool _isUnpaid;

    public void Activate(ECurrencyType itemType, int quantity, eAnalyticItem source)
    {
        Pay();
        (_itemType, _quantity, _source, _isUnpaid) = (itemType, quantity, source, true);
        Show(itemType, quantity);
    }

    public void OnClickPanel()
    {
        Pay();
        SceneObject.SetActive(false);
    }

    // A reward that is on screen has been earned, even if the player closes the game instead of the card.
    protected override void OnEnabled() => GameManager.Instance.Quitting += Pay;

    protected override void OnDisabled() => GameManager.Instance.Quitting -= Pay;

    private void Pay()
    {
        if (_isUnpaid)
            CurrencyManager.Instance.AddCurrency(_itemType, _quantity, _source);
        _isUnpaid = false;
    }
}
