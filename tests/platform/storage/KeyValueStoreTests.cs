/*
 * Writes, damages and reopens saves in a temporary folder to check that values survive and that a
 * failed or interrupted write never costs the old save. Next to the save lie a ".bak" with the one
 * before it, a ".tmp" with the one being written and numbered ".unreadable-" files with damaged
 * ones. Open makes a new store from the disk, so a value read through it shows what the files hold
 * and not what an earlier store remembers. Save opens, sets and writes in one go, so two calls in
 * a row leave the first one's coins in the backup.
 */
using System.Text.Json.Nodes;

namespace Mossgate.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private const string Name = "game.sav";
    /// <summary>
    /// The coins tell the three generations apart: the number that is read shows which file it came
    /// from.
    /// </summary>
    private const string Older = """{ "coins": 1 }""";
    private const string Old = """{ "coins": 2 }""";
    private const string New = """{ "coins": 3 }""";

    private readonly TempFolder folder = new();
    private readonly LogCapture log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_reach_the_disk_only_on_a_write_and_come_back_with_their_types()
    {
        var store = Open();
        store.Set("flag", true);
        store.Set("coins", -7);
        store.Set("ticks", long.MaxValue);
        store.Set("name", "苔门 \"fox\"");
        store.Set("day", DayOfWeek.Friday);
        // A stored null reads back as the fallback, just as a missing key does.
        store.Set<string?>("nothing", null);
        Assert.False(KeyValueStore.Exists(folder.Path, Name));
        store.Write();

        store = Open();
        Assert.True(KeyValueStore.Exists(folder.Path, Name));
        Assert.True(store.Get("flag", false));
        Assert.Equal(-7, store.Get("coins", 0));
        Assert.Equal(long.MaxValue, store.Get("ticks", 0L));
        Assert.Equal("苔门 \"fox\"", store.Get("name", ""));
        Assert.Equal(DayOfWeek.Friday, store.Get("day", DayOfWeek.Monday));
        Assert.Equal("fallback", store.Get("nothing", "fallback"));
    }

    /// <summary>
    /// None of these may be bent into an int: 4294967297 is 2^32 + 1 and would turn into 1 if its
    /// upper bits were cut off, and 1e400 is beyond even a double.
    /// </summary>
    [Theory]
    [InlineData("\"12\"")]
    [InlineData("1.5")]
    [InlineData("4294967297")]
    [InlineData("1e400")]
    [InlineData("null")]
    [InlineData("[1, {\"a\": [true]}]")]
    public void A_value_of_another_type_reads_as_the_fallback_and_survives_a_write(string json)
    {
        File.WriteAllText(folder[Name], $$"""{ "odd": {{json}} }""");

        var store = Open();
        Assert.Equal(3, store.Get("odd", 3));
        Assert.False(store.Get("odd", false));
        Assert.Equal(DayOfWeek.Monday, store.Get("odd", DayOfWeek.Monday));
        store.Write();

        var written = JsonNode.Parse(File.ReadAllText(folder[Name]))!.AsObject();
        // For the case "null" the parser returns a null node, so both sides are null; the others
        // are compared as JSON text. Single also makes sure that no key was added.
        Assert.Equal(JsonNode.Parse(json)?.ToJsonString(), Assert.Single(written).Value?.ToJsonString());
    }

    [Fact]
    public void Reading_allocates_nothing()
    {
        var store = KeyValueStore.Open(null, Name);
        store.Set("number", 1);
        store.Set("flag", true);
        store.Set("day", DayOfWeek.Friday);
        store.Write();

        long BytesForReads()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The reads include some with another type than the one stored. The results go into
            // discarded value tuples, which take no heap memory that would spoil the count.
            _ = (store.Get("number", 0), store.Get("number", 0L), store.Get("flag", false));
            _ = (store.Get("day", ""), store.Get("day", DayOfWeek.Monday));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate for one-time work such as compiling the generic methods, so
        // only the second is measured.
        BytesForReads();
        Assert.Equal(0, BytesForReads());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 9")]
    [InlineData("\0\0\0garbage")]
    [InlineData("[1, 2]")]
    public void An_unreadable_file_is_set_aside_and_the_backup_takes_over(string damage)
    {
        // The second save pushes the first into the backup, so a recovery must give 1 and not 2.
        Save(coins: 1);
        Save(coins: 2);
        File.WriteAllText(folder[Name], damage);
        // The number 1 is taken, so the damaged save must go to ".unreadable-2" without
        // overwriting this one.
        File.WriteAllText(folder[Name + ".unreadable-1"], "an earlier accident");

        // Open refuses a damaged save by throwing; falling back on the backup takes a call to
        // Recover.
        Assert.Throws<InvalidDataException>(Open);
        Assert.Equal(1, KeyValueStore.Recover(folder.Path, Name).Get("coins", 0));

        // Recovery must leave a readable save on the disk and keep the backup, not just return a
        // store.
        Assert.Equal(1, Open().Get("coins", 0));
        Assert.Equal(1, KeyValueStore.Open(folder.Path, Name + ".bak").Get("coins", 0));
        Assert.Equal("an earlier accident", File.ReadAllText(folder[Name + ".unreadable-1"]));
        Assert.Equal(damage, File.ReadAllText(folder[Name + ".unreadable-2"]));
        Assert.Contains(log.Lines, line => line.Contains("going on from its backup"));
    }

    [Fact]
    public void With_the_backup_damaged_too_the_store_starts_fresh_and_keeps_both()
    {
        File.WriteAllText(folder[Name], "first");
        File.WriteAllText(folder[Name + ".bak"], "second");

        // With neither file readable the store has no coins, so the fallback of 0 comes back.
        Assert.Equal(0, KeyValueStore.Recover(folder.Path, Name).Get("coins", 0));
        Save(coins: 1);

        // The order in which the folder lists its files is not guaranteed, so the contents are
        // sorted before they are compared.
        Assert.Equal(["first", "second"], Directory.GetFiles(folder.Path, "*.unreadable-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save_and_a_later_one_catches_up()
    {
        var store = Save(coins: 1);
        store.Set("coins", 2);

        foreach (var step in new[] { ".tmp", ".bak" })
        {
            // A folder that bears the file's name makes the write fail at that point: first at the
            // new file, then at the backup. The name ".bak" is still free because the save has
            // been written only once.
            Directory.CreateDirectory(folder[Name + step]);
            Assert.NotNull(Record.Exception(store.Write));
            Assert.Equal(1, Open().Get("coins", 0));
            Directory.Delete(folder[Name + step]);
        }

        // The store still holds the 2 that failed to reach the disk, so writing again without
        // another Set is enough.
        store.Write();
        Assert.Equal(2, Open().Get("coins", 0));
    }

    /// <summary>
    /// The rows follow a write from step to step. The answer is 2 in each: from the save while
    /// there is one, and from the backup in the last row, where the save is gone. The pending file
    /// is passed over even when it is complete and holds 3.
    /// </summary>
    [Theory]
    [InlineData("half of the new file is written", Old, Older, "{ \"coi")]
    [InlineData("the old backup is gone", Old, null, New)]
    [InlineData("the save has been made the backup", Old, Old, New)]
    [InlineData("the save has been moved to the backup", null, Old, New)]
    public void A_write_cut_short_leaves_the_old_save(string when, string? save, string? backup, string pending)
    {
        if (save != null) File.WriteAllText(folder[Name], save);
        if (backup != null) File.WriteAllText(folder[Name + ".bak"], backup);
        File.WriteAllText(folder[Name + ".tmp"], pending);

        Assert.True(Open().Get("coins", 0) == 2, when);
        // A ".tmp" left behind must not stand in the way of the next write.
        Save(coins: 4);
        Assert.Equal(4, Open().Get("coins", 0));
    }

    [Fact]
    public void An_unwritable_folder_gives_a_working_cache_whose_write_throws()
    {
        // The path lies beneath a file, so no folder can be made there. Opening and setting must
        // work all the same, and only the write may throw.
        var store = KeyValueStore.Open(folder.Unwritable(), Name);
        store.Set("coins", 5);

        Assert.ThrowsAny<IOException>(store.Write);
        Assert.Equal(5, store.Get("coins", 0));
    }

    private KeyValueStore Open() => KeyValueStore.Open(folder.Path, Name);

    private KeyValueStore Save(int coins)
    {
        var store = Open();
        store.Set("coins", coins);
        store.Write();
        return store;
    }
}
