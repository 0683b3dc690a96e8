/*
 * Glides the camera to a given spot as a routine, zooming in on the way if asked. While it runs,
 * _specificCameraOnline suspends the following, framing and shaking of the late frame, and
 * _glideZoomSize replaces the everyday zoom target. Both are reset before the callback, so a
 * callback that starts another glide does not have its state wiped.
 */
namespace Noren.Game.Cameras;

public sealed partial class CameraController
{
    private const float specificSmoothTime = 0.8f;
    private const float zoomAcceleration = 0.2f;
    private const float specificZoomInDepth = 3;
    private const float ArrivalDistance = 0.1f;
    private const float ZoomTolerance = 0.01f;

    /// <summary>The share of the way that is left when a glide begins to zoom.</summary>
    private const float ZoomThreshold = 0.9f;

    private bool _specificCameraOnline;

    /// <summary>Where a glide is zooming to. The everyday zoom joins in: pulling against it would leave a jump at the end.</summary>
    private float? _glideZoomSize;

    public void ActivateFollowCamera(Vector2 targetPosition, bool zoomIn, Action? onArrived) =>
        StartRoutine(Glide(targetPosition, zoomIn, onArrived));

    public void ActivateFollowCamera(Vector2 startPosition, Vector2 targetPosition, Action? onArrived)
    {
        Transform.Position = startPosition;
        ActivateFollowCamera(targetPosition, zoomIn: false, onArrived);
    }

    private IEnumerator<Wait> Glide(Vector2 goal, bool zoomIn, Action? onArrived)
    {
        _specificCameraOnline = true;
        // Relative to the size at the start: from 10 the glide zooms to 7.
        var targetSize = _camera.OrthographicSize - specificZoomInDepth;
        // A distance is never as small as -1, so without zoom the branch below is skipped. With
        // zoom and 20 units to go, it starts at 18.
        var zoomFrom = zoomIn ? ZoomThreshold * Vector2.Distance(Transform.Position, goal) : -1;
        var zoomSpeed = 0f;
        while (Vector2.Distance(Transform.Position, goal) > ArrivalDistance)
        {
            Approach(goal, specificSmoothTime);
            if (Vector2.Distance(Transform.Position, goal) <= zoomFrom)
            {
                _glideZoomSize = targetSize;
                // The speed grows with each frame, so the zoom sets in gently.
                zoomSpeed += Time.Delta * zoomAcceleration;
                _camera.OrthographicSize = Maths.MoveTowards(_camera.OrthographicSize, targetSize, zoomSpeed * Time.Delta);
                // A finished zoom ends the glide even when the goal is still farther off than
                // ArrivalDistance.
                if (MathF.Abs(_camera.OrthographicSize - targetSize) < ZoomTolerance)
                    break;
            }

            yield return Wait.NextFrame;
        }

        // The camera may arrive before the zoom is done, so the size is set to its exact target.
        if (zoomIn)
            _camera.OrthographicSize = targetSize;
        (_specificCameraOnline, _glideZoomSize) = (false, null);
        onArrived?.Invoke();
    }
}
