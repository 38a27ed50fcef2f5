/*
 * Plays the orb trial with a simulated finger and checks what the launcher, its orbs and the
 * torches do in return. Each test drives `player`, whose chained calls tap, walk and let game time
 * pass, and then reads the state of `trial` or the reports its script has gathered. The launcher
 * throws only once both torches are lit, so its tests tap those first, then launch and wait for
 * the orbs to reach the stage of flight they need. Tests of single orbs skip the launcher and use
 * the helpers at the end, which build an orb or a path and pick out reports by sender.
 */
namespace Zephrin.Game.Tests;

/// <summary>Orbs, their launcher and the torches.</summary>
public sealed class OrbTests : TrialTest<OrbsTrial>
{
    Launcher Launcher => trial.Launcher;

    [Fact]
    public void An_armed_launcher_throws_orbs_that_alone_take_taps_and_the_last_burst_sends_one_message()
    {
        // With no torch lit the tap has to leave the count at zero, which makes the throw below an
        // effect of the torches.
        player.Tap(Launcher).Wait(1);
        Assert.Equal(0, Launcher.maxCentinelas);

        player.Tap(trial.Torches[0]).Tap(trial.Torches[1]).Launch(Launcher).Wait(11);
        // The box starts with no size at pos_maxHeight and grows just enough to take in each
        // corner from OrbReach, so the check below fails for an orb that settles outside that
        // reach.
        var reach = Launcher
            .OrbReach()
            .Aggregate(Bounds.Around(Launcher.pos_maxHeight, Vector3.Zero), (all, corner) => all.Including(corner));
        Assert.All(Launcher.m_centinelas, orb => Assert.True(reach.Contains(orb.Transform.Position)));

        // Nothing but the orbs takes a tap now, and what the finger falls on instead is marked refused there.
        var mark = SceneObject.Find(SceneSkeleton.RefusalMark)!.Require<RefusalMark>();
        // This torch is already lit and is one that a tap can put out, so finding it still on
        // shows that the tap was refused. The hero's unchanged tile shows the same for the walk.
        player.Tap(trial.Torches[0]).Walk(trial.Stage['f']);
        Assert.True(trial.Torches[0].isOn);
        Assert.Equal(trial.Stage['H'], player.Hero.actualTile);
        Assert.Equal(1, mark.Level, 0.01f);
        // Both heights are set to zero, so only the distance along the ground counts.
        Assert.InRange(Vector3.Distance(mark.Transform.Position.WithY(0), trial.Stage['f'].Position.WithY(0)), 0, 0.6f);
        // A second refused tap, this time on the launcher, has to bring the mark over from the
        // tile it was left on.
        player.Wait(3).Tap(Launcher).Wait(0.3f);
        Assert.Equal(1, mark.Level, 0.01f);
        Assert.InRange(
            Vector3.Distance(mark.Transform.Position.WithY(0), Launcher.Transform.Position.WithY(0)),
            0,
            0.8f
        );

        // The point is taken once and pressed twice, so the second press lands where the first may
        // already have burst the orb. The launcher's counter must still agree with the orbs that
        // really burst, which it would not if one orb were counted twice.
        var twice = player.PointOn(Launcher.m_centinelas[0]);
        player.Press(twice).Release().Press(twice).Release().Wait(0.5f);
        Assert.Equal(Launcher.m_centinelas.Count(orb => orb.isExploded), Launcher.explodedCentinelas);
        Assert.Empty(From(Launcher));

        // The report is due only when the last orb has gone: there was none a moment ago, and
        // comparing with the whole list also rules out a second one.
        player.BurstOrbs(Launcher).Wait(2);
        Assert.Equal([0], From(Launcher));
    }

    [Fact]
    public void Once_its_orbs_are_out_the_launchers_hole_dies_down()
    {
        // The pattern `is var c` matches any colour and only gives it a name, so the material is
        // read once and its three channels are added, leaving alpha out.
        float Glow() => Launcher.holeRenderer.Material.Color is var c ? c.R + c.G + c.B : 0;
        // Waiting on alphaMat instead of a fixed time makes the first reading that of a fully
        // armed launcher, which the limit of half the glow is measured against.
        player.Tap(trial.Torches[0]).Tap(trial.Torches[1]).Until(() => Launcher.alphaMat >= 1).Frames(2);
        var armed = Glow();
        player.Launch(Launcher).Wait(1.5f);
        Assert.InRange(Glow(), 0, armed * 0.5f);
    }

    [Fact]
    public void Thrown_orbs_ask_for_their_taps_in_the_pale_rings_of_what_takes_a_finger_until_each_is_burst()
    {
        player.Tap(trial.Torches[0]).Tap(trial.Torches[1]).Launch(Launcher).Wait(1.5f);
        var orbs = Launcher.m_centinelas;
        Assert.All(orbs, orb => Assert.Contains(orb.m_ExpandingRings, ring => ring.isCreatingOne));
        Assert.All(orbs.SelectMany(orb => orb.m_ExpandingRings), ring => AssertHue(Colors.PaleRim, ring.RingColor));

        // The four seconds after the burst show that the burst orb's rings stay stopped and that
        // its neighbours go on making theirs.
        player.Tap(orbs[0]).Until(() => orbs[0].isExploded, seconds: 1).Wait(4);
        Assert.DoesNotContain(orbs[0].m_ExpandingRings, ring => ring.isCreatingOne);
        Assert.All(orbs[1..], orb => Assert.Contains(orb.m_ExpandingRings, ring => ring.isCreatingOne));

        static void AssertHue(Color expected, Color actual)
        {
            // Dividing by the larger of red and blue takes brightness out of the comparison: (0.2,
            // 0.3, 0.4) and (0.4, 0.6, 0.8) both become (0.5, 0.75, 1).
            static Vector3 Hue(Color color) => new Vector3(color.R, color.G, color.B) / MathF.Max(color.R, color.B);
            Assert.InRange(Vector3.Distance(Hue(expected), Hue(actual)), 0, 0.02f);
        }
    }

    [Fact]
    public void A_thrown_orb_takes_a_tap_as_far_out_as_its_rings_spread_but_not_early_in_its_flight_nor_one_meant_for_another()
    {
        var orbs = Launcher.m_centinelas;
        // A plain tap and a short wait are used here because the orbs must still be in early
        // flight when the next taps fall on them.
        player.Tap(trial.Torches[0]).Tap(trial.Torches[1]).Until(() => Launcher.waitforlaunch).Tap(Launcher).Wait(0.3f);
        // The filter is evaluated as the loop runs, so each orb's flag is read just before its own
        // tap, after time spent on earlier ones.
        foreach (var orb in orbs.Where(orb => !orb.waitingToExplode))
            player.TapScreen(player.Project(orb.Transform.Position));
        Assert.DoesNotContain(orbs, orb => orb.isExploded);

        player.Until(() => orbs.All(orb => orb.waitingToExplode)).Wait(1);
        foreach (var orb in orbs)
        {
            Assert.All(orb.m_ExpandingRings, ring => Assert.Equal(orb.m_collider.Radius, ring.m_EndRadius));
            // Two orbs 1 apart may have radii that add up to 1.001 at most, unless the first is
            // already at Narrowest. Each pair comes up in both orders, so when two areas overlap
            // each of the two orbs has to be at that minimum.
            foreach (var other in orbs.Where(other => other != orb))
                Assert.True(
                    OrbSpacing.Apart(orb, other) >= orb.m_collider.Radius + other.m_collider.Radius - 0.001f
                        || orb.m_collider.Radius == OrbSpacing.Narrowest,
                    $"two orbs {OrbSpacing.Apart(orb, other)} apart take taps {orb.m_collider.Radius} and {other.m_collider.Radius} out"
                );
        }

        // Near the rim of its rings, on the side away from its nearest neighbour.
        while (orbs.FirstOrDefault(orb => !orb.isExploded) is { } orb)
        {
            // The loop ends because each round must burst its orb: if the tap fails, the assertion
            // at the bottom stops the test.
            var center = player.Project(orb.Transform.Position);
            // A point one radius to the camera's right gives, once projected, the length of the
            // radius in screen pixels at this orb's depth.
            var rim = player.Project(
                orb.Transform.Position + Stage.CameraRotation * Vector3.Right * orb.m_collider.Radius
            );
            // Burst orbs no longer count as neighbours, so the direction is worked out anew each
            // round. With the centre at (100, 50) and the nearest neighbour at (90, 50) the gap is
            // (10, 0) and the direction (1, 0); the last orb has no neighbour and falls back on
            // UnitX.
            var away = orbs.Where(other => other != orb && !other.isExploded)
                .Select(other => center - player.Project(other.Transform.Position))
                .OrderBy(gap => gap.Length())
                .Select(gap => gap.Normalized)
                .FirstOrDefault(Vector2.UnitX);
            // Alone at last, it takes the tap out to the rings' whole spread, well beyond its ball.
            if (orbs.Count(other => !other.isExploded) == 1)
                Assert.True(orb.m_collider.Radius > 0.7f);
            // Nine tenths of the radius keeps the tap just inside the rim: with a rim 20 pixels
            // out, it lands 18 pixels from the centre.
            player.TapScreen(center + away * 0.9f * Vector2.Distance(center, rim)).Frames(4);
            Assert.True(orb.isExploded, $"a tap on the rings of the orb at {orb.Transform.Position} burst it");
        }
    }

    [Fact]
    public void A_finger_on_an_orb_that_hangs_behind_something_else_that_takes_taps_still_bursts_it()
    {
        player.Tap(trial.Torches[0]).Tap(trial.Torches[1]).Launch(Launcher).Wait(11);
        var orb = Launcher.m_centinelas[0];
        // Hung beyond the launcher's well as the camera sees it, the well's lid is what the ray through it meets first.
        orb.Transform.Position =
            Launcher.Transform.Position + Vector3.Up * 0.3f + Stage.CameraRotation * Vector3.Forward * 2;
        var middle = player.Frames(2).Project(orb.Transform.Position);
        var tappable = LayerMask.Of(Layers.BaldosaSendero, Layers.BoxMechanism);
        // This proves the setup before the tap is tried: among the tappable layers the ray meets
        // the launcher first, so a burst cannot come from the orb simply being nearest.
        Assert.True(player.App.Physics.Raycast(player.Script!.mCamara.ScreenRay(middle), out var hit, 250, tappable));
        Assert.Same(Launcher.Object, hit.Collider.Object);

        player.TapScreen(middle).Frames(4);
        Assert.True(orb.isExploded);
    }

    [Fact]
    public void A_notifying_launcher_reports_one_tap_for_each_arming_and_throws_nothing()
    {
        Launcher.mActionOnPush = Launcher.actionOnPush.notify;
        // The second tap on the first torch puts it out and disarms the launcher again, so the tap
        // that follows has nothing to report.
        player.Tap(trial.Torches[0]).Tap(trial.Torches[1]).Wait(2).Tap(trial.Torches[0]).Tap(Launcher);
        Assert.Empty(From(Launcher));
        Assert.Equal(0, Launcher.alphaMat);

        // Relighting the one torch arms it anew. Two taps then follow, and the single 998 shows
        // that the first used up the arming.
        player.Tap(trial.Torches[0]).Tap(Launcher).Tap(Launcher).Wait(1);
        Assert.Equal([998], From(Launcher));
        Assert.False(trial.Script.busyForCentinela);
    }

    [Fact]
    public void A_torch_lights_and_goes_out_again_only_if_it_may()
    {
        var (fickle, steady) = (trial.Torches[0], trial.Torches[1]);
        // These two taps come back to back, yet the torch ends lit and the list below holds one
        // report for them, so the second is ignored. After the wait the next tap does put it out.
        player.Tap(fickle).Tap(fickle).Wait(1);
        Assert.Equal(1, fickle.m_Light.Intensity);

        player.Tap(fickle).Tap(steady).Wait(1).Tap(steady).Wait(1);
        Assert.Equal((0, 1), (fickle.m_Light.Intensity, steady.m_Light.Intensity));
        // The list is compared in order and in full, so the second tap on the steady torch, which
        // changes nothing, must not add an entry.
        Assert.Equal(
            [(11, 1), (11, 0), (12, 1)],
            trial
                .Script.Reports.Where(report => report.Code == 88)
                .Select(report => (report.Identifier, (int)report.Value))
        );
    }

    [Fact]
    public void The_tutorial_orb_flies_in_counts_its_taps_and_bursts()
    {
        var orb = trial.Tutor;
        player.Until(() => orb.readyToBeTouchedInTutorial);
        // The radius has to be read before the first tap, since that tap doubles it.
        var radius = orb.m_collider.Radius;
        player.Tap(orb);
        Assert.Equal(2 * radius, orb.m_collider.Radius);

        player.Tap(orb).Tap(orb).Wait(1.5f);
        Assert.Equal([0, 1, 2, 3], From(orb));
        Assert.Equal(Vector3.Zero, orb.Transform.LocalScale);
    }

    [Fact]
    public void Of_the_final_orbs_only_the_last_reports_and_takes_a_tap()
    {
        Centinela[] orbs = [Orb(Centinela.kindOfCentinela.finalgame), Orb(Centinela.kindOfCentinela.finalgame)];
        player.Frames(1);
        // The two orbs differ in path and in their last two arguments, which are swapped; only the
        // one launched with false, true reports and takes the tap.
        orbs[0].LaunchFinalCentinela(Path(new(2, 3, 0), new(5, 2, 0)), true, false);
        orbs[1].LaunchFinalCentinela(Path(new(2, 3, 4), new(5, 2, 4)), false, true);
        player.Wait(15).Tap(orbs[1]);

        // The tap helper throws PlayFailure when its target cannot be tapped, so the exception is
        // the proof that this orb takes none.
        Assert.Throws<PlayFailure>(() => player.Tap(orbs[0]));
        Assert.Equal((0, 1), (From(orbs[0]).Count(), From(orbs[1]).Count()));
        Assert.Single(trial.Script.ReportsFrom(Report.Source.Generic, 999));
    }

    [Fact]
    public void A_planting_orb_takes_a_tap_only_while_it_waits_to_be_planted()
    {
        var orb = Orb(Centinela.kindOfCentinela.plant);
        player.Frames(1);
        orb.PrepareToPlant();
        // The point is found while the orb can be tapped and kept for later. TapScreen then
        // presses it even after the planting is aborted, when no orb is there to take it.
        var point = player.PointOn(orb);
        orb.AbortPlanting();
        player.TapScreen(point);
        Assert.False(orb.alreadyPlanted);

        orb.PrepareToPlant();
        player.TapScreen(point).TapScreen(point).Wait(1.5f);
        Assert.Single(trial.Script.ReportsFrom(Report.Source.Generic, 999));
        Assert.Equal(Vector3.Zero, orb.Transform.Position);
    }

    [Fact]
    public void A_wandering_orb_flies_its_path_rests_and_begins_again()
    {
        var orb = Orb(Centinela.kindOfCentinela.autonomous);
        orb.paths = [Path(new(0, 3, 0), new(30, 3, 0))];
        // The waits add up, so the orb is read at 15, 35 and 37 seconds. It covers 30 units at
        // about one a second: halfway at first, then resting at the end, then just setting out
        // again from the start.
        foreach (var (seconds, x) in ((float, float)[])[(15, 15), (20, 30), (2, 0.5f)])
        {
            player.Wait(seconds);
            Assert.Equal(x, orb.Transform.Position.X, 0.6f);
        }
    }

    /// <summary>
    /// Senders are matched by object, so a report from any component on the same object counts. The
    /// query runs afresh on each call and keeps the order of the reports.
    /// </summary>
    IEnumerable<int> From(Component sender) =>
        trial.Script.Reports.Where(report => report.About == sender.Object).Select(report => report.Identifier);

    Centinela Orb(Centinela.kindOfCentinela kind) => trial.Stage.Orb(new(4, 2, 0), kind);

    MotionPath Path(params Vector3[] points) => trial.Stage.FlightPath(points);
}
