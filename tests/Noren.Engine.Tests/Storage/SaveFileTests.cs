/*
 * Tests the save file, the preferences, the data folder's lock and protected values, mostly
 * against real files in DataFolder. Tests that go through SaveFile call Save and Store and then
 * Reload, which restarts the app without quitting so that the record comes from disk. The tests of
 * failing operations build a JsonStore over a FailingDisk instead, and raise failAt until a run
 * ends without reaching it. Many of them rest on one rule: a second Store turns the first one's
 * file into the ".bak" backup.
 */
using Noren.Engine.Storage;

namespace Noren.Engine.Tests.Storage;

public sealed class SaveFileTests : TestApp
{
    private const string Key = "Record";

    public enum Status
    {
        Locked,
        Open,
    }

    /// <summary>
    /// Some of these are valid JSON that does not fit the record: 99999999999 is beyond an int's
    /// 2147483647, "Flooded" is no Status, and Gold comes twice. The lone surrogate stands under
    /// "Other", so it must be noticed although the tests ask for "Record".
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        "\0\0\0\0\0\0\0\0",
        """{ "Record": { "Gold": 7""",
        """{ "Record": { "Gold": "plenty" } }""",
        """{ "Record": { "Gold": 99999999999 } }""",
        """{ "Record": { "Zones": { "A": "Flooded" } } }""",
        """{ "Record": [] }""",
        """{ "Record": { "Gold": 1, "Gold": 2 } }""",
        """{ "Other": "\ud800" }""",
        "[]",
        "null",
    ];

    private string SavePath => Path.Combine(DataFolder, SaveFile.FileName);

    /// <summary>
    /// The name is spelled out here, so it must agree with SaveFile.FileName. The star also finds
    /// further copies kept beside a first ".damaged" one.
    /// </summary>
    private IEnumerable<string> KeptFiles => Directory.GetFiles(DataFolder, "save.json.damaged*").Select(File.ReadAllText);

    [Fact]
    public void Record_reaches_the_file_only_when_stored_and_is_written_by_name()
    {
        SaveFile.Save(Key, new Progress { Gold = 5 });
        Assert.False(File.Exists(SavePath));

        SaveFile.Save(Key, new Progress { Gold = 7, Zones = { ["A"] = Status.Open } });
        SaveFile.Store();
        // Looks at the text itself, as reading it back would not show whether the enum went out as
        // a name or as a number, which changes its meaning when Status is reordered.
        Assert.Contains("\"A\": \"Open\"", File.ReadAllText(SavePath));

        var loaded = Reload()!;
        Assert.Equal((7, Status.Open), (loaded.Gold, loaded.Zones["A"]));
    }

    [Theory]
    [InlineData("""{ "Record": { "Unknown": [1] } }""")]
    [InlineData("""{ "Record": { "Gold": null, "Zones": null, "Names": [null] } }""")]
    [InlineData("\uFEFF{ \"Record\": {} }")]
    public void Missing_and_null_members_take_a_new_records_values(string file)
    {
        File.WriteAllText(SavePath, file);

        // Gold stays at 400 and both collections are empty: an unknown member is passed over, the
        // null inside Names is dropped, and a leading byte order mark is no damage.
        Assert.Equivalent(new Progress(), Reload(), strict: true);
        Assert.Empty(KeptFiles);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void Damaged_save_is_kept_and_the_backup_takes_over(string damaged)
    {
        // Leaves 2 in the save and 1 in the backup, so the 1 loaded below can only come from the
        // backup.
        StoreGold(1, 2);
        File.WriteAllText(SavePath, damaged);

        var onStandardError = StandardErrorDuring(() => Assert.Equal(1, Reload()!.Gold));
        Assert.Equal(Assert.Single(Logged, entry => entry.Text.Contains("the backup was loaded")).Text, onStandardError.TrimEnd());

        // This store finds a damaged save in its way. It must be set aside and not moved to
        // ".bak", which would cost the last good copy.
        StoreGold(3);
        Assert.Equal([damaged], KeptFiles);
        Assert.Contains("\"Gold\": 1", File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(3, Reload()!.Gold);
    }

    [Fact]
    public void Without_a_good_copy_the_game_starts_afresh_and_every_damaged_file_stays()
    {
        // A file kept earlier already has the plain ".damaged" name, so the two new ones need
        // names of their own.
        File.WriteAllText(SavePath + ".damaged", "earlier");
        File.WriteAllText(SavePath, "{");
        File.WriteAllText(SavePath + ".bak", """{ "Record": 5 }""");

        Assert.Null(Reload());
        // Two stores, so that both the save and the backup are written anew where the damaged
        // files were.
        StoreGold(1, 2);
        Assert.Equivalent(new[] { "earlier", "{", """{ "Record": 5 }""" }, KeptFiles, strict: true);
    }

    [Fact]
    public void File_that_goes_bad_during_play_never_becomes_the_backup()
    {
        StoreGold(1, 2);
        // The app is not restarted, so the store has to look at the file again before it makes a
        // backup of it.
        File.WriteAllText(SavePath, "rot");
        StoreGold(3);

        Assert.Contains("\"Gold\": 1", File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(3, Reload()!.Gold);
    }

    [Fact]
    public void Damage_found_under_a_later_key_does_not_cost_the_record_in_play()
    {
        File.WriteAllText(SavePath, """{ "Record": { "Gold": 9 }, "Views": "many" }""");
        Reload();

        // "many" is no int, so the fallback 0 comes back. There is no backup here: giving up the
        // whole file for this would lose the 9 as well.
        Assert.Equal(0, SaveFile.Load("Views", 0));
        Assert.Equal(9, Reload()!.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_file_operation_fails_the_old_state_or_the_new_is_loaded(bool startsDamaged)
    {
        // Each round fails one operation later, in a folder of its own, so every step of a store
        // gets its turn without the test knowing how many there are.
        for (var failAt = 1; ; failAt++)
        {
            var path = Path.Combine(DataFolder, $"{failAt}", SaveFile.FileName);
            var healthy = new JsonStore(path, new Disk());
            // Stored twice to have gold 1 in the save and in the backup; with a damaged start the
            // backup alone still holds it.
            StoreIn(healthy, 1);
            StoreIn(healthy, 1);
            if (startsDamaged)
                File.WriteAllText(path, "{");

            var disk = new FailingDisk(failAt);
            var store = new JsonStore(path, disk);
            var stored = StoreIn(store, 2);
            if (!stored)
                ExpectError("No space left");

            Assert.Equal(stored ? 2 : 1, GoldInCopyOf(path));
            if (!disk.HasFailed)
                return;

            // The disk fails once only, so a second try must succeed and still have the 2 that was
            // not written.
            Assert.True(store.Store());
            Assert.Equal(2, GoldInCopyOf(path));
        }
    }

    [Fact]
    public void Whichever_file_operation_fails_no_damaged_copy_is_written_over()
    {
        for (var failAt = 1; ; failAt++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(DataFolder, $"{failAt}")).FullName;
            var path = Path.Combine(folder, SaveFile.FileName);
            File.WriteAllText(path, "torn save");
            File.WriteAllText(path + ".bak", "torn backup");

            var disk = new FailingDisk(failAt);
            var store = new JsonStore(path, disk);
            // One of the three stores may fail; the other two are enough to write both the save
            // and the backup, which is when a damaged copy could be lost.
            for (var gold = 1; gold <= 3; gold++)
            {
                if (!StoreIn(store, gold))
                    ExpectError("No space left");
            }

            // Both texts must be there exactly once, so a retry may not set the same file aside
            // twice.
            Assert.Equal(["torn backup", "torn save"], Directory.GetFiles(folder, "*.damaged*").Select(File.ReadAllText).Order());
            if (!disk.HasFailed)
                return;
        }
    }

    [Fact]
    public void Preferences_are_written_on_pause_and_quit_and_one_of_another_type_reads_as_absent()
    {
        Preferences.SetInt("paused", 1);
        App.Pause(true);
        // Set after the pause had written the file, and the restart without quitting gives it no
        // other chance to be written.
        Preferences.SetInt("lost", 1);
        Restart(quit: false);
        Preferences.SetString("quit", "yes");
        Restart();

        Assert.Equal((1, false, "yes"), (Preferences.GetInt("paused"), Preferences.HasKey("lost"), Preferences.GetString("quit")));
        // "quit" holds a string, so reading it as an int gives the fallback 5.
        Assert.Equal((5, 1), (Preferences.GetInt("quit", 5), Preferences.GetInt("paused")));
    }

    [Fact]
    public void Data_folder_has_one_holder_at_a_time()
    {
        using (DataFolderLock.TryAcquire(DataFolder, out _))
        {
            Assert.Null(DataFolderLock.TryAcquire(DataFolder, out var problem));
            Assert.Contains("already running", problem);
        }

        // The first lock was disposed of at the end of its block, so the folder can be taken
        // again.
        using var next = DataFolderLock.TryAcquire(DataFolder, out _);
        Assert.NotNull(next);
    }

    [Fact]
    public void Protected_values_compare_by_their_plain_form_and_stay_out_of_logs()
    {
        var numbers = new Dictionary<ProtectedString, ProtectedDouble> { ["gems ラーメン"] = 1.5 };

        // The literal is converted a second time here, so the lookup succeeds only if equality and
        // hash code follow the plain text.
        Assert.Equal(1.5, numbers["gems ラーメン"].Value);
        Assert.DoesNotContain("gems", $"{numbers.Keys.Single()}");
    }

    /// <summary>
    /// Console.Error belongs to the whole process, so it is put back even when an assertion inside
    /// the action throws.
    /// </summary>
    private static string StandardErrorDuring(Action action)
    {
        var (original, captured) = (Console.Error, new StringWriter());
        Console.SetError(captured);
        try
        {
            action();
            return captured.ToString();
        }
        finally
        {
            Console.SetError(original);
        }
    }

    /// <summary>
    /// Stores after each amount: with two of them the first ends up in the backup and the last in
    /// the save.
    /// </summary>
    private static void StoreGold(params int[] amounts)
    {
        foreach (var gold in amounts)
        {
            SaveFile.Save(Key, new Progress { Gold = gold });
            SaveFile.Store();
        }
    }

    private static bool StoreIn(JsonStore store, int gold)
    {
        store.Save(Key, new Progress { Gold = gold });
        return store.Store();
    }

    // Loading may set files aside, which must not disturb the store under test.
    private int GoldInCopyOf(string path)
    {
        var copy = Directory.CreateDirectory(Path.Combine(DataFolder, Path.GetRandomFileName())).FullName;
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(path)!))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return new JsonStore(Path.Combine(copy, SaveFile.FileName), new Disk()).Load<Progress>(Key)!.Gold;
    }

    /// <summary>
    /// Gives null if no record can be loaded. Whatever was saved but not stored is lost in the
    /// restart.
    /// </summary>
    private Progress? Reload()
    {
        Restart(quit: false);
        return SaveFile.Load<Progress>(Key);
    }

    public sealed class Progress
    {
        /// <summary>
        /// A start value other than 0 lets a test tell an untouched member from an int's default.
        /// </summary>
        public int Gold = 400;
        public Dictionary<string, Status> Zones = [];
        public List<string> Names = [];
    }
}
