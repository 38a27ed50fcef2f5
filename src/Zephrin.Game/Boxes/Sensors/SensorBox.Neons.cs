/*
 * Drives the sensor's lights: IdleAnimation blinks the main one, and InfiniteAnimation runs the
 * others in a chase for a lit cube. Both write neverendingLoop, which OnUpdate compares with the
 * cube's isLighten to choose between them. A chase reads the flag only between passes, so it
 * finishes the pass it is in.
 */
namespace Zephrin.Game;

public partial class SensorBox
{
    const float ChaseSpeed = 3;
    const float ChaseFadeSpeed = 1;

    static readonly Wait ChaseHold = Wait.Seconds(0.7f);

    /// <summary>The main indicator, then the two lights of the chase.</summary>
    public SingleNeonController[] neonControllers = [];

    /// <summary>Lit while a lit cube rests here.</summary>
    public SingleNeonController neonStatusOn = null!;

    /// <summary>The sensor shows its lit state.</summary>
    public bool neverendingLoop = true;

    SingleNeonController? MainNeon => neonControllers is [var main, ..] ? main : null;

    IEnumerable<Wait> IdleAnimation()
    {
        neverendingLoop = false;
        yield return Wait.Frame;
        MainNeon?.ManualBlink(speed: 0.2f, minbright: 0.7f, ntimes: 5);
        if (neonStatusOn.Exists())
            neonStatusOn.TurnOff();
    }

    IEnumerable<Wait> InfiniteAnimation()
    {
        // With one light or none there is no chase, but the flag must still become true, or
        // OnUpdate would start the placement again.
        neverendingLoop = neonControllers.Length <= 1;
        if (neverendingLoop)
            yield break;
        yield return Wait.Frame;
        yield return Wait.Frame;
        neonControllers[0].TurnOn();
        foreach (var neon in neonControllers[1..])
            neon.TurnOff();
        // Set only after two frames; ActionAfterPlacement stays busy for longer, so OnUpdate does
        // not react to the gap.
        neverendingLoop = true;
        while (neverendingLoop)
        {
            neonControllers[1].CustomOn(ChaseSpeed, bright: 1);
            yield return Controlador.wait01secs;
            if (neonControllers is [_, var first, var second, ..])
            {
                second.CustomOn(ChaseSpeed, bright: 1);
                yield return ChaseHold;
                second.CustomOff(ChaseFadeSpeed);
                first.CustomOff(ChaseFadeSpeed);
            }
            yield return Controlador.wait1secs;
        }
    }
}
