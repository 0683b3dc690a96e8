/*
 * Checks how reward texts become item lists and whether the configuration tables fit together.
 * Parsing looks up each id's type in the tables, so the first test needs a logged-in session,
 * while the second loads them itself through SetupAfterLogin.
 */
using System.Globalization;
using RuraDe;

namespace Noren.LiveOps.Tests.Items;

public class RewardTextTests
{
    /// <summary>
    /// The number follows the last underscore, so "Booster_Gold_2" is two of "Booster_Gold". Equal
    /// ids are added up: 100 and 50 give 150. A part without a number is skipped, an unreadable
    /// number counts as 0, and an empty text gives null, not an empty list.
    /// </summary>
    [Theory]
    [InlineData("GE_100;CO_1;GE_50;", "GE Gem 150, CO Coin 1")]
    [InlineData("Token_1.5", "Token Token 1.5")]
    [InlineData("GE;;CO_many", "CO Coin 0")]
    [InlineData("Booster_Gold_2;51_3;77_1", "Booster_Gold Booster 2, 51 Booster 3, 77 Booster 1")]
    [InlineData("Noodle_4", "Noodle None 4", "Not found itemType record Noodle")]
    [InlineData("a_b_c_5", "a_b_c None 5", " a_b_c")]
    [InlineData("", null)]
    public void A_reward_text_gives_the_same_items_on_every_device(string text, string? items, string? error = null)
    {
        using var culture = DeviceCulture.WithDecimalComma();
        using var app = new ScriptedSession().LoggedIn();

        // Formatted with the invariant culture, so a comma in the result could not come from the
        // test's own output.
        var parsed = GameUtils.ConvertStringToListItems(text)
            ?.Select(item => string.Create(CultureInfo.InvariantCulture, $"{item.Id} {item.ItemType} {item.Quantity}"));

        Assert.Equal(items, parsed is null ? null : string.Join(", ", parsed));
        if (error is not null)
            app.ExpectError(error);
    }

    [Fact]
    public void The_tables_load_once_and_know_everything_that_the_shop_sells()
    {
        using var app = new ScriptedSession();
        ConfigManager.SetupAfterLogin(new LoginResponse());
        // The second login must bring in the new gem pack without adding the shop's offers a
        // second time.
        ConfigManager.SetupAfterLogin(new LoginResponse { IAPConfig = [new() { ProductId = "GemPack1", Type = "GemPack" }] });

        Assert.Single(ConfigManager.IAPConfig.GetLstByShopType(IAPType.GemPack));
        Assert.Distinct(ConfigManager.Shop.Records.Select(offer => offer.ProductId));
        // Collects the rewards and the offers themselves, since both need an item record.
        var ids = ConfigManager.Shop.Records.SelectMany(offer => offer.GetLstRewards()!.Select(item => item.Id).Append(offer.ProductId));
        Assert.All(ids.Append("GemPack1"), id => Assert.NotNull(ConfigManager.Item.GetById(id)));
    }
}
