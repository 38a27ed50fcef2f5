namespace Zephrin.Content;

/// <summary>Orbs of light, and the launcher that ends a world with them.</summary>
public static partial class OrbKit
{
    const float TapRadius = 0.5f;

    /// <summary>
    /// A thrown orb takes a tap as far out as its rings spread, the whole bright disc that the picture shows as the orb,
    /// unless another hangs close by (<see cref="OrbSpacing"/>).
    /// </summary>
    const float ThrownTapRadius = 0.8f;

    const float BallRadius = 0.19f;
    const float LauncherRingWidth = 0.08f;

    static readonly Color OrbLight = Colors.Amber.Towards(Colors.PaleRim, 0.35f);

    /// <summary>A launcher's orbs keep its colour: amber ones are lost against the lit cube that has just armed it.</summary>
    static readonly Color WellLight = Colors.Cyan.Towards(Color.White, 0.15f);

    /// <summary>One that flies in along those points as soon as the scene takes taps, and bobs at the last.</summary>
    public static Centinela TutorialOrb(this Stage stage, params Vector3[] path)
    {
        var orb = stage.Orb(path[0], Centinela.kindOfCentinela.tutorial);
        orb.path_tutorial = stage.FlightPath(path);
        (orb.sound_tuto_next, orb.sound_tuto_end) = (OrbSounds.TutorialStep, OrbSounds.TutorialEnd);
        orb.m_ExpandingRing_extra = stage.Rings(orb.Transform, OrbLight, count: 1, facesCamera: true)[0];
        orb.Transform.GlowIndicator(OrbLight, () => orb.hasInitiatedTutorial ? orb.Transform.LocalScale.X : 0)
            .Lamp(Vector3.Zero, range: 4.5f);
        orb.Object.Add(new Cue { When = () => !stage.Script.busyMovingCamera, Then = orb.Show_Tutorial });
        return orb;
    }

    /// <summary>An orb of any kind. Those that are thrown or flown in stay unseen until then.</summary>
    public static Centinela Orb(this Stage stage, Vector3 position, Centinela.kindOfCentinela kind)
    {
        var body = stage.Object("Orb", position);
        var startsUnseen = kind is Centinela.kindOfCentinela.launcher or Centinela.kindOfCentinela.tutorial;
        var light = kind == Centinela.kindOfCentinela.launcher ? WellLight : OrbLight;
        body.Layer = Layers.BaldosaSendero;
        body.Add(
            new SphereCollider
            {
                Radius = kind == Centinela.kindOfCentinela.launcher ? ThrownTapRadius : TapRadius,
                IsTrigger = true,
            }
        );
        body.Add(
            new LensFlare
            {
                Color = light,
                Brightness = 0,
                Size = kind == Centinela.kindOfCentinela.finalgame ? 30 : 2.2f,
            }
        );
        body.Add<AudioSource>();
        var embers = body.Transform.Child("Embers").Add(ParticleKit.Embers(light, speed: 0.25f, lifetime: 1.1f));
        (embers.PlaysOnEnable, embers.Rate, embers.Radius) = (
            !startsUnseen && kind != Centinela.kindOfCentinela.finalgame,
            22,
            0.16f
        );
        var burst = body.Transform.Child("Burst").Add(ParticleKit.Embers(light, speed: 5, lifetime: 1.3f));
        (burst.Loops, burst.Rate, burst.Burst, burst.Drag, burst.Stretch) = (false, 0, 46, 2.6f, 0.04f);

        var orb = body.Add(
            new Centinela
            {
                m_kindOfCentinela = kind,
                m_explosionParticles = burst,
                m_ExpandingRings = stage.Rings(body.Transform, light, count: 6, facesCamera: true),
            }
        );
        // A thrown orb waits for its tap, so its rings are the pale ones of what takes a finger, as the tutorial orb's
        // and a hand wheel's are, and stand out from the shaft's own cyan rings below. They spread from the ball to the
        // edge of what takes the tap, and no further.
        if (kind == Centinela.kindOfCentinela.launcher)
            foreach (var ring in orb.m_ExpandingRings)
                (ring.lineRendererWidth, ring.RingColor, ring.m_StartRadius, ring.m_EndRadius) = (
                    LauncherRingWidth,
                    Colors.PaleRim.Shaded(RingKit.RippleBoost * 1.5f),
                    BallRadius,
                    ThrownTapRadius
                );
        body.Transform.GlowIndicator(light, () => !startsUnseen || embers.IsPlaying || orb.isExploded ? 1 : 0)
            .Shape(new MeshBuilder().Ball(Vector3.Zero, BallRadius, Color.White, sides: 12))
            .Halo(Vector3.Zero, size: 2, strength: 0.9f);
        return orb;
    }
}
