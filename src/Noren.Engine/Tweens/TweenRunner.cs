/*
 * Keeps the list of live tweens, which the Tween constructor fills, and steps them on each Run.
 * Tweens leave the list only after the stepping loop, so callbacks may kill or add tweens without
 * shifting the indexes in use.
 */
namespace Noren.Engine.Tweens;

internal static class TweenRunner
{
    private static readonly List<Tween> Live = [];

    static TweenRunner() => RunState.OnReset(Live.Clear);

    public static void Add(Tween tween) => Live.Add(tween);

    public static void Run()
    {
        // The count is taken beforehand, so a tween made by a callback waits for the next Run.
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            var tween = Live[i];
            if (!tween.IsActive || tween.IsNested)
                continue;

            try
            {
                if (!tween.IsPaused)
                    tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        // A paused tween is not advanced and so misses the destroyed check in Seek; this one
        // catches it.
        Live.RemoveAll(static tween => !tween.IsActive || tween.IsNested || tween.Target is SceneElement { IsDestroyed: true });
    }

    public static int ForEach(object targetOrId, bool argument, Action<Tween, bool> visit)
    {
        var visited = 0;
        for (int i = 0, count = Live.Count; i < count; i++)
        {
            var tween = Live[i];
            if (tween.IsActive && !tween.IsNested && (tween.Target == targetOrId || (targetOrId is string id && tween.Id == id)))
            {
                visit(tween, argument);
                visited++;
            }
        }

        return visited;
    }
}
