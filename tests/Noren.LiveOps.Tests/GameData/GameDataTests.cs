/*
 * Covers the player's stored values, the log of their changes, the synchronisation that sends
 * them, and values kept on the device. AddLogChangeValue queues an entry, RequestSaveDataToServer
 * sends what is queued, and entries leave the log only after a successful answer. Some tests use a
 * store of their own; others go through the static PlayerDataManager, which needs a TestApp or
 * ScriptedSession around it.
 */
using RuraDe;
using RuraDe.PlayerData;

namespace Noren.LiveOps.Tests.GameData;

public class GameDataTests
{
    [Fact]
    public void A_server_copy_of_numbers_alone_is_loaded_and_an_empty_one_is_not()
    {
        var store = new PlayerGameData();
        store.SetData("old", "text");

        // A copy holding only numbers still replaces everything, so "old" falls back to its
        // default. The empty copy after it is ignored, or Booster1 would be lost.
        store.Setup(new GameDataServerModel { DataNumbers = { ["Booster1"] = 3 } });
        store.Setup(new GameDataServerModel());

        Assert.Equal((3, "gone"), (store.GetDataNumber("Booster1"), store.GetData("old", "gone")));
    }

    [Fact]
    public void Values_are_stored_and_read_the_same_way_on_every_device()
    {
        using var culture = DeviceCulture.WithDecimalComma();
        using var app = new TestApp();
        var store = new PlayerGameData();
        store.SetData("rate", 1.5);
        // An enum key is stored under its name, which is why "Gem" finds it below, and "TRUE" is
        // accepted as a boolean despite its capitals.
        store.SetData(ItemType.Gem, "TRUE");
        store.SetData("kind", "Coin");
        PlayerDataManager.GameDataLog.AddLogChangeValue("rate", "upgrade", 1.25, 1.5);

        // "1.5" is no whole number, so reading it as an int gives the caller's default of -1.
        Assert.Equal(("1.5", 1.5, -1), (store.GetData("rate", ""), store.GetData("rate", 0d), store.GetData("rate", -1)));
        Assert.Equal((true, ItemType.Coin), (store.GetData("Gem", false), store.GetData("kind", ItemType.None)));
        Assert.Equal("rate|upgrade|1.25 -> 1.5|2030-04-01 09:00:00", PlayerDataManager.GameDataLog.GetLogs()[0].CreateLogString());

        // The stored "TRUE" names no ItemType: the default comes back and the failure is logged.
        Assert.Equal(ItemType.Exp, store.GetData("Gem", ItemType.Exp));
        app.ExpectError("[GetData<ItemType>] Parse failed for key 'Gem'");
    }

    /// <summary>Numbers read as the standard parsing reads them: fractions take thousands separators, whole numbers do not.</summary>
    [Theory]
    [InlineData("1,234.5", 1234.5, 1234.5f, -1)]
    [InlineData(" 2.5e3 ", 2500, 2500f, -1)]
    [InlineData("1,234", 1234, 1234f, -1)]
    [InlineData("-7", -7, -7f, -7)]
    [InlineData("1.2.3", -1, -1f, -1)]
    public void Stored_numbers_are_read_by_the_standard_rules(string text, double asDouble, float asFloat, int asInt)
    {
        // The device's comma must not matter: "1,234.5" has to remain 1234.5. A result of -1 in
        // the rows is the default and marks a failed read, such as "1,234" taken as a whole
        // number.
        using var culture = DeviceCulture.WithDecimalComma();
        var store = new PlayerGameData();
        store.SetData("n", text);

        Assert.Equal((asDouble, asFloat, asInt, (long)asInt), (store.GetData("n", -1d), store.GetData("n", -1f), store.GetData("n", -1), store.GetData("n", -1L)));
    }

    [Fact]
    public void One_synchronisation_is_in_flight_and_changes_made_meanwhile_go_with_the_next()
    {
        using var app = new ScriptedSession();
        var sync = SyncDataManager.Instance;
        // Before login the request completes without sending anything, so callers need not check
        // the session first.
        app.Await(sync.RequestSaveDataToServer());
        Assert.Empty(app.Server.Requests);

        app.LoggedIn();
        PlayerDataManager.GameDataLog.AddLogChangeValue("COIN", "first", 0, 1);
        var first = sync.RequestSaveDataToServer();
        // Added while the first request is under way. It must neither slip into that body nor be
        // lost when the answer clears the log.
        PlayerDataManager.GameDataLog.AddLogChangeValue("COIN", "second", 1, 2);
        app.Await(Task.WhenAll(first, sync.RequestSaveDataToServer()));

        // From here the test only runs the clock; the remaining entry has to be sent without
        // another explicit request.
        sync.SetupOnSceneGameLoaded();
        app.Run(59);
        app.WaitUntil(() => PlayerDataManager.GameDataLog.GetLogs().Count == 0);

        // Assert.Single requires exactly one entry in each of the first two bodies, which rules
        // out a repeated "first".
        var entries = app.Sent("GameDataSync").Take(2).Select(body => Assert.Single(body["Logs"]!.AsArray())!);
        Assert.Equal(["first", "second"], entries.Select(entry => (string?)entry["Reason"]));
    }

    [Fact]
    public void Encryption_without_a_cipher_key_fails_like_a_refused_synchronisation_and_keeps_the_changes()
    {
        using var app = new ScriptedSession(encrypt: true, cipher: false).LoggedIn();
        var started = 0;
        SyncDataManager.Instance.OnStartSaveDataToServer += () => started++;
        PlayerDataManager.GameDataLog.AddLogChangeValue("COIN", "tip", 0, 1);

        // The second attempt shows that a failure releases the synchronisation. If it still
        // counted as in flight, the start event would fire once instead of twice.
        for (var attempt = 0; attempt < 2; attempt++)
            app.Await(SyncDataManager.Instance.RequestSaveDataToServer());

        app.ExpectOnScreen("save data error!!!");
        app.ExpectError("encryption is on and no cipher key is loaded");
        Assert.Equal(2, started);
        Assert.Empty(app.Sent("GameDataSync"));
        Assert.Single(PlayerDataManager.GameDataLog.GetLogs());
    }

    [Fact]
    public void A_full_change_log_drops_its_oldest_entry()
    {
        using var app = new TestApp();
        var changes = new PlayerGameDataLog();

        // The inclusive bound makes 3001 entries, one more than the log holds. The entry with old
        // value 0 is dropped, so the first one left has "1".
        for (var i = 0; i <= 3000; i++)
            changes.AddLogChangeValue("COIN", "tip", i, i + 1);

        Assert.Equal((3000, "1"), (changes.GetLogs().Count, changes.GetLogs()[0].OldValue));
    }

    [Fact]
    public void An_unreadable_model_does_not_stop_the_login()
    {
        using var app = new TestApp();

        // GameData is broken JSON placed before a valid Status. The gems must still load, though
        // the player data does not count as ready.
        PlayerDataManager.Login(new PlayerDataModel
        {
            UserReadOnlyData = { ["GameData"] = "{oops", ["Status"] = """{"LongStatus": {"GE": 50}}""" },
        });

        app.ExpectError("Can't get readonly data GameData");
        Assert.Equal((50, false), (PlayerDataManager.Status.GetStatus<long>("GE"), PlayerDataManager.IsReady));
    }

    [Fact]
    public void Local_values_survive_a_kill_and_a_wrong_type_gives_the_default()
    {
        using var app = new TestApp();
        LocalDataManager.SavePlayerPref("P1", LocalDataKey.BuyCatCount, 4);
        // Without a regular quit, the value survives only if SavePlayerPref has already stored it.
        app.Restart(quit: false);

        Assert.Null(LocalDataManager.LoadPlayerPrefWithCustomKey<string>("P1_BuyCatCount"));
        app.ExpectError("Error!!! Can't load key P1_BuyCatCount");
        // The failed read as a string must leave the number intact. Without the "P1" prefix the
        // key is a different one, hence 0 below.
        Assert.Equal(4, LocalDataManager.LoadPlayerPref<int>("P1", LocalDataKey.BuyCatCount));
        Assert.Equal(0, LocalDataManager.LoadPlayerPref<int>(LocalDataKey.BuyCatCount));
    }
}
