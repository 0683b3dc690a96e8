using Zenfo.UI;

namespace Noren.UI.Adaptation;

/// <summary>Gives its canvas the UI camera whenever it has none, as after a change of scene.</summary>
public sealed class AutoSetUiCamera : Component
{
    [Designer] public Canvas? canvas;

    protected override void OnCreated()
    {
        canvas ??= GetComponent<Canvas>();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (canvas is { WorldCamera: null } && UIManager.IsInstanceValid() && UIManager.Instance.UICamera is { } camera)
            canvas.WorldCamera = camera;
    }
}
