/*
 * Stretches a shadow piece from its origin node by setting its scale and position from
 * currentPercentage, and fades it through its material's alpha. Other code may write
 * currentPercentage directly, and OnUpdate then reshapes the piece. The fade routines write the
 * same field, so a fade and an outside writer compete for the length.
 */
namespace Zephrin.Game;

/// <summary>One piece of a long shadow: it reaches from one node towards another, and fades in and out.</summary>
public sealed class SingleShadowController : Behaviour
{
    /// <summary>Placed and scaled; its first child is what is seen, a unit long along z.</summary>
    public Transform shadowPiece = null!;
    public Transform originNode = null!;
    public Transform finalNode = null!;
    public float currentPercentage;
    public float speedFade = 5;
    public bool busyFading;

    Vector3 originPosition;
    Vector3 finalPosition;
    float lastCurrentPercentage = 1;
    Material thismaterial = null!;
    Color thismaterialColor;
    Routine? fade;

    public void FadeInShadow() => Fade(R_FadeInShadow());

    public void FadeOutShadow() => Fade(R_FadeOutShadow());

    public void PrepareMesh()
    {
        var realShadow = shadowPiece.Children[0];
        realShadow.LocalScale = realShadow.LocalScale.WithZ(Vector3.Distance(originPosition, finalPosition));
        thismaterial = realShadow.Require<Renderer>().OwnMaterial();
        thismaterialColor = thismaterial.Color;
    }

    /// <summary>
    /// Position moves half as far as the length grows, which keeps the near end of a centred mesh
    /// on the origin node: at 0.5 the centre is a quarter of the way along. Values above 1 reach
    /// past the final node.
    /// </summary>
    public void ReadaptShadow()
    {
        var across = currentPercentage == 0 ? 0 : 1;
        shadowPiece.LocalScale = new Vector3(across, across, currentPercentage);
        shadowPiece.LocalPosition = originPosition + (finalPosition - originPosition) * currentPercentage / 2;
    }

    /// <summary>
    /// Node positions are read as local ones and given to shadowPiece, so all three need the same
    /// parent space. PrepareMesh needs them already set.
    /// </summary>
    protected override void OnStart()
    {
        (originPosition, finalPosition) = (originNode.LocalPosition, finalNode.LocalPosition);
        PrepareMesh();
        currentPercentage = 0;
        ReadaptShadow();
    }

    protected override void OnUpdate()
    {
        if (currentPercentage != lastCurrentPercentage)
            ReadaptShadow();
        lastCurrentPercentage = currentPercentage;
    }

    // The last request wins, even when two come within a frame of each other.
    void Fade(IEnumerable<Wait> steps)
    {
        // A stopped routine does not reach its last line, so busyFading has to be cleared here.
        Stop(fade);
        busyFading = false;
        fade = Run(steps);
    }

    IEnumerable<Wait> R_FadeInShadow() => R_FadeTo(1);

    IEnumerable<Wait> R_FadeOutShadow() => R_FadeTo(0);

    /// <summary>
    /// Fading in takes the full length at once and then raises the alpha; fading out keeps the
    /// length until the alpha is 0, then collapses the piece.
    /// </summary>
    IEnumerable<Wait> R_FadeTo(float alpha)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        (busyFading, currentPercentage) = (true, alpha > 0 ? 1 : currentPercentage);
        while (thismaterialColor.A != alpha)
        {
            thismaterialColor.A = Maths.MoveTowards(thismaterialColor.A, alpha, speedFade * Time.Delta);
            thismaterial.Color = thismaterialColor;
            yield return Wait.Frame;
        }
        (busyFading, currentPercentage) = (false, alpha);
    }
}
