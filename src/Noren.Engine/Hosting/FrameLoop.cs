/*
 * Runs one frame from start to finish: clock and input first, then physics, game code and late
 * hooks, then drawing and clean-up. The order matters, since each stage works on what the earlier
 * ones left.
 */
namespace Noren.Engine.Hosting;

/// <summary>The order of one frame.</summary>
internal static class FrameLoop
{
    public static void Run(float seconds, Action? draw)
    {
        Time.Advance(seconds);
        Input.Dispatch();
        Hooks.RunStarts();

        // May run no times or several in one frame, as Time decides.
        while (Time.TakePhysicsStep())
        {
            PhysicsWorld.BeginStep();
            Hooks.PhysicsStep.Run();
            PhysicsWorld.EndStep();
            RoutineRunner.Run(WaitPhase.PhysicsStep);
        }

        PhysicsWorld.Interpolate();
        Hooks.Frame.Run();
        Crowd.Step();
        DelayedCalls.Run();
        RoutineRunner.Run(WaitPhase.Frame);

        TweenRunner.Run();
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
