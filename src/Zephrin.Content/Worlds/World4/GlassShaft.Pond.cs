namespace Zephrin.Content;

public partial class GlassShaft
{
    /// <summary>The pond's crystals: blue enough to be none of the colours that mean something, and cool in the teal water.</summary>
    static readonly Color Periwinkle = Color.Hex(0x8C93F2);

    /// <summary>The water, less what the shaft hides of it.</summary>
    static Mesh PondSurface()
    {
        const float Far = 100;
        var mesh = new MeshBuilder().Face(
            Color.White,
            Vector3.Up,
            [.. Enumerable.Range(0, Bays + 1).Select(bay => OnWall(bay, 0))]
        );
        var (left, right, aside) = (OnWall(0, 0), OnWall(Bays, 0), (OnWall(Bays, 0) - Axis).Normalized * Far);
        Strip(left - aside, right + aside, -Away);
        Strip(left - aside, left, Away);
        Strip(right, right + aside, Away);
        return mesh.ToMesh();

        void Strip(Vector3 from, Vector3 to, Vector3 way) =>
            mesh.Face(Color.White, Vector3.Up, [from, to, to + way * Far, from + way * Far]);
    }

    static void Pond(Stage stage, WaterMirrorReflection water)
    {
        water.Require<MeshRenderer>().Mesh = PondSurface();
        water.m_DisablePixelLights = true;
        foreach (
            var (x, z) in ((float, float)[])
                [(-4.5f, 1), (-5.3f, 2.2f), (-3.5f, 6), (4.5f, -3.6f), (5.8f, -2.9f), (-3.6f, -3.4f), (5.5f, 0.5f)]
        )
            stage.LilyPad(new(x, WaterLevel, z));
        foreach (
            var (x, z, size) in ((float, float, float)[])
                [(-6.5f, 6.2f, 1.5f), (-7, -0.5f, 1), (7.5f, -5.5f, 1.6f), (1.5f, -7, 1)]
        )
        {
            var foot = new Vector3(x, WaterLevel, z);
            stage.Scenery.Rock(foot, new Vector3(1.6f, 0.7f, 1.4f) * size, stage.Palette.Masonry.Shaded(0.8f));
            // Still and dim, and in no colour that means something: the big ones a periwinkle that glows faintly on
            // their rocks, the small ones a dim teal that lights nothing, so that nothing down here is as cyan as the
            // dock, nor passes for the pink of what is closed.
            var isBig = size > 1.4f;
            stage.StillCrystals(
                foot + Vector3.Up * 0.25f * size,
                isBig ? Periwinkle : Glazing.Teal.Shaded(0.7f),
                size,
                light: isBig ? 0.45f : 0
            );
        }
        // The wheels that work the drums.
        foreach (var (z, radius, speed) in ((float, float, float)[])[(2.6f, 1.9f, 9), (-0.4f, 1.1f, -15.5f)])
        {
            var hub = new Vector3(8.6f, WaterLevel + 0.5f, z);
            stage.Cog(hub, Vector3.Left, radius, speed);
            stage.Pipe(0.14f, hub, hub + Vector3.Right * 3);
        }
        // Enough of a glow to show the wheels as copper, not so much that they burn.
        stage.PointLight(new(6.6f, 0.4f, 1.4f), GlassworksKit.Ember, range: 4.5f, intensity: 0.5f);
        stage.Fish(new(-4, WaterLevel, -2), new(5, 6), count: 5);
        stage.Drips(new(4, WaterLevel, -3), reach: 3);
    }
}
