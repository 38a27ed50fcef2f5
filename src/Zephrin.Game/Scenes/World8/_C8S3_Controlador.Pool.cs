/*
 * Keeps the water level, the shaper and the floating cube in step with where the waterfall goes.
 * Manage_Pool_Waterfall reads the portals' angles, and SetPoolStatus replaces the running routine
 * with R_FillPool or R_EmptyPool when the answer changes. Both routines move the water through
 * SetLevel, and their loops watch poolShouldBeFull to know when to give up. The cube rides on
 * cube_pool_parent, whose position is written by the level, by the bobbing in R_FloatingBox or by
 * a push. While cubeisBeingPushed is set, UpdateLightBoxHeight and StartFloatingBox do nothing,
 * and a push must clear it before floating can resume.
 */
namespace Zephrin.Game;

// The waterfall, the portals that can catch it, the pool it fills and the cube that floats there.
public sealed partial class _C8S3_Controlador
{
    /// <summary>The float's height while the pool is full, and the lowest a push carries it.</summary>
    const float FullHeight = -0.25f,
        LowestPush = -1.5f;

    /// <summary>Once pushed ashore the cube rests on the landing shelf, which stands half way up the pool.</summary>
    const float PushedEmptyHeight = -3,
        ShelfLevel = 0.5f,
        BelowShelf = 0.52f;

    /// <summary>
    /// FillSpeed is level per second, so a fill at factor 1 would take five seconds. The fill
    /// multiplies its factor by 0.8 at each of two shaper moves, ending at 0.64; the drain starts
    /// at 0.64 and divides by 0.8 twice, back to 1.
    /// </summary>
    const float FillSpeed = 0.2f,
        ShaperStep = 0.8f,
        FirstDrainFactor = 0.64f;

    /// <summary>
    /// A slider that rests on its last node may read a hair short of 1 once its place has gone from the world to its track
    /// and back; the fill would wait for it for ever.
    /// </summary>
    const float ShaperAtTop = 0.999f;

    const float ShaperReachedMiddle = 0.38f,
        ShaperLeftTop = 0.45f,
        ShaperAtBottom = 0.01f,
        ShaperStuckWithin = 0.01f;

    const float BobHeight = 0.1f,
        BobRate = 1.5f,
        SlideRate = 0.2f;

    static readonly Wait BeforePush = Wait.Seconds(0.3f);

    public Transform transf_portalLeft = null!;
    public Transform transf_portalRight = null!;
    public ParticleSystem particle_waterFall_orig = null!;
    public ParticleSystem particle_waterFall_unmasked = null!;
    public Transform particleWaterFallClonT = null!;
    public Vector3 auxRotationParticleWaterFallClon;
    public ParticleSystem particle_waterFall_clone = null!;
    public bool isWaterFallTeleporting;
    public SenderoTile[] tile_ladder_pool = [];
    public WaterDropsGenerator waterdrops_pool = null!;
    public MecaDeslizante mecaDes_waterStencilSurface = null!;
    public MecaDeslizante mecaDes_waterShaper = null!;
    public Routine? routine_fill;
    public bool poolShouldBeFull;
    public bool lastPoolShouldBeFull;
    public Transform cube_pool_parent = null!;
    public LightBox cube_light_pool = null!;
    public ParticleSystem particle_cubePool_splash1 = null!;
    public Routine? routineFloatingBox;
    public bool lightboxisFloating;
    public Vector3 startPosLightBoxParent;
    public Vector3 pivotingPointLightBoxParent;
    public SenderoTile tile_startingCubePool = null!;
    public SenderoTile tile_landingCubePool = null!;
    public bool triggerToPushCubeTouching;
    public bool poolCubeHasBeenPushed;
    public bool cubeisBeingPushed;
    public bool cubeisInsidePool;

    float PoolLevel => mecaDes_waterStencilSurface.currentProgress;
    bool RightPortalPoursBack => transf_portalRight.Forward.AngleTo(Vector3.Left) < 5;

    public void SetPoolStatus(bool full)
    {
        // Makes repeated calls with the same answer harmless; without it, each call would restart
        // the routine and its opening waits.
        if (full == lastPoolShouldBeFull)
            return;
        // The old routine goes first, so that a fill and a drain never write the level against
        // each other.
        Stop(routine_fill);
        lastPoolShouldBeFull = full;
        routine_fill = Run(full ? R_FillPool() : R_EmptyPool());
    }

    /// <summary>While the waterfall reaches the pool, by either way, the pool fills; otherwise it drains.</summary>
    public void Manage_Pool_Waterfall()
    {
        var teleporting = Check_WaterTeleportStatus();
        if (!teleporting)
            particle_waterFall_clone.Stop();
        else if (!particle_waterFall_clone.IsPlaying)
            particle_waterFall_clone.Play();
        // Stored before the mask is updated, because SetMaskForOriginalPoolWaterfall reads this
        // field.
        isWaterFallTeleporting = teleporting;
        SetMaskForOriginalPoolWaterfall();
        // The pool drains in one case only: the left portal catches the fall and the right one
        // does not point within 5 degrees of left.
        SetPoolStatus(!teleporting || RightPortalPoursBack);
    }

    /// <summary>The left portal catches the fall while it faces the cliff, more or less.</summary>
    public bool Check_WaterTeleportStatus()
    {
        // Facing straight forward gives 0 degrees from forward and 90 from left, so the fall is
        // caught. Facing left gives 90 and 0 and fails both tests. The limits themselves, 70, 10
        // and 120, count as not caught.
        var forward = transf_portalLeft.Forward;
        var fromLeft = forward.AngleTo(Vector3.Left);
        if (forward.AngleTo(Vector3.Forward) >= 70 || fromLeft <= 10 || fromLeft >= 120)
            return false;
        RotateWaterfallClon();
        return true;
    }

    public void SetMaskForOriginalPoolWaterfall()
    {
        // Acts only when the stored mask status disagrees with the teleporting flag, so the
        // particles are switched once per change and not on each call.
        if (isWaterFallTeleporting && particleWaterfallMaskStatus == particleMaskStatus.unmasked)
        {
            particleWaterfallMaskStatus = particleMaskStatus.masked;
            particle_waterFall_unmasked.Stop();
            particle_waterFall_orig.Play();
        }
        else if (!isWaterFallTeleporting && particleWaterfallMaskStatus == particleMaskStatus.masked)
        {
            particleWaterfallMaskStatus = particleMaskStatus.unmasked;
            particle_waterFall_unmasked.Play();
            particle_waterFall_orig.Stop();
        }
    }

    /// <summary>The water out of the right portal leans with the angle at which the left one takes it in.</summary>
    public void RotateWaterfallClon()
    {
        var angle = transf_portalLeft.Forward.AngleTo(Vector3.Left);
        // At 90 degrees the lean is 0 and the water falls straight. At 60 the lean is 30 and the
        // turn 10; at 30 the lean of 60 is cut to 45 and the turn is 15, its limit.
        var lean = Math.Clamp(angle.Remap(0, 180, 90, -90), -45, 45);
        auxRotationParticleWaterFallClon.Y = lean.Remap(-45, 45, -15, 15);
        var turn = particleWaterFallClonT.LocalEulerAngles;
        particleWaterFallClonT.LocalEulerAngles = new(turn.X, auxRotationParticleWaterFallClon.Y, turn.Z);
    }

    /// <summary>The float follows the water, unless the cube is being pushed across.</summary>
    public void UpdateLightBoxHeight(float progress)
    {
        if (cubeisBeingPushed)
            return;
        var empty = poolCubeHasBeenPushed ? PushedEmptyHeight : startPosLightBoxParent.Y;
        // Below 0.52 a pushed cube is held as if the level were 0.5, halfway between -3 and -0.25,
        // which is -1.625. It stops sinking there while the water goes on down.
        if (poolCubeHasBeenPushed && progress < BelowShelf)
            progress = ShelfLevel;
        var start = startPosLightBoxParent;
        // X and Z come from startPosLightBoxParent, so that field must hold the cube's current
        // resting place before the level moves.
        cube_pool_parent.Position = Maths.Lerp(start.WithY(empty), start.WithY(FullHeight), Maths.Clamp01(progress));
    }

    public void StartFloatingBox()
    {
        if (cubeisBeingPushed)
            return;
        // Only one bobbing routine may write the float's position.
        Stop(routineFloatingBox);
        routineFloatingBox = Run(R_FloatingBox());
    }

    void SetLevel(float level)
    {
        mecaDes_waterStencilSurface.SetProgress(level);
        UpdateLightBoxHeight(level);
    }

    /// <summary>The cube may be far from the pool, on the beach or in his hands: only a cube in the pool opens its tile.</summary>
    void SetCubeTileFrozen(bool frozen)
    {
        if (cubeisInsidePool)
            SetFrozen(cube_light_pool.closestWaypoint, frozen);
    }

    IEnumerable<Wait> R_FillPool()
    {
        yield return Wait.Frame;
        poolShouldBeFull = true;
        SetFrozen(tile_ladder_pool, true);
        // In the scene's first two seconds the delay is skipped, as the pool is about to be set
        // full at once.
        if (Time.SinceSceneLoad > 2)
            yield return wait1secs;
        var cube = cube_light_pool;
        if (cubeisInsidePool)
            cube.canBeMoved = false;
        // Early in the scene the cube is tied to its starting tile, whatever tile it had found.
        // The earlier tile is unfrozen before the reference to it is dropped.
        if (Time.SinceSceneLoad < 4)
        {
            if (cube.closestWaypoint.Exists())
            {
                cube.closestWaypoint.unfreeze();
                cube.closestWaypoint = null;
            }
            cube.closestWaypoint = cube.lastClosestWaypoint = tile_startingCubePool;
            cube.closestWaypointT = tile_startingCubePool.Transform;
        }
        // The resting place is half a unit above the cube's tile; it gives the float its X and Z
        // and, before a push, its height when the pool is empty.
        if (cube.closestWaypointT.Exists())
            startPosLightBoxParent = cube.closestWaypointT.Position + Vector3.Up * 0.5f;
        SetCubeTileFrozen(false);
        var (level, factor) = (PoolLevel, 1f);
        while (true)
        {
            // Tested before the level is raised, so the full level has already been shown for a
            // frame when floating begins.
            if (!poolShouldBeFull || level >= 1)
            {
                UpdateLightBoxHeight(1);
                StartFloatingBox();
                waterdrops_pool.freezeEmission = false;
                if (poolShouldBeFull)
                    SetFrozen(tile_ladder_pool, true);
                yield break;
            }
            // Sets water and shaper to the top without animation. With the shaper's node at 2 both
            // shaper waits below are passed over, and the next pass finds level 1 and finishes.
            if (Time.SinceSceneLoad < 2)
            {
                (level, factor) = (1, 1);
                mecaDes_waterShaper.initialNode = 2;
                mecaDes_waterShaper.SetProgress(1);
                SetLevel(1);
            }
            if (cubeisInsidePool && cube.Transform.Parent != cube_pool_parent)
            {
                // The parent moves to the cube before taking it as a child, so the cube does not
                // jump when it is attached.
                cube_pool_parent.Position = cube.Transform.Position;
                cube.Transform.Parent = cube_pool_parent;
                yield return Wait.Frame;
            }
            if (PoolLevel > 0 && mecaDes_waterShaper.initialNode == 0)
            {
                mecaDes_waterShaper.initialNode = 1;
                // The water level stands still until the shaper nears its middle; a drain asked
                // for meanwhile ends the routine.
                while (mecaDes_waterShaper.currentProgress < ShaperReachedMiddle)
                {
                    if (!poolShouldBeFull)
                        yield break;
                    yield return Wait.Frame;
                }
                factor *= ShaperStep;
            }
            // Past half full, a cube in reach of the inflow is pushed alongside the fill. The push
            // runs as its own routine, so the water keeps rising.
            if (triggerToPushCubeTouching && PoolLevel > 0.5f && !cubeisBeingPushed && !poolCubeHasBeenPushed)
                Run(R_PushWhileFillingPool());
            if (PoolLevel > 0.51f && mecaDes_waterShaper.initialNode < 2)
            {
                mecaDes_waterShaper.initialNode = 2;
                while (mecaDes_waterShaper.currentProgress < ShaperAtTop)
                {
                    if (!poolShouldBeFull)
                        yield break;
                    // The water goes on rising while the shaper travels, at 0.7 of the current
                    // rate: 0.2 * 0.8 * 0.7, or 0.112 a second.
                    level = MathF.Min(level + factor * FillSpeed * Time.Delta * 0.7f, 1);
                    SetLevel(level);
                    yield return Wait.Frame;
                }
                factor *= ShaperStep;
            }
            level = MathF.Min(level + FillSpeed * Time.Delta * factor, 1);
            SetLevel(level);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_EmptyPool()
    {
        yield return Wait.Frame;
        poolShouldBeFull = false;
        yield return wait1secs;
        waterdrops_pool.freezeEmission = true;
        // Starts from the level the water has now, so a fill cut short drains from where it
        // stopped.
        var (level, factor) = (PoolLevel, FirstDrainFactor);
        while (true)
        {
            if (poolShouldBeFull || level <= 0)
            {
                // Level 0 puts an unpushed cube at its resting place and a pushed one on the
                // shelf, after which it may be moved again.
                UpdateLightBoxHeight(0);
                cube_light_pool.canBeMoved = true;
                SetFrozen(tile_ladder_pool, false);
                yield return wait1secs;
                // The flag is read again after the wait, since the pool may have been told to fill
                // in that second.
                if (!poolShouldBeFull)
                {
                    SetFrozen(tile_ladder_pool, false);
                    SetCubeTileFrozen(true);
                }
                yield break;
            }
            level = MathF.Max(level - FillSpeed * Time.Delta * factor, 0);
            if (PoolLevel < 0.6f && mecaDes_waterShaper.initialNode > 1)
            {
                // The shaper leaves the top while the water sinks at 0.4 of the rate. Then the
                // factor goes from 0.64 to 0.8 and the main loop takes over.
                mecaDes_waterShaper.initialNode = 1;
                while (mecaDes_waterShaper.currentProgress > ShaperLeftTop)
                {
                    if (poolShouldBeFull)
                        yield break;
                    level = MathF.Max(level - factor * FillSpeed * Time.Delta * 0.4f, 0);
                    SetLevel(level);
                    yield return Wait.Frame;
                }
                factor /= ShaperStep;
                yield return wait01secs;
            }
            if (PoolLevel <= 0.1f && mecaDes_waterShaper.initialNode != 0)
            {
                var last = level;
                // The last tenth drains to 0 before the shaper moves, so the shaper goes down only
                // after the water has gone.
                while (PoolLevel > 0)
                {
                    if (poolShouldBeFull)
                        yield break;
                    last = MathF.Max(last - factor * FillSpeed * Time.Delta * 0.7f, 0);
                    SetLevel(last);
                    yield return Wait.Frame;
                }
                mecaDes_waterShaper.initialNode = 0;
                // The inner routine's waits are passed on one by one, so nothing below runs until
                // the shaper is at the bottom.
                foreach (var wait in R_SettleShaper())
                    yield return wait;
                mecaDes_waterShaper.SetProgress(0);
                // A trace is left in the level so that the loop makes another ordinary pass,
                // brings it to 0 and leaves through the exit above.
                level = 0.001f;
                factor /= ShaperStep;
            }
            SetLevel(level);
            yield return Wait.Frame;
        }
    }

    /// <summary>Watches the shaper on its way to the bottom, and puts it there if it stops short.</summary>
    IEnumerable<Wait> R_SettleShaper()
    {
        // The first recorded value is far beyond any progress, so the first comparison cannot be
        // taken for a standstill.
        var (recorded, frame) = (10000f, 0);
        while (mecaDes_waterShaper.currentProgress > ShaperAtBottom)
        {
            if (frame++ % 2 == 0)
            {
                // Compared every second frame: a change of 0.01 or less since the last reading
                // counts as stuck, and the shaper is put at 0 by force.
                if (MathF.Abs(mecaDes_waterShaper.currentProgress - recorded) <= ShaperStuckWithin)
                {
                    mecaDes_waterShaper.SetProgress(0);
                    yield return Wait.Frame;
                    mecaDes_waterShaper.currentProgress = 0;
                    yield break;
                }
                recorded = mecaDes_waterShaper.currentProgress;
            }
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_FloatingBox()
    {
        lightboxisFloating = true;
        pivotingPointLightBoxParent = startPosLightBoxParent.WithY(FullHeight);
        // Counting time from here starts the sine at 0, so the float begins at full height without
        // a jump. It then moves 0.1 up and down, once in about 4.2 seconds.
        var startingTime = Time.SinceLaunch;
        while (lightboxisFloating && poolShouldBeFull)
        {
            var bob = BobHeight * MathF.Sin((Time.SinceLaunch - startingTime) * BobRate);
            cube_pool_parent.Position = pivotingPointLightBoxParent + Vector3.Up * bob;
            yield return Wait.Frame;
        }
        lightboxisFloating = false;
    }

    /// <summary>The fall, let out of the right portal back into the pool, drives the floating cube across to the shelf.</summary>
    IEnumerable<Wait> R_CheckToPushCube()
    {
        yield return wait1secs;
        if (poolCubeHasBeenPushed)
            yield break;
        // Waits for a nearly full pool, and gives up if the cube leaves the trigger or another
        // push begins.
        while (PoolLevel < 0.95f)
        {
            if (!triggerToPushCubeTouching || cubeisBeingPushed)
                yield break;
            yield return Wait.Frame;
        }
        // Only the push that this watch starts is its own to carry out; the inflow's runs by itself.
        var pushes = false;
        while (!pushes)
        {
            if (!triggerToPushCubeTouching || cubeisBeingPushed)
                yield break;
            // All three are needed: the cube afloat, the fall caught on the left, and the right
            // portal aimed back at the pool.
            if (lightboxisFloating && isWaterFallTeleporting && RightPortalPoursBack)
            {
                yield return BeforePush;
                // The inflow may have begun its own push meanwhile; the cube goes across once.
                if (cubeisBeingPushed || poolCubeHasBeenPushed)
                    yield break;
                poolCubeHasBeenPushed = cubeisBeingPushed = pushes = true;
                // Ends R_FloatingBox, which would otherwise keep writing the position that the
                // slide is about to move.
                lightboxisFloating = false;
            }
            else
                yield return Wait.Frame;
        }
        foreach (var wait in R_Splash(cube_pool_parent.Position.WithY(-0.45f)))
            yield return wait;
        foreach (var wait in R_SlideToLanding())
            yield return wait;
    }

    /// <summary>The water that pours back in as the pool fills carries the cube across to the shelf.</summary>
    IEnumerable<Wait> R_PushWhileFillingPool()
    {
        if (poolCubeHasBeenPushed)
            yield break;
        // Both flags are set before the splash's waits, so that R_CheckToPushCube cannot start a
        // second push during them.
        poolCubeHasBeenPushed = cubeisBeingPushed = true;
        foreach (var wait in R_Splash(cube_pool_parent.Position + Vector3.Up * 0.22f))
            yield return wait;
        foreach (var wait in R_SlideToLanding())
            yield return wait;
    }

    IEnumerable<Wait> R_Splash(Vector3 beside)
    {
        var splash = particle_cubePool_splash1.Transform;
        // The splash sits 0.52 to the left of the cube and faces right, towards it. It must be
        // placed before it is turned, because the point it looks at is worked out from its
        // position.
        splash.Position = beside - Vector3.Right * 0.52f;
        splash.LookAt(splash.Position + Vector3.Right);
        yield return Wait.Frame;
        particle_cubePool_splash1.Play();
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_SlideToLanding()
    {
        var (start, landing) = (cube_pool_parent.Position, tile_landingCubePool);
        var target = landing.Transform.Position.WithY(FullHeight);
        for (var u = 0f; ; )
        {
            // The height is worked out again each frame from the current water level, so the cube
            // rises or sinks with the pool while it crosses, but not below -1.5.
            var height = MathF.Max(Maths.Lerp(startPosLightBoxParent.Y, FullHeight, PoolLevel), LowestPush);
            (start.Y, target.Y) = (height, height);
            u += Time.Delta * SlideRate;
            // The crossing takes five seconds. The capped value makes the last frame land exactly
            // on the target, and the curve softens both ends: a quarter of the time covers about
            // 0.16 of the way, half the time half.
            var eased = MathF.Min(u, 1);
            cube_pool_parent.Position = Maths.Slerp(start, target, eased * eased * (3 - 2 * eased));
            if (u >= 1)
                break;
            yield return Wait.Frame;
        }
        var cube = cube_light_pool;
        // The old tile is released before the landing tile replaces it, as the reference to it is
        // lost afterwards.
        cube.closestWaypoint?.unfreeze();
        (cube.closestWaypoint, cube.closestWaypointT) = (landing, landing.Transform);
        // From here on, level changes and bobbing are centred on the landing tile instead of the
        // starting one.
        startPosLightBoxParent = landing.Transform.Position + Vector3.Up * 0.5f;
        // Cleared before StartFloatingBox, which returns without doing anything while a push is
        // marked as running.
        cubeisBeingPushed = false;
        StartFloatingBox();
    }
}
