/*
 * Sculpts a hooded statue on a plinth from lathed and tubed shapes, measured in the statue's own
 * frame with its feet at 0 and its front along z. Dress calls RaiseKeeper, which has Robe and Hood
 * add their parts to the body's mesh. The eyes are a separate mesh, because their glow follows
 * isAwake while the stone stays as it is.
 */
namespace Zephrin.Content;

public sealed partial class UrnCourt
{
    /// <summary>A colossus of the hero's own kind, who holds a bowl of fire over the court and wakes with the cube.</summary>
    static void RaiseKeeper(Stage stage, Vector3 foot, Func<bool> isAwake)
    {
        var (stone, scarf) = (stage.Palette.Stone.Shaded(0.86f), Pottery.Clay.Shaded(0.85f));
        stage
            .Scenery.At(foot)
            .Block(default, new(3.3f, 0.3f, 3.3f), stage.Palette.Masonry)
            .Block(Vector3.Up * 0.3f, new(2.8f, 0.4f, 2.8f), stage.Palette.Masonry.Shaded(1.15f));
        // The two blocks of the plinth are 0.3 and 0.4 high, so the feet stand on top at 0.7.
        var figure = stage.Object("Keeper", foot + Vector3.Up * 0.7f).Transform;
        figure.Forward = new(-1, 0, -0.62f);
        var mesh = stage.SceneryAt(figure.Object);
        Robe(mesh, stone);
        mesh.Hoop(Vector3.Up * 3.25f, 0.66f, 0.42f, scarf, segments: 10, sides: 5)
            .At(new(0.45f, 3.1f, 0.72f), Quaternion.Euler(-6, 25, 5))
            .Prism(default, 0.1f, scarf, (-0.22f, 0), (0.22f, 0), (0.27f, -0.75f), (-0.15f, -0.55f));
        // At the hands' height of 1.75 the bowl is about 0.42 in radius, so hands at 0.42 to
        // either side hold it by its wall.
        foreach (var side in Sides.Both)
            mesh.Tube(
                    [new(side * 0.6f, 2.9f, 0), new(side * 1.02f, 2.1f, 0.35f), new(side * 0.5f, 1.75f, 1.2f)],
                    0.3f,
                    stone
                )
                .Ball(new(side * 0.42f, 1.75f, 1.4f), 0.24f, stone, sides: 6);
        mesh.Lathe(new(0, 1.6f, 1.5f), 12, Pottery.Clay, (0.2f, 0), (0.52f, 0.22f), (0.62f, 0.48f))
            .Face(Pottery.Slip, MeshBuilder.Circle(new(0, 2.085f, 1.5f), 0.52f, 12));
        // Flames take a point of the world, so the figure must already be placed and turned. The
        // bowl's rim is at 1.6 + 0.48, which is 2.08.
        stage.Flames(figure.TransformPoint(new(0, 2.08f, 1.5f)), size: 0.7f);

        var head = new Vector3(0, 4.15f, 0.1f);
        Hood(mesh.At(head), stone, stage.Palette.SkyDark);
        var eyes = new MeshBuilder();
        // Flattened to 0.4 in depth and set at 0.97, just ahead of the hood's dark face at about
        // 0.96, so that the eyes are not buried in it.
        foreach (var side in Sides.Both)
            eyes.At(head + new Vector3(side * 0.27f, 0.05f, 0.97f), Quaternion.Identity, new(0.8f, 1.3f, 0.4f))
                .Ball(default, 0.13f, Color.White, sides: 8);
        var gaze = figure.Indicator(eyes, () => isAwake() ? 1 : 0).Halo(head + Vector3.Forward * 1.4f, 3, 0.5f);
        (gaze.Off, gaze.On) = (stage.Palette.Accent.WithAlpha(0.14f), stage.Palette.Accent);
    }

    static void Robe(MeshBuilder mesh, Color stone)
    {
        const int Folds = 10;
        // The slip band is some 0.014 wider than the robe at the same heights and must have as
        // many folds, or the robe's corners would cut through it.
        mesh.Lathe(default, Folds, stone, (1.28f, 0), (1.2f, 0.35f), (0.92f, 1.7f), (0.8f, 2.7f), (0.5f, 3.3f))
            .Lathe(default, Folds, Pottery.Slip, (1.216f, 0.34f), (1.14f, 0.7f))
            .Frieze((1.2f, 0.35f), (1.135f, 0.69f), Folds);
    }

    static void Hood(MeshBuilder mesh, Color stone, Color shade)
    {
        mesh.At(default, Quaternion.Euler(-14, 0, 0))
            .Lathe(
                default,
                10,
                stone,
                (0.5f, -0.9f),
                (0.92f, -0.45f),
                (0.98f, 0.05f),
                (0.74f, 0.62f),
                (0.32f, 1.05f),
                (0, 1.45f)
            );
        // Tipped by 82 degrees, the cylinder's end looks almost straight ahead and makes the dark
        // opening, with the hoop as its rim.
        mesh.At(new(0, 0.04f, 0.9f), Quaternion.Euler(82, 0, 0), new(1.1f, 1, 0.92f))
            .Cylinder(Vector3.Down * 0.4f, 0.58f, 0.46f, shade.Glowing(), sides: 10)
            .Hoop(Vector3.Up * 0.05f, 0.62f, 0.2f, stone, segments: 10, sides: 4);
    }
}
