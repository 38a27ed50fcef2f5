/*
 * Decides in each frame whether the part follows the finger, glides to a node or stays put, and
 * passes its progress on to another mechanism if it controls one. OnUpdate sends a movable part to
 * UpdateMovable and a locked one to UpdateLocked, if it is to be restored. Both write the position
 * first and then use HasMoved or HasChanged to decide whether progress must be worked out again.
 * SetProgress goes the other way, from a progress value to a position.
 */
namespace Zephrin.Game;

/// <summary>A part on a track of nodes: dragged while movable, and gliding to its rest node while locked.</summary>
public partial class MecaDeslizante : TrackMechanism
{
    public enum correctionLockType
    {
        normal,
        accelerate,
        constantspeed,
    }

    const float SettlingTime = 3;
    const float AtRestWithin = 0.005f;
    const float HintReach = 0.08f;
    const float HintTurnsBackAbove = 0.35f;

    /// <summary>
    /// Both lock nodes are indices into controlpoints and take part in limiting a drag when
    /// restrictMovement is set.
    /// </summary>
    public int lockMinNode = 1;
    public int lockMaxNode = 1;
    public bool restrictMovement;
    public bool restorePositionOnLock;
    public correctionLockType kindOfLockMovement;
    public float normal_speed_multiply = 1;
    public bool ignoreDistanceCorrection;
    public float aux_AccelRestore_Tmax = 5;
    public float aux_AccelRestore_Vmax = 0.8f;
    public float aux_ConstantSpeed_Speed = 1;
    /// <summary>
    /// While set, a movable part is not drawn to its nearest node; starting a drag clears it.
    /// </summary>
    public bool isMovingToNodeFunction;
    public bool controlOneInverted;
    public bool avoidHapticFeedback;
    public bool enableSoundWhileCorrecting;
    public AudioSource? mAudioSource;
    public AudioClip? clip_correctingUp;
    public AudioClip? clip_correctingDown;
    public AudioClip? clip_endCorrecting;

    /// <summary>Parts that find their places as a scene opens do so without a pulse or a thud.</summary>
    bool IsSceneSettled => Time.SinceSceneLoad > SettlingTime;

    protected override bool GivesProgressPulses => !avoidHapticFeedback && IsSceneSettled;

    /// <summary>
    /// Changes just the local z, and reports the value as coming from outside. An input of 1.2 is
    /// held to 1, which puts the part at maxZprogress.
    /// </summary>
    public override void SetProgress(float progreso)
    {
        currentProgress = Maths.Clamp01(progreso);
        thisTransform.LocalPosition = thisTransform.LocalPosition.WithZ(currentProgress * maxZprogress);
        Report(currentProgress, externally: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Kept because fading lowers the source's own volume, which must be restored afterwards.
        if (mAudioSource.Exists())
            audioSource_volume = mAudioSource.Volume;
    }

    protected override void OnUpdate()
    {
        if (CanBeMoved)
            UpdateMovable();
        else if (restorePositionOnLock)
            UpdateLocked();
    }

    protected override IEnumerable<Wait> R_Nudge()
    {
        CalculateCurrentProgress();
        var start = currentProgress;
        // Turns back when there may be little track left ahead: from 0.5 the hint goes to 0.42,
        // from 0.2 to 0.28.
        var goal = start > HintTurnsBackAbove ? start - HintReach : start + HintReach;
        return R_OutAndBack(
            outward: share => SetProgress(Maths.Lerp(start, goal, share)),
            back: share => SetProgress(Maths.Lerp(start, goal, share * share))
        );
    }

    void UpdateMovable()
    {
        if (IsDragBeginning)
        {
            hasAlreadyHalptic = false;
            if (control.busyMovingCamera)
                return;
            BeginDrag();
        }
        // A camera move ends the drag just as letting go does.
        if (mouseState == Released || control.busyMovingCamera)
        {
            // While dragged the progress trails the part by a frame, so the place it is let go at is told once more.
            if (isMoving)
                CalculateCurrentProgress(sendVibration: false);
            isMoving = false;
        }

        // A part under external control does not place itself here, but still passes its movement
        // on below.
        if (!onlyExternalControl)
        {
            if (isMoving)
                followTouch();
            else if (!isMovingToNodeFunction)
                thisTransform.Position = CorrectAfterRelease(restoreInitial: false);
        }
        if (controlThis.Exists() && HasMoved)
            MoveExternalMecanism(controlThis);
    }

    void UpdateLocked()
    {
        // Inside this distance the glide is over, and clearing the start time makes the next
        // accelerated one begin from a step of 0.
        if (DistanceToNode(initialNode) >= AtRestWithin)
        {
            thisTransform.Position = CorrectAfterRelease(restoreInitial: true);
            if (controlThis.Exists() && thisTransform.HasChanged)
            {
                thisTransform.HasChanged = false;
                MoveExternalMecanism(controlThis);
            }
        }
        else
            aux_AccelRestore_T0 = null;

        // Stays outside the distance test, because the end sound and the fade come after the part
        // has stopped.
        if (enableSoundWhileCorrecting && mAudioSource.Exists())
            ManageCorrectingSound(mAudioSource);
        if (HasMoved)
            CalculateCurrentProgress();
    }

    void MoveExternalMecanism(Mecanismos driven)
    {
        // Refreshed first, as the driven mechanism is set from this value; inverted, 0.3 becomes
        // 0.7.
        CalculateCurrentProgress();
        driven.SetProgress(controlOneInverted ? 1 - currentProgress : currentProgress);
    }
}
