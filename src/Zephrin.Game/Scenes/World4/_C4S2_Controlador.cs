/*
 * Sets the scene up according to where the hero comes from, then runs a sequence for the fall and
 * for each lit cube he delivers. BeginScene needs SetInitialVariables first, as it chooses
 * comesFrom, hascubestatus and moveToInitial for the steps after it. Triggers start the fall or
 * send him to a side scene, sensors start the two phases through RunAnimation, and the final
 * launcher's message completes the world. While busyMovingCamera is set, the fall, the exits and
 * the sensors do not respond. What he carries crosses between scenes as numbers in MySingleton.
 */
namespace Zephrin.Game;

/// <summary>The centre of world 4: the hero falls into it, and brings a lit cube back from each of two side scenes.</summary>
public sealed partial class _C4S2_Controlador : CubeErrandScript
{
    public const int FallTrigger = 0,
        FirstExit = 43,
        SecondExit = 44;
    public const int FirstSensor = 1,
        SecondSensor = 2;

    public enum comingFrom
    {
        /// <summary>
        /// Stands for every arrival that is not a return from a side scene.
        /// </summary>
        part0,
        part1,
        part2,
    }

    /// <summary>
    /// Values other than normal make the scene start as a return with a lit cube, whatever the cube
    /// note says.
    /// </summary>
    public enum debug_statusPhase
    {
        normal,
        s3done,
        s4done,
    }

    /// <summary>
    /// The order differs from the note numbers: cubeoff is 1 here, but DarkCube is 2. Convert
    /// through the switch in Return, not by a cast.
    /// </summary>
    public enum cubeStatus
    {
        none,
        cubeoff,
        cubeon,
    }

    public comingFrom comesFrom;
    public debug_statusPhase debug_currentPhase;
    public cubeStatus hascubestatus;
    public MecaDeslizante meca_pasarela1 = null!;
    public MecaDeslizante meca_pasarela2 = null!;
    public MecaDeslizante meca_dock1 = null!;
    public MecaDeslizante meca_dock2 = null!;
    public MecaDeslizante meca_cylinder1 = null!;
    public MecaDeslizante meca_cylinder2 = null!;
    public ParticleSystem particle_dust_pasarela1 = null!;
    public ParticleSystem particle_dust_pasarela2 = null!;
    public SenderoTile part0_goToTile = null!;
    public SenderoTile partI_startTile = null!;
    public SenderoTile partI_goToTile = null!;
    /// <summary>
    /// An index into CameraNodes. The fall ends on this view as well, because he lands where the
    /// first phase is played.
    /// </summary>
    public int partI_cameranode = 1;
    public SenderoTile partII_startTile = null!;
    public SenderoTile partII_goToTile = null!;
    public int partII_cameranode = 2;
    public int partII_B_cameranode = 3;
    public ParticleSystem particles_stars2 = null!;
    public LightBox cube_lightBox1 = null!;
    public LightBox cube_lightBox2 = null!;
    public WaterMirrorReflection waterMirrorBottom = null!;
    public AmbienceSound ambience_tofade = null!;
    public MecaDeslizante meca_finalCharger = null!;
    public Launcher final_launcher = null!;

    SenderoTile moveToInitial = null!;
    CameraShake mCameraShake = null!;

    public override IEnumerable<Wait> BeginScene()
    {
        SetInitialVariables();
        SetCubePositions();
        // After a return he sets out from the start tile, so the walk has to end before that tile
        // is frozen.
        yield return Run(R_WalkIn(moveToInitial, setOff: Wait.Frame));
        // With the cube lit, there is no reason to go back.
        if (hascubestatus == cubeStatus.cubeon)
            (comesFrom == comingFrom.part2 ? partII_startTile : partI_startTile).freeze();
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // Boxes are handled before the filter and so get their hover even during a sequence. An
        // exit counts when he leaves its trigger at or beyond extra, along Z for the first and X
        // for the second; stepping back out on the near side does nothing.
        if (identifier == ExtraHoverTrigger)
            LiftBox(tr, identifier, isEntering);
        else if (tr != persoT || busyMovingCamera)
            return;
        else if (identifier == FallTrigger && isEntering)
            RunAnimation(0);
        else if (identifier == FirstExit && !isEntering && persoT.Position.Z >= extra)
            LeaveFor(scenesAhead: 1);
        else if (identifier == SecondExit && !isEntering && persoT.Position.X >= extra)
            LeaveFor(scenesAhead: 2);
    }

    public override void MessageOfSensor(
        SensorBox.kindOfSensor kind,
        BoxMechanism? connectedTo,
        int identifier,
        bool isOn,
        float extra
    )
    {
        // Each sensor accepts only its own cube. The sensor number doubles as the phase number:
        // FirstSensor is 1 and starts phase 1.
        if (
            isOn
            && !busyMovingCamera
            && (
                (identifier == FirstSensor && connectedTo == cube_lightBox1)
                || (identifier == SecondSensor && connectedTo == cube_lightBox2)
            )
        )
            RunAnimation(identifier);
    }

    public override void MessageGeneric(EngineObject? objeto, int arg1, int arg2, float value)
    {
        // Only the sender matters here; R_FinalAnimation turns this launcher on as the last step
        // of phase 2.
        if (objeto == final_launcher.Object)
            EndScene();
    }

    public void RunAnimation(int number)
    {
        // The fall goes on to the next test and returns there, so it leaves the water's reflection
        // frozen; only a phase reaches the thaw below.
        if (number == 0)
            Run(R_Animation_FreeFall());
        if (number is not (1 or 2))
            return;
        Run(number == 1 ? R_FinishedPhase1() : R_FinishedPhase2());
        waterMirrorBottom.FreezeReflection(false);
    }

    public void EndScene() => CompletedWorld(4);

    protected override void OnStart()
    {
        base.OnStart();
        (mcameraMotion, mMotionBlur, mCameraShake) = (
            mCamara.Require<StreakBlur>(),
            mCamara.Require<MotionBlur>(),
            mCamara.Require<CameraShake>()
        );
        // The effects stay off until the fall or the final animation turns them on.
        mcameraMotion.Enabled = mMotionBlur.Enabled = mCameraShake.Enabled = false;
        // Bodies found under the glass object are the ones R_Plunge sets loose, so a new shard
        // needs only to be a child of it.
        part0_shardsGlassesRB.AddRange(part0_shardsGlass.GetAllInChildren<Body>());
    }

    static void Place(MecaDeslizante slider, int end)
    {
        // Setting the target together with the progress puts the part in place at once; the target
        // alone would make it slide there.
        slider.initialNode = end;
        slider.SetProgress(end);
    }

    static bool ComesFrom(string scene) =>
        MySingleton.GetString(SceneNotes.ComesFromScene) == scene
        || MySingleton.GetString(SceneNotes.ComesFromSceneFaked) == scene;

    /// <summary>A return finds the scene as the fall, or the first phase, left it.</summary>
    void SetInitialVariables()
    {
        // The first side is tested first and wins if both tests hold. These two parts stand at 1
        // because the fall moves them there.
        if (ComesFrom(SceneNames.World4FirstSide) || debug_currentPhase == debug_statusPhase.s3done)
        {
            Place(meca_pasarela1, 1);
            Place(meca_dock1, 1);
            Return(comingFrom.part1, partI_startTile, partI_goToTile, partI_cameranode);
        }
        else if (ComesFrom(SceneNames.World4SecondSide) || debug_currentPhase == debug_statusPhase.s4done)
        {
            // These lines repeat the outcome of R_FinishedPhase1: walkway 2 out, cylinder 1 down
            // at node 0, dock 1 gone and dock 2 at 1. Whoever changes that routine must keep them
            // in step.
            Place(meca_pasarela2, 1);
            Place(meca_cylinder1, 0);
            meca_dock1.Object.Active = false;
            Place(meca_dock2, 1);
            particles_stars2.Play();
            Return(comingFrom.part2, partII_startTile, partII_goToTile, partII_cameranode);
        }
        else
            (comesFrom, hascubestatus, moveToInitial) = (comingFrom.part0, cubeStatus.none, part0_goToTile);
        // Only the arrival that leads to the fall starts with a frozen reflection.
        waterMirrorBottom.FreezeReflection(comesFrom == comingFrom.part0);
    }

    void Return(comingFrom side, SenderoTile entrance, SenderoTile walkInTile, int cameraNode)
    {
        (comesFrom, moveToInitial) = (side, walkInTile);
        (persoT.Position, perso.actualTile) = (entrance.Transform.Position, entrance);
        // The node and the camera's position are set together, so the view starts there without a
        // move.
        CurrentNode = CameraNodes[cameraNode];
        mCamaraT.Position = CurrentNode.Position;
        StopFallParticles();

        MySingleton.SetString(SceneNotes.ComesFromSceneFaked, "");
        // In a debug phase the note is not read and the cube counts as lit. A number outside the
        // three known ones leaves the field as it was.
        hascubestatus = (
            debug_currentPhase == debug_statusPhase.normal ? MySingleton.GetIntNumber(SceneNotes.CubeToCentre) : LitCube
        ) switch
        {
            NoCube => cubeStatus.none,
            LitCube => cubeStatus.cubeon,
            DarkCube => cubeStatus.cubeoff,
            _ => hascubestatus,
        };
        // The note is used up once read, so it describes a single return.
        MySingleton.SetIntNumber(SceneNotes.CubeToCentre, NoCube);
    }

    void SetCubePositions()
    {
        // Without a cube both boxes stay as the scene has them. Otherwise the one for the side he
        // comes from is activated before FakeCatchCube attaches it to him.
        if (hascubestatus == cubeStatus.none)
            return;
        var cube = comesFrom == comingFrom.part2 ? cube_lightBox2 : cube_lightBox1;
        cube.Object.Active = true;
        Run(FakeCatchCube(hascubestatus == cubeStatus.cubeon, cube, reach: 1));
    }

    void LeaveFor(int scenesAhead)
    {
        // Set first, so that neither exit can start a second jump. The note becomes 1 for a lit
        // cube, 2 for a dark one, and 0 for empty hands or another kind of box; the side scene
        // reads it in TakeCubeFromCentre.
        busyMovingCamera = true;
        MySingleton.SetIntNumber(
            SceneNotes.CubeFromCentre,
            perso.movingBox is LightBox cube ? (cube.isLighten ? LitCube : DarkCube) : NoCube
        );
        ambience_tofade.FadeOutVolume();
        JumpToRelativeScene(scenesAhead);
    }

    IEnumerable<Wait> R_FinishedPhase1()
    {
        // The steps wait for each other: the cube goes, the hero rides, and then the second
        // walkway slides out. Dock 2 moves only once that walkway has reached 0.955, and with it
        // phase 2 becomes possible.
        yield return Run(R_SendCubeAway(cube_lightBox1, meca_dock1));
        particles_stars2.Play();
        yield return Run(R_RideCylinder(meca_pasarela1, meca_cylinder1, partII_cameranode));
        meca_pasarela2.initialNode = 1;
        while (meca_pasarela2.currentProgress < 0.955f)
            yield return Wait.Frame;
        particle_dust_pasarela2.Play();
        meca_dock2.initialNode = 1;
    }

    IEnumerable<Wait> R_FinishedPhase2()
    {
        yield return Run(R_SendCubeAway(cube_lightBox2, meca_dock2));
        yield return Run(R_RideCylinder(meca_pasarela2, meca_cylinder2, partII_B_cameranode));
        yield return wait1secs;
        Run(R_FinalAnimation());
    }

    IEnumerable<Wait> R_SendCubeAway(LightBox cube, MecaDeslizante dock)
    {
        busyMovingCamera = true;
        // As a child of the dock the cube travels with it and vanishes when the dock is
        // deactivated.
        cube.Transform.Parent = dock.thisTransform;
        yield return Wait.Frame;
        yield return wait05secs;
        dock.initialNode = 0;
        while (dock.currentProgress > 0.1f)
            yield return Wait.Frame;
        dock.Object.Active = false;
    }

    IEnumerable<Wait> R_RideCylinder(MecaDeslizante walkway, MecaDeslizante cylinder, int cameraNode)
    {
        yield return wait05secs;
        walkway.initialNode = 0;
        yield return Wait.Seconds(2);
        // He must be the cylinder's child before it moves, or it would leave without him. The
        // walkway gets two seconds to withdraw first.
        persoT.Parent = cylinder.thisTransform;
        yield return Wait.Frame;
        cylinder.initialNode = 0;
        // Cleared before the camera sweep, so triggers and sensors respond again while the view is
        // still moving.
        busyMovingCamera = false;

        var (start, end) = (mCamaraT.Position, CameraNodes[cameraNode].Position);
        foreach (var t in Sweep(0.1f))
        {
            mCamaraT.Position = Maths.Slerp(start, end, Ease.InOutSine.At(t));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_FinalAnimation()
    {
        yield return Wait.Frame;
        yield return wait01secs;
        meca_finalCharger.initialNode = 1;
        (mCameraShake.Enabled, mCameraShake.shakeDuration) = (true, 1);
        yield return wait1secs;
        mCameraShake.Enabled = false;
        // The shake ends after its second whether or not the charger has arrived; the launcher
        // waits until the charger has covered 80 % of its way.
        while (meca_finalCharger.currentProgress < 0.8f)
            yield return Wait.Frame;
        final_launcher.TurnOn();
    }
}
