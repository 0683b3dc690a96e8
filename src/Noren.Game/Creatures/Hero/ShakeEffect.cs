/*
 * Turns and scales the object by the share of the duration that has passed since Play, which also
 * restarts a running shake.
 */
namespace Noren.Game.Creatures;

/// <summary>Wobbles and swells its object for a moment: the bag, when something goes in or out.</summary>
public sealed class ShakeEffect : Component
{
    [Designer] internal float _duration = 0.28f;
    [Designer] internal float _angle = 16;
    [Designer] internal float _swell = 0.35f;

    private float _elapsed;

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, _elapsed) = (true, 0);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        _elapsed += Time.Delta;
        var progress = Maths.Clamp01(_elapsed / _duration);
        var strength = 1 - progress;
        // Two full swings that fade out: by default, progress 0.125 gives 16 * 0.875 * 1 = 14.
        Transform.LocalRotation = _angle * strength * MathF.Sin(progress * MathF.Tau * 2);
        // One swell: by default, halfway gives 1 + 2 * 0.35 * 0.5 = 1.35.
        Transform.LocalScale = new Vector2(1 + (2 * _swell * strength * MathF.Sin(progress * MathF.PI)));
        // Cleared after the last write, where strength is 0, so the object ends unturned at scale
        // 1.
        IsPlaying = progress < 1;
    }
}
