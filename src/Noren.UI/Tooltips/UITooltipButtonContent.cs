namespace Tavro.UI;

/// <summary>Content with a button, which closes the tooltip and then does what the caller asked.</summary>
public abstract class UITooltipButtonContent<TParam> : UITooltipContent where TParam : UITooltipButtonParam
{
    [Designer] internal Label _labelButtonText = null!;

    private TParam? _param;

    public override void Show(object? param)
    {
        SceneObject.SetActive(true);
        _param = Expect<TParam>(param);
        if (_param is null)
            return;
        _labelButtonText.Text = _param.ButtonText;
        Fill(_param);
    }

    public void OnClick() => CloseThen(_param?.OnClick);

    private protected abstract void Fill(TParam param);
}

public abstract class UITooltipButtonParam
{
    public string ButtonText = "";
    public Action? OnClick;
}
