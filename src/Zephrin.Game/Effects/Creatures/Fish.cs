/*
 * Steers one fish, which moves only when FishManager calls Swim, once a frame while it is in view.
 * The trigger events, Follow and Cruise set direction and speed, Swim turns them into movement,
 * and one routine at a time swings the body round to match. While the hero is in the water a
 * follower chases him and ignores obstacles. Otherwise his touch sends a fish off at maxSpeed, and
 * an obstacle sends it to a random node.
 */
namespace Zephrin.Game;

/// <summary>One fish of a pond. It cruises, turns at obstacles, and darts away from the hero or follows him.</summary>
public class Fish : Behaviour
{
    const float Stride = 0.1f;
    const float Braking = 5;
    const float AlignedDegrees = 2;

    public kindOfFish mKindOfFish;
    public FishManager? mFishManager;
    public bool isInContactWithPerso;

    /// <summary>Not always of length 1: it cruises faster towards a far point.</summary>
    public Vector3 direction;
    public bool isVisible = true;
    public float maxSpeed = 10;
    public float minSpeed = 1;
    public float speed = 1;

    readonly List<Collider> list_contacts = [];
    Routine? routineRotation;
    float lastChangeDirection;
    float intervalNaturalChange = 4;

    bool IsFollowing => mKindOfFish == kindOfFish.follower && mFishManager is { persoIsOnWater: true };
    bool IsOffCourse => Transform.Forward.AngleTo(direction) > AlignedDegrees;
    /// <summary>
    /// Needs mFishManager, so callers first check it or IsFollowing, which is false without one.
    /// </summary>
    Vector3 ToHero => mFishManager!.persoT.Position - Transform.Position;

    public void RotateTowardsDirection()
    {
        // A turn under way reads the direction anew each frame.
        if (IsOffCourse && routineRotation is not { IsRunning: true })
            routineRotation = Run(R_RotateTowardsDirection());
    }

    public void RandomDirectionToNode() =>
        direction = (Random.Pick(mFishManager!.array_DirectionNodes).Position - Transform.Position).WithY(0);

    public void PersoExitedWater() => HeadForNode();

    /// <summary>Changes only its pace, and only in open water.</summary>
    public void NaturalChangeOfDirection()
    {
        if (Time.SinceLaunch - lastChangeDirection >= intervalNaturalChange && list_contacts.Count == 0)
            (lastChangeDirection, minSpeed) = (Time.SinceLaunch, Random.Range(0.5f, 1.8f));
    }

    internal void Swim()
    {
        if (IsFollowing)
            Follow();
        // At speed 2, a direction of length 1 gives 0.2 units a second, and one set towards a node
        // 5 units off gives 1.
        Transform.Position += direction * speed * Time.Delta * Stride;
        if (!IsFollowing)
            Cruise();
    }

    protected override void OnStart()
    {
        (direction, isVisible) = (Transform.Forward, Require<Renderer>().IsVisible);
        maxSpeed = mKindOfFish == kindOfFish.coward ? Random.Range(7f, 10f) : Random.Range(3f, 6f);
        speed = minSpeed = Random.Range(0.7f, 1.8f);
        (lastChangeDirection, intervalNaturalChange) = (Time.SinceLaunch, Random.Range(4f, 10f));
    }

    protected override void OnBecameVisible() => isVisible = true;

    protected override void OnBecameInvisible() => isVisible = false;

    protected override void OnTriggerEnter(Collider other)
    {
        // Recorded before the early return, because NaturalChangeOfDirection takes an empty list
        // to mean open water.
        list_contacts.AddOnce(other);
        if (mFishManager is null || IsFollowing)
            return;
        if (other.Transform == mFishManager.persoT)
        {
            (isInContactWithPerso, direction, speed) = (true, -ToHero.Normalized.WithY(0), maxSpeed);
            ChangeCourse();
        }
        else if (mFishManager.array_Obstacles.Contains(other))
            HeadForNode();
    }

    protected override void OnTriggerExit(Collider other)
    {
        list_contacts.Remove(other);
        if (other.Transform == mFishManager?.persoT)
            isInContactWithPerso = false;
    }

    void Follow()
    {
        direction = ToHero.Normalized.WithY(0);
        RotateTowardsDirection();
        // With a maxSpeed of 5, a hero 1 unit away gives 0.9 * 5 = 4.5, and one 2 units away gives
        // 19.5, which is cut to 5. Within about 0.4 units the result is under 0.3 and the fish
        // halts.
        var eagerness = (ToHero.LengthSquared() - 0.1f) * maxSpeed;
        speed = eagerness < 0.3f ? 0 : MathF.Min(eagerness, maxSpeed);
    }

    void Cruise()
    {
        // It keeps its full pace while he still touches it. Slowing from 9 to a minSpeed of 1 then
        // takes 1.6 seconds.
        if (speed > minSpeed && !isInContactWithPerso)
            speed = Time.Fall(speed, Braking, minSpeed);
        NaturalChangeOfDirection();
        if (speed < minSpeed)
            speed += Time.Delta;
    }

    void HeadForNode()
    {
        RandomDirectionToNode();
        ChangeCourse();
    }

    void ChangeCourse()
    {
        RotateTowardsDirection();
        lastChangeDirection = Time.SinceLaunch;
    }

    IEnumerable<Wait> R_RotateTowardsDirection()
    {
        while (IsOffCourse)
        {
            // The share turned grows with speed, so a fish halted by Follow stops turning, and
            // this routine waits until it moves again.
            Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.Look(direction), Time.Delta * 8 * speed);
            yield return Wait.Frame;
        }
    }
}
