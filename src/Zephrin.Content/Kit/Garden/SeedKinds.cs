namespace Zephrin.Content;

/// <summary>The garden's nine kinds of seed, and the flowers each kind's trees put out.</summary>
public static class SeedKinds
{
    /// <summary>By the colour's number: yellow, red, blue, orange, pink, green, purple, cyan, navy.</summary>
    public static readonly Color[] Paint =
    [
        Color.Hex(0xFFD54A),
        Color.Hex(0xEE5344),
        Color.Hex(0x4C8EEA),
        Color.Hex(0xFF9838),
        Color.Hex(0xFF80B8),
        Color.Hex(0x66C659),
        Color.Hex(0xA879EA),
        Color.Hex(0x4ED8E2),
        Color.Hex(0x3D50AE),
    ];

    /// <summary>One kind a colour, their flowers waiting inactive under the given holder.</summary>
    public static SO_Flow_Seed[] Kinds(Transform templates) =>
        [
            .. Paint.Select(
                (paint, i) =>
                    new SO_Flow_Seed
                    {
                        m_seedColor = (SO_Flow_Seed.seedColor)i,
                        icon_button_index = i,
                        icon_color = paint,
                        flowers = [Blossom(templates, paint), Puff(templates, paint)],
                        tree_leaves = paint.Towards(Color.White, 0.35f),
                        seed_trail = new(paint.Towards(Color.White, 0.1f), paint.Towards(Color.White, 0.55f)),
                        seed_leaves = paint.Towards(Color.White, 0.45f),
                    }
            ),
        ];

    /// <summary>Five petals round a pale heart, about two units across.</summary>
    static SceneObject Blossom(Transform templates, Color paint)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 5; i++)
            mesh.At(Vector3.Zero, yaw: i * 72)
                .Lying()
                .Prism(Vector3.Zero, 0.16f, paint.Glowing(0.3f), (0, 0.1f), (0.3f, 0.5f), (0, 0.95f), (-0.3f, 0.5f));
        mesh.Ball(Vector3.Up * 0.06f, 0.24f, paint.Towards(Color.White, 0.7f), sides: 5);
        return Template(templates, "Blossom", mesh);
    }

    /// <summary>A round tuft of small petals.</summary>
    static SceneObject Puff(Transform templates, Color paint)
    {
        var mesh = new MeshBuilder()
            .Rock(Vector3.Zero, new Vector3(1.4f, 1.05f, 1.4f), paint.Glowing(0.25f))
            .Rock(new Vector3(0.2f, 0.4f, -0.18f), new Vector3(0.8f), paint.Towards(Color.White, 0.3f));
        return Template(templates, "Puff", mesh);
    }

    static SceneObject Template(Transform templates, string name, MeshBuilder mesh)
    {
        var flower = templates.Model(name, mesh).Object;
        flower.Active = false;
        return flower;
    }
}
