/*
 * Flickers random screens of a column, one after another, then settles it into the pattern or into
 * darkness. TurnOn runs R_RandomBlink after a random delay of up to a second; TurnOn_Instantly
 * goes straight to Settle. Settle sets all the screens and starts a drop-out routine for lit ones
 * that must blink. dropOuts keeps these routines by screen, so that the next Settle can stop them.
 */
namespace Zephrin.Game;

/// <summary>A column of wall screens that flickers for a while and then shows its pattern.</summary>
public class VertexColorScreenColumn : Behaviour
{
    const float FlickerSeconds = 0.2f;
    const float DropOutSpeed = 10;
    const int DropOutRhythm = 10;

    public VertexColorScreen[] m_listOfElements = [];

    /// <summary>The pattern: which of the screens are lit.</summary>
    public bool[] m_listOnValues = [];
    public bool startWithDebug;

    readonly Dictionary<VertexColorScreen, Routine> dropOuts = [];
    VertexColorScreen? auxLastTurnedOn;

    /// <summary>Out of view it shows the pattern at once, whether or not that is to be kept.</summary>
    public void TurnOn(float duration, bool thenKeepOn) => Run(R_RandomBlink(Random.Value, duration, thenKeepOn));

    public void TurnOn_Instantly()
    {
        Settle(showsPattern: true);
        auxLastTurnedOn = m_listOfElements.LastOrDefault();
    }

    protected override void OnStart()
    {
        if (startWithDebug)
            Run(R_RandomBlink(delay: 1, seconds: 3, turnOnAtEnd: true));
    }

    IEnumerable<Wait> R_RandomBlink(float delay, float seconds, bool turnOnAtEnd)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (!Require<Renderer>().IsVisible)
        {
            TurnOn_Instantly();
            yield break;
        }
        for (var auxStartedBlinking = Time.SinceLaunch; Time.SinceLaunch - auxStartedBlinking < seconds; )
        {
            // auxLastTurnedOn is the screen lit in the last round; it goes dark as the next round
            // begins. About half of the rounds then leave a dark gap.
            auxLastTurnedOn?.TurnOff(1);
            if (Random.Chance(0.5f))
            {
                yield return Wait.Seconds(FlickerSeconds);
                yield return Wait.Frame;
                yield return Wait.Frame;
            }
            auxLastTurnedOn = Random.Pick(m_listOfElements);
            auxLastTurnedOn.TurnOn(1);
            yield return Wait.Seconds(FlickerSeconds);
        }
        Settle(turnOnAtEnd);
        auxLastTurnedOn = null;
    }

    void Settle(bool showsPattern)
    {
        foreach (var (i, screen) in m_listOfElements.Index())
        {
            // A drop-out routine does not end by itself and would light the screen again after it
            // was turned off.
            Stop(dropOuts.GetValueOrDefault(screen));
            // m_listOnValues needs an entry for each screen when the pattern is shown; otherwise
            // it is not read.
            if (showsPattern && m_listOnValues[i])
                screen.TurnOn(1);
            else
                screen.TurnOff(1);
            if (screen.screenisOn && screen.mustBlinkWhenOn)
                dropOuts[screen] = Run(R_BlinkWhileOn(screen));
        }
    }

    IEnumerable<Wait> R_BlinkWhileOn(VertexColorScreen screen)
    {
        yield return Wait.Frame;
        // Ten lit pauses of up to 5 seconds and ten dark ones of at most 0.015 are drawn once and
        // then repeated in the same order.
        var (lit, dark) = (Random.Pauses(DropOutRhythm, 0.01f, 5), Random.Pauses(DropOutRhythm, 0.01f, 0.015f));
        for (var i = 0; ; i = (i + 1) % DropOutRhythm)
        {
            screen.TurnOff(DropOutSpeed);
            yield return dark[i];
            screen.TurnOn(DropOutSpeed);
            yield return lit[i];
        }
    }
}
