namespace Noren.Engine.Hosting;

/// <summary>The order of one frame.</summary>
internal static class FrameLoop
{
    public static void Run(float seconds, Action? draw)
    {
        Time.Advance(seconds);
        Input.Dispatch();
        Hooks.RunStarts();

        while (Time.TakePhysicsStep())
        {
            Hooks.PhysicsStep.Run();
            RoutineRunner.Run(WaitPhase.PhysicsStep);
        }

        Hooks.Frame.Run();
        DelayedCalls.Run();
        RoutineRunner.Run(WaitPhase.Frame);

        MainThread.Run(WaitPhase.Frame);

        // What this frame created starts before it is first drawn.
        Hooks.RunStarts();
        Hooks.LateFrame.Run();
        Layout.Flush();

        draw?.Invoke();

        RoutineRunner.Run(WaitPhase.EndOfFrame);
        MainThread.Run(WaitPhase.EndOfFrame);
        Graveyard.Bury();
        SceneLoader.Switch();
    }
}
