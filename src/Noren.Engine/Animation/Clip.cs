namespace Noren.Engine.Animation;

/// <summary>A value at a point of a clip, from 0 (its start) to 1 (its end). The ease leads up to it from the key before.</summary>
public readonly record struct Keyframe(float At, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);
}

/// <summary>Keyed changes to particular objects. Moves and turns add to the rest pose, and scales multiply it.</summary>
public sealed class Clip(float seconds, bool loops = false)
{
    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float At, Action Call)> Events { get; } = [];

    public Clip MoveX(Transform target, params Keyframe[] keys) => Add(target, Property.X, keys);

    public Clip MoveY(Transform target, params Keyframe[] keys) => Add(target, Property.Y, keys);

    public Clip Rotate(Transform target, params Keyframe[] keys) => Add(target, Property.Rotation, keys);

    public Clip ScaleX(Transform target, params Keyframe[] keys) => Add(target, Property.ScaleX, keys);

    public Clip ScaleY(Transform target, params Keyframe[] keys) => Add(target, Property.ScaleY, keys);

    public Clip Scale(Transform target, params Keyframe[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    /// <summary>Scales the height by the keys and the width the other way, as something soft would.</summary>
    public Clip Squash(Transform target, params Keyframe[] keys) =>
        ScaleY(target, keys).ScaleX(target, [.. keys.Select(key => key with { Value = 2 - key.Value })]);

    public Clip Fade(IFadeable target, params Keyframe[] keys) => Add(target, Property.Alpha, keys);

    /// <summary>Keys red, green and blue; <see cref="Fade"/> keys the alpha.</summary>
    public Clip Tint(ITintable target, params (float At, Color Color)[] keys) =>
        Add(target, Property.Red, [.. keys.Select(key => new Keyframe(key.At, key.Color.R))])
            .Add(target, Property.Green, [.. keys.Select(key => new Keyframe(key.At, key.Color.G))])
            .Add(target, Property.Blue, [.. keys.Select(key => new Keyframe(key.At, key.Color.B))]);

    public Clip Active(SceneObject target, params (float At, bool Active)[] keys) =>
        Add(target, Property.Active, [.. keys.Select(key => new Keyframe(key.At, key.Active ? 1 : 0))]);

    public Clip Active(SceneObject target, bool active) => Active(target, (0, active));

    public Clip Event(float at, Action call)
    {
        Events.Add((at, call));
        return this;
    }

    private Clip Add(object target, Property property, Keyframe[] keys)
    {
        Tracks.Add(new Track(new Channel(target, property), keys));
        return this;
    }
}
