/*
 * Builds a fire bowl on a pedestal and returns the component that runs it. An object at bowl
 * height carries the collider, the sound and the rings, and the bowl hangs under it as a child.
 * Fire, coals, light and halo are made on the bowl, and all must exist before the TorchLight,
 * added last, is handed them.
 */
namespace Zephrin.Content;

/// <summary>Fire bowls that a tap lights.</summary>
public static class TorchKit
{
    const float Height = 1.25f;

    /// <summary>It closes its tile, and reports under its identifier: 1 when lit, 0 when put out.</summary>
    /// <param name="goesOut">A second tap puts it out.</param>
    public static TorchLight Torch(this Stage stage, Vector3 spot, int identifier, bool goesOut = false)
    {
        stage.Scenery.At(spot).Pedestal(Height - 0.1f, stage.Palette);
        stage.CloseTilesUnder(spot, spot);
        var torch = stage.Object("Torch", spot + Vector3.Up * Height);
        torch.Layer = Layers.BaldosaSendero;
        // Wider than the bowl, whose rim ends at about 0.39, so a tap just beside the metal still
        // counts.
        torch.Add(new SphereCollider { Radius = 0.55f, IsTrigger = true });
        torch.Add<AudioSource>();

        // The profile climbs the outside to the lip at 0.1, then turns back down inside to 0.03,
        // where the lathe's closing face becomes the floor under the coals.
        var bowl = torch
            .Transform.Model(
                "Bowl",
                new MeshBuilder()
                    .Lathe(
                        Vector3.Zero,
                        10,
                        Fittings.Brass,
                        (0.1f, -0.18f),
                        (0.28f, -0.08f),
                        (0.37f, 0.1f),
                        (0.31f, 0.1f),
                        (0.28f, 0.03f)
                    )
                    .Hoop(Vector3.Up * 0.1f, 0.36f, 0.05f, Fittings.Rim, segments: 10, sides: 4)
            )
            .Transform;
        var coals = new MeshBuilder();
        // Five coals in a ring and a sixth 0.05 higher in the middle. A rock 0.19 tall reaches
        // about 0.095 below its centre, so those of the ring, at 0.08, sink into the floor at
        // 0.03.
        foreach (var coal in MeshBuilder.Circle(Vector3.Up * 0.08f, 0.15f, 5).Append(Vector3.Up * 0.13f))
            coals.Rock(coal, new Vector3(0.19f), Color.White);
        var fire = bowl.Child("Fire", Vector3.Up * 0.2f)
            .Add(ParticleKit.Embers(Colors.Amber, speed: 0.9f, lifetime: 0.75f));
        (fire.Rate, fire.Spread, fire.Radius, fire.StartSize, fire.Acceleration, fire.EndTint) = (
            40,
            10,
            0.13f,
            0.55f,
            Vector3.Up,
            new(1, 0.35f, 0.15f)
        );
        var halo = stage.Halo(bowl, Vector3.Up * 0.4f, Colors.Amber);
        halo.OwnMaterial().Alpha = 0;

        return torch.Add(
            new TorchLight
            {
                movableTransform = bowl,
                m_particles = fire,
                m_matLight = stage.MaterialLight(bowl, coals, Colors.Amber, lit: false),
                m_Light = stage.PointLight(bowl, Vector3.Up * 0.5f, Colors.Amber),
                m_halo = halo,
                m_ExpandingRings = stage.Rings(torch.Transform, Colors.PaleRim, count: 3, facesCamera: true),
                overrideMaxRadius = 0.9f,
                overrideWaitBetweenRings = 1.2f,
                m_defaultAudioClip = OrbSounds.Kindle,
                sfx_offSound = OrbSounds.Snuff,
                startBeingOn = true,
                notifyOnTouch = true,
                identifier = identifier,
                canBeTurnedOff = goesOut,
            }
        );
    }
}
