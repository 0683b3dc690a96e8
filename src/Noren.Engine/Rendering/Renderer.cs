namespace Noren.Engine.Rendering;

/// <summary>A component that draws. A subclass that overrides the enabled or disabled hook must call this class's.</summary>
public abstract class Renderer : Sortable
{
    private static readonly List<Renderer> Active = [];

    private int _index = -1;

    static Renderer() => RunState.OnReset(Active.Clear);

    internal static List<Renderer> All => Active;

    /// <summary>False spares sorting and drawing something that lies outside the camera's view of the world.</summary>
    protected virtual bool IsVisible(in Rect worldView) => true;

    protected abstract void Draw(DrawList list);

    protected override void OnEnabled()
    {
        _index = Active.Count;
        Active.Add(this);
    }

    protected override void OnDisabled()
    {
        if (_index < 0)
            return;

        Active[_index] = Active[^1];
        Active[_index]._index = _index;
        Active.RemoveAt(Active.Count - 1);
        _index = -1;
    }

    internal bool IsSeenIn(in Rect worldView) => IsVisible(worldView);

    internal sealed override void Emit(DrawList list)
    {
        (list.Transform, list.Clip, list.Additive) = (Transform.WorldMatrix * list.View, null, false);
        try
        {
            Draw(list);
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }
}
