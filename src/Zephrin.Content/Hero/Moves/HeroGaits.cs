/*
 * Makes the clips for idling, walking, crouching, sitting, meditating, falling and landing. Each
 * hands Whole a function of t from 0 to 1, either key poses eased by Through or a pose worked out
 * from waves. A loop has to be back at its first pose when t reaches 1, so waves and breaths run
 * through whole cycles and looped keys begin and end alike. Walking comes from Trot, which asks
 * Stride for the two feet half a cycle apart.
 */
using static Zephrin.Content.HeroClip;
using static Zephrin.Content.HeroPose;

namespace Zephrin.Content;

/// <summary>How the hero stands, trots, sits and falls.</summary>
internal static class HeroGaits
{
    /// <summary>
    /// The ground speed that the stride is matched to. If he is carried along at another speed, his
    /// planted foot slides.
    /// </summary>
    const float Speed = 3.5f;

    /// <summary>Two steps, in a whole number of frames.</summary>
    const float StrideSeconds = 14f / 30;

    /// <summary>The share of a stride that a foot spends on the ground.</summary>
    const float Planted = 0.36f;
    /// <summary>
    /// How far a planted foot travels back under him: 3.5 * 0.467 * 0.36, about 0.59, covered in
    /// 0.168 seconds.
    /// </summary>
    const float Footfall = Speed * StrideSeconds * Planted;

    /// <summary>
    /// Degrees of head turn through the idle loop, one look each way, with 0 at both ends so that
    /// the loop closes without a jump.
    /// </summary>
    static readonly Curve Glance = new(
        (0, 0),
        (0.3f, 0),
        (0.36f, 26),
        (0.48f, 30),
        (0.55f, 0),
        (0.72f, 0),
        (0.77f, -22),
        (0.88f, -25),
        (0.95f, 0),
        (1, 0)
    );

    static readonly HeroPose Squatting = Standing.Bent(0.3f, -0.1f, 30).WithHands(new(0.22f, 0.34f, 0.42f));

    static readonly HeroPose Seated = Standing
        .Bent(0.53f, -0.16f, 4)
        .WithFeet(new(0.15f, AnkleHeight, 0.27f), toe: new(-14, 14, 0))
        .WithHands(new(0.15f, 0.5f, 0.3f));

    /// <summary>Cross-legged on the ground, each foot tucked under the other knee, hands resting on his knees.</summary>
    static readonly HeroPose Lotus = Standing.Bent(0.74f, -0.08f, -2) with
    {
        Head = new(6, 0, 0),
        LeftFoot = new(0.13f, AnkleHeight, 0.18f),
        RightFoot = new(-0.13f, AnkleHeight + 0.05f, 0.24f),
        LeftToe = new(-20, -60, 70),
        RightToe = new(-20, 60, -70),
        LeftHand = new(-0.3f, 0.3f, 0.26f),
        RightHand = new(0.3f, 0.3f, 0.26f),
    };

    public static AnimationClip Idle() =>
        Whole(
            14,
            t =>
            {
                // Four breaths in 14 seconds, 3.5 seconds each.
                var pose = Breathing(Standing, t * 4);
                // The head hangs from the chest in the rig, so their turns add up: at the peak of
                // the first look, 30 degrees from the head and 7.5 from the chest.
                return pose with
                {
                    Hips = pose.Hips.WithX(Wave(t) * 0.018f),
                    Chest = pose.Chest.WithY(Glance.Evaluate(t) * 0.25f),
                    Head = pose.Head + new Vector3(0, Glance.Evaluate(t), Glance.Evaluate(t) * -0.18f),
                };
            },
            loops: true
        );

    /// <summary>
    /// Each event comes 0.02 after its foot lands, at 0 and at 0.5, so the times have to move with
    /// Trot's phase.
    /// </summary>
    public static AnimationClip Walk() =>
        Whole(StrideSeconds, t => Trot(t, lean: 11), loops: true)
            .Event<FootPrintController>(0.02f, feet => feet.TouchedGround_Left())
            .Event<FootPrintController>(0.52f, feet => feet.TouchedGround_Right());

    /// <summary>
    /// Played from 1 to 0, the planted foot slides forward under him, as going backwards needs.
    /// </summary>
    public static AnimationClip WalkBackwards() => Whole(StrideSeconds, t => Trot(1 - t, lean: -3), loops: true);

    public static AnimationClip Crouch() => Whole(3, t => Breathing(Squatting, t), loops: true);

    /// <summary>
    /// Bent replaces the hips, lean and head but keeps the hands, so the key at 0.8 places those as
    /// well: low and behind him, just before he settles.
    /// </summary>
    public static AnimationClip SitDown() =>
        Whole(
            1.1f,
            Through(
                (0, Standing),
                (0.45f, Squatting),
                (0.8f, Seated.Bent(0.54f, -0.18f, -6).WithHands(new(0.36f, 0.1f, -0.2f))),
                (1, Seated)
            )
        );

    /// <summary>Now and then he holds his hands out to the fire.</summary>
    public static AnimationClip Sit()
    {
        var warming = Seated.Bent(0.53f, -0.16f, 14).WithHands(new(0.13f, 0.6f, 0.48f));
        var gazing = Seated with { Head = new(-22, 12, -5) };
        // Through holds its first pose until the first key, so he just sits until 0.12.
        var sitting = Through(
            (0.12f, Seated),
            (0.22f, warming),
            (0.45f, warming),
            (0.55f, Seated),
            (0.68f, gazing),
            (0.88f, gazing),
            (1, Seated)
        );
        return Whole(12, t => Breathing(sitting(t), t * 3), loops: true);
    }

    /// <summary>Slow breaths, eyes down, swaying a little as he settles into them.</summary>
    public static AnimationClip Meditate() =>
        Whole(
            10,
            t =>
            {
                var pose = Breathing(Lotus, t * 2);
                return pose with
                {
                    Lean = pose.Lean + new Vector3(Wave(t * 2) * 1.5f, 0, Wave(t) * 1.2f),
                    Head = pose.Head + new Vector3(Wave(t * 2 - 0.1f) * 2, 0, 0),
                };
            },
            loops: true
        );

    public static AnimationClip StandUp() =>
        Whole(
            1,
            Through(
                (0, Seated),
                (0.45f, Squatting.WithHands(new(0.2f, 0.42f, 0.24f))),
                (0.85f, Standing.Bent(-0.01f, 0, -4)),
                (1, Standing)
            )
        );

    public static AnimationClip Fall() =>
        Whole(
            0.9f,
            t =>
                Standing with
                {
                    Lean = new(10, 0, Wave(t) * 5),
                    Head = new(14, 0, 0),
                    LeftHand = new(-0.68f, 1.38f + Wave(t) * 0.12f, 0.14f),
                    RightHand = new(0.68f, 1.38f - Wave(t) * 0.12f, 0.14f),
                    LeftFoot = new(-0.16f, 0.26f + Wave(t) * 0.08f, 0.12f),
                    RightFoot = new(0.16f, 0.18f - Wave(t) * 0.06f, -0.2f),
                    LeftToe = new(30, 0, 0),
                    RightToe = new(55, 0, 0),
                },
            loops: true
        );

    public static AnimationClip Land()
    {
        // Deeper than the squat he starts from, 0.36 against 0.3, with one hand near the ground
        // and the other flung out.
        var braced = Standing.Bent(0.36f, -0.06f, 40) with
        {
            LeftHand = new(-0.55f, 0.6f, -0.1f),
            RightHand = new(0.22f, 0.08f, 0.4f),
        };
        return Whole(1, Through((0, Squatting), (0.15f, braced), (0.45f, braced), (1, Standing)));
    }

    /// <summary>
    /// Lays breathing over a pose. The count of breaths is in cycles, and at 0 the result already
    /// differs a little from the pose given, with the hips 0.011 lower.
    /// </summary>
    public static HeroPose Breathing(HeroPose pose, float breaths)
    {
        // The head and hands trail the hips and chest by 0.12 of a breath.
        var (breath, late) = (Wave(breaths), Wave(breaths - 0.12f));
        var swell = new Vector3(0.012f, 0.016f, 0) * late;
        // The factor breath - 1 runs from -2 to 0, so the hips sink by up to 0.022 and never rise
        // above the given pose.
        return pose with
        {
            Hips = pose.Hips + Vector3.Up * (breath - 1) * 0.011f,
            Chest = pose.Chest + Vector3.Left * breath * 2.2f,
            Head = pose.Head + Vector3.Right * late * 1.6f,
            LeftHand = pose.LeftHand + swell.WithX(-swell.X),
            RightHand = pose.RightHand + swell,
        };
    }

    /// <summary>The left foot comes down at 0, the right at a half.</summary>
    static HeroPose Trot(float t, float lean)
    {
        // Lowest, -0.081, at t = 0.18, when the left foot is halfway through its time on the
        // ground; highest, -0.009, at 0.43, midway through the gap when neither foot is down.
        // Doubling t repeats this for the right foot.
        var bounce = -0.045f - Wave(2 * (t - Planted / 2) + 0.25f) * 0.036f;
        var swing = Wave(t + 0.3f);
        var (left, right) = (Stride(t), Stride(t + 0.5f));
        // Hips, chest and head turn by 7, -15 and 7 times the swing, which nearly cancel along the
        // chain, and the head's pitch takes back the lean, so he keeps looking ahead.
        return new HeroPose
        {
            Hips = new(Wave(t + 0.07f) * -0.018f, bounce, 0.02f),
            Lean = new(lean, swing * 7, Wave(t) * 2),
            Chest = new(2 + Wave(2 * t) * 1.5f, swing * -15, 0),
            Head = new(-lean - 2 + Wave(2 * t - 0.2f) * 2, swing * 7, Wave(t) * -2),
            LeftHand = Swing(-swing).WithX(-0.37f),
            RightHand = Swing(swing).WithX(0.37f),
            LeftFoot = left.Ankle.WithX(-0.11f),
            RightFoot = right.Ankle.WithX(0.11f),
            LeftToe = new(left.Pitch, -4, 0),
            RightToe = new(right.Pitch, 4, 0),
        };

        // The squared term lifts the hand at both ends of its swing: leaving out the bounce, 0.82
        // in front, 0.66 in the middle and 0.68 behind.
        Vector3 Swing(float forward) =>
            new(0, 0.66f + bounce + forward * 0.07f + forward * forward * 0.09f, 0.1f + forward * 0.3f);
    }

    /// <summary>On the ground a foot goes back exactly as fast as he goes on; then it kicks up behind and swings through.</summary>
    static (Vector3 Ankle, float Pitch) Stride(float t)
    {
        // The right foot is asked for at t + 0.5, which runs past 1.
        t = Maths.Repeat(t, 1);
        if (t < Planted)
        {
            var heel = Maths.InverseLerp(0.6f, 1, t / Planted);
            // Goes from 0.45 to -0.55 of a footfall at an even rate, since easing it would make
            // the foot skid. The heel rises over the last 40% of the contact.
            return (new(0, AnkleHeight + heel * 0.07f, Footfall * (0.45f - t / Planted)), heel * 30);
        }
        // The curves below start at 0.07, -0.55 and 30, where the ground phase leaves off, and end
        // at 0, 0.45 and 0, where it begins; if an end changes alone, the foot jumps. The foot
        // reaches 0.52 ahead before settling at 0.45, so it is already moving back when it lands.
        var air = Maths.InverseLerp(Planted, 1, t);
        var height = new Curve((0, 0.07f), (0.3f, 0.24f), (0.75f, 0.12f), (1, 0)).Evaluate(air);
        var ahead = new Curve((0, -0.55f), (0.15f, -0.64f), (0.82f, 0.52f), (1, 0.45f)).Evaluate(air);
        var pitch = new Curve((0, 30), (0.25f, 70), (0.82f, -18), (1, 0)).Evaluate(air);
        return (new(0, AnkleHeight + height, Footfall * ahead), pitch);
    }
}
