/*
 * Checks where a sliding laser and a fence of beams end, what they light or darken, and how their
 * length changes. Walking to the right tile switches the laser on, and the slider shifts it
 * sideways. What matters is often the order: whether a cube enters a beam or is already in it when
 * the beam comes on changes the result. Short waits let the beam grow and contacts register before
 * anything is read.
 */
namespace Zephrin.Game.Tests;

/// <summary>Lasers and fences.</summary>
public sealed class LaserTests : TrialTest<LaserTrial>
{
    LaserLightRay Laser => trial.Laser;
    LaserLightRayFence Fence => trial.Fence.Beams[1];

    [Fact]
    public void The_line_is_drawn_to_a_box_that_was_there_before_and_follows_the_laser_as_it_slides()
    {
        player.Walk(trial.Stage['p']).Wait(0.2f);
        AssertDrawnTo(trial.Stone.Transform.Position);
        player.Slide(trial.Slider, 2).Wait(1);
        AssertDrawnTo(trial.Target.Trigger.Transform.Position);
        // Single also demands that the target reported only once, not in every frame that the beam
        // rested on it.
        var report = Assert.Single(trial.Script.ReportsFrom(Report.Source.Trigger, LaserTrial.TargetId));
        Assert.Equal(Laser.Transform, report.About);
    }

    [Fact]
    public void A_cube_is_lit_by_entering_a_beam_that_is_on_even_behind_the_hero_but_not_by_being_in_it()
    {
        // The slider goes first, so the cube is already in line when the beam comes on and does
        // not count as entering it.
        player.Slide(trial.Slider, 1).Walk(trial.Stage['p']).Wait(1);
        Assert.True(Laser.isOn);
        Assert.False(trial.Cube.isLighten);

        // Moving the laser away and back with the beam on makes the cube enter it. The hero now
        // stands in the way, and the beam ends at him.
        player.Slide(trial.Slider, 0).Walk(trial.Stage['w']).Slide(trial.Slider, 1).Wait(1);
        Assert.True(trial.EndsAt(player.Hero));
        Assert.True(trial.Cube.isLighten);
    }

    [Fact]
    public void A_freed_beam_grows_at_its_pace_shows_its_glare_at_the_limit_and_will_not_come_on_while_it_shrinks()
    {
        // The shutter holds the beam at about one unit. The stone is lifted out of the way so that
        // the beam can later reach its limit.
        var shutter = trial.Stage.BeamStop(Laser.origin.Position + Vector3.Right, new(0.2f));
        trial.Stone.Transform.Position += Vector3.Up * 3;
        player.Walk(trial.Stage['p']).Wait(0.2f);
        shutter.Transform.Position += Vector3.Up;
        // Growth must have begun before measuring, so that the next frame is one of pure growth:
        // 50 units a second, or about 0.83 in a sixtieth.
        player.Until(() => Laser.Length > 1.01f);
        var before = Laser.Length;
        player.Frames(1);
        Assert.Equal(50 * player.App.Time.Delta, Laser.Length - before, 0.001f);
        Assert.Equal(0, Laser.lineSpriteGlare!.Color.A);
        player.Wait(0.3f);
        AssertDrawnTo(Laser.limit.Position);
        Assert.Equal(Laser.lineSpriteAlpha, Laser.lineSpriteGlare.Color.A);

        Laser.TurnOff();
        // This call comes while the beam is still shrinking and is ignored, so the beam ends off
        // and at zero length.
        Laser.TurnOn();
        player.Wait(0.3f);
        Assert.Equal((false, 0), (Laser.isOn, Laser.Length));
    }

    [Fact]
    public void What_is_destroyed_in_the_beam_stops_it_no_longer()
    {
        var shutter = trial.Stage.BeamStop(Laser.origin.Position + Vector3.Right, new(0.2f));
        player.Walk(trial.Stage['p']).Wait(0.2f);
        // The shutter vanishes without ever moving out of the beam, so its contact has to be
        // dropped some other way for the line to reach the stone.
        shutter.Object.Destroy();
        player.Wait(0.2f);
        AssertDrawnTo(trial.Stone.Transform.Position);
    }

    [Fact]
    public void A_fence_collapses_while_he_stands_in_it_and_grows_back()
    {
        var full = Fence.limit.LocalPosition.Z;
        Assert.Equal(full, Fence.Length);
        player.Walk(trial.Stage['f']);
        // The beam shrinks to a stub of 0.2, not to nothing, and hides its glare until he has
        // left.
        Assert.Equal((0.2f, 0), (Fence.Length, Fence.lineSpriteGlare!.Color.A));
        player.Walk(trial.Stage['b']).Wait(0.2f);
        Assert.Equal((full, Fence.lineSpriteAlpha), (Fence.Length, Fence.lineSpriteGlare.Color.A));
    }

    [Theory]
    [InlineData(0.4f, true, false, false)]
    [InlineData(0.5f, true, false, true)]
    [InlineData(0f, false, false, true)]
    [InlineData(0f, true, true, true)]
    public void A_fence_that_is_on_darkens_a_cube_at_its_middle_unless_a_stone_box_shields_it(
        float offset,
        bool isOn,
        bool shielded,
        bool staysLit
    )
    {
        var middle = Fence.Transform.Position;
        trial.Fence.Switch(isOn);
        trial.Cube.isLighten = true;
        if (shielded)
            trial.Stone.Transform.Position = middle + Vector3.Left * 0.4f;
        // The fence gets time to settle after the switch and the shield, before the cube is
        // brought in.
        player.Wait(1.5f);
        trial.Cube.Transform.Position = middle + Vector3.Right * offset;
        player.Wait(0.5f);
        // The cube touches the beam in every case, so one that stays lit was spared by its offset,
        // the shield or the switch, and not by missing the beam.
        Assert.Contains(trial.Cube.Transform, Fence.collidingWithTransform);
        Assert.Equal(staysLit, trial.Cube.isLighten);
    }

    void AssertDrawnTo(Vector3 end)
    {
        var points = Laser.Require<LineRenderer>().Points;
        Assert.Equal(Laser.origin.Position, points[0]);
        // The tolerance allows for a beam that ends slightly off the centre of what it hits.
        AssertNear(end, points[1], 0.02f);
    }
}
