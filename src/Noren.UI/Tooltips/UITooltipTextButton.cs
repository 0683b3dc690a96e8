namespace Tavro.UI;

public sealed class UITooltipTextButton : UITooltipContent
{
    [Designer] internal Label _labelMessage = null!;
    [Designer] internal Label _labelButtonText = null!;

    private Param? _param;

    public override void Show(object? param)
    {
        SceneObject.SetActive(true);
        _param = Expect<Param>(param);
        if (_param is not null)
            (_labelMessage.Text, _labelButtonText.Text) = (_param.Message, _param.ButtonText);
    }

    public void OnClick() => CloseThen(_param?.OnClick);

    public sealed class Param
    {
        public string Message = "";
        public string ButtonText = "";
        public Action? OnClick;
    }
}
