/*
 * Switches a group of material lights all at once, or one after another through R_OneByOne. An
 * autonomous group also runs an endless show, either a slow cycle of lit and dark spells or a
 * steady blink. SetVisible starts that show when the group comes into view and stops it when it
 * leaves, and both loops check isVisible as well.
 */
namespace Zephrin.Game;

/// <summary>A group of material lights that switch together or in turn, or put on a show while they are seen.</summary>
public class LightOfMaterialController : Behaviour
{
    const float TurnSeconds = 0.1f;
    const float BlinkSeconds = 0.5f;
    const float LitSeconds = 5;
    const float DarkSeconds = 3;

    /// <summary>In switching order. With none, it takes all at and below its object.</summary>
    public LightOfMaterial[] lights = [];
    public bool isAutonomous;
    public bool isVisible = true;
    public bool blinkMode;

    Routine? autonomousRoutine;

    public void TurnOnAtOnce()
    {
        foreach (var light in lights)
            light.TurnOn(forced: true);
    }

    public void TurnOffAtOnce()
    {
        foreach (var light in lights)
            light.TurnOff(forced: true);
    }

    public void TurnOn_OneByOne() => Run(TurOn_byOne());

    public void TurnOff_OneByOne() => Run(TurOff_byOne());

    protected override void OnStart()
    {
        if (lights.Length == 0)
            lights = GetAllInChildren<LightOfMaterial>();
        if (isAutonomous)
            SetVisible(Require<Renderer>().IsVisible);
    }

    protected override void OnBecameVisible() => SetVisible(true);

    protected override void OnBecameInvisible() => SetVisible(false);

    void SetVisible(bool visible)
    {
        isVisible = visible;
        if (!isAutonomous)
            return;
        // Visibility may be reported again while a show runs, as OnStart reports it too, so the
        // old show is stopped first to keep two from switching the same lights.
        Stop(autonomousRoutine);
        if (visible)
            autonomousRoutine = Run(blinkMode ? InfiniteAutonomous_Blink() : InfiniteAutonomous());
    }

    IEnumerable<Wait> InfiniteAutonomous()
    {
        yield return Wait.Seconds(LitSeconds);
        while (isVisible)
        {
            // The sweep runs beside this loop, so LitSeconds counts from its first light. With 20
            // lights the last is asked at 1.9 seconds, 3.1 before the dark sweep starts.
            TurnOn_OneByOne();
            yield return Wait.Seconds(LitSeconds);
            TurnOff_OneByOne();
            yield return Wait.Seconds(DarkSeconds);
        }
    }

    IEnumerable<Wait> InfiniteAutonomous_Blink()
    {
        yield return Wait.Seconds(LitSeconds);
        // An empty group would never reach a wait inside, so the length check ends the loop
        // instead of letting it spin.
        for (var on = true; isVisible && lights.Length > 0; on = !on)
            foreach (var wait in R_OneByOne(on, BlinkSeconds))
                yield return wait;
    }

    IEnumerable<Wait> TurOn_byOne() => R_OneByOne(on: true, TurnSeconds);

    IEnumerable<Wait> TurOff_byOne() => R_OneByOne(on: false, TurnSeconds);

    IEnumerable<Wait> R_OneByOne(bool on, float interval)
    {
        foreach (var light in lights)
        {
            if (on)
                light.TurnOn(forced: false);
            else
                light.TurnOff(forced: false);
            yield return Wait.Seconds(interval);
        }
    }
}
