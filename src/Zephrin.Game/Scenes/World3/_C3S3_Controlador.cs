/*
 * Plays the arrival over the footbridge, then lets wheel-driven pistons carry the cube to its
 * sensor. Each progress message first refreshes the limits that pistons 2 and 3 put on each other,
 * then moves the reporting piston to a node within them. When piston 1 is low enough and the cube
 * is in the final trigger, a scripted fall takes the cube to the sensor and starts FinalAnimation.
 * A cube that enters the lost-cube trigger reloads the scene instead.
 */
namespace Zephrin.Game;

/// <summary>World 3, last scene: three wheels work three interlocked pistons, which pass the cube down to its sensor.</summary>
public sealed partial class _C3S3_Controlador : StoryScript
{
    public const int PhysicsTrigger = 0,
        BridgeTrigger = 20,
        LostCubeTrigger = 99;

    public LightBox boxToCatch = null!;
    public SenderoTile moveToInitial = null!;
    public SenderoTile moveToInitial2 = null!;
    public MecaDeslizante mecaDes_Parasela = null!;
    public ParticleSystem dust_pasarela = null!;
    public bool persoOnBridge;

    /// <summary>They report with the identifiers 1, 2 and 3.</summary>
    public MecaDeslizante meca_piston1 = null!;
    public MecaDeslizante meca_piston2 = null!;
    public MecaDeslizante meca_piston3 = null!;
    public MecaRotante meca_rota2 = null!;
    public MecaRotante meca_rota3 = null!;
    public SenderoTile tile_drophole = null!;
    public SensorGenericTrigger trig_physicKinect = null!;
    public SensorGenericTrigger trig_final = null!;
    public Launcher finalLauncher = null!;
    public BoxMechanism cube_light = null!;
    public bool cubeHasAlreadyFallen;
    public SensorBox final_Sensor = null!;
    public bool reloadingScene;
    public bool beamAlreadyLaunched;
    public AudioSource audioSource = null!;
    public AudioClip clip_thump = null!;

    Transform cube_lightT => cube_light.Transform;

    /// <summary>The hero takes the cube, rides the footbridge across and steps off, and the bridge goes back.</summary>
    public override IEnumerable<Wait> BeginScene()
    {
        BeginOpening();
        while (thisFade.alpha > 0)
            yield return Wait.Frame;
        var volume = boxToCatch.mAudioSource.Volume;
        // The box is muted while the hero picks it up, and its own volume is put back afterwards.
        boxToCatch.mAudioSource.Volume = 0;
        SendHeroTo(moveToInitial, boxToCatch);
        // The first loop waits for the pick-up animation to start and the second for it to end.
        // With the second alone, the routine would run on before the hero had reached the box.
        while (!perso.myAnim.IsIn(HeroState.TakeBox))
            yield return Wait.Frame;
        while (perso.myAnim.IsIn(HeroState.TakeBox))
            yield return Wait.Frame;
        busyMovingCamera = true;
        yield return wait05secs;

        boxToCatch.mAudioSource.Volume = volume;
        busyMovingCamera = true;
        mecaDes_Parasela.initialNode = 1;
        yield return wait05secs;
        while (mecaDes_Parasela.currentProgress < 0.95f)
            yield return Wait.Frame;
        do yield return Wait.Frame;
        while (isRunningBeginning);
        dust_pasarela.Play();
        while (mecaDes_Parasela.currentProgress < 0.99f)
            yield return Wait.Frame;
        TestHaptic.SendVibrationStrong();
        audioSource.PlayOnce(clip_thump);
        yield return wait1secs;

        busyMovingCamera = true;
        SendHeroTo(moveToInitial2);
        yield return wait1secs;
        // The loop gives the hero at least a frame to set off, then waits until he is off the
        // bridge, as the bridge trigger reports, and standing still.
        do yield return Wait.Frame;
        while (persoOnBridge || perso.isMoving);
        // A child moves with its parent, so the hero is detached before the bridge slides back.
        persoT.Parent = null;
        yield return Wait.Frame;
        mecaDes_Parasela.initialNode = 0;
        while (mecaDes_Parasela.currentProgress > 0.9f)
            yield return Wait.Frame;
        busyMovingCamera = false;
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (tr == persoT && identifier == BridgeTrigger)
            persoOnBridge = isEntering;
        else if (tr != cube_lightT)
            return;
        else if (identifier == PhysicsTrigger)
            SwitchCubePhysics(isEntering);
        else if (identifier == ExtraHoverTrigger)
            cube_light.needsExtraHover = isEntering;
        else if (identifier == LostCubeTrigger && isEntering)
            Pre_ReloadScene();
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        if (isOn)
            FinalAnimation();
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        // The limits come first because the lockMaxNode used below must reflect the pistons'
        // present positions.
        CheckAndAdjustMecanisms();
        CheckTileStatus();
        if (identifier is < 1 or > 3)
            return;
        var piston =
            identifier == 1 ? meca_piston1
            : identifier == 2 ? meca_piston2
            : meca_piston3;
        // The node nearest the wheel's progress is capped by the interlock: with piston 2 up, a
        // node of 5 for piston 3 becomes 3.
        piston.initialNode = Math.Min(NodeAt(piston, progress), piston.lockMaxNode);
        CheckIfBoxShouldFall();
    }

    public override void MessageBoxMechanismAction(int identifier, bool hasBeenPlaced, float extra1, float extra2) =>
        CheckTileStatus();

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        if (objeto == finalLauncher.Object)
            EndScene();
    }

    public void EndScene()
    {
        if (beamAlreadyLaunched)
            return;
        beamAlreadyLaunched = true;
        CompletedWorld(3);
    }

    public void Pre_ReloadScene()
    {
        if (reloadingScene)
            return;
        reloadingScene = true;
        ReloadScene();
    }

    protected override void OnUpdate() => CheckIfBoxShouldFall();

    /// <summary>Pistons 2 and 3 share one shaft, so each holds the other back.</summary>
    void CheckAndAdjustMecanisms()
    {
        // With piston 2 at 0.1, piston 3 may go no further than node 3 and its wheel stops at
        // -180. With piston 3 at 0.6, piston 2 is held at node 0 and its wheel can hardly turn.
        // Otherwise each has its full range, up to its last control point.
        var (isSecondUp, isThirdOut) = (meca_piston2.currentProgress > 0.03f, meca_piston3.currentProgress > 0.515f);
        (meca_rota3.minRotationLimit, meca_piston3.lockMaxNode) = isSecondUp
            ? (-180, 3)
            : (-360, meca_piston3.controlpoints.Length - 1);
        (meca_rota2.minRotationLimit, meca_piston2.lockMaxNode) = isThirdOut
            ? (-0.15f, 0)
            : (-360, meca_piston2.controlpoints.Length - 1);
    }

    /// <summary>
    /// The tile over the drop stays frozen until piston 2 has come at least 0.9 of its way.
    /// </summary>
    void CheckTileStatus() => SetFrozen(tile_drophole, meca_piston2.currentProgress < 0.9f);

    void SwitchCubePhysics(bool isEntering)
    {
        var isBelow = cube_lightT.Position.Y <= trig_physicKinect.Transform.Position.Y;
        // The cube becomes kinematic when it enters from below or leaves upwards. Leaving
        // downwards hands it to physics, and entering from above changes nothing.
        if (isEntering == isBelow)
            cube_light.ConvertToKinematic();
        else if (isBelow && cube_light.thisRigidBody.IsKinematic)
            cube_light.ConvertToPhysic();
    }

    void CheckIfBoxShouldFall()
    {
        // Called on each update as well as on piston messages, since the cube may reach the
        // trigger when no piston is moving. The flag keeps the fall from starting twice.
        if (
            cubeHasAlreadyFallen
            || meca_piston1.currentProgress > 0.26f
            || !trig_final.collisionArray.Contains(cube_lightT)
        )
            return;
        cubeHasAlreadyFallen = true;
        Run(R_FakeFallCube());
    }

    IEnumerable<Wait> R_FakeFallCube()
    {
        // The fall writes the position directly, so physics must not move the cube as well.
        cube_light.ConvertToKinematic();
        yield return Wait.Frame;
        var (start, target) = (cube_lightT.Position, final_Sensor.Transform.Position + Vector3.Up / 2);
        for (float lerp = 0, rate = 1; lerp < 1; rate += Time.Delta * 1.1f)
        {
            lerp = MathF.Min(lerp + Time.Delta * rate, 1);
            // Squaring lerp makes the fall start slowly, and the rising rate speeds it up further:
            // at a lerp of 0.5 the cube has covered a quarter of the way.
            cube_lightT.Position = Maths.Lerp(start, target, lerp * lerp);
            yield return Wait.Frame;
        }
        // The cube's sensor list may still be empty on arrival, and taking its first entry then
        // would fail.
        while (cube_light.isOverSensors.Count == 0)
            yield return Wait.Frame;
        Run(cube_light.isOverSensors[0].PlaceOver(cube_lightT));
        yield return Wait.Frame;
        FinalAnimation();
    }
}
