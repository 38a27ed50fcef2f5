/*
 * Lets an orb be planted by a tap. FirstPreparationToPlant starts the ring routine, and
 * PrepareToPlant and AbortPlanting then open and close the time in which a tap counts. An accepted
 * tap reports to the controller and shrinks the orb away.
 */
namespace Zephrin.Game;

public partial class Centinela
{
    const float PlantingBrightness = 0.2f;

    public bool waitingToPlant;
    public bool alreadyPlanted;

    public void FirstPreparationToPlant() => Run(R_ShowExpandingRingsToPlant());

    public void PrepareToPlant()
    {
        TakeTaps();
        waitingToPlant = true;
    }

    public void AbortPlanting()
    {
        RefuseTaps();
        waitingToPlant = false;
    }

    public void Touch_PlantType()
    {
        // Planting happens once: later taps, and taps outside the waiting time, do nothing.
        if (!waitingToPlant || alreadyPlanted)
            return;
        alreadyPlanted = true;
        RefuseTaps();
        Run(R_ExplodeForPlant());
        m_Controlador.MessageGeneric(null, TappedCode, TappedCode, 0);
    }

    IEnumerable<Wait> R_ShowExpandingRingsToPlant()
    {
        yield return Random.Pause(0.1f, 1);
        while (!alreadyPlanted)
        {
            while (waitingToPlant)
                yield return ShowRing();
            // Looks again every 0.3 seconds, so rings return when planting is prepared anew after
            // an abort.
            yield return Wait.Seconds(0.3f);
        }
    }

    IEnumerable<Wait> R_ExplodeForPlant()
    {
        m_explosionParticles?.Stop();
        m_mainparticles?.Stop();
        yield return Wait.Frame;
        // Waits for the shrinking to end, so the move to the origin below is not seen at full
        // size.
        yield return Run(R_ShrinkAway(PlantingBrightness));
        Transform.Position = Vector3.Zero;
    }
}
