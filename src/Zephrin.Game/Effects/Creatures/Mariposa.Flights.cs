/*
 * Flies the butterfly along paths, with isFlying as the lock: a flight gives up if it is set,
 * R_GetReady sets it, and the tween's OnComplete clears it, which also ends the wait in R_Fly. An
 * ordinary flight then stops the wings and the trail. The final flight first settles the wobbling
 * body, and afterwards leaves the butterfly fluttering while it drifts upwards.
 */
namespace Zephrin.Game;

public partial class Mariposa
{
    const float ReleaseLookTime = 0.6f;
    const float FinalLookTime = 2.3f;

    public bool isFlying;
    public bool isFinalFlight;

    /// <summary>Ends when the flight does, or at once if it is flying already. One not yet seen grows as it sets off.</summary>
    public IEnumerable<Wait> R_FlyThroughPath(MotionPath path, int duration, Ease tipocurve)
    {
        if (isFlying)
            yield break;
        LookUp();
        foreach (var wait in R_GetReady())
            yield return wait;
        var flight = new PathFlight(path.Points, duration)
        {
            Ease = tipocurve,
            LookTime = ReleaseLookTime,
            OnComplete = MariposaEndedFlying,
        };
        foreach (var wait in R_Fly(flight))
            yield return wait;
    }

    public void FinalFlight(MotionPath path) => Run(R_FinalFlight(path));

    public void MoveSlowlyTowardsPoint(Vector3 point) => Run(R_MoveSlowlyTowardsPoint(point));

    public void MariposaEndedFlying()
    {
        mAnimWings.SetTrigger("Stop");
        mTrailParticles.Stop();
        isFlying = false;
    }

    /// <summary>
    /// Leaves the wings and trail alone, unlike MariposaEndedFlying, because Bambolear takes charge
    /// of both right after the final flight.
    /// </summary>
    public void EndedFinalFlight() => isFlying = false;

    IEnumerable<Wait> R_FinalFlight(MotionPath path)
    {
        if (isFlying)
            yield break;
        foreach (var wait in R_GetReady())
            yield return wait;
        (isFinalFlight, mariposaSounds.muteFlaps, isBamboleo) = (true, true, false);
        // Gives R_Bambolear a frame to see that isBamboleo is false and end. It moves subTransform
        // too, and would work against the easing below.
        yield return Wait.Frame;

        var wobbledTo = subTransform.LocalPosition;
        for (var progress = 0f; progress < 1; )
        {
            // At 2 a second, the body is back at its starting place in half a second.
            progress += 2 * Time.Delta;
            subTransform.LocalPosition = Maths.Lerp(wobbledTo, subT_startLocalPos, progress);
            mTrailParticles.Transform.LocalPosition = Vector3.Zero;
            yield return Wait.Frame;
        }
        var seconds = 25 + Random.Range(3, 10);
        yield return Run(R_Fly(new(path.Points, seconds) { LookTime = FinalLookTime, OnComplete = EndedFinalFlight }));
        Bambolear();
        MoveSlowlyTowardsPoint(mTransform.Position + Vector3.Up * 2);
    }

    IEnumerable<Wait> R_GetReady()
    {
        // Set before the first wait, so that another flight asked for meanwhile is turned away.
        isFlying = true;
        yield return Wait.Frame;
        // A scale of zero means it has not been seen yet. The growth takes a second and is not
        // waited for, so it goes on into the flight.
        if (Maths.Approximately(mTransform.LocalScale.Length(), 0))
            Run(R_Appear());
        yield return Wait.Frame;
        mTrailParticles.Play();
    }

    IEnumerable<Wait> R_Fly(PathFlight flight)
    {
        PathTween.Fly(Object, flight with { FacesPath = true });
        BeatWings();
        while (isFlying)
            yield return Wait.Frame;
    }

    IEnumerable<Wait> R_Appear()
    {
        LookUp();
        for (var elapsed = 0f; elapsed < 1; elapsed += Time.Delta)
        {
            mTransform.LocalScale = new Vector3(elapsed);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_MoveSlowlyTowardsPoint(Vector3 point)
    {
        const float NearEnoughSquared = 0.2f;
        var drift = (point - mTransform.Position).Normalized * 0.2f * Random.Range(0.7f, 1);
        // The limit is a squared distance, so the drift ends about 0.45 units short. At 0.14 to
        // 0.2 units a second, the climb of 2 units after the final flight lasts some 8 to 11
        // seconds.
        while (Vector3.DistanceSquared(mTransform.Position, point) > NearEnoughSquared)
        {
            mTransform.Position += drift * Time.Delta;
            yield return Wait.Frame;
        }
    }

    void LookUp() => mTransform.LookAt(mTransform.Position + Vector3.Up);
}
