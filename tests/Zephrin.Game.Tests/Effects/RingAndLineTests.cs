/*
 * Shows rings and a wire through their LineRenderer or mesh, and checks where their points lie and
 * how they fade. A ring is busy while isCreatingOne is set and ignores further ShowRing calls
 * until then has passed, so tests wait before asking again. The wave test reads a pool of rings
 * that its controller launches by itself, and the wire test moves an end and steps once before
 * measuring.
 */
namespace Zephrin.Game.Tests;

/// <summary>Rings and lines of light.</summary>
public sealed class RingAndLineTests : EffectBench
{
    [Fact]
    public void A_ring_keeps_the_values_it_was_given_and_drops_calls_while_it_shows()
    {
        var ring = Hoop().Add<ExpandingRing>();
        Step();
        ring.ShowRing(Vector3.One * 9, 0.8f, 1.8f, 0.5f, 0.2f, random: false);
        ring.ShowRing(default, 5, 6, 7, 0, random: false);
        Wait(2.1f);
        Assert.True(ring is { isCreatingOne: false, alpha: 0 });

        // Without arguments the ring reuses the earlier numbers: the radius of 1.3 checked below
        // is midway between the 0.8 and 1.8 of the first call, not the 5 and 6 of the dropped one.
        ring.ShowRing();
        Step(29);
        var line = ring.Require<LineRenderer>();
        AssertNear(new(0, 1.3f, 0), line.WorldPoint(0));
        // Points 0 and 5 lie a quarter turn apart around the origin, so the (9, 9, 9) of the first
        // call has not moved the ring.
        AssertNear(new(1.3f, 0, 0), line.WorldPoint(5));
        Assert.Equal((0.15f, 0.025f), (MathF.Round(line.Color.A, 3), line.Width));
    }

    [Fact]
    public void Rings_deactivated_in_mid_show_vanish_and_work_again()
    {
        var (ring, climber) = (Hoop().Add<ExpandingRing>(), Hoop().Add(new AscendingRing { StartRadius = 1 }));
        ring.ShowRing();
        climber.ShowRing();
        Step(3);
        Blink(ring);
        Blink(climber);
        Assert.Equal(0, ring.Require<LineRenderer>().Color.A);
        // Only the expanding ring is asked again. The climber has to reappear on its own once it
        // is active.
        ring.ShowRing();
        Step(2);
        Assert.All<Ring>([ring, climber], shown => Assert.True(shown.Require<LineRenderer>().Color.A > 0.2f));

        climber.Stop();
        Wait(1);
        Assert.True(climber is { isCreatingOne: false, alpha: <= 0 });
    }

    [Fact]
    public void A_wave_emitter_uses_up_its_pool_and_then_waits_for_the_oldest_ring()
    {
        var (template, pool) = (Hoop().Add<WaveRingElement>().Object, new SceneObject("Pool"));
        pool.Add(new WaveRingController { ringBaseElement = template, poolOfRings = pool.Transform });
        Wait(1);
        var rings = pool.GetAllInChildren<WaveRingElement>();
        // The template no longer exists once the controller has filled its pool.
        Assert.Equal((10, false), (rings.Count(ring => !ring.canBeLaunched), template.Exists()));
        Assert.InRange(Watch(60, () => rings[0].radius).Max(), 0.499f, 0.501f);
        // Ring 0 reached its full radius of about 0.5 during the watch. Being small and in use
        // again means it has been launched a second time.
        Assert.True(rings[0].radius < 0.2f && !rings[0].canBeLaunched);
    }

    [Fact]
    public void A_line_may_blink_before_it_is_built_and_then_spans_its_ends()
    {
        var (from, to) = (new SceneObject("From"), new SceneObject("To"));
        var line = from.Add(
            new DrawSingleLine
            {
                fromPoint = from,
                toPoint = to,
                hasToBlink = true,
                lineMat = Materials.Lit,
                cylinderMesh = Primitives.Cylinder(),
            }
        );
        Wait(1);
        // The second before this call runs the blink with no wire built, which must not fail.
        line.CreateWire();
        foreach (var end in new Vector3[] { new(4, 0, 0), new(0, 0, 3), new(-1, -2, 2) })
        {
            to.Transform.Position = end;
            Step();
            var rod = line.GetInChildren<MeshRenderer>()!.Transform;
            // The cylinder's ends are at -1 and 1 on its own Y axis, so the rod sits at the
            // midpoint with half the distance as its Y scale: for (4, 0, 0), centre (2, 0, 0) and
            // scale 2.
            AssertNear(Vector3.Zero, rod.TransformPoint(Vector3.Down));
            AssertNear(end, rod.TransformPoint(Vector3.Up));
        }
        Assert.InRange(Watch(120, () => line.matToBlink!.Alpha).Min(), 0.75f, 0.9f);
        // The blink must fade the line's own material, as the shared one is used by other objects.
        Assert.Equal(1, Materials.Lit.Alpha);
    }

    static SceneObject Hoop() => new SceneObject("Ring").Add<LineRenderer>().Object;
}
