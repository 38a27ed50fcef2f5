/*
 * Tests how particle systems, trails and bolts fill and empty over time, by stepping the app at 30
 * frames a second and counting particles or points. Long lifetimes of 9 seconds keep particles
 * from dying during a count. Ranges such as 19 to 20 allow for one particle more or less at the
 * edge of a frame.
 */
namespace Zephrin.Engine.Tests;

/// <summary>Particles, trails and lightning bolts.</summary>
public sealed class ParticleTests : EmptyScene
{
    [Fact]
    public void A_burst_plays_with_its_children_until_the_last_particle_is_gone()
    {
        var (parent, child) = (Burst(), Burst());
        child.Transform.Parent = parent.Transform;
        // Neither burst plays on enable, so nothing appears until Play on the parent reaches the
        // child too.
        Step(3);
        Assert.Equal(0, child.Particles.Length);
        parent.Play();
        Step(15);
        Assert.Equal((true, 5), (child.IsPlaying, child.Particles.Length));
        // Half a second at speed 2 carries each particle one unit up.
        AssertNear(Vector3.Up, child.Particles[0].Position, 0.01f);
        Step(16);
        // With a duration of 0 the system still counts as playing while its particles live, and
        // stops once they are gone.
        Assert.Equal((false, 0), (child.IsPlaying, child.Particles.Length));
    }

    [Fact]
    public void A_stream_keeps_its_rate_and_limit_and_outlives_a_stop_but_not_a_clear()
    {
        // The first value of seed 0 is compared at the end with the app's next one, which shows
        // that particles draw nothing from App.Random.
        var dice = new SeededRandom(0).Value;
        var stream = At(Vector3.Zero)
            .Add(
                new ParticleSystem
                {
                    Rate = 20,
                    StartLifetime = 9,
                    MaxParticles = 30,
                }
            );
        Step(30);
        Assert.InRange(stream.Particles.Length, 19, 20);
        Step(30);
        stream.Stop();
        Step(5);
        // Two seconds at 20 would give 40, but the limit holds it to 30, and Stop leaves those
        // alive.
        Assert.Equal((false, 30), (stream.IsPlaying, stream.Particles.Length));
        stream.Clear();
        Step(5);
        // The system is already stopped when cleared, so nothing refills it.
        Assert.Equal(0, stream.Particles.Length);
        Assert.Equal(dice, App.Random.Value);
    }

    [Fact]
    public void Under_a_start_gradient_each_particle_takes_its_own_colour_from_along_it()
    {
        var (red, yellow) = (new Color(1, 0, 0), new Color(1, 1, 0));
        var stream = At(Vector3.Zero)
            .Add(
                new ParticleSystem
                {
                    Rate = 30,
                    StartLifetime = 9,
                    StartColor = Color.White,
                    StartGradient = new ColorGradient(red, yellow),
                }
            );
        // About 60 particles are enough for some to fall near both ends of the gradient. Red and
        // yellow differ in green alone, so green shows where each one was taken.
        Step(60);
        var greens = stream.Particles.ToArray().Select(particle => particle.Color.G).ToArray();
        Assert.All(stream.Particles.ToArray(), particle =>
            Assert.Equal((1f, 0f), (particle.Color.R, particle.Color.B))
        );
        Assert.InRange(greens.Min(), 0, 0.2f);
        Assert.InRange(greens.Max(), 0.8f, 1);
    }

    [Fact]
    public void A_wake_is_given_off_by_the_distance_it_is_carried_and_none_while_it_stands()
    {
        var wake = At(Vector3.Zero)
            .Add(
                new ParticleSystem
                {
                    Rate = 0,
                    RatePerUnit = 4,
                    StartLifetime = 9,
                }
            );
        Step(10);
        Assert.Equal(0, wake.Particles.Length);
        for (var frame = 1; frame <= 10; frame++)
        {
            // Each frame covers a quarter unit, which at 4 per unit gives one particle, so 2.5
            // units give about 10.
            wake.Transform.Position = Vector3.Right * 0.25f * frame;
            Step();
        }
        Assert.InRange(wake.Particles.Length, 9, 10);
        Step(10);
        Assert.InRange(wake.Particles.Length, 9, 10);
    }

    [Fact]
    public void A_trail_follows_its_object_and_shrinks_away_behind_it()
    {
        // The lifetime is between 14 frames (0.467 s) and 15 (0.5 s), so the oldest point left was
        // laid 14 frames ago, at 30 - 14 = 16. Index 0 is the newest point.
        var trail = At(Vector3.Zero).Add(new TrailRenderer { Lifetime = 0.49f });
        for (var frame = 1; frame <= 30; frame++)
        {
            trail.Transform.Position = Vector3.Right * frame;
            Step();
        }
        AssertNear(Vector3.Right * 30, trail.WorldPoint(0));
        AssertNear(Vector3.Right * 16, trail.WorldPoint(trail.Length - 1));
        // Twenty frames at rest outlast the lifetime, so the points from the journey are gone.
        Step(20);
        Assert.True(trail.Bounds.Size.X < 0.2f);
    }

    [Fact]
    public void A_bolt_joins_its_objects_crookedly_and_only_while_it_has_both()
    {
        var bolt = At(Vector3.Zero)
            .Add(new LightningBolt { StartObject = At(Vector3.Up * 9), EndObject = At(Vector3.Zero) });
        Step();
        Assert.Equal((Vector3.Up * 9, Vector3.Zero), (bolt.WorldPoint(0), bolt.WorldPoint(bolt.Length - 1)));
        // The ends are exactly above each other, so width left after dropping Y can come only from
        // the bolt's bends.
        Assert.True(bolt.Bounds.Size.WithY(0).Length() > 0.5f);
        bolt.EndObject = null;
        Step();
        Assert.Equal(0, bolt.Length);
    }

    /// <summary>
    /// No spread and no variation make the particles' positions exact, and a rate of 0 leaves the
    /// burst as their one source.
    /// </summary>
    static ParticleSystem Burst() =>
        At(Vector3.Zero)
            .Add(
                new ParticleSystem
                {
                    Burst = 5,
                    Rate = 0,
                    Duration = 0,
                    Loops = false,
                    PlaysOnEnable = false,
                    StartSpeed = 2,
                    Spread = 0,
                    Variation = 0,
                }
            );
}
