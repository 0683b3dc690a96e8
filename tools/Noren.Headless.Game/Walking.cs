/*
 * Moves the player through the game's own key input while the application steps. In each frame
 * TryWalkTo plans a fresh path from the feet, and Steer turns the way to its next corner into held
 * keys. WalkTo makes an exception of a failed walk.
 */
using Noren.Content;
using Noren.Game.Startup;

namespace Noren.Testing;

/// <summary>Steers the player with the arrow keys.</summary>
public static class Walking
{
    extension(TestApp app)
    {
        public void WalkTo(Vector2 place)
        {
            if (!app.TryWalkTo(place, withinSeconds: 15))
                throw new TimeoutException($"The player does not reach {place}.");
        }

        /// <summary>Follows the way that a villager would take.</summary>
        public bool TryWalkTo(Vector2 place, float withinSeconds)
        {
            var path = new NavPath();
            var hasArrived = false;
            // Counts game time: 15 seconds are about 900 frames.
            for (var frames = withinSeconds / TestApp.FrameSeconds; frames > 0 && NorenGame.IsPlaying; frames--)
            {
                var feet = MainSceneManager.Instance.StageController.PlayerTransform.Position;
                if (hasArrived = Vector2.Distance(feet, place) < 0.35f)
                    break;

                NavMesh.CalculatePath(feet, place, path);
                // Corners within 0.3 of the feet count as passed; with none left, the place itself
                // is the aim.
                Steer(path.Corners.ToArray().Skip(1).FirstOrDefault(corner => Vector2.Distance(corner, feet) > 0.3f, place) - feet);
                app.Step();
            }

            Steer(Vector2.Zero);
            return hasArrived;
        }
    }

    /// <summary>Holds the keys that come nearest to the way; none for no way.</summary>
    public static void Steer(Vector2 way)
    {
        way = way.Normalized();
        Hold(Key.Left, -way.X);
        Hold(Key.Right, way.X);
        Hold(Key.Down, -way.Y);
        Hold(Key.Up, way.Y);
    }

    private static void Hold(Key key, float share)
    {
        // About the sine of 22.5 degrees, which yields eight directions: (3, 1) holds Right alone,
        // (2, 1) Right and Up.
        if (share > 0.38f)
            Input.PressKey(key);
        else
            Input.ReleaseKey(key);
    }
}
