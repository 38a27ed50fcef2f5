/*
 * Takes the engine's messages for the scene and routes them by identifier to the hammer, the
 * billboard, the star columns and the finale. currentPhase records which part the hero is in:
 * ChangePhase sets it at the borders, OnUpdate turns a change into a new camera node, and
 * MessageGeneric uses it to tell whose control was let go or pressed. OnStart prepares the balls
 * and materials those handlers rely on. CheckFinal sets hasFinishedAllPhases, which stops
 * OnUpdate, and runs the routine that turns on the launcher, whose own message completes the
 * world.
 */
namespace Zephrin.Game;

/// <summary>
/// The shuttered fairground, world 6's only scene. From its centre one way leads past the billboard's ball run to the
/// hammer, the other to the star columns; the hammer and the stars each give a lit cube, and the two cubes on the
/// centre's sensors raise the charger and arm the launcher that completes the world.
/// </summary>
public sealed partial class _C6S1_Controlador : StoryScript
{
    public const int World = 6;

    public const int MagnetPlate = 20;
    public const int FinalSensors = 999;
    /// <summary>
    /// An identifier has meaning only within its kind of message: 0 is the strike among triggers,
    /// the hammer among progress messages and ReleaseOrCheck in MessageGeneric.
    /// </summary>
    public const int StrikeTrigger = 0,
        PrizeTrigger = 2,
        BillboardSensorTrigger = 3,
        PlatformTrigger = 4,
        HoverTrigger = 9,
        BasinTrigger = 10,
        MillTrigger = 11,
        CentreToBillboard = 101,
        BillboardToHammer = 102,
        CentreToStars = 201;
    public const int HammerProgress = 0,
        WheelProgress = 1,
        BallSupportProgress = 3,
        FirstStarColumn = 71,
        LastStarColumn = 74;

    /// <summary>A hero-operated part with this identifier says 0 when it is let go or pressed.</summary>
    public const int ReleaseOrCheck = 0;

    /// <summary>In the trailer the scene leaves after this long.</summary>
    static readonly TrailerJump Trailer = new(60, SceneNames.World7Centre);

    public enum PhaseOfScene
    {
        none,
        center,
        intermazo,
        mazo,
        stars,
    }

    /// <summary>What each part of the scene has: above all, where the camera rests there.</summary>
    public sealed class elementsOfPhase
    {
        public string shortdescrip = "";
        public Transform cameraNode = null!;
        public bool phaseFinished;
    }

    public PhaseOfScene currentPhase = PhaseOfScene.center;
    /// <summary>
    /// Starts as none while currentPhase starts as center, so the first OnUpdate sees a change and
    /// picks the centre's camera node.
    /// </summary>
    public PhaseOfScene lastPhase;
    public elementsOfPhase? currentElements;
    public elementsOfPhase elements_phaseCenter = null!;
    public elementsOfPhase elements_phasePinball = null!;
    public elementsOfPhase elements_phaseMazo = null!;
    public elementsOfPhase elements_phaseInterMazo = null!;
    public CameraShake mCameraShake = null!;
    public Transform sensorgenericChangeStarsT = null!;
    public Transform sensorgenericChangeIntermazoT = null!;
    public Transform sensorgenericChangeMazoT = null!;
    public bool isChangingPhase;
    public Vector3 chgph_auxCameraPos;

    public SensorBox finalSensor1 = null!;
    public SensorBox finalSensor2 = null!;
    public MecaDeslizante meca_finalCharger = null!;
    public Launcher finalLauncher = null!;
    public ParticleSystem[] particles_final = [];
    public bool hasFinishedAllPhases;

    public AudioSource audioSource = null!;
    public AudioClip[] clips_ballWater = [];
    public int ballwater_indexes = 8;
    public int[] ballwater_arrayOfIndexes = [];
    public int ballwater_currentIndex;
    public AudioClip? clip_mazoHit;
    public AudioClip? clip_mazoPrize;

    /// <summary>
    /// The charger is sent to node 0 while the scene is still covered. The wheel then goes to
    /// percentage_of_mazo_down, where FollowWheel's sums give a full hammer turn and no lift: at
    /// 0.66 that is 712.8 of the 1080 degrees.
    /// </summary>
    public override IEnumerable<Wait> BeginScene() =>
        R_SettledLockReleaseOpening(
            beforeUncovering: () => meca_finalCharger.initialNode = 0,
            afterUncovering: () => wheel_mecaMazo.SetProgress(percentage_of_mazo_down),
            Trailer
        );

    /// <summary>Nothing in the game calls it; the launcher's last orb ends the world.</summary>
    public void EndScene() => CompletedWorld(World);

    protected override void OnStart()
    {
        base.OnStart();
        // Draws the splash clip numbers in advance; Math.Max keeps the upper bound at 1 when there
        // are no clips, so the range is not empty.
        ballwater_arrayOfIndexes =
        [
            .. Enumerable.Range(0, ballwater_indexes).Select(_ => Random.Range(0, Math.Max(clips_ballWater.Length, 1))),
        ];
        cube_blockerBillboard.forceStayPhysic = true;
        mCameraShake = mCamara.Require<CameraShake>();
        foreach (var ball in rb_billboardBalls)
        {
            // Trigger messages name a transform, not a body, so the billboard, basin and mill
            // cases recognise a ball by looking it up in this list.
            billboardBallsT.Add(ball.Transform);
            (ball.SolverIterations, ball.SleepThreshold) = (BallSolverIterations, 0);
        }
        Run(R_PreMazo_SpawnBalls());
        pos_intermazo_rotanteMill = meca_intermazo_rotanteMill.thisTransform.Position;
        anim_handBillboard?.SetTrigger(PushTrigger);
        AssignMaterialIntermazoStars();
        AssignMaterialStars();
        ballMazoRB = ballMazoT.Require<Body>();
        sensorBallBillboardRest = movable_sensorBallBillboardT.LocalPosition;
    }

    /// <summary>The ball run shortens the physics step, and the step outlasts the scene.</summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Time.PhysicsStep = UsualPhysicsStep;
    }

    /// <summary>The camera follows the hero from part to part. It takes the place of the back key.</summary>
    protected override void OnUpdate()
    {
        if (hasFinishedAllPhases)
            return;
        if (currentPhase != lastPhase)
        {
            lastPhase = currentPhase;
            // A phase without elements, such as none, keeps the former ones, so the camera still
            // has a node to settle on.
            currentElements = ElementsOf(currentPhase) ?? currentElements;
            if (currentElements is not null)
                CurrentNode = currentElements.cameraNode;
        }
        // Does nothing while isChangingPhase is set: inside a border R_ChangingPhaseOfCamera moves
        // the camera, although CurrentNode may already be the next part's.
        AdjustCameraToNode();
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        if (baldosa.identifiernum != MagnetPlate)
            return;
        if (isOverIt)
            magnet_mazo.TurnOn();
        else
            magnet_mazo.TurnOff();
        mecaDes_magnetSaliente.initialNode = isOverIt ? 1 : 0;
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra = 0
    )
    {
        // Only a sensor coming on can complete the pair, so one going off needs no check.
        if (identifier == FinalSensors && isOn)
            CheckFinal();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra = 0)
    {
        switch (identifier)
        {
            case StrikeTrigger when isEntering && tr == ballMazoT:
                StrikeBall();
                break;
            // GivePrize sets mazoCubeHasFallen at once, so the prize drops a single time however
            // often the ball comes back.
            case PrizeTrigger when isEntering && tr == ballMazoT && !mazoCubeHasFallen:
                GivePrize();
                break;
            case BillboardSensorTrigger when billboardBallsT.Contains(tr):
                PressBillboardSensor(isEntering);
                break;
            case PlatformTrigger when tr == cube_blockerBillboard.Transform:
                NotePlatform(isEntering);
                break;
            case HoverTrigger:
                tr.Get<BoxMechanism>()?.needsExtraHover = isEntering;
                break;
            case OverHeadTrigger:
                tr.Get<BoxMechanism>()?.needsOverHead = isEntering;
                break;
            case BasinTrigger
                when isEntering && (billboardBallsT.Contains(tr) || tr == cube_blockerBillboard.Transform):
                Run(R_WaterSplash(tr));
                break;
            case MillTrigger when billboardBallsT.Contains(tr):
                NoteMill(tr, isEntering, zone: extra);
                break;
            case CentreToBillboard or BillboardToHammer or CentreToStars when tr == persoT:
                // ChangePhase divides a squared distance by extra: at 9 the camera's target is a
                // quarter of the way 1.5 units from the point of entry, and all the way at 3.
                ChangePhase(identifier, isEntering, distanceForFullChange: extra);
                break;
        }
    }

    /// <summary>
    /// A star column's place in StarColumns is its identifier less FirstStarColumn: 73 gives index
    /// 2, the third column. The hammer's own progress value is not used, only the fact that it
    /// moved.
    /// </summary>
    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1 = 0,
        float extra2 = 0
    )
    {
        if (identifier == HammerProgress)
            ArmHammer();
        else if (identifier == WheelProgress)
            FollowWheel(progress);
        else if (identifier == BallSupportProgress)
        {
            RideOnPlatform();
            MoveBallSupport(progress);
        }
        else if (identifier is >= FirstStarColumn and <= LastStarColumn)
            MoveStarsColumn(StarColumns[identifier - FirstStarColumn], progress);
    }

    public override void MessageBoxMechanismAction(
        int identifier,
        bool hasBeenPlaced,
        float extra1 = 0,
        float extra2 = 0
    )
    {
        // hasBeenPlaced is not looked at, so picking up and placing count alike until
        // alreadyCaughtBillboardBox is set.
        if (identifier == BillboardCubeIdentifier && !alreadyCaughtBillboardBox)
            TakeBillboardCube();
    }

    /// <summary>
    /// The wheel's release and the star button share identifier 0 and code 0, so currentPhase
    /// decides which is meant; in the centre or by the billboard such a message does nothing.
    /// </summary>
    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value = 0)
    {
        // Tested first, so the launcher's message ends the world whatever its identifier and code,
        // and whichever part the hero is in.
        if (finalLauncher.Exists() && objeto == finalLauncher.Object)
            CompletedWorld(World);
        else if ((identifier, code) != (ReleaseOrCheck, 0))
            return;
        else if (currentPhase == mazophase)
            MazoWheelReleased();
        else if (currentPhase == starsphase && !starsPrizeAlreadyGiven)
            CheckStarsCount();
    }

    /// <summary>Both final sensors hold lit cubes: the charger rises and the launcher comes on.</summary>
    public void CheckFinal()
    {
        // A sensor that is empty or holds another kind of box ends the check, so the finale waits
        // for the second lit cube, in either order.
        if (finalSensor1.isConnectedTo is not LightBox first || finalSensor2.isConnectedTo is not LightBox second)
            return;
        first.canBeMoved = second.canBeMoved = false;
        hasFinishedAllPhases = true;
        busyMovingCamera = false;
        Run(R_FinishAanim());
    }

    IEnumerable<Wait> R_FinishAanim()
    {
        foreach (var particles in particles_final)
            particles.Play();
        mCameraShake.Shake(5, 0.07f);
        meca_finalCharger.initialNode = 1;
        yield return Wait.Frame;
        yield return Wait.Frame;
        // The charger climbs from the node 0 that BeginScene gave it; 0.97 counts as raised, so
        // the routine does not depend on an exact arrival.
        while (meca_finalCharger.currentProgress < 0.97f)
            yield return Wait.Frame;
        yield return wait1secs;
        yield return wait1secs;
        // Turned on last, after the charger is up and two more waits, because the launcher's
        // message is what MessageGeneric takes as the end of the world.
        finalLauncher.TurnOn();
        yield return Wait.Frame;
    }
}
