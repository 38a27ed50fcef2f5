namespace Zephrin.Game;

/// <summary>
/// The openings that the scenes of worlds 5 to 9 share. Each starts the common title or fade, holds the input lock while it
/// runs, and lets go by its own rule; the scenes of the trailer's chain then leave by themselves after a while.
/// </summary>
public abstract partial class StoryScript
{
    /// <summary>The scene's own step inside an opening, when it has one.</summary>
    protected delegate void OpeningStep();

    /// <summary>
    /// The common first step: the title or fade starts and the lock is set. This desktop has no splash screen, so nothing
    /// more is waited for before the opening goes on, in this same step.
    /// </summary>
    protected void BeginSecondHalfOpening(OpeningStep? firstStep = null)
    {
        BeginOpening();
        busyMovingCamera = true;
        firstStep?.Invoke();
    }

    /// <summary>Waits frame by frame while the common title or fade runs.</summary>
    protected IEnumerable<Wait> WhileOpening()
    {
        while (isRunningBeginning)
            yield return Wait.Frame;
    }

    /// <summary>The lock goes as soon as the scene is uncovered.</summary>
    protected IEnumerable<Wait> R_LockReleaseOpening(OpeningStep? firstStep = null, TrailerJump? jump = null)
    {
        BeginSecondHalfOpening(firstStep);
        foreach (var wait in WhileOpening())
            yield return wait;
        busyMovingCamera = false;
        foreach (var wait in R_TrailerJump(jump))
            yield return wait;
    }

    /// <summary>As <see cref="R_LockReleaseOpening"/>, with a pause to settle on each side of the wait and a step of the scene's in each.</summary>
    protected IEnumerable<Wait> R_SettledLockReleaseOpening(
        OpeningStep beforeUncovering,
        OpeningStep afterUncovering,
        TrailerJump? jump = null
    )
    {
        BeginSecondHalfOpening();
        yield return wait03secs;
        beforeUncovering();
        yield return Wait.Frame;
        foreach (var wait in WhileOpening())
            yield return wait;
        yield return wait03secs;
        afterUncovering();
        busyMovingCamera = false;
        yield return Wait.Frame;
        foreach (var wait in R_TrailerJump(jump))
            yield return wait;
    }

    /// <summary>
    /// The intro opening: once uncovered, and once the pause menu is closed, the scene's intro step runs. The lock is the
    /// intro's to release, unless <paramref name="releaseAfterStep"/> lets it go one frame after the step; then comes the
    /// scene's step after the release, if any. In the trailer the scene leaves after its time, counted from one frame after
    /// the release, or from two frames after the intro step when the intro releases the lock itself.
    /// </summary>
    protected IEnumerable<Wait> R_IntroOpening(
        OpeningStep introStep,
        bool releaseAfterStep,
        OpeningStep? afterRelease = null,
        TrailerJump? jump = null
    )
    {
        foreach (var wait in R_UntilIntro())
            yield return wait;
        introStep();
        yield return Wait.Frame;
        if (releaseAfterStep)
        {
            busyMovingCamera = false;
            afterRelease?.Invoke();
        }
        else
            yield return Wait.Frame;
        foreach (var wait in R_TrailerJump(jump))
            yield return wait;
    }

    /// <summary>Uncovered, with the lock taken, a moment on, and the pause menu closed: where a scene's intro begins.</summary>
    protected IEnumerable<Wait> R_UntilIntro()
    {
        BeginSecondHalfOpening();
        foreach (var wait in WhileOpening())
            yield return wait;
        busyMovingCamera = true;
        yield return wait1secs;
        yield return wait01secs;
        while (isShowingOverlay)
            yield return Wait.Frame;
    }

    /// <summary>
    /// The walk-in opening: once uncovered, the hero walks to his entry tile with the lock held, and the player takes over on
    /// the first frame on which he stands. Without an entry tile the lock goes on the next frame. The scene's own steps come
    /// before it all and after the release, and in the trailer the scene leaves after its time.
    /// </summary>
    protected IEnumerable<Wait> R_WalkInOpening(
        SenderoTile? entry,
        OpeningStep? firstStep = null,
        OpeningStep? afterRelease = null,
        TrailerJump? jump = null
    )
    {
        firstStep?.Invoke();
        BeginSecondHalfOpening();
        foreach (var wait in WhileOpening())
            yield return wait;
        busyMovingCamera = true;
        SendHeroTo(entry);
        yield return Wait.Frame;
        while (perso.isMoving)
        {
            busyMovingCamera = true;
            yield return Wait.Frame;
        }
        busyMovingCamera = false;
        afterRelease?.Invoke();
        foreach (var wait in R_TrailerJump(jump))
            yield return wait;
    }

    /// <summary>The opening of the test and prototype scripts: no title, no fade, and the lock gone at once.</summary>
    protected IEnumerable<Wait> R_PrototypeOpening(Wait hold)
    {
        busyMovingCamera = false;
        yield return hold;
    }

    /// <summary>Where a scene of the trailer's chain goes, and after how long.</summary>
    protected sealed record TrailerJump(float Seconds, string Scene);

    /// <summary>In the trailer, the scene leaves for the next of its chain after its time, whatever the player is doing.</summary>
    protected IEnumerable<Wait> R_TrailerJump(TrailerJump? jump)
    {
        if (jump is null || !MySingleton.TrailerMode)
            yield break;
        yield return Wait.Seconds(jump.Seconds);
        JumpToSceneName(jump.Scene);
    }
}
