/*
 * Moves the camera between the two rooms in one of two ways. MoveCameraTo glides to a given node
 * over a set time, while FollowHero starts a routine that trails the hero through trigger_camera
 * and then settles on the node of his side. Both can prepare the second room through
 * PreCameraMovement, but only the trailing routine moves actualPhase on to two.
 */
namespace Zephrin.Game;

public sealed partial class _C1S1_Controlador
{
    public SenderoTile tile_startPhaseTwo = null!;
    public SceneObject midBillboardObject = null!;

    /// <summary>Its x divides the two rooms, and the second begins at the x of its <c>arg1</c>.</summary>
    public SensorGenericTrigger trigger_camera = null!;

    Routine? routine_Camera;

    public override IEnumerable<Wait> MoveCameraTo(Transform destino)
    {
        PreCameraMovement();
        CurrentNode = destino;
        var destination = destino.Position;
        yield return Wait.Frame;
        var start = mCamaraT.Position;
        foreach (var t in Sweep(0.2f))
        {
            mCamaraT.Position = Maths.Lerp(start, destination, Maths.SmootherStep(t));
            // A newer move has claimed CurrentNode, so this one leaves without freezing tiles or
            // releasing the input lock.
            if (CurrentNode != destino)
                yield break;
            yield return Wait.Frame;
            if (Vector3.Distance(mCamaraT.Position, destino.Position) <= 0.1f)
                break;
        }
        PostCameraMovement();
        if (!launcheAlreadyOn)
            busyMovingCamera = false;
    }

    void PreCameraMovement()
    {
        finalDoorObject.Active = midBillboardObject.Active = true;
        SendHeroTo(tile_startPhaseTwo, fromNextTile: true);
    }

    void PostCameraMovement()
    {
        LightExhibition(false);
        SetFrozen(tiles_toUnlock_One, true);
    }

    void FollowHero()
    {
        Stop(routine_Camera);
        // Kept so that the next call can stop it; two of these routines would pull the camera
        // towards different goals.
        routine_Camera = Run(R_CameraMove(persoT));
        HideHint(QuickFade);
        if (persoT.Position.X < trigger_camera.Transform.Position.X)
            PreCameraMovement();
    }

    IEnumerable<Wait> R_CameraMove(Transform target)
    {
        yield return Wait.Frame;
        var (start, targetStart) = (mCamaraT.Position, target.Position);
        var onward = (CameraNodes[1].Position - CameraNodes[0].Position).Normalized;
        // The camera heads for the room the hero is not in yet. If he has moved 1 unit since the
        // start, its goal lies 2.3 units that way.
        var direction = NodeBeside(trigger_camera) == CameraNodes[1] ? -onward : onward;
        while (trigger_camera.collisionArray.Contains(persoT))
        {
            EaseCameraTo(start + direction * Vector3.Distance(target.Position, targetStart) * 2.3f, rate: 1.3f);
            yield return Wait.Frame;
        }

        var goal = NodeBeside(trigger_camera).Position;
        while (Vector3.DistanceSquared(mCamaraT.Position, goal) > 0.01f)
        {
            EaseCameraTo(goal, rate: 0.4f);
            if (Vector3.DistanceSquared(mCamaraT.Position, goal) < 1.8f)
                EnterSecondRoom();
            yield return Wait.Frame;
        }
        // Covers a camera already within 0.1 units of its goal, for which the loop never runs.
        EnterSecondRoom();
    }

    void EnterSecondRoom()
    {
        if (actualPhase == possiblePhases.two || persoT.Position.X <= trigger_camera.arg1)
            return;
        HideHint(QuickFade);
        actualPhase = possiblePhases.two;
    }
}
