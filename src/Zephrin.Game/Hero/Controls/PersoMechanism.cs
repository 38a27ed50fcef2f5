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

    Controlador mControl = null!;
    Personaje mPerso = null!;
    AudioSource m_audioSource = null!;

    Animator HeroAnimator => mPerso.myAnim;

    /// <summary>The tile that a tap sends the hero to. For a cart it moves along with it.</summary>
    public SenderoTile? getClosestWaypoint()
    {
        if (isType == kindOfMechanism.horizslider && controlledMecanismo is MecaPersoDeslizante cart)
            closestWaypoint = cart.tiles_forNodes[cart.currentClosestNode];
        return closestWaypoint;
    }

    public void GetPerso() => mPerso = mControl.perso;

    public void GainControl()
    {
        GetPerso();
        switch (isType)
        {
            case kindOfMechanism.wheel:
                Report(1);
                Hold(R_WheelAnimationProcess());
                break;
            case kindOfMechanism.horizslider:
                Hold(R_HorizSliderAnimationProcess((MecaPersoDeslizante)controlledMecanismo));
                break;
            case kindOfMechanism.vertislider:
                Hold([]);
                break;
            case kindOfMechanism.floorswitch:
                Run(R_LeverAnimationProcess((MecaRotante)controlledMecanismo));
                break;
            case kindOfMechanism.floorbutton:
                Run(R_FloorButtonProcess((MecaDeslizante)controlledMecanismo));
                break;
            case kindOfMechanism.wallswitch:
                Run(R_WallSwitchAnimationProcess((MecaDeslizante)controlledMecanismo));
                break;
        }
    }

    public void DropControl()
    {
        GetPerso();
        if (isType == kindOfMechanism.wheel)
        {
            Report(0);
            HeroAnimator.SetTrigger(HeroTrigger.SoltarWheel);
        }
        else if (isType != kindOfMechanism.vertislider)
            mPerso.touchingMecanismo = null;
    }

    protected override void OnStart()
    {
        controlledMecanismo = Require<Mecanismos>();
        mControl = Controlador.Find();
        closestWaypoint?.freeze();
        m_audioSource = Get<AudioSource>()!;
        mat_temporizedGlow = rend_temporizedGlow?.OwnMaterial();
        Glow(0);
    }

    void Report(int value)
    {
        if (sendMessages)
            mControl.MessageGeneric(null, identifierOne, value, 0);
    }
}
