/*
 * Runs the second half of the scene, in which a falling weight hoists a bridge, a piston throws a
 * light cube to a press, and the press powers a crane. UpdatePartTwo moves the camera and then
 * checks rope, bridge and piston until hasFinishedPartTwo is set. The crane is stepped from
 * R_CheckSensorBoxTrigger, which runs while the cube touches the press and passes the time held to
 * AdminCraneStatus. isCraneOn links the two: it lets UpdatePartTwo start CheckFinalSensorTrigger,
 * which ends the puzzle and switches on the launcher.
 */
namespace Zephrin.Game;

public sealed partial class _C5S2_Controlador
{
    /// <summary>The camera follows the hero between its last three nodes by the height he stands at.</summary>
    const float LowerDeck = 25,
        UpperDeck = 33.5f,
        FarSide = -38,
        CameraFollow = 0.2f;

    const float RopeStart = 0.03f;
    /// <summary>
    /// One divisor for each cable, in the order of the array in CheckForRopeTightenBegin. That loop
    /// counts the cables, so a cable added there needs an entry here too.
    /// </summary>
    static readonly float[] CableShares = [1, 1.5f, 2.3f, 2.5f, 3];

    /// <summary>How far the weight falls from the rope's end to hoist the bridge all the way.</summary>
    const float FallToHoist = 12;
    const float SunkTiles = -30;
    const float LadderHome = 0.96f;

    const float PistonReach = 2,
        PistonThrow = 1,
        ThrownSlide = -3,
        DriftLength = 2,
        DriftRate = 2;

    /// <summary>The lights show -1 with the air off; this forces them to be drawn again.</summary>
    const int AirOff = -1,
        RedrawLeds = 999;
    const float PressSeconds = 1;

    const float CraneEase = 3,
        CraneSnap = 0.1f,
        HoistRate = 0.15f,
        TrolleyRate = 0.1f;

    /// <summary>With a load on the magnet, the hook may not sink into the pier, nor the trolley drag it back through the shed.</summary>
    const float LoadedLowest = 0.22f,
        NearPier = 0.09f,
        LoadedFarthestBack = 0.1f,
        LowHook = 0.21f;

    static readonly Wait FinalCheck = Wait.Seconds(0.2f),
        BounceWait = Wait.Seconds(0.01f);

    public bool verticalPanningCamera;
    public AirHockeyBox hockeybox_fallingbox = null!;
    public AirHockeyLane hockeyLane_fallingbox = null!;
    public Mecanismos steam_fallingbox = null!;
    public bool boxHasFallen;
    /// <summary>
    /// Zero means not recorded yet; the first rope check stores where the weight starts.
    /// </summary>
    public Vector3 startFallingBoxPos = Vector3.Zero;
    public float distanceToFallingBox;
    public Transform wireReceptorEdge = null!;
    public WireFakeGenerator wire_0box = null!;
    public WireFakeGenerator wire_one = null!;
    public WireFakeGenerator wire_two = null!;
    public WireFakeGenerator wire_three = null!;
    public WireFakeGenerator wire_four = null!;
    public MecaDeslizante meca_movableLadder = null!;
    public SenderoTile[] waypointsToDisableForStair = [];
    public SensorGenericTrigger? trig_ladderSensor;
    public HingeJoint? wireEdgeNodeHinge;
    public ParticleSystem particles_sparks_staircase = null!;
    public ParticleSystem particles_sparks_stair_endContact = null!;
    public ParticleSystem particles_dust_stair = null!;
    public MecaDeslizante meca_pistonhockey = null!;
    public SensorGenericTrigger trig_pistonhockeyhit = null!;
    public Transform piston_hitdestinty = null!;
    public Transform piston_hitstartFalling = null!;
    public bool boxAlreadyHitPiston;
    public bool boxIsFlyingByPiston;
    public float timeWherPistonWasFired;
    public SenderoTile tileToFreezeOnPiston = null!;
    public MecaRotante? switch_AirHockey_Sensorpress;
    public AirHockeyBox hockeybox_sensorpress = null!;
    public AirHockeyLane hockeyLane_sensorpress = null!;
    public Mecanismos steam_sensorpress = null!;
    public SingleNeonController[] arrayLeds_sensorpress = [];
    /// <summary>
    /// The power the lights last showed, with -1 for air off. AdminLedsSteamPower compares against
    /// it to skip work when nothing has changed.
    /// </summary>
    public int lastHockeyLaneRightPower;
    public SingleNeonController neon_fakeSensorPress = null!;
    public SingleNeonController neon_gruaLedStatus = null!;
    public bool boxTouchingSensorPress;
    public Transform lightbox_sensorpressT = null!;
    public LightBox lightbox_sensorpress = null!;
    public bool isLightCubeTouchingSensor;
    public float timeLightCubeTouchingSensor;
    public bool isCraneOn;
    public Magnet magnet_grua = null!;
    public ParticleSystem particles_gruaSparks = null!;
    public BaldosaInterruptor grua_interrUP = null!;
    public BaldosaInterruptor grua_interrDOWN = null!;
    public BaldosaInterruptor grua_interrFWD = null!;
    public BaldosaInterruptor grua_interrBCK = null!;
    /// <summary>
    /// The speeds in use now. MoveCranes eases them towards the desired speeds below, and both sets
    /// are zeroed when the power goes or an axis reaches a stop.
    /// </summary>
    public float grua_currentSpeedZ,
        grua_currentSpeedY;
    public float grua_desiredSpeedZ,
        grua_desiredSpeedY;
    /// <summary>
    /// Share of the way from the min marker (0) to the max marker (1). Both axes begin at their max
    /// ends, and a power cut leaves these values alone, so the crane goes on from where it stopped.
    /// </summary>
    public float grua_Y_lerp = 1;
    public float grua_Z_lerp = 1;
    public Transform grua_z_object = null!;
    public Transform grua_z_max = null!;
    public Transform grua_z_min = null!;
    public Transform grua_y_object = null!;
    public Transform grua_y_max = null!;
    public Transform grua_y_min = null!;
    public SensorGenericTrigger trig_finalPartTwo = null!;
    public Launcher launcherFinal = null!;
    public SingleNeonController neon_finalSensor = null!;
    public bool isAlreadyCheckingForFinal2;
    public bool hasFinishedPartTwo;
    public AudioSource audioSource = null!;
    public AudioClip? clip_thump;
    /// <summary>
    /// Despite its name this sounds for the hoist in both directions, and clip_crane_down sounds
    /// for the trolley.
    /// </summary>
    public AudioClip? clip_crane_up;
    public AudioClip? clip_crane_down;
    public bool debugToZoneTwo;

    BoxMechanism FallingBox => hockeybox_fallingbox.containedBox!;
    bool HoldsLoad => magnet_grua.objectCaught.Exists();

    void UpdatePartTwo()
    {
        // Here the crane is stepped directly, without the cube on the press.
        if (debugToZoneTwo)
            MoveCranes();
        CheckCameraNode();
        AdjustCameraToNode();
        // The camera goes on following the hero after the end; the puzzle checks do not.
        if (hasFinishedPartTwo)
            return;
        AdjustAirHockeyLimit_FallingBox();
        CheckForRopeTightenBegin();
        CheckForLadderFinish();
        CheckForPistonHit();
        // One watch at a time. It clears the flag itself when the crane loses power, so the next
        // time the crane is powered a new one starts.
        if (!isAlreadyCheckingForFinal2 && isCraneOn)
        {
            isAlreadyCheckingForFinal2 = true;
            Run(CheckFinalSensorTrigger());
        }
    }

    void CheckCameraNode()
    {
        if (!persoT.HasChanged)
            return;
        // The mark is cleared by hand, so the node is worked out again only after he has moved.
        persoT.HasChanged = false;
        var (height, z) = (persoT.Position.Y, persoT.Position.Z);
        // Height 30 gives node 2. Height 35 gives node 2 at z -40, beyond the far side, but node 3
        // at z -10. Exactly 33.5 fails both middle tests and gives node 3.
        var node =
            height <= LowerDeck ? 1
            : height < UpperDeck ? 2
            : height > UpperDeck && z < FarSide ? 2
            : 3;
        if (CurrentNode != CameraNodes[node])
            CurrentNode = CameraNodes[node];
    }

    void AdjustCameraToNode()
    {
        if (CurrentNode.Exists() && mCamaraT.Position != CurrentNode.Position)
            EaseCameraTo(CurrentNode.Position, CameraFollow);
    }

    /// <summary>The steam reaches the weight's lane only while the hero holds its wheel.</summary>
    void AdjustAirHockeyLimit_FallingBox()
    {
        if (!boxHasFallen && forcePersoMec.Exists())
            hockeyLane_fallingbox.SetFlatRightPower(steam_fallingbox.currentProgress);
    }

    void CheckForRopeTightenBegin()
    {
        // The cables tighten while the weight slides along its lane. Once the bridge has started
        // to move, CheckForLadderFinish takes over.
        if (boxHasFallen || meca_movableLadder.initialNode == 1)
            return;
        var puck = hockeybox_fallingbox.Transform.Position;
        if (startFallingBoxPos == Vector3.Zero)
            startFallingBoxPos = puck;
        distanceToFallingBox = Vector3.Distance(puck, startFallingBoxPos);
        if (distanceToFallingBox <= RopeStart)
            return;
        WireFakeGenerator[] cables = [wire_0box, wire_one, wire_two, wire_three, wire_four];
        // The larger the divisor, the less a cable tightens: with the weight 0.6 from its start,
        // the first gets 0.6, the second 0.4 and the last 0.2.
        for (var i = 0; i < cables.Length; i++)
            cables[i].TightenProcess(distanceToFallingBox / CableShares[i]);
    }

    /// <summary>As the weight drops from the lane, the rope hoists the bridge; once it has fallen far enough it hangs there.</summary>
    void CheckForLadderFinish()
    {
        // A kinematic body means that the weight is still held on its lane; the hoist begins when
        // physics takes it.
        if (boxHasFallen || FallingBox.thisRigidBody.IsKinematic)
            return;
        meca_movableLadder.restorePositionOnLock = false;
        if (meca_movableLadder.initialNode != 1)
        {
            meca_movableLadder.initialNode = 1;
            // Done once, as the bridge starts: the tiles are sunk to -30, out of reach of the
            // path.
            foreach (var tile in waypointsToDisableForStair)
                tile.Transform.Position = tile.Transform.Position.WithY(SunkTiles);
        }
        // A weight 3 units from the rope's end has the bridge a quarter up, and 12 units bring it
        // all the way.
        var progress =
            Vector3.Distance(hockeybox_fallingbox.Transform.Position, wireReceptorEdge.Position) / FallToHoist;
        if (progress >= 1)
        {
            boxHasFallen = true;
            // The weight is hung on the rope's hinge, if there is one. Progress is cut to 1 and
            // still passed on below, because boxHasFallen stops later calls from finishing the
            // hoist.
            wireEdgeNodeHinge?.ConnectedBody = FallingBox.thisRigidBody;
            progress = 1;
        }
        meca_movableLadder.SetProgress(progress);
    }

    void CheckForPistonHit()
    {
        if (
            hockeyLane_sensorpress.isAirHockeyOn
            && !boxAlreadyHitPiston
            && !lightbox_sensorpress.isMoving
            && Time.SinceSceneLoad - timeWherPistonWasFired <= PistonReach
            && trig_pistonhockeyhit.collisionArray.Contains(lightbox_sensorpressT)
        )
        {
            // PistonReach in the test above is in seconds: the hit counts up to 2 s after firing.
            // Nothing here clears this flag, so the cube is thrown once.
            boxAlreadyHitPiston = true;
            Run(R_FlyBoxHitByPiston());
        }
    }

    void WorkPiston(bool fire)
    {
        // The piston's node tells whether it is already out, so repeated calls with the same wish
        // neither restart the time window nor freeze the tile again. They do still refresh the
        // lane's power below.
        if (fire && meca_pistonhockey.initialNode == 0)
        {
            meca_pistonhockey.initialNode = 1;
            if (!tileToFreezeOnPiston.frozenWayPoint)
                tileToFreezeOnPiston.freeze();
            timeWherPistonWasFired = Time.SinceSceneLoad;
        }
        else if (!fire && meca_pistonhockey.initialNode == 1)
        {
            meca_pistonhockey.initialNode = 0;
            tileToFreezeOnPiston.unfreeze();
            timeWherPistonWasFired = 0;
        }
        AdjustAirHockeyLimit_Sensorpress();
    }

    /// <summary>The piston throws the cube over to the press lane: level at first, then dropping onto it.</summary>
    IEnumerable<Wait> R_FlyBoxHitByPiston()
    {
        boxIsFlyingByPiston = true;
        hockeybox_sensorpress.LockBoxMechanism();
        var (cube, start, end) = (lightbox_sensorpressT, lightbox_sensorpressT.Position, piston_hitdestinty.Position);
        // The share of the throw that stays level: a drop point 2 units away on an 8 unit throw
        // gives 0.25. Values outside 0 to 1, or NaN from zero lengths, fall back to half.
        var drop =
            Vector3.Distance(start, piston_hitstartFalling.Position)
            / Vector3.Distance(new(end.X, startFallingBoxPos.Y, end.Z), start);
        if (drop is < 0 or > 1 || float.IsNaN(drop))
            drop = 0.5f;
        cube.LookAt(start - Vector3.Forward, Vector3.Up);
        for (var progress = 0f; ; )
        {
            // The fourth power makes the fall start gently. With drop at 0.5, three quarters of
            // the way gives s = 0.5 and a sixteenth of the fall. A negative s is not used, since
            // height stays at start.Y before the drop point.
            var s = MathF.Min((progress - drop) / (1 - drop), 1);
            var height = progress < drop ? start.Y : Maths.Lerp(start.Y, end.Y, s * s * s * s);
            cube.Position = new(cube.Position.X, height, Maths.Lerp(start.Z, end.Z, progress));
            progress += Time.Delta / PistonThrow;
            if (progress >= 1)
            {
                cube.Position = end;
                break;
            }
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        hockeybox_sensorpress.currentLane = hockeyLane_sensorpress;
        if (hockeyLane_sensorpress.isAirHockeyOn)
            hockeybox_sensorpress.flat_speed = ThrownSlide;
        else
        {
            hockeybox_sensorpress.flat_speed = 0;
            var (from, to) = (cube.Position, end + Vector3.Forward * DriftLength);
            // With the air off the cube slides 2 units on by itself in half a second, fast at
            // first: after a quarter of a second p is 0.5 and it has covered 1 - 0.125, or 1.75
            // units.
            for (var p = 1f; p > 0; )
            {
                p = MathF.Max(p - DriftRate * Time.Delta, 0);
                cube.Position = cube.Position.WithZ(Maths.Lerp(from.Z, to.Z, 1 - p * p * p));
                yield return Wait.Frame;
            }
            cube.Position = to.WithX(cube.Position.X).WithY(cube.Position.Y);
            yield return Wait.Frame;
        }
        boxIsFlyingByPiston = false;
    }

    void AdjustAirHockeyLimit_Sensorpress()
    {
        // The power is set first because the lights are drawn from the lane's state.
        hockeyLane_sensorpress.SetFlatRightPower(steam_sensorpress.currentProgress);
        AdminLedsSteamPower();
    }

    /// <summary>Lights 0 to n show the press lane's power units; all are dark with its air off.</summary>
    void AdminLedsSteamPower()
    {
        var lane = hockeyLane_sensorpress;
        // With the air off this test does not return, so the loop below runs on each call; the
        // isOn tests keep it from switching a dark light off again.
        if (lane.isAirHockeyOn && lane.flat_rightPowerUnits == lastHockeyLaneRightPower)
            return;
        lastHockeyLaneRightPower = lane.isAirHockeyOn ? lane.flat_rightPowerUnits : AirOff;
        for (var i = 0; i < arrayLeds_sensorpress.Length; i++)
        {
            var led = arrayLeds_sensorpress[i];
            // Two units light numbers 0, 1 and 2, and zero units still light number 0. The value
            // -1 lies below every index, so none stays lit.
            if (i <= lastHockeyLaneRightPower && !led.isOn)
                led.TurnOn();
            else if (i > lastHockeyLaneRightPower && led.isOn)
                led.TurnOff();
        }
    }

    IEnumerable<Wait> R_CheckSensorBoxTrigger()
    {
        while (isLightCubeTouchingSensor)
        {
            timeLightCubeTouchingSensor += Time.Delta;
            AdminCraneStatus();
            yield return Wait.Frame;
        }
        timeLightCubeTouchingSensor = 0;
        // Called once more with the time at zero. Without this the loop would just end, and the
        // crane would stay powered after the cube had left.
        AdminCraneStatus();
    }

    /// <summary>A second on the press powers the crane; leaving it cuts the power, and the crane stops where it is.</summary>
    void AdminCraneStatus()
    {
        if (hasFinishedPartTwo)
            return;
        if (timeLightCubeTouchingSensor >= PressSeconds)
        {
            if (!isCraneOn)
            {
                isCraneOn = true;
                neon_gruaLedStatus.TurnOn();
                particles_gruaSparks.Play();
            }
            MoveCranes();
        }
        else if (isCraneOn)
        {
            isCraneOn = false;
            particles_gruaSparks.Stop();
            neon_gruaLedStatus.TurnOff();
            // With the desired speeds also zeroed, the crane does not move off by itself when
            // power returns.
            grua_currentSpeedY = grua_currentSpeedZ = grua_desiredSpeedY = grua_desiredSpeedZ = 0;
            // Nothing else would silence the motor once the crane is dead.
            StopMotor();
        }
    }

    /// <summary>One step of the crane: each axis eases to the speed its switches ask for, and stops with a thump at its ends.</summary>
    void MoveCranes()
    {
        grua_currentSpeedY = Ease(grua_currentSpeedY, grua_desiredSpeedY);
        grua_currentSpeedZ = Ease(grua_currentSpeedZ, grua_desiredSpeedZ);

        if (grua_currentSpeedY != 0)
        {
            // At speed 1 the hoist covers 0.15 of its travel in a second, so the whole way takes
            // about 6.7 s; the trolley needs 10 s.
            grua_Y_lerp += grua_currentSpeedY * Time.Delta * HoistRate;
            if (grua_Y_lerp > 1)
                StopHoist(1);
            else if (grua_Y_lerp < 0)
                StopHoist(0);
            else if (grua_Y_lerp <= LoadedLowest && grua_Z_lerp <= NearPier && HoldsLoad)
                StopHoist(LoadedLowest);
            Motor(clip_crane_up);
            grua_y_object.LocalPosition = Maths.Lerp(grua_y_min.LocalPosition, grua_y_max.LocalPosition, grua_Y_lerp);
        }
        else
            Silence(clip_crane_up);

        if (grua_currentSpeedZ != 0)
        {
            grua_Z_lerp += grua_currentSpeedZ * Time.Delta * TrolleyRate;
            // The loaded limits are set slightly apart so that one stop does not trip the other:
            // the trolley halts at 0.1, beyond the 0.09 where the hoist is limited, and the hoist
            // halts at 0.22, above the 0.21 where the trolley is.
            if (grua_Z_lerp > 1)
                StopTrolley(1);
            else if (grua_Z_lerp < 0)
                StopTrolley(0);
            else if (grua_Z_lerp <= LoadedFarthestBack && grua_Y_lerp < LowHook && HoldsLoad)
                StopTrolley(LoadedFarthestBack);
            Motor(clip_crane_down);
            grua_z_object.LocalPosition = Maths.Lerp(grua_z_min.LocalPosition, grua_z_max.LocalPosition, grua_Z_lerp);
        }
        else
            Silence(clip_crane_down);
    }

    float Ease(float current, float desired)
    {
        if (current == desired)
            return current;
        // Moves a share of the gap each step: at 0.02 s a frame, going from 0 to 1 starts with
        // 0.06. The snap within 0.1 is needed because easing alone never quite arrives, and
        // MoveCranes takes an axis as stopped only at exactly 0.
        current = Maths.Lerp(current, desired, CraneEase * Time.Delta);
        return MathF.Abs(current - desired) < CraneSnap ? desired : current;
    }

    void StopHoist(float at)
    {
        (grua_Y_lerp, grua_desiredSpeedY, grua_currentSpeedY) = (at, 0, 0);
        // The desired speed was zeroed along with the current one; otherwise the axis would push
        // against its end again on the next step and thump each time.
        PlayAtHero(clip_thump);
    }

    void StopTrolley(float at)
    {
        (grua_Z_lerp, grua_desiredSpeedZ, grua_currentSpeedZ) = (at, 0, 0);
        PlayAtHero(clip_thump);
    }

    /// <summary>One motor voice: a clip that is not the one playing replaces it, and starts looping the step after.</summary>
    void Motor(AudioClip? clip)
    {
        if (audioSource.Clip != clip)
        {
            audioSource.Stop();
            audioSource.Clip = clip;
        }
        else if (!audioSource.IsPlaying)
        {
            audioSource.Loop = true;
            audioSource.Play();
        }
    }

    void Silence(AudioClip? clip)
    {
        // The two axes share one audio source, so an axis at rest may stop only its own clip and
        // not the sound of the other.
        if (audioSource.Clip == clip && audioSource.IsPlaying)
            StopMotor();
    }

    void StopMotor()
    {
        audioSource.Stop();
        // With no clip set, the next Motor call first loads its clip, and plays it on the
        // following step.
        audioSource.Clip = null;
    }

    IEnumerable<Wait> CheckFinalSensorTrigger()
    {
        while (true)
        {
            if (!isCraneOn || hasFinishedPartTwo)
            {
                isAlreadyCheckingForFinal2 = false;
                yield break;
            }
            if (trig_finalPartTwo.collisionArray.Count > 0)
            {
                hasFinishedPartTwo = true;
                // Needed here because AdminCraneStatus returns early once the part is finished, so
                // no later step would silence the motor.
                StopMotor();
                neon_finalSensor.TurnOn();
                launcherFinal.TurnOn();
            }
            yield return FinalCheck;
        }
    }

    /// <summary>For developers: the scene starts at the piston, with the crane powered.</summary>
    void StartInPartTwo()
    {
        persoT.Position = tileToFreezeOnPiston.Transform.Position;
        perso.actualTile = tileToFreezeOnPiston;
        // Set directly, without time on the press. The crane stays on until the press check runs
        // with less than a second counted, which would cut the power.
        isCraneOn = true;
        actualphase = currentPartState.two;
        neon_gruaLedStatus.TurnOn();
        particles_gruaSparks.Play();
    }

    /// <summary>Nothing calls it.</summary>
    public IEnumerable<Wait> R_FixLadderWithBounce()
    {
        meca_movableLadder.restorePositionOnLock = true;
        yield return BounceWait;
        meca_movableLadder.initialNode = 1;
        yield return wait1secs;
        yield return Wait.Frame;
    }
}
