/*
 * Kills the running game again and again after varied delays, then checks that its files still
 * load with what they held before. The first test uses the save the game makes itself. The other
 * two stop the game, plant records made by Written, and wait until the game has changed the
 * planted file before the fifty kills begin. Saved reads the story back through the game's own
 * loader, in a separate app. The tests are explicit, so they run only when asked for.
 */
namespace Zephrin.Play.Tests;

/// <summary>The save, when the program is killed.</summary>
public sealed class SuddenDeathTests
{
    /// <summary>Every launch saves twice in its first seconds, so those are the seconds in which it is killed.</summary>
    [Fact(Explicit = true)]
    public void Killed_at_fifty_random_moments_the_game_never_loses_its_save()
    {
        using var game = new RunningProgram(RunningProgram.Game);
        game.Until("there is a save", () => File.Exists(Path.Join(game.DataFolder, SaveLoad.FileName)));
        // The fixed seed gives the same delays on each run. Next leaves out its upper bound, so a
        // launch lives 200 to 2499 ms, about 1.35 s on average.
        var (created, dice) = (Saved(game).creationDate, new Random(1));

        for (var kill = 0; kill < 50; kill++)
        {
            game.Restart();
            Thread.Sleep(dice.Next(200, 2500));
        }
        game.Terminate();

        var record = Saved(game);
        Assert.Equal(created, record.creationDate);
        // One first launch and fifty restarts make 51 openings. The low floor leaves room for
        // launches killed before their count reached the file.
        Assert.InRange(record.dicc_totalAppOpenings!.Values.Sum(), 10, 53);
    }

    /// <summary>Resumed in a world, each launch writes the story's record as the scene opens, so it is killed then too.</summary>
    [Fact(Explicit = true)]
    public void Killed_at_fifty_random_moments_in_a_world_the_game_keeps_the_story_so_far()
    {
        using var game = new RunningProgram(RunningProgram.Game);
        var storyFile = Path.Join(game.DataFolder, SaveLoad.FileName);
        game.Until("there is a save", () => File.Exists(storyFile));
        // The game must be stopped before its file is replaced, or its next save could overwrite
        // the planted record.
        game.Terminate();
        var story = Saved(game);
        story.lastScene = SceneNames.World3Second;
        // Worlds 1 and 2 are true and the rest false, the pattern that the assertion on
        // dicc_Progress looks for.
        story.dicc_Progress = Enumerable.Range(1, GameData.LastWorld).ToDictionary(world => world, world => world < 3);
        story.dicc_ScenesCompleted = new() { [SceneNames.World3First] = 1, [SceneNames.World3Second] = 0 };
        var written = Written(SaveLoad.FileName, () =>
        {
            GameData.current = story;
            SaveLoad.Save();
        });
        File.WriteAllBytes(storyFile, written);
        var dice = new Random(3);

        game.Restart();
        // Shows that a launch here really writes. Without this wait, the kills might only ever hit
        // a game that was reading.
        game.Until("the world writes its record", () => !File.ReadAllBytes(storyFile).SequenceEqual(written));
        for (var kill = 0; kill < 50; kill++)
        {
            game.Restart();
            Thread.Sleep(dice.Next(200, 4000));
        }
        game.Terminate();

        var record = Saved(game);
        Assert.Equal(story.creationDate, record.creationDate);
        Assert.Equal(SceneNames.World3Second, record.lastScene);
        Assert.Equal([1, 2], record.dicc_Progress!.Where(world => world.Value).Select(world => world.Key).Order());
        Assert.Equal(1, record.dicc_ScenesCompleted[SceneNames.World3First]);
    }

    /// <summary>Resumed in the garden, each launch writes the garden's record as it opens, so it is killed then too.</summary>
    [Fact(Explicit = true)]
    public void Killed_at_fifty_random_moments_in_the_garden_the_game_loses_neither_record()
    {
        using var game = new RunningProgram(RunningProgram.Game);
        var storyFile = Path.Join(game.DataFolder, SaveLoad.FileName);
        var gardenFile = Path.Join(game.DataFolder, Flow_SaveLoad.FileName);
        game.Until("there is a save", () => File.Exists(storyFile));
        game.Terminate();
        var story = Saved(game);
        story.lastScene = SceneNames.Flow;
        story.dicc_Progress = Enumerable.Range(1, GameData.LastWorld).ToDictionary(world => world, _ => true);
        File.WriteAllBytes(storyFile, Written(SaveLoad.FileName, () =>
            {
                GameData.current = story;
                SaveLoad.Save();
            }));
        var garden = Written(Flow_SaveLoad.FileName, () =>
        {
            // Load comes first because the lines below change Flow_GameData.current in place. The
            // trees, with keys 0 and 2, mark the record for the final check.
            Flow_SaveLoad.Load();
            Flow_GameData.current.dicc_Trees = new() { [0] = new(new(6, 0, -2)), [2] = new(new(-5, 0, 5)) };
            // With no resume point, the garden writes one as it opens.
            (Flow_GameData.current.alreadyRunFlowIntroOnce, Flow_GameData.current.savedState) = (true, null);
            Flow_SaveLoad.Save();
        });
        File.WriteAllBytes(gardenFile, garden);
        var dice = new Random(2);

        game.Restart();
        game.Until("the garden writes its record", () => !File.ReadAllBytes(gardenFile).SequenceEqual(garden));
        for (var kill = 0; kill < 50; kill++)
        {
            game.Restart();
            Thread.Sleep(dice.Next(200, 4000));
        }
        game.Terminate();

        Assert.Equal(story.creationDate, Saved(game).creationDate);
        Assert.Equal(SceneNames.Flow, Saved(game).lastScene);
        // Saved returns only the story, so the garden's bytes get a store of their own, filled
        // before Load looks there.
        var files = new MemoryFileStore();
        files.WriteAndFlush(Flow_SaveLoad.FileName, File.ReadAllBytes(gardenFile));
        using var app = new App(new() { Files = files });
        Flow_SaveLoad.Load();
        Assert.Equal([0, 2], Flow_GameData.current.dicc_Trees.Keys.Order());
    }

    /// <summary>The bytes that the game's own writer gives for a record made in a throw-away app.</summary>
    static byte[] Written(string name, Action write)
    {
        var files = new MemoryFileStore();
        using (new App(new() { Files = files }))
            write();
        // The bytes come from the store, so the action must have saved under this same name.
        return files.Read(name);
    }

    /// <summary>
    /// Loads from a copy in memory, so the game's own file is only read. Keep the returned object:
    /// the static GameData.current may change with the next load.
    /// </summary>
    static GameData Saved(RunningProgram game)
    {
        var copy = new MemoryFileStore();
        using var app = new App(new() { Files = copy });
        app.Files.Write(SaveLoad.FileName, File.ReadAllBytes(Path.Join(game.DataFolder, SaveLoad.FileName)));
        SaveLoad.Load();
        return GameData.current;
    }
}
