/*
 * Shows on a leaf whether a seed puzzle is open or won, and answers taps with particles, a sound
 * and a vibration. SetLeafColor paints the open state; FlagAsUsed latches alreadyUsed and starts
 * the routine that greys the leaf, then destroys the parts behind those answers. While the object
 * is inactive in the scene, painting, tap answers and greying are skipped.
 */
namespace Zephrin.Game;

/// <summary>The leaf beside a seed puzzle: white and sparkling in the seed's colour while the puzzle is open, grey once it is won.</summary>
public class Flow_SeedBoard : Behaviour, ITouchable
{
    const float TapVolume = 0.3f;
    static readonly Color Spent = new(0.3f, 0.3f, 0.3f, 1);

    public Renderer m_leaf = null!;
    public bool alreadyUsed;
    public ParticleSystem? m_particles;
    public Transform? startParentedTo;
    public SphereCollider? m_collider;
    public Body? m_rigidbody;
    public AudioSource? m_AudioSource;
    public AudioClip? m_clipTapped;

    Material? leafMaterial;

    /// <summary>The puzzle is open.</summary>
    public void SetLeafColor(SO_Flow_Seed seedData)
    {
        if (!Object.ActiveInScene)
            return;
        Leaf.Color = Color.White;
        m_particles?.StartColor = seedData.icon_color;
    }

    /// <summary>The puzzle is won; the board never answers a tap again.</summary>
    public void FlagAsUsed()
    {
        // Lets the greying start once at most, so the parts are not destroyed twice.
        if (alreadyUsed)
            return;
        alreadyUsed = true;
        if (Object.ActiveInScene)
            Run(R_FlagAsUsed());
    }

    public void Touched()
    {
        if (!Object.ActiveInScene)
            return;
        m_particles?.Play();
        m_AudioSource?.PlayOnce(m_clipTapped, TapVolume);
        TestHaptic.SendVibrationStrong();
    }

    public void TouchedOnMouseDown(float worldposx, float worldposy, float worldposz) { }

    /// <summary>
    /// Fetched on first use and kept, so painting does not depend on OnStart having run.
    /// </summary>
    Material Leaf => leafMaterial ??= m_leaf.OwnMaterial();

    protected override void OnStart()
    {
        if (startParentedTo.Exists())
            Transform.SetParent(startParentedTo);
        Object.Layer = Layers.BoxMechanism;
    }

    IEnumerable<Wait> R_FlagAsUsed()
    {
        // Paints after each rise, so the last pass shows too; at 0.5 each colour channel is 0.65.
        for (var greying = 0f; greying < 1; )
        {
            greying = Time.Rise(greying, 1, 1);
            Leaf.Color = Maths.Lerp(Color.White, Spent, greying);
            yield return Wait.Frame;
        }
        // Removal waits until the greying has ended, then takes one part a frame.
        m_collider?.Destroy();
        yield return Wait.Frame;
        m_rigidbody?.Destroy();
        yield return Wait.Frame;
        m_particles?.Destroy();
        yield return Wait.Frame;
        m_AudioSource?.Destroy();
        (m_collider, m_rigidbody, m_AudioSource, m_clipTapped) = (null, null, null, null);
    }
}
