/*
 * Builds a pool of rings at the start and launches one that is free at each beat while isActive
 * holds. OnStart clones the template and hands each clone its measures and this controller, which
 * the ring reads when it travels. OnUpdate starts the launch loop, and the loop ends by itself
 * once it finds isActive cleared.
 */
namespace Zephrin.Game;

/// <summary>Shoots rings from a pool along its forward axis, at a steady beat.</summary>
public class WaveRingController : Behaviour
{
    /// <summary>The ring that the pool is cloned from. It is destroyed afterwards.</summary>
    public SceneObject ringBaseElement = null!;
    public int numberOfRings = 10;
    public Transform poolOfRings = null!;
    public bool isActive = true;
    public float rayDistance = 5;
    public float startRadius = 0.04f;
    public float endRadius = 0.5f;
    public float speed = 2;
    public float waitbetweenLaunch = 0.05f;

    readonly List<WaveRingElement> ringList = [];
    bool isAlreadyLaunched;

    protected override void OnStart()
    {
        var template = ringBaseElement.Transform;
        for (var i = 0; i < numberOfRings; i++)
        {
            var ring = ringBaseElement.Clone(template.Position, template.Rotation).Require<WaveRingElement>();
            ring.Transform.Parent = poolOfRings;
            ring.UpdateValues(startRadius, endRadius, speed, rayDistance);
            ring.parentController = this;
            ringList.Add(ring);
        }
        ringBaseElement.Destroy();
    }

    protected override void OnUpdate()
    {
        // isAlreadyLaunched holds last frame's isActive, so only a change to active starts a loop.
        if (isActive && !isAlreadyLaunched)
            Run(R_Launch());
        isAlreadyLaunched = isActive;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        isAlreadyLaunched = false;
    }

    IEnumerable<Wait> R_Launch()
    {
        while (isActive)
        {
            // By default a ring travels for 5 / 2 = 2.5 seconds while ten launches take about 0.5,
            // so many beats find no free ring and pass.
            ringList.Find(static ring => ring.canBeLaunched)?.LaunchRing();
            yield return Wait.Seconds(waitbetweenLaunch);
        }
    }
}
