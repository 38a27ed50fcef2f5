/*
 * Runs the first half of the scene: a block floats on a vertical jet, is thrown across by a
 * horizontal one, and can weigh down a seesaw as the hero does. UpdatePartOne steps the block,
 * then checks the seesaw, then the exit. The block's flight is a chain of flags, hoveringCube,
 * hoveringPhaseTwo and hoveringPhaseThree, where each stage clears the flag of the one before on
 * its first pass. The seesaw moves in coroutines held apart by busy flags. Once the lit cube sits
 * on the final sensor, R_GoPhaseTwo moves the hero and the phase on to part two.
 */
namespace Zephrin.Game;

public sealed partial class _C5S2_Controlador
{
    const float BoatGlideStart = 0.2f,
        BoatGlideRate = 0.1f;

    /// <summary>The lowest a floating block goes, and how close to it a sinking one is put down.</summary>
    const float FloatFloor = 1.5f,
        FloorReach = 0.08f;
    const float BobHeight = 0.1f,
        BobRate = 2,
        RiseRate = 1.2f,
        SinkSpeed = 5;

    /// <summary>Both jets must be this strong, and the block this close to where they cross, for the throw.</summary>
    const float ThrowingJet = 0.7f,
        LiftingJet = 0.8f,
        CrossingReach = 0.11f;
    const float GlideRate = 4,
        GlideArrival = 0.03f;
    const float SeesawDown = -20;
    const float TurnWithin = 1.5f,
        TurnRate = 6;
    static readonly Wait PartTwoPause = Wait.Seconds(1.5f);

    public Transform barcaLlegadaT = null!;
    public Transform endPosBarca = null!;
    public Transform startPosBarca = null!;
    public ParticleSystem particles_boat = null!;
    public SenderoTile tile_initial = null!;
    public MecaDeslizante balancin1 = null!;
    public SenderoTile balancin1Waypoint = null!;
    public SenderoTile waypointUnderBalancin1 = null!;
    public bool busyAnimatingBalancin1;
    public bool busyCheckingForBalancinShouldUp;
    public ParticleSystem particles_balancin1 = null!;
    public SensorGenericTrigger trigBalancin1 = null!;
    public MecaDeslizante? balancin2;
    public SenderoTile? balancin2Waypoint;
    public ParticleSystem? particles_balancin2;
    public LightBox cube_light = null!;
    public BlockBox cube_block = null!;
    public SensorBox finalSensor = null!;
    public Transform cube_blockT = null!;
    public WaveSteam verticalSteam = null!;
    public WaveSteam horizontalSteam = null!;
    /// <summary>
    /// Also marks the first pass of the launch: it stays set when hoveringPhaseTwo is raised, and
    /// ControlCubeLaunch clears it after storing the start of the flight. hoveringPhaseTwo does the
    /// same for the landing.
    /// </summary>
    public bool hoveringCube;
    public Vector3 objectivePosition;
    public float aux_thetaBamboleo;
    public bool hoveringPhaseTwo;
    public float secondsOfFlight = 0.6f;
    public float aux_initPosY,
        aux_initPosZ,
        aux_endPosZ,
        aux_endPosY,
        aux_posZ,
        aux_posY,
        aux_lastPosZ,
        aux_lastSpeedZ;
    public float aux_startedHoveringTime;
    public Vector3 aux_newpos;
    public float aux_lerper;
    public bool hoveringPhaseThree;
    public Vector3 aux_finalAfterLanding;
    public float aux_distToFinal;
    public float aux_landingSpeedZ;
    public SensorGenericTrigger trigOverPipe = null!;
    public SensorGenericTrigger trigIntersection = null!;
    public SensorGenericTrigger trigLandingArea = null!;
    public MecaDeslizante finalDoor = null!;
    public SenderoTile[] finalWaypoints = [];
    public SenderoTile finalwp = null!;
    public SenderoTile flyToSendero = null!;
    public SenderoTile firstTileOfPartTwo = null!;
    public bool hasFinishedPart1;
    public ParticleSystem particles_doorPartII = null!;

    /// <summary>The tile the block floated up from.</summary>
    SenderoTile? pipeTile;

    float CrossingHeight => trigIntersection.Transform.Position.Y;

    /// <summary>A block still gliding in from its throw is on its way, not yet resting there.</summary>
    bool BlockRestsOnSeesaw =>
        cube_block.closestWaypoint == balancin1Waypoint && !cube_block.isMoving && !cube_block.movingByAntiGravity;

    void UpdatePartOne()
    {
        CheckForFloatingCube();
        CheckBalancinOne();
        CheckForFinal();
    }

    void CheckForFloatingCube()
    {
        // Tested from the last stage back to the first, because two flags are set together at each
        // handover. In the opposite order the earlier stage would keep running and the later one
        // would never get its first pass.
        if (hoveringPhaseThree)
            ControlCubeLanding();
        else if (hoveringPhaseTwo)
            ControlCubeLaunch();
        else if (hoveringCube)
            ControlCube();
        else if (
            trigOverPipe.collisionArray.Contains(cube_blockT)
            && cube_block is { isMoving: false, isBeingCorrected: false, canBeMoved: true }
            && verticalSteam.isOn
        )
        {
            // The block cannot be moved while it floats. Its tile is kept in pipeTile, both to put
            // it back if the jet goes and to reopen the pipe after a throw.
            cube_block.canBeMoved = false;
            pipeTile = cube_block.closestWaypoint;
            hoveringCube = true;
            aux_startedHoveringTime = Time.SinceSceneLoad;
            cube_block.movingByAntiGravity = true;
        }
    }

    /// <summary>The block rides the vertical jet: as high as its strength allows, bobbing; it sinks when the jet goes.</summary>
    void ControlCube()
    {
        var vertical = verticalSteam.currentProgress;
        // The height aimed at is the jet's share of the crossing's height, never below the floor
        // of 1.5. With the crossing at 5, half strength aims at 2.5 before the bob, and a tenth
        // would give 0.5 and is held at 1.5.
        objectivePosition.Y = MathF.Max(CrossingHeight * vertical + aux_thetaBamboleo, FloatFloor);
        if (verticalSteam.isOn && vertical > 0)
        {
            aux_thetaBamboleo = BobHeight * MathF.Sin(BobRate * (Time.SinceSceneLoad - aux_startedHoveringTime));
            cube_blockT.Position = Maths.Lerp(
                cube_blockT.Position,
                objectivePosition + Vector3.Up * aux_thetaBamboleo,
                RiseRate * Time.Delta
            );
        }
        else
            cube_blockT.Position = cube_blockT.Position.WithY(
                MathF.Max(cube_blockT.Position.Y - SinkSpeed * Time.Delta, FloatFloor)
            );

        // Starting to float needs the jet on and being put down needs it off, so a weak jet that
        // holds the block near the floor does not make it flip between the two states.
        if (MathF.Abs(cube_blockT.Position.Y - FloatFloor) < FloorReach && !verticalSteam.isOn)
        {
            cube_blockT.Position = objectivePosition;
            hoveringCube = false;
            // It belongs to the pipe again, or it would be a box on no tile, which takes no tap.
            (cube_block.closestWaypoint, cube_block.closestWaypointT) = (pipeTile, pipeTile?.Transform);
            cube_block.canBeMoved = true;
            cube_block.movingByAntiGravity = false;
        }
        // The height is the stricter test. With the crossing at 5, a vertical jet of 0.82 passes
        // its own limit but aims the block at about 4.1, far outside the reach of 0.11, so a throw
        // needs the jet close to full strength.
        if (
            horizontalSteam.currentProgress > ThrowingJet
            && vertical > LiftingJet
            && MathF.Abs(cube_blockT.Position.Y - CrossingHeight) < CrossingReach
        )
            hoveringPhaseTwo = true;
    }

    /// <summary>The horizontal jet throws the block over to the landing, its height falling late in the flight.</summary>
    void ControlCubeLaunch()
    {
        if (hoveringCube)
        {
            hoveringCube = false;
            aux_lerper = 0;
            (aux_initPosY, aux_initPosZ) = (cube_blockT.Position.Y, cube_blockT.Position.Z);
            var landing = trigLandingArea.Transform.Position;
            (aux_endPosY, aux_endPosZ) = (landing.Y, landing.Z);
            aux_newpos = cube_blockT.Position;
            aux_lastPosZ = aux_initPosZ;
        }
        // The flight lasts secondsOfFlight whatever the frame rate, since each frame adds its
        // share of that time. The last step is cut to exactly 1, so the block ends on the landing
        // point.
        aux_lerper += Time.Delta / secondsOfFlight;
        if (aux_lerper >= 1)
        {
            aux_lerper = 1;
            hoveringPhaseThree = true;
        }
        aux_posZ = Maths.Lerp(aux_initPosZ, aux_endPosZ, aux_lerper);
        // Cubing the share holds the height up early on. Halfway through the flight the block has
        // covered half the distance in Z but only an eighth of its change in height.
        aux_posY = Maths.Lerp(aux_initPosY, aux_endPosY, aux_lerper * aux_lerper * aux_lerper);
        aux_newpos = new(cube_blockT.Position.X, aux_posY, aux_posZ);
        cube_blockT.Position = aux_newpos;
        aux_lastSpeedZ = (aux_posZ - aux_lastPosZ) / Time.Delta;
        aux_lastPosZ = aux_posZ;
    }

    /// <summary>
    /// After the throw the block glides a unit on, slowing as it nears its place. It stops there once it reaches or passes
    /// that place along the glide, so that a block a little off to the side is not carried on for ever.
    /// </summary>
    void ControlCubeLanding()
    {
        if (hoveringPhaseTwo)
        {
            hoveringPhaseTwo = false;
            aux_landingSpeedZ = -GlideRate * Time.Delta;
            // The resting place is one unit back along Z from the landing trigger, which is why
            // the distance left starts at 1 and the speed is negative.
            aux_finalAfterLanding = trigLandingArea.Transform.Position - Vector3.Forward;
            aux_distToFinal = 1;
            // Both ends of the link are cut, or the box left behind would still count this block
            // as lying on it.
            if (cube_block.isOverThisBox is { } below)
            {
                below.isUnderThisbox = null;
                cube_block.isOverThisBox = null;
            }
        }
        if (aux_distToFinal < GlideArrival || cube_blockT.Position.Z <= aux_finalAfterLanding.Z)
        {
            cube_blockT.Position = aux_finalAfterLanding;
            ControlCubeAfterLanding();
        }
        else
        {
            // Each step is a share of the distance left. With a speed of -0.08 the first step is
            // 0.08 and the next 0.08 of 0.92, so the steps shrink and a distance below
            // GlideArrival has to count as arrived.
            cube_blockT.Position += Vector3.Forward * (aux_landingSpeedZ * aux_distToFinal);
            aux_distToFinal = Vector3.Distance(cube_blockT.Position, aux_finalAfterLanding);
        }
    }

    void ControlCubeAfterLanding()
    {
        cube_block.canBeMoved = true;
        cube_blockT.Parent = cube_block.boxesT;
        // Clearing the last flag lets UpdatePartOne watch the pipe for a new flight, and clearing
        // movingByAntiGravity lets BlockRestsOnSeesaw become true.
        hoveringPhaseThree = false;
        cube_block.movingByAntiGravity = false;
        Run(ControlCubeAfterLanding_R());
    }

    /// <summary>The block belongs to the tile it has landed on, and the pipe it left is open again, for another throw.</summary>
    IEnumerable<Wait> ControlCubeAfterLanding_R()
    {
        yield return wait01secs;
        cube_block.CheckClosestWaypoint();
        cube_block.lastClosestWaypoint = cube_block.closestWaypoint;
        cube_block.closestWaypoint?.freeze();
        // If the block came down on the tile it left, that tile has just been frozen for it and
        // must stay so.
        if (pipeTile != cube_block.closestWaypoint)
            pipeTile?.unfreeze();
    }

    void CheckBalancinOne()
    {
        if (busyAnimatingBalancin1)
            return;
        // Node 0 is the seesaw down and node 1 is up. The hero is tested first, so with both on it
        // he is the one attached and carried down.
        var (heroOnIt, cubeOnIt) = (perso.actualTile == balancin1Waypoint, BlockRestsOnSeesaw);
        if (heroOnIt && !perso.isMoving && balancin1.initialNode != 0)
        {
            persoT.Parent = balancin1.Transform;
            busyAnimatingBalancin1 = true;
            Run(R_BalancinOneDownHuman());
        }
        else if (cubeOnIt && balancin1.initialNode != 0)
        {
            // Makes the block ride down with the seesaw. The busy flag is set before the coroutine
            // starts, so the next check cannot start a second descent.
            cube_blockT.Parent = balancin1.Transform;
            busyAnimatingBalancin1 = true;
            Run(R_BalancinOneDownBox());
        }
        else if (!cubeOnIt && !heroOnIt && balancin1.initialNode != 1)
            Run(R_BalancinOneShouldGoUp());
    }

    IEnumerable<Wait> R_BalancinOneDownHuman()
    {
        busyMovingCamera = true;
        LowerSeesaw();
        foreach (var wait in UntilSeesawStops())
            yield return wait;
        persoT.Parent = null;
        busyAnimatingBalancin1 = busyMovingCamera = false;
    }

    IEnumerable<Wait> R_BalancinOneDownBox()
    {
        // This makes BlockRestsOnSeesaw false during the descent, although the block is still
        // there; busyAnimatingBalancin1 keeps CheckBalancinOne from taking that for an empty
        // seesaw.
        cube_block.movingByAntiGravity = true;
        cube_block.canBeMoved = false;
        // A correction of the block's position has to finish first, or it would go on while the
        // seesaw carries the block.
        while (cube_block.isBeingCorrected)
            yield return Wait.Frame;
        cube_block.dontCheckWaypoints = true;
        LowerSeesaw();
        foreach (var wait in UntilSeesawStops())
            yield return wait;
        balancin1.SetProgress(0);
        yield return Wait.Frame;
        cube_block.dontCheckWaypoints = false;
        cube_block.canBeMoved = true;
        cube_block.movingByAntiGravity = false;
        busyAnimatingBalancin1 = false;
    }

    IEnumerable<Wait> R_BalancinOneShouldGoUp()
    {
        // CheckBalancinOne starts this coroutine again on each check while the seesaw is down and
        // empty; the flag turns the extra ones away until the first has finished.
        if (busyCheckingForBalancinShouldUp)
            yield break;
        busyCheckingForBalancinShouldUp = true;
        yield return wait01secs;
        while (cube_block.isBeingCorrected || busyMovingCamera)
            yield return Wait.Frame;
        // Hero or block may have come onto the seesaw during the waits, so the reason to rise is
        // tested again. Node 2 also calls the rise off.
        if (BlockRestsOnSeesaw || perso.actualTile == balancin1Waypoint || balancin1.initialNode == 2)
        {
            busyCheckingForBalancinShouldUp = false;
            yield break;
        }
        while (busyMovingCamera)
            yield return Wait.Frame;
        busyMovingCamera = true;
        LiftOverHead();
        yield return wait03secs;
        balancin1.initialNode = 1;
        SetLocalHeight(waypointUnderBalancin1, 0);
        foreach (var wait in UntilSeesawStops())
        {
            // Repeated on each frame of the rise, so that a block which comes into the trigger
            // midway is marked as well.
            LiftOverHead();
            yield return wait;
        }
        busyMovingCamera = false;
        yield return wait05secs;
        // The mark is taken off only after a pause beyond the end of the rise, and the busy flag
        // after that, so a new rise cannot overlap this clean-up.
        cube_block.needsOverHead = false;
        busyCheckingForBalancinShouldUp = false;

        void LiftOverHead()
        {
            if (trigBalancin1.collisionArray.Contains(cube_blockT))
                cube_block.needsOverHead = true;
        }
    }

    void LowerSeesaw()
    {
        balancin1.initialNode = 0;
        // The tile under the seesaw is sunk to -20 while the seesaw is down, and returns to height
        // 0 when it goes up.
        SetLocalHeight(waypointUnderBalancin1, SeesawDown);
    }

    /// <summary>Frame by frame, until the seesaw's progress is the same on two frames running.</summary>
    IEnumerable<Wait> UntilSeesawStops()
    {
        // NaN equals nothing, not even itself, so at least one frame passes before the first real
        // comparison. Progress of 0.4, 0.1, 0, 0 ends the wait at the second 0.
        var last = float.NaN;
        while (balancin1.currentProgress != last)
        {
            last = balancin1.currentProgress;
            yield return Wait.Frame;
        }
    }

    static void SetLocalHeight(SenderoTile tile, float height) =>
        tile.Transform.LocalPosition = tile.Transform.LocalPosition.WithY(height);

    void CheckForFinal()
    {
        // The cube must be both on the sensor and lit. hasFinishedPart1 is set in the same pass,
        // so the walk to part two starts once.
        if (hasFinishedPart1 || finalSensor.isConnectedTo != cube_light || !cube_light.isLighten)
            return;
        busyMovingCamera = hasFinishedPart1 = true;
        finalDoor.initialNode = 1;
        SetFrozen(finalWaypoints, false);
        Run(R_GoPhaseTwo());
    }

    /// <summary>He turns to the doorway, goes through, and comes out high on the crane's tower, where part two begins.</summary>
    IEnumerable<Wait> R_GoPhaseTwo()
    {
        busyMovingCamera = true;
        yield return wait1secs;
        var way = (finalwp.Transform.Position - persoT.Position).Normalized.WithY(0);
        while (persoT.Forward.AngleTo(way) > TurnWithin)
        {
            persoT.Rotation = Maths.Slerp(persoT.Rotation, Quaternion.Look(way), TurnRate * Time.Delta);
            yield return Wait.Frame;
        }
        yield return wait03secs;
        SendHeroTo(finalwp);
        // The phase and the camera node change while he is still walking to the doorway, before he
        // is moved to the tower.
        actualphase = currentPartState.two;
        CurrentNode = CameraNodes[1];
        yield return PartTwoPause;
        while (perso.isMoving)
            yield return Wait.Frame;
        busyMovingCamera = true;
        // The position and the tile must change together; otherwise the next walk would set out
        // from a tile he is no longer standing on.
        persoT.Position = flyToSendero.Transform.Position;
        perso.actualTile = flyToSendero;
        yield return wait3secs;
        busyMovingCamera = true;
        SendHeroTo(firstTileOfPartTwo);
        yield return wait03secs;
        while (perso.isMoving)
            yield return Wait.Frame;
        busyMovingCamera = false;
    }
}
