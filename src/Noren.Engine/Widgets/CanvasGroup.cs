namespace Noren.Engine.Widgets;

/// <summary>Fades, locks or lets presses through everything on and under its object.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    [field: Designer]
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    [field: Designer]
    public bool Interactable { get; set; } = true;

    [field: Designer]
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>What all the groups on and above a transform come to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksRaycasts) Over(Transform? transform)
    {
        var all = (Alpha: 1f, Interactable: true, BlocksRaycasts: true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.GetComponent<CanvasGroup>() is { Enabled: true } group)
                all = (all.Alpha * group.Alpha, all.Interactable && group.Interactable, all.BlocksRaycasts && group.BlocksRaycasts);
        }

        return all;
    }
}
