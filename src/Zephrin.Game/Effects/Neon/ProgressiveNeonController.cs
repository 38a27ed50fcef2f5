/*
 * Lights a row of tubes step by step, with a floor glare that grows as the chase moves along.
 * TurnOn keeps a single InfiniteAnimation running, and TurnOff stops it, forgets the routine so
 * that it can be started again, and darkens everything. Darken also clears the row before the
 * first pass.
 */
namespace Zephrin.Game;

/// <summary>Runs a row of neon tubes as a chase: one light that travels along it, or a row that fills and starts again.</summary>
public class ProgressiveNeonController : Behaviour
{
    public SpriteRenderer? floorGlareSprite;
    public SingleNeonController[] neonControllers = [];
    public float delay = 1;
    public float initialDelay;
    public bool isCumulative;
    public bool isOn = true;

    Routine? animationRoutine;

    public void TurnOn() => animationRoutine ??= Run(InfiniteAnimation());

    public void TurnOff()
    {
        isOn = false;
        Stop(animationRoutine);
        animationRoutine = null;
        Darken();
    }

    public void AdjustGlareBrightness(int currentNeon, int totalneons)
    {
        // Squaring keeps the glare faint early on: 2 tubes of 4 give 0.25, and all 4 give 1.
        var share = (float)currentNeon / totalneons;
        ShowGlare(share * share);
    }

    protected override void OnStart()
    {
        ShowGlare(0);
        if (isOn)
            TurnOn();
    }

    IEnumerable<Wait> InfiniteAnimation()
    {
        yield return Wait.Frame;
        // TurnOff leaves this false, and the loop below would not run on a restart without it.
        isOn = true;
        var step = Wait.Seconds(delay);
        yield return Wait.Seconds(initialDelay);
        Darken();
        yield return Wait.Seconds(0.1f);

        SingleNeonController? lastLit = null;
        while (isOn)
        {
            for (var i = 0; i < neonControllers.Length; i++)
            {
                lastLit?.TurnOff();
                neonControllers[i].TurnOn();
                // When the row fills up, lastLit stays null, so the tubes already lit are left on.
                if (!isCumulative)
                    lastLit = neonControllers[i];
                AdjustGlareBrightness(i + 1, neonControllers.Length);
                yield return step;
            }
            ShowGlare(0);
            // A travelling light goes straight round, and its last tube goes out as the first
            // lights. A filled row is cleared and rests for a step; an empty row comes this way
            // too, as it has no other wait.
            if (!isCumulative && neonControllers.Length > 0)
                continue;
            Darken();
            yield return step;
        }
        Darken();
    }

    void Darken()
    {
        foreach (var neon in neonControllers)
            neon.TurnOff();
        ShowGlare(0);
    }

    void ShowGlare(float level) => floorGlareSprite?.Color = floorGlareSprite.Color.WithAlpha(level);
}
