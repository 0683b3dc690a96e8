/*
 * Reads, blends and writes one property of one object for the animator. On a change of state
 * BeginBlend stores the value on show and clears the track, after which the new clip may assign
 * its own. Show then runs each posed frame, mixing from the stored value towards the keyed one, or
 * towards rest when there is no track. The rest value is captured when driving begins and given
 * back when it ends.
 */
namespace Noren.Engine.Animation;

/// <summary>
/// Read and Write subtract members to get a vector index, so X and Y, the two scales, and red,
/// green and blue must stay adjacent and in order.
/// </summary>
internal enum Property
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Active,
}

/// <summary>One number of one object that an animator drives.</summary>
internal sealed class Channel(object target, Property property)
{
    private readonly object _target = target;
    private readonly Property _property = property;
    private float _rest;
    private float _blendFrom;

    /// <summary>Whether the value on show is the animator's doing. Until it is, the game may set it freely.</summary>
    private bool _isDriven;

    /// <summary>The current clip's keys for this channel, if it has any.</summary>
    public Track? Track { get; set; }

    /// <summary>
    /// Lets clips that key the same property of the same object share one channel, and so one rest
    /// value.
    /// </summary>
    public bool IsSameAs(Channel other) => _target == other._target && _property == other._property;

    public void BeginBlend() => (_blendFrom, Track) = (Read(), null);

    public void Show(float time, float blend)
    {
        if (Track is null && !_isDriven)
            return;
        // The game may have changed the value since BeginBlend, so both the rest and the blend's
        // start are read afresh.
        if (!_isDriven)
            _rest = _blendFrom = Read();

        var isFlag = _property == Property.Active;
        var value = Track is null ? _rest : OverRest(Track.Sample(time, isFlag));
        // Without a track the channel stays driven until the blend home is complete; that last
        // call writes the rest value and lets go. A flag cannot be half set, so it switches and
        // lets go at once.
        _isDriven = Track is not null || (blend < 1 && !isFlag);
        // From 10 towards 12, a blend of 0.25 writes 10.5.
        Write(blend >= 1 || isFlag ? value : float.Lerp(_blendFrom, value, blend));
    }

    public void ReturnToRest()
    {
        Track = null;
        // A full blend without a track writes the rest value at once, and does nothing if the
        // channel was not driven.
        Show(0, 1);
    }

    /// <summary>
    /// With a rest of 2, a key of 0.5 gives 2.5 for a position or rotation, 1 for a scale and 0.5
    /// for the others.
    /// </summary>
    private float OverRest(float keyed) => _property switch
    {
        Property.X or Property.Y or Property.Rotation => _rest + keyed,
        Property.ScaleX or Property.ScaleY => _rest * keyed,
        _ => keyed,
    };

    private float Read() => _property switch
    {
        Property.X => Place((Transform)_target).X,
        Property.Y => Place((Transform)_target).Y,
        Property.Rotation => ((Transform)_target).LocalRotation,
        Property.ScaleX => ((Transform)_target).LocalScale.X,
        Property.ScaleY => ((Transform)_target).LocalScale.Y,
        Property.Alpha => ((IFadeable)_target).Alpha,
        Property.Active => ((SceneObject)_target).ActiveSelf ? 1 : 0,
        _ => ((ITintable)_target).Color.ToVector()[_property - Property.Red],
    };

    private void Write(float value)
    {
        // The order of cases matters: rotation and scale are taken first for both kinds of
        // transform, and RectTransform must precede its base type. Vector cases replace one
        // element and keep the others, which separate channels may drive.
        switch (_target, _property)
        {
            case (Transform transform, Property.Rotation):
                transform.LocalRotation = value;
                break;
            case (Transform transform, Property.ScaleX or Property.ScaleY):
                transform.LocalScale = transform.LocalScale.WithElement(_property - Property.ScaleX, value);
                break;
            case (RectTransform rect, _):
                rect.AnchoredPosition = rect.AnchoredPosition.WithElement(_property - Property.X, value);
                break;
            case (Transform transform, _):
                transform.LocalPosition = transform.LocalPosition.WithElement(_property - Property.X, value);
                break;
            case (SceneObject sceneObject, _):
                sceneObject.SetActive(value > 0);
                break;
            case (IFadeable fadeable, Property.Alpha):
                fadeable.Alpha = value;
                break;
            case (ITintable tintable, _):
                tintable.Color = Color.FromVector(tintable.Color.ToVector().WithElement(_property - Property.Red, value));
                break;
        }
    }

    /// <summary>A rectangle moves from its anchors, so that its rest pose survives a resized window.</summary>
    private static Vector2 Place(Transform transform) => transform is RectTransform rect ? rect.AnchoredPosition : transform.LocalPosition;
}
