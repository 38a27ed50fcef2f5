namespace Zephrin.Game;

/// <summary>A mechanism that the hero works in person: a wheel or slider that he holds, or a lever, button or switch.</summary>
public partial class PersoMechanism : Behaviour
{
    public enum kindOfMechanism
    {
        wheel,
        horizslider,
        vertislider,
        floorswitch,
        floorbutton,
        wallswitch,
    }

    public kindOfMechanism isType;
    public bool isActivated = true;
    public Mecanismos controlledMecanismo = null!;

    /// <summary>The tile under the mechanism. It is frozen at start, so the hero stops on the one before it.</summary>
    public SenderoTile? closestWaypoint;
    public bool sendMessages;
    public int identifierOne;
    public AudioClip[] clips_sfx = [];
    public bool busyDoingGrabAnimation;
    public bool busyDoingPressButtonAnimation;
    public bool returnToInitial;
    public float delayUntilNextMessage;
    public MecaDeslizante? controlMecaDeslizante;
    public bool temporizedSwitch;
    public float temporizedSwitchTime;
    public float temporizedSiwtchTimeRemaining;
    public Renderer? rend_temporizedGlow;
    public AudioClip? sfx_temporizedLoop;
    public AudioClip? sfx_temporizedEnd;
    public float maxGlowValue = 1;

    public SenderoTile? getClosestWaypoint() => closestWaypoint;

    public void GainControl() { }

    public void DropControl() { }
}
