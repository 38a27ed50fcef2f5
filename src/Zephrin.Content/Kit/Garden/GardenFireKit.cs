/*
 * Assembles a bonfire from fixed scenery and one live object. The stones and logs go into the
 * stage's scenery, while the flame, embers, smoke, sound and tap area belong to the "Bonfire"
 * object. GardenBonfire makes these parts first and then hands them to a FlowMeca_Bonfire, which
 * it returns. Smoke makes both smoke systems, which differ only in how they give off their puffs.
 */
namespace Zephrin.Content;

/// <summary>The garden's bonfires: a ring of stones and logs that a tap sets burning and puts out.</summary>
public static class GardenFireKit
{
    const float FlameSize = 0.8f;

    extension(Stage stage)
    {
        /// <summary>On the ground beside the stones; a tile under it is closed, and takes no tree.</summary>
        public FlowMeca_Bonfire GardenBonfire(Vector3 foot)
        {
            stage.CloseForGood(foot);
            // The spots are relative to foot, as Scenery.At sets the frame. Each stone draws its
            // size from stage.Random, so another count of stones also shifts what later pieces
            // draw from it.
            foreach (var spot in MeshBuilder.Circle(Vector3.Up * 0.07f, 0.4f, 8))
                stage
                    .Scenery.At(foot)
                    .Rock(
                        spot,
                        new Vector3(0.22f, 0.17f, 0.22f) * stage.Random.Range(0.85f, 1.15f),
                        stage.Palette.Masonry
                    );
            // Each log leans inwards: its top keeps 0.15 of the butt's offset, so it runs from 0.3
            // out at the ground to 0.045 out at a height of about 0.33, and the five meet like a
            // tent.
            foreach (var butt in MeshBuilder.Circle(Vector3.Up * 0.05f, 0.3f, 5))
                stage.Scenery.At(foot).Tube([butt, butt * 0.15f + Vector3.Up * 0.32f], 0.05f, Colors.Wood, sides: 5);

            var root = stage.Object("Bonfire", foot + Vector3.Up * 0.1f);
            root.Layer = Layers.BoxMechanism;
            // With the root 0.1 up, the sphere's centre is 0.4 above foot and its top at 0.95, so
            // a tap on the stones, the logs or the lower flame meets it.
            root.Add(
                new SphereCollider
                {
                    Radius = 0.55f,
                    Center = Vector3.Up * 0.3f,
                    IsTrigger = true,
                }
            );
            var flame = root.Transform.Child("Flame");
            flame.Transform.Model("Tongues", FireKit.Tongues(FlameSize), Materials.Shared(GlowShaders.Flame));
            // At zero scale the flame is not seen, so the fire looks unlit until m_flame is scaled
            // up.
            flame.Transform.LocalScale = Vector3.Zero;
            var embers = root
                .Transform.Child("Embers", Vector3.Up * 0.35f)
                .Add(ParticleKit.Embers(Colors.Amber, speed: 0.7f, lifetime: 1.2f));
            (embers.Rate, embers.Spread, embers.Acceleration, embers.StartSize) = (9, 20, Vector3.Up * 0.6f, 0.07f);
            var puff = Smoke(root.Transform, "Puff", burst: 10);
            // With no burst, this one trickles instead: 3 puffs a second for 5 seconds, about 15
            // in all and under the limit of 30.
            var smoulder = Smoke(root.Transform, "Smoulder", burst: 0);
            (smoulder.Rate, smoulder.Loops, smoulder.Duration) = (3, false, 5);
            var crackle = root.Add(
                new AudioSource
                {
                    Clip = AmbientSounds.Fire,
                    Loop = true,
                    Volume = 0.5f,
                    SpatialBlend = 1,
                    Range = 9,
                }
            );
            return root.Add(
                new FlowMeca_Bonfire
                {
                    m_flame = flame.Transform,
                    particles_on = [embers],
                    particles_tapSmoke = puff,
                    particles_smokeOff = smoulder,
                    m_AudioSource = crackle,
                    m_ClipOn = GardenSounds.FireOn,
                    m_ClipOff = GardenSounds.FireOff,
                }
            );
        }
    }

    static ParticleSystem Smoke(Transform root, string name, int burst)
    {
        // PlaysOnEnable is off so that no smoke shows when the garden appears; the system waits to
        // be played. Zero duration and rate leave only the burst, which the caller sets.
        var smoke = root.Child(name, Vector3.Up * 0.3f)
            .Add(
                new ParticleSystem
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 0,
                    Burst = burst,
                    Rate = 0,
                    StartColor = Color.Hex(0xE6E2DA).WithAlpha(0.45f),
                    StartSize = 0.3f,
                    Growth = 3,
                    StartLifetime = 2.5f,
                    StartSpeed = 0.6f,
                    Spread = 25,
                    Wander = 0.3f,
                    MaxParticles = 30,
                }
            );
        smoke.Material = Materials.Puff;
        return smoke;
    }
}
