namespace Zephrin.Game;

/// <summary>The butterfly of one world. It is unseen until released, and stays in the hub until dawn.</summary>
public partial class Mariposa : Behaviour
{
    public Color mColor = Color.White;
    public Transform mTransform = null!;

    /// <summary>Carries the body, and wobbles.</summary>
    public Transform subTransform = null!;
    public ParticleSystem mMainParticles = null!;
    public ParticleSystem mTrailParticles = null!;
    public ParticleSystem mDawnParticles = null!;
    public Animator mAnimWings = null!;
    public Renderer[] mRenderer = [];
    public MariposaSounds mariposaSounds = null!;
    public bool existingMariposa;
    public bool isBamboleo;

    Vector3 subT_startLocalPos;
    Routine? wobble;

    /// <summary>Places one that was released in an earlier visit.</summary>
    public void SetExistingMariposa(Vector3 position, Vector3 lookat)
    {
        existingMariposa = true;
        (mTransform.Position, mTransform.LocalScale) = (position, Vector3.One);
        mMainParticles.Play();
        mTransform.LookAt(position + lookat);
        // Out of step with the others that are placed in the same frame.
        var beat = mAnimWings.Current();
        mAnimWings.CrossFade(beat.Name, beat.Seconds / 2, normalizedTime: Random.Range(0, 0.99f));
    }

    /// <summary>Has it flutter up and down where it is.</summary>
    public void Bambolear()
    {
        Stop(wobble);
        wobble = Run(R_Bambolear());
    }

    public void StopBamboleo() => isBamboleo = false;

    protected override void OnStart()
    {
        mTransform.LocalScale = existingMariposa ? Vector3.One : Vector3.Zero;
        subT_startLocalPos = subTransform.LocalPosition;
        var mMaterial = mRenderer[0].Material.Copy().With(Material.MainColor, mColor);
        foreach (var renderer in mRenderer)
            renderer.Material = mMaterial;
        mariposaSounds = GetInChildren<MariposaSounds>()!;
    }

    IEnumerable<Wait> R_Bambolear()
    {
        const float ShortestStroke = 0.15f;
        isBamboleo = true;
        mMainParticles.Stop();
        if (isFinalFlight)
            mTrailParticles.Stop();
        else
            mTrailParticles.Play();
        BeatWings();
        var (flipChance, climb, lastFlip) = (Random.Range(0.2f, 0.45f), Random.Range(0.8f, 1) * 0.5f, -1f);
        while (isBamboleo)
        {
            subTransform.LocalPosition += Vector3.Up * climb * Time.Delta;
            mTrailParticles.Transform.LocalPosition = subTransform.LocalPosition;
            if (Time.SinceLaunch - lastFlip > ShortestStroke && Random.Chance(flipChance))
                (climb, lastFlip) = (-climb, Time.SinceLaunch);
            yield return Wait.Frame;
        }
    }

    void BeatWings()
    {
        mAnimWings.ResetTrigger("Stop");
        mAnimWings.SetTrigger("Fly");
    }
}
