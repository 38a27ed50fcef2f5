namespace Zephrin.Game;

/// <summary>The moves that the scripts of the story's scenes have in common.</summary>
public abstract partial class StoryScript : Controlador
{
    /// <summary>Trigger volumes that mean the same in every scene that has them.</summary>
    public const int ExtraHoverTrigger = 10,
        OverHeadTrigger = 44,
        WaterTrigger = 800;

    /// <summary>Shadows that follow a mechanism take its progress in this shader property.</summary>
    public const string ShadowOffset = "_Offset";

    public bool isShakingCamera;

    protected static void SetFrozen(IEnumerable<SenderoTile> tiles, bool frozen)
    {
        foreach (var tile in tiles)
            SetFrozen(tile, frozen);
    }

    protected static void SetFrozen(SenderoTile? tile, bool frozen)
    {
        if (frozen)
            tile?.freeze();
        else
            tile?.unfreeze();
    }

    /// <summary>A carried box rises, or goes over the hero's head, while it is inside the volume made for that.</summary>
    protected static void LiftBox(Transform tr, int identifier, bool isEntering)
    {
        if (identifier == ExtraHoverTrigger)
            tr.Get<BoxMechanism>()?.needsExtraHover = isEntering;
        else if (identifier == OverHeadTrigger)
            tr.Get<BoxMechanism>()?.needsOverHead = isEntering;
    }

    /// <summary>The node of a slider in whose equal share of the range that progress lies.</summary>
    protected static int NodeAt(MecaDeslizante slider, float progress)
    {
        var share = 1f / slider.controlpoints.Length;
        for (var node = slider.controlpoints.Length - 1; node > 0; node--)
            if (node * share <= progress && progress <= (node + 1) * share)
                return node;
        // Rounding can leave the last share a hair short of 1.
        return progress == 1 ? slider.controlpoints.Length - 1 : 0;
    }

    protected void SendHeroTo(SenderoTile? tile, BoxMechanism? box = null, bool fromNextTile = false)
    {
        if (tile.Exists())
            Run(perso.moveTo(tile, box, null, fromNextTile));
    }

    protected void CompleteScene()
    {
        // The first ending or jump to start a load wins, as for a world: a scene left for the island as he walks out
        // stays open, or the island would start its world afresh, the next scene being not yet entered.
        if (busyLoadingAsyncScene)
            return;
        FlagCompletedScene();
        nextscene();
    }

    /// <summary>Starts the title or fade of the common opening. Waiting on it ends when input may be given.</summary>
    protected Routine BeginOpening() => Run(base.BeginScene());

    /// <summary>The opening of most scenes: the hero walks in, and the player takes over once he stands.</summary>
    protected IEnumerable<Wait> R_WalkIn(SenderoTile tile, Wait setOff)
    {
        busyMovingCamera = true;
        yield return BeginOpening();
        SendHeroTo(tile);
        yield return setOff;
        while (perso.isMoving)
            yield return Wait.Frame;
        busyMovingCamera = false;
    }

    /// <summary>The ending of most scenes: it is complete once the hero stands, at that tile if one is given.</summary>
    protected IEnumerable<Wait> R_WalkOut(SenderoTile? tile, Wait setOff)
    {
        SendHeroTo(tile);
        yield return setOff;
        while (perso.isMoving)
            yield return Wait.Frame;
        CompleteScene();
    }

    /// <summary>A straight move that lasts 1 / speed seconds.</summary>
    protected IEnumerable<Wait> R_MoveObjectTo(Transform tr, Vector3 vector, float speed)
    {
        var start = tr.Position;
        foreach (var t in Sweep(speed))
        {
            tr.Position = Maths.Lerp(start, start + vector, t);
            yield return Wait.Frame;
        }
    }

    /// <summary>One value a frame, rising at that rate a second and ending on exactly 1.</summary>
    protected IEnumerable<float> Sweep(float speed)
    {
        for (var t = 0f; t < 1; )
            yield return t = MathF.Min(t + Time.Delta * speed, 1);
    }

    /// <summary>Shakes the camera and the device until <see cref="isShakingCamera"/> is cleared.</summary>
    protected IEnumerable<Wait> R_ShakeCamera()
    {
        if (isShakingCamera)
            yield break;
        isShakingCamera = true;
        var (cameraShake, rest) = (mCamara.Require<CameraShake>(), mCamaraT.Position);
        cameraShake.Enabled = true;
        while (isShakingCamera)
        {
            TestHaptic.SendVibration();
            yield return wait03secs;
        }
        cameraShake.Enabled = false;
        yield return Wait.Frame;
        mCamaraT.Position = rest;
    }

    protected void EaseCameraTo(Vector3 goal, float rate) =>
        mCamaraT.Position = Maths.Lerp(mCamaraT.Position, goal, Time.Delta * rate);

    /// <summary>Camera node 1 when the hero is on the +x side of that volume, otherwise node 0.</summary>
    protected Transform NodeBeside(SensorGenericTrigger trigger) =>
        CameraNodes[persoT.Position.X > trigger.Transform.Position.X ? 1 : 0];
}
