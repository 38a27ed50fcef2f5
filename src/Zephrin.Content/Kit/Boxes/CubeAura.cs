/*
 * Turns the state of a LightBox into light, halo, frame glow, sparks and sound, once each late
 * update. The floor light's alpha sets the steady glow, and a short flare multiplies it when the
 * cube is lit, lifted or set down. Whoever adds this must fill the public fields first, as BoxKit
 * does.
 */
namespace Zephrin.Content;

/// <summary>What a lit cube sheds on its surroundings: it breathes, flares as it is lit or lifted, and hums in the hero's hands.</summary>
public sealed class CubeAura : Behaviour
{
    const float Intensity = 1.5f;
    const float HaloAlpha = 0.55f;

    const int FlareSparks = 18;

    public MeshRenderer Frame = null!;
    public SpriteRenderer Halo = null!;
    public Light Light = null!;
    public AudioSource Hum = null!;

    LightBox cube = null!;
    ParticleSystem embers = null!;
    float glow;
    float flare;
    bool wasShining;
    bool wasCarried;

    bool IsShining => cube.isLighten && !cube.isTurningOn;

    protected override void OnStart()
    {
        // Starting from the present state keeps a cube that begins lit from flaring.
        cube = Require<LightBox>();
        embers = GetInChildren<ParticleSystem>()!;
        (glow, wasShining) = (cube.floorLight.Color.A, IsShining);
    }

    protected override void OnLateUpdate()
    {
        var isCarried = cube.isMoving && !cube.startOverThisBox.Exists();
        if (IsShining && (!wasShining || isCarried != wasCarried))
        {
            // Lighting gives a full flare and 18 sparks, a change of carrying half of both.
            flare = wasShining ? 0.5f : 1;
            embers.Emit((int)(FlareSparks * flare));
        }
        (wasShining, wasCarried) = (IsShining, isCarried);
        flare = Maths.MoveTowards(flare, 0, 1.2f * Time.Delta);
        glow = Maths.MoveTowards(glow, cube.floorLight.Color.A, 5 * Time.Delta);
        Shine(glow * (1 + flare * flare));
        Sing(isCarried && cube.isLighten && !cube.IsAClone());
    }

    void Shine(float level)
    {
        Light.Enabled = Halo.Enabled = level > 0;
        Light.Intensity = Intensity * level;
        Halo.Color = Inlays.Level(HaloAlpha * level);
        // MoveTowards lands exactly on its target, so level does reach 0.
        Frame.CastsShadow = level == 0;
        Frame.OwnMaterial().SetFloat("_Glow", level);
        Frame.Material.SetVector("_Heart", new Vector4(Frame.Transform.Position, 0));
    }

    void Sing(bool isHeard)
    {
        Hum.Volume = Maths.MoveTowards(Hum.Volume, isHeard ? 1 : 0, Time.Delta);
        // The hum stops only once faded to silence, so a quick second lift does not restart it.
        if (Hum.Volume > 0 == Hum.IsPlaying)
            return;
        if (Hum.IsPlaying)
            Hum.Stop();
        else
            Hum.Play();
    }
}
