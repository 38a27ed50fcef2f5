/*
 * Builds small scenes before the isometric camera and checks how the renderer orders, masks,
 * mirrors and filters them. Most tests compare a pixel at a projected point with a colour worked
 * out by hand, and every call of Seen steps the app and takes a new picture. The later tests look
 * at what outlives a scene, through counts of OpenGL objects and weak references, and at whether
 * the shaders compile.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Cameras, queues, masks and mirrors, as they are drawn.</summary>
public sealed class SceneRendererTests(OffscreenStudio studio) : PictureTest(studio)
{
    /// <summary>
    /// Three units from the origin straight towards the camera. The view is orthographic, so
    /// something here covers the origin on the screen.
    /// </summary>
    static readonly Vector3 Nearer = Stage.CameraRotation * Vector3.Back * 3;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    [InlineData(true, -1)]
    public void An_object_on_x_is_drawn_where_the_camera_projects_it_front_side_out(bool isStatic, float scale)
    {
        var cube = Cube(Vector3.Right * 4, Color.White);
        // Only the top is red. A negative scale turns the triangles' winding round, and if the
        // wrong sides were then left out, the top would not show as red.
        cube.Mesh!.Colors = [.. cube.Mesh.Normals.Select(normal => normal.Y > 0.5f ? Red : Green)];
        (cube.IsStatic, cube.Transform.LocalScale) = (isStatic, new Vector3(scale, 1, 1));
        Assert.True(Camera.WorldToScreen(Vector3.Right * 4) is { X: > Width / 2, Y: > Height / 2 });
        AssertShows(Red, Seen(new(4, 0.5f, 0)));
        // The same distance along z must be empty, which tells a right picture from one with x and
        // z swapped.
        AssertShows(Color.Black, Seen(Vector3.Forward * 4));

        // Even the cube marked static has to leave its old place and show at the new one.
        cube.Transform.Position = Vector3.Forward * 4;
        AssertShows(Color.Black, Seen(new(4, 0.5f, 0)));
        AssertShows(Red, Seen(new(0, 0.5f, 4)));
    }

    [Fact]
    public void Edges_are_smoothed()
    {
        Cube(Vector3.Zero, Red);
        var picture = Picture();
        var shades =
            from x in Enumerable.Range(0, Width)
            from y in Enumerable.Range(0, Height)
            select MathF.Round(picture[x, y].R * 4);
        // Rounded quarters of red: hard edges would give only 0 and 4, so the steps between prove
        // the smoothing.
        Assert.Equal([0, 1, 2, 3, 4], shades.Distinct().Order());
    }

    [Fact]
    public void A_mask_hides_a_later_queue_and_shows_the_sky_but_spares_an_earlier_one()
    {
        Camera.BackgroundColor = Blue;
        At(Nearer).Show(Primitives.Cube(), Materials.Mask);
        var cube = Cube(Vector3.Zero, Red);
        AssertShows(Red, Seen(Vector3.Zero));
        // Now drawn after the mask, the cube is hidden by it and the blue background shows.
        // Before, it was already in the picture when the mask came.
        cube.Material.Queue += 10;
        AssertShows(Blue, Seen(Vector3.Zero));
    }

    [Fact]
    public void See_through_things_are_laid_on_from_far_to_near()
    {
        At(Nearer).Add(new SpriteRenderer { Color = Red.WithAlpha(0.5f), FacesCamera = true });
        At(Vector3.Zero).Add(new SpriteRenderer { Color = Green.WithAlpha(0.5f), FacesCamera = true });
        // Blue at the back, then half green gives (0, 0.5, 0.5), then half red gives (0.5, 0.25,
        // 0.25). The near sprite is added first, so the order of making would give another colour.
        Cube(-Nearer, Blue);
        AssertShows(new(0.5f, 0.25f, 0.25f), Seen(Vector3.Zero));
    }

    [Fact]
    public void Lines_particles_and_flares_show_at_their_places()
    {
        At(Vector3.Zero)
            .Add(
                new LineRenderer
                {
                    Points = [new(3, 0, 0), new(3, 2, 0)],
                    Color = Red,
                    Width = 0.3f,
                }
            );
        // Without speed, and full from the start, the particles are at their place already in the
        // first picture.
        At(Vector3.Forward * 3)
            .Add(
                new ParticleSystem
                {
                    StartColor = Green,
                    StartSize = 2,
                    StartSpeed = 0,
                    StartsFull = true,
                }
            );
        At(Vector3.Back * 4).Add(new LensFlare { Color = Blue });
        AssertShows(Red, Seen(new(3, 1, 0)));
        AssertShows(Green, Seen(Vector3.Forward * 3));
        Assert.True(Seen(Vector3.Back * 4).B > 0.7f);
    }

    [Fact]
    public void A_mirror_shows_the_underside_of_what_is_above_it_and_nothing_of_what_is_below()
    {
        var glass = new Shader(
            "Mirror",
            "uniform sampler2D _ReflectionTex; vec4 shade() { return texture(_ReflectionTex, screen()); }"
        );
        var sheet = new MeshBuilder().Face(Color.White, MeshBuilder.Circle(Vector3.Zero, 30, 4));
        var water = At(Vector3.Zero).Show(sheet.ToMesh(), new Material(glass)).Object;
        water.Layer = Layers.Water;
        water.Add(new WaterMirrorReflection { directionNormal = WaterMirrorReflection.direcc.worldup });
        var cube = Cube(new(3, 2, 0), Color.White);
        // Undersides are red, so red in the mirror means that the cube is seen from below.
        cube.Mesh!.Colors = [.. cube.Mesh.Normals.Select(normal => normal.Y < -0.5f ? Red : Green)];
        Cube(new(0, -2, 3), Blue);

        // The cube's underside is at y = 1.5 and its reflection at y = -1.5. The next point is the
        // reflected middle of its side, which is green.
        AssertShows(Red, Seen(new(3, -1.5f, 0)));
        AssertShows(Green, Seen(new(2.5f, -2, 0)));
        // The blue cube under the water would be reflected here if the mirror took in what lies
        // below it.
        AssertShows(Color.Black, Seen(new(0, 2, 3)));
    }

    [Fact]
    public void A_camera_that_fills_a_texture_hides_what_is_far_behind_what_is_near()
    {
        var film = new RenderTexture(64, 64);
        // The lower depth makes this camera fill the film before the main camera shows it.
        var lens = NewCamera();
        (lens.Depth, lens.Target) = (-1, film);
        // It must not see the water layer, where the sheet that shows the film lies, or the film
        // would be drawn into itself.
        lens.Sees = new(LayerMask.All.Bits & ~LayerMask.Of(Layers.Water).Bits);
        var screen = new Material(new Shader("Screen", "vec4 shade() { return texture(_MainTex, screen()); }"));
        screen.SetTexture(Material.MainTexture, film);
        var sheet = new MeshBuilder().Face(Color.White, MeshBuilder.Circle(Vector3.Zero, 30, 4));
        At(Vector3.Up * 1.5f).Show(sheet.ToMesh(), screen).Object.Layer = Layers.Water;
        Cube(Vector3.Zero, Red);
        var near = Cube(Nearer * 0.3f, Green);

        // The origin is in the middle of both the film and the picture, so their different shapes
        // don't matter here.
        AssertShows(Green, Seen(Vector3.Zero));
        near.Transform.Position = Vector3.Right * 4;
        AssertShows(Red, Seen(Vector3.Zero));
    }

    [Fact]
    public void Cameras_fill_their_viewports_in_order_of_depth()
    {
        Cube(Vector3.Zero, Red);
        (Camera.Viewport, Camera.BackgroundColor) = (new Rect(0, 0.25f, 1, 0.5f), Green);
        // This camera sees no objects and only lays blue over the whole picture, before the main
        // one fills its middle band, rows 45 to 135, with green.
        At(Vector3.Zero)
            .Add(
                new Camera
                {
                    Depth = -1,
                    Sees = default,
                    Clear = ClearMode.Color,
                    BackgroundColor = Blue,
                }
            );
        // Drawn last, on the left half. It clears depth but not colour, so green stays around its
        // cube.
        var overlay = NewCamera();
        (overlay.Depth, overlay.Clear, overlay.Viewport) = (1, ClearMode.Depth, new Rect(0, 0, 0.5f, 1));
        var picture = Picture();
        Assert.All([10, Width - 10], x => AssertShows(Blue, picture[x, 10]));
        Assert.All([10, Width - 10], x => AssertShows(Green, picture[x, Height / 2]));
        // The overlay's cube is in the middle of the left half, at a quarter of the width, and the
        // main camera's at half.
        Assert.All([Width / 4, Width / 2], x => AssertShows(Red, picture[x, Height / 2]));
    }

    [Fact]
    public void Screen_passes_run_in_turn_and_motion_blur_leaves_a_fading_trace()
    {
        var cube = Cube(Vector3.Right * 4, Red);
        // One pass turns red to green and a second turns green to blue, so blue proves that both
        // ran.
        var rotate = new Material(new Shader("Rotate", "vec4 shade() { return mainTexture().brga; }"));
        Camera.ScreenPasses = [rotate, rotate];
        Camera.Object.Add(new MotionBlur { Amount = 0.5f });
        AssertShows(Blue, Seen(Vector3.Right * 4));
        cube.Enabled = false;
        // The cube is gone, and each further picture keeps half of the one before: 0.5, then 0.25.
        AssertShows(Blue.Shaded(0.5f), Seen(Vector3.Right * 4));
        AssertShows(Blue.Shaded(0.25f), Seen(Vector3.Right * 4));
    }

    [Fact]
    public void The_blur_spreads_what_lies_behind_it()
    {
        Cube(Vector3.Zero, Red);
        var blur = At(Vector3.Up * 99).Add(new MeshRenderer { Material = Materials.Blur() });
        // No point of a unit cube is more than about 0.87 from its middle, so 0.9 to the side is
        // just outside it, and red there can only come from the blur.
        var beside = Stage.CameraRotation * Vector3.Right * 0.9f;
        AssertShows(Color.Black, Seen(beside));
        blur.Material.SetFloat("_Size", 6);
        Assert.InRange(Seen(beside).R, 0.1f, 0.6f);
    }

    [Fact]
    public void What_a_scene_held_on_the_graphics_card_is_freed_with_it()
    {
        // Loads the empty scene afresh, fills it with the given number of each kind of thing, and
        // counts what the card holds after drawing.
        int[] Visit(int things)
        {
            App.Scenes.Load(0);
            App.Step();
            NewCamera();
            for (var i = 0; i < things; i++)
            {
                Cube(Vector3.Zero, Red).IsStatic = true;
                NewCamera().Target = new RenderTexture(8, 8);
                At(Vector3.Zero)
                    .Add<SpriteRenderer>()
                    .OwnMaterial()
                    .SetTexture(Material.MainTexture, new Texture(4, 4));
                Cube(Vector3.Zero, Green);
            }
            // The sheets that the render textures were drawn on serve any scene, and go after two pictures without use.
            Picture();
            Picture();
            return Studio.CountGpuObjects();
        }

        var bare = Visit(0);
        // Every kind of object must have grown, otherwise the equal counts below would prove
        // nothing.
        Assert.All(Visit(10).Zip(bare), count => Assert.True(count.First > count.Second));
        Assert.Equal(bare, Visit(0));
    }

    [Fact]
    public void The_collection_at_a_scene_change_takes_all_that_the_last_scene_showed()
    {
        // The scene is built in a method that is kept from being inlined and returns only weak
        // references, so no local here holds its objects.
        var shown = ShowAScene();
        App.Scenes.Load(0);
        App.Step();
        NewCamera();
        Picture();
        // No collection of our own: the one the renderer makes behind the fade must already have found them unreachable.
        Assert.All(shown, thing => Assert.False(thing.IsAlive));
    }

    /// <summary>A mover that casts a shadow, a piece of merged scenery and an element of the canvas, drawn once.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference[] ShowAScene()
    {
        var mover = Cube(Vector3.Zero, Red);
        var still = Cube(Vector3.Right * 2, Green);
        still.IsStatic = true;
        var canvas = new SceneObject("Canvas").Add<Canvas>();
        var element = new SceneObject("Element", canvas.Transform);
        element.Add<UiRect>().Place(new(0.5f), Vector2.Zero, new(100, 100));
        element.Add(new UiImage { Color = Blue });
        Picture();
        return [new(mover.Object), new(still.Object), new(element)];
    }

    [Fact]
    public void Every_shader_of_the_content_compiles()
    {
        // Finds the shaders by reflection in static fields, private ones too, so a new shader held
        // in such a field is tested without being listed.
        var shaders = typeof(Stage)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Shader))
            .Select(field => (Shader)field.GetValue(null)!)
            .ToList();
        // Guards against a search that finds nothing, with which the test would pass idly.
        Assert.Contains(Shaders.Halo, shaders);
        // Nothing is asserted on the programs: a shader fails the test when building its program
        // throws.
        Studio.WithContext(() =>
            shaders.ForEach(shader =>
                new GpuProgram(Studio.Gl, shader, shader.FillsView, LightingDetail.Blobs).Dispose()
            )
        );
    }
}
