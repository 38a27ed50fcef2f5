/*
 * Pulses the alpha of a tube's case and sprite while it is in view. Becoming visible starts
 * Parpadeo if hasToBlink is set, and isBlinking keeps a second one from running beside it. Leaving
 * the view only clears isVisible, which is read between pulses, so the tube finishes at its
 * minimum.
 */
namespace Zephrin.Game;

/// <summary>A fluorescent tube that may flicker and spark while it is seen.</summary>
public class Fluorescent : RestingPulse
{
    public SpriteRenderer? neonSprite;
    public Renderer caseMaterial = null!;
    public bool hasToBlink;
    public float minWaitingOn;
    public float maxIntensityLight = 1;
    public float minIntensityLight = 0.5f;
    public ParticleSystem? sparks;
    public bool isVisible;

    bool isBlinking;

    public Fluorescent() => (speed, maxWaitingOn, maxWaitingOff) = (2, 2, 2);

    protected override Wait RestAtTop => Random.Pause(minWaitingOn, maxWaitingOn);

    protected override void OnBecameVisible()
    {
        isVisible = true;
        // The last pulse may still be ending from before it left the view, and then simply goes on.
        if (hasToBlink && !isBlinking)
            Run(Parpadeo());
    }

    protected override void OnBecameInvisible() => isVisible = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        // The base has stopped the routine before it could clear this itself. Left set, it would
        // keep OnBecameVisible from starting another.
        isBlinking = false;
    }

    protected override void Show()
    {
        neonSprite?.Color = neonSprite.Color.WithAlpha(level);
        caseMaterial.OwnMaterial().Alpha = level;
    }

    IEnumerable<Wait> Parpadeo()
    {
        (isBlinking, level) = (true, caseMaterial.Material.Alpha);
        while (isVisible)
        {
            while (RiseTo(maxIntensityLight))
                yield return Wait.Frame;
            if (modoAleatorio)
                yield return RestAtTop;
            // Stopped first so that the burst begins anew at each top, just before the tube dims.
            sparks?.Stop();
            sparks?.Play();
            while (FallTo(minIntensityLight))
                yield return Wait.Frame;
            // Waits a frame even without rests, so the loop can't spin when the two limits are
            // equal.
            yield return modoAleatorio ? RestAtBottom : Wait.Frame;
        }
        isBlinking = false;
    }
}
