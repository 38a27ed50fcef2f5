/*
 * Stands at full length while on and free, and drops to a short stub while anything but floor is
 * inside. Trigger events keep the list of contents and restart the sizing routine, which calls
 * AnswerObstacle each frame. That same call checks whether a lit cube has come close enough to the
 * middle to be put out.
 */
namespace Zephrin.Game;

/// <summary>A low beam between two posts. Anything in it makes it collapse, and a lit cube at its middle goes dark.</summary>
public sealed class LaserLightRayFence : LaserBeam
{
    const float StubLength = 0.2f;
    const float DarkeningReach = 0.45f;

    public void TurnOn()
    {
        if (isOn || isChangingSize)
            return;
        isOn = true;
        CallForRedraw();
    }

    public void TurnOff()
    {
        if (!isOn)
            return;
        isOn = false;
        CallForRedraw();
    }

    public void PrepareLaser()
    {
        lineAlpha = Random.Range(0.2f, 0.3f);
        // The line keeps a fixed alpha of 0.3; only the glare varies.
        Dress(materialAlpha: 0.3f, lineAlpha);
    }

    public void PrepareLaser_OLD()
    {
        lineAlpha = Random.Range(0.2f, 1);
        Dress(lineAlpha, lineAlpha);
    }

    /// <summary>
    /// Restarts even when the fence is off, which TurnOff relies on to draw the beam in.
    /// </summary>
    public void CallForRedraw() => RestartResize();

    protected override void OnStart()
    {
        line = Require<LineRenderer>();
        PrepareLaser();
        CallForRedraw();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFloor(other))
            return;
        // Compared by transform, so an object with several colliders is listed once, under the
        // first to enter. Only the exit of that collider removes it.
        if (!collidingWithTransform.Contains(other.Transform))
            Admit(other);
        CallForRedraw();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsFloor(other))
            return;
        Dismiss(other);
        CallForRedraw();
    }

    protected override void AnswerObstacle()
    {
        closestCollidingTransform = CheckWhichisClosest();
        isChangingSize = false;
        if (Length != AlongBeam(closestCollidingTransform!))
        {
            ShowGlare(0);
            // The stub is 0.2 long however far away the obstacle is, unlike the ray, which reaches
            // up to it.
            MoveEnd(StubLength);
        }

        // A BlockBox anywhere in the fence shields the cube.
        if (FirstInside<LightBox>() is not { isLighten: true } cube || FirstInside<BlockBox>() is not null)
            return;
        if (Glide.LevelDistance(cube.Transform.Position, Transform.Position) < DarkeningReach)
        {
            // Cleared before the routine starts, so the next frame does not start it again.
            cube.isLighten = false;
            Run(cube.TurnLightOff());
        }
    }

    static bool IsFloor(Collider other) => other.Get<SenderoTile>().Exists() || other.Get<SenderoTileNode>().Exists();

    /// <summary>
    /// Searches in order of arrival, not of distance.
    /// </summary>
    T? FirstInside<T>()
        where T : class
    {
        foreach (var node in collidingWithTransform)
            if (node.Get<T>() is { } found)
                return found;
        return null;
    }
}
