/*
 * Adds plants and distant crags to the stage's two static mesh builders, so it has to run before
 * the stage turns those into models. Weeds and Ivy write to Scenery and draw from its random
 * sequence, which other builders share, so one draw more or less changes what is built afterwards.
 * Islet writes to Backdrop and uses that mesh's own sequence, which leaves Scenery's alone.
 */
namespace Zephrin.Content;

/// <summary>What grows on and around the stonework.</summary>
public static class Greenery
{
    /// <summary>Tufts of grass in the joints of a share of these tiles.</summary>
    public static void Weeds(this Stage stage, IEnumerable<SenderoTile> tiles, float share = 0.15f)
    {
        // Movable tiles are left out because the grass goes into a mesh that never moves and would
        // stay behind.
        foreach (var tile in tiles.Where(tile => !tile.isMovableTile && stage.Random.Chance(share)))
        {
            // Lies 0.46 from the tile's spot towards one of its four sides, and up to 0.4 either
            // way along that side.
            var joint =
                Quaternion.Euler(0, 90 * stage.Random.Range(0, 4), 0)
                * new Vector3(stage.Random.Range(-0.4f, 0.4f), 0, 0.46f);
            stage.Scenery.Grass(
                tile.Spot + joint,
                stage.Palette.Foliage.Shaded(1.2f),
                stage.Random.Range(0.22f, 0.38f),
                blades: 9
            );
        }
    }

    /// <summary>Strands of ivy that hang from an edge.</summary>
    public static void Ivy(this Stage stage, Vector3 from, Vector3 to, float length = 1.2f)
    {
        const float LeafPitch = 0.13f;
        var random = stage.Random;
        // Four strands per unit of edge, rounded up: an edge of 2.1 gets 9, and one of no length
        // gets none.
        for (var strand = 0; strand < Vector3.Distance(from, to) * 4; strand++)
        {
            var top = Maths.Lerp(from, to, random.Value);
            var reach = length * random.Range(0.2f, 1);
            // A reach of 1.2 gives 10 leaves, 0.13 apart, shrinking from a scale of 0.13 at the
            // top towards 0.08 at the tip.
            for (var drop = 0f; drop < reach; drop += LeafPitch)
                stage
                    .Scenery.At(
                        top + Vector3.Down * drop + random.InsideUnitSphere * 0.04f,
                        random.Range(10f, 80),
                        0.13f - 0.05f * drop / reach
                    )
                    .Sheet(
                        stage.Palette.Foliage.Shaded(random.Range(0.7f, 1.2f)),
                        new(0, 0.5f, 0),
                        new(0.7f, 0, -0.3f),
                        new(0, -1, -0.5f),
                        new(-0.7f, 0, -0.3f)
                    );
        }
    }

    /// <summary>A crag for the far layer, standing in the water or mist at that point, with pines on it.</summary>
    public static void Islet(this Stage stage, Vector3 spot, float size, int pines = 1)
    {
        var (mesh, rock) = (stage.Backdrop, stage.Palette.Masonry.Shaded(0.8f));
        mesh.Rock(spot + Vector3.Up * size * 0.1f, new Vector3(size, size * 0.85f, size), rock);
        foreach (var beside in MeshBuilder.Circle(spot, size * 0.55f, 3, mesh.Random.Value))
            mesh.Rock(beside, new Vector3(size * mesh.Random.Range(0.2f, 0.5f)), rock);
        // A single pine gets a circle of radius 0 and so stands in the middle; several spread out
        // at 0.22 of the size.
        foreach (
            var foot in MeshBuilder.Circle(
                spot + Vector3.Up * size * 0.3f,
                pines > 1 ? size * 0.22f : 0,
                pines,
                mesh.Random.Value
            )
        )
            mesh.Pine(foot, size * mesh.Random.Range(0.9f, 1.4f), stage.Palette.Foliage.Shaded(0.85f));
    }
}
