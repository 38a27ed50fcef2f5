namespace Zephrin.Content;

/// <summary>The doors between the shaft and its sides, and the cubes that go through them.</summary>
static class GatewayKit
{
    /// <summary>He holds a cube higher when he brings it into a scene, and it must still touch the tiles to be set down on one.</summary>
    public static LightBox BroughtIn(this LightBox cube)
    {
        cube.triggerCollider.Center = Vector3.Down * 0.125f;
        return cube;
    }

    /// <summary>A deep pointed doorway with light in it, which is cyan while it is a way on.</summary>
    public static void Gateway(this Stage stage, Vector3 foot, Vector3 outwards, Func<bool> isOpen)
    {
        (float X, float Y)[] arch =
        [
            (-0.8f, 0),
            (-0.8f, 2.1f),
            (-0.55f, 2.65f),
            (0, 3.1f),
            (0.55f, 2.65f),
            (0.8f, 2.1f),
            (0.8f, 0),
        ];
        var (turn, stone) = (Quaternion.Look(outwards), stage.Palette.Masonry);
        var mesh = stage.Scenery.At(foot, turn);
        mesh.Prism(new(0, 0, 0.52f), 0.06f, stage.Palette.SkyDark, arch)
            .Prism(
                new(0, -0.5f, 0.66f),
                0.2f,
                stone.Shaded(0.8f),
                (-1.4f, 0),
                (-1.4f, 3.3f),
                (0, 4.6f),
                (1.4f, 3.3f),
                (1.4f, 0)
            );
        foreach (var (from, to) in arch.Zip(arch.Skip(1)))
            mesh.Beam(
                new(from.X * 1.22f, from.Y * 1.07f, 0.3f),
                new(to.X * 1.22f, to.Y * 1.07f, 0.3f),
                0.34f,
                stone.Shaded(1.1f),
                bevel: 0.04f
            );
        var frame = stage.Object("Portal", foot).Transform;
        frame.Rotation = turn;
        var tubes = new MeshBuilder()
            .Tube([.. arch.Select(corner => new Vector3(corner.X, corner.Y, 0.1f))], 0.045f, Color.White, sides: 4)
            .Tube(
                [new(-0.28f, 1.4f, 0.45f), new(0, 1.8f, 0.45f), new(0.28f, 1.4f, 0.45f)],
                0.045f,
                Color.White,
                sides: 4
            );
        frame
            .Indicator(tubes, () => isOpen() ? 1 : 0)
            .Halo(new(0, 1.8f, -0.3f), 4.5f, strength: 0.35f)
            .Lamp(new(0, 1.5f, -0.6f), range: 5);
    }
}
