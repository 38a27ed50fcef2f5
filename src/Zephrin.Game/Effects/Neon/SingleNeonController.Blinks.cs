namespace Zephrin.Game;

public partial class SingleNeonController
{
    const float FlickerSpeed = 8;
    const float RandomBlinkSpeed = 10;
    const float InterruptSeconds = 2;

    /// <summary>Set while the tube flickers by itself. Clearing it ends the flicker after its present pause.</summary>
    public bool neverendingLoop;
    public float offsetDelay;
    public bool avoidBlinking;

    /// <summary>The flicker's pauses in seconds. With none, the tube makes up its own.</summary>
    public float[] waitingValues = [];
    public bool hasToInterrupt;

    Wait[] waitingTimes = [];
    Routine? flicker;
    Routine? sparking;

    public void ManualBlink(float speed, float minbright, float ntimes) => Run(R_ManualBlink(speed, minbright, ntimes));

    public void FastBlink(float ntimes) => Run(R_FastBlink(ntimes));

    public void InterruptCurrentMode() => Run(R_InterruptCurrentMode());

    public void CustomRandomBlink() => Run(R_CustomRandomBlink());

    /// <summary>Lets the lit tube flicker and spark by itself.</summary>
    public void ActiveInfiniteBlink()
    {
        if (avoidBlinking)
            return;
        Stop(flicker);
        flicker = Run(SelfInfiniteAnimation());
        if (sparks.Length == 0)
            return;
        Stop(sparking);
        sparking = Run(SelfInfiniteSpark());
    }

    /// <summary>Dips that many times, or for 0 until interrupted. It leaves the switched state alone.</summary>
    public IEnumerable<Wait> R_ManualBlink(float speed, float minbright, float ntimes)
    {
        var level = Level;
        var top = minbright >= level ? 1 : level;
        hasToInterrupt = false;
        for (var dips = 0; ntimes == 0 || dips < ntimes; dips++)
        {
            for (var isFalling = level > minbright; isFalling || level < top; isFalling &= level > minbright)
            {
                Show(level = isFalling ? Time.Fall(level, speed, minbright) : Time.Rise(level, speed, top));
                if (hasToInterrupt)
                    yield break;
                yield return Wait.Frame;
            }
            if (hasToInterrupt)
                yield break;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    /// <summary>Goes dark for that many frames, or for 0 until interrupted, and then lights.</summary>
    public IEnumerable<Wait> R_FastBlink(float ntimes)
    {
        hasToInterrupt = false;
        for (var passes = 0; ntimes == 0 || passes < ntimes; passes++)
        {
            TurnOff();
            yield return Wait.Frame;
            TurnOn();
            if (hasToInterrupt)
                yield break;
        }
        yield return Wait.Frame;
    }

    /// <summary>Holds the flag up long enough for every blink to see it and end.</summary>
    public IEnumerable<Wait> R_InterruptCurrentMode()
    {
        hasToInterrupt = true;
        yield return Wait.Seconds(InterruptSeconds);
        hasToInterrupt = false;
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_CustomRandomBlink()
    {
        while (true)
        {
            var floor = Random.Range(0.7f, 0.95f);
            for (var level = Level; level > floor; )
            {
                Show(level = Time.Fall(level, RandomBlinkSpeed, floor));
                if (hasToInterrupt)
                    yield break;
                yield return Wait.Frame;
            }
            Show(1);
            if (hasToInterrupt)
                yield break;
            yield return Random.Pause(0.01f, 2);
        }
    }

    IEnumerable<Wait> SelfInfiniteAnimation()
    {
        yield return Wait.Seconds(offsetDelay);
        neverendingLoop = isOn;
        for (var pause = waitingTimes[0]; neverendingLoop && isOn; pause = Random.Pick(waitingTimes))
        {
            var floor = Random.Range(0.5f, 0.9f);
            for (var level = Level; level > floor && isOn; )
            {
                Show(level = Time.Fall(level, FlickerSpeed, floor));
                yield return Wait.Frame;
            }
            // Flicking back after a switch-off could leave a dead tube shining.
            if (isOn)
                Show(1);
            yield return pause;
        }
        neverendingLoop = false;
    }

    IEnumerable<Wait> SelfInfiniteSpark()
    {
        for (var emitter = sparks[0]; ; emitter = Random.Pick(sparks))
        {
            emitter.Play();
            yield return Random.Pause(1, 5);
        }
    }
}
