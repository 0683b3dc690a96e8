using System.Diagnostics.CodeAnalysis;

namespace Noren.Engine.Scenes;

/// <summary>What scene objects and components share: an identity and an end.</summary>
public abstract class SceneElement
{
    private static int _lastId;

    static SceneElement() => RunState.OnReset(() => _lastId = 0);

    private protected SceneElement()
    {
    }

    public int InstanceId { get; } = ++_lastId;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. On a component, its object stays.</summary>
    public void Destroy() => Graveyard.Add(this);

    public abstract void DestroyNow();
}

public static class Liveness
{
    /// <summary>The one test under which a destroyed object or component counts as absent.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Turns a destroyed element into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element.IsAlive() ? element : null;
}
