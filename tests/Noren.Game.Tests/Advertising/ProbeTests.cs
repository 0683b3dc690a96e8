/*
 * Walks the player up and down for twelve seconds of game time in a 540 by 960 window and writes
 * where she is, what the joystick reads and whether the ad popup is open; it asserts nothing, so
 * only an exception fails it.
 */
using static Noren.Game.Tests.Advertising.Watching;

namespace Noren.Game.Tests.Advertising;

public sealed class ProbeTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var game = Open(Saves.StageFinished(1), remoteConfig: """{ "interstitial_rate": 6 }""");
        Screen.Resize(540, 960);
        var player = game.Stage.PlayerTransform;
        var key = Key.Up;
        Input.PressKey(key);
        for (var i = 0; i < 24; i++)
        {
            var before = player.Position;
            game.Run(0.5f);
            output.WriteLine($"t={Time.Now:0.0} {key} p={player.Position} d={Vector2.Distance(player.Position, before):0.00} open={IsOpen<UIInterAdsPopup>()} dir={UIManager.Instance.Joystick.direction} hit={Input.HitTest(new Vector2(0.5f, 0.2f) * Screen.Size)?.Name}");
            // Swaps the held key after every fourth half-second step (i = 3, 7, 11 and so on), so
            // each direction lasts two seconds.
            if (i % 4 == 3) { Input.ReleaseKey(key); key = key == Key.Up ? Key.Down : Key.Up; Input.PressKey(key); }
        }
    }
}
