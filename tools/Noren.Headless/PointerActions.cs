namespace Noren.Testing;

/// <summary>Uses the screen as a player does, through the input queue, so that a hidden or covered control fails the test.</summary>
public static class PointerActions
{
    extension(TestApp app)
    {
        public void Click(Component target) => app.Click(ReachablePoint(target));

        public void Click(Vector2 point)
        {
            Input.PressPointer(point);
            app.Step();
            Input.ReleasePointer(point);
            app.Step();
        }

        /// <summary>Presses the target and moves by so many screen pixels, then lets go unless told to hold on.</summary>
        public void Drag(Component target, Vector2 by, bool release = true, int frames = 10)
        {
            var from = ReachablePoint(target);
            Input.PressPointer(from);
            for (var frame = 1; frame <= frames; frame++)
            {
                Input.MovePointer(from + (by * frame / frames));
                app.Step();
            }

            if (release)
                Input.ReleasePointer(from + by);
            app.Step();
        }

        public void Scroll(Component target, float notches)
        {
            Input.MovePointer(ReachablePoint(target));
            Input.Scroll(notches);
            app.Step();
        }

        public void Type(string text)
        {
            foreach (var character in text)
                Input.Type(character);
            app.Step();
        }

        public void Tap(Key key)
        {
            Input.PressKey(key);
            Input.ReleaseKey(key);
            app.Step();
        }
    }

    /// <summary>Whether a press in the middle of the target would land on it.</summary>
    public static bool CanBeClicked(this Component target) =>
        Middle(target) is var point && new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
        && (Input.HitTest(point)?.Transform.IsChildOf(target.Transform) ?? false);

    private static Vector2 ReachablePoint(Component target) => target.CanBeClicked()
        ? Middle(target)
        : throw new InvalidOperationException(
            $"{target} cannot be pressed: at {Middle(target)} lies {Input.HitTest(Middle(target))?.ToString() ?? "nothing"}.");

    private static Vector2 Middle(Component target)
    {
        Layout.Flush();
        return RectUtility.ScreenRect(target.RectTransform).Center;
    }
}
