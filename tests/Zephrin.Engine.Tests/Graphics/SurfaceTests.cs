/*
 * Checks how materials, renderers, plain meshes and render textures hold their state. Two material
 * tests and the painting test start from the one static shader, and since a Material keeps its own
 * values, changes made in one test don't reach another. The painting test reads back what a
 * texture recorded of its draws, not pixels, so the order of its fills, draws and brush changes is
 * what it checks.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Materials and the plain shapes.</summary>
public sealed class SurfaceTests : EmptyScene
{
    static readonly Shader Tinted = new(
        "Tinted",
        """
        uniform float _Slide = -0.25;
        uniform vec4 _Rim = vec4(1.0, 0.5, 0.0, 1.0);
        uniform sampler2D _Map;
        """
    );

    [Fact]
    public void Properties_start_as_the_shader_declares_them_and_read_back_unclamped()
    {
        // The shader text names no queue, so 2000 is what a new material brings by itself.
        var material = new Material(Tinted);
        Assert.Equal(
            (-0.25f, new Color(1, 0.5f, 0), 2000),
            (material.GetFloat("_Slide"), material.GetColor("_Rim"), material.Queue)
        );
        // _Map is declared without a value and still counts as present.
        Assert.True(material.Has("_Map") && !material.Has("_Other"));
        (material.Alpha, material.Color) = (1.3f, new Color(2, 0, 0, -0.1f));
        Assert.Equal((1.3f, new Color(2, 0, 0, -0.1f)), (material.Alpha, material.Color));
    }

    [Fact]
    public void A_material_is_shared_until_a_renderer_or_its_clone_takes_a_copy()
    {
        var shared = new Material(Tinted) { Alpha = 0.5f, Queue = 2010 };
        var renderer = At(Vector3.Zero).Add(new MeshRenderer { Material = shared });
        var own = renderer.OwnMaterial();
        Assert.Equal((0.5f, 2010), (own.Alpha, own.Queue));
        // The copy is made on the first call only; later calls return that same instance.
        Assert.Same(own, renderer.OwnMaterial());
        own.Alpha = 0.7f;

        var twin = renderer.Object.Clone().Require<MeshRenderer>();
        // A clone starts out sharing its source's own copy and splits off when it asks for one,
        // which leaves three separate alphas.
        Assert.Same(own, twin.Material);
        twin.OwnMaterial().Alpha = 0.9f;
        Assert.Equal((0.5f, 0.7f, 0.9f), (shared.Alpha, renderer.Material.Alpha, twin.Material.Alpha));
    }

    [Fact]
    public void The_plain_shapes_face_outward()
    {
        foreach (
            var (mesh, size) in new[]
            {
                (Primitives.Cube(), Vector3.One),
                (Primitives.Sphere(), Vector3.One),
                (Primitives.Cylinder(), new(1, 2, 1)),
            }
        )
        {
            AssertNear(size, mesh.Bounds.Size);
            // The cross product gives a triangle's normal, and its dot with a corner is positive
            // when it points away from the origin. This holds only for convex shapes around the
            // origin; the small negative margin lets triangles without area pass.
            var facing = mesh.Triangles.Chunk(3).Select(corners => corners.Select(i => mesh.Vertices[i]).ToArray());
            Assert.All(facing, t => Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0]) > -1e-6f));
        }
    }

    [Fact]
    public void A_painted_texture_keeps_its_paintings_from_its_last_filling_with_each_material_as_it_was()
    {
        var (sand, stamp) = (new Texture(4, 4), new Texture(2, 2));
        var brush = new Material(Tinted).With("_Slide", 0.1f);
        var (mask, scratch) = (new RenderTexture(16, 16) { HasDepth = true }, new RenderTexture(8, 8));
        mask.CopyFrom(sand);
        scratch.CopyFrom(stamp, brush);
        // Drawing scratch records what scratch was painted from, so the source noted is stamp and
        // not scratch.
        mask.Draw(scratch, new Rect(1, 2, 4, 4));
        mask.Draw(scratch, new Rect(3, 2, 4, 4));
        // The brush changes after two draws, whose recorded material must keep 0.1 while the next
        // draw records 0.7.
        brush.SetFloat("_Slide", 0.7f);
        scratch.CopyFrom(stamp, brush);
        mask.Draw(scratch, new Rect(5, 2, 4, 4));

        var paintings = mask.Paintings;
        Assert.Equal(
            [(sand, null), (stamp, new Rect(1, 2, 4, 4)), (stamp, new Rect(3, 2, 4, 4)), (stamp, new Rect(5, 2, 4, 4))],
            paintings.Select(painting => (painting.Source, painting.Pixels))
        );
        Assert.Same(paintings[1].Through, paintings[2].Through);
        Assert.Equal([0.1f, 0.7f], paintings.Skip(2).Select(painting => painting.Through!.GetFloat("_Slide")));
        Assert.Equal(mask, Assert.Single(App.Graphics.Painted, texture => texture == mask));

        mask.CopyFrom(sand);
        Assert.Equal((2, 1), (mask.Fillings, mask.Paintings.Count));
        // Refilled, mask holds one plain copy of sand and can stand for it; with a second painting
        // it can't be reduced to one source, and drawing it throws.
        scratch.Draw(mask, new Rect(0, 0, 1, 1));
        Assert.Equal(sand, scratch.Paintings[^1].Source);
        mask.Draw(stamp, new Rect(0, 0, 1, 1));
        Assert.Throws<NotSupportedException>(() => scratch.Draw(mask, new Rect(0, 0, 1, 1)));
        mask.Destroy();
        App.Step();
        Assert.DoesNotContain(mask, App.Graphics.Painted);
    }
}
