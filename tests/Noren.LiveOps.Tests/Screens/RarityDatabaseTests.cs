/*
 * Checks how RarityDatabase finds an entry by name or by enum value, using small lists built by
 * Listing; the app is there to catch the errors that are logged.
 */
using RuraDe;

namespace Noren.LiveOps.Tests.Screens;

public sealed class RarityDatabaseTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Finds_grades_by_name_and_has_no_look_for_a_missing_one()
    {
        var rarities = Listing(Rarity.Common, Rarity.Epic);

        Assert.Equal(Rarity.Epic, rarities.GetInfo("epic")?.Rarity);
        // An unknown name is logged and answered with the first entry, whereas a valid grade that
        // is not listed gives null.
        Assert.Equal(Rarity.Common, rarities.GetInfo("Mythic")?.Rarity);
        _app.ExpectError("Cannot parse enum");
        Assert.Null(rarities.GetInfo(Rarity.Legendary));
        Assert.Null(Listing().GetInfo("Rare"));
    }

    [Fact]
    public void A_grade_listed_twice_is_reported_and_what_came_before_it_stays()
    {
        var rarities = Listing(Rarity.Rare, Rarity.Epic, Rarity.Epic);

        // The repeated Epic is reported, and the name "Epic" then leads to Rare, the first entry.
        // The lookup by enum value still finds Epic.
        Assert.Equal(Rarity.Rare, rarities.GetInfo("Epic")?.Rarity);
        _app.ExpectError("Cannot parse rarity Epic");
        Assert.Equal(Rarity.Epic, rarities.GetInfo(Rarity.Epic)?.Rarity);
    }

    private static RarityDatabase Listing(params Rarity[] grades) =>
        new() { _lstRarityInfo = [.. grades.Select(grade => new RarityInfo { _rarity = grade })] };
}
