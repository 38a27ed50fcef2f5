namespace Zephrin.Game;

/// <summary>A floor tile that glows when the hero lands on it and sounds its note in a melody puzzle.</summary>
public class FlowMeca_FloorTileLight : Behaviour, ISeedEmitterTrigger
{
    public const string OverlayColor = "_LightOverlayColor";
    const float SecondsBetweenContacts = 1;
    const float GlowRate = 2,
        DimRate = 0.4f;

    public SceneObject m_SeedEmitterObject = null!;
    public ISeedEmitter? m_SeedEmitter;
    public Renderer m_Renderer = null!;
    public Material m_newMaterial = null!;
    public Color m_LightOnColor = Color.White;

    /// <summary>Its note in the melody.</summary>
    public int m_AudioOrderID;
    public Transform persoT = null!;
    public Routine? routine_contact;
    public float lastContactTime;

    /// <summary>He came down on it; a second landing within a second is the same one.</summary>
    public void JustMadeContact()
    {
        if (Time.SinceLaunch - lastContactTime < SecondsBetweenContacts)
            return;
        lastContactTime = Time.SinceLaunch;
        Stop(routine_contact);
        routine_contact = Run(R_JustMadeContact());
    }

    public void SendEventsToSeedEmitter() => m_SeedEmitter?.HandleAnEvent(null, m_AudioOrderID);

    public void ChangeSeedEmitterTriggerStatus(bool status) { }

    protected override void OnStart()
    {
        m_SeedEmitter = m_SeedEmitterObject.Require<ISeedEmitter>();
        // Only the hero's volume meets it.
        Object.Layer = Layers.HeroTrigger;
        Require<BoxCollider>().IsTrigger = true;
        m_newMaterial = m_Renderer.OwnMaterial();
        m_newMaterial.SetFloat(FlowMeca_TapLight.OverlayValue, 0);
        m_newMaterial.SetColor(OverlayColor, m_LightOnColor);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if ((other.Body?.Transform ?? other.Transform) == persoT)
            JustMadeContact();
    }

    IEnumerable<Wait> R_JustMadeContact()
    {
        yield return Wait.Frame;
        SendEventsToSeedEmitter();
        foreach (var wait in GlowingTapSwitch.R_FadeTo(Time, m_newMaterial, 1, GlowRate))
            yield return wait;
        yield return Controlador.wait03secs;
        foreach (var wait in GlowingTapSwitch.R_FadeTo(Time, m_newMaterial, 0, DimRate))
            yield return wait;
    }
}
