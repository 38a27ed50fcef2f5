using static Zephrin.Content.HeroClip;
using static Zephrin.Content.HeroPose;

namespace Zephrin.Content;

/// <summary>
/// The hero on the frozen lake: low on bent knees, he pushes off one skate and then the other, swinging the opposite arm
/// across; he leans into a turn, digs both blades in sideways to stop, and tucks his knees up for a hop.
/// </summary>
internal static class HeroSkating
{
    /// <summary>Two pushes, one with each skate.</summary>
    const float StrideSeconds = 1.4f;

    /// <summary>The share of a push that the skate spends pressing out behind him; the rest brings it back under him.</summary>
    const float Pushing = 0.55f;

    /// <summary>How far a full turn leans him over, in degrees, and shifts his hips into it.</summary>
    const float TurnLean = 13;
    const float TurnShift = 0.05f;

    /// <summary>Knees bent and his weight forward, the way a skater stands.</summary>
    static readonly HeroPose Stance = Standing
        .Bent(0.1f, 0.02f, 8)
        .WithFeet(new(0.14f, AnkleHeight, 0.02f), toe: new(0, 16, 0))
        .WithHands(new(0.42f, 0.52f, 0.12f));

    static readonly HeroPose Crouched = Standing
        .Bent(0.3f, 0.04f, 26)
        .WithFeet(new(0.13f, AnkleHeight, 0.04f), toe: new(0, 14, 0))
        .WithHands(new(0.36f, 0.46f, 0.3f));

    public static AnimationClip Stand() => Whole(4, t => HeroGaits.Breathing(Stance, t * 2), loops: true);

    /// <summary>The strides, leaning into a turn by <paramref name="turn"/>: 1 all the way right, -1 left.</summary>
    /// <remarks>Each skate throws up ice while it pushes.</remarks>
    public static AnimationClip Glide(float turn = 0) =>
        Whole(StrideSeconds, t => Leaning(Stride(t), turn), loops: true)
            .Event<Flow_IceTrail_Generator>(0, ice => ice.StartEmittingRight())
            .Event<Flow_IceTrail_Generator>(Pushing / 2, ice => ice.StopEmittingRight())
            .Event<Flow_IceTrail_Generator>(0.5f, ice => ice.StartEmittingLeft())
            .Event<Flow_IceTrail_Generator>(0.5f + Pushing / 2, ice => ice.StopEmittingLeft());

    /// <summary>From standing, a deep crouch and one long shove back with the right skate, into the strides.</summary>
    public static AnimationClip PushOff()
    {
        var shove = Crouched with
        {
            Hips = new(-0.05f, -0.24f, 0.06f),
            Lean = new(30, 0, 5),
            RightFoot = new(0.34f, AnkleHeight + 0.03f, -0.42f),
            RightToe = new(-8, 40, 0),
            LeftHand = new(-0.16f, 0.86f, 0.4f),
            RightHand = new(0.4f, 0.52f, -0.28f),
        };
        return Whole(0.6f, Through((0, Stance), (0.3f, Crouched), (0.72f, shove), (1, Stride(0))));
    }

    /// <summary>Both blades turned across his way, hips low and back, arms out to keep his balance; the ice judders under him.</summary>
    public static AnimationClip Brake()
    {
        var stop = Standing.Bent(0.24f, -0.08f, -4) with
        {
            LeftHand = new(-0.62f, 0.86f, 0.1f),
            RightHand = new(0.6f, 0.74f, 0.2f),
            LeftFoot = new(-0.2f, AnkleHeight, 0.22f),
            RightFoot = new(0.2f, AnkleHeight, -0.06f),
            LeftToe = new(0, -58, -8),
            RightToe = new(0, -52, -6),
            Chest = new(0, 22, 0),
            Head = new(4, -18, 0),
            Lean = new(-4, 28, -6),
        };
        return Whole(0.5f, t => stop with { Hips = stop.Hips + Vector3.Up * Wave(t * 3) * 0.008f }, loops: true)
            .Event<Flow_IceTrail_Generator>(0, ice =>
            {
                ice.PlayBrakingIceSound();
                ice.StartEmittingRight();
                ice.StartEmittingLeft();
            });
    }

    /// <summary>He sinks, springs with his knees tucked and his arms up, and comes down into the strides again.</summary>
    public static AnimationClip Hop()
    {
        var tucked = Crouched.Moved(Vector3.Up * 0.34f) with
        {
            Lean = new(8, 0, 0),
            LeftFoot = new(-0.13f, AnkleHeight + 0.5f, 0.08f),
            RightFoot = new(0.13f, AnkleHeight + 0.44f, -0.04f),
            LeftHand = new(-0.5f, 1.34f, 0.14f),
            RightHand = new(0.5f, 1.34f, 0.14f),
        };
        var landing = Crouched.WithHands(new(0.5f, 0.66f, 0.2f));
        return Whole(
                0.75f,
                Through(
                    (0, Stride(0)),
                    (0.12f, Crouched),
                    (0.34f, tucked),
                    (0.55f, tucked.Moved(Vector3.Down * 0.1f)),
                    (0.72f, landing),
                    (1, Stride(0))
                )
            )
            .Event<Flow_IceTrail_Generator>(0.14f, ice => ice.Jump_tookOff())
            .Event<Flow_IceTrail_Generator>(0.7f, ice => ice.Jump_landed());
    }

    /// <summary>The right skate pushes in the first half and the left in the second, each the other's mirror.</summary>
    static HeroPose Stride(float t) => t < 0.5f ? Push(t * 2) : Push(t * 2 - 1).Mirrored;

    /// <summary>A push of the right skate: out and back behind him, then lifted and brought in under him again.</summary>
    static HeroPose Push(float phase)
    {
        var weight = MathF.Sin(phase * MathF.PI);
        var under = new Vector3(0.11f, AnkleHeight, 0.04f);
        var (foot, toe) = phase < Pushing ? Out(phase / Pushing) : Back((phase - Pushing) / (1 - Pushing));
        return Crouched with
        {
            Hips = new(-0.06f * weight, -0.2f - weight * 0.04f, 0.04f),
            Lean = new(22, -6 * weight, 5 * weight),
            Chest = new(2, 14 * weight, 0),
            Head = new(-14, -8 * weight, -3 * weight),
            LeftHand = new(-0.2f, 0.7f + weight * 0.1f, 0.12f + weight * 0.3f),
            RightHand = new(0.36f, 0.56f, 0.08f - weight * 0.32f),
            LeftFoot = under.WithX(-under.X),
            RightFoot = foot,
            LeftToe = new(0, -12, 0),
            RightToe = toe,
        };

        (Vector3, Vector3) Out(float push)
        {
            var reach = Maths.SmoothStep(0, 1, push);
            return (under + new Vector3(0.26f, 0.02f, -0.4f) * reach, new(-6 * reach, 12 + 28 * reach, 0));
        }

        (Vector3, Vector3) Back(float back)
        {
            var home = Maths.SmoothStep(0, 1, back);
            var lift = MathF.Sin(back * MathF.PI) * 0.11f;
            var from = under + new Vector3(0.26f, 0.02f, -0.4f);
            return (Maths.Lerp(from, under, home) + Vector3.Up * lift, new(-6 + 30 * lift * 4, 40 - 28 * home, 0));
        }
    }

    /// <summary>A turn to the right (<paramref name="turn"/> above 0) tips him to the right, and his hips go in after it.</summary>
    static HeroPose Leaning(HeroPose pose, float turn) =>
        turn == 0
            ? pose
            : pose with
            {
                Lean = pose.Lean + new Vector3(0, 4 * turn, -TurnLean * turn),
                Hips = pose.Hips + new Vector3(TurnShift * turn, -0.02f * MathF.Abs(turn), 0),
                Head = pose.Head + new Vector3(0, 10 * turn, TurnLean * 0.6f * turn),
            };
}
