/*
 * Assembles the horn that launches pulses and the glass that returns them, and leaves the flying
 * and turning to the Pulse, PulseEmitter and PulseMirror behaviours it adds. An emitter gets its
 * pool of pulses at build time, each with a trigger, three particle systems and a PulseAura for
 * light and sound. Both devices tie a glow to their state through Dim, which takes a condition and
 * a way to show the level.
 */
namespace Zephrin.Content;

/// <summary>What fires pulses and what turns them back. They fly at a laser's height, and meet what a laser meets.</summary>
public static class PulseKit
{
    const float Radius = 0.15f;
    const int PoolSize = 3;

    /// <summary>A horn on a stand. With a sensor, it fires only while a lit cube rests there.</summary>
    public static PulseEmitter PulseEmitter(this Stage stage, Vector3 foot, Vector3 direction, SensorBox? sensor = null)
    {
        stage.Stand(foot, LaserKit.BeamHeight, carrier: null);
        var horn = stage
            .BeamStop(foot + Vector3.Up * LaserKit.BeamHeight, new(0.5f))
            .Object.Facing(direction)
            .Transform;
        horn.Model("Horn", PortalMeshes.Horn(stage.Palette));
        // The stop's box reaches 0.25 ahead of the horn's middle, so a pulse of radius 0.15 that
        // starts at 0.5 is 0.1 clear of it.
        var mouth = horn.Child("Mouth", Vector3.Forward * 0.5f);
        var ember = mouth.Transform.Glow(Vector3.Back * 0.05f, Colors.Amber, 1.3f);
        var pool = stage.Object("Pulses", horn.Position);
        for (var i = 0; i < PoolSize; i++)
            pool.Transform.AddPulse();
        var emitter = horn.Object.Add(
            new PulseEmitter
            {
                pulsePool = pool,
                linkedSensorBox = sensor,
                alwaysOnWithoutCube = sensor is null,
                launchTransform = mouth.Transform,
                m_light = mouth.Shine(Colors.Amber, range: 4),
                maxIntensity = 2.5f,
            }
        );
        // Without a sensor the condition is true throughout, in step with alwaysOnWithoutCube, so
        // the ember stays lit.
        emitter.Dim(() => sensor?.IsServed ?? true, level => ember.Color = Inlays.Level(level));
        return emitter;
    }

    /// <summary>A round glass on a stand, which sends a pulse straight back from either side.</summary>
    public static PulseMirror PulseMirror(this Stage stage, Vector3 foot, Vector3 facing, Transform? carrier = null)
    {
        stage.Stand(foot, height: 0.2f, carrier);
        // The ring of the glass has a radius of 0.42, so a middle at 0.62 sets its lower edge on
        // top of the 0.2 stand.
        var glass = stage
            .BeamStop(foot + Vector3.Up * 0.62f, new(0.8f, 0.8f, 0.2f), carrier)
            .Object.Facing(facing)
            .Transform;
        glass.Model("Glass", PortalMeshes.Looking(stage.Palette));
        var mirror = glass.Object.Add<PulseMirror>();
        var flash = glass.Glow(Vector3.Zero, Color.White, 2.4f);
        // The flash rests at 0.15 and reaches 1 while the mirror has a candidate, so the glass is
        // not quite dark when idle.
        mirror
            .Dim(
                () => mirror.listOfCandidates.Count > 0,
                level => flash.Color = Inlays.Level(0.15f + 0.85f * level),
                PortalSounds.Rebound
            )
            .Seconds = 0.1f;
        return mirror;
    }

    static void AddPulse(this Transform pool)
    {
        var holder = pool.Child("Pulse", layer: Layers.Beam);
        holder.Add(new SphereCollider { IsTrigger = true, Radius = Radius });
        // The glow is kept in the pulse's own space, so that it moves along with it.
        var glow = holder.Transform.Sparks(Colors.Amber, rate: 30, box: Vector3.Zero, speed: 0.2f);
        (glow.IsWorldSpace, glow.Burst, glow.StartSize, glow.StartLifetime, glow.Spread) = (
            false,
            3,
            1.25f,
            0.25f,
            180
        );
        glow.StartColor = Colors.Amber.WithAlpha(0.7f);
        var wake = glow.Transform.Sparks(Colors.Amber, rate: 45, box: new(0.16f), speed: 0.25f);
        (wake.StartLifetime, wake.StartSize, wake.Spread) = (0.55f, 0.2f, 180);
        // With no rate and no loop, its 24 sparks come as one burst.
        var burst = holder.Transform.Sparks(Colors.Amber, rate: 0, box: Vector3.Zero, speed: 3);
        (burst.Loops, burst.Burst, burst.Spread, burst.Drag, burst.StartLifetime) = (false, 24, 180, 3, 0.7f);
        var pulse = holder.Add(new Pulse { particle_main = glow, particle_collision = burst });
        // The light must start off. PulseAura plays a sound whenever flight and light disagree, so
        // a lit one would sound Spent for an idle pulse at its first update.
        holder.Add(new PulseAura { Pulse = pulse, Light = holder.Shine(Colors.Amber, range: 2.8f, isOn: false) });
    }
}
