namespace Modules;

public static class VibrationController
{
    /// <summary>Does nothing: all haptics go through <see cref="Hux.VibrateManager"/>.</summary>
    public static void TriggerVibration(int duration = 200)
    {
    }
}
