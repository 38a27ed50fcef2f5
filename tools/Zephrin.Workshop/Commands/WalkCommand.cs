/*
 * Plays scenes without a person at the controls, in two ways. Homes runs a WaysHome check on each
 * scene in parallel and gathers the results under locks, so that one failing scene does not stop
 * the rest; it throws only at the end. Run takes one player through a scene or the story walk, and
 * the player's Posed event drives the numbered lines and the pictures.
 */
using Zephrin.Desktop;

namespace Zephrin.Workshop;

/// <summary>Plays a walkthrough, and takes a picture at each of its steps if asked.</summary>
internal static class WalkCommand
{
    const int ShotWidth = 1280,
        ShotHeight = 720;

    /// <summary>From each step of one scene's walk, or of every story scene's, Home and a fresh start of the scene.</summary>
    public static string Homes(string scene, int every)
    {
        var scenes = scene == WaysHome.Everywhere ? [.. WaysHome.Scenes] : new[] { scene };
        var (tried, exceptions, failures) = (0, new List<string>(), new List<string>());
        Parallel.ForEach(scenes, each =>
        {
            var ways = new WaysHome(each, every);
            try
            {
                ways.Check();
                // Printed for a single scene only, as the lines of scenes running side by side
                // would mix.
                if (scenes.Length == 1)
                    ways.Journeys.ForEach(Console.WriteLine);
                Console.WriteLine($"{each}: Home and back from {ways.Tried} steps");
            }
            catch (Exception failure)
            {
                Console.WriteLine($"{each}: {failure.Message}");
                // A PlayFailure is told by its message; anything else is unexpected, so its stack
                // trace goes to the error stream too.
                if (failure is not PlayFailure)
                    Console.Error.WriteLine(failure);
                lock (failures)
                    failures.Add(failure.Message);
            }
            // Outside the try, so the steps of a scene that failed still count. This lock guards
            // the total as well as the list.
            lock (exceptions)
            {
                tried += ways.Tried;
                exceptions.AddRange(ways.Exceptions);
            }
        });
        // Sorted because the scenes finish in no fixed order.
        foreach (var exception in exceptions.Order())
            Console.WriteLine($"Meant: {exception}");
        return failures.Count == 0
            ? $"Home and a fresh start were within reach from all {tried} steps tried in {scenes.Length} scenes, but for {exceptions.Count} where the game shuts them."
            : throw new PlayFailure(
                $"Home or a fresh start was out of reach in {failures.Count} of {scenes.Length} scenes."
            );
    }

    public static string Run(string scene, DirectoryInfo? shots, string language)
    {
        AppSetup Localized(AppSetup setup) => setup with { Device = setup.Device with { Language = language } };
        using var studio = shots is null ? null : new OffscreenStudio();
        using var player = scene == StoryWalk.Name ? new Player(Localized(Story.Setup)) : Player.In(scene, Localized);
        var (corner, sight) = (new CornerWatch(player), new SightWatch(player));
        var steps = 0;
        player.Posed += name =>
        {
            // The step is counted up here, before Shoot, so a printed line and its picture share a
            // number: step 7, "The end", gives a file name that starts with 007 and ends in
            // The-end.
            Console.WriteLine($"{++steps:000} {player.Scene}: {name}");
            Shoot(
                $"{steps:000}-{player.Scene}-{string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'))}"
            );
        };
        try
        {
            if (scene == StoryWalk.Name)
                StoryWalk.Play(player);
            else
                player.PlayScene();
        }
        catch (PlayFailure)
        {
            // Catches the screen as it stood at the failure, then rethrows so that the command
            // still fails.
            Shoot("failure");
            throw;
        }
        if (player.Scene == scene)
            player.Picture("The end");
        // What the watches found is printed only; it does not fail the walk.
        foreach (var fault in corner.Faults.Concat(sight.Faults))
            Console.WriteLine(fault);
        return $"Walked {scene} in {steps} steps and {player.App.Time.UnscaledSinceLaunch:0} s of play.";

        void Shoot(string name)
        {
            // Without a folder, both shots and studio are null and nothing is drawn.
            shots?.Create();
            studio?.Draw(player.App, ShotWidth, ShotHeight);
            studio?.SavePng(Path.Join(shots!.FullName, name + ".png"));
        }
    }
}
