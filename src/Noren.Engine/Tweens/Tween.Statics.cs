/*
 * Makes tweens that belong to no object and reaches running ones in bulk, by target or by id. The
 * makers need no start call, since the Tween constructor adds each one to TweenRunner. The bulk
 * calls go through TweenRunner.ForEach, which passes over nested and inactive tweens.
 */
namespace Noren.Engine.Tweens;

public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    public static ValueTween Value(float from, float to, float seconds, Action<float> set) =>
        Value(() => from, set, to, seconds);

    /// <summary>
    /// The getter runs once, when the delay ends. The float fills all four lanes of the vector, and
    /// only X is read back.
    /// </summary>
    public static ValueTween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new(null, _ => new Vector4(get()), (_, value) => set(value.X), new Vector4(to), seconds);

    public static ValueTween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(null, _ => get().AsVector4(), (_, value) => set(value.AsVector2()), to.AsVector4(), seconds);

    /// <summary>
    /// The call takes the sequence's single completion slot, so a further OnComplete on the result
    /// replaces it.
    /// </summary>
    public static Sequence After(float seconds, Action call) => Sequence().AppendInterval(seconds).OnComplete(call);

    /// <summary>Kills every tween of a target, or with a text id, and gives their number.</summary>
    public static int KillAll(object targetOrId, bool complete = false) =>
        TweenRunner.ForEach(targetOrId, complete, static (tween, complete) => tween.Kill(complete));

    public static int CompleteAll(object targetOrId) => KillAll(targetOrId, complete: true);

    public static int RewindAll(object targetOrId, bool includeDelay = true) =>
        TweenRunner.ForEach(targetOrId, includeDelay, static (tween, includeDelay) => tween.Rewind(includeDelay));

    /// <summary>
    /// The empty visit leaves only the count, in which paused and delayed tweens are included.
    /// </summary>
    public static bool IsTweening(object targetOrId) => TweenRunner.ForEach(targetOrId, false, static (_, _) => { }) > 0;
}
