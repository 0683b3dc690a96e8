/*
 * Builds a pole with three carp, the largest at the top, from sprites and animators. Build puts
 * the pole on the root and hangs a child for each fish at its own height. Carp then chains head,
 * body and tail through Segment and gives their transforms to an animator. Foot works out the
 * pole's patch of ground separately.
 */
namespace Noren.Content.Scenery;

/// <summary>A pole of carp streamers.</summary>
internal static class Koinobori
{
    /// <summary>
    /// A place of (2, 3) gives x from 1.75 to 2.25 and y from 2.85 to 3.15.
    /// </summary>
    public static Rect Foot(Vector2 place) => Rect.FromCenter(place, new Vector2(0.5f, 0.3f));

    public static void Build(SceneObject root)
    {
        var art = Art.Scenery;
        root.Add<SortingGroup>();
        root.Add<SpriteRenderer>(pole => pole.Sprite = art.KoinoboriPole);
        Carp(root.Child("Father", 0, 4.35f), 1.1f, art.CarpIndigoHead, art.CarpIndigoBody, art.CarpIndigoTail);
        Carp(root.Child("Mother", 0, 3.5f), 0.98f, art.CarpRedHead, art.CarpRedBody, art.CarpRedTail);
        Carp(root.Child("Child", 0, 2.72f), 0.84f, art.CarpTealHead, art.CarpTealBody, art.CarpTealTail);
    }

    private static void Carp(SceneObject carp, float size, Sprite headSprite, Sprite bodySprite, Sprite tailSprite)
    {
        (carp.Transform.LocalScale, carp.Transform.LocalRotation) = (new Vector2(size), -13);
        // The segments are nested, head over body over tail, so a turn of the head carries the
        // rest along.
        var head = Segment(carp, headSprite, 0, order: 3);
        var body = Segment(head, bodySprite, bodySprite.Offset.X, order: 2);
        // Sprite offsets count from the carp but the tail hangs from the body, so the body's share
        // comes off: offsets of 1.8 and 1 leave 0.8.
        var tail = Segment(body, tailSprite, tailSprite.Offset.X - bodySprite.Offset.X, order: 1);
        carp.Add<KoinoboriAnimator>(wind =>
        {
            (wind.headSegment, wind.bodySegment, wind.tailPivot) = (head.Transform, body.Transform, tail.Transform);
            (wind.headFlapAngle, wind.bodyFlapAngle, wind.tailFlapAngle) = (8, 11, 18);

            // Bigger carp flap more slowly, which also keeps the three out of step.
            (wind.flapDuration, wind.bodySegmentDelay, wind.tailSegmentDelay) = (0.8f * size, 0.25f, 0.5f);
        });
    }

    private static SceneObject Segment(SceneObject parent, Sprite sprite, float x, int order)
    {
        var segment = parent.Child(sprite.Name, x);
        segment.Add<SpriteRenderer>(renderer => (renderer.Sprite, renderer.SortingOrder) = (sprite, order));
        return segment;
    }
}
