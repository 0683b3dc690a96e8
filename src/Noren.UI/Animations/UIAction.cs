/*
 * Ties a sound, a designer event and a code callback to one moment. Invoke runs them in that
 * order, and its flags can leave out any of them.
 */
using Zenfo.Audio;

namespace Noren.UI.Animations;

/// <summary>A sound, an event and a callback that belong to one moment of an element.</summary>
public sealed class UIAction
{
    public DesignerEvent Event = new();
    public Action<SceneObject>? Action;
    public string AudioName = "";

    public bool HasEvent => Event.HasHandlers;

    public int EventListenerCount => Event.HandlerCount;

    /// <summary>
    /// The sound name is kept; only the listeners go.
    /// </summary>
    public void Reset() => (Event, Action) = (new(), null);

    public void Invoke(SceneObject source, bool invokeEvent = true, bool invokeAction = true, bool playSound = true)
    {
        if (playSound)
            PlaySound();
        if (invokeEvent)
            InvokeEvent();
        if (invokeAction)
            InvokeAction(source);
    }

    public void PlaySound()
    {
        // An empty name means silence, and so does the absence of an audio manager.
        if (!string.IsNullOrEmpty(AudioName))
            AudioManager.Instance?.PlaySFX(AudioName);
    }

    public void InvokeEvent() => Event.Invoke();

    public void InvokeAction(SceneObject source) => Action?.Invoke(source);

    /// <summary>
    /// Replaces the earlier callback rather than adding to it; null removes it.
    /// </summary>
    public void SetAction(Action<SceneObject>? callback) => Action = callback;
}
