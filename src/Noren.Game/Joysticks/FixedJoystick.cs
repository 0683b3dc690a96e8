namespace Noren.Game.Joysticks;

/// <summary>Stays where it was placed.</summary>
public sealed class FixedJoystick : Joystick;
