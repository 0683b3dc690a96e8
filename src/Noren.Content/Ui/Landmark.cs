namespace Noren.Content.Ui;

/// <summary>
/// A picture that reads as a thing of its own, a sign, a pot or a padlock on a roped-off plot. The guide arrow lying on one
/// would seem to point at it, so it keeps off them.
/// </summary>
public sealed class Landmark : Component
{
    private static readonly List<Landmark> Shown = [];

    private static readonly List<Landmark> Bodies = [];

    /// <summary>The part of the picture that counts, in its own units from its pivot; all that it paints if none.</summary>
    [Designer] internal Rect? _area;

    /// <summary>
    /// Whether it is a building's body, which the arrow keeps off only while it points the way: over its target, on the pad in
    /// front of a building, it may well stand on the building.
    /// </summary>
    [Designer] internal bool _isBody;

    private SpriteRenderer _picture = null!;

    /// <summary>Whether it is a building's body rather than a sign, a pot or a padlock.</summary>
    public bool IsBody => _isBody;

    static Landmark() => RunState.OnReset(() =>
    {
        Shown.Clear();
        Bodies.Clear();
    });

    /// <summary>Fills the list with where on the screen the landmarks now drawn lie.</summary>
    public static void OnScreen(Camera camera, List<Rect> into) => Fill(Shown, camera, into);

    /// <summary>Fills the list with where on the screen the bodies of the buildings now drawn lie.</summary>
    public static void BodiesOnScreen(Camera camera, List<Rect> into) => Fill(Bodies, camera, into);

    private static void Fill(List<Landmark> landmarks, Camera camera, List<Rect> into)
    {
        into.Clear();
        foreach (var landmark in landmarks)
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
        (_isBody ? Bodies : Shown).Add(this);
    }

    protected override void OnDisabled() => (_isBody ? Bodies : Shown).Remove(this);
}

public static partial class Kit
{
    /// <summary>Marks a picture that the guide arrow keeps off, or the part of it given in its own units.</summary>
    public static Transform Landmark(this Transform picture, Rect? area = null)
    {
        picture.SceneObject.Add<Landmark>(landmark => landmark._area = area);
        return picture;
    }

    /// <summary>Marks the picture of a building's body, which the arrow keeps off while it points the way.</summary>
    public static Transform BuildingBody(this Transform picture)
    {
        picture.SceneObject.Add<Landmark>(landmark => landmark._isBody = true);
        return picture;
    }
}
