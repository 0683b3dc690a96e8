namespace Noren.UI.Animations;

public enum AnimationType
{
    Undefined,
    Show,
    Hide,
    Loop,
    Punch,
    State,
}

public enum AnimationAction
{
    Move,
    Rotate,
    Scale,
    Fade,
}

/// <summary>The side of the screen that an element comes from or leaves by.</summary>
public enum Direction
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
}
