/*
 * Times the game's scenes and prints each result as one line of JSON. Without a scene, Run starts
 * this program again once per walkable scene and once for the scene changes, and passes their
 * lines on. With a scene, Measure walks through it twice: Loading times the first load while
 * pictures are drawn at each pose, then Playing times the frames with no drawing. Machine load is
 * sampled along the way, so the closing sentence can say how far to rely on the times.
 */
using System.Diagnostics;
using System.Text.Json;
using Zephrin.Desktop;

namespace Zephrin.Workshop;

/// <summary>Measures each walkthrough: once to warm the code up and take the pictures, once for the simulation.</summary>
internal static partial class BenchCommand
{
    const int Width = 1024,
        Height = 576;
    const int PicturesPerStep = 5;

    public static string Run(string? scene)
    {
        // This name is no scene, so it has to be caught before Measure, where the catalogue would
        // refuse it.
        if (scene == SceneChanges)
            return RunSceneChanges();
        if (scene is not null)
        {
            Console.WriteLine(JsonSerializer.Serialize(Measure(scene)));
            return $"Measured {scene}." + Quietness(MachineLoad());
        }
        var busiest = MachineLoad();
        // Peak memory belongs to a process, so each scene gets its own.
        foreach (var each in Catalogue.Walkable.Append(SceneChanges))
        {
            busiest = Busier(busiest, MachineLoad());
            using var child = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", each])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            // Reading to the end before waiting matters: a child that filled the pipe would
            // otherwise block and never exit. Only the first line can be the JSON.
            var line = child.StandardOutput.ReadToEnd().Split('\n')[0];
            child.WaitForExit();
            if (line.StartsWith('{'))
                Console.WriteLine(line);
            // Checked after the line is printed, so a measure that did not hold still shows its
            // numbers.
            if (child.ExitCode != 0)
                throw new PlayFailure($"{each} could not be measured, or its measure did not hold.");
        }
        return $"Measured {Catalogue.Walkable.Count()} scenes, and {Changes} scene changes."
            + Quietness(Busier(busiest, MachineLoad()));

        // One unknown reading makes the whole answer unknown, and it stays so through later calls.
        // Otherwise the higher wins: 0.3 and 0.7 give 0.7.
        static double? Busier(double? one, double? other) =>
            one is null || other is null ? null : Math.Max(one.Value, other.Value);
    }

    static string RunSceneChanges()
    {
        var (measured, holds) = MeasureSceneChanges();
        // Printed before the verdict, because the failing branch throws.
        Console.WriteLine(JsonSerializer.Serialize(measured));
        return holds
            ? $"{Changes} scene changes end within {MostGrowthPercent} % of where the tenth left the hub, with as many graphics objects."
            : throw new PlayFailure(
                $"{Changes} scene changes grew more than {MostGrowthPercent} % past the tenth, or left graphics objects."
            );
    }

    static object Measure(string scene)
    {
        var (pictures, floors, frames, bytes) = (new List<double>(), new List<double>(), new List<double>(), 0L);
        double firstLoad = 0;
        using (var studio = new OffscreenStudio())
            Walk(scene, Loading, player =>
            {
                for (var i = 0; i < PicturesPerStep; i++)
                    pictures.Add(Milliseconds(() => studio.Draw(player.App, Width, Height)));
                for (var i = 0; i < PicturesPerStep; i++)
                    floors.Add(Milliseconds(() => studio.DrawBare(player.App, Width, Height)));
            });
        // The studio is closed by now and the code is warm, so these frames hold neither drawing
        // nor first-run cost.
        Walk(scene, Playing, _ => { });
        return new
        {
            scene,
            load_ms = Math.Round(firstLoad),
            frame_ms = Math.Round(frames.Average(), 3),
            frame_p99_ms = Math.Round(Percentile(frames, 0.99), 3),
            bytes_per_frame = bytes / frames.Count,
            draw_ms = Math.Round(Percentile(pictures, 0.5), 1),
            floor_ms = Math.Round(Percentile(floors, 0.5), 1),
            peak_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            machine_load = MachineLoad(),
        };

        void Loading(App app)
        {
            var elapsed = Milliseconds(app.Step);
            // Zero means not yet taken, so only the step that first arrives in the scene counts,
            // not later reloads.
            if (firstLoad == 0 && app.Scenes.CurrentName == scene)
                firstLoad = elapsed;
        }

        void Playing(App app)
        {
            var (loads, allocated, started) = (
                app.Scenes.LoadCount,
                GC.GetAllocatedBytesForCurrentThread(),
                Stopwatch.GetTimestamp()
            );
            app.Step();
            // A step that loaded a scene is left out of both bytes and frames, so the averages
            // describe ordinary play.
            if (app.Scenes.LoadCount != loads)
                return;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }

    static void Walk(string scene, Action<App> runFrame, Action<Player> atStep)
    {
        using var player = new Player(Catalogue.StartingAt(scene)) { RunFrame = runFrame };
        // Subscribed before the walk starts, so that no pose is missed.
        player.Posed += _ => atStep(player);
        player.UntilScene(scene).PlayScene();
        player.Picture("The end");
    }

    static double Milliseconds(Action action)
    {
        var started = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Rounds the rank down: for ten values and a share of 0.5, 0.5 * 9 = 4.5 gives index 4, the
    /// fifth smallest. The list must not be empty.
    /// </summary>
    static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));
}
