/*
 * Moves boxes along a belt as a wheel is turned, drops them at its end, and switches a charger by
 * laser. Wheel messages reach MoveCubeBelt, which shifts the boxes in cubesOnBeltList that pass
 * CheckBoxOnBelt. Messages about boxes go to WatchBox, which keeps that list, starts the drop and
 * reloads the scene after a fall. The plate's state is kept in baldosaIsPressed and steers the
 * stopper through R_ManageTopeton. On the way out, ReturnToCentre records whether the hero holds
 * the light cube and whether it is lit.
 */
namespace Zephrin.Game;

/// <summary>The first side scene of world 4: a hand-driven belt brings the boxes round, and a laser powers the charger.</summary>
public sealed class _C4S3_Controlador : CubeErrandScript
{
    public const int FallTrigger = 0,
        BeltEndTrigger = 1,
        BeltTrigger = 20,
        ExitTrigger = 42,
        LaserTrigger = 99;
    public const int BeltWheel = 0;

    const int StopperOpen = 0,
        StopperShut = 1;

    public bool modeTeaserOn;
    public Body penduloRB = null!;
    public SenderoTile? moveToInitial;
    public Charger chargerTesla = null!;
    public SingleNeonController neon_laserSensor = null!;
    public bool laserIsTouching;
    public LaserLightRay laserRay = null!;
    public LightBox cube_lightbox = null!;
    public BlockBox cube_blockbox = null!;
    public BoxMechanism base_boxBelt = null!;

    /// <summary>The parent of a box that lies on the belt.</summary>
    public Transform box_dockBeltT = null!;
    public MecaDeslizante meca_blocker = null!;
    public Renderer rend_belt = null!;
    public SensorGenericTrigger trig_blocker = null!;
    public List<BoxMechanism> cubesOnBeltList = [];
    /// <summary>
    /// R_FakePhysicDrop freezes this tile when it sets a box down on it, and DropCube reads that to
    /// decide whether to stack.
    /// </summary>
    public SenderoTile tile_closetToBelt = null!;
    public SensorGenericTrigger trigger_boxBlockingBlock = null!;
    public bool baldosaIsPressed;
    public bool reloadingScene;

    Material mat_belt = null!;
    float belt_offset;
    Routine? routine_topeton;

    public override IEnumerable<Wait> BeginScene()
    {
        if (modeTeaserOn)
        {
            (penduloRB.Drag, penduloRB.AngularDrag, penduloRB.Mass) = (0.1f, 0, 5);
            // The mass has to be set first: an impulse of 10 on a mass of 5 gives a speed of 2.
            penduloRB.AddImpulse(Vector3.Left * 10);
            yield return Wait.Seconds(13);
            nextscene();
            yield break;
        }
        yield return BeginOpening();
        yield return wait1secs;
        SendHeroTo(moveToInitial);
        yield return wait1secs;
        busyMovingCamera = false;
    }

    public override void MessageOfBaldosaInterruptor(
        BaldosaInterruptor baldosa,
        bool isOverIt,
        bool requiresConstantPress
    )
    {
        baldosaIsPressed = isOverIt;
        // The earlier routine is stopped, so that only one at a time waits to set the stopper.
        Stop(routine_topeton);
        routine_topeton = Run(R_ManageTopeton());
    }

    public override void MessageOfSensorGenericTrigger(Transform tr, int identifier, bool isEntering, float extra)
    {
        // Anything with a BoxMechanism ends here and is not tested as hero or laser. The exit
        // counts when he leaves it at or beyond extra; ReturnToCentre then sets busyMovingCamera,
        // which blocks a second jump. Carrying the block cube counts as having no cube.
        if (tr.Get<BoxMechanism>() is { } box)
            WatchBox(box, identifier, isEntering);
        else if (
            identifier == ExitTrigger
            && tr == persoT
            && !isEntering
            && persoT.Position.X >= extra
            && !busyMovingCamera
        )
            ReturnToCentre(scenesBack: 1, hasCube: perso.movingBox == cube_lightbox, cube_lightbox.isLighten);
        else if (identifier == LaserTrigger && tr == laserRay.Transform)
        {
            laserIsTouching = isEntering;
            if (isEntering)
                Run(R_CheckLaserContact());
            else
                CutPower();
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
        if (identifier == BeltWheel)
            MoveCubeBelt(progress);
    }

    /// <summary>
    /// Being listed only means being inside the belt's trigger. A box must also hang from the
    /// belt's dock and not be in motion, so one that he carries through is left alone.
    /// </summary>
    public bool CheckBoxOnBelt(BoxMechanism box) =>
        cubesOnBeltList.Contains(box) && box.Transform.Parent == box_dockBeltT && !box.isMoving;

    public void MoveCubeBelt(float amount)
    {
        amount *= 0.3f;
        // A positive amount moves boxes left, and a cube in trig_blocker then halts the whole
        // belt, picture included. Turning the other way stays possible, which frees the cube.
        if (amount == 0 || (amount > 0 && HoldsACube(trig_blocker)))
            return;
        // With a progress of 1, amount is 0.3: boxes move 0.3 units and the picture shifts by
        // -0.015 per second. The offset is summed up in a field because SetOffset takes a total.
        belt_offset += amount * Time.Delta * -0.05f;
        mat_belt.SetOffset("_MainTex", new Vector2(0, belt_offset));
        // By now a positive amount means that neither cube is in trig_blocker, so the test in the
        // loop holds back other boxes, one by one.
        foreach (var box in cubesOnBeltList)
            if (CheckBoxOnBelt(box) && !(amount > 0 && trig_blocker.collisionArray.Contains(box.Transform)))
                box.Transform.Position += Vector3.Left * amount * Time.Delta;
    }

    public void Pre_ReloadScene()
    {
        if (reloadingScene)
            return;
        // A second box that falls during the three seconds' wait does not start another reload.
        reloadingScene = true;
        Run(R_ReloadScene());
    }

    protected override void OnStart()
    {
        base.OnStart();
        mat_belt = rend_belt.OwnMaterial();
        TakeCubeFromCentre(cube_lightbox);
    }

    bool HoldsACube(SensorGenericTrigger trigger) =>
        trigger.collisionArray.Contains(cube_blockbox.Transform)
        || trigger.collisionArray.Contains(cube_lightbox.Transform);

    void WatchBox(BoxMechanism box, int trigger, bool isEntering)
    {
        // Only a kinematic box sets off the reload; one still on the belt is first let go and
        // given to physics. In the belt's trigger, the Contains test keeps a box from being listed
        // twice, which would move it twice per message.
        if (trigger == FallTrigger && box.thisRigidBody.IsKinematic)
        {
            if (CheckBoxOnBelt(box))
            {
                box.Transform.Parent = null;
                box.ConvertToPhysic();
            }
            Pre_ReloadScene();
        }
        else if (trigger == BeltEndTrigger && CheckBoxOnBelt(box))
            DropCube(box);
        else if (trigger == ExtraHoverTrigger)
            box.needsExtraHover = isEntering;
        else if (trigger == BeltTrigger && !isEntering)
            cubesOnBeltList.Remove(box);
        else if (trigger == BeltTrigger && !cubesOnBeltList.Contains(box))
            cubesOnBeltList.Add(box);
    }

    void DropCube(BoxMechanism box)
    {
        // Without its parent the box fails CheckBoxOnBelt, so the belt no longer moves it and its
        // end trigger does not drop it again.
        box.Transform.Parent = null;
        if (base_boxBelt.isUnderThisbox == box)
            base_boxBelt.isUnderThisbox = null;
        BoxMechanism? other =
            box == cube_blockbox ? cube_lightbox
            : box == cube_lightbox ? cube_blockbox
            : null;
        // If the tile is frozen and the other cube is the one there, the box is stacked on it;
        // otherwise it falls to the tile. A box that is neither cube has no partner and takes the
        // second way.
        Run(
            tile_closetToBelt.frozenWayPoint && other?.closestWaypoint == tile_closetToBelt
                ? R_DropOverCube(box, other)
                : R_FakePhysicDrop(box)
        );
    }

    IEnumerable<Wait> R_FakePhysicDrop(BoxMechanism box)
    {
        // Both flags stay up while the position is set by hand, and come down together at the end.
        box.isBeingCorrected = box.dontCheckWaypoints = true;
        yield return Wait.Frame;
        box.closestWaypoint = tile_closetToBelt;
        tile_closetToBelt.freeze();
        var (start, end) = (box.Transform.Position, tile_closetToBelt.Transform.Position + Vector3.Up / 2);
        // The fourth power imitates falling: at t = 0.5 the box has made only 1/16 of the way to
        // its place half a unit above the tile.
        foreach (var t in Sweep(1.5f))
        {
            box.Transform.Position = Maths.Lerp(start, end, MathF.Pow(t, 4));
            yield return Wait.Frame;
        }
        box.isOverThisBox = null;
        box.isBeingCorrected = box.dontCheckWaypoints = false;
    }

    IEnumerable<Wait> R_DropOverCube(BoxMechanism box, BoxMechanism toBox)
    {
        (box.isOverThisBox, toBox.isUnderThisbox) = (toBox, box);
        yield return Wait.Frame;
        Run(box.AlignAndCenterOnDrop());
    }

    /// <summary>The stopper never shuts on a cube.</summary>
    IEnumerable<Wait> R_ManageTopeton()
    {
        // A frame passes before the first test. With the plate free, the wait lasts while a cube
        // is in the trigger; with the plate pressed it ends at once and the stopper opens.
        do yield return Wait.Frame;
        while (!baldosaIsPressed && HoldsACube(trigger_boxBlockingBlock));
        meca_blocker.initialNode = baldosaIsPressed ? StopperOpen : StopperShut;
    }

    IEnumerable<Wait> R_CheckLaserContact()
    {
        neon_laserSensor.TurnOn();
        yield return wait1secs;
        // The neon lights at first contact, but the charger starts only if the laser is still
        // there a second later.
        if (laserIsTouching)
            chargerTesla.TurnOn();
        else
            CutPower();
    }

    void CutPower()
    {
        chargerTesla.TurnOff();
        neon_laserSensor.TurnOff();
    }

    IEnumerable<Wait> R_ReloadScene()
    {
        yield return wait3secs;
        ReloadScene();
    }
}
