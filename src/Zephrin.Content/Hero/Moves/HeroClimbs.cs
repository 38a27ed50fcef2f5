using static Zephrin.Content.HeroClip;
using static Zephrin.Content.HeroPose;

namespace Zephrin.Content;

/// <summary>
/// The hero on a ladder. The game carries him along a straight line as each clip plays, so the poses are given in the
/// ladder's space, where hands and feet keep to their rungs, and that line is taken out again.
/// </summary>
internal static class HeroClimbs
{
    /// <summary>A hand or foot moves two rungs at a time.</summary>
    const float Reach = 2 * ClimbKit.RungPitch;
    const float OverTheLip = 0.22f;
    const int FramesPerReach = 7;
    const int FramesOverTheTop = 27;

    /// <summary>From the highest place on the ladder to the middle of the tile above.</summary>
    static readonly Vector3 Top = new(0, 1, 1);

    /// <summary>He goes up until his chest is over the lip, gets one knee up, and stands.</summary>
    static readonly Func<float, HeroPose> OverTheTop = Through(
        (0, Climbing(0)),
        (0.2f, Climbing(0.25f) with { LeftHand = new(-0.3f, 1.45f, 0.42f), RightHand = new(0.3f, 1.3f, 0.4f) }),
        (0.38f, OnRails(Climbing(0.5f).Bent(-0.5f, 0.08f, 16), 1.52f, 0.5f)),
        (
            0.58f,
            OnRails(Standing.Bent(-0.68f, 0.26f, 34), 1.52f, 0.6f) with
            {
                LeftFoot = new(-0.12f, 1.14f, 0.6f),
                RightFoot = new(0.12f, 0.84f, 0.32f),
            }
        ),
        (
            0.78f,
            OnRails(Standing.Bent(-0.86f, 0.66f, 24), 1.45f, 0.74f) with
            {
                LeftFoot = new(-0.12f, 1.09f, 0.72f),
                RightFoot = new(0.12f, 1.24f, 0.62f),
            }
        ),
        (1, Standing.Moved(Top))
    );

    public static AnimationClip Hang() =>
        Whole(
            3,
            t =>
                HeroGaits.Breathing(Climbing(0), t) with
                {
                    LeftHand = Climbing(0).LeftHand,
                    RightHand = Climbing(0).RightHand,
                },
            loops: true
        );

    public static AnimationClip Mount() => Whole(0.2f, Through((0, Standing), (1, Climbing(0))));

    /// <param name="rise">How far the step goes, in whole reaches; negative is down.</param>
    public static AnimationClip Step(float rise) =>
        Along(
            (int)(MathF.Abs(rise) / Reach) * FramesPerReach,
            t => Climbing(rise * Maths.Lerp(t, Maths.SmoothStep(0, 1, t), 0.6f)),
            t => Vector3.Up * rise * t
        );

    public static AnimationClip ClimbOut() => Along(FramesOverTheTop, OverTheTop, t => Top * t);

    /// <summary>He backs to the lip, and then does the same in reverse.</summary>
    public static AnimationClip ClimbIn()
    {
        var backing = Through(
            (0, Standing.Moved(Top + Vector3.Forward * 0.46f)),
            (
                OverTheLip / 2,
                Standing.Moved(Top + new Vector3(0, 0.04f, 0.22f)) with
                {
                    LeftFoot = Top + new Vector3(-0.12f, 0.2f, 0.05f),
                }
            ),
            (OverTheLip, Standing.Moved(Top))
        );
        return Along(
            FramesOverTheTop + 5,
            t => t < OverTheLip ? backing(t) : OverTheTop(Maths.InverseLerp(1, OverTheLip, t)),
            t =>
                t < OverTheLip
                    ? Top + Vector3.Forward * 2 * (OverTheLip - t)
                    : Top * Maths.InverseLerp(1, OverTheLip, t)
        );
    }

    /// <summary>The game places him by the clip's time of the frame before.</summary>
    static AnimationClip Along(int frames, Func<float, HeroPose> movement, Func<float, Vector3> line) =>
        Whole((frames - 0.01f) / 30, t => movement(t).Moved(-line(MathF.Max(t - 1f / frames, 0))));

    static HeroPose OnRails(HeroPose pose, float height, float ahead) =>
        pose.WithHands(new(ClimbKit.RailOffset, height, ahead));

    /// <summary>At that height above a resting place. Each hand moves with the opposite foot.</summary>
    static HeroPose Climbing(float height)
    {
        var (first, second) = (Hold(height), Hold(height - ClimbKit.RungPitch) + Vector3.Up * ClimbKit.RungPitch);
        var sway = Wave(height / Reach);
        var (hand, foot) = (
            new Vector3(0, 1, ClimbKit.LadderAhead - 0.02f),
            new Vector3(0, AnkleHeight + 0.03f, ClimbKit.LadderAhead - 0.1f)
        );
        return new HeroPose
        {
            Hips = new(sway * 0.025f, height + 0.06f, -0.03f),
            Lean = new(3, 0, sway * 3),
            Head = new(-14, 0, 0),
            LeftHand = (hand + first + Vector3.Up * ClimbKit.RungPitch).WithX(-0.22f),
            RightHand = (hand + second + Vector3.Up * ClimbKit.RungPitch).WithX(0.22f),
            LeftFoot = (foot + second).WithX(-0.12f),
            RightFoot = (foot + first).WithX(0.12f),
        };
    }

    /// <summary>A limb swings up two rungs while he rises by the first, and holds while he rises by the second.</summary>
    static Vector3 Hold(float height)
    {
        var reaches = MathF.Floor(height / Reach);
        var swing = Maths.Clamp01((height / Reach - reaches) * 2);
        return new(0, (reaches + Maths.SmoothStep(0, 1, swing)) * Reach, MathF.Sin(swing * MathF.PI) * -0.09f);
    }
}
