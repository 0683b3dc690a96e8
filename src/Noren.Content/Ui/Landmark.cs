namespace Noren.Content.Ui;

/// <summary>
/// A picture that reads as a thing of its own, a sign, a pot or a padlock on a roped-off plot. The guide arrow lying on one
/// would seem to point at it, so it keeps off them.
/// </summary>
public sealed class Landmark : Component
{
    private static readonly List<Landmark> Shown = [];

    /// <summary>The part of the picture that counts, in its own units from its pivot; all that it paints if none.</summary>
    [Designer] internal Rect? _area;

    private SpriteRenderer _picture = null!;

    static Landmark() => RunState.OnReset(Shown.Clear);

    /// <summary>Fills the list with where on the screen the landmarks now drawn lie.</summary>
    public static void OnScreen(Camera camera, List<Rect> into)
    {
        into.Clear();
        foreach (var landmark in Shown)
        {
            var picture = landmark._picture;
            if (picture.IsActiveAndEnabled && picture.Sprite is not null && picture.Color.A > 0)
                into.Add(landmark.ScreenRect(camera));
        }
    }

    // A layer of a drawing is as large as the whole sheet, so only what it paints counts.
    private Rect ScreenRect(Camera camera)
    {
        var area = (_area ?? _picture.Sprite!.PaintedBounds).Transformed(_picture.Transform.WorldMatrix);
        return Rect.FromMinMax(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max));
    }

    protected override void OnEnabled()
    {
        _picture ??= GetComponent<SpriteRenderer>()!;
        Shown.Add(this);
    }

    protected override void OnDisabled() => Shown.Remove(this);
}

public static partial class Kit
{
    /// <summary>Marks a picture that the guide arrow keeps off, or the part of it given in its own units.</summary>
    public static Transform Landmark(this Transform picture, Rect? area = null)
    {
        picture.SceneObject.Add<Landmark>(landmark => landmark._area = area);
        return picture;
    }
}
