/*
 * Checks offers that pay for watching an advertisement: the doubled level-up reward and the guest
 * rush. Each test opens a fresh game through Watching, presses the offer's own button and closes
 * the poster with WatchPoster, then reads the outcome from the card, the guest list, the log, the
 * sent events or the saved record. The failure switches on Posters are flipped between clicks, so
 * the order of the steps is part of what is tested.
 */
using System.Text.Json.Nodes;
using static Noren.Game.Tests.Advertising.Watching;

namespace Noren.Game.Tests.Advertising;

public sealed class RewardedOfferTests
{
    [Theory]
    [InlineData(null, 3)]
    [InlineData("""{ "ads_unlock_level": 2 }""", 2)]
    [InlineData("""{ "ads_unlock_level": 4 }""", 4)]
    public void The_banner_and_the_doubled_reward_wait_for_the_unlock_level(string? remoteConfig, int unlockLevel)
    {
        using var game = Open(Saves.AtQuest(19), level: 1, remoteConfig);
        var card = game.Hud.UI_Panel_LevelUp;
        // The initializer levels up once before the first check, so the body runs only for levels
        // below the unlock. Starting from 1 and gaining one level a call, an unlock at 2 skips the
        // body, 3 runs it at level 2, and 4 runs it at 2 and 3.
        for (game.LevelUp(); game.Record.CurrentPlayerLevel < unlockLevel; game.LevelUp())
        {
            game.Click(card.adButton);
            Assert.False(Posters.Card.IsShowing || Banner is not null);
            game.Click(card.skipButton);
        }

        game.Click(card.adButton);
        Assert.True(Posters.Card.IsShowing && Banner is not null);
    }

    [Fact]
    public void The_level_up_card_outlasts_every_mishap_and_then_pays_double_once()
    {
        using var game = Open(Saves.AtQuest(19));
        var (card, diamonds) = (game.Hud.UI_Panel_LevelUp, game.Record.Diamond);
        game.LevelUp();

        game.Click(card.adButton);
        // Set while the first poster is already up, so it spoils the load that follows and the
        // next click finds no ad ready.
        Posters.FailsToLoad = true;
        game.WatchPoster(seconds: 4.5f);

        game.Click(card.adButton);
        Assert.True(game.HasLogged("Ad not ready"));

        (Posters.FailsToLoad, Posters.FailsToDisplay) = (false, true);
        game.Run(1);
        game.Click(card.adButton);
        Assert.True(game.HasLogged("LevelUp, failed"));
        Assert.Equal((true, diamonds), (card.IsActiveAndEnabled, game.Record.Diamond));

        Posters.FailsToDisplay = false;
        game.Run(1);
        var gold = game.Record.Gold;
        game.Click(card.adButton);
        game.WatchPoster(seconds: 12);
        Assert.False(card.IsActiveAndEnabled);
        var (goldReward, diamondReward) = (int.Parse(card.reward1Count.Text), int.Parse(card.reward2Count.Text));
        game.Run(2.1f);
        // Compares the whole list, so a second payout fails as surely as an undoubled one. A card
        // that shows 50 gold must give exactly one gold event with amount 100.
        Assert.Equal(
            [
                $$"""resource_source {"name":"Gold","amount":{{2 * goldReward}},"item":"LevelupAds","item_type":"Boost"}""",
                $$"""resource_source {"name":"Diamond","amount":{{2 * diamondReward}},"item":"LevelupAds","item_type":"Boost"}""",
            ],
            game.EventsSentTo().Where(sent => sent.Contains("\"item\":\"Levelup")).Select(Reason));
        game.Restart();
        Assert.Equal((gold + (2 * goldReward), diamonds + (2 * diamondReward)), (game.Record.Gold, game.Record.Diamond));
    }

    /// <summary>A currency event with only its currency, amount and reason.</summary>
    private static string Reason(string sent)
    {
        // Only the first space separates the event's name from its JSON, as the body may hold
        // spaces too.
        var (name, body) = (sent[..sent.IndexOf(' ')], JsonNode.Parse(sent[(sent.IndexOf(' ') + 1)..])!);
        return $$"""{{name}} {"name":"{{body["name"]}}","amount":{{body["amount"]}},"item":"{{body["item"]}}","item_type":"{{body["item_type"]}}"}""";
    }

    [Fact]
    public void The_guest_rush_comes_once_when_its_poster_has_been_closed()
    {
        using var game = Open(Saves.AtQuest(19));
        var (offer, popup) = (game.Hud.UI_Panel_MainButtons.UI_Button_CustomerWave, game.Hud.UI_Panel_PopUp_Reward);
        var guests = game.Stage.GetComponentInChildren<VillageZoneController>()!.Guests.currentSpawnedGuests;
        game.Click(offer);
        game.Run(0.5f);
        var before = guests.Count;

        game.Click(popup.adButton);
        game.Run(20);
        // Twenty seconds with the poster still up may bring one ordinary guest but not the rush.
        // The same allowance of one is added to RushSize below.
        Assert.InRange(guests.Count - before, 0, 1);
        // Zero seconds, because the twenty just run have already passed under the poster.
        game.WatchPoster(seconds: 0);
        game.Run(5);

        Assert.InRange(guests.Count - before, GuestDispatcher.RushSize, GuestDispatcher.RushSize + 1);
        Assert.False(offer.IsActiveAndEnabled || popup.IsActiveAndEnabled);
    }
}
