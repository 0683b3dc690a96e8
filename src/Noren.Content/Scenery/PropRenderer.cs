/*
 * Draws one prop: its moving parts in order, then its snow. OnCreated works out the reach and the
 * world transform once, and Draw uses them with a pose taken from the current time. The prop must
 * therefore be set before creation, and replacing it later would leave both values stale.
 */
namespace Noren.Content.Scenery;

internal sealed class PropRenderer : Renderer
{
    private Rect _reach;
    private Matrix3x2 _toWorld;

    [field: Designer]
    public Prop Prop { get; set; } = null!;

    [field: Designer]
    public bool IsSnowedOn { get; set; }

    protected override void OnCreated()
    {
        // These four motions carry a part away from its place, so the reach must allow for it. The
        // others hardly shift it, and 0.2 is enough.
        var roams = Array.Exists(Prop.Kind.Parts, part => part.Motion is Motion.Paddle or Motion.Swim or Motion.Flutter or Motion.Rise);
        (_reach, _toWorld) = (Prop.Picture.Inflated(roams ? Motions.Reach : 0.2f), Prop.ToWorld);
    }

    protected override Rect? FixedReach => _reach;

    protected override void Draw(DrawList list)
    {
        // Each place has its own moment, so the wind passes through the trees instead of rocking them all at once.
        var time = (float)Time.Now + (Prop.Place.X * 3.7f) + (Prop.Place.Y * 5.3f);
        foreach (var part in Prop.Kind.Parts)
            Draw(list, part.Sprite, part.Motion, time, Prop.Tint);
        // Snow goes on last, unmoving and untinted, so it covers the parts and stays white
        // whatever the plant's tint.
        if (IsSnowedOn && Prop.Kind.Snow is { } snow)
            Draw(list, snow, Motion.None, time, Color.White);
    }

    private void Draw(DrawList list, Sprite sprite, Motion motion, float time, Color tint)
    {
        // The order matters: the pose turns the sprite about its own origin, then come its offset
        // within the prop, the prop's place and the view.
        list.Transform = motion.Pose(time) * Matrix3x2.CreateTranslation(sprite.Offset) * _toWorld * list.View;
        list.Add(sprite, sprite.Bounds, tint.WithAlpha(motion.Opacity(time)));
    }
}
