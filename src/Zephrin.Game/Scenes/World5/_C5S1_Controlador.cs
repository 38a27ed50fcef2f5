/*
 * Runs the scene through messages and coroutines. A steam vent entering the cube's trigger starts
 * R_CheckForFallingCube, which adds up the time under strong steam, frees the cube and hands over
 * to R_CheckForCubeKinetic until the cube has settled. A sensor message then works the door
 * through ManageDoor, which also frees or freezes the tiles there. When the hero reaches the final
 * trigger, FinalAnimation seats him in the boat and starts the scene change alongside the sailing.
 */
namespace Zephrin.Game;

/// <summary>
/// World 5, first scene: steam strong enough for long enough pushes a light cube out of its rack; on its sensor it opens the
/// door to the boat, which carries the hero away to the second scene.
/// </summary>
public sealed class _C5S1_Controlador : StoryScript
{
    /// <summary>
    /// Numbers are matched separately in each message method, so the same value may recur: 0 is the
    /// falling-cube trigger in one, the turbine control in another and the sparking slider in a
    /// third.
    /// </summary>
    public const int FallingCubeTrigger = 0,
        PassingTilesTrigger = 2,
        DoorSensor = 99,
        FinalTrigger = 999;

    /// <summary>The control that sends the turbine lift up (1) and down (0), and the lift's own progress reports.</summary>
    public const int TurbineControl = 0,
        SparkingSlider = 0;

    const float PushDepth = 0.65f;
    const float StrongPower = 0.9f,
        StrongProgress = 0.7f;
    const float FacingWithin = 1,
        TurnRate = 10;
    const float BoatSeconds = 12,
        BoatAcceleration = 0.3f,
        BoatTopSpeed = 1.6f;

    public SenderoTile? moveToTile;
    public MecaDeslizante elevableTurbineMec = null!;
    public LightBox cubeLight = null!;
    public SensorGenericTrigger sensFallingCube = null!;
    public bool cubeAlreadyDown;
    public bool animatingFall;
    public float timeNeededToFall = 1;
    /// <summary>
    /// Seconds of strong steam so far. Weak steam does not reset it, so the push continues from the
    /// same depth.
    /// </summary>
    public float actualTimeBeingHit;
    public Vector3 cubeLocalStartPos;
    public Vector3 cubeLocalEndPos;
    public SceneObject gO_CollidersFallingBox = null!;
    public bool alreadyCheckingForCubeFall;
    public ParticleSystem[] particles_sparkSlider = [];
    public SensorBox? finalSensor;
    public ParticleSystem particle_finalBoatSplash = null!;
    public bool runningFinalAnimation;
    public MecaDeslizante mecaDes_finalDoor = null!;
    public SenderoTile[] tiles_finalDoor = [];
    public Transform finalBoatT = null!;
    public SenderoTile tile_boatTile = null!;

    public override IEnumerable<Wait> BeginScene() =>
        R_LockReleaseOpening(() => ManageDoor(false), new(30, SceneNames.World6));

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        LiftBox(tr, identifier, isEntering);
        if (identifier == FallingCubeTrigger && isEntering)
        {
            // The first collider in the trigger must carry a WaveSteam, or no watch starts. The
            // watch also keeps tr, and ends when tr is no longer in the trigger.
            if (sensFallingCube.collisionArray is [var first, ..] && first.Get<WaveSteam>() is { } vent)
                Run(R_CheckForFallingCube(tr, vent));
        }
        else if (identifier == PassingTilesTrigger)
            SetFrozen(tr.Get<SenderoTile>(), isEntering);
        else if (identifier == FinalTrigger && isEntering && tr == persoT && !runningFinalAnimation)
        {
            // Nothing here clears runningFinalAnimation again, so the ending runs once even if he
            // re-enters the trigger.
            busyMovingCamera = runningFinalAnimation = true;
            Run(FinalAnimation());
        }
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
            ManageDoor(isOn);
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (identifier != SparkingSlider)
            return;
        // Progress reports can come in quick succession; a system still playing is left alone, so
        // its sparks are not restarted halfway.
        foreach (var sparks in particles_sparkSlider)
            if (!sparks.IsPlaying)
                sparks.Play();
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        if (arg1 != TurbineControl || arg2 is not (0 or 1))
            return;
        // The lift's nodes run opposite to the control: 1 (up) selects node 0, and 0 (down)
        // selects node 1.
        var node = arg2 == 1 ? 0 : 1;
        if (elevableTurbineMec.initialNode != node)
            elevableTurbineMec.initialNode = node;
    }

    public void ManageDoor(bool open)
    {
        mecaDes_finalDoor.initialNode = open ? 1 : 0;
        // The tiles are frozen while the door is shut, so door and path change together.
        SetFrozen(tiles_finalDoor, !open);
    }

    /// <summary>Nothing calls it.</summary>
    public void CheckForFinalElevator() { }

    protected override void OnStart()
    {
        base.OnStart();
        cubeLocalStartPos = cubeLight.Transform.LocalPosition;
        cubeLocalEndPos = cubeLocalStartPos + PushDepth * Vector3.Down;
    }

    /// <summary>
    /// While the vent blows hard, its steam pushes the cube down through its rack, and after long enough the cube drops free.
    /// Weak steam leaves it where it was pushed; strong steam later goes on from there.
    /// </summary>
    IEnumerable<Wait> R_CheckForFallingCube(Transform tr, WaveSteam steamCol)
    {
        if (alreadyCheckingForCubeFall || cubeAlreadyDown)
            yield break;
        alreadyCheckingForCubeFall = true;
        while (true)
        {
            if (
                !steamCol.Exists()
                || !sensFallingCube.collisionArray.Contains(tr)
                || !cubeLight.thisRigidBody.IsKinematic
            )
            {
                // A watch that ends here must not keep the next one from starting.
                alreadyCheckingForCubeFall = false;
                yield break;
            }
            if (steamCol.maxPower >= StrongPower && steamCol.currentProgress >= StrongProgress)
            {
                if (!animatingFall)
                {
                    animatingFall = true;
                    actualTimeBeingHit += Time.Delta;
                }
                if (actualTimeBeingHit >= timeNeededToFall && !cubeAlreadyDown)
                {
                    cubeAlreadyDown = true;
                    cubeLight.ConvertToPhysic();
                    // The colliders and the cube both leave their parents, so neither follows the
                    // rack while the cube falls as a physics body.
                    gO_CollidersFallingBox.Transform.Parent = null;
                    cubeLight.Transform.Parent = null;
                    yield return wait01secs;
                    Run(R_CheckForCubeKinetic());
                    alreadyCheckingForCubeFall = false;
                    yield break;
                }
                // The depth follows the seconds directly: after 0.5 s the cube is 0.325 below its
                // start, and after 1 s it has reached the full 0.65. With timeNeededToFall above 1
                // it would wait at full depth until it drops.
                cubeLight.Transform.LocalPosition = Maths.Lerp(
                    cubeLocalStartPos,
                    cubeLocalEndPos,
                    Maths.Clamp01(actualTimeBeingHit)
                );
                actualTimeBeingHit += Time.Delta;
            }
            else
                animatingFall = false;
            alreadyCheckingForCubeFall = false;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_CheckForCubeKinetic()
    {
        // Must start after ConvertToPhysic has made the body non-kinematic, or the loop would end
        // at once. When the body is kinematic again the cube has come to rest and can be moved,
        // and the rack's colliders are switched off.
        while (!cubeLight.thisRigidBody.IsKinematic)
            yield return Wait.Frame;
        cubeLight.canBeMoved = true;
        gO_CollidersFallingBox.Active = false;
    }

    /// <summary>He steps into the boat, sits down facing the open water, and is carried off.</summary>
    IEnumerable<Wait> FinalAnimation()
    {
        busyMovingCamera = true;
        SendHeroTo(tile_boatTile);
        yield return wait05secs;
        while (perso.isMoving)
            yield return Wait.Frame;
        // From here he moves with the boat, so he has to be standing on its tile before he is
        // attached.
        persoT.Parent = finalBoatT;
        var look = Vector3.Forward;
        while (persoT.Forward.AngleTo(look) > FacingWithin)
        {
            persoT.Rotation = Maths.Slerp(persoT.Rotation, Quaternion.Look(look), TurnRate * Time.Delta);
            yield return Wait.Frame;
        }
        perso.myAnim.SetTrigger(HeroTrigger.BarcaSentarse);
        yield return wait1secs;
        Run(R_ChangeSceneAfterAbit());
        particle_finalBoatSplash.Play();
        var speed = 0f;
        // The speed grows by 0.3 a second and reaches its cap of 1.6 after about 5.3 s. The scene
        // change started above comes after about seven seconds, so the boat is still under way
        // when the scene ends.
        for (var sailed = 0f; sailed < BoatSeconds; sailed += Time.Delta)
        {
            speed = MathF.Min(speed + BoatAcceleration * Time.Delta, BoatTopSpeed);
            finalBoatT.Position += Vector3.Forward * (Time.Delta * speed);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_ChangeSceneAfterAbit()
    {
        yield return wait5secs;
        yield return wait1secs;
        yield return wait1secs;
        CompleteScene();
    }
}
