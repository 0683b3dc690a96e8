namespace Noren.Engine.Widgets;

/// <summary>Grows a picture evenly from its pivot until it is as wide as its parent, so that a wide screen shows no bare sides.</summary>
public sealed class CoversWidth : Layout
{
    internal override void Apply()
    {
        if (Transform.Parent is RectTransform parent && RectTransform.Size.X > 0)
            RectTransform.LocalScale = new Vector2(MathF.Max(1, parent.Size.X / RectTransform.Size.X));
    }
}
