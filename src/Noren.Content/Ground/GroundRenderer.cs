using Noren.Content.Villages;

namespace Noren.Content.Ground;

/// <summary>Paints the ground when it is first looked at, so a run without a window never pays for it.</summary>
internal sealed class GroundRenderer : Renderer
{
    private GroundMesh? _mesh;
    private Rect _view;

    [field: Designer]
    public StageLayout Layout { get; set; } = null!;

    protected override bool IsVisible(in Rect worldView)
    {
        _view = worldView;
        return true;
    }

    protected override void Draw(DrawList list) => (_mesh ??= new GroundPainter(Layout).Paint()).Draw(list, _view);
}
