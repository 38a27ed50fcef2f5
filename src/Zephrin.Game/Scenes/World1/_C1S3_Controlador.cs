/*
 * Hides an elevator at the start and brings it in once both sensors hold a box. OnStart stores its
 * place and parks it high up, OnUpdate polls the sensors each frame, and ShowElevator then swaps
 * the tiles, lights the arrows and opens the doors. This happens once, and taking a box away
 * afterwards does not undo it.
 */
namespace Zephrin.Game;

/// <summary>A short scene with no ending: boxes on two sensors call an elevator.</summary>
public sealed class _C1S3_Controlador : StoryScript
{
    const string GlareAlpha = "_Alpha";

    public SenderoTile elevatorTileToEnable = null!;
    public SenderoTile[] underElevatorTile = [];
    public SensorBox[] sensorsToActivateForElevator = [];
    public bool alreadyTriggerElevator;
    public Animator elevatorAnimator = null!;
    public Renderer doorGlaresRenderer = null!;
    public SingleNeonController[] arrowNeons = [];

    Vector3 elevatorStartpos;

    public override IEnumerable<Wait> BeginScene()
    {
        // The wait that BeginOpening returns is not yielded, so the camera flag is cleared without
        // waiting for the opening to end.
        BeginOpening();
        busyMovingCamera = false;
        yield break;
    }

    protected override void OnStart()
    {
        base.OnStart();
        doorGlaresRenderer.Material.SetFloat(GlareAlpha, 0);
        // The position has to be read before the next line overwrites it, since ShowElevator puts
        // the elevator back there.
        elevatorStartpos = elevatorAnimator.Transform.Position;
        elevatorAnimator.Transform.Position = new Vector3(0, 25, 0);
    }

    protected override void OnUpdate()
    {
        if (
            alreadyTriggerElevator
            || !sensorsToActivateForElevator[0].isConnectedTo.Exists()
            || !sensorsToActivateForElevator[1].isConnectedTo.Exists()
        )
            return;
        // The flag is set before the routine starts, so the next frame's update cannot start a
        // second one.
        alreadyTriggerElevator = true;
        Run(ShowElevator());
    }

    IEnumerable<Wait> ShowElevator()
    {
        elevatorAnimator.Transform.Position = elevatorStartpos;
        foreach (var tile in underElevatorTile)
        {
            // These tiles leave the hero's path list as well as their place, so the path no longer
            // holds tiles that have moved away.
            perso.sendero.Remove(tile);
            tile.Transform.Position = new Vector3(0, 30, 0);
        }
        yield return Wait.Seconds(0.2f);
        elevatorTileToEnable.Object.Active = true;
        yield return wait03secs;
        // The test keeps the tile from standing in the list twice if it is already there.
        if (!perso.sendero.Contains(elevatorTileToEnable))
            perso.sendero.Add(elevatorTileToEnable);
        yield return wait01secs;

        arrowNeons[0].CustomOn(1, 1);
        arrowNeons[1].CustomOn(1, 1);
        foreach (var alpha in Sweep(1))
        {
            doorGlaresRenderer.Material.SetFloat(GlareAlpha, alpha);
            yield return Wait.Frame;
        }
        yield return wait1secs;
        arrowNeons[1].CustomOff(2);
        yield return wait1secs;
        elevatorAnimator.SetTrigger("Open");
    }
}
