/*
 * Attaches motion to a widget and returns that widget, so calls chain. Spinning, Bobbing and
 * Pulsing each set their own field on one shared IdleMotion, so they combine in any order, and
 * repeating one replaces its value.
 */
namespace Noren.Content.Ui;

public static partial class Kit
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Plays an entrance each time the widget is shown.</summary>
        public T Entering(EntranceStyle style)
        {
            // Reuses a group that the widget already has, and has it in place before the Entrance
            // is added.
            widget.SceneObject.GetOrAdd<CanvasGroup>();
            widget.SceneObject.Add<Entrance>(entrance => entrance._style = style);
            return widget;
        }

        public T Spinning(float degreesPerSecond)
        {
            widget.SceneObject.GetOrAdd<IdleMotion>()._spin = degreesPerSecond;
            return widget;
        }

        public T Bobbing(Vector2 reach)
        {
            widget.SceneObject.GetOrAdd<IdleMotion>()._bob = reach;
            return widget;
        }

        /// <summary>Swells and shrinks, to ask for a press.</summary>
        public T Pulsing(float swell = 0.05f)
        {
            widget.SceneObject.GetOrAdd<IdleMotion>()._swell = swell;
            return widget;
        }
    }
}
