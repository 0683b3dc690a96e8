/*
 * Holds the designer's reference to a joystick canvas, which may be null.
 */
namespace UI;

public sealed class RootCanvas : Component
{
    [Designer] public Canvas? Canvas_Joystick;
}
