/*
 * Writes a story file and a garden file with known values, then inspects, damages or replaces them
 * and loads them again. The constructor launches a miniature game, fills both records and saves
 * them, so each test starts from two whole files in the game's memory store. Decode and Outline
 * read the files with the platform's own NRBF decoder, independently of the game's loader.
 * Survives tries one set of bytes as a save, and RootLayout edits a file as another version would
 * have written it. HugeStore and FaultyStore wrap the store to imitate disk trouble.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;

namespace Zephrin.Game.Tests;

/// <summary>The two save files, whole and damaged.</summary>
public sealed class SaveTests : IDisposable
{
    const string StoryFile = "savedGames-android01.gd",
        GardenFile = "flowData_beta007.gd";
    const string Map = "System.Collections.Generic.Dictionary`2";

    readonly MiniatureGame game = new();

    public SaveTests()
    {
        // The launch has to come first, because it fills GameData.current.
        game.Launch();
        var story = GameData.current;
        (story.lastScene, story.dicc_Progress![2], story.hasbeenpresentedFlow) = (SceneNames.World3Second, true, true);
        (story.dicc_ScenesCompleted[SceneNames.World3First], story.dicc_Plants[4]) = (2, new(1, 2, 3));
        story.dicc_Mariposas = new() { [1] = new(new(1.5f, 0, -2), Vector3.Left), [2] = new(Vector3.One, Vector3.Up) };
        SaveLoad.Save();
        Flow_SaveLoad.Load();
        var garden = Flow_GameData.current;
        // Tree 8 has no colours, so its array is null in the file. The other tree's key, near the
        // largest long, would not survive a 32-bit key.
        garden.dicc_Trees[8] = new(new Vector3(4, 0, 5));
        garden.dicc_InfinityTrees[long.MaxValue - 1] = new(Vector3.One, [0, 8, 3]);
        garden.savedState = new()
        {
            canBeLoaded = true,
            boatForward = Vector3.Back,
            weatherState = 2,
        };
        garden.alreadyRunSkateJumpHelp = true;
        Flow_SaveLoad.Save();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_story_file_has_exactly_its_members_and_types()
    {
        // The outline keeps the order of the members, so one that is added, dropped, moved or
        // given another type fails the comparison.
        var story = Decode(StoryFile);
        Assert.Equal(
            "GameData{creationDate:DateTime lastScene:String "
                + $"dicc_Progress:{Map}<System.Int32,System.Boolean> dicc_ScenesCompleted:{Map}<System.String,System.Int32> "
                + $"dicc_auxC7:{Map}<System.String,System.Int32> dicc_Plants:{Map}<System.Int32,SerializableVector3> "
                + $"dicc_Mariposas:{Map}<System.Int32,GameData+MariposasData> dicc_totalAppOpenings:{Map}<System.String,System.Int32> "
                + $"dicc_versionRated:{Map}<System.String,System.Int32> hasbeenpresentedFlow:Boolean}}",
            Outline(story)
        );
        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal(
            (game.Device.Now(), DateTimeKind.Local),
            (story.GetDateTime("creationDate"), story.GetDateTime("creationDate").Kind)
        );
        // An empty dictionary is written without its KeyValuePairs member, while a filled one has
        // it.
        Assert.Equal(["Version", "Comparer", "HashSize"], story.GetClassRecord("dicc_auxC7")!.MemberNames);
        Assert.Equal(
            ["Version", "Comparer", "HashSize", "KeyValuePairs"],
            story.GetClassRecord("dicc_Progress")!.MemberNames
        );
        var butterfly = FirstValue(story, "dicc_Mariposas");
        Assert.Equal("GameData+MariposasData{pos:SerializableVector3 forw:SerializableVector3}", Outline(butterfly));
        Assert.Equal("SerializableVector3{x:Single y:Single z:Single}", Outline(butterfly.GetClassRecord("pos")!));
        Assert.Equal(-2, butterfly.GetClassRecord("pos")!.GetSingle("z"));
    }

    [Fact]
    public void The_garden_file_has_exactly_its_members_and_types()
    {
        var garden = Decode(GardenFile);
        Assert.Equal(
            $"Flow_GameData{{creationDate:DateTime dicc_Trees:{Map}<System.Int32,Flow_GameData+TreeData> "
                + $"dicc_InfinityTrees:{Map}<System.Int64,Flow_GameData+TreeData> savedState:Flow_GameData+SavedState "
                + "alreadyRunFlowIntroOnce:Boolean alreadyRunJoystickHelpSkate:Boolean alreadyRunJoystickHelpBoat:Boolean "
                + "alreadyRunSkateJumpHelp:Boolean alreadyRunJoystickVector:Boolean infinitymode:Boolean}",
            Outline(garden)
        );
        Assert.Equal(
            "Flow_GameData+SavedState{canBeLoaded:Boolean persoPosition:SerializableVector3 persoForward:SerializableVector3 "
                + "boatPosition:SerializableVector3 boatForward:SerializableVector3 persoisSkating:Boolean weatherState:Int32}",
            Outline(garden.GetClassRecord("savedState")!)
        );
        // The type after arrayColorEnum is blank because this tree's array is null.
        Assert.Equal(
            "Flow_GameData+TreeData{position:SerializableVector3 arrayColorEnum:}",
            Outline(FirstValue(garden, "dicc_Trees"))
        );
        Assert.Equal(
            [0, 8, 3],
            ((SZArrayRecord<int>)FirstValue(garden, "dicc_InfinityTrees").GetArrayRecord("arrayColorEnum")!).GetArray()
        );
    }

    [Fact]
    public void A_launch_reads_both_records_back_whole_and_counts_itself_under_its_version()
    {
        // Adds in advance the one opening that the next launch will count. This is not saved: the
        // file still says 1, and the launch makes it 2.
        GameData.current.dicc_totalAppOpenings![game.Device.AppVersion]++;
        var before = Contents();
        game.Launch();
        Flow_SaveLoad.Load();
        Assert.Equal(before, Contents());

        game.Device = game.Device with { AppVersion = "next" };
        game.Launch();
        // Two launches under the first version and one under "next".
        Assert.Equal([2, 1], GameData.current.dicc_totalAppOpenings!.Values);
        (GameData.current.dicc_totalAppOpenings, GameData.current.dicc_Mariposas, GameData.current.dicc_versionRated) =
            (null, null!, null);
        // Saves a record whose maps are null, as if they had never been there. The next launch
        // must fill them in and log nothing.
        SaveLoad.Save();
        game.Launch();
        ReviewRequest.RequestReview();
        Assert.Equal([1], GameData.current.dicc_totalAppOpenings!.Values);
        Assert.Empty(GameData.current.dicc_Mariposas);
        Assert.NotNull(GameData.current.dicc_versionRated);
        Assert.Empty(game.Log);

        // The serializer leaves public fields out unless IncludeFields is set, and the comparison
        // would then miss them. Typing the array as object makes it use each record's runtime
        // type.
        static string Contents() =>
            JsonSerializer.Serialize<object[]>(
                [GameData.current, Flow_GameData.current],
                new JsonSerializerOptions { IncludeFields = true }
            );
    }

    [Theory]
    [InlineData(StoryFile)]
    [InlineData(GardenFile)]
    public void A_file_cut_short_at_any_byte_is_set_aside_and_a_new_record_starts(string name)
    {
        var whole = game.Files.Read(name);
        // Tries every length from empty to one byte short of whole. The full length is left out,
        // since that file is meant to load.
        for (var length = 0; length < whole.Length; length++)
            Assert.False(Survives(name, whole[..length]), $"cut to {length} bytes");
    }

    [Theory]
    [InlineData(StoryFile)]
    [InlineData(GardenFile)]
    public void With_a_bit_flipped_in_any_byte_a_file_is_read_or_set_aside(string name)
    {
        var whole = game.Files.Read(name);
        var survivors = 0;
        for (var index = 0; index < whole.Length; index++)
        {
            var damaged = whole.ToArray();
            // The bit moves on with the index, so byte 10 has bit 10 % 8 = 2 flipped, an XOR with
            // 4.
            damaged[index] ^= (byte)(1 << index % 8);
            survivors += Survives(name, damaged) ? 1 : 0;
        }
        // Some flips must pass, as a changed number can still be a valid one, and some must be
        // refused. How many does not matter: Survives has already checked that each refused file
        // was kept.
        Assert.InRange(survivors, 1, whole.Length - 1);
    }

    [Fact]
    public void Foreign_and_impossible_files_are_each_kept_under_a_name_of_their_own_and_the_game_opens_the_hub()
    {
        // Read before the sentinel goes in, because the last stranger is built from this untouched
        // file.
        var story = game.Files.Read(StoryFile);
        GameData.current.dicc_Mariposas[1].pos.x = Sentinel;
        SaveLoad.Save();
        // Latin-1 maps each byte to one character and back, so the rename changes nothing else.
        // Both names have 13 letters, which keeps the length stored before the name correct.
        byte[][] strangers =
        [
            [],
            game.Files.Read(GardenFile),
            WithFloat(game.Files.Read(StoryFile), Sentinel, float.NaN),
            "not a save at all"u8.ToArray(),
            Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(story).Replace("MariposasData", "SomethingElse")),
        ];
        foreach (var stranger in strangers)
        {
            // Each launch sets the planted file aside, and the names already taken push the number
            // up from 1 to 5.
            game.Files.WriteAndFlush(StoryFile, stranger);
            Assert.Equal(SceneNames.Hub, game.Launch().UntilNextLoad().Scene);
            Assert.False(GameData.current.HasCompleted(2));
        }
        Assert.Equal(strangers, strangers.Select((_, i) => game.Files.Read($"{StoryFile}.unreadable-{i + 1}")));
        var warnings = game.Log.Where(line => line.Kind == LogKind.Warning).Select(line => line.Text).ToList();
        var kept = game.Events.Where(e => e.Name == "save.setAside").Select(e => e.Values["keptAs"]).ToList();
        Assert.Equal(strangers.Length, warnings.Count(text => text.Contains("A new record starts")));
        Assert.Equal(strangers.Select((_, i) => $"{StoryFile}.unreadable-{i + 1}"), kept);
        // Matching by index ties each warning to its own file and not merely to one of the five.
        Assert.All(kept, (name, i) => Assert.Contains($"kept as {name}", warnings[i]));
        // Splitting gives one piece more than there are matches, hence the subtraction.
        Assert.Equal(
            strangers.Length,
            Encoding.UTF8.GetString(game.Files.Read("analytics.log")).Split("save.setAside").Length - 1
        );
    }

    [Theory]
    [InlineData(StoryFile)]
    [InlineData(GardenFile)]
    public void A_record_of_a_newer_or_an_older_version_loads_with_its_values(string name)
    {
        var whole = game.Files.Read(name);
        var root = RootLayout.Of(whole);
        // The newer file has an unknown member in front, and the older one lacks the creation
        // date.
        var newer = root.WithFirstMember(whole, "cloudSlot", value: 7);
        var older = root.WithoutFirstMember(whole);
        Assert.Equal("cloudSlot", Decode(newer).MemberNames.First());
        Assert.DoesNotContain("creationDate", Decode(older).MemberNames);

        foreach (var file in new[] { newer, older })
        {
            Assert.True(Survives(name, file));
            if (name == StoryFile)
                Assert.Equal(
                    (SceneNames.World3Second, true, true, 2),
                    (
                        GameData.current.lastScene,
                        GameData.current.HasCompleted(2),
                        GameData.current.hasbeenpresentedFlow,
                        GameData.current.dicc_ScenesCompleted[SceneNames.World3First]
                    )
                );
            else
                Assert.Equal(
                    (2, true, "0 8 3"),
                    (
                        Flow_GameData.current.savedState!.weatherState,
                        Flow_GameData.current.alreadyRunSkateJumpHelp,
                        string.Join(' ', Flow_GameData.current.dicc_InfinityTrees[long.MaxValue - 1].arrayColorEnum!)
                    )
                );
        }
        // The older file was loaded last, so the missing date must have its default value.
        // Swapping the two files in the loop would break this check.
        Assert.Equal(default, name == StoryFile ? GameData.current.creationDate : Flow_GameData.current.creationDate);
    }

    [Fact]
    public void What_the_game_writes_it_reads_back_even_a_stray_value_and_a_count_at_its_largest()
    {
        var butterfly = GameData.current.dicc_Mariposas[1];
        (butterfly.pos.x, butterfly.pos.y, butterfly.pos.z) = (
            float.NaN,
            float.PositiveInfinity,
            float.NegativeInfinity
        );
        // The launch below adds one opening, and the count must stay at its largest instead of
        // wrapping to a negative number.
        GameData.current.dicc_totalAppOpenings![game.Device.AppVersion] = int.MaxValue;
        SaveLoad.Save();
        game.Launch();
        butterfly = GameData.current.dicc_Mariposas[1];
        // A file holding NaN is refused, as the test of foreign files shows, so the stray values
        // have to be replaced when the record is written.
        Assert.Equal((0, float.MaxValue, float.MinValue), (butterfly.pos.x, butterfly.pos.y, butterfly.pos.z));
        Assert.Equal(int.MaxValue, GameData.current.dicc_totalAppOpenings![game.Device.AppVersion]);
        Assert.DoesNotContain(game.Log, line => line.Kind == LogKind.Warning);
    }

    [Fact]
    public void A_file_far_larger_than_any_save_is_set_aside_unread()
    {
        // The real file stays small and only its reported size is huge, so the refusal has to come
        // from the size alone.
        var huge = new HugeStore(game.Files, StoryFile);
        game.Launch(huge).UntilNextLoad();
        Assert.False(huge.WasRead);
        Assert.False(GameData.current.HasCompleted(2));
        Assert.NotNull(game.Files.SizeOf(StoryFile + ".unreadable-1"));
        Assert.Contains(game.Log, line => line.Kind == LogKind.Warning && line.Text.Contains("larger than"));
    }

    [Fact]
    public void A_write_that_fails_halfway_or_a_file_that_cannot_be_moved_aside_costs_nothing()
    {
        var before = game.Files.Read(StoryFile);
        game.Launch(new FaultyStore(game.Files, isFull: true));
        // A full disk leaves half of what is written. The old bytes can be intact only if the save
        // does not go straight onto the story's file.
        Assert.Equal(before, game.Files.Read(StoryFile));
        game.Launch(new FaultyStore(game.Files, isFull: false)).UntilScene(SceneNames.Hub);
        // Here the file can be neither read nor moved, so the game must start without it and must
        // not write a new record over it.
        Assert.Equal(before, game.Files.Read(StoryFile));
    }

    [Fact]
    public void Removing_the_saves_leaves_a_new_game()
    {
        SaveLoad.RemoveSavedData();
        Flow_SaveLoad.RemoveSavedData();
        game.Launch().App.Preferences.SetInt("WheelHelped", 1);
        // Loading with no garden file also writes one, as the check of the names shows.
        Flow_SaveLoad.Load();
        Assert.Equal(("", 0), (GameData.current.lastScene, Flow_GameData.current.dicc_Trees.Count));
        Assert.Contains(GardenFile, game.Files.Names);
        // Making a new record is itself what clears the preference set above.
        GameData.current = new GameData();
        Assert.Equal(0, App.Current.Preferences.GetInt("WheelHelped"));
    }

    /// <summary>
    /// Looked up by its four bytes, so it must not turn up earlier in the file.
    /// </summary>
    const float Sentinel = 1234.5f;

    /// <summary>The file with the only float of that value replaced.</summary>
    static byte[] WithFloat(byte[] file, float was, float value)
    {
        var at = file.AsSpan().IndexOf(BitConverter.GetBytes(was));
        Assert.True(at >= 0);
        var changed = file.ToArray();
        BitConverter.GetBytes(value).CopyTo(changed, at);
        return changed;
    }

    /// <summary>
    /// Gives the type's name and then name:type for each member, in file order.
    /// </summary>
    static string Outline(ClassRecord record) =>
        $"{record.TypeName.FullName}{{{string.Join(' ', record.MemberNames.Select(name => $"{name}:{TypeOf(record.GetRawValue(name))}"))}}}";

    /// <summary>
    /// Generic arguments are given by full name without their assembly, so the expected texts need
    /// no assembly names. A null value gives null, which prints as nothing.
    /// </summary>
    static string? TypeOf(object? value) =>
        value switch
        {
            ClassRecord { TypeName: { IsConstructedGenericType: true } name } =>
                $"{name.GetGenericTypeDefinition().FullName}<{string.Join(',', name.GetGenericArguments().Select(argument => argument.FullName))}>",
            ClassRecord record => record.TypeName.FullName,
            _ => value?.GetType().Name,
        };

    /// <summary>
    /// Needs a map with at least one entry, since an empty one has no KeyValuePairs to read.
    /// </summary>
    static ClassRecord FirstValue(ClassRecord owner, string map)
    {
        var pairs = (SZArrayRecord<SerializationRecord>)owner.GetClassRecord(map)!.GetArrayRecord("KeyValuePairs")!;
        var pair = (ClassRecord)pairs.GetArray()[0]!;
        Assert.Equal(["key", "value"], pair.MemberNames);
        return pair.GetClassRecord("value")!;
    }

    ClassRecord Decode(string name) => Decode(game.Files.Read(name));

    static ClassRecord Decode(byte[] file) => NrbfDecoder.DecodeClassRecord(new MemoryStream(file));

    /// <summary>Loads those bytes as a launch does. If they are refused, they must have been kept.</summary>
    bool Survives(string name, byte[] bytes)
    {
        var refuge = name + ".unreadable-1";
        // A file kept by an earlier call would look like a refusal of this one, and would also
        // push the new one on to number 2.
        game.Files.Delete(refuge);
        game.Files.WriteAndFlush(name, bytes);
        (Flow_GameData.current, GameData.current) = (null!, null!);
        (name == StoryFile ? (Action)SaveLoad.Load : Flow_SaveLoad.Load)();
        // Both records were set to null before the load, so this shows that a record was made even
        // when the bytes were refused.
        Assert.NotNull(name == StoryFile ? GameData.current : Flow_GameData.current);
        if (game.Files.SizeOf(refuge) is null)
            return true;
        Assert.Equal(bytes, game.Files.Read(refuge));
        return false;
    }

    /// <summary>
    /// Where the root record's description and values begin, as the game writes them: the stream's header, the game's library,
    /// then the root's class with its member names, kinds and details, and after that its values. Another version of the game
    /// differs in the first member, whose value comes first.
    /// </summary>
    sealed record RootLayout(
        int CountAt,
        int Count,
        int NamesAt,
        int SecondNameAt,
        int KindsAt,
        int DetailsAt,
        int ValuesAt
    )
    {
        /// <summary>
        /// The codes that WithFirstMember writes for the added member: its kind goes in the list of
        /// kinds, its type in the details.
        /// </summary>
        const byte PrimitiveKind = 0,
            Int32Code = 8;
        /// <summary>
        /// DateBytes is the length of the value that WithoutFirstMember cuts off, so that method
        /// holds only while a DateTime comes first.
        /// </summary>
        const int HeaderBytes = 17,
            DateBytes = 8;

        /// <summary>
        /// Reads forward once and notes the position at each boundary. Nothing is searched for, so
        /// every field has to be consumed in the order it was written, even those that are thrown
        /// away.
        /// </summary>
        public static RootLayout Of(byte[] file)
        {
            using var reader = new BinaryReader(new MemoryStream(file));
            int At() => (int)reader.BaseStream.Position;
            reader.ReadBytes(HeaderBytes);
            (_, _, _) = (reader.ReadByte(), reader.ReadInt32(), reader.ReadString());
            (_, _, _) = (reader.ReadByte(), reader.ReadInt32(), reader.ReadString());
            // Tuple items are evaluated from left to right, so the position is taken before the
            // count is read.
            var (countAt, count) = (At(), reader.ReadInt32());
            var namesAt = At();
            // The first name is read apart from the rest so that the start of the second is known,
            // where WithoutFirstMember resumes.
            reader.ReadString();
            var secondNameAt = At();
            for (var i = 1; i < count; i++)
                reader.ReadString();
            var kindsAt = At();
            var kinds = reader.ReadBytes(count);
            var detailsAt = At();
            // Details have no fixed length: a kind may add one byte, a string, a string with a
            // number, or nothing. One wrong arm would shift every later position.
            foreach (var kind in kinds)
                _ = kind switch
                {
                    0 or 7 => reader.ReadByte(),
                    3 => reader.ReadString(),
                    4 => reader.ReadString() + reader.ReadInt32(),
                    _ => (object)0,
                };
            // One more number stands between the details and the values, and must be passed before
            // ValuesAt is taken.
            reader.ReadInt32();
            // Both edits assume that the first member takes one byte among the kinds and one among
            // the details, which holds for a primitive.
            Assert.Equal([PrimitiveKind], kinds[..1]);
            return new(countAt, count, namesAt, secondNameAt, kindsAt, detailsAt, At());
        }

        /// <summary>
        /// A member is spread over five places, so the file is copied in pieces with the count
        /// raised and the name, kind, type code and value each put in front of its own list. The
        /// writer gives the name a length prefix, as ReadString expects, but writes byte arrays
        /// bare.
        /// </summary>
        public byte[] WithFirstMember(byte[] file, string name, int value)
        {
            using var stream = new MemoryStream();
            using var output = new BinaryWriter(stream);
            output.Write(file[..CountAt]);
            output.Write(Count + 1);
            output.Write(name);
            output.Write(file[NamesAt..KindsAt]);
            output.Write(PrimitiveKind);
            output.Write(file[KindsAt..DetailsAt]);
            output.Write(Int32Code);
            output.Write(file[DetailsAt..ValuesAt]);
            output.Write(value);
            output.Write(file[ValuesAt..]);
            return stream.ToArray();
        }

        /// <summary>Without the creation date, the first member of both records.</summary>
        public byte[] WithoutFirstMember(byte[] file) =>
            [
                .. file[..CountAt],
                .. BitConverter.GetBytes(Count - 1),
                .. file[SecondNameAt..KindsAt],
                .. file[(KindsAt + 1)..DetailsAt],
                .. file[(DetailsAt + 1)..ValuesAt],
                .. file[(ValuesAt + DateBytes)..],
            ];
    }

    /// <summary>Claims that one file is two gigabytes, and tells whether anyone read it.</summary>
    sealed class HugeStore(IFileStore files, string huge) : IFileStore
    {
        public bool WasRead { get; private set; }

        /// <summary>
        /// 2L &lt;&lt; 30 is 2,147,483,648, one more than an int can hold. A missing file still
        /// gives null, so once it has been moved aside it no longer seems to exist.
        /// </summary>
        public long? SizeOf(string name) =>
            name == huge && files.SizeOf(name) is not null ? 2L << 30 : files.SizeOf(name);

        public byte[] Read(string name)
        {
            // The |= keeps the answer true when other files are read afterwards.
            WasRead |= name == huge;
            return files.Read(name);
        }

        public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes) => files.WriteAndFlush(name, bytes);

        public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(name, bytes);

        public void Rename(string name, string newName) => files.Rename(name, newName);

        public void Delete(string name) => files.Delete(name);
    }

    /// <summary>Either the disk is full, or the story's file can be neither read nor moved.</summary>
    sealed class FaultyStore(IFileStore files, bool isFull) : IFileStore
    {
        public long? SizeOf(string name) => files.SizeOf(name);

        public byte[] Read(string name) => files.Read(Unlocked(name));

        public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
        {
            // Half the bytes are stored before the exception, 50 of 101 for example, so the caller
            // meets a damaged file and not just an error.
            files.WriteAndFlush(name, isFull ? bytes[..(bytes.Length / 2)] : bytes);
            if (isFull)
                throw new IOException("The disk is full.");
        }

        public void Append(string name, ReadOnlySpan<byte> bytes) => files.Append(name, bytes);

        /// <summary>
        /// Only the old name is checked, so renaming another file onto the story's file would still
        /// work, and the test would see the changed bytes.
        /// </summary>
        public void Rename(string name, string newName) => files.Rename(Unlocked(name), newName);

        public void Delete(string name) => files.Delete(name);

        /// <summary>
        /// Throws before the inner store is touched. With a full disk it lets every name through.
        /// </summary>
        string Unlocked(string name) => !isFull && name == StoryFile ? throw new UnauthorizedAccessException() : name;
    }
}
