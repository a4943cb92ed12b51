/*
 * Checks the preference store from outside: values and kinds across restarts, the exact text of
 * the file, when changes reach the disk, and what happens to files that cannot be read or written.
 * A restart is played by opening a second store over the same file system, so most tests set,
 * save, open again and compare. Memory files, a fake clock and a memory log are fields that all
 * opens within one test share; xUnit builds a new instance for each case, so nothing carries over.
 * The clock also supplies the date in the names of files set aside, which is why some tests set it
 * first.
 */
using System.Security.Cryptography;
using System.Text;
using Fletchwood.Engine.Platform;
using Fletchwood.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Fletchwood.Engine.Tests.Storage;

public sealed class PreferenceStoreTests
{
    private const string Folder = "/data";
    /// <summary>
    /// Hides System.IO.File within this class, so the real-disk test has to write that type's full
    /// name.
    /// </summary>
    private const string File = "/data/preferences.json";

    private readonly MemoryFileSystem files = new();
    private readonly FakeTimeProvider time = new();
    private readonly MemoryLog log = new();

    /// <summary>
    /// Calling this again acts as a restart. The log is shared too, so its counts add up over all
    /// opens of a test.
    /// </summary>
    private PreferenceStore Open(IFileSystem? on = null) => PreferenceStore.Open(Folder, log, time, on ?? files);

    public static TheoryData<string> OddKeys() =>
    [
        "",
        "gameData",
        "\0",
        "a\0b",
        "\uFFFD\uFFFD\u0012\uFFFD",
        "quote\" back\\slash / tab\t line\n",
        "한국어 日本語 🏹",

        // A digest read as UTF-8 text: control characters and replacement characters mixed.
        Encoding.UTF8.GetString(MD5.HashData("gameData"u8)),
    ];

    /// <summary>
    /// The suffixes keep the six entries apart under one odd key, and the key itself also serves as
    /// the string value, so the same characters are tried on both sides of the colon.
    /// </summary>
    [Theory]
    [MemberData(nameof(OddKeys))]
    public void Every_kind_keeps_its_kind_and_value_across_a_restart_under_any_key(string key)
    {
        var store = Open();
        store.SetInt(key + "i", -7);
        store.SetFloat(key + "f", 1f);
        store.SetString(key + "s", key);
        store.SetFloat(key + "nan", float.NaN);
        store.SetFloat(key + "inf", float.NegativeInfinity);
        store.SetFloat(key + "tiny", float.Epsilon);
        store.Save();

        var again = Open();
        Assert.Equal(-7, again.GetInt(key + "i"));
        Assert.Equal(1f, again.GetFloat(key + "f"));
        Assert.Equal(key, again.GetString(key + "s"));
        Assert.True(float.IsNaN(again.GetFloat(key + "nan")));
        Assert.Equal(float.NegativeInfinity, again.GetFloat(key + "inf"));
        Assert.Equal(float.Epsilon, again.GetFloat(key + "tiny"));
        // Neither the save nor either open may have logged anything, not even a warning.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_key_read_as_another_kind_answers_the_default_also_after_a_restart()
    {
        var store = Open();
        store.SetInt("whole", 3);
        store.SetFloat("whole-looking float", 3f);
        store.SetString("number text", "3");
        store.Save();

        // The live store and a reopened one must answer alike. That works only if the file tells
        // 3f from 3; otherwise the reopened store would return 3 instead of the default 9 for the
        // float.
        foreach (var s in new[] { store, Open() })
        {
            Assert.Equal(9f, s.GetFloat("whole", 9f));
            Assert.Equal("d", s.GetString("whole", "d"));
            Assert.Equal(9, s.GetInt("whole-looking float", 9));
            Assert.Equal(9, s.GetInt("number text", 9));
            Assert.Equal(3f, s.GetFloat("whole-looking float"));
        }
    }

    [Fact]
    public void The_file_is_one_flat_object_whose_numbers_show_their_kind()
    {
        var store = Open();
        store.SetInt("b", 1);
        store.SetFloat("a", 1f);
        store.SetFloat("c", 1e20f);
        store.SetString("d", "x\0y");
        store.Save();

        var text = Encoding.UTF8.GetString(files.ReadAllBytes(File));
        // Keys come out sorted although "b" was set first. The float 1 gets ".0" to differ from
        // the int 1, while 1E+20 already shows its kind by the exponent. Line endings are evened
        // out so the check holds on each platform.
        Assert.Equal("{\n  \"a\": 1.0,\n  \"b\": 1,\n  \"c\": 1E+20,\n  \"d\": \"x\\u0000y\"\n}", text.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_lone_surrogate_reads_back_as_it_will_after_a_restart()
    {
        var store = Open();
        store.SetString("k\uD800", "v\uDC00");
        store.Save();

        // UTF-8 cannot carry a lone surrogate, so a restart would find U+FFFD in its place. The
        // live store must already answer that way, for the key as well as the value.
        Assert.Equal("v\uFFFD", store.GetString("k\uFFFD"));
        Assert.Equal("v\uFFFD", Open().GetString("k\uFFFD"));
    }

    [Fact]
    public void Changes_reach_the_disk_from_the_frame_tick_within_a_second_and_not_every_frame()
    {
        var store = Open();
        store.SetInt("coins", 1);
        // The first change is written by the very next tick; only a change soon after a write has
        // to wait.
        store.Tick();
        Assert.Equal(1, Open().GetInt("coins"));

        store.SetInt("coins", 2);
        var frames = 0;
        // Reopening each frame looks at what is on the disk, not at what the live store remembers.
        while (Open().GetInt("coins") != 2)
        {
            time.Advance(TimeSpan.FromMilliseconds(16));
            store.Tick();
            frames++;
        }

        // With 16 ms frames this allows 7 to 62 frames (112 to 992 ms): fewer would mean writing
        // nearly every frame, more would break the one-second promise.
        Assert.InRange(frames * 16, 100, 1000);
        Assert.False(store.HasUnsavedChanges);
    }

    [Fact]
    public void Setting_the_same_value_again_is_no_change()
    {
        var store = Open();
        store.SetFloat("f", float.NaN);
        store.Save();
        // All bits set is also a NaN, with another bit pattern than float.NaN. The two must count
        // as the same value, or a game that stores NaN would keep the file dirty. Deleting an
        // absent key changes nothing either.
        store.SetFloat("f", BitConverter.Int32BitsToSingle(-1));
        store.DeleteKey("absent");
        Assert.False(store.HasUnsavedChanges);
        store.SetFloat("f", -0f);
        Assert.True(store.HasUnsavedChanges);
    }

    [Fact]
    public void Delete_all_leaves_an_empty_object_and_keeps_the_previous_file()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.Save();
        store.DeleteAll();
        store.Save();

        Assert.False(Open().HasKey("a"));
        Assert.Equal("{}", Encoding.UTF8.GetString(files.ReadAllBytes(File)));
        // The second commit kept the file it replaced, so the deleted entry can still be found in
        // the .bak.
        Assert.Contains("\"a\"", Encoding.UTF8.GetString(files.ReadAllBytes(File + ".bak")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_commit_is_logged_once_and_tried_again_later_with_growing_waits()
    {
        var faulty = new FaultyFiles();
        var store = Open(faulty);
        store.SetInt("a", 1);
        // The first four writing steps fail. As each failed attempt stops at its first step, that
        // makes four failed attempts.
        var failingSteps = Enumerable.Range(1, 4).ToHashSet();
        var attempts = new List<double>();
        for (var ms = 0; ms <= 20_000; ms += 100)
        {
            var before = faulty.Steps;
            // Arms the fault only if the next step is one of the failing ones; 0 leaves it off. It
            // is set anew before each tick because the step count moves with every attempt.
            faulty.FaultAt = failingSteps.Contains(faulty.Steps + 1) ? faulty.Steps + 1 : 0;
            store.Tick();
            // A tick that moved the step count has touched the disk, so this is how an attempt is
            // noticed, failed or not.
            if (faulty.Steps != before)
            {
                attempts.Add(ms / 1000.0);
            }

            time.Advance(TimeSpan.FromMilliseconds(100));
        }

        // Four failed writes, then a write and a replace of two steps that succeed.
        Assert.Equal([0, 1, 3, 7, 15], attempts);
        // The waits between attempts double: 1, 2, 4 and 8 seconds give tries at 0, 1, 3, 7 and
        // 15. Only the first failure logs an error; the count of tries appears in a log line
        // instead.
        Assert.Single(log.Errors);
        Assert.Contains(log.Lines, l => l.Text.Contains("after 4 failed tries", StringComparison.Ordinal));
        Assert.Equal(1, PreferenceStore.Open(Folder, log, time, faulty).GetInt("a"));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_never_overwritten_and_the_previous_good_file_is_used()
    {
        var store = Open();
        store.SetInt("level", 1);
        store.Save();
        // Two saves are needed: the second puts level 1 into the .bak, which is the value the
        // recovery must find once the main file is torn.
        store.SetInt("level", 2);
        store.Save();
        var torn = Encoding.UTF8.GetBytes("{\"level\": 3");
        files.WriteDurably(File, torn);
        // Takes the name that the torn file would get at the time set below, so the store has to
        // move on to the suffix "-2" instead of overwriting it.
        files.WriteDurably(File + ".unreadable-20010101-000000", [1]);

        time.SetUtcNow(new DateTimeOffset(2001, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var recovered = Open();
        Assert.Equal(1, recovered.GetInt("level"));
        Assert.Single(log.Errors);
        Assert.Equal(torn, files.ReadAllBytes(File + ".unreadable-20010101-000000-2"));
        Assert.Equal([1], files.ReadAllBytes(File + ".unreadable-20010101-000000"));

        // A commit after the recovery must leave the set-aside bytes alone.
        recovered.SetInt("level", 4);
        recovered.Save();
        Assert.Equal(4, Open().GetInt("level"));
        Assert.Equal(torn, files.ReadAllBytes(File + ".unreadable-20010101-000000-2"));
    }

    /// <summary>
    /// The last case is an object by its outline, but its escape stands for a lone surrogate, which
    /// is no valid text, so the whole file is refused.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("\"text\"")]
    [InlineData("")]
    [InlineData("{\"a\": \"\\uD800\"}")]
    public void Anything_but_a_json_object_counts_as_unreadable(string content)
    {
        files.WriteDurably(File, Encoding.UTF8.GetBytes(content));
        Assert.Empty(Open().Values);
        // The file is gone from its place because it was moved aside, not because it was deleted
        // or replaced.
        Assert.False(files.Exists(File));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Entries_of_no_stored_kind_read_as_the_default_and_are_written_back_as_they_were()
    {
        // 5000000000 is above int.MaxValue (2147483647), so it is no Int here, just as true and
        // the array match no kind. Only "d" can be read as a value.
        files.WriteDurably(File, Encoding.UTF8.GetBytes("{\"a\": true, \"b\": 5000000000, \"c\": [1, {\"x\": null}], \"d\": 2}"));
        var store = Open();
        Assert.Equal(7, store.GetInt("b", 7));
        Assert.Equal("s", store.GetString("c", "s"));
        Assert.True(store.HasKey("a"));
        store.SetInt("d", 3);
        store.Save();

        var text = Encoding.UTF8.GetString(files.ReadAllBytes(File)).ReplaceLineEndings("\n");
        // The array keeps its spacing on one line while the rest is laid out afresh, so such
        // entries are carried as their raw text.
        Assert.Equal("{\n  \"a\": true,\n  \"b\": 5000000000,\n  \"c\": [1, {\"x\": null}],\n  \"d\": 3\n}", text);
        // A set on such a key replaces the carried entry with a normal value.
        store.SetInt("c", 1);
        Assert.Equal(1, store.GetInt("c"));
    }

    [Theory]
    [InlineData(File)]
    [InlineData(File + ".tmp")]
    [InlineData(File + ".bak")]
    public void A_folder_where_a_commit_writes_is_moved_aside_with_what_it_holds_and_saves_work(string where)
    {
        files.CreateDirectory(where);
        files.WriteDurably(where + "/note", [7]);
        time.SetUtcNow(new DateTimeOffset(2001, 1, 1, 0, 0, 0, TimeSpan.Zero));

        var store = Open();
        store.SetInt("a", 1);
        store.Save();
        // The second save matters for the .bak case: only then is there an earlier file to keep
        // under that name.
        store.SetInt("a", 2);
        store.Save();

        Assert.Equal(2, Open().GetInt("a"));
        // The folder is moved as a whole, so its note is found under the new name.
        Assert.Equal([7], files.ReadAllBytes(where + ".unreadable-20010101-000000/note"));
        Assert.False(files.IsFolder(where));
    }

    [Fact]
    public void An_unreadable_previous_file_is_set_aside_at_start_before_a_commit_takes_its_place()
    {
        files.WriteDurably(File, "{\"a\": 1}"u8);
        files.WriteDurably(File + ".bak", "{\"a\": "u8);
        time.SetUtcNow(new DateTimeOffset(2001, 1, 1, 0, 0, 0, TimeSpan.Zero));

        var store = Open();
        store.SetInt("a", 2);
        store.Save();

        Assert.Equal("{\"a\": "u8.ToArray(), files.ReadAllBytes(File + ".bak.unreadable-20010101-000000"));
        Assert.Single(log.Errors);
        // The main file was good, so the commit makes its old content, a = 1, the new .bak. Had
        // the torn .bak not been moved first, this step would have destroyed it.
        Assert.Equal(1, PreferenceJson.Read(files.ReadAllBytes(File + ".bak"))["a"].Int);
    }

    [Fact]
    public void A_file_in_another_form_or_asked_for_is_kept_as_found_before_the_first_commit_and_no_other_is()
    {
        // Valid JSON, but not as the store would write it: unsorted, on one line and with 2.50.
        // That difference is what calls for a copy.
        var handEdited = "{\"b\":1, \"a\":2.50}"u8.ToArray();
        files.WriteDurably(File, handEdited);
        time.SetUtcNow(new DateTimeOffset(2001, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var store = Open();
        store.SetInt("b", 3);
        store.Save();
        store.SetInt("b", 4);
        store.Save();
        Assert.Equal(handEdited, files.ReadAllBytes(File + ".as-found-20010101-000000"));

        // The store's own file is not copied on a start, unless the game found a value in it damaged.
        var again = Open();
        again.SetInt("b", 5);
        again.Save();
        // The three paths are the file, its .bak and the one as-found copy; neither the second
        // save nor the restart added another.
        Assert.Equal(3, files.Paths.Count);

        var ownForm = files.ReadAllBytes(File);
        var previous = files.ReadAllBytes(File + ".bak");
        var damaged = Open();
        // Both requests come before the first save, since that commit replaces the file and the
        // .bak they are meant to keep.
        damaged.KeepAsFound();
        damaged.KeepPreviousAsFound();
        damaged.SetInt("b", 6);
        damaged.Save();
        // The clock has not moved, so the plain name is still taken by the hand-edited copy and
        // this one gets "-2". The .bak copy has a name of its own and needs no number.
        Assert.Equal(ownForm, files.ReadAllBytes(File + ".as-found-20010101-000000-2"));
        Assert.Equal(previous, files.ReadAllBytes(File + ".bak.as-found-20010101-000000"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void When_the_unreadable_file_cannot_be_set_aside_nothing_overwrites_it()
    {
        var faulty = new FaultyFiles();
        faulty.WriteDurably(File, [0xFF]);
        // The setup write has used up steps as well, so the fault is aimed at the next one from
        // here: the attempt to move the bad file aside during Open.
        faulty.FaultAt = faulty.Steps + 1;
        var store = Open(faulty);
        store.SetInt("a", 1);
        store.Save();

        // The store still opens and takes values, but it refuses to commit, and Save leaves the
        // 0xFF byte where it was.
        Assert.False(store.CanCommit);
        Assert.Equal([0xFF], faulty.ReadAllBytes(File));
    }

    [Fact]
    public void On_the_real_disk_a_commit_leaves_the_file_and_the_previous_one_and_no_temporary()
    {
        var folder = Directory.CreateTempSubdirectory("fletchwood-prefs-").FullName;
        try
        {
            // With no file system passed in, the store works on the real disk.
            var store = PreferenceStore.Open(folder, log, time);
            store.SetInt("a", 1);
            store.Save();
            store.SetInt("a", 2);
            store.Save();

            // Comparing the full list of names also shows that no .tmp is left behind.
            Assert.Equal(["preferences.json", "preferences.json.bak"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            Assert.Equal(2, PreferenceStore.Open(folder, log, time).GetInt("a"));
            Assert.Contains("\"a\": 1", System.IO.File.ReadAllText(Path.Combine(folder, "preferences.json.bak")), StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
