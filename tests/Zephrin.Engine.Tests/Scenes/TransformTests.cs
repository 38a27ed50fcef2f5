/*
 * Checks how a Transform converts between local and world values when its parent changes, is
 * scaled to zero or moves. Objects come from At, and the expected values are worked out by hand.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Parents, scales and the changed flag.</summary>
public sealed class TransformTests : EmptyScene
{
    [Fact]
    public void A_new_parent_keeps_the_world_pose()
    {
        var (parent, child) = (At(new(1, 2, 3)).Transform, At(new(4, 5, 6)).Transform);
        (parent.EulerAngles, parent.LocalScale, child.EulerAngles) = (new(20, 90, 0), new(2), new(0, 30, 0));
        child.Parent = parent;
        AssertNear(new(4, 5, 6), child.Position);
        AssertNear(Quaternion.Euler(0, 30, 0) * Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);
        // World scale 1 under a parent of scale 2 leaves a local scale of 0.5.
        AssertNear(new(0.5f), child.LocalScale);
    }

    [Fact]
    public void Scale_zero_is_legal()
    {
        var (parent, child) = (At(Vector3.One).Transform, At(Vector3.Up).Transform);
        parent.LocalScale = Vector3.Zero;
        child.Parent = parent;
        // Under scale zero no local offset can reach this point. The child ends up with offset
        // zero, and so at the parent's (1, 1, 1) once the scale is back.
        child.Position = Vector3.Right;
        parent.LocalScale = Vector3.One;
        Assert.Equal((Vector3.One, Vector3.One), (child.Position, child.WorldScale));
    }

    [Fact]
    public void The_changed_flag_starts_set_is_raised_by_an_ancestor_and_only_game_code_clears_it()
    {
        var parent = At(Vector3.Zero).Transform;
        var child = At(Vector3.Up, parent: parent).Transform;
        Step();
        Assert.True(child.HasChanged);
        child.HasChanged = false;
        // A frame passes after the clearing to show that the engine does not raise the flag by
        // itself.
        Step();
        Assert.False(child.HasChanged);
        parent.Position = Vector3.Right;
        Assert.True(child.HasChanged);
        Assert.Equal(new(1, 1, 0), child.Position);
    }
}
