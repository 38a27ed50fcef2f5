namespace Zephrin.Game;

/// <summary>The last scene of world 8: the hero walks in, a lever arms the launcher, and its orbs end the world.</summary>
public sealed class _C8S4_Controlador : StoryScript
{
    public const int World = 8;
    public const int LeverSwitch = 5;
    const int LeverOn = 1;

    static readonly Wait RingPace = Wait.Seconds(0.3f);

    public SenderoTile tile_moveTo = null!;
    public Launcher finalLauncher = null!;
    public bool hasFinished;
    public ExpandingRing[] m_ExpandingRings = [];
    public PersoMechanism persoMec_palanca = null!;

    public override IEnumerable<Wait> BeginScene() =>
        R_IntroOpening(() => perso.checkForTouches(tile_moveTo), releaseAfterStep: true);

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        if (identifier == LeverSwitch && code == LeverOn)
        {
            finalLauncher.TurnOn();
            persoMec_palanca.isActivated = false;
        }
        else if (identifier == LeverSwitch)
            finalLauncher.TurnOff();
        else if (objeto == finalLauncher.Object)
            Finish();
    }

    public void Finish()
    {
        if (hasFinished)
            return;
        hasFinished = true;
        busyMovingCamera = true;
        Run(R_Finish());
    }

    IEnumerable<Wait> R_Finish()
    {
        yield return Wait.Frame;
        CompletedWorld(World);
    }

    /// <summary>Rings that spread from the script's own place, one free ring at a time, until the world ends.</summary>
    public IEnumerable<Wait> R_ExpandingRingsWaterfall()
    {
        while (!hasFinished)
        {
            yield return RingPace;
            Array
                .Find(m_ExpandingRings, ring => !ring.isCreatingOne)
                ?.ShowRing(
                    Transform.Position,
                    r_start: 0.8f,
                    r_end: 1.8f,
                    thisspeed: 0.5f,
                    thickness: 0,
                    random: false
                );
        }
    }
}
