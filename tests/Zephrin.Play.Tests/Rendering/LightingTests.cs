/*
 * Checks lighting mostly by comparing the colour of a spot on a grey ground before and after
 * something is put near it. Ground lays that floor and hands back the ambience, whose key light or
 * fog a test then sets. Two tests skip the pixels: one asks the lighting plan for its level of
 * detail, the other follows the shares that the light picker gives to lamps.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Shadows, lamps and fog, as they are drawn.</summary>
public sealed class LightingTests(OffscreenStudio studio) : PictureTest(studio)
{
    [Fact]
    public void Scenery_and_moving_things_cast_shadows_that_go_where_they_go()
    {
        Ground().KeyDirection = Vector3.Down;
        var open = Seen(Vector3.Zero).G;
        Cube(new(3, 2, 0), Red).IsStatic = true;
        var mover = Cube(new(0, 2, 3), Red);
        // With the light straight down, a cube shades the spot right below it. The third spot has
        // nothing above it until the mover goes there.
        bool[] Shaded() =>
            [.. new Vector3[] { new(3, 0, 0), new(0, 0, 3), new(0, 0, -3) }.Select(spot => Seen(spot).G < open - 0.1f)];
        Assert.Equal([true, true, false], Shaded());
        mover.Transform.Position = new(0, 2, -3);
        Assert.Equal([true, false, true], Shaded());
    }

    /// <summary>Shadows of what can move are kept from picture to picture while it stands still.</summary>
    [Fact]
    public void A_kept_shadow_follows_a_new_shape_and_goes_with_its_caster()
    {
        Ground().KeyDirection = Vector3.Down;
        var open = Seen(Vector3.Zero).G;
        var mover = Cube(new(0, 2, 3), Red);
        var cube = mover.Mesh!;
        // Moves the corners and not the object: from z = 3, a shift of -6 puts the shape, and so
        // its shadow, at z = -3.
        Mesh Shifted(float z) =>
            new()
            {
                Vertices = [.. cube.Vertices.Select(corner => corner + new Vector3(0, 0, z))],
                Triangles = cube.Triangles,
            };
        bool IsShaded(Vector3 spot) => Seen(spot).G < open - 0.1f;
        var (here, there) = (Shifted(0), Shifted(-6));
        mover.Mesh = here;
        Assert.True(IsShaded(new(0, 0, 3)));
        // Asked again with nothing changed, so that a second picture is taken in which the shadow
        // can be a kept one.
        Assert.True(IsShaded(new(0, 0, 3)));

        // Made alike, the two meshes are as often changed: only which one it is tells them apart.
        mover.Mesh = there;
        Assert.False(IsShaded(new(0, 0, 3)));
        Assert.True(IsShaded(new(0, 0, -3)));

        // The mesh stays the same object here and only its corners change, which must also renew
        // the shadow.
        there.Vertices = here.Vertices;
        Assert.True(IsShaded(new(0, 0, 3)));
        mover.Enabled = false;
        Assert.False(IsShaded(new(0, 0, 3)));
    }

    [Fact]
    public void A_lamp_pools_a_projector_darkens_and_fog_swallows()
    {
        var ambience = Ground();
        var open = Seen(Vector3.Zero);
        At(new(3, 1, 0)).Add(new Light { Color = Red, Range = 3 });
        At(new(0, 0.5f, 3)).Add(new Projector { Radius = 1 }).Transform.Rotation = Quaternion.Look(Vector3.Down);
        Assert.True(Seen(new(3, 0, 0)).R > open.R + 0.15f);
        Assert.True(Seen(new(0, 0, 3)).G < open.G - 0.1f);
        // This spot is about 5 from the lamp, whose range is 3, and well outside the projector's
        // radius of 1, so it must look as before.
        AssertShows(open, Seen(new(-2, 0, 0)));

        (Camera.BackgroundColor, ambience.FogTop, ambience.FogDepth) = (Blue, 3, 3);
        // The ground lies 3 below the top of the fog, which is its whole depth, so only the
        // background colour is left.
        AssertShows(Blue, Seen(Vector3.Zero));
    }

    /// <summary>A blob's shadow falls only on what faces its ray, so scenery that faces away is lit without working it out.</summary>
    [Theory]
    [InlineData(0, 1, 0, true)]
    [InlineData(1, 0, 0, false)]
    [InlineData(0, -1, 0, false)]
    [InlineData(0.2f, 0.3f, 0, true)]
    public void A_blob_is_worked_out_only_on_scenery_with_a_face_towards_it(float x, float y, float z, bool isUnder)
    {
        var uniforms = new SceneUniforms { BlobCount = 1, LightCount = 1 };
        (uniforms.BlobPlaces[0], uniforms.BlobRays[0]) = (new(0, 1, 0, 1), new(Vector3.Down, 1 / 3f));
        uniforms.LightPlaces[0] = new(0, 0, 0, 1);
        // The side normal is square to the downward ray, so the face alone decides. (0.2, 0.3, 0)
        // still points partly up and counts as under the blob, while (1, 0, 0) does not.
        var (face, side) = (Vector3.Normalize(new(x, y, z)), Vector3.UnitZ);
        GpuMesh mesh = null!;
        Studio.WithContext(() => mesh = new GpuMesh(Studio.Gl));
        var chunk = new DrawItem(new Material(BasicShaders.Lit), mesh, Matrix4x4.Identity, Color.White)
        {
            Bounds = new(new(-1, 0, -1), new(1, 0.5f, 1)),
            IsBroad = true,
        };
        LightingDetail DetailOf(DrawItem item) => LightingPlan.For(item, BasicShaders.Lit, uniforms, false).Detail;

        Assert.Equal(
            isUnder ? LightingDetail.Blobs : LightingDetail.Pixels,
            DetailOf(chunk with { Normals = new Bounds(Vector3.Min(face, side), Vector3.Max(face, side)) })
        );
        // Without bounds for its normals the chunk can't be ruled out, so the blob is worked out.
        Assert.Equal(LightingDetail.Blobs, DetailOf(chunk));
        Studio.WithContext(mesh.Dispose);
    }

    [Fact]
    public void Among_many_lamps_none_pops_as_the_camera_passes_and_a_new_one_shows_at_once()
    {
        // The lamps stand one step apart on the diagonal along which the camera moves.
        var lights = Enumerable.Range(0, 40).Select(i => At(new(i, 0, -i)).Add(new Light { Range = 6 })).ToList();
        var picker = new LightPicker();
        Dictionary<Light, float> Shares()
        {
            // The step comes first, so that the picker sees the moved camera, the changed lamps
            // and a later time.
            App.Step();
            return picker
                .Pick(App.Graphics.Lights, new Viewpoint(new Shot(Camera)), App.Time.SinceLaunch)
                .ToDictionary();
        }

        var before = Shares();
        // At 0.1 a frame, 300 frames carry the camera past 30 lamps, which is why lamp 30 must
        // have its full share at the end.
        for (var frame = 0; frame < 300; frame++)
        {
            Camera.Transform.Position += new Vector3(0.1f, 0, -0.1f);
            var now = Shares();
            Assert.InRange(now.Count, 1, LightPicker.Places);
            // A lamp that was not picked counts as 0, so coming in or dropping out with more than
            // a tenth also fails.
            Assert.All(lights, light =>
                Assert.InRange(now.GetValueOrDefault(light) - before.GetValueOrDefault(light), -0.1f, 0.1f)
            );
            before = now;
        }
        Assert.Equal(1, before[lights[30]]);

        lights.ForEach(light => light.Intensity = 0);
        Assert.Empty(Shares());
        lights[31].Intensity = 1;
        // A lamp lit from dark has its full share at the very next pick, without the gradual
        // change asked for above.
        Assert.Equal(1, Shares()[lights[31]]);
    }

    static Ambience Ground()
    {
        // Half grey leaves room for a lamp to brighten the ground as well as for a shadow to
        // darken it.
        var ground = new MeshBuilder().Face(Color.White.Shaded(0.5f), MeshBuilder.Circle(Vector3.Zero, 9, 4));
        At(Vector3.Zero).Show(ground.ToMesh()).IsStatic = true;
        return At(Vector3.Zero).Add<Ambience>();
    }
}
