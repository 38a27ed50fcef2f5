namespace Zephrin.Content;

/// <summary>A portal's colour and sounds, and the mask that hides whatever is passing behind its doorway.</summary>
public sealed class PortalAura : Behaviour
{
    const float Loudness = 0.3f;
    const float CalmRate = 1.2f;

    public Portal Portal = null!;
    public Renderer Mask = null!;
    public AudioSource Hum = null!;
    public Color Color;

    bool wasCarrying;
    float stir;

    protected override void OnStart() => Hum.Volume = Loudness;

    protected override void OnLateUpdate()
    {
        var isCarrying = IsCarrying(Portal);
        if (isCarrying && !wasCarrying)
            App.Audio.PlayAt(PortalSounds.Pass, Transform.Position, 1);
        wasCarrying = isCarrying;

        // A mask also cuts into the mist behind it, so it is there only while needed.
        Mask.Enabled = IsInUse(Portal) || IsInUse(Portal.linkedToThisPortal);
        stir = Maths.MoveTowards(stir, Mask.Enabled ? 1 : 0, CalmRate * Time.Delta * (Mask.Enabled ? 4 : 1));
        Portal.m_material?.Color = Color.WithAlpha(stir);
    }

    static bool IsCarrying(Portal portal) => portal.actualTeleportState != Portal.kindOfPortalObject.none;

    static bool IsInUse(Portal portal) => IsCarrying(portal) || portal.clonPerso.Exists();
}
