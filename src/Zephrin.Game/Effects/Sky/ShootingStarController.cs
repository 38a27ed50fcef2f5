/*
 * Launches shooting stars from one routine that waits, picks a star that isn't flying and sends it
 * between two random nodes. OnStart fills the three pools before it starts that loop, which draws
 * on them. StopLaunching only clears isOn, which the loop reads at the top of each round, so a
 * wait already under way can still end in a launch.
 */
namespace Zephrin.Game;

/// <summary>Now and then sends one of its stars from a random start to a random end.</summary>
public class ShootingStarController : Behaviour
{
    public Transform poolOfStars = null!;
    public Transform poolOfFromNodes = null!;
    public Transform poolOfToNodes = null!;

    /// <summary>The seconds between launches, taken in turn.</summary>
    public float[] waitingTimes = [];
    public bool isOn = true;

    ShootingStar[] starsPool = [];
    ColorNode[] fromNodes = [];
    ColorNode[] toNodes = [];
    int currentIndexWaitingTime;
    Routine? loop;

    bool loopAlreadyrunning => loop is { IsRunning: true };

    public void StartLaunching()
    {
        isOn = true;
        // After a stop, the old loop may still be in its last wait; setting isOn again lets it go
        // on, and a second loop is not started beside it.
        if (!loopAlreadyrunning)
            loop = Run(R_CheckForLaunch());
    }

    public void StopLaunching() => isOn = false;

    protected override void OnStart()
    {
        starsPool = poolOfStars.GetAllInChildren<ShootingStar>();
        fromNodes = poolOfFromNodes.GetAllInChildren<ColorNode>();
        toNodes = poolOfToNodes.GetAllInChildren<ColorNode>();
        if (isOn)
            StartLaunching();
    }

    IEnumerable<Wait> R_CheckForLaunch()
    {
        yield return Wait.Frame;
        while (isOn)
        {
            yield return Wait.Seconds(waitingTimes[currentIndexWaitingTime]);
            // With three times the index runs 0, 1, 2, 0. It moves on even when no star is free,
            // so that turn is simply skipped.
            currentIndexWaitingTime = (currentIndexWaitingTime + 1) % waitingTimes.Length;
            if (Array.Find(starsPool, static star => !star.isBusyFlying) is { } resting)
            {
                resting.LaunchStar(Random.Pick(fromNodes).Transform, Random.Pick(toNodes).Transform);
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }
}
