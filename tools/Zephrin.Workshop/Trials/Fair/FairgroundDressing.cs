/*
 * Adds scenery shared by the fairground trials, as extension methods on Stage that colour it from
 * the trial's own palette. Nothing is kept or returned, so each call simply adds more.
 */
namespace Zephrin.Workshop;

/// <summary>What the fairground trials stand among.</summary>
static class FairgroundDressing
{
    /// <summary>Motes, weeds, and far tents that stand in the water at these points.</summary>
    public static void Fairground(this Stage stage, Floor floor, params Vector3[] tents)
    {
        // Has to stay even: the cloth alternates, and with an odd count the last stripe would
        // match the first beside it.
        const int Stripes = 12;
        var palette = stage.Palette;
        stage.Motes(palette.Accent);
        stage.Weeds(floor.Tiles, 0.1f);
        foreach (var foot in tents)
        {
            var tent = stage
                .Backdrop.At(foot)
                .Cylinder(Vector3.Zero, 2.5f, 0.5f, palette.Shade, Stripes)
                .Cylinder(Vector3.Zero, 0.04f, 4.4f, palette.Shade);
            // The hem starts at 0.5, on top of the base, and the walls lean out from radius 1.9 to
            // 2 at the eaves.
            var (hem, eaves) = (
                MeshBuilder.Circle(Vector3.Up * 0.5f, 1.9f, Stripes),
                MeshBuilder.Circle(Vector3.Up * 2, 2, Stripes)
            );
            for (var i = 0; i < Stripes; i++)
            {
                // Wraps round, so that stripe 11 joins back to corner 0 and closes the tent.
                var (next, cloth) = (
                    (i + 1) % Stripes,
                    i % 2 == 0 ? palette.Stone : Colors.Pink.Towards(palette.Shade, 0.5f)
                );
                tent.Sheet(cloth, hem[i], hem[next], eaves[next], eaves[i])
                    .Sheet(cloth, eaves[i], eaves[next], Vector3.Up * 3.7f)
                    .Ball(eaves[i], 0.06f, palette.Accent.Glowing(), sides: 4);
            }
        }
    }

    /// <summary>A string of bulbs between two poles.</summary>
    public static void Bunting(this Stage stage, Vector3 from, Vector3 to, float height)
    {
        foreach (var foot in (Vector3[])[from, to])
            stage
                .Scenery.Lathe(foot, 8, stage.Palette.Masonry, (0.16f, 0), (0.07f, height))
                .Ball(foot + Vector3.Up * height, 0.14f, stage.Palette.Stone);
        // Height counts from each foot, not from the floor: a foot at -2.4 with height 5.4 hangs
        // the string at 3.
        stage.Garland(
            from + Vector3.Up * height,
            to + Vector3.Up * height,
            stage.Palette.Accent,
            Colors.Pink,
            Colors.Cyan
        );
    }
}
