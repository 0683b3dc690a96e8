namespace Noren.Game.Hud;

/// <summary>Offers a box of costumes for diamonds. Whoever opens the box takes the diamonds.</summary>
public sealed class UI_Button_CostumeGacha : Component
{
    private const int Price = 10;

    public event Action? OnClickButton;

    public void RegisterReference() => SceneObject.Require<Button>().OnClick.AddListener(() =>
        UIManager.Instance.UI_Panel_Main.UI_Panel_PopUp_Reward.Activate(EPopUpPanelType.CostumeGacha, Price, Accept, Accept));

    private void Accept() => OnClickButton?.Invoke();
}
