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
        var (created, dice) = (Saved(game).creationDate, new Random(1));

        for (var kill = 0; kill < 50; kill++)
        {
            game.Restart();
            Thread.Sleep(dice.Next(200, 2500));
        }
        game.Terminate();

        var record = Saved(game);
        Assert.Equal(created, record.creationDate);
        Assert.InRange(record.dicc_totalAppOpenings!.Values.Sum(), 10, 53);
    }

    static GameData Saved(RunningProgram game)
    {
        var copy = new MemoryFileStore();
        using var app = new App(new() { Files = copy });
        app.Files.Write(SaveLoad.FileName, File.ReadAllBytes(Path.Join(game.DataFolder, SaveLoad.FileName)));
        SaveLoad.Load();
        return GameData.current;
    }
}
