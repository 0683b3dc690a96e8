namespace Noren.Content.Buildings;

/// <summary>The dashed square of a pad that is out, which the prices of the pads beside it keep off.</summary>
public sealed class PadFrame : Component
{
    private static readonly List<SpriteRenderer> Shown = [];

    [Designer] internal SpriteRenderer _frame = null!;

    public static IReadOnlyList<SpriteRenderer> All => Shown;

    public SpriteRenderer Frame => _frame;

    protected override void OnEnabled() => Shown.Add(_frame);

    protected override void OnDisabled() => Shown.Remove(_frame);
}
