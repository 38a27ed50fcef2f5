/*
 * Casts rays into small scenes and checks which collider answers, and at what point, normal and
 * texture coordinate. Most checks go through Hit, which reduces a raycast to its collider or null;
 * those that need the details call Raycast themselves. Several rays are cast with no step in
 * between, because a query has to see the scene as it stands at that moment.
 */
namespace Zephrin.Engine.Tests;

/// <summary>What a ray hits.</summary>
public sealed class RayTests : EmptyScene
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void A_ray_answers_the_nearest_collider_of_its_layers_within_its_length_triggers_included()
    {
        // The unit box reaches from 8.5 to 9.5 along z, so a length of 8.4 stops short of it. The
        // sphere reaches from 4.5 to 5.5.
        var far = At(new(0, 0, 9)).Add<BoxCollider>();
        var near = At(new(0, 0, 5)).Add(new SphereCollider { IsTrigger = true });
        far.Object.Layer = 8;
        Assert.Same(near, Hit(Ahead));
        Assert.Same(far, Hit(Ahead, layers: LayerMask.Of(8)));
        Assert.Null(Hit(Ahead, 8.4f, LayerMask.Of(8)));
        // A ray that starts inside a collider passes over it: from 4.9 the sphere is skipped and
        // the box answers, and from 8.9 nothing is left. A ray without direction hits nothing.
        Assert.Same(far, Hit(new Ray(new(0, 0, 4.9f), Vector3.Forward)));
        Assert.Null(Hit(new Ray(new(0, 0, 8.9f), Vector3.Forward)));
        Assert.Null(Hit(new Ray(Vector3.Zero, Vector3.Zero)));
    }

    [Fact]
    public void A_ray_sees_changes_at_once()
    {
        var box = At(new(5, 0, 5)).Add<BoxCollider>();
        Assert.Null(Hit(Ahead));
        box.Transform.Position = new(0, 0, 5);
        Assert.Same(box, Hit(Ahead));
        // A box of size zero counts as absent for rays, as a disabled one does.
        box.Size = Vector3.Zero;
        Assert.Null(Hit(Ahead));
        box.Size = Vector3.One;
        box.Enabled = false;
        Assert.Null(Hit(Ahead));
    }

    [Fact]
    public void A_ray_finds_what_falls_on_a_layer_that_meets_nothing_where_it_has_fallen_to()
    {
        const int Shards = 9;
        for (var layer = 0; layer < PhysicsWorld.LayerCount; layer++)
            App.Physics.SetLayersMeet(Shards, layer, false);
        var shard = Props.Ball(new(0, 0, 5), 0.2f);
        shard.Object.Layer = Shards;
        Step(20);
        var fallen = shard.Transform.Position;
        Assert.True(fallen.Y < -1);
        // The place it started from has to be empty, or the ray would be answering from a stale
        // position.
        Assert.Null(Hit(Ahead));
        Assert.Same(shard.Get<SphereCollider>(), Hit(new Ray(fallen with { Z = 0 }, Vector3.Forward)));
        // The second fall shows that the shard is followed on each query, and not merely found
        // once after it left its start.
        Step(20);
        Assert.Null(Hit(new Ray(fallen with { Z = 0 }, Vector3.Forward)));
        Assert.Same(
            shard.Get<SphereCollider>(),
            Hit(new Ray(shard.Transform.Position with { Z = 0 }, Vector3.Forward))
        );
    }

    [Theory]
    [InlineData("box", 0.9f, 1, 0, 1)]
    [InlineData("sphere", 0.6f, 0.8f, 0.6f, 0.8f)]
    [InlineData("capsule", 0.9f, 1, 0, 1)]
    [InlineData("capsule", 1.6f, 0.8f, 0.6f, 0.8f)]
    public void A_long_ray_finds_the_point_and_normal_on_a_scaled_and_turned_shape(
        string shape,
        float x,
        float height,
        float normalX,
        float normalY
    )
    {
        // Doubled, the box has half a side of 1 and the sphere a radius of 1, so at x = 0.6 the
        // sphere's surface is at 0.8. The capsule, turned to lie along x, has a radius of 1 and
        // caps centred at x = -1 and 1: at 0.9 the ray meets its straight part at height 1, at 1.6
        // the cap, 0.6 from its centre, at 0.8.
        var thing = At(Vector3.Zero);
        (thing.Transform.LocalScale, thing.Transform.EulerAngles) = (new(2), new(0, 0, 90));
        thing.Add<Collider>(
            shape == "box" ? new BoxCollider()
            : shape == "sphere" ? new SphereCollider()
            : new CapsuleCollider()
        );
        Assert.True(App.Physics.Raycast(new Ray(new(x, 250, 0), Vector3.Down), out var hit));
        AssertNear(new(x, height, 0), hit.Point, 1e-3f);
        AssertNear(new(normalX, normalY, 0), hit.Normal, 1e-3f);
        Assert.Null(Hit(new Ray(new(x, 250, 1.01f), Vector3.Down)));
    }

    [Fact]
    public void A_mesh_gives_the_texture_coordinates_of_the_hit()
    {
        var sand = At(new(10, 2, 0)).Add(new MeshCollider { Mesh = Props.Square() });
        sand.Transform.LocalScale = new(4, 1, 2);
        // The direction is not of unit length. Three times (1, -1, 1) leads from (9, 5, -4) to
        // (12, 2, -1). Undoing the scale gives (0.5, -0.5) on the square, which runs from -1 to 1,
        // hence the coordinates 0.75 and 0.25.
        Assert.True(App.Physics.Raycast(new Ray(new(9, 5, -4), new(1, -1, 1)), out var hit));
        AssertNear(new(12, 2, -1), hit.Point);
        AssertNear(Vector3.Up, hit.Normal);
        AssertNear(new(0.75f, 0.25f, 0), new(hit.TextureCoordinates, 0));
        // This ray goes through the centre, on the edge that both triangles share, and must not
        // slip between them.
        Assert.Same(sand, Hit(new Ray(new(10, 5, 0), Vector3.Down)));
    }

    Collider? Hit(Ray ray, float length = 100, LayerMask? layers = null) =>
        App.Physics.Raycast(ray, out var hit, length, layers) ? hit.Collider : null;
}
