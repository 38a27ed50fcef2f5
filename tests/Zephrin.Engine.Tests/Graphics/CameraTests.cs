/*
 * Tests the camera's conversions between world and screen, its mirror view, the sorting of cameras
 * and single requested shots. The geometric tests share Isometric, which aims at the origin from
 * 20 units away, so expected pixels can be worked out by hand.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Projection, rays, mirrors and the order of cameras.</summary>
public sealed class CameraTests : EmptyScene
{
    [Fact]
    public void The_isometric_view_has_x_and_z_running_up_the_screen_to_the_right_and_left()
    {
        App.Screen.SetResolution(1000, 500);
        var camera = Isometric(isOrthographic: true);
        AssertNear(new(500, 250, 20), camera.WorldToScreen(Vector3.Zero), 0.01f);
        // One unit is 50 pixels here: sideways 50 × 0.707 = 35.36, upwards 50 × 0.408 = 20.41, and
        // the depth grows by 0.577 to 20.58.
        AssertNear(new(535.36f, 270.41f, 20.58f), camera.WorldToScreen(Vector3.Right), 0.02f);
        AssertNear(new(464.64f, 270.41f, 20.58f), camera.WorldToScreen(Vector3.Forward), 0.02f);

        // The upper half of the screen is half as high, so a unit is 25 pixels and the centre
        // moves to (500, 375).
        camera.Viewport = new Rect(0, 0.5f, 1, 0.5f);
        AssertNear(new(517.68f, 385.2f, 20.58f), camera.WorldToScreen(Vector3.Right), 0.02f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0)]
    [InlineData(true, 0.57f)]
    public void A_ray_through_the_pixel_of_a_point_meets_it(bool isOrthographic, float shear)
    {
        var camera = Isometric(isOrthographic);
        camera.Viewport = new Rect(0.1f, 0.2f, 0.8f, 0.6f);
        // The shear adds a share of x to y before projecting, so the way back from the pixel has
        // to undo the custom projection.
        camera.CustomProjection = Matrix4x4.Identity with { M12 = shear } * camera.Projection;
        var point = new Vector3(3, 1, -2);
        var pixel = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(pixel.AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.005f);
        AssertNear(point, camera.ScreenToWorld(pixel), 0.005f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_mirror_sees_a_point_where_the_viewer_would_see_its_image_and_nothing_behind_the_glass(
        bool isOrthographic
    )
    {
        var (viewer, mirror) = (Isometric(isOrthographic), At(Vector3.Zero).Add<Camera>());
        mirror.Mirror(viewer, Vector3.Down, Vector3.Up);
        // The glass is the plane y = -1, so (2, 1, 1) has its image at (2, -3, 1).
        AssertNear(viewer.WorldToScreen(new(2, -3, 1)), mirror.WorldToScreen(new(2, 1, 1)), 0.02f);
        var frustum = new Frustum(mirror.View * mirror.Projection);
        // Boxes of no size act as points: 0.1 above the glass is seen, 0.1 below is cut off.
        Assert.True(frustum.Touches(Bounds.Around(new(1, -0.9f, 0), Vector3.Zero)));
        Assert.False(frustum.Touches(Bounds.Around(new(1, -1.1f, 0), Vector3.Zero)));
    }

    [Fact]
    public void Cameras_are_kept_by_depth_and_the_main_one_shows_the_world_on_the_screen()
    {
        var main = At(Vector3.Zero).Add<Camera>();
        var bars = At(Vector3.Zero).Add(new Camera { Sees = default });
        var portal = At(Vector3.Zero).Add(new Camera { Depth = -1, Target = new RenderTexture(8, 8) });
        // Changing the depth after adding must sort the list again. Main is neither the camera
        // that sees nothing nor the one drawing to a texture.
        bars.Depth = -2;
        Assert.Equal([bars, portal, main], App.Graphics.Cameras);
        Assert.Same(main, Camera.Main);
    }

    [Fact]
    public void A_requested_shot_keeps_the_view_of_its_moment_and_lasts_one_frame()
    {
        var camera = At(Vector3.Zero).Add(new Camera { Enabled = false });
        camera.Render();
        camera.Transform.Position = Vector3.Up;
        // The camera moved after asking, so an identity view shows that the shot kept the earlier
        // one.
        Assert.Equal(Matrix4x4.Identity, Assert.Single(App.Graphics.RequestedShots).View);
        Step();
        Assert.Empty(App.Graphics.RequestedShots);
    }

    static Camera Isometric(bool isOrthographic)
    {
        var turn = Quaternion.Euler(35.26f, 45, 0);
        var camera = At(turn * Vector3.Back * 20).Add(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.Rotation = turn;
        return camera;
    }
}
