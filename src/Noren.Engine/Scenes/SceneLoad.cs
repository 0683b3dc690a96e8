namespace Noren.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Replaces everything that is not kept across scenes.</summary>
    Single,
    Additive,
}

/// <summary>A requested scene switch. It happens at the end of the first frame in which it is allowed.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    internal SceneLoad(string sceneName, SceneLoadMode mode) => (SceneName, Mode) = (sceneName, mode);

    public string SceneName { get; }

    public SceneLoadMode Mode { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : ReadyProgress;
}
