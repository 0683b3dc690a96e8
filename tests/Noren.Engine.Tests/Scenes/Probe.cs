/*
 * Writes the hooks a component receives as text lines such as "walker.start": each override hands
 * its hook's name to Note, which adds the line to Diary and then runs During.
 */
namespace Noren.Engine.Tests.Scenes;

/// <summary>Writes each hook it gets into a shared diary, and can act in any of them.</summary>
internal sealed class Probe : Component
{
    public List<string> Diary { get; set; } = [];

    public Action<string>? During { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnTriggerEnter(BoxCollider other) => Note("enter");

    protected override void OnTriggerExit(BoxCollider other) => Note("exit");

    private void Note(string hook)
    {
        Diary.Add($"{SceneObject.Name}.{hook}");
        // The line is in the diary before the callback runs, so hooks that the callback itself
        // sets off come after the one that caused them.
        During?.Invoke(hook);
    }
}
