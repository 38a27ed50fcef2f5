namespace Zephrin.Content;

/// <summary>The housings of lasers, about their middles and looking along +z.</summary>
static class LaserMeshes
{
    public static MeshBuilder Barrel(Palette palette)
    {
        var mesh = new MeshBuilder();
        mesh.Lying()
            .Lathe(
                Vector3.Zero,
                8,
                palette.Steel,
                (0.12f, -0.42f),
                (0.26f, -0.32f),
                (0.26f, -0.04f),
                (0.15f, 0.02f),
                (0.15f, 0.28f),
                (0.21f, 0.33f),
                (0.21f, 0.39f)
            )
            .Cylinder(Vector3.Up * -0.22f, 0.275f, 0.06f, LaserKit.RayColor.Glowing(0.8f), sides: 8);
        for (var i = 0; i < 3; i++)
            mesh.Lying()
                .Cylinder(Vector3.Up * (0.04f + i * 0.08f), 0.24f - i * 0.015f, 0.035f, palette.CastIron, sides: 8);
        return mesh;
    }

    public static MeshBuilder Dish(Palette palette)
    {
        var mesh = new MeshBuilder();
        mesh.Lying()
            .Lathe(Vector3.Zero, 12, palette.Steel, (0.14f, -0.26f), (0.3f, -0.16f), (0.44f, 0.04f), (0.44f, 0.1f))
            .Cylinder(Vector3.Up * 0.1f, 0.33f, 0.01f, palette.SkyDark, sides: 12);
        return mesh;
    }

    /// <summary>
    /// The height of the bar between a fence's posts, from which its curtain hangs: over his head, so that the posts
    /// and the bar make a doorway, a frame over a way through rather than a rail across one.
    /// </summary>
    public const float FenceLintel = 2.15f;

    public static MeshBuilder FencePosts(Palette palette, float halfWidth, float[] heights)
    {
        const float Post = FenceLintel + 0.06f;
        var mesh = new MeshBuilder();
        foreach (var side in Sides.Both)
        {
            var post = mesh.At(Vector3.Forward * side * (halfWidth + 0.08f));
            post.Block(Vector3.Down * 0.4f, new(0.36f, 0.52f, 0.34f), palette.Masonry)
                .Block(Vector3.Zero, new(0.17f, Post, 0.15f), palette.CastIron, bevel: 0.025f)
                .Lathe(Vector3.Up * Post, 4, palette.Steel, (0.18f, 0), (0.18f, 0.06f), (0.02f, 0.2f));
            foreach (var height in heights)
                post.Box(Vector3.Up * height, new(0.22f, 0.1f, 0.18f), palette.Steel, bevel: 0);
        }
        mesh.Box(Vector3.Up * FenceLintel, new(0.13f, 0.1f, halfWidth * 2 + 0.3f), palette.Steel, bevel: 0.02f);
        return mesh;
    }

    /// <summary>
    /// One thread of a fence's curtain: beads of light, brightest under the lintel and fading out above the floor, to
    /// that share of the doorway's height.
    /// </summary>
    public static MeshBuilder CurtainThread(float reach)
    {
        const float Bead = 0.022f,
            Pitch = 0.09f,
            Radius = 0.012f;
        var mesh = new MeshBuilder();
        var top = FenceLintel - 0.06f;
        var foot = top * (1 - reach);
        for (var y = top; y > foot; y -= Pitch)
        {
            var brightness = MathF.Pow((y - foot) / (top - foot), 1.4f);
            mesh.Ball(Vector3.Up * y, Bead, Color.White.WithAlpha(brightness), sides: 4)
                .Band(
                    MeshBuilder.Circle(Vector3.Up * (y - Pitch), Radius * 0.5f, 4),
                    MeshBuilder.Circle(Vector3.Up * y, Radius * 0.5f, 4),
                    Color.White.WithAlpha(brightness * 0.45f)
                );
        }
        return mesh;
    }

    public static MeshBuilder FenceStuds(float halfWidth, float[] heights)
    {
        var mesh = new MeshBuilder();
        foreach (var side in Sides.Both)
        foreach (var height in heights)
            mesh.Box(new(0, height, side * (halfWidth + 0.07f)), new(0.235f, 0.04f, 0.215f), Color.White, bevel: 0);
        return mesh;
    }
}
