namespace Zephrin.Game;

/// <summary>What both sliders share: a part whose progress is its local z over that of the track's last node.</summary>
public abstract class TrackMechanism : Mecanismos
{
    const float HintOutRate = 8;
    const float HintBackRate = 4;
    const float PulseCountStep = 0.1f;

    public int currentClosestNode;

    /// <summary>The rest node: where the part starts, and where it goes by itself.</summary>
    public int initialNode = 1;
    public Mecanismos? controlThis;

    protected float maxZprogress = 2;
    protected Vector3 lastPosition;
    protected bool hasAlreadyHalptic;
    float hapticCurrentCount;

    protected int LastNode => controlpoints.Length - 1;

    /// <summary>Since the progress was last worked out.</summary>
    protected bool HasMoved => !thisTransform.LocalPosition.Approximately(lastPosition);

    protected virtual bool GivesProgressPulses => true;

    public override void HelpMovement()
    {
        if (CanBeMoved && !doingHelpMovement)
            Run(R_HelpMovement(thisTransform.LocalPosition.Z));
    }

    protected override void OnStart()
    {
        base.OnStart();
        thisTransform.Position = NodeAt(initialNode);
        maxZprogress = controlpoints[^1].LocalPosition.Z;
        currentClosestNode = initialNode;
        CalculateCurrentProgress();
        TakeCharge(controlThis);
    }

    protected Vector3 NodeAt(int node) => controlpoints[node].Position;

    protected void CalculateCurrentProgress(bool sendVibration = true)
    {
        lastPosition = thisTransform.LocalPosition;
        currentProgress = lastPosition.Z == 0 ? 0 : Maths.Clamp01(lastPosition.Z / maxZprogress);
        if (sendVibration)
            CountTowardsPulse();
        Report(currentProgress, externally: false);
    }

    /// <summary>The hint itself, once the part has been seen to lie still.</summary>
    protected abstract IEnumerable<Wait> R_Nudge();

    /// <summary>Places the part by a share that runs from 0 to 1 and back, with a pulse at the far point.</summary>
    protected IEnumerable<Wait> R_OutAndBack(Action<float> outward, Action<float> back)
    {
        var share = 0f;
        while (share < 1)
        {
            share = Time.Rise(share, HintOutRate, 1);
            outward(share);
            yield return Wait.Frame;
        }
        TestHaptic.SendVibration();
        while (share > 0)
        {
            share = Time.Fall(share, HintBackRate, 0);
            back(share);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> R_HelpMovement(float lastLocalPosZ)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (!Maths.Approximately(thisTransform.LocalPosition.Z, lastLocalPosZ))
            yield break;
        using var nudge = R_Nudge().GetEnumerator();
        doingHelpMovement = true;
        while (mouseState == Released && nudge.MoveNext())
            yield return nudge.Current;
        doingHelpMovement = false;
    }

    void CountTowardsPulse()
    {
        if (hapticCurrentCount < 1)
        {
            hapticCurrentCount += PulseCountStep;
            return;
        }
        hapticCurrentCount = 0;
        if (GivesProgressPulses)
            TestHaptic.SendVibration();
    }
}
