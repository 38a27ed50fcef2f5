/*
 * Checks the engine's vector, quaternion, ray, curve, smoothing, noise and random functions
 * against worked values and general properties. The tests call them directly and step no frames;
 * the random draws come from App, the rest from static functions or values built on the spot.
 * Generated cases cover the Euler angles, where chosen examples would miss combinations. The ray
 * tests fix the sign convention: a distance of -1 means a miss, while -2 is a real meeting behind
 * the start.
 */
using CsCheck;

namespace Zephrin.Engine.Tests;

/// <summary>Handedness, angles, interpolation and curves.</summary>
public sealed class MathsTests : EmptyScene
{
    /// <summary>
    /// Whole tenths of a degree from -720 to 720, so that turns of more than a full circle are
    /// covered as well.
    /// </summary>
    static readonly Gen<float> Angle = Gen.Int[-7200, 7200].Select(tenths => tenths / 10f);

    // The triangle (0,0,0), (1,0,0), (0,1,0), in the plane z = 0.
    [Theory]
    [InlineData(0.25f, 0.25f, -2, 0, 0, 1, 2)]
    [InlineData(0.25f, 0.25f, -2, 0, 0, 5, 2)]
    [InlineData(0.25f, 0.25f, 2, 0, 0, 1, -2)]
    [InlineData(0.75f, 0.75f, -2, 0, 0, 1, -1)]
    [InlineData(-0.1f, 0.5f, -2, 0, 0, 1, -1)]
    [InlineData(0.25f, 0.25f, -2, 1, 0, 0, -1)]
    public void A_ray_meets_a_triangle_at_its_distance_only_inside_it_and_behind_it_at_a_negative_distance(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float distance
    ) =>
        Assert.Equal(
            distance,
            new Ray(new(x, y, z), new(dx, dy, dz)).Meets(Vector3.Zero, Vector3.UnitX, Vector3.UnitY),
            0.0001f
        );

    // A unit box about the origin.
    [Theory]
    [InlineData(-5, 0, 0, 1, 0, 0, 100, true)]
    [InlineData(-5, 0.4f, 0.4f, 1, 0, 0, 100, true)]
    [InlineData(-5, 0, 0, 1, 0, 0, 4, false)]
    [InlineData(5, 0, 0, 1, 0, 0, 100, false)]
    [InlineData(-5, 0.6f, 0, 1, 0, 0, 100, false)]
    [InlineData(0, 0, 0, 0, 1, 0, 0.1f, true)]
    [InlineData(-5, -5, 0, 1, 1, 0, 100, true)]
    [InlineData(-5, -3, 0, 1, 1, 0, 100, false)]
    public void A_ray_crosses_a_box_only_ahead_of_it_within_its_reach_and_a_ray_along_a_face_only_between_its_edges(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float reach,
        bool crosses
    ) =>
        Assert.Equal(
            crosses,
            Bounds.Around(Vector3.Zero, Vector3.One).IsCrossedBy(new Ray(new(x, y, z), new(dx, dy, dz)), reach)
        );

    [Fact]
    public void Space_is_left_handed_and_Euler_angles_turn_about_z_then_x_then_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        var point = new Vector3(1, 2, 3);
        // The innermost turn acts first: z by 70, then x by 20, then y by 50, which a single Euler
        // call must match.
        var inTurn = Quaternion.Euler(0, 50, 0) * (Quaternion.Euler(20, 0, 0) * (Quaternion.Euler(0, 0, 70) * point));
        AssertNear(inTurn, Quaternion.Euler(20, 50, 70) * point);
        // Angles read back are not negative: -20 comes back as 340 and -10 as 350.
        AssertNear(new(340, 350, 0), Quaternion.Euler(-20, -10, 0).EulerAngles, 1e-3f);
    }

    /// <summary>
    /// At x = 90 or -90 the y and z turns share an axis, so many triples describe one turn. The
    /// test therefore compares the turns and not the angles, and mixes in those two values because
    /// random tenths would seldom hit them.
    /// </summary>
    [Fact]
    public void Euler_angles_read_back_in_range_as_the_same_turn_even_straight_up_or_down() =>
        Gen.Select(Gen.OneOf(Angle, Gen.Bool.Select(isDown => isDown ? 90f : -90f)), Angle, Angle)
            .Sample(
                (x, y, z) =>
                {
                    var turn = Quaternion.Euler(x, y, z);
                    var angles = turn.EulerAngles;
                    return new Bounds(Vector3.Zero, new(360)).Contains(angles)
                        && turn.AngleTo(Quaternion.Euler(angles)) < 0.1f;
                },
                iter: 2000
            );

    [Fact]
    public void Directions_that_say_nothing_give_no_NaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // Up and down leave a look direction without a sideways axis from the usual up vector, and
        // opposite directions have a zero cross product, so an axis must be chosen for them.
        foreach (var way in new[] { Vector3.Up, Vector3.Down, Vector3.Back })
        {
            AssertNear(way, Quaternion.Look(way) * Vector3.Forward);
            AssertNear(-way, Quaternion.FromTo(way, -way) * way);
        }
    }

    [Fact]
    public void Interpolation_clamps_and_ends_exactly_and_halves_round_to_even()
    {
        // In floats 0.1 - 1e8 rounds to -1e8, so a plain a + (b - a) * t would end at 0 instead of
        // 0.1.
        Assert.Equal([1e8f, 0.1f, 0.1f], new[] { -1, 1, 2 }.Select(t => Maths.Lerp(1e8f, 0.1f, t)));
        Assert.Equal(new Vector3(0.1f), Maths.Lerp(new Vector3(1e8f), new Vector3(0.1f), 1));
        Assert.Equal([0, 2, 2, -2], new[] { 0.5f, 1.5f, 2.5f, -2.5f }.Select(Maths.RoundToInt));
        // The short way from 350 to 10 is 20 degrees forward; half of it gives 360, which is not
        // wrapped to 0.
        Assert.Equal(360, Maths.LerpAngle(350, 10, 0.5f));
    }

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting_and_is_level_beyond_them()
    {
        // The curve climbs 0.9 in its first tenth and only 0.1 in the rest, where a smooth curve
        // would easily swing above 1.
        var curve = new Curve((0, 0), (0.1f, 0.9f), (1, 1), (2, 0.5f));
        Assert.Equal([0, 0.9f, 1, 0.5f], new[] { -1, 0.1f, 1, 9 }.Select(curve.Evaluate));
        var rise = Enumerable.Range(0, 101).Select(i => curve.Evaluate(i / 100f)).ToList();
        // A list equal to its sorted self doesn't fall anywhere, which rules out an overshoot
        // between the keys.
        Assert.Equal(rise.Order(), rise);
    }

    [Fact]
    public void Damped_smoothing_closes_on_a_still_target_without_overshoot_and_keeps_pace_with_a_moving_one()
    {
        var (place, velocity, target) = (Vector3.Zero, Vector3.Zero, new Vector3(4, 0, -3));
        var distances = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            place = Maths.SmoothDamp(place, target, ref velocity, smoothTime: 0.5f, delta: 1 / 30f);
            distances.Add(Vector3.Distance(place, target));
        }
        Assert.Equal(distances.OrderDescending(), distances);
        // The start is 5 away from the target. Fifteen frames make 0.5 s, one smoothing time, by
        // which it must be well under way but not there.
        Assert.InRange(distances[14], 0.5f, 3.5f);
        Assert.InRange(distances[^1], 0, 0.01f);

        (place, velocity) = (Vector3.Zero, Vector3.Zero);
        // The target moves one unit a second for ten seconds, so the velocity has to settle near
        // 1.
        for (var frame = 1; frame <= 300; frame++)
            place = Maths.SmoothDamp(place, Vector3.Right * frame / 30f, ref velocity, 0.5f, 1 / 30f);
        Assert.InRange(velocity.X, 0.99f, 1.01f);
        // A step of no time leaves the place as it was and must not divide by zero.
        Assert.Equal(place, Maths.SmoothDamp(place, Vector3.One, ref velocity, 0.5f, delta: 0));
    }

    [Fact]
    public void Noise_is_smooth_across_whole_coordinates_and_uses_its_range()
    {
        // The line runs from -20 to almost 20 in steps of 0.01, crossing whole and negative
        // coordinates, where a fault between noise cells would show as a jump.
        var line = Enumerable.Range(-2000, 4000).Select(i => Noise.Perlin(i / 100f, i / 370f)).ToList();
        Assert.InRange(line.Zip(line.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.02f);
        Assert.InRange(line.Max() - line.Min(), 0.5f, 1);
    }

    [Fact]
    public void Whole_number_draws_cover_their_range_but_not_its_upper_bound()
    {
        // With three values and a hundred draws, the chance of missing one is negligible.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 100).Select(_ => App.Random.Range(-1, 2)).Distinct().Order());
        Assert.Equal(4, App.Random.Range(4, 4));
    }
}
