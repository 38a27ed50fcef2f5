/*
 * Decides what the cube does while it stands on the tilting ramp. FollowRamp takes each progress
 * report, keeps slide_goodConditions up to date and starts CheckForSlide, which picks a slide or a
 * wobble and lets one run at a time. R_Slide watches the same flag on every frame, then hands over
 * to R_SettleDownhill if the ramp was raised, or to R_ReachBottom, where the distance slid decides
 * between a flight and a tip. While a routine carries the cube on a temporary pivot,
 * dontCheckWaypoints keeps the cube from choosing tiles by itself.
 */
namespace Zephrin.Game;

// On the ramp, the cube's local z is 0 at the bottom and a whole number on every tile.
public sealed partial class _C2S4_Controlador
{
    const float AtBottom = 0.06f;
    const float WobbleBelowProgress = 0.15f;
    const float TipDegrees = 20;
    const float FlightSeconds = 0.6f;

    public float slide_maxProgressToSlide = 0.35f;
    public bool slide_goodConditions;
    public bool slide_alreadyChecking;
    public float slide_minDistanceForSuccess = 4.5f;
    public float slide_minDistanceForAnyMovement = 1;
    public bool slide_hasAlreadyDoneFaketry;

    /// <summary>The cube comes down on the third and slides on to the fourth, which lies towards -x.</summary>
    public SenderoTile[] waypoints_landing = [];
    public ParticleSystem particle_rampDust = null!;

    /// <summary>
    /// Starting at 1 makes a first report below 1 count as the ramp going down.
    /// </summary>
    float slide_lastRampProgress = 1;

    void FollowRamp(float progress)
    {
        var slide_rampisGoingDown = progress < slide_lastRampProgress;
        slide_lastRampProgress = progress;
        slide_goodConditions = progress <= slide_maxProgressToSlide && IsCubeOnRamp;
        if (slide_goodConditions && !slide_alreadyChecking)
            Run(CheckForSlide(slide_rampisGoingDown));
        // Wobbling again needs the ramp raised to 0.15 first, so small movements below that do not
        // repeat it.
        if (progress >= WobbleBelowProgress)
            slide_hasAlreadyDoneFaketry = false;
    }

    IEnumerable<Wait> CheckForSlide(bool isGoingDown)
    {
        slide_alreadyChecking = true;
        // A cube with some ramp below it slides. One already at the bottom has nowhere to slide
        // and can only wobble, once per descent. The nested runs are awaited, so
        // slide_alreadyChecking stays set until the cube is at rest.
        if (cube_lightBoxT.LocalPosition.Z >= AtBottom)
            yield return Run(R_Slide());
        else if (isGoingDown && !slide_hasAlreadyDoneFaketry && meca_ramp.currentProgress < WobbleBelowProgress)
        {
            yield return Run(R_FakeTry(0.5f));
            // A ramp that came down meanwhile has opened all its tiles, and he would walk through the cube.
            if (IsCubeOnRamp)
                ReseatCube();
        }
        slide_alreadyChecking = false;
    }

    IEnumerable<Wait> R_Slide()
    {
        var slide_startPos = cube_lightBoxT.LocalPosition;
        particle_rampDust.Transform.Position = cube_lightBoxT.Position + new Vector3(0.3f, -0.2f, 0);
        particle_rampDust.Transform.Parent = cube_lightBoxT;
        particle_rampDust.Play();
        yield return Wait.Frame;

        // The local z at the start is also the distance left to the bottom, because the bottom is
        // z 0.
        var (total, travelled, firstTile) = (slide_startPos.Z, 0f, cube_lightBox.closestWaypoint);
        for (
            var speed = 1f;
            slide_goodConditions && IsCubeOnRamp && !cube_lightBox.isMoving && travelled < total;
            speed += 2 * Time.Delta
        )
        {
            travelled = MathF.Min(travelled + Time.Delta * speed, total);
            cube_lightBoxT.LocalPosition = slide_startPos.WithZ(total - travelled);
            yield return Wait.Frame;
        }
        // The cube has passed on to another tile, so the one it started from must be opened again.
        if (firstTile != cube_lightBox.closestWaypoint)
            firstTile?.unfreeze();
        particle_rampDust.Transform.Parent = null;
        particle_rampDust.Stop();

        if (!slide_goodConditions)
            yield return Run(R_SettleDownhill());
        else if (travelled == total)
            yield return Run(R_ReachBottom(total));
    }

    IEnumerable<Wait> R_SettleDownhill()
    {
        var start = cube_lightBoxT.LocalPosition;
        // The cube goes on down to the next whole z, where a tile lies: from 2.4 it creeps to 2,
        // and from exactly 2 it does not move.
        for (float z = start.Z, target = MathF.Floor(z); z != target; )
        {
            cube_lightBoxT.LocalPosition = start.WithZ(z = Maths.MoveTowards(z, target, Time.Delta));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        cube_lightBox.dontCheckWaypoints = false;
        ReseatCube();
    }

    /// <summary>
    /// With the default limits, a slide of 5 flies off, while 3 or 1 only tips over the edge. A
    /// slide of 1 does not count as movement, so its tile is thawed before the cube is seated
    /// again.
    /// </summary>
    IEnumerable<Wait> R_ReachBottom(float slid)
    {
        var hasMoved = slid > slide_minDistanceForAnyMovement;
        if (hasMoved && slid >= slide_minDistanceForSuccess)
        {
            cube_lightBox.dontCheckWaypoints = true;
            yield return Run(R_FlyAndLandBox());
            while (!cube_lightBox.thisRigidBody.IsKinematic)
                yield return Wait.Frame;
            (cube_lightBox.canBeMoved, cube_lightBox.dontCheckWaypoints) = (true, false);
        }
        else
        {
            if (hasMoved)
                yield return Wait.Frame;
            yield return Run(R_FakeTry(1));
            if (IsCubeOnRamp && !hasMoved)
                cube_lightBox.closestWaypoint?.unfreeze();
            if (IsCubeOnRamp)
                ReseatCube();
        }

        // The ramp is all the way down, so its tiles open. The cube's tile is thawed before the
        // new search, or it would stay frozen if the search picked another.
        if (meca_ramp.currentProgress < 0.01f)
        {
            SetFrozen(waypoints_ramp, false);
            cube_lightBox.closestWaypoint?.unfreeze();
            ReseatCube();
        }
        // The halo is levelled at least once, then on each frame until physics has let go of the
        // cube.
        for (LevelHalo(); !cube_lightBox.thisRigidBody.IsKinematic; LevelHalo())
            yield return Wait.Frame;
    }

    /// <summary>Too slow to leave the ramp, the cube tips over its lower edge and falls back.</summary>
    IEnumerable<Wait> R_FakeTry(float speedMult)
    {
        slide_hasAlreadyDoneFaketry = cube_lightBox.dontCheckWaypoints = true;
        cube_lightBox.HideColliders();
        var (ramp, pivot) = (cube_lightBoxT.Parent, new SceneObject("Pivot").Transform);
        pivot.Rotation = cube_lightBoxT.Rotation;
        pivot.Parent = ramp;
        yield return Wait.Frame;
        // The pivot goes to the cube's lower edge before the cube becomes its child; moving it
        // later would drag the cube along.
        pivot.LocalPosition = new Vector3(-0.5f, 0, -0.5f);
        yield return Wait.Frame;
        cube_lightBoxT.Parent = pivot;
        yield return Wait.Frame;

        var (level, tipped) = (pivot.LocalRotation, Tipped(pivot));
        TestHaptic.SendVibration();
        // The square root tips the cube quickly at first and slower near the end, while the cube
        // of t lets it fall back slowly and then faster. At speedMult 0.5 the way out takes twice
        // as long as the way back.
        yield return Run(R_Turn(pivot, level, tipped, 2 * speedMult, MathF.Sqrt));
        yield return Run(R_Turn(pivot, tipped, level, 2, t => t * t * t));
        TestHaptic.SendVibration();
        cube_lightBox.mAudioSource.PlayOnce(cube_lightBox.clip_DropBox);
        cube_lightBoxT.Parent = ramp;
        pivot.Object.Destroy();
        cube_lightBox.ShowColliders();
        yield return Wait.Frame;
        cube_lightBox.dontCheckWaypoints = false;
    }

    IEnumerable<Wait> R_FlyAndLandBox()
    {
        var (ramp, pivot) = (cube_lightBoxT.Parent, new SceneObject("Pivot").Transform);
        yield return Run(R_PreFlyRotation(pivot));
        // Both are detached and the pivot is moved to the cube's centre, so that the cube now
        // rolls about itself and no longer about the ramp's edge.
        cube_lightBoxT.Parent = pivot.Parent = null;
        pivot.Position = cube_lightBoxT.Position;
        cube_lightBoxT.Parent = pivot;
        yield return Wait.Frame;

        var (start, startRotation, angles) = (pivot.Position, pivot.LocalRotation, pivot.LocalEulerAngles);
        // The roll ends on the next quarter turn, so the cube lands flat: 20 degrees becomes 90,
        // and 110 becomes 180.
        var rolled = Quaternion.Euler(angles.WithZ(angles.Z - angles.Z % 90 + 90));
        var (landing, endTile) = (waypoints_landing[2].Transform.Position + Vector3.Up / 2, waypoints_landing[3]);
        foreach (var t in Sweep(1 / FlightSeconds))
        {
            pivot.Position = new Vector3(
                Maths.Lerp(start.X, landing.X, t),
                Maths.Lerp(start.Y, landing.Y, t * t * t),
                start.Z
            );
            pivot.LocalRotation = Maths.Lerp(startRotation, rolled, t);
            LevelHalo();
            yield return Wait.Frame;
        }

        var (rest, step) = (endTile.Transform.Position + Vector3.Up / 2, 2 * Time.Delta);
        var slides = !Maths.Approximately(rest.Length(), landing.Length());
        // The slide runs along x alone, so a cube that is a little off in z never gets near: passing the place ends it too.
        for (
            var distance = 1f;
            slides && distance > 0.012f && pivot.Position.X > rest.X;
            distance = Vector3.Distance(rest, pivot.Position)
        )
        {
            pivot.Position += Vector3.Left * Maths.Lerp(0, step, distance);
            yield return Wait.Frame;
        }
        LevelHalo();
        // The slide stops near the place or just past it, so the cube is set exactly on it here, z
        // included.
        pivot.Position = rest;
        cube_lightBoxT.Parent = ramp;
        yield return Wait.Frame;

        pivot.Object.Destroy();
        cube_lightBox.canBeMoved = true;
        cube_lightBoxT.Parent = cube_lightBox.boxesT;
        (cube_lightBox.closestWaypoint, cube_lightBox.closestWaypointT) = (endTile, endTile.Transform);
        endTile.freeze();
        yield return Wait.Frame;
    }

    IEnumerable<Wait> R_PreFlyRotation(Transform parentTempCube)
    {
        var ramp = cube_lightBoxT.Parent!;
        parentTempCube.Position = ramp.Position - ramp.Right / 2 - ramp.Forward / 2;
        parentTempCube.LookAt(ramp.Up, up: ramp.Right);
        parentTempCube.Parent = ramp;
        cube_lightBoxT.Parent = parentTempCube;
        yield return Wait.Frame;
        TestHaptic.SendVibration();
        yield return Run(R_Turn(parentTempCube, parentTempCube.LocalRotation, Tipped(parentTempCube), 11.5f, t => t));
        TestHaptic.SendVibration();
    }

    IEnumerable<Wait> R_Turn(Transform pivot, Quaternion from, Quaternion to, float speed, Func<float, float> ease)
    {
        foreach (var t in Sweep(speed))
        {
            pivot.LocalRotation = Maths.Lerp(from, to, ease(t));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The tilt is added to the pivot's present angles, so this has to be read before the turn
    /// begins.
    /// </summary>
    static Quaternion Tipped(Transform pivot) => Quaternion.Euler(pivot.LocalEulerAngles + Vector3.Up * TipDegrees);

    /// <summary>
    /// Aiming at a point along world forward keeps the halo from following the cube's roll.
    /// </summary>
    void LevelHalo() => cube_lightBox.haloContainer.LookAt(cube_lightBoxT.Position + Vector3.Forward);
}
