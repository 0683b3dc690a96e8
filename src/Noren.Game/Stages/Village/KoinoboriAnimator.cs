/*
 * Starts a separate endless rotation tween on each of the three parts once, when the component
 * starts; no per-frame code follows. A part left unset is skipped, and the others still flap.
 */
namespace Noren.Game.Stages;

/// <summary>Flaps a carp streamer. Each segment starts a little later than the one before, so a wave runs from head to tail.</summary>
public sealed class KoinoboriAnimator : Component
{
    [Designer] public Transform? headSegment;
    [Designer] public Transform? bodySegment;
    [Designer] public Transform? tailPivot;
    [Designer] public float flapDuration = 0.5f;
    [Designer] public Ease easeType = Ease.InOutSine;
    [Designer] public float headFlapAngle = 15;
    [Designer] public float headSegmentDelay;
    [Designer] public float bodyFlapAngle = 22.5f;
    [Designer] public float bodySegmentDelay = 0.1f;
    [Designer] public float tailFlapAngle = 21;
    [Designer] public float tailSegmentDelay = 0.2f;

    protected override void OnStart()
    {
        Flap(headSegment, headFlapAngle, headSegmentDelay);
        Flap(bodySegment, bodyFlapAngle, bodySegmentDelay);
        Flap(tailPivot, tailFlapAngle, tailSegmentDelay);
    }

    private void Flap(Transform? segment, float angle, float delay)
    {
        if (segment is null)
            return;

        // Dropping earlier tweens and returning to 0 gives the yoyo a known start: by default the
        // body swings between 0 and 22.5, taking half a second each way. The duration is shared,
        // as parts with different ones would drift out of the wave.
        Tween.KillAll(segment);
        segment.LocalRotation = 0;
        segment.TweenRotate(angle, flapDuration).Delayed(delay).Eased(easeType).Looped(-1, LoopType.Yoyo);
    }
}
