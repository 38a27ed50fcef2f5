/*
 * Plays the floor button and wall switch gestures and moves the slider behind them. Both processes
 * lock input, wait through Perform for the moment of contact, change initialNode and drop control,
 * but keep the lock until the gesture's state is over. Perform and IsPerforming serve the lever as
 * well.
 */
namespace Zephrin.Game;

public partial class PersoMechanism
{
    const float ButtonPressedAt = 0.44f;
    const float SwitchedDownAt = 0.5f;
    const float SwitchedUpAt = 0.33f;
    const float SwitchVolume = 0.4f;

    /// <summary>The floor button springs back.</summary>
    public bool returnToInitial;

    /// <summary>The least time between two reports of the button going down.</summary>
    public float delayUntilNextMessage;
    public bool busyDoingPressButtonAnimation;

    float lastTimeSend;

    IEnumerable<Wait> R_FloorButtonProcess(MecaDeslizante button)
    {
        const string state = HeroState.TakeDropButton;
        mControl.busyMovingCamera = busyDoingPressButtonAnimation = true;
        foreach (var wait in Perform(HeroTrigger.PisarBoton, state, until: ButtonPressedAt))
            yield return wait;
        m_audioSource.PlayOnce(clips_sfx[0]);
        // The button toggles: from any node but 0 it goes to 0 and reports 0, and from 0 it goes
        // to 1 and reports 1.
        if (button.initialNode != 0)
            PushDown(button);
        else
            Report(button.initialNode = 1);
        DropControl();
        while (HeroAnimator.IsIn(state))
            yield return Wait.Frame;
        mControl.busyMovingCamera = busyDoingPressButtonAnimation = false;
    }

    void PushDown(MecaDeslizante button)
    {
        button.initialNode = 0;
        // With a delay of 2 and a last report at 10, a press at 11.5 still moves the button but is
        // not reported, and does not restart the wait; one at 12.5 is reported.
        if (delayUntilNextMessage == 0 || Time.SinceLaunch - lastTimeSend > delayUntilNextMessage)
        {
            lastTimeSend = Time.SinceLaunch;
            Report(0);
        }
        // The return runs as its own routine, so the gesture does not wait for it, and it sends no
        // report.
        if (returnToInitial)
            Run(ReturnFloorButtonToNormal(button));
    }

    static IEnumerable<Wait> ReturnFloorButtonToNormal(MecaDeslizante button)
    {
        yield return Controlador.wait01secs;
        button.initialNode = 1;
    }

    IEnumerable<Wait> R_WallSwitchAnimationProcess(MecaDeslizante handle)
    {
        mControl.busyMovingCamera = true;
        var goesDown = handle.initialNode != 0;
        var state = goesDown ? HeroState.UpDownSwitch : HeroState.DownUpSwitch;
        foreach (
            var wait in Perform(
                goesDown ? HeroTrigger.MoverSwitchDown : HeroTrigger.MoverSwitchUp,
                state,
                goesDown ? SwitchedDownAt : SwitchedUpAt
            )
        )
            yield return wait;
        handle.initialNode = goesDown ? 0 : 1;
        // The number is the reverse of the node: down is node 0 and reports 1. The floor button
        // reports its node as it is.
        Report(goesDown ? 1 : 0);
        m_audioSource.PlayOnce(clips_sfx[goesDown ? 1 : 0], SwitchVolume);
        DropControl();
        while (HeroAnimator.IsIn(state))
            yield return Wait.Frame;
        mControl.busyMovingCamera = false;
    }

    /// <summary>Has the hero play a gesture, up to the moment when it works the mechanism.</summary>
    IEnumerable<Wait> Perform(string trigger, string state, float until)
    {
        // Callers loop over this and pass its waits on, so it runs inside their own routine. The
        // first loop has no time limit: it lasts until the state begins.
        HeroAnimator.SetTrigger(trigger);
        while (!HeroAnimator.IsIn(state))
            yield return Wait.Frame;
        while (IsPerforming(state, before: until))
            yield return Wait.Frame;
    }

    /// <summary>
    /// This is false past the mark and also once the state is left, so a gesture cut short cannot
    /// hold a waiting loop for ever.
    /// </summary>
    bool IsPerforming(string state, float before) =>
        HeroAnimator.IsIn(state) && HeroAnimator.Current().NormalizedTime < before;
}
