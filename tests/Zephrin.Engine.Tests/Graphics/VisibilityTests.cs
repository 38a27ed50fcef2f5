/*
 * Checks when a renderer turns visible or invisible and which callbacks its object gets. The
 * constructor sets up a camera, a cube in its view and an Onlooker on the cube that logs the
 * engine's calls. The tests change the scene, step frames, then compare IsVisible or the logs, so
 * a notice sent twice fails as surely as a missing one.
 */
namespace Zephrin.Engine.Tests;

/// <summary>When a renderer counts as seen, and who is told.</summary>
public sealed class VisibilityTests : EmptyScene
{
    const int HiddenLayer = 5;

    static readonly Vector3 FarAway = Vector3.Right * 100;

    readonly Camera camera;
    readonly MeshRenderer cube;
    readonly Onlooker onlooker;

    public VisibilityTests()
    {
        camera = At(Vector3.Back * 10).Add(new Camera { IsOrthographic = true, Sees = ~LayerMask.Of(HiddenLayer) });
        // The cube hangs under an empty parent so that a test can move it without touching its own
        // transform.
        cube = At(Vector3.Zero, parent: At(Vector3.Zero).Transform).Add(new MeshRenderer { Mesh = Primitives.Cube() });
        onlooker = cube.Object.Add<Onlooker>();
    }

    [Fact]
    public void Every_way_out_of_view_and_back_is_told_once()
    {
        var corners = cube.Mesh!.Vertices;
        // Each entry hides the cube when given true and undoes that when given false, so that the
        // next one starts from a visible cube.
        Action<bool>[] ways =
        [
            away => cube.Transform.Parent!.Position = away ? FarAway : Vector3.Zero,
            away => camera.Transform.Position = Vector3.Back * (away ? -10 : 10),
            away => cube.Enabled = !away,
            away => camera.Enabled = !away,
            away => cube.Object.Layer = away ? HiddenLayer : 0,
            away => cube.Mesh.Vertices = away ? [.. corners.Select(corner => corner + FarAway)] : corners,
        ];
        Step(2);
        Assert.Equal([true], onlooker.Notices);
        foreach (var way in ways)
        {
            onlooker.Notices.Clear();
            way(true);
            // Two frames pass after each change, so a notice repeated in the second would show up
            // in the list.
            Step(2);
            Assert.False(cube.IsVisible);
            way(false);
            Step(2);
            Assert.Equal([false, true], onlooker.Notices);
        }
    }

    [Fact]
    public void What_grows_into_view_is_seen_while_nothing_else_changes()
    {
        // These start just above the view, whose upper edge lies about 5 up: the line's lowest
        // point is at 5.6, for instance.
        var sprite = At(Vector3.Up * 6).Add(new SpriteRenderer());
        var line = At(Vector3.Zero).Add(new LineRenderer { Points = [Vector3.Up * 5.6f, Vector3.Up * 7] });
        var shaped = At(Vector3.Up * 6).Add(new SpriteRenderer { FacesCamera = true });
        Step(2);
        Assert.False(sprite.IsVisible || line.IsVisible || shaped.IsVisible);
        (sprite.Size, line.Width, shaped.Shape) = (new(4, 4), 2, Primitives.Cube());
        // The unit cube alone would end at 5.5, still out of view; moving its vertices in place
        // brings it down to 4.
        shaped.Shape.Vertices = [.. shaped.Shape.Vertices.Select(corner => corner * 4)];
        Step();
        Assert.True(sprite.IsVisible && line.IsVisible && shaped.IsVisible);
    }

    [Fact]
    public void An_edge_in_view_is_enough()
    {
        // With half a unit below its centre the cube reaches down to 4.9 here and to 5.1 in the
        // second case, on either side of the view's edge.
        cube.Transform.Position = Vector3.Up * 5.4f;
        Step();
        Assert.True(cube.IsVisible);
        cube.Transform.Position = Vector3.Up * 5.6f;
        Step();
        Assert.False(cube.IsVisible);
    }

    [Fact]
    public void Each_camera_that_sees_it_gives_a_warning_every_frame()
    {
        var second = At(Vector3.Back * 5).Add<Camera>();
        At(FarAway).Add<Camera>();
        Step(2);
        // Two frames with two seeing cameras make four warnings; the camera far away adds none.
        Assert.Equal([camera, second, camera, second], onlooker.Warnings);
    }

    sealed class Onlooker : Behaviour
    {
        public List<bool> Notices { get; } = [];
        public List<Camera> Warnings { get; } = [];

        protected internal override void OnBecameVisible() => Notices.Add(true);

        protected internal override void OnBecameInvisible() => Notices.Add(false);

        protected internal override void OnWillRender(Camera camera) => Warnings.Add(camera);
    }
}
