namespace Noren.Engine.Tweens;

/// <summary>Chainable settings, to be made before the tween's first frame.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot) = (ease, overshoot);
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = MathF.Max(0, seconds);
            return tween;
        }

        /// <summary>A negative count loops without end.</summary>
        public T Looped(int count = -1, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (count == 0 ? 1 : count, type);
            return tween;
        }

        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T Paused()
        {
            tween.IsPaused = true;
            return tween;
        }

        public T WithId(string id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Ties the tween to a target: it is found by it, and dies with it.</summary>
        public T WithTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? call)
        {
            tween.Started = call;
            return tween;
        }

        public T OnUpdate(Action? call)
        {
            tween.Updated = call;
            return tween;
        }

        public T OnComplete(Action? call)
        {
            tween.Completed = call;
            return tween;
        }

        /// <summary>Runs when the tween is killed, and after it completes.</summary>
        public T OnKill(Action? call)
        {
            tween.Killed = call;
            return tween;
        }
    }
}
