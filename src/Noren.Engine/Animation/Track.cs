/*
 * Finds a channel's value at a point of its clip from the keys around it, which must be in
 * ascending order.
 */
namespace Noren.Engine.Animation;

/// <summary>The keys of one channel in one clip.</summary>
internal sealed class Track(Channel channel, Keyframe[] keys)
{
    public Channel Channel { get; set; } = channel;

    public float Sample(float time, bool inSteps)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At <= time)
            next++;
        // Before the first key its value holds, so at least one key is needed.
        if (next == 0)
            return keys[0].Value;

        var from = keys[next - 1];
        if (inSteps || next == keys.Length)
            return from.Value;

        var to = keys[next];
        // Between keys at 0.2 and 0.6, time 0.3 hands the ease 0.25.
        return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.At) / (to.At - from.At)));
    }
}
