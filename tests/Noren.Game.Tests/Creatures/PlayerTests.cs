/*
 * Runs a whole game from a prepared save and checks how buffs, costume options, trade pads and the
 * camera respond to the player. Each test creates its own TestGame before anything else, because
 * the managers, the stage and the main camera are then reached through it or through static
 * instances, and disposes of it at the end. The tests place her by setting her feet or holding
 * keys, let game time pass with Run or RunUntil, and then compare stats, recorded gold, events or
 * camera size. They share no fields, so a value needed from before a change is kept in a local.
 */
namespace Noren.Game.Tests.Creatures;

public sealed class PlayerTests
{
    [Fact]
    public void Buffs_add_up_their_time_survive_a_restart_and_run_out()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        // Base values are read before any buff is applied, since the later checks measure against
        // them.
        var (speed, damage) = (game.Stage.Player.PlayerStatsModule.MovementSpeed, game.Stage.Player.PlayerStatsModule.Damage);
        PlayerBuffManager.Instance.TestApplyBuff(PlayerBuffType.Speed, 10);
        // Speed gets 10 and then 20 seconds, which must add up to 30, while its effect stays a
        // single doubling.
        PlayerBuffManager.Instance.TestApplyBuff(PlayerBuffType.Speed, 20);
        PlayerBuffManager.Instance.TestApplyBuff(PlayerBuffType.Attack, 15);
        game.Run(5);

        game.Restart();

        // The stats are fetched again because the player may be a new object after the restart.
        // Five seconds are spent by now, so speed has 25 left and attack 10.
        var stats = game.Stage.Player.PlayerStatsModule;
        Assert.Equal((speed * 2, (int)(damage * 1.5f)), (stats.MovementSpeed, stats.Damage));
        // Twelve seconds outlast attack's 10 and leave speed 13.
        game.Run(12);
        Assert.Equal((speed * 2, damage), (stats.MovementSpeed, stats.Damage));
        // Fifteen seconds outlast speed's last 13, and the spent buffs must then be gone from the
        // record too, not just from the stats.
        game.Run(15);
        Assert.Equal(speed, stats.MovementSpeed);
        Assert.Empty(game.Record.ActivePlayerBuffs);
    }

    [Fact]
    public void Taking_off_the_last_costume_with_an_option_leaves_no_trace_of_it()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var wardrobe = game.Stage.Player.PlayerCostumeModule;
        var totals = VolatileDataManager.Instance.CostumeEquipmentOption;
        // In floats, 110.1 + 0.7 - 110.1 - 0.7 can end a hair away from zero, so a removal that
        // waited for a total of exactly 0 could leave the entry behind.
        CostumeItemData[] hats = [IncomeHat(110.1f), IncomeHat(0.7f)];
        foreach (var hat in hats)
            wardrobe.UpdateEquippedCostumeStats(hat, isRemoving: false);

        wardrobe.UpdateEquippedCostumeStats(hats[0], isRemoving: true);
        Assert.Equal(0.7f, totals[ECostumeOptionType.All_Product_Income], 0.001f);
        wardrobe.UpdateEquippedCostumeStats(hats[1], isRemoving: true);
        // The entry itself must be gone; a total of 0 still held under its key would fail here.
        Assert.Empty(totals);

        static CostumeItemData IncomeHat(float income) => new()
        {
            CostumeType = ECostumeType.Hat,
            CostumeSprites = [Sprite.White, Sprite.White],
            CostumeItemOptionDatas = [new() { CostumeOptionType = ECostumeOptionType.All_Product_Income, BaseOptionValue = income }],
        };
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(2, true)]
    public void Only_standing_on_a_pad_pays_into_it(float seconds, bool pays)
    {
        using var game = new TestGame(Saves.AfterOpening());
        var home = game.Feet;

        game.Feet = game.Stage.BuildingController.Buildings["KitchenA_A"].GetComponentInChildren<PlayerTradeZone>()!.Transform.Position;
        game.Run(seconds);
        game.Feet = home;
        game.Run(1);

        // A stay of 0.1 seconds must leave at least 400 gold, and one of 2 seconds must bring it
        // below that.
        Assert.Equal(pays, game.Record.Gold < 400);
    }

    /// <summary>Two pads laid so that they overlap: the player trades with the one entered last, and leaving it connects neither.</summary>
    [Fact]
    public void Stepping_from_one_pad_straight_onto_another_hands_the_trade_over_and_leaving_it_hands_nothing_back()
    {
        using var game = new TestGame(Saves.StageFinished(1));
        var pads = game.Stage.BuildingController.Buildings;
        var (kitchen, stand) = (pads["KitchenA_A"].GetComponentInChildren<PlayerTradeZone>()!, pads["StandA_A"].GetComponentInChildren<PlayerTradeZone>()!);
        // With the centres 1.2 apart, a point 0.5 left of the kitchen's pad is 1.7 from the
        // stand's, while one 0.6 to the right lies midway between them, on both.
        stand.Transform.Position = kitchen.Transform.Position + new Vector2(1.2f, 0);
        var heard = new List<(string Zone, double At)>();
        game.Stage.Player.PlayerCollisionModule.OnTriggerTradeZone += (zone, on) => heard.Add(($"{zone.BuildingKey} {(on ? "on" : "off")}", Time.Now));
        var standby = game.Stage.Player.PlayerStatsModule.WaitingTime;

        game.Feet = kitchen.Transform.Position - new Vector2(0.5f, 0);
        game.Run(1);
        game.Feet = kitchen.Transform.Position + new Vector2(0.6f, 0);
        var crossed = Time.Now;
        game.Run(1);
        // She has been on the kitchen's pad all along, so coming back to it alone lets go of the
        // stand and raises no new "on".
        game.Feet = kitchen.Transform.Position - new Vector2(0.5f, 0);
        game.Run(1);
        // Stepping clear of both pads makes the return a fresh entry, which gives the last
        // "KitchenA_A on".
        game.Feet = kitchen.Transform.Position + new Vector2(0, 5);
        game.Run(0.1f);
        game.Feet = kitchen.Transform.Position - new Vector2(0.5f, 0);
        game.Run(1);

        Assert.Equal(["KitchenA_A on", "KitchenA_A off", "StandA_A on", "StandA_A off", "KitchenA_A on"], heard.Select(entry => entry.Zone));
        Assert.InRange(heard[1].At - crossed, 0, 0.03);
        // The old pad lets go almost at once, but the new one connects only after the standby
        // time, give or take a frame. Each one-second run must therefore be longer than the
        // standby for its "on" to be heard.
        Assert.InRange(heard[2].At - heard[1].At, standby - TestApp.FrameSeconds - 1e-3, standby + 1e-3);
    }

    /// <summary>
    /// Wide on the move, closer at rest, closest on an upgrade pad, framing her clear of the pad's sheet. A window as narrow as
    /// the camera's sizes are meant for, or wider, takes them as they are; one half as wide sees as far across, twice as far up.
    /// </summary>
    [Fact]
    public void The_camera_follows_wide_and_closes_in_at_rest_and_closer_on_an_upgrade_pad()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var camera = Camera.Main!;
        var sizes = camera.GetComponent<CameraController>()!;
        Assert.True(sizes._zoomSizeRunning > sizes._zoomSizeIdle && sizes._zoomSizeIdle > sizes._zoomSizeIdleFocus);
        var pad = game.Stage.BuildingController.Buildings["KitchenA_A"].GetComponentInChildren<UpgradeZone>()!.Transform.Position;
        // The width that gives the narrowest aspect at a height of 1000: an aspect of 0.5, say,
        // gives 500. Half that width at the same height then needs twice the camera size to span
        // the same distance.
        var narrowest = (int)MathF.Round(1000 * camera.NarrowestAspect);
        Assert.InRange(narrowest, 1, 999);

        (float, float, float) Sizes(int width, int height)
        {
            Screen.Resize(width, height);
            // Starts her off the pad, where the previous call left her, so that the running and
            // resting sizes are not measured with the pad's focus.
            game.Feet = pad + new Vector2(0, -6);
            game.Hold(Key.Left);
            game.Run(3);
            var running = camera.OrthographicSize;
            game.Hold();
            game.Run(3);
            var resting = camera.OrthographicSize;
            game.Feet = pad;
            game.Run(3);

            // The pad's sheet covers part of the window, so the camera frames her beside or above it instead of in the middle.
            Assert.True(game.Hud.UI_Panel_BuildingEnhancement.Covers(out var sheet));
            var feet = camera.WorldToScreen(game.Feet);
            Assert.True(!sheet.Contains(feet) && new Rect(0, 0, Screen.Width, Screen.Height).Contains(feet), $"{width}x{height}: {feet}, sheet {sheet}");
            return (running, resting, camera.OrthographicSize);
        }

        // On the pad she comes closer than at rest, though where the sheet leaves too little room it draws back from the pad's size.
        foreach (var (width, height, widening) in new[] { (1280, 720, 1), (narrowest, 1000, 1), (narrowest / 2, 1000, 2) })
        {
            var (running, resting, onPad) = Sizes(width, height);
            var shape = $"{width}x{height}: {running}, {resting}, {onPad}";
            Assert.True(MathF.Abs(running - (sizes._zoomSizeRunning * widening)) < 0.1f && MathF.Abs(resting - (sizes._zoomSizeIdle * widening)) < 0.1f, shape);
            Assert.True(onPad > (sizes._zoomSizeIdleFocus * widening) - 0.1f && onPad < resting, shape);
        }
    }

    [Fact]
    public void A_zooming_glide_arrives_three_units_closer_without_a_jump()
    {
        using var game = new TestGame(Saves.AtQuest(13));
        var camera = Camera.Main!;
        var hasArrived = false;
        // Lets the camera settle, so that the size read next is its resting one.
        game.Run(4);
        var resting = camera.OrthographicSize;

        var goal = game.Feet + new Vector2(-4, 3);
        camera.GetComponent<CameraController>()!.ActivateFollowCamera(goal, zoomIn: true, () => hasArrived = true);
        var size = camera.OrthographicSize;
        // The condition also does the checking: two readings in a row may differ by 0.15 at most,
        // so a drop of 3 has to spread over about 19 readings or more.
        game.RunUntil(() =>
        {
            Assert.Equal(size, camera.OrthographicSize, 0.15f);
            size = camera.OrthographicSize;
            return hasArrived;
        }, withinSeconds: 6);

        Assert.Equal(resting - 3, size, 0.15f);
    }
}
