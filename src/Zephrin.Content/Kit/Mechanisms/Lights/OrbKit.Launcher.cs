namespace Zephrin.Content;

public static partial class OrbKit
{
    const float WellRadius = 0.62f;
    const float WellHeight = 0.24f;

    /// <summary>How bright the well's hole stays once its orbs are out.</summary>
    const float SpentHole = 0.3f;

    /// <summary>A thrown orb drifts on to this multiple of its throw.</summary>
    const float Drift = 1.36f;

    /// <summary>
    /// A well in the floor, which closes its tile. Its orbs drift far: keep all of <see cref="OrbReach"/> in view, about 4 to
    /// either side of it on screen and 5.5 above.
    /// </summary>
    /// <param name="orbs">Up to nine. With none it only reports the tap.</param>
    public static Launcher Launcher(this Stage stage, Vector3 spot, int orbs = 5, float height = 2.8f)
    {
        var lid = stage.Object("Launcher", spot);
        var top = Vector3.Up * WellHeight;
        lid.Layer = Layers.BaldosaSendero;
        lid.AddTrigger(new(WellRadius * 2, WellHeight * 2, WellRadius * 2), center: top);
        lid.Add<AudioSource>();
        var motes = lid.Transform.Child("Motes", top).Add(ParticleKit.Embers(Colors.Cyan, speed: 1.3f, lifetime: 2));
        (motes.Rate, motes.Spread, motes.Box) = (24, 8, new(0.7f, 0, 0.7f));
        lid.Transform.Model("Lid", Lid(stage.Palette));
        Kerb(stage.Scenery.At(spot), stage.Palette);
        stage.CloseTilesUnder(spot, spot);

        var launcher = lid.Add(
            new Launcher
            {
                mActionOnPush =
                    orbs > 0 ? Game.Launcher.actionOnPush.launchCentinelas : Game.Launcher.actionOnPush.notify,
                m_centinelas =
                [
                    .. Enumerable.Range(0, orbs).Select(_ => stage.Orb(spot + top, Centinela.kindOfCentinela.launcher)),
                ],
                maxHeightNode = stage.Object("Orb Height", spot + top + Vector3.Up * height).Transform,
                holeRenderer = lid.Transform.Model(
                    "Hole",
                    new MeshBuilder().Ring(top + Vector3.Down * 0.04f, 0, 0.43f, Color.White, segments: 16),
                    Materials.Additive(Colors.Cyan.Towards(Color.White, 0.4f).Shaded(1.4f))
                ),
                lightRayRenderer = lid.Transform.Child("Ray").Add<MeshRenderer>(),
                m_ExpandingRings = stage.Rings(
                    lid.Transform.Child("Rings", top).Transform,
                    Colors.Cyan,
                    count: 7,
                    facesCamera: false
                ),
                m_audioClipsExplosions = OrbSounds.Bursts,
                clip_on = OrbSounds.Awaken,
                clip_launchBalls = OrbSounds.Throw,
                rotatePersoOnLaunch = true,
            }
        );
        lid.Add(new OrbSpacing { Orbs = launcher.m_centinelas });
        // Once the orbs are out, the hole and its motes die down with the shaft: a bright cyan disc in the floor would read
        // as the way on, and draw the finger from the orbs.
        var glow = launcher.holeRenderer.Material.Color;
        lid.Add(
            new Linkage
            {
                Move = _ =>
                {
                    var areOut = launcher.maxCentinelas > 0;
                    launcher.holeRenderer.Material.Color = areOut ? glow.Shaded(SpentHole) : glow;
                    motes.Rate = areOut ? 4 : 24;
                },
            }
        );
        lid.Transform.Indicator(Runes(), () => launcher.alphaMat);
        // The shaft dies down once the orbs are out, so that they are the brightest things in view.
        lid.Transform.GlowIndicator(Colors.Cyan, () => launcher.alphaMat * (launcher.maxCentinelas > 0 ? 0.4f : 1))
            .Shape(Shaft(top), Materials.Additive(Color.White))
            .Halo(top, size: 3)
            .Lamp(top + Vector3.Up * 0.8f, range: 5);
        return launcher;
    }

    /// <summary>The corners of the space in which a launcher's orbs come to rest, whatever the dice.</summary>
    public static IEnumerable<Vector3> OrbReach(this Launcher launcher)
    {
        var start = launcher.Transform.Position + Vector3.Up * WellHeight;
        return from x in Sides.Both
            from y in (float[])[0, -1.5f]
            from z in Sides.Both
            select start + (launcher.pos_maxHeight + new Vector3(x, y, z * 3) - start) * Drift;
    }

    static MeshBuilder Lid(Palette palette) =>
        new MeshBuilder()
            .Lathe(
                Vector3.Zero,
                16,
                Fittings.Brass,
                (0.54f, 0),
                (0.54f, WellHeight),
                (0.45f, WellHeight),
                (0.42f, WellHeight - 0.06f)
            )
            .Ring(Vector3.Up * (WellHeight - 0.05f), 0, 0.43f, palette.SkyDark, segments: 16)
            .Hoop(Vector3.Up * WellHeight, 0.53f, 0.05f, Fittings.Rim, segments: 16, sides: 4);

    static void Kerb(MeshBuilder mesh, Palette palette)
    {
        mesh.Lathe(
            Vector3.Zero,
            8,
            palette.Masonry,
            (WellRadius + 0.14f, 0),
            (WellRadius + 0.14f, 0.05f),
            (WellRadius + 0.04f, 0.11f)
        );
        for (var yaw = 45; yaw < 360; yaw += 90)
            mesh.At(Vector3.Zero, yaw)
                .Prism(
                    Vector3.Zero,
                    0.16f,
                    palette.Masonry.Shaded(1.1f),
                    (0.57f, 0),
                    (0.57f, 0.34f),
                    (0.68f, 0.3f),
                    (0.9f, 0)
                );
    }

    static MeshBuilder Runes()
    {
        var mesh = new MeshBuilder();
        foreach (var spot in MeshBuilder.Circle(Vector3.Up * 0.37f, 0.63f, 4))
            mesh.Ball(spot, 0.065f, Color.White, sides: 4);
        return mesh;
    }

    /// <summary>A column of light that thins out upwards.</summary>
    static MeshBuilder Shaft(Vector3 foot)
    {
        const int Bands = 24;
        const float Height = 3;
        var mesh = new MeshBuilder();
        Vector3[] Level(int band) =>
            MeshBuilder.Circle(foot + Vector3.Up * Height * band / Bands, 0.42f + 0.12f * band / Bands, 12);
        for (var band = 0; band < Bands; band++)
            mesh.Band(
                Level(band),
                Level(band + 1),
                Color.White.WithAlpha(0.2f * MathF.Pow(1 - (float)band / Bands, 2))
            );
        return mesh;
    }
}
