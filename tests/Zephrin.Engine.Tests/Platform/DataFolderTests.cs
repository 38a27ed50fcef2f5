/*
 * Checks that files, preferences and analytics survive failing disks, damaged contents and
 * restarts. Start makes an app on a given store and gathers its log; calling it again on the same
 * store stands for a restart. The store is a real temporary folder, one in memory, or a
 * FailingStore that wraps another and throws at a chosen moment.
 */
using System.Text;

namespace Zephrin.Engine.Tests;

/// <summary>Files and preferences, on a good disk and a bad one.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo disk = Directory.CreateTempSubdirectory("zephrin");
    readonly MemoryFileStore memory = new();
    readonly List<LogLine> log = [];

    /// <summary>
    /// The test framework makes a new instance for each case and disposes it afterwards, so the
    /// cases do not see one another's files.
    /// </summary>
    public void Dispose() => disk.Delete(recursive: true);

    /// <summary>
    /// The outcome turns on the rename: until it is done the old contents stand, and afterwards the
    /// new ones do. The last case therefore reports failure although the new contents are in place,
    /// so false does not mean that the old file was kept.
    /// </summary>
    [Theory]
    [InlineData("before the write", "old")]
    [InlineData("half way through the write", "old")]
    [InlineData("before the rename", "old")]
    [InlineData("after the rename", "brand new")]
    public void A_write_that_fails_leaves_a_whole_file_and_the_next_one_works(string moment, string left)
    {
        var store = new DiskFileStore(disk.FullName);
        Start(store).Files.Write("save", "old"u8.ToArray());
        Assert.False(Start(new FailingStore(store, moment)).Files.Write("save", "brand new"u8.ToArray()));

        // A new app on the bare store reads what the failure left behind, as the next launch
        // would.
        var files = Start(store).Files;
        Assert.Equal(left, Encoding.UTF8.GetString(files.Read("save")!));
        Assert.True(files.Write("save", [1]));
        Assert.Equal([1], files.Read("save"));
        // One file means that no half-written companion remains once a write has succeeded.
        Assert.Single(disk.GetFiles());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_play_goes_on()
    {
        var obstacle = Path.Join(disk.FullName, "obstacle");
        File.WriteAllText(obstacle, "A folder cannot be made below a file, whoever asks.");
        var app = Start(new DiskFileStore(Path.Join(obstacle, "Zephrin")));
        // Saving, sending, stepping and writing go on against the same unusable folder, and
        // together they may log a single error. The preference is still readable, as it is held in
        // memory.
        app.Preferences.SetInt("sound", 1);
        app.Preferences.Save();
        app.Analytics.Send("started");
        app.Step();
        Assert.False(app.Files.Write("save", [1]));
        Assert.Equal(1, app.Preferences.GetInt("sound"));
        Assert.True(Assert.Single(log).IsError);
    }

    [Fact]
    public void A_folder_that_is_not_there_yet_is_no_cause_for_complaint()
    {
        var files = Start(new DiskFileStore(Path.Join(disk.FullName, "Zephrin"))).Files;
        Assert.Null(files.Read("save"));
        // Deleting what does not exist counts as success, and the write that follows creates the
        // folder.
        Assert.True(files.Delete("save"));
        Assert.True(files.Write("save", [1]));
        Assert.Empty(log);
    }

    [Fact]
    public void Preferences_survive_a_restart()
    {
        var before = Start(memory).Preferences;
        before.SetInt("steps", int.MaxValue);
        before.SetFloat("volume", 0.1f);
        before.Save();
        var after = Start(memory).Preferences;
        Assert.Equal((int.MaxValue, 0.1f), (after.GetInt("steps"), after.GetFloat("volume")));
    }

    /// <summary>
    /// The first case lacks its closing line break, as a file cut short would. The others hold an
    /// empty value, no number, one too large for a float, a comma for the point, a second equals
    /// sign, and bytes that are no text.
    /// </summary>
    [Theory]
    [InlineData("volume=0.")]
    [InlineData("volume=\n")]
    [InlineData("volume=NaN\n")]
    [InlineData("volume=1e99\n")]
    [InlineData("volume=1,5\n")]
    [InlineData("volume=1=2\n")]
    [InlineData("volume=\0\u00ff\n")]
    public void A_damaged_preference_reads_as_missing_and_spares_the_rest(string damage)
    {
        // Latin-1 turns each character into one byte, so the last case puts a raw 0xFF into the
        // file, which is not valid UTF-8.
        memory.WriteAndFlush(Preferences.FileName, Encoding.Latin1.GetBytes("sound=1\n" + damage));
        var preferences = Start(memory).Preferences;
        Assert.False(preferences.Has("volume"));
        Assert.Equal(1, preferences.GetInt("sound"));
    }

    [Fact]
    public void Analytics_stay_within_two_bounded_files()
    {
        var analytics = Start(memory).Analytics;
        // A hundred events of 10,000 characters make about a million in all, enough to go beyond
        // the first file.
        for (var i = 0; i < 100; i++)
            analytics.Send("event", ("padding", new string('x', 10_000)));
        Assert.Equal(2, memory.Names.Count);
        // The allowance of 11,000 is room for one more event, by which a file may pass the limit.
        Assert.All(memory.Names, name => Assert.True(memory.SizeOf(name) < Analytics.MaxBytes + 11_000));
    }

    App Start(IFileStore store) =>
        new(
            new AppSetup
            {
                Strict = true,
                Files = store,
                LogTo = log.Add,
            }
        );

    /// <summary>
    /// Passes calls on to the real store and throws when the named moment is reached. The moment
    /// stays set, so each later call that comes to it fails too.
    /// </summary>
    sealed class FailingStore(IFileStore store, string moment) : IFileStore
    {
        public long? SizeOf(string name) => store.SizeOf(name);

        public byte[] Read(string name) => store.Read(name);

        public void Append(string name, ReadOnlySpan<byte> bytes) => store.Append(name, bytes);

        public void Delete(string name) => store.Delete(name);

        public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
        {
            Reach("before the write");
            // Half of the bytes really reach the store: of the nine in "brand new" the first four.
            // If nothing fails, the second call replaces them with the whole.
            store.WriteAndFlush(name, bytes[..(bytes.Length / 2)]);
            Reach("half way through the write");
            store.WriteAndFlush(name, bytes);
        }

        public void Rename(string name, string newName)
        {
            Reach("before the rename");
            store.Rename(name, newName);
            Reach("after the rename");
        }

        void Reach(string now)
        {
            if (now == moment)
                throw new IOException("No space left on device");
        }
    }
}
