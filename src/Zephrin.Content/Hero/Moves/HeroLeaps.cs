/*
 * Gives the leap as four clips that join pose to pose: TakeOff ends in Tucked, Float sways about
 * it, Descend goes from it to Reaching, and Land starts there and ends in Standing. Changing one
 * of these shared poses therefore changes the clips on both sides of the join. The poses are in
 * his own space and hold only small shifts of the hips, so the travel through the air has to come
 * from whatever moves him. Two further clips, OnHisToes and LookAround, start and end in Standing.
 */
using static Zephrin.Content.HeroClip;
using static Zephrin.Content.HeroPose;

namespace Zephrin.Content;

/// <summary>The garden's leap: he sinks, springs with his arms thrown up, floats tucked, reaches down with his feet and lands.</summary>
internal static class HeroLeaps
{
    static readonly HeroPose Sunk = Standing.Bent(0.26f, -0.06f, 24).WithHands(new(0.3f, 0.32f, -0.22f));

    /// <summary>
    /// A negative first argument to Bent raises the hips, here by 0.04.
    /// </summary>
    static readonly HeroPose Sprung = Standing.Bent(-0.04f, 0.02f, -6) with
    {
        LeftHand = new(-0.3f, 1.5f, 0.22f),
        RightHand = new(0.3f, 1.5f, 0.22f),
        LeftFoot = new(-0.12f, 0.22f, -0.16f),
        RightFoot = new(0.12f, 0.16f, -0.22f),
        LeftToe = new(40, 0, 0),
        RightToe = new(48, 0, 0),
    };

    static readonly HeroPose Tucked = Standing.Bent(-0.06f, 0, 8) with
    {
        LeftHand = new(-0.62f, 1.12f, 0.1f),
        RightHand = new(0.62f, 1.12f, 0.1f),
        LeftFoot = new(-0.14f, 0.42f, 0.16f),
        RightFoot = new(0.14f, 0.3f, -0.08f),
        LeftToe = new(24, 0, 0),
        RightToe = new(36, 0, 0),
    };

    static readonly HeroPose Reaching = Standing.Bent(-0.02f, 0, 2) with
    {
        LeftHand = new(-0.56f, 0.96f, 0.02f),
        RightHand = new(0.56f, 0.96f, 0.02f),
        LeftFoot = new(-0.13f, 0.12f, 0.08f),
        RightFoot = new(0.13f, 0.1f, -0.02f),
        LeftToe = new(14, 0, 0),
        RightToe = new(18, 0, 0),
    };

    static readonly HeroPose Braced = Standing.Bent(0.3f, -0.04f, 22).WithHands(new(0.46f, 0.5f, 0.2f));

    /// <summary>From rest to the top of the spring, then held floating.</summary>
    public static AnimationClip TakeOff() =>
        Whole(0.42f, Through((0, Standing), (0.35f, Sunk), (0.75f, Sprung), (1, Tucked)));

    public static AnimationClip Float() => Whole(1.6f, t => Drifting(Tucked, t), loops: true);

    /// <summary>
    /// The change to Reaching is over at t = 0.5, after a quarter of a second, and the sway
    /// finishes its cycle at 1, so the clip ends exactly on the pose that Land begins with.
    /// </summary>
    public static AnimationClip Descend() =>
        Whole(0.5f, t => Drifting(Mix(Tucked, Reaching, Maths.SmoothStep(0, 1, MathF.Min(t * 2, 1))), t), loops: false);

    public static AnimationClip Land() =>
        Whole(0.55f, Through((0, Reaching), (0.25f, Braced), (0.55f, Braced), (1, Standing)));

    /// <summary>A little bounce on his toes, as the garden's lightness takes him.</summary>
    public static AnimationClip OnHisToes()
    {
        // Hips and ankles both rise by 0.05, so the legs keep their length.
        var toes = Standing.Bent(-0.05f, 0, -3).WithFeet(new(0.125f, AnkleHeight + 0.05f, 0), toe: new(-24, 10, 0));
        return Whole(
            1.1f,
            Through((0, Standing), (0.25f, Sunk), (0.5f, toes), (0.7f, Standing), (0.85f, toes), (1, Standing))
        );
    }

    /// <summary>Out of the door, he looks round the garden and shakes off the dark.</summary>
    public static AnimationClip LookAround()
    {
        // Head and chest turns add up, to about 50 degrees here and 44 on the other side.
        var left = Standing with { Head = new(-8, -38, 0), Chest = new(0, -12, 0) };
        var right = Standing with { Head = new(-8, 34, 0), Chest = new(0, 10, 0) };
        var stretch = Standing.Bent(-0.03f, 0, -8) with
        {
            LeftHand = new(-0.5f, 1.45f, 0.05f),
            RightHand = new(0.5f, 1.45f, 0.05f),
            Head = new(-18, 0, 0),
        };
        return Whole(
            3.2f,
            Through((0, Standing), (0.2f, left), (0.42f, right), (0.62f, Standing), (0.78f, stretch), (1, Standing))
        );
    }

    /// <summary>
    /// The hands move against each other by 0.05 while he tilts by 3 degrees. The wave is zero at t
    /// = 0 and 1, so the given pose comes through unchanged at both ends, and the clips around it
    /// join without a jump.
    /// </summary>
    static HeroPose Drifting(HeroPose pose, float t) =>
        pose with
        {
            LeftHand = pose.LeftHand + Vector3.Up * Wave(t) * 0.05f,
            RightHand = pose.RightHand - Vector3.Up * Wave(t) * 0.05f,
            Lean = pose.Lean + new Vector3(0, 0, Wave(t) * 3),
        };
}
