using System.Diagnostics;
using Zephrin.Desktop;

namespace Zephrin.Workshop;

internal static partial class BenchCommand
{
    public const string SceneChanges = "changes";

    const int Changes = 50,
        SettledChange = 10,
        FramesPerScene = 40,
        FramesPerPicture = 8;

    const double MostGrowthPercent = 5;

    /// <summary>
    /// Goes between the hub and each of the story's scenes in turn, fifty times, through the real renderer. The process and
    /// the graphics card are weighed in the same place, the hub, after the same frames and pictures and a full collection,
    /// once after the tenth change and once after the fiftieth: since a scene change gives back what the last scene held,
    /// the two should agree. A first round through every scene comes before, and is weighed apart: what a scene's first
    /// visit loads, its code above all, stays for good, and the fifty changes see each scene only once.
    /// </summary>
    static (object Measured, bool Holds) MeasureSceneChanges()
    {
        string[] round = [.. Story.Levels.Skip(2).Select(level => level.Name)];
        using var studio = new OffscreenStudio();
        using var player = new Player(Catalogue.StartingAt(Story.Hub));
        player.UntilScene(Story.Hub);
        Visit(Story.Hub);
        var mbAtStart = SettledMegabytes();
        foreach (var scene in round.Append(Story.Hub))
            Visit(scene);
        var mbAfterFirstRound = SettledMegabytes();
        var (mbAtTenth, managedAtTenth, gpuAtTenth) = (0L, 0L, 0);
        for (var change = 1; change <= Changes; change++)
        {
            Visit(change % 2 == 0 ? Story.Hub : round[change / 2 % round.Length]);
            if (change == SettledChange)
                (mbAtTenth, managedAtTenth, gpuAtTenth) = (
                    SettledMegabytes(),
                    GC.GetTotalMemory(false) >> 20,
                    GpuCensus.Live
                );
        }
        var mbAtEnd = SettledMegabytes();
        var growth = Math.Round(100.0 * (mbAtEnd - mbAtTenth) / mbAtTenth, 1);
        var holds = growth <= MostGrowthPercent && GpuCensus.Live == gpuAtTenth;
        var measured = new
        {
            scene = SceneChanges,
            changes = Changes,
            mb_at_start = mbAtStart,
            mb_after_first_round = mbAfterFirstRound,
            mb_at_tenth = mbAtTenth,
            mb_at_end = mbAtEnd,
            growth_percent = growth,
            managed_mb_at_tenth = managedAtTenth,
            managed_mb_at_end = GC.GetTotalMemory(false) >> 20,
            gpu_objects_at_tenth = gpuAtTenth,
            gpu_objects_at_end = GpuCensus.Live,
            holds,
            peak_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
        return (measured, holds);

        void Visit(string next)
        {
            player.App.Scenes.Load(next);
            player.UntilScene(next);
            for (var frame = 0; frame < FramesPerScene; frame++)
            {
                player.App.Step();
                if (frame % FramesPerPicture == 0)
                    studio.Draw(player.App, Width, Height);
            }
        }
    }

    static long SettledMegabytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 >> 20;
    }
}
