/*
 * The final flight: the orb grows while it flies a path, and both run side by side. When the path
 * ends its particles stop, and only the last orb reports to the controller, glows and accepts a
 * tap. That tap bursts it and sends a second message.
 */
namespace Zephrin.Game;

public partial class Centinela
{
    const float FinalFlightTime = 14;
    const float GrowthRate = 1.2f;
    const float FinalBrightness = 0.07f;
    const float FinalGlowRate = 0.1f;

    public bool finalcent_readyForFinalTouch;
    public bool finalcent_isFirstOne;
    public bool finalcent_isLastOne;

    Vector3 scaleSize;

    /// <summary>Grows out of nothing and flies that path. Only the last one then reports and takes a tap.</summary>
    public void LaunchFinalCentinela(MotionPath thisPath, bool isTheFirstOne, bool isTheLastOne)
    {
        (finalcent_isFirstOne, finalcent_isLastOne) = (isTheFirstOne, isTheLastOne);
        m_mainparticles?.Play();
        PathTween.Fly(Object, new(thisPath.Points, FinalFlightTime) { OnComplete = FinishedMovingFinalCentinela });
        Run(R_RestoreScale());
    }

    public void FinishedMovingFinalCentinela()
    {
        m_mainparticles?.Stop();
        if (!finalcent_isLastOne)
            return;
        m_Controlador.MessageGeneric(Object, 0, 0, 0);
        Run(R_PrepareFinalCentinelaForTouch());
    }

    public void Touch_FinalType()
    {
        RefuseTaps();
        // Ends the rings, which go on only while this is true.
        finalcent_readyForFinalTouch = false;
        Explode();
        m_Controlador.MessageGeneric(null, TappedCode, TappedCode, 0);
    }

    IEnumerable<Wait> R_RestoreScale()
    {
        // Full size takes about 1 / 1.2 = 0.83 seconds, a small part of the 14-second flight.
        // scaleSize must be set before this runs.
        for (var grown = 0f; grown < 1; grown += GrowthRate * Time.Delta)
        {
            Transform.LocalScale = scaleSize * grown;
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_PrepareFinalCentinelaForTouch()
    {
        // The glow takes 0.07 / 0.1 = 0.7 seconds, and taps are refused until it is done.
        for (var brightness = 0f; brightness < FinalBrightness; brightness += FinalGlowRate * Time.Delta)
        {
            SetFlare(brightness);
            yield return Wait.Frame;
        }
        // Must be set before the rings start, as they test it.
        finalcent_readyForFinalTouch = true;
        TakeTaps();
        Run(R_ShowRingsWhile(() => finalcent_readyForFinalTouch));
    }
}
