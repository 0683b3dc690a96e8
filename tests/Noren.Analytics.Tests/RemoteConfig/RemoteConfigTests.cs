/*
 * Puts a configuration file in place, starts the services and compares what RemoteConfigWrapper
 * returns with the defaults, along with whether the fetch was logged as failed.
 */
using Noren.Content.LocalServices;

namespace Noren.Analytics.Tests.RemoteConfig;

public sealed class RemoteConfigTests : ServicesTest
{
    /// <summary>
    /// Each value is judged alone: "7" is read as 7, 1e30 is held at int.MaxValue, and null, "soon"
    /// and "NaN" leave the default. A file that is cut short or is not an object fails as a whole,
    /// while a missing file is no failure.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 1.0, false)]
    [InlineData("""{ "ads_unlock_level": 5, "Ads_Coin_Reward_Factor": 1.5 }""", 5, 1.5, false)]
    [InlineData("""{ "ads_unlock_level": "7", "Ads_Coin_Reward_Factor": null }""", 7, 1.0, false)]
    [InlineData("""{ "ads_unlock_level": "soon", "Ads_Coin_Reward_Factor": "NaN" }""", 3, 1.0, false)]
    [InlineData("""{ "ads_unlock_level": 1e30 }""", int.MaxValue, 1.0, false)]
    [InlineData("""{ "ads_unlock_level": 5""", 3, 1.0, true)]
    [InlineData("[5]", 3, 1.0, true)]
    public void File_replaces_the_defaults_only_where_it_makes_sense(string? file, int level, double factor, bool fetchFails)
    {
        // Under a decimal comma, 1.5 comes out right only if it is read without regard to the
        // culture.
        using var culture = DeviceCulture.WithDecimalComma();
        if (file is not null)
            File.WriteAllText(Path.Combine(DataFolder, RemoteConfigFile.FileName), file);
        // The file already exists here, but the default holds until the services start.
        Assert.Equal(3, RemoteConfigWrapper.GetIntValue(RemoteConfigKey.ads_unlock_level));

        StartServices();

        Assert.Equal(level, RemoteConfigWrapper.GetIntValue(RemoteConfigKey.ads_unlock_level));
        Assert.Equal(factor, RemoteConfigWrapper.GetDoubleValue(RemoteConfigKey.Ads_Coin_Reward_Factor));
        Assert.Equal("", RemoteConfigWrapper.GetStringValue(RemoteConfigKey.ads_chest_rate));
        Assert.Equal(fetchFails, HasLogged("OnDataFailed"));
        if (!fetchFails)
            return;

        ExpectError("LastFetchStatus: Failure");
        ExpectError("Get RemoteConfig failed");
    }
}
