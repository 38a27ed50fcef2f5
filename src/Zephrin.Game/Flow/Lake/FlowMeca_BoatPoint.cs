namespace Zephrin.Game;

/// <summary>A halo on the water in the race's course. Only the next one shows, and only the boat, sailed, takes it.</summary>
public class FlowMeca_BoatPoint : Behaviour, ISeedEmitterTrigger
{
    public SceneObject m_SeedEmitterContainer = null!;
    public ISeedEmitter? m_SeedEmitter;

    /// <summary>Shown at scale 1, hidden at 0.</summary>
    public Transform m_halo = null!;
    public ParticleSystem? m_particles;

    /// <summary>Its number in the course.</summary>
    public int identifier;
    public bool isWaitingForContact;

    public void SendEventsToSeedEmitter()
    {
        TestHaptic.SendVibrationStrong();
        m_SeedEmitter?.HandleAnEvent(null, identifier);
        HidePoint();
    }

    public void ChangeSeedEmitterTriggerStatus(bool status) { }

    public void EnablePoint()
    {
        isWaitingForContact = true;
        m_halo.LocalScale = Vector3.One;
    }

    public void HidePoint()
    {
        isWaitingForContact = false;
        m_halo.LocalScale = Vector3.Zero;
    }

    /// <summary>Ice hides every halo; open water shows the one the race waits for, unless it is won.</summary>
    public void NewStatusIsFrozen(bool frozen)
    {
        FetchEmitter();
        if (m_SeedEmitter is not { } race || race.HasBeenLaunchedAlready() || frozen)
            HidePoint();
        else if (race.GetCurrentEventNumberAndTotal().x == identifier)
            EnablePoint();
        else
            HidePoint();
    }

    protected override void OnStart() => FetchEmitter();

    protected override void OnTriggerEnter(Collider other)
    {
        var control = _Flow_Controlador.Instance;
        if (
            isWaitingForContact
            && control.m_Boat is { isPersoOnboard: true }
            && !control.isWaterFrozen
            && other.Get<FlowMeca_Boat_Sensor>() is not null
        )
            SendEventsToSeedEmitter();
    }

    void FetchEmitter()
    {
        if (m_SeedEmitter is null && m_SeedEmitterContainer.Exists())
            m_SeedEmitter = m_SeedEmitterContainer.Get<ISeedEmitter>();
    }
}
