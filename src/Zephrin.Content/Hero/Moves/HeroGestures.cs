/*
 * Builds the clips for working boxes, wheels, levers, switches, buttons, balls and seeds. Those
 * made with Whole move the entire body; those made with Arms keep only the chest and hands and
 * leave the legs to another clip. Clips that follow on from each other meet in a shared pose,
 * Carrying for boxes and Cupping for the ball and the seed. Hand targets are fixed points in the
 * hero's own space, so he must stand where they fit the object. Static fields are filled in the
 * order written, so a pose has to stay below those it is built from.
 */
using static Zephrin.Content.HeroClip;
using static Zephrin.Content.HeroPose;

namespace Zephrin.Content;

/// <summary>What the hero does with his hands. Whatever he works stands on the tile in front of him.</summary>
internal static class HeroGestures
{
    /// <summary>How many degrees round the rim from its nearest point each hand holds a wheel.</summary>
    public const float WheelGrip = 27;

    const float WheelRadius = 0.48f;
    const float LiftSeconds = 0.8f;

    public static readonly Vector3 BallSpot = new(0, 1, 0.5f);

    static readonly Vector3 LeverOff = new(0, 0.95f, 0.62f),
        LeverOn = new(0.28f, 0.91f, 0.62f),
        SwitchUp = new(0.04f, 1.35f, 0.62f),
        SwitchDown = new(0.04f, 0.9f, 0.62f);

    static readonly HeroPose Carrying = Standing.WithHands(new(0.52f, 1, 0.53f)) with { Chest = new(-7, 0, 0) };
    static readonly HeroPose Stooping = Standing.Bent(0.26f, -0.1f, 20).WithHands(new(0.55f, 0.55f, 0.56f));
    static readonly HeroPose Braced = Standing.Bent(0.06f, 0.03f, 9) with
    {
        LeftFoot = new(-0.17f, AnkleHeight, 0.12f),
        RightFoot = new(0.18f, AnkleHeight, -0.12f),
    };
    static readonly HeroPose AtWheel = Braced.WithHands(OnRim(WheelGrip));
    static readonly HeroPose Cupping = Standing.WithHands(BallSpot + new Vector3(0.14f, -0.1f, -0.03f));

    /// <summary>
    /// Shared by TakeBox and LiftBox, so that both reach Carrying at the same time. The two equal
    /// keys keep him down for about 0.08 seconds.
    /// </summary>
    static readonly Func<float, HeroPose> Lifting = Through(
        (0, Standing),
        (0.42f, Stooping),
        (0.52f, Stooping),
        (0.9f, Carrying.Bent(0, -0.02f, -4)),
        (1, Carrying)
    );

    /// <summary>
    /// A point on a level rim centred 1 ahead of him, counted from the near side. At 27 degrees it
    /// is about 0.22 to the side and 0.57 ahead; WithHands mirrors it for the left hand.
    /// </summary>
    public static Vector3 OnRim(float degrees) =>
        new Vector3(0, 0.98f, 1) + Quaternion.Euler(0, -degrees, 0) * Vector3.Back * WheelRadius;

    public static AnimationClip TakeBox() => Whole(LiftSeconds, Lifting);

    /// <summary>
    /// The hips and lean of the stoop are dropped here, and only the chest and hands follow the
    /// box.
    /// </summary>
    public static AnimationClip LiftBox() => Arms(LiftSeconds, Lifting);

    /// <summary>
    /// Bent leaves the hands where Standing has them, so he only dips by 0.1, tips back and
    /// straightens.
    /// </summary>
    public static AnimationClip TakeHighBox() =>
        Whole(0.5f, Through((0, Standing), (0.4f, Standing.Bent(0.1f, -0.05f, -7)), (1, Standing)));

    public static AnimationClip HoldBox() => Arms(3, t => HeroGaits.Breathing(Carrying, t), loops: true);

    public static AnimationClip DropBox() =>
        Whole(0.7f, Through((0, Carrying), (0.25f, Stooping), (0.42f, Stooping), (1, Standing)));

    public static AnimationClip StandAtWheel() =>
        Whole(3, t => HeroGaits.Breathing(AtWheel with { Head = new(6, 0, 0) }, t), loops: true);

    public static AnimationClip HoldWheel() =>
        Arms(3, t => AtWheel with { Chest = new(Wave(t) * 1.5f, 0, 0) }, loops: true);

    /// <summary>
    /// The hands stay fixed on the rim while the chest works; its roll runs a fifth of a cycle
    /// ahead of its turn.
    /// </summary>
    public static AnimationClip TurnWheel() =>
        Arms(0.7f, t => AtWheel with { Chest = new(4, Wave(t) * 9, Wave(t + 0.2f) * 3) }, loops: true);

    /// <summary>He has the knob in his hand before the lever starts to move, and follows it over.</summary>
    public static AnimationClip Lever(bool toRight, bool on)
    {
        // The knob starts to move at start, which must stay between 0.05 and 0.49 to keep the keys
        // in rising order. Switching on, he grips at 0.29 and moves the knob from 0.34 to 0.59.
        var (from, to, start) = on ? (LeverOff, LeverOn, 0.34f) : (LeverOn, LeverOff, 0.41f);
        var throwing = Through(
            (0, Standing),
            (start - 0.05f, Gripping(from)),
            (start, Gripping(from)),
            (start + 0.25f, Gripping(to)),
            (0.74f, Gripping(to)),
            (1, Standing)
        );
        // Only the throw to the right is posed; the mirrored one is worked with the left hand.
        return Whole(1, t => toRight ? throwing(t) : throwing(t).Mirrored);

        // The body follows the knob: at X = 0 the chest is turned by -18 degrees, at 0.28 by only
        // -4, with the hips 0.084 to the side.
        static HeroPose Gripping(Vector3 knob) =>
            Braced with
            {
                Hips = new(knob.X * 0.3f, -0.05f, 0.07f),
                Chest = new(4, knob.X * 50 - 18, 0),
                Head = new(4, 14, 0),
                RightHand = knob,
            };
    }

    public static AnimationClip Switch(bool down)
    {
        // The same order of keys as for the lever: start + 0.2 has to stay below 0.75.
        var (from, to, start) = down ? (SwitchUp, SwitchDown, 0.5f) : (SwitchDown, SwitchUp, 0.33f);
        return Whole(
            0.95f,
            Through(
                (0, Standing),
                (start - 0.08f, Gripping(from)),
                (start, Gripping(from)),
                (start + 0.2f, Gripping(to)),
                (0.75f, Gripping(to)),
                (1, Standing)
            )
        );

        // The handle's height sets hips and gaze: at 1.35 the hips drop 0.01 and the head tips up
        // 12.5 degrees; at 0.9 they drop 0.1 and it tips down 10.
        static HeroPose Gripping(Vector3 handle) =>
            Braced with
            {
                Hips = new(0, (handle.Y - 1.4f) * 0.2f, 0.06f),
                Chest = new(0, -22, 0),
                Head = new((1.1f - handle.Y) * 50, 18, 0),
                RightHand = handle,
            };
    }

    public static AnimationClip StampOnButton()
    {
        var raised = Standing.Bent(0.03f, 0.03f, -6).WithHands(new(0.55f, 0.82f, 0)) with
        {
            RightFoot = new(0.1f, 0.44f, 0.36f),
            RightToe = new(-20, 0, 0),
            Head = new(20, 0, 0),
        };
        // The ankle stops at 0.17, which is 0.08 above its place on the ground, so the pressed
        // button is taken to be that high.
        var stamped = Standing.Bent(0.12f, 0.24f, 12).WithHands(new(0.46f, 0.56f, 0.08f)) with
        {
            RightFoot = new(0.05f, 0.17f, 0.56f),
            RightToe = default,
            Head = new(10, 0, 0),
        };
        // Keeps the foot lifted on its way home; straight from stamped to Standing it would sweep
        // low over the button.
        var back = Standing with { RightFoot = new(0.12f, 0.26f, 0.2f) };
        return Whole(
            0.9f,
            Through((0, Standing), (0.3f, raised), (0.45f, stamped), (0.62f, stamped), (0.83f, back), (1, Standing))
        );
    }

    /// <summary>
    /// He reaches Cupping at 0.9 and holds it, ready for TossBall or PlantSeed to start from there.
    /// </summary>
    public static AnimationClip HoldBall() =>
        Arms(0.5f, Through((0, Cupping.WithHands(BallSpot + new Vector3(0.3f, -0.2f, -0.1f))), (0.9f, Cupping)));

    public static AnimationClip TossBall()
    {
        // Moved shifts the hips and feet too, but through Arms only the hands show it, 0.06 lower
        // and 0.04 nearer.
        var back = Cupping.Moved(new(0, -0.06f, -0.04f)) with { Chest = new(-6, 0, 0) };
        var open = Standing.WithHands(new(0.34f, 1.25f, 0.58f)) with { Chest = new(9, 0, 0) };
        return Arms(1.1f, Through((0, Cupping), (0.28f, back), (0.5f, open), (0.7f, open), (1, Standing)));
    }

    /// <summary>From his cupped hands down to the ground before him, and back to his sides.</summary>
    public static AnimationClip PlantSeed()
    {
        // With no hips in the clip, the reach down is left to the hands and 14 degrees of chest.
        var low = Cupping.WithHands(new(0.2f, 0.35f, 0.55f)) with { Chest = new(14, 0, 0) };
        return Arms(1.3f, Through((0, Cupping), (0.35f, low), (0.75f, low), (1, Standing)));
    }
}
