namespace Noren.Engine.Scenes;

/// <summary>Holds what is to be destroyed until the frame has finished with it.</summary>
internal static class Graveyard
{
    private static readonly Queue<SceneElement> Doomed = [];

    static Graveyard() => RunState.OnReset(Doomed.Clear);

    public static void Add(SceneElement element) => Doomed.Enqueue(element);

    public static void Bury()
    {
        while (Doomed.TryDequeue(out var element))
            element.DestroyNow();
    }
}
