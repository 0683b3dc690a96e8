/*
 * Taps controls that refuse the player and looks for the shake and the alert that gives the
 * reason. The theory sets up a record that falls short, reaches its target through the capsule
 * offer or the stage map, and taps three times to see the reason come up once. The padlocked
 * advertisement must shake without an alert.
 */
using Noren.UI.Alerts;

namespace Noren.Game.Tests.Hud;

/// <summary>A tap on something that cannot be used shakes it and says why, once however often it is tapped.</summary>
public sealed class RefusalTests
{
    [Theory]
    [InlineData("this stage", "You are in this village now")]
    [InlineData("next stage, level short", "Reach level {0} to travel here")]
    [InlineData("next stage, gold short", "Not enough gold ({1:N0} of {2:N0})")]
    [InlineData("capsules", "Not enough diamonds (9 of 10)")]
    public void A_tap_on_what_cannot_be_used_answers_why(string tapped, string reason)
    {
        using var game = new TestGame(Saves.StageFinished(1));
        var table = DataManager.Instance.StageData.Grid;
        // Read from the stage table so that the expected words follow the data. Gold is one short
        // in each case, so the level case, one level short as well, also shows that the level is
        // the reason given.
        var (level, cost) = (table.Int(3, 4), table.Int(3, 5));
        (game.Record.CurrentPlayerLevel, game.Record.Gold, game.Record.Diamond) = (tapped.Contains("level") ? level - 1 : level, cost - 1, 9);
        var target = tapped == "capsules" ? OpenCapsules(game) : OpenMap(game, tapped);

        for (var tap = 0; tap < 3; tap++)
        {
            game.Click(RectUtility.ToScreen(target.RectTransform));
            game.Run(0.1f);
            Assert.NotEqual(0, target.GetComponentInParent<ShakeHead>()!.Transform.LocalRotation, 0.01f);
        }

        // string.Format ignores arguments that a text has no place for, so one call fills all four
        // reasons.
        Assert.Equal([string.Format(reason, level, cost - 1, cost)], Toasts());
        // After this pause the same tap is answered again, and the count of 2 includes the first
        // alert, which is still up.
        game.Run(1.5f);
        game.Click(RectUtility.ToScreen(target.RectTransform));
        game.Run(0.1f);
        Assert.Equal(2, Toasts().Count);
    }

    // Its padlock says why.
    [Fact]
    public void A_padlocked_advertisement_shakes_when_tapped()
    {
        using var game = new TestGame(Saves.AfterOpening());
        LevelManager.Instance.AddExp(LevelManager.Instance.MaxExp);
        game.Run(0.5f);
        var button = game.Hud.UI_Panel_LevelUp.adButton;

        game.Click(button);
        game.Run(0.1f);

        Assert.NotEqual(0, button.Transform.LocalRotation, 0.01f);
        Assert.Empty(Toasts());
    }

    private static List<string> Toasts() =>
    [
        .. SceneObject.FindAll<UIAlertItem>().Where(toast => toast.IsActiveAndEnabled)
            .SelectMany(toast => toast.GetComponentsInChildren<Label>()).Select(words => words.Text),
    ];

    private static Component OpenCapsules(TestGame game)
    {
        game.Click(game.Hud.UI_Panel_MainButtons.UI_Button_CostumeGacha);
        game.Run(0.5f);
        return game.Hud.UI_Panel_PopUp_Reward.diaButton_NotEnough;
    }

    private static Component OpenMap(TestGame game, string tapped)
    {
        game.Click(game.Hud.UI_Panel_Quest.ThumbnailQuest);
        game.Run(0.5f);
        var cards = game.Hud.UI_Panel_StageMap._uiItemStageMaps;
        // In the gold case a button on the second card refuses; in the other two the card's
        // picture takes the tap.
        return tapped == "this stage" ? cards[0].picture
            : tapped.Contains("gold") ? cards[1].buttons[0]
            : cards[1].picture;
    }
}
