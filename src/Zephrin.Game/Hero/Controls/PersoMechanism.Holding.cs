/*
 * Runs the grip on a wheel or slider for as long as the hero keeps it. Hold names this mechanism
 * in the controller's forcePersoMec, then starts the grip routine and the zoom; both routines
 * check IsHeld frame by frame and wind down once that field names something else. While he takes
 * his grip, busyMovingCamera is true. The zoom's progress and resting view are kept in fields, so
 * a new grip carries on from wherever the view stands.
 */
namespace Zephrin.Game;

public partial class PersoMechanism
{
    const float ZoomDepth = 0.25f;
    const float ZoomInRate = 1.2f;
    const float TurningPixels = 0.2f;
    const float EndStop = 0.03f;
    const float CartGripSeconds = 0.5f;

    /// <summary>The hero is taking hold of the wheel.</summary>
    public bool busyDoingGrabAnimation;

    float startZoom;
    float zoomLerpStatus;
    float vigneting;
    Routine? zoomRoutine;

    bool IsHeld => mControl.forcePersoMec == this;

    /// <summary>
    /// A wheel with end stops counts as turned only while its progress lies between 0.03 and 0.97.
    /// At 0.98 the hero stands still even if the pointer moves on; an infinite wheel skips that
    /// test.
    /// </summary>
    bool IsBeingTurned =>
        mControl.touchingMecanismo is { mouseData: { } pointer } wheel
        && pointer.Delta.Length() > TurningPixels
        && (wheel.isInfiniteWheel || wheel.currentProgress is > EndStop and < 1 - EndStop);

    /// <summary>The view closes in, and draws back by itself once he lets go. False only leaves it where it is.</summary>
    public void ZoomAnimation(bool zoomstatus)
    {
        // Two zoom routines at once would both advance zoomLerpStatus, so the earlier one is
        // stopped first.
        Stop(zoomRoutine);
        if (zoomstatus)
            zoomRoutine = Run(R_ZoomAnimation(Camera.Main!));
    }

    void Hold(IEnumerable<Wait> grip)
    {
        // This comes before the routines start, because their loops end as soon as IsHeld is
        // false.
        mControl.forcePersoMec = this;
        Run(grip);
        ZoomAnimation(true);
    }

    IEnumerable<Wait> R_ZoomAnimation(Camera camera)
    {
        yield return Wait.Frame;
        var mPostEffects = camera.Get<PostProcessing>();
        // The resting view is read while startZoom is still 0. Read again in the middle of a zoom,
        // it would take the narrowed view for the resting one, and the camera would not draw back
        // all the way.
        if (startZoom == 0)
            (startZoom, vigneting) = (camera.OrthographicSize, mPostEffects?.Vignetting ?? 0);
        yield return Wait.Frame;
        while (IsHeld)
        {
            if (zoomLerpStatus < 1)
                Zoom(ZoomInRate, power: 2);
            yield return Wait.Frame;
        }
        while (zoomLerpStatus > 0)
        {
            // Going out takes a second, going in 1/1.2, about 0.83. The powers agree at the ends,
            // but halfway the view is 0.25 * 0.25 = 0.0625 closer on the way in and 0.25 * 0.125 =
            // 0.031 on the way out.
            Zoom(-1, power: 3);
            yield return Wait.Frame;
        }

        void Zoom(float rate, int power)
        {
            zoomLerpStatus = Maths.Clamp01(zoomLerpStatus + rate * Time.Delta);
            camera.OrthographicSize = startZoom - ZoomDepth * MathF.Pow(zoomLerpStatus, power);
            mPostEffects?.Vignetting = Maths.Lerp(vigneting, 1, zoomLerpStatus);
        }
    }

    IEnumerable<Wait> R_WheelAnimationProcess()
    {
        mControl.busyMovingCamera = busyDoingGrabAnimation = true;
        while (!HeroAnimator.IsIn(HeroState.Idle))
            yield return Wait.Frame;
        // The trigger is set anew each frame until the transition into the wheel is seen to be
        // under way.
        while (HeroAnimator.TransitionName() != HeroTransition.IntoWheel)
        {
            HeroAnimator.SetTrigger(HeroTrigger.CogerWheel);
            yield return Wait.Frame;
        }
        // Arms and body are on separate layers, and both must have arrived before the lock is
        // lifted.
        while (!HeroAnimator.IsIn(HeroState.HoldWheel, Personaje.ArmsLayer) || !HeroAnimator.IsIn(HeroState.IdleWheel))
            yield return Wait.Frame;
        mControl.busyMovingCamera = busyDoingGrabAnimation = false;

        for (var isTurning = false; IsHeld; )
        {
            if (isTurning != IsBeingTurned)
            {
                isTurning = !isTurning;
                // Triggers are sent only when the turning starts or stops. The opposite one is
                // reset first, so that one not yet used cannot play late.
                HeroAnimator.ResetTrigger(isTurning ? HeroTrigger.PararWheel : HeroTrigger.MoverWheel);
                HeroAnimator.SetTrigger(isTurning ? HeroTrigger.MoverWheel : HeroTrigger.PararWheel);
            }
            yield return Wait.Frame;
        }
        if (!HeroAnimator.IsIn(HeroState.FreeArms, Personaje.ArmsLayer))
            HeroAnimator.SetTrigger(HeroTrigger.SoltarWheel);
    }

    IEnumerable<Wait> R_HorizSliderAnimationProcess(MecaPersoDeslizante cart)
    {
        mControl.busyMovingCamera = true;
        (mPerso.ik_leftHand_target, mPerso.ik_rightHand_target) = (cart.ik_target_lefthand, cart.ik_target_righthand);
        yield return Wait.Seconds(CartGripSeconds);
        mControl.busyMovingCamera = false;
        while (IsHeld)
            yield return Wait.Frame;
        // Without targets, ReachForTargets lets the hands go over a quarter of a second.
        mPerso.ik_leftHand_target = mPerso.ik_rightHand_target = null;
    }
}
