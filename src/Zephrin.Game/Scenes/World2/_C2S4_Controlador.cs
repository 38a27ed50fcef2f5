/*
 * Ties the wheel-driven ramp to the laser fence, the cube and the final launcher. Two trigger
 * volumes watch the ramp's end piece: one raises or drops the fence, the other opens or closes the
 * ramp's tiles to boxes. Each progress report goes to FollowRamp, which runs the slide, and fades
 * the ramp's shadow. Both halves of the class share the cube's state, and ReseatCube is their
 * common way to tie it to a tile. A sensor switches the launcher, and the launcher's message
 * completes the world.
 */
namespace Zephrin.Game;

/// <summary>World 2, last scene: a wheel tilts a ramp, so that the lit cube slides off it and flies past a laser fence.</summary>
public sealed partial class _C2S4_Controlador : StoryScript
{
    /// <summary>The two volumes that the ramp's end piece enters.</summary>
    public const int FenceTrigger = 0,
        RampTilesTrigger = 1;
    public const int Wheel = 555;

    const float SinkDepth = 0.07f;

    public SenderoTile tile_start = null!;
    public SceneObject parentOfFence = null!;
    public List<LaserLightRayFence> laserFence = [];
    public ParticleSystem particles_laserSparks = null!;
    public Renderer renderer_shadowRamp = null!;
    public float shadowramp_maxAlpha = 0.5f;
    public MecaRotante meca_ramp = null!;
    public LightBox cube_lightBox = null!;
    public SensorGenericTrigger ramp_trigger_whole = null!;
    public Transform ramp_trigger_end = null!;
    public SenderoTile[] waypoints_ramp = [];
    public Transform fakeBaldosaToHide = null!;
    public Launcher finalLauncher = null!;
    public bool beamAlreadyLaunched;
    public WheelHelper wheelHelper = null!;
    public bool alreadyWheelHelped;

    Transform cube_lightBoxT = null!;
    Material mat_shadowRamp = null!;
    Vector3 renderShadowRampPos;
    Vector3 fakeBaldosaStartPos;

    /// <summary>
    /// The ramp's trigger keeps the list of what is inside it, so this is true only while the cube
    /// is in that volume.
    /// </summary>
    bool IsCubeOnRamp => ramp_trigger_whole.collisionArray.Contains(cube_lightBoxT);

    public override IEnumerable<Wait> BeginScene()
    {
        Run(R_WalkIn(tile_start, setOff: wait05secs));
        yield return Wait.Frame;
        yield return Wait.Frame;
        // This needs the positions and the list of beams that OnStart collects.
        SetInitialLaserFenceOff();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        LiftBox(tr, identifier, isEntering);
        if (tr != ramp_trigger_end || identifier is not (FenceTrigger or RampTilesTrigger))
            return;
        if (identifier == RampTilesTrigger)
            AllowBoxesOnRamp(isEntering);
        else if (isEntering)
            RaiseFence();
        else
            SetInitialLaserFenceOff();
        // When the end piece leaves either volume with the cube on the ramp, the cube is locked,
        // and stays so until the ramp returns or a flight ends.
        if (!isEntering && IsCubeOnRamp)
            cube_lightBox.canBeMoved = false;
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        // The launcher follows the sensor both ways, so it goes off again when the sensor does.
        if (isOn)
            finalLauncher.TurnOn();
        else
            finalLauncher.TurnOff();
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        FollowRamp(progress);
        // The shadow is strongest with the ramp down: with the default limit, progress 0 gives an
        // alpha of 0.5, 0.25 gives 0.375 and 1 gives none.
        mat_shadowRamp.Color = mat_shadowRamp.Color.WithAlpha((1 - progress) * shadowramp_maxAlpha);
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        if (objeto == finalLauncher.Object)
            EndScene();
        else if (arg1 == Wheel && arg2 == 1)
            WheelHelp_Show();
        else if (arg1 == Wheel && arg2 == 0)
            WheelHelp_Hide();
    }

    /// <summary>
    /// The saved positions are restored as they are, so repeated calls change nothing more.
    /// </summary>
    public void SetInitialLaserFenceOff()
    {
        (renderer_shadowRamp.Transform.Position, fakeBaldosaToHide.Position) = (
            renderShadowRampPos,
            fakeBaldosaStartPos
        );
        foreach (var beam in laserFence)
            beam.TurnOff();
    }

    public void EndScene()
    {
        if (beamAlreadyLaunched)
            return;
        beamAlreadyLaunched = true;
        CompletedWorld(2);
    }

    public void WheelHelp_Show()
    {
        if (!alreadyWheelHelped)
            wheelHelper.ShowHelp();
    }

    public void WheelHelp_Hide() => wheelHelper.HideHelp();

    /// <summary>
    /// RaiseFence calls this, so bringing the ramp down marks the hint as learned; it is saved once
    /// and WheelHelp_Show then stays quiet.
    /// </summary>
    public void WheelHelp_FlagDone()
    {
        if (alreadyWheelHelped)
            return;
        alreadyWheelHelped = true;
        App.Preferences.SetInt(PreferenceKeys.WheelHelped, 1);
        App.Preferences.Save();
    }

    /// <summary>
    /// This clears only the flag in memory; the saved preference keeps its value.
    /// </summary>
    public void WheelHelperStatus() => alreadyWheelHelped = false;

    public Quaternion GetRotationForCube() => Quaternion.AngleAxis(90, Vector3.Forward);

    // A ramp that reports its first progress from its own start hook must find these ready.
    protected override void OnCreate()
    {
        base.OnCreate();
        cube_lightBoxT = cube_lightBox.Transform;
        mat_shadowRamp = renderer_shadowRamp.OwnMaterial();
    }

    protected override void OnStart()
    {
        base.OnStart();
        laserFence.AddRange(parentOfFence.GetAllInChildren<LaserLightRayFence>());
        (renderShadowRampPos, fakeBaldosaStartPos) = (
            renderer_shadowRamp.Transform.Position,
            fakeBaldosaToHide.Position
        );
    }

    void RaiseFence()
    {
        // The offset starts from the saved position, not the present one, so raising the fence
        // twice does not sink the shadow twice.
        renderer_shadowRamp.Transform.Position = renderShadowRampPos + Vector3.Down * SinkDepth;
        fakeBaldosaToHide.Position = fakeBaldosaStartPos + Vector3.Down * SinkDepth + Vector3.Right * 0.05f;
        particles_laserSparks.Play();
        foreach (var beam in laserFence)
            beam.TurnOn();
        // This opens the cube's own tile as well, so ReseatCube has to follow to close it again.
        // It is left out while a slide routine is in charge of the cube.
        SetFrozen(waypoints_ramp, false);
        if (IsCubeOnRamp && !slide_alreadyChecking && !cube_lightBox.dontCheckWaypoints)
            ReseatCube();
        cube_lightBox.canBeMoved = true;
        WheelHelp_FlagDone();
    }

    void AllowBoxesOnRamp(bool allowed)
    {
        foreach (var tile in waypoints_ramp)
        {
            // The tile under the cube stays frozen, or the hero could walk into the cube.
            if (allowed && tile != cube_lightBox.closestWaypoint)
                tile.unfreeze();
            tile.avoidBoxesHere = !allowed;
            if (!allowed || !IsCubeOnRamp)
                continue;
            // The search is repeated after each tile opens to boxes, so the cube's tile is chosen
            // again as more of them become available.
            ReseatCube();
            cube_lightBox.canBeMoved = true;
        }
    }

    /// <summary>
    /// Finds the cube's nearest tile, records it as the previous one too, so that the two agree,
    /// and freezes it. The tile it held before is not thawed here; callers do that where the tile
    /// may change. With no tile found, nothing is frozen.
    /// </summary>
    void ReseatCube()
    {
        cube_lightBox.CheckClosestWaypoint();
        cube_lightBox.lastClosestWaypoint = cube_lightBox.closestWaypoint;
        cube_lightBox.closestWaypoint?.freeze();
    }
}
