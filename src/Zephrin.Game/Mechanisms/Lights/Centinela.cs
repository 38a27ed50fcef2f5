/*
 * Handles what the kinds of orb share: how they start, who receives a tap, and how they burst.
 * OnStart leaves the autonomous kind open to taps and shuts the others until their own code calls
 * TakeTaps. Touched passes a tap to the method for the orb's kind, and Explode plays the burst,
 * tells a launcher orb's parent and shrinks the orb away. The ring routine serves both the
 * launcher and the tutorial kinds, through the flags it polls.
 */
namespace Zephrin.Game;

/// <summary>An orb of light that the player taps. What it does depends on its kind.</summary>
public partial class Centinela : TouchableObject
{
    public enum kindOfCentinela
    {
        tutorial,
        autonomous,
        launcher,
        finalgame,
        plant,
        nontouch,
    }

    /// <summary>Both integers of the message that a tap on the last final orb, or on a planting orb, sends.</summary>
    public const int TappedCode = 999;

    const float BurstBrightness = 2;
    const float RingSpeed = 0.3f;
    const float RingInterval = 0.6f;

    public kindOfCentinela m_kindOfCentinela = kindOfCentinela.autonomous;
    public bool isExploded;

    public override void Touched()
    {
        // A kind whose guard is false matches no case, so a tap that comes too early is dropped
        // without a trace.
        switch (m_kindOfCentinela)
        {
            case kindOfCentinela.tutorial when readyToBeTouchedInTutorial:
                Touch_TutorialType();
                break;
            case kindOfCentinela.launcher when waitingToExplode:
                Touch_LauncherType();
                break;
            case kindOfCentinela.finalgame when finalcent_readyForFinalTouch:
                Touch_FinalType();
                break;
            case kindOfCentinela.plant:
                Touch_PlantType();
                break;
        }
    }

    public void Explode() => Run(R_Explode());

    protected override void OnStart()
    {
        base.OnStart();
        m_Centinela = this;
        if (m_kindOfCentinela == kindOfCentinela.autonomous)
        {
            Run(R_CheckForMovement());
            return;
        }
        RefuseTaps();
        if (m_kindOfCentinela == kindOfCentinela.finalgame)
            (scaleSize, Transform.LocalScale) = (Transform.LocalScale, Vector3.Zero);
        else if (m_kindOfCentinela == kindOfCentinela.nontouch)
            m_collider.Enabled = false;
    }

    void TakeTaps() => m_collider.Radius = collider_radius;

    void RefuseTaps() => m_collider.Radius = 0;

    void SetFlare(float brightness)
    {
        if (m_lensFlare.Exists())
            m_lensFlare.Brightness = brightness;
    }

    IEnumerable<Wait> R_Explode()
    {
        if (isExploded)
            yield break;
        // Set before the first wait, so a second Explode stops at the check above and the launcher
        // counts this orb once.
        isExploded = true;
        m_explosionParticles?.Transform.LookAt(Camera.Main!.Transform.Position);
        yield return Wait.Frame;
        m_explosionParticles?.Play();
        yield return Wait.Frame;
        m_mainparticles?.Stop();
        RefuseTaps();
        yield return Wait.Frame;
        if (m_kindOfCentinela == kindOfCentinela.launcher)
            parentLauncher?.ExplodedCentinela();
        yield return Wait.Frame;
        yield return Run(R_ShrinkAway(BurstBrightness));
    }

    IEnumerable<Wait> R_ShrinkAway(float brightness)
    {
        SetFlare(brightness);
        var size = 1f;
        while (size > 0)
        {
            yield return Wait.Frame;
            // One unit of scale is lost per second, and the clamp makes the last step land on 0
            // exactly: from 0.01 with a 0.02 s frame it gives 0, not -0.01.
            size = MathF.Max(size - Time.Delta, 0);
            Transform.LocalScale = new(size);
            SetFlare(brightness * size);
        }
    }

    IEnumerable<Wait> R_ShowExpandingRings() => R_ShowRingsWhile(() => waitingToExplode || stillShowingTutorial);

    IEnumerable<Wait> R_ShowRingsWhile(Func<bool> isWaiting)
    {
        yield return Random.Pause(0.1f, 1);
        while (isWaiting())
            yield return ShowRing();
    }

    /// <summary>Gives the wait until the next one.</summary>
    Wait ShowRing()
    {
        // With no free ring this round shows nothing, but the wait stays the same.
        m_ExpandingRings.FirstFree()?.ShowRing(thisspeed: RingSpeed);
        return Wait.Seconds(RingInterval);
    }
}
