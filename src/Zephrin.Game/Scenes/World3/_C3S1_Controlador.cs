/*
 * Runs the scene from messages plus one check per frame. Lever messages reach ManagePalancas,
 * which keeps lastPalancaId in step with the raised urn. OnUpdate waits for the movable cube to be
 * lit, then sinks the pylons and unfreezes the second-phase tiles that BeginScene froze. After
 * that, the door sensor starts the final wheel through the base class, and the wheel's progress
 * frees the door tile.
 */
namespace Zephrin.Game;

/// <summary>World 3, first scene: levers raise one urn at a time, the charged cube sinks the pylons, and a wheel opens the door.</summary>
public sealed class _C3S1_Controlador : PylonCourtScript
{
    public const int ChargerPlate = 10,
        TileFreezingTrigger = 66,
        FirstLever = 101;

    const int Levers = 4,
        NoLever = -1;
    const float UrnVolume = 0.2f;

    /// <summary>The levers, their urns and the urns' dust, all in one order.</summary>
    public List<PersoMechanism> list_palancas = [];
    public List<MecaDeslizante> list_urnasMoviles = [];
    public List<ParticleSystem> list_particleDust = [];
    /// <summary>
    /// Index of the lever that was last switched on, or NoLever when the last message switched one
    /// off.
    /// </summary>
    public int lastPalancaId = NoLever;
    public SenderoTile[] tiles_forPhaseTwo = [];
    public Charger chargerUrna = null!;
    public SenderoTile tile_BeginPhaseTwo = null!;
    public bool animationAlreadyRun;
    public VideoPlayer video_screen = null!;
    public bool videoAlreadyPlaying;
    public AudioSource audioSource = null!;
    public AudioClip clip_thump = null!;
    public AudioClip clip_puzzleUp = null!;
    public AudioClip clip_puzzleDown = null!;
    public AudioClip clip_pilonosDown = null!;

    public override IEnumerable<Wait> BeginScene()
    {
        yield return BeginOpening();
        video_screen.Stop();
        SetFrozen(tiles_forPhaseTwo, true);
        yield return Wait.Frame;
        yield return Wait.Frame;
        busyMovingCamera = false;
        // The zoom is held back until the hero first moves.
        while (!perso.isMoving)
            yield return Wait.Frame;
        Run(R_ZoomCamera(factor: 1.3f));
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        if (baldosa.identifiernum != ChargerPlate)
            return;
        if (isOverIt)
            chargerUrna.TurnOn();
        else
            chargerUrna.TurnOff();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // Tiles are frozen while they are inside the trigger and freed when they leave it. The
        // door tile is left out because the final wheel's progress decides its state.
        if (identifier == TileFreezingTrigger && tr.Get<SenderoTile>() is { } tile && tile != tile_finalDoor)
            SetFrozen(tile, isEntering);
        else if (tr == persoT && isEntering && identifier == CameraTrigger)
            CrossOver();
        else if (tr == persoT && isEntering && identifier == ExitTrigger)
            CheckForFinal();
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        if (identifier == DoorSensor && isOn)
            ActivateFinalWheel();
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        // The door tile stays frozen up to and including 0.4 and opens above that; turning the
        // wheel back freezes it again.
        if (identifier == FinalWheel)
            SetFrozen(tile_finalDoor, progress <= 0.4f);
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        // Identifiers 101 to 104 become list indices 0 to 3, and an arg2 of 1 means that the lever
        // is on.
        if (arg1 is >= FirstLever and < FirstLever + Levers)
            ManagePalancas(arg1 - FirstLever, arg2 == 1);
    }

    public void ManagePalancas(int indexPulsado, bool status)
    {
        if (MySingleton.TrailerMode)
            Run(R_InitialAnimation());
        MoveUrn(indexPulsado, status);
        // With lever 0 on, switching on lever 2 raises urn 2, turns lever 0's mechanism back to 0
        // degrees and lowers urn 0. A repeat from the same lever skips this, or it would lower the
        // urn just raised.
        if (status && lastPalancaId != NoLever && lastPalancaId != indexPulsado)
        {
            ((MecaRotante)list_palancas[lastPalancaId].controlledMecanismo!).initialRotationDegree = 0;
            MoveUrn(lastPalancaId, rises: false);
        }
        lastPalancaId = status ? indexPulsado : NoLever;
    }

    protected override void OnUpdate()
    {
        // The flag is set before the routine starts, so later frames return here even though the
        // cube stays lit.
        if (animationAlreadyRun || !cube_movable.isLighten)
            return;
        animationAlreadyRun = true;
        Run(R_InitialAnimation());
        SetFrozen(tiles_forPhaseTwo, false);
    }

    protected override IEnumerable<Wait> R_LowerFinalPylon() =>
        R_Sink(finalpilono_and_persomec, depth: 4, FinalPylonSpeed);

    protected override void Finish() => Run(R_PrepareEnd());

    IEnumerable<Wait> R_PrepareEnd() => R_WalkOut(tile: null, setOff: Wait.Frame);

    void MoveUrn(int index, bool rises)
    {
        list_urnasMoviles[index].initialNode = rises ? 1 : 0;
        list_particleDust[index].Play();
        audioSource.PlayOnce(rises ? clip_puzzleUp : clip_puzzleDown, UrnVolume);
    }

    void CrossOver()
    {
        FollowHero(gain: new Vector3(1.8f, 1.8f, 0));
        // Only a hero coming from the left of the trigger is sent on to the second phase; one
        // coming back from the right just gets the camera.
        if (persoT.Position.X < trigger_camera.Transform.Position.X)
            SendHeroTo(tile_BeginPhaseTwo, fromNextTile: true);
        // The video starts on the first crossing and is not restarted by later ones.
        if (!videoAlreadyPlaying)
            video_screen.Play();
        videoAlreadyPlaying = true;
    }

    IEnumerable<Wait> R_InitialAnimation()
    {
        if (MySingleton.TrailerMode)
            yield return Wait.Seconds(1.5f);
        (audioSource.Clip, audioSource.Loop) = (clip_pilonosDown, false);
        audioSource.Play();
        foreach (var pylon in objects_pilonos)
        {
            // The sinking is not awaited, so the pylons overlap, each starting one pause after the
            // one before.
            Run(R_Sink(pylon, depth: 4.04f, speed: 0.3f));
            yield return wait05secs;
        }
    }

    IEnumerable<Wait> R_Sink(Transform pylon, float depth, float speed)
    {
        // Waiting for the move to end puts the thump at the moment the pylon comes to rest.
        yield return Run(R_MoveObjectTo(pylon, Vector3.Down * depth, speed));
        audioSource.PlayOnce(clip_thump, 0.8f);
    }
}
