/*
 * Compares memory and OpenGL objects after two tours through the levels, both of which end in the
 * hub so that the same scene is loaded at each weighing.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>It runs alone, since it weighs the whole heap.</summary>
[Collection(nameof(SceneChangeTests))]
[CollectionDefinition(nameof(SceneChangeTests), DisableParallelization = true)]
public sealed class SceneChangeTests
{
    [Fact]
    public void Fifty_scene_changes_grow_neither_memory_nor_what_the_graphics_card_holds()
    {
        const int Changes = 50;
        using var studio = new OffscreenStudio();
        using var player = Player.In(Story.Hub);
        var scenes = Story.Levels.Skip(1).Select(level => level.Name).ToArray();

        // The first tour visits each level once, so that what is loaded only once is already in
        // the baseline.
        var (bytes, objects) = Tour(scenes.Length);
        var (bytesAfter, objectsAfter) = Tour(Changes);

        // Shrinking is fine; growth may reach 2 MiB.
        Assert.InRange(bytesAfter - bytes, long.MinValue, 2 << 20);
        Assert.Equal(objects, objectsAfter);

        (long Bytes, int[] Objects) Tour(int changes)
        {
            foreach (
                var scene in Enumerable
                    .Range(0, changes)
                    .Select(change => scenes[change % scenes.Length])
                    .Append(Story.Hub)
            )
            {
                player.App.Scenes.Load(scene);
                studio.Draw(player.UntilNextLoad().Frames(5).App, 160, 90);
            }
            return (GC.GetTotalMemory(forceFullCollection: true), studio.CountGpuObjects());
        }
    }
}
