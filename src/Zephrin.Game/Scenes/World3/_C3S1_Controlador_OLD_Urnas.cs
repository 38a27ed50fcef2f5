/*
 * Connects the scene's messages to the cable puzzle and to two urns that can carry the movable
 * cube. The first floor-switch press runs the long animation that sinks the pylons and raises the
 * cabins. Sensor messages recompute the wiring, while mechanism progress either rechecks the urns
 * or, for the final wheel, opens the door. The cube's canBeMoved is shared between the urn checks
 * here and the final wheel in the base class.
 */
namespace Zephrin.Game;

/// <summary>Another puzzle for the first scene of world 3: cables between five sockets light cubes and power a radio.</summary>
public sealed partial class _C3S1_Controlador_OLD_Urnas : PylonCourtScript
{
    /// <summary>
    /// OnStart lowers the cabins by this depth and the animation raises them by the same amount, so
    /// they end where the scene placed them.
    /// </summary>
    const float CabinDepth = 5.015f;
    const float UrnUp = 0.9f;

    public LightBox cube_sensor1 = null!;
    public LightBox cube_sensor2 = null!;

    /// <summary>The bases that the laser urn and the cube urn carry.</summary>
    public BlockBox finalBaseBox = null!;
    public BlockBox initialBaseBox = null!;
    public MecaDeslizante mecaLaser = null!;
    public MecaDeslizante mecaLightCube = null!;
    public SenderoTile[] tiles_toBlockWhenOpen = [];
    public Transform[] objects_cabins = [];
    public ParticleSystem[] particles_cabins = [];
    public ParticleSystem[] particles_pilonos = [];
    public bool hasAlreadyMovedUp;

    Collider[] colliders_initialBaseBox = [];
    Collider[] colliders_finalBaseBox = [];

    public override IEnumerable<Wait> BeginScene()
    {
        yield return BeginOpening();
        busyMovingCamera = false;
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        if (!isOverIt || hasAlreadyMovedUp)
            return;
        hasAlreadyMovedUp = true;
        Run(R_InitialAnimation());
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (tr == persoT && isEntering && identifier == CameraTrigger)
            FollowHero(gain: new Vector3(1.5f));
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
        if (identifier == DoorSensor)
        {
            // The call is made for on and off messages alike, since ActivateFinalWheel tests the
            // cube and the sensor itself.
            ActivateFinalWheel();
            return;
        }
        CheckSensorsEnergyStatus();
        CheckCubes();
        UpdateRadioState();
        CheckHelpRadio();
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (identifier != FinalWheel)
        {
            CheckBaseForCube();
            return;
        }
        // Above 0.6 the door tile is freed and the blocking tiles freeze; at 0.6 or below it is
        // the other way round.
        var isOpen = progress > 0.6f;
        SetFrozen(tile_finalDoor, !isOpen);
        SetFrozen(tiles_toBlockWhenOpen, isOpen);
    }

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2)
    {
        // Setting down the cube can complete the last link, which needs it at rest on the final
        // base, so the wiring is checked again without any sensor message.
        CheckSensorsEnergyStatus();
        CheckCubes();
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value) => perso.DropWire();

    /// <summary>A cube on a sunken urn cannot be taken, and a sunken urn that is empty takes none.</summary>
    public void CheckBaseForCube()
    {
        // Nothing is judged in the first 4 seconds after loading, nor while the cube is being
        // corrected.
        if (Time.SinceSceneLoad < 4 || cube_movable.isBeingCorrected)
            return;
        // IsRaised also locks the cube, so the order matters. With the cube urn at 1 and the cube
        // resting on the laser urn at 0.5, this line unlocks the cube and the next check locks it
        // again.
        if (IsRaised(mecaLightCube, initialBaseBox, colliders_initialBaseBox))
            cube_movable.canBeMoved = true;
        // IsRaised stands first because its side effects are needed even when the cube is
        // elsewhere; && would skip it if the operands were swapped.
        if (IsRaised(mecaLaser, finalBaseBox, colliders_finalBaseBox) && cube_movable.isOverThisBox == finalBaseBox)
            cube_movable.canBeMoved = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (colliders_initialBaseBox, colliders_finalBaseBox) = (
            initialBaseBox.Object.GetAll<Collider>(),
            finalBaseBox.Object.GetAll<Collider>()
        );
        mCamara.Require<CameraShake>().Enabled = false;
        foreach (var cabin in objects_cabins)
            cabin.Position += Vector3.Down * CabinDepth;
    }

    protected override IEnumerable<Wait> R_LowerFinalPylon() =>
        R_MoveObjectTo(finalpilono_and_persomec, Vector3.Down * 3, FinalPylonSpeed);

    protected override void Finish() => CompleteScene();

    bool RestsOn(BlockBox baseBox) => cube_movable.isOverThisBox == baseBox && !cube_movable.isMoving;

    /// <summary>Also locks the cube, or switches the base's colliders, to suit.</summary>
    bool IsRaised(MecaDeslizante urn, BlockBox baseBox, Collider[] colliders)
    {
        var isRaised = urn.currentProgress >= UrnUp;
        // While the cube rests on a sunken urn, only the cube is locked and the colliders keep
        // their state. Otherwise they follow the urn: on from a progress of 0.9, off below it.
        if (!isRaised && RestsOn(baseBox))
            cube_movable.canBeMoved = false;
        else
            foreach (var collider in colliders)
                collider.Enabled = isRaised;
        return isRaised;
    }

    IEnumerable<Wait> R_InitialAnimation()
    {
        busyMovingCamera = true;
        yield return Wait.Seconds(0.2f);
        // Clearing this now lets the loop near the end wait for a fresh step from the hero before
        // zooming.
        perso.isMoving = false;
        Run(R_ShakeCamera());
        yield return wait01secs;
        yield return Run(R_PlayInTurn(particles_pilonos));
        yield return wait3secs;
        foreach (var pylon in objects_pilonos)
        {
            // Each pylon gets its own speed, between 0.12 and 0.24, and is not awaited, so they
            // sink unevenly and overlap.
            Run(R_MoveObjectTo(pylon, Vector3.Down * 4.15f, Random.Range(0.6f, 1.2f) * 0.2f));
            yield return wait05secs;
        }
        yield return wait03secs;
        isShakingCamera = false;
        yield return wait3secs;

        yield return Run(R_PlayInTurn(particles_cabins));
        yield return wait05secs;
        Run(R_ShakeCamera());
        yield return wait3secs;
        isShakingCamera = false;
        foreach (var cabin in objects_cabins)
        {
            Run(R_MoveObjectTo(cabin, Vector3.Up * CabinDepth, Random.Range(0.4f, 1.2f) * 0.15f));
            yield return Wait.Frame;
        }
        yield return wait3secs;

        // Control goes back to the player here, because the loop below would otherwise wait for a
        // hero who may not walk.
        busyMovingCamera = false;
        while (!perso.isMoving)
            yield return Wait.Frame;
        yield return wait05secs;
        yield return Run(R_ZoomCamera(factor: 1.8f));
        busyMovingCamera = false;
    }

    /// <summary>
    /// Starts one effect per frame and returns without waiting for them to finish.
    /// </summary>
    static IEnumerable<Wait> R_PlayInTurn(ParticleSystem[] effects)
    {
        foreach (var dust in effects)
        {
            dust.Play();
            yield return Wait.Frame;
        }
    }
}
