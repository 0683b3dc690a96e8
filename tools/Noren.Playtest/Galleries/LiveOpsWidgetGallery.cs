/*
 * Lays the widgets out on blank sheets and feeds them fixed values, several states to a picture.
 * Values fills the panel body after Lay has returned it, while Common builds its widgets inside
 * Lay and sets them up afterwards. Prizes brings up the managers and the configuration before it
 * lays its list. None of the three snaps a picture itself; they only leave the sheet in the state
 * to be seen.
 */
using Noren.Content.LiveOps;
using Noren.Content.Ui;
using Noren.LiveOps.Effects;
using Noren.LiveOps.Leaderboards;
using Tavro.UI;

namespace Noren.Playtest.Galleries;

/// <summary>The common and value widgets of the live-operations screens.</summary>
internal sealed class LiveOpsWidgetGallery : Gallery
{
    protected override IEnumerable<Page> Pages => [new("parts-values", Values), new("parts-common", Common), new("parts-prizes", Prizes)];

    private static void Values(Shoot shoot)
    {
        var body = shoot.Lay(screen => screen.Panel("Values", 660, 0).Stacked(spacing: 14).Body);
        var meters = body.Specimens("Meters", 40);
        // On a scale of 0 to 100 these show a meter nearly empty, about half full and full.
        foreach (var value in (int[])[4, 53, 100])
        {
            var meter = meters.Meter().Sized(180, 36);
            meter.Init(0, 100);
            meter.Setup(value);
        }

        body.Specimens("Experience", 60).LevelBar().Setup(playerExp: 340, nextLevelExp: 500, nextLevel: 13);
        // The milestones are unevenly spaced, and 55 lies halfway between 10 and 100: (55 - 10) /
        // 90 is 0.5.
        body.Specimens("Milestones", 90).MilestoneBar(0, 10, 100, 500).SetByValue(55);
        var prices = body.Specimens("Prices", 52);
        // The price equals the money here, which is the edge case; the next one asks 1200 of a
        // player who has 90.
        prices.GemPrice().Setup(price: 90, playerMoney: 90);
        prices.GemPrice().Setup(price: 1200, playerMoney: 90);
        prices.GemPrice().SetupFreeBuy();

        body.Specimens("Rarity", 48).RarityStars(ItemIcons.Rarities).Setup(Rarity.Epic);
        shoot.Run(1);
    }

    private static void Common(Shoot shoot)
    {
        var (pager, choices, reward, loading, entries) = shoot.Lay(screen =>
        {
            var body = screen.Panel("Common Widgets", 660, 0).Stacked(spacing: 14).Body;
            var (pager, choices) = (body.Specimens("Pager", 64).Pager(), body.Specimens("Choices", 240).Choices());
            var reward = body.Specimens("A reward, three times", 104).RewardRow();
            var dots = body.Text().SceneObject.Add<UITextReplaceEffect>(text => text._labelText = text.GetComponent<Label>()!);
            var line = body.Specimens("Entering in turn", 90);
            // ToList builds the slots now, while the sheet is being made. Left lazy, the query
            // would add a new set of slots each time it was walked.
            var entries = Art.Items.Sprites.Take(4).Select(icon => line.Box("Place").Sized(90).Slot(icon, 90, out _).Staggered()).ToList();
            return (pager, choices, reward, dots, entries);
        });

        pager.Setup(pageCount: 5, onShowPage: null, showPage: 4);
        choices.Setup(["Miso", "Shoyu", "Tonkotsu"], callback: null);
        reward.Setup([new ItemInfo("coin", 500), new ItemInfo("diamond", 2)], multiplier: 3, forceUsePrefix: true);
        loading.Setup(UITextReplaceEffect.GetListLoadingString(), playEffect: true);
        foreach (var (index, entry) in entries.Index())
        {
            // Hidden first, then shown by its place in the row, counted from 0. Forget lets the
            // loop go on without waiting for the animation to end.
            entry.Hide();
            entry.PlayShowAnim(index).Forget();
        }

        shoot.Run(0.4f);
    }

    private static void Prizes(Shoot shoot)
    {
        LiveOpsServices.Managers(new BackEndSettings("http://127.0.0.1/", "", "")).Instantiate();
        ConfigManager.Init();
        var list = shoot.Lay(screen => screen.Panel("Weekly Prizes", 660, 780).Body.PrizeList().Fill());
        // Registered after Lay, because Lay registers a lookup of its own that goes by icon name.
        UIIcon.RegisterSprite(id => id == "GE" ? Art.Icons.Diamond : Art.Icons.Coin);
        (int From, int To)[] ranks = [(1, 1), (2, 2), (3, 3), (4, 10), (11, 100), (101, 500), (501, 9999)];
        // Only the range from 501 passes the test for the catch-all; the others show their first
        // rank. Rewards use whole-number division: rank 4 gives GE_150 and CO_15000, and rank 501
        // gives GE_1 and CO_119.
        list.Setup([.. ranks.Select(rank => new ConfigLBRewardRecord
        {
            Top = rank.From > 500 ? ConfigLBRewardRecord.CatchAll : $"{rank.From}",
            From = rank.From,
            To = rank.To,
            Reward = $"GE_{600 / rank.From};CO_{60_000 / rank.From}",
        })]);
    }
}
