/*
 * Turns the state of the three side halls into lights, closed tiles and a machine that may be run.
 * OnStart gives the stars and floor rings their own materials, which must be there when BeginScene
 * gathers the screens, calls SetInitialVariables and walks the hero in. From then on messages
 * drive the scene: doors jump to a hall, controls turn cylinders or start R_FinalAnimation, and
 * the launcher ends the world. Progress is read from MySingleton's notes and from dicc_auxC7 in
 * the save, and busyMovingCamera bars the doors during a jump or the machine's run.
 */
namespace Zephrin.Game;

/// <summary>
/// The power station, the centre of world 7. Three doors lead to its side halls; each hall put right lights its ring of the
/// screen tower and closes its door for good, and once all three are lit the tower's machine can be run.
/// </summary>
public sealed partial class _C7S1_Controlador : World7Script
{
    /// <summary>
    /// These must stay consecutive and in the build order of the halls, because a door's number
    /// becomes a scene offset by subtraction.
    /// </summary>
    public const int FirstDoor = 101,
        SecondDoor = 102,
        ThirdDoor = 103;
    public const int MiddleCylinderControl = 32,
        BottomCylinderControl = 33;
    public const int MachineControl = 99;

    /// <summary>A cylinder control turns its cylinder by this share of its own progress.</summary>
    const float CylinderShare = 0.2f;
    const float QuietSeconds = 2;
    static readonly Vector3 AlignedCylinders = new(0, -54, 0);

    public enum debugComingFrom
    {
        none,
        s2,
        s3,
        s4,
    }

    public SenderoTile? moveToInitial;
    public bool enableDebug;
    /// <summary>
    /// With enableDebug on, these replace the stored state of each hall and take the same values
    /// that EffectiveState gives: 0, 1 or 2.
    /// </summary>
    public int debug_finishedS2,
        debug_finishedS3,
        debug_finishedS4;
    public debugComingFrom debug_comingDrom;
    /// <summary>
    /// The first ring's colour with alpha 0, taken in OnStart; Show puts the alpha back to 1 to
    /// light a ring.
    /// </summary>
    public Color color_matFloorLeds;
    public Renderer rend_ledc7s2 = null!,
        rend_ledc7s3 = null!,
        rend_ledc7s4 = null!;
    public Material mat_ledc7s2 = null!,
        mat_ledc7s3 = null!,
        mat_ledc7s4 = null!;
    public SenderoTile tile_toLock_S2 = null!,
        tile_toLock_S3 = null!,
        tile_toLock_S4 = null!;
    public MecaDeslizante? mecaDes_doorS2,
        mecaDes_doorS3,
        mecaDes_doorS4;
    public SenderoTile tile_fromS2 = null!,
        tile_fromS3 = null!,
        tile_fromS4 = null!;
    public SenderoTile tile_fromS2moveTo = null!,
        tile_fromS3moveTo = null!,
        tile_fromS4moveTo = null!;
    public SceneObject stars_A = null!,
        stars_B = null!,
        stars_C = null!;
    public Material mat_starsA = null!,
        mat_starsB = null!,
        mat_starsC = null!;
    public Material mat_referenceStars = null!;
    public SceneObject screens_cylinderTop_parent = null!,
        screens_cylinderMid_parent = null!,
        screens_cylinderBot_parent = null!;
    /// <summary>
    /// Empty until BeginScene fills them, which it has to do before SetInitialVariables: Show would
    /// otherwise light nothing and raise no error.
    /// </summary>
    public VertexColorScreenColumn[] vertexScreens_Top = [],
        vertexScreens_Mid = [],
        vertexScreens_Bot = [];
    public MecaRotante mecaRot_cylinderMid = null!,
        mecaRot_cylinderBot = null!;
    /// <summary>
    /// Worked out once on arrival. A hall is put right in its own scene, so a change comes with a
    /// new load of this one.
    /// </summary>
    public bool puzzleIsPlayable;
    public MecaDeslizante meca_elevatorCylinders = null!;
    public ParticleSystem[] particles_steam = [];
    public ParticleSystem particles_dust = null!;
    public Launcher finalLauncher = null!;
    public bool hasFinishedPuzzle;

    public override IEnumerable<Wait> BeginScene()
    {
        vertexScreens_Top = screens_cylinderTop_parent.GetAllInChildren<VertexColorScreenColumn>();
        vertexScreens_Mid = screens_cylinderMid_parent.GetAllInChildren<VertexColorScreenColumn>();
        vertexScreens_Bot = screens_cylinderBot_parent.GetAllInChildren<VertexColorScreenColumn>();
        yield return Wait.Frame;
        // A hero who comes back through a door is already at home here: no title.
        showOverlayOnLoad = SetInitialVariables();
        // moveToInitial is read only now because SetInitialVariables points it at the tile to walk
        // to when he comes back through a door; otherwise it keeps its scene value, which may be
        // null.
        foreach (var wait in R_WalkInOpening(moveToInitial))
            yield return wait;
        yield return Wait.Frame;
        if (enableDebug && debug_finishedS2 > 0 && debug_finishedS3 > 0 && debug_finishedS4 > 0)
            Run(R_FinalAnimation());
        LaunchStorm();
        foreach (var wait in R_TrailerJump(new(30, SceneNames.World8Second)))
            yield return wait;
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        if (identifier == WaterTrigger)
            CountWater(tr, isEntering);
        else if (identifier is FirstDoor or SecondDoor or ThirdDoor && tr == persoT && isEntering && !busyMovingCamera)
        {
            busyMovingCamera = true;
            StopPlayingProgressive();
            // 101 gives 1, 102 gives 2 and 103 gives 3 scenes forward; each hall's ScenesBack must
            // undo the same distance.
            JumpToRelativeScene(identifier - FirstDoor + 1);
        }
    }

    public override void MessageMecanismChangedProgress(
        int identifier,
        float progress,
        bool externally,
        float extra1,
        float extra2
    )
    {
        if (identifier == MiddleCylinderControl)
            mecaRot_cylinderMid.SetProgress(progress * CylinderShare);
        else if (identifier == BottomCylinderControl)
            mecaRot_cylinderBot.SetProgress(progress * CylinderShare);
    }

    public override void MessageGeneric(EngineObject? objeto, int identifier, int code, float value)
    {
        // The launcher is known by its object alone, whatever the identifier or code. The
        // machine's control needs code 1 and three solved halls, and hasFinishedPuzzle lets it
        // start the machine once per visit.
        if (objeto == finalLauncher.Object)
        {
            StopPlayingProgressive();
            CompletedWorld(7);
        }
        else if (
            identifier == MachineControl
            && code == 1
            && puzzleIsPlayable
            && !hasFinishedPuzzle
            && Time.SinceSceneLoad > QuietSeconds
        )
        {
            hasFinishedPuzzle = true;
            Run(R_FinalAnimation());
        }
    }

    /// <summary>Nothing calls this: the world ends by the launcher.</summary>
    public void EndScene()
    {
        StopPlayingProgressive();
        CompletedWorld(7);
    }

    /// <summary>Nothing calls this: the machine runs by its control.</summary>
    public void FinalAnimation() => Run(R_FinalAnimation());

    protected override void OnStart()
    {
        base.OnStart();
        (mat_starsA, mat_starsB, mat_starsC) = AssignMaterialStars(mat_referenceStars, stars_A, stars_B, stars_C);
        Run(R_Blink_Billboard_Stars(mat_starsA, mat_starsB, mat_starsC));
        color_matFloorLeds = rend_ledc7s2.Material.Color.WithAlpha(0);
        // The colour is cleared before Own makes its copies, so rings that share this material all
        // start clear. The other order would clear the first ring alone.
        rend_ledc7s2.Material.Color = color_matFloorLeds;
        (mat_ledc7s2, mat_ledc7s3, mat_ledc7s4) = (Own(rend_ledc7s2), Own(rend_ledc7s3), Own(rend_ledc7s4));
    }

    /// <summary>
    /// The assignment yields the copy itself, so the field and the renderer hold the same material,
    /// and a later colour change shows on that ring only.
    /// </summary>
    static Material Own(Renderer renderer) => renderer.Material = renderer.Material.Copy();

    /// <summary>Puts him at the door he came back through, lights what has been solved, and says whether to show the title.</summary>
    bool SetInitialVariables()
    {
        // The note of the last scene picks the door he stands at; the debug choice counts only
        // with enableDebug on, as && binds before ||. With no match he is not moved and the title
        // is shown.
        var comesFrom = MySingleton.GetString(SceneNotes.ComesFromScene);
        var showsTitle = true;
        if (comesFrom == SceneNames.World7FirstSide || enableDebug && debug_comingDrom == debugComingFrom.s2)
            showsTitle = ComeBackAt(tile_fromS2, tile_fromS2moveTo);
        else if (comesFrom == SceneNames.World7SecondSide || enableDebug && debug_comingDrom == debugComingFrom.s3)
            showsTitle = ComeBackAt(tile_fromS3, tile_fromS3moveTo);
        else if (comesFrom == SceneNames.World7ThirdSide || enableDebug && debug_comingDrom == debugComingFrom.s4)
            showsTitle = ComeBackAt(tile_fromS4, tile_fromS4moveTo);

        // EffectiveState looks scenes up in this dictionary, so it has to exist before the Show
        // calls below.
        if (GameData.current.dicc_auxC7 is null)
        {
            GameData.current.dicc_auxC7 = [];
            SaveLoad.Save();
        }
        var states = (
            Show(
                SceneNotes.World7FirstSide,
                SceneNames.World7FirstSide,
                debug_finishedS2,
                vertexScreens_Top,
                mat_ledc7s2,
                1.8f
            ),
            Show(
                SceneNotes.World7SecondSide,
                SceneNames.World7SecondSide,
                debug_finishedS3,
                vertexScreens_Mid,
                mat_ledc7s3,
                3
            ),
            Show(
                SceneNotes.World7ThirdSide,
                SceneNames.World7ThirdSide,
                debug_finishedS4,
                vertexScreens_Bot,
                mat_ledc7s4,
                2.8f
            )
        );
        LockTileAndDoor(tile_toLock_S2, mecaDes_doorS2, states.Item1);
        LockTileAndDoor(tile_toLock_S3, mecaDes_doorS3, states.Item2);
        LockTileAndDoor(tile_toLock_S4, mecaDes_doorS4, states.Item3);
        // States 1 and 2 both count as solved: (2, 2, 1) makes the machine playable, (2, 2, 0)
        // does not.
        puzzleIsPlayable = states.Item1 > 0 && states.Item2 > 0 && states.Item3 > 0;
        return showsTitle;
    }

    bool ComeBackAt(SenderoTile door, SenderoTile walkTo)
    {
        (persoT.Position, perso.actualTile, moveToInitial) = (door.Transform.Position, door, walkTo);
        return false;
    }

    /// <summary>0 while unsolved in this run; 1 once solved and not yet shown here; 2 once shown, or solved before a restart.</summary>
    int EffectiveState(string key, string scene, int debugState)
    {
        if (enableDebug)
            return debugState;
        var state = MySingleton.GetIntNumber(key);
        // The note in memory wins. A hall just solved has 1 in both places and gives 1; after a
        // restart the note is 0 and the saved 1 gives 2, so the hall is lit without a flicker.
        return state == 0 && GameData.current.dicc_auxC7.GetValueOrDefault(scene) > 0 ? 2 : state;
    }

    /// <summary>A side hall solved before is lit at once; one just solved flickers up as he comes in.</summary>
    int Show(string key, string scene, int debugState, VertexColorScreenColumn[] screens, Material led, float seconds)
    {
        var state = EffectiveState(key, scene, debugState);
        if (state == 0)
            return state;
        foreach (var column in screens)
            if (state == 2)
                column.TurnOn_Instantly();
            else
                column.TurnOn(seconds, thenKeepOn: true);
        led.Color = color_matFloorLeds.WithAlpha(1);
        // The note moves on to 2 so that the next visit lights this hall at once, while the
        // returned 1 still tells LockTileAndDoor to wait for the hero.
        if (state == 1)
            MySingleton.SetIntNumber(key, 2);
        return state;
    }

    /// <summary>The door itself is left to its scenery: only the tile in it is closed.</summary>
    void LockTileAndDoor(SenderoTile tile, MecaDeslizante? door, int state)
    {
        if (state != 0)
            Run(R_LockTileAndDoor(tile, instant: state == 2));
    }

    IEnumerable<Wait> R_LockTileAndDoor(SenderoTile tile, bool instant)
    {
        // After a fresh solution the tile stays open until the hero's actual tile is this one, and
        // a moment longer; while he has not stood on it, the loop goes on and nothing is frozen.
        if (!instant)
        {
            yield return wait1secs;
            while (perso.actualTile != tile)
                yield return Wait.Frame;
            yield return wait05secs;
        }
        tile.freeze();
    }

    IEnumerable<Wait> R_FinalAnimation()
    {
        busyMovingCamera = true;
        Run(R_AlignCylinders());
        yield return wait1secs;
        foreach (
            var column in (VertexColorScreenColumn[])[.. vertexScreens_Top, .. vertexScreens_Mid, .. vertexScreens_Bot]
        )
            column.TurnOn(1, thenKeepOn: false);
        yield return wait1secs;
        yield return wait1secs;
        foreach (var steam in particles_steam)
            steam.Play();
        yield return wait3secs;
        particles_dust.Play();
        meca_elevatorCylinders.initialNode = 0;
        yield return wait1secs;
        yield return wait1secs;
        // The launcher comes on last, and its message to MessageGeneric is what ends the world.
        // The doors answer again right after.
        finalLauncher.TurnOn();
        busyMovingCamera = false;
    }

    /// <summary>The two lower cylinders swing into line with the top one within the first second of the machine's run.</summary>
    IEnumerable<Wait> R_AlignCylinders()
    {
        var goal = Quaternion.Euler(AlignedCylinders);
        var cylinders = (mecaRot_cylinderMid.thisTransform, mecaRot_cylinderBot.thisTransform);
        // The starts are kept fixed so that each frame blends from the same rotation; blending
        // from the current one would distort the easing.
        var starts = (cylinders.Item1.LocalRotation, cylinders.Item2.LocalRotation);
        foreach (var t in Sweep(1.25f))
        {
            var eased = Maths.SmootherStep(t);
            cylinders.Item1.LocalRotation = Maths.Slerp(starts.Item1, goal, eased);
            cylinders.Item2.LocalRotation = Maths.Slerp(starts.Item2, goal, eased);
            yield return Wait.Frame;
        }
    }
}
