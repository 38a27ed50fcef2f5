namespace Zephrin.Game;

/// <summary>
/// The hop on skates, which carries him onto the blocks frozen in the ice, and the help that blinks while he skates until
/// he has made one.
/// </summary>
public partial class _Flow_Controlador
{
    const float HopLanding = 0.7f;
    const float JumpHelpFade = 1;

    /// <summary>The hop's help is done with: a hop was made, in this visit or an earlier one.</summary>
    public bool jumpHelpAlreadyShown;
    public Routine? routine_jumphelp;

    partial void SkateJump()
    {
        if (skate_isJumping)
            return;
        skate_isJumping = true;
        Run(R_SkateJump());
    }

    /// <summary>He hops as he glides on; the spray stops while he is in the air and bursts from both skates as he lands.</summary>
    public IEnumerable<Wait> R_SkateJump()
    {
        if (IsBraking())
        {
            RefuseHop();
            yield break;
        }
        HeroAnimator.SetTrigger(HeroTrigger.PatinarSaltar);
        yield return Wait.Frame;
        yield return Wait.Frame;
        while (!HeroAnimator.IsIn(HeroState.PatinarSalto))
        {
            // A brake that set in before he could spring refuses the hop too.
            if (HeroAnimator.IsIn(HeroState.PatinarFrenazo))
            {
                RefuseHop();
                yield break;
            }
            yield return Wait.Frame;
        }
        // Only a hop that he springs into is one made: the help stays until then.
        if (!jumpHelpAlreadyShown)
        {
            if (Flow_GameData.current is { } record)
            {
                record.alreadyRunSkateJumpHelp = true;
                Flow_SaveLoad.Save();
            }
            jumpHelpAlreadyShown = true;
        }
        m_IceTrailGenerator?.StopAllIceEmitters();
        var triggeredLanding = false;
        while (true)
        {
            if (HeroAnimator.IsIn(HeroState.PatinarAndar))
            {
                yield return Wait.Frame;
                skate_isJumping = false;
                yield break;
            }
            if (!triggeredLanding && HeroAnimator.IsIn(HeroState.PatinarSalto) && HopTime > HopLanding)
            {
                triggeredLanding = true;
                m_IceTrailGenerator?.StartEmittingRight();
                m_IceTrailGenerator?.StartEmittingLeft();
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Once a skating run: the hop's help, unless it is done with.</summary>
    public void ShowSkatingJumpHelp()
    {
        if (isRunningTrailer || jumpHelpAlreadyShown)
            return;
        jumpHelpAlreadyShown = Flow_GameData.current?.alreadyRunSkateJumpHelp ?? false;
        if (jumpHelpAlreadyShown && JumpHelpText is { } text)
            text.Object.Active = false;
        Stop(routine_jumphelp);
        routine_jumphelp = Run(R_ShowSkateJumpHelp());
    }

    /// <summary>While he skates the help shows for three seconds and hides for one and a half, until a hop is made.</summary>
    public IEnumerable<Wait> R_ShowSkateJumpHelp()
    {
        yield return wait3secs;
        while (joystickhelp_isBeingShown)
            yield return Wait.Frame;
        yield return wait3secs;
        var textIsOn = false;
        while (true)
        {
            if (!isAlreadySkatingMode || jumpHelpAlreadyShown)
            {
                FadeJumpHelp(0);
                if (jumpHelpAlreadyShown)
                {
                    yield return wait1secs;
                    if (JumpHelpText is { } text)
                        text.Object.Active = false;
                }
                yield break;
            }
            if (skate_currentSpeed > 0)
            {
                if (textIsOn)
                {
                    FadeJumpHelp(0);
                    textIsOn = false;
                    yield return wait1secs;
                    yield return wait05secs;
                }
                else
                {
                    FadeJumpHelp(1);
                    textIsOn = true;
                    yield return wait3secs;
                }
            }
            else
            {
                textIsOn = false;
                FadeJumpHelp(0);
                yield return wait1secs;
            }
            yield return Wait.Frame;
        }
    }

    bool IsBraking() =>
        HeroAnimator.IsIn(HeroState.PatinarFrenazo) || HeroAnimator.Next()?.Name == HeroState.PatinarFrenazo;

    /// <summary>Neither made, nor left to strike later by itself.</summary>
    void RefuseHop()
    {
        skate_isJumping = false;
        HeroAnimator.ResetTrigger(HeroTrigger.PatinarSaltar);
    }

    UiText? JumpHelpText => helpTexts.Length > 0 ? helpTexts[0] : null;

    float HopTime => HeroAnimator.Current().NormalizedTime;

    void FadeJumpHelp(float alpha) => JumpHelpText?.FadeTo(alpha, JumpHelpFade);
}
