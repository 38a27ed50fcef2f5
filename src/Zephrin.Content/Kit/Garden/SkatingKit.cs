namespace Zephrin.Content;

/// <summary>What the hero needs on the frozen lake: the scrape of his blades, the ice they throw up and the lines they cut.</summary>
public static class SkatingKit
{
    /// <summary>Frost, a shade bluer than the snow it flies over, so that it shows on the white.</summary>
    static readonly Color Frost = Color.Hex(0xD6EAF7);
    static readonly Color Cut = Color.Hex(0x6F9CB8).WithAlpha(0.8f);

    /// <summary>
    /// The sensor reaches well ahead of him, so that a shore is felt with room to brake: from his top speed he needs most
    /// of a unit to stop.
    /// </summary>
    static readonly Vector3 SensorSize = new(1, 1, 1.9f);
    static readonly Vector3 SensorCentre = new(0, 0.5f, 0.4f);

    /// <summary>Each blade a little out from the middle of him, just over the ice.</summary>
    const float BladeGauge = 0.11f;

    public static readonly AudioClip Scrape = Synth.Loop(
        "skates scraping",
        seconds: 2.8f,
        s =>
        {
            s.Wash(5200, 0.22f, focus: 1.1f).Wash(2300, 0.1f);
            for (var push = 0; push < 4; push++)
                s.Hush(
                    push * 0.7f + 0.05f,
                    3200,
                    6000,
                    0.55f,
                    0.7f,
                    attack: 0.12f,
                    focus: 1.4f,
                    pan: push % 2 * 0.4f - 0.2f
                );
        },
        level: 0.4f,
        reverb: 0.1f
    );

    public static readonly AudioClip Stop = Synth.Effect(
        "skates stopping",
        seconds: 0.9f,
        s => s.Hush(0, 7000, 2600, 0.7f, 1, attack: 0.02f, focus: 0.9f).Hush(0.05f, 1800, 900, 0.4f, 0.4f, focus: 2),
        level: 0.4f,
        reverb: 0.15f
    );

    extension(Stage stage)
    {
        /// <summary>Gives the hero his skates' sound and spray, for the script to set going on the ice.</summary>
        public Flow_IceTrail_Generator Skates(Personaje hero, _Flow_Controlador script)
        {
            var model = hero.Transform.Find("Model")!;
            var scrape = model.Object.Add(new AudioSource { Clip = Scrape, Loop = true });
            var ice = model.Object.Add(
                new Flow_IceTrail_Generator
                {
                    m_Control = script,
                    m_particleLauncher_right = Spray(model.Find("RightFoot")!),
                    m_particleLauncher_left = Spray(model.Find("LeftFoot")!),
                    m_audioSource = scrape,
                    ice_clips_default = [Scrape, Stop],
                    m_bladeTrails = [Blade(hero.Transform, 1), Blade(hero.Transform, -1)],
                }
            );
            script.m_IceTrailGenerator = ice;
            var sensor = hero.Transform.Child("SkateSensor", SensorCentre, Layers.AuxLayer2);
            sensor.AddTrigger(SensorSize);
            script.m_Skate_Sensor = sensor.Add(new FlowMeca_Skate_Sensor { m_control = script });
            // The hop takes two fingers, and a mouse has one: with it, a key hops while the button steers.
            stage.Help(App.Current.Device.HasTouchScreen ? "Garden/Hop" : "Garden/HopByKey");
            return ice;
        }
    }

    /// <summary>Flakes thrown out behind the skate, which hang a moment over the ice where they fell and melt away.</summary>
    static ParticleSystem Spray(Transform foot) =>
        foot.Child("IceSpray", Vector3.Down * 0.06f)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Rate = 0,
                    MaxParticles = 160,
                    StartColor = Frost,
                    EndTint = Frost.WithAlpha(0),
                    StartSize = 0.12f,
                    Growth = 0.35f,
                    StartSpeed = 1.3f,
                    StartLifetime = 1.1f,
                    Variation = 0.6f,
                    Direction = new Vector3(0, 0.8f, -1),
                    Spread = 50,
                    Acceleration = Vector3.Down * 3.5f,
                    Drag = 4,
                    FadeIn = 0,
                }
            );

    static TrailRenderer Blade(Transform hero, float side) =>
        hero.Child("BladeCut", new Vector3(BladeGauge * side, 0.012f, 0))
            .Add(
                new TrailRenderer
                {
                    Lifetime = 2.6f,
                    StartWidth = 0.05f,
                    EndWidth = 0.01f,
                    StartColor = Cut,
                    EndColor = Cut.WithAlpha(0),
                    Material = Materials.Glass(Color.White),
                    Emitting = false,
                }
            );
}
