/*
 * Creates the hero's object on a tile, with his collider, sound, shadow and particle systems, and
 * has HeroRig build the visible figure beneath it. Hero is the entry point and returns the
 * finished Personaje. Dust, Grit and Spray each tune a particle system that Burst sets up with
 * what they share.
 */
namespace Zephrin.Content;

/// <summary>Puts the hero in a scene.</summary>
public static class HeroKit
{
    /// <summary>The hero on a tile. On a tile that moves he rides along only once the scene makes him its child.</summary>
    public static Personaje Hero(this Stage stage, SenderoTile tile, Vector3 facing)
    {
        // Given no parent here, unlike the particle systems below, which are his children and move
        // with him.
        var footprints = new SceneObject(SceneSkeleton.Footprints).Transform;
        footprints.Child(SceneSkeleton.AvailableName);
        footprints.Child(SceneSkeleton.UsedName);

        var root = new SceneObject(Personaje.ObjectName) { Layer = Layers.Hero };
        var place = root.Transform;
        place.SetPose(tile.Spot, Quaternion.Look(facing));
        root.Add(new Body { IsKinematic = true });
        // Half the height equals the centre's height, so the capsule stands with its lower end on
        // the tile's spot.
        root.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * 0.9f,
                Radius = 0.25f,
                Height = 1.8f,
            }
        );
        root.Add(new MaskedObject { isOn = false });
        root.Add<AudioListener>();
        place.Child("WireCatcher", new Vector3(0, 0.85f, 1.2f));
        // The projector starts 0.3 above his feet and points down, so its reach of 2.5 takes the
        // shadow 2.2 below them.
        var shadow = place.Child("Shadow", Vector3.Up * 0.3f);
        shadow.Transform.Forward = Vector3.Down;
        shadow.Add(
            new Projector
            {
                Radius = 0.52f,
                Reach = 2.5f,
                Darkness = 0.45f,
            }
        );

        // The initializer is evaluated before the Add, so the figure, the hands' anchor, the audio
        // source and the particles exist by the time the Personaje joins the root.
        return root.Add(
            new Personaje
            {
                actualTile = tile,
                myAnim = HeroRig.Build(place),
                plantingModeParentT = place.Child("Hands", HeroGestures.BallSpot).Transform,
                SFXAudioSource = root.Add<AudioSource>(),
                SFX_FootSteps = HeroSounds.Steps,
                SFX_WaterSteps = HeroSounds.Splashes,
                SFX_error = HeroSounds.Refusal,
                particles_footprints2 = Dust(place, stage.Palette),
                particles_footprints3 = Grit(place),
                particles_footprints4 = Spray(place),
            }
        );
    }

    /// <summary>
    /// Only the dust takes its colour from the stage's palette, so that it suits the ground of each
    /// scene; grit and spray look the same everywhere.
    /// </summary>
    static ParticleSystem Dust(Transform hero, Palette palette)
    {
        var dust = Burst(hero, "Dust", count: 4, palette.Stone.Towards(Color.White, 0.45f).WithAlpha(0.3f));
        dust.Material = Materials.Puff.Copy();
        (dust.StartSize, dust.Growth, dust.StartLifetime) = (0.22f, 2.2f, 0.6f);
        (dust.StartSpeed, dust.Spread, dust.Drag) = (0.8f, 80, 3);
        return dust;
    }

    static ParticleSystem Grit(Transform hero)
    {
        var grit = Burst(hero, "Grit", count: 2, Colors.PaleRim.WithAlpha(0.7f));
        (grit.StartSize, grit.StartLifetime, grit.StartSpeed, grit.Wander) = (0.07f, 0.9f, 0.45f, 0.3f);
        return grit;
    }

    static ParticleSystem Spray(Transform hero)
    {
        var spray = Burst(hero, "Spray", count: 12, Color.Hex(0xBFE8FF));
        (spray.StartSize, spray.StartLifetime, spray.StartSpeed, spray.Spread) = (0.1f, 0.5f, 2.6f, 40);
        // At speed 2.6 against a pull of 10, a drop thrown straight up rises about 0.34 and is
        // back after 0.52 s, just as its life of 0.5 s runs out.
        spray.Acceleration = Vector3.Down * 10;
        return spray;
    }

    /// <summary>
    /// With no rate, no loop and no play on enable, a system stays still until something plays it.
    /// The cap leaves room for five bursts at once, which for the dust is 20 particles.
    /// </summary>
    static ParticleSystem Burst(Transform hero, string name, int count, Color color) =>
        hero.Child(name, new Vector3(0, 0.08f, 0.1f))
            .Add(
                new ParticleSystem
                {
                    Burst = count,
                    Rate = 0,
                    Loops = false,
                    Duration = 0,
                    PlaysOnEnable = false,
                    MaxParticles = count * 5,
                    Radius = 0.1f,
                    StartColor = color,
                }
            );
}
