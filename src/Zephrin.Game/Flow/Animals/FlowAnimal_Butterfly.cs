/*
 * Flies a tinted butterfly about its home. LateStart tints the renderers and plans the ring of
 * points and the waits; R_MainLoop then steers each frame towards movement_destiny, which the
 * routine begun by RestartChangesOfMind keeps replacing. Going unseen stops the wings and trail,
 * and the next run of R_MainLoop starts them again.
 */
namespace Zephrin.Game;

/// <summary>A butterfly of the garden, in a colour of its own. It flutters about its home while it can be seen.</summary>
public class FlowAnimal_Butterfly : FlowAnimal_Wanderer
{
    const float BobHeight = 0.03f;
    const float BobPace = 8;

    public Color mColor = Color.White;

    /// <summary>The body, which bobs as it flies.</summary>
    public Transform subTransform = null!;
    public ParticleSystem mTrailParticles = null!;
    public Animator mAnimWings = null!;

    /// <summary>They share one tinted material.</summary>
    public Renderer[] mRenderer = [];
    public Material? mMaterial;
    public Vector3 subT_startLocalPos;
    public bool isBamboleo;

    public FlowAnimal_Butterfly() =>
        (m_movementMinRadius, m_movementRadius, m_precomputedPoints, m_diveSpeed) = (0, 4, 8, 0.8f);

    protected override (int Shortest, int Longest) WaitRange => (1, 2);

    public override void LateStart()
    {
        subT_startLocalPos = subTransform.LocalPosition;
        // One copy is tinted and shared by all the renderers; the first entry supplies it, so
        // mRenderer must not be empty.
        mMaterial = mRenderer[0].Material.Copy().With(Material.MainColor, mColor);
        foreach (var renderer in mRenderer)
            renderer.Material = mMaterial;
        PlanTheWandering();
    }

    public override void ActionOnContactWith(Collider other) { }

    public override void ActionOnEndContactWith(Collider other) { }

    public override void ActionOnVisible() => WakeWhenSeen();

    public override void ActionOnInvisible()
    {
        SleepWhenUnseen();
        mAnimWings.SetTrigger("Stop");
        mAnimWings.ResetTrigger("Fly");
        mTrailParticles.Stop();
    }

    public override void ActionOnTouch() { }

    public override IEnumerable<Wait> R_MainLoop()
    {
        mAnimWings.ResetTrigger("Stop");
        mAnimWings.SetTrigger("Fly");
        mTrailParticles.Play();
        RestartChangesOfMind();
        Speed = m_diveSpeed;
        yield return Wait.Frame;
        while (true)
        {
            // Worked out anew each frame, because the butterfly moves on between changes of
            // destination; dropping the height keeps its course level.
            movement_vector = (movement_destiny - Transform.Position).WithY(0).Normalized;
            Steer(Time.Delta, Speed * Time.Delta);
            // Only the body bobs, 0.03 either way about every 0.79 seconds (2π / 8), so the
            // steered position keeps its height.
            subTransform.LocalPosition = new(0, BobHeight * MathF.Sin(BobPace * Time.SinceLaunch), 0);
            yield return Wait.Frame;
        }
    }
}
