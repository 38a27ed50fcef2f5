/*
 * Dresses the shaft around the playable floors: its windowed wall, the great rose, the lights, the
 * particles and the sounds. Dress drives it all and has to come last in Build, because it reads
 * the water mirror and the heart's carrier that earlier steps put on the script. One set of window
 * glass is made first and shared: BuildShaft adds panes to it, while the rising tide of light and
 * the fall change its material. Much of the scene then follows the state of the drums and the
 * heart through conditions that are polled as the level runs.
 */
namespace Zephrin.Content;

public partial class GlassShaft
{
    const float ShaftRadius = 10.5f;
    const float BayAngle = 15;
    /// <summary>
    /// Twelve bays of 15 degrees make 180, a half circle on the far side that leaves the near side
    /// open to the camera. Keep the number even: OnWall halves it as an integer, and an odd one
    /// would turn the wall off centre.
    /// </summary>
    const int Bays = 12;

    const float RoseRadius = 3.3f;

    static readonly Vector3 Axis = new(1.4f, 0, 1.4f);
    static readonly Vector3 Away = new Vector3(1, 0, 1).Normalized;
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Axis and
    /// Away. It works out at about (7.66, 20.5, 7.66), the place where the heart comes to rest.
    /// </summary>
    static readonly Vector3 RoseCenter = Axis + Away * (ShaftRadius - 1.65f) + Vector3.Up * (Upper + 4.5f);

    static void Dress(Stage stage, _C4S2_Controlador script)
    {
        var glass = stage.Windows(IsSolved);
        // The lancets have to be in the glass before anything shows it, and LightTheFall later
        // takes the same material, so that the flare appears in these very windows.
        BuildShaft(stage, glass);
        Surround(stage);
        GreatRose(stage, script, IsSolved);
        LightTheFall(stage, script, glass);
        stage.BrightenWhen(IsSolved).Gain = 1.45f;
        // The windows wake from the water up, as far as the drums have risen.
        stage
            .Path.Dim(
                () => script.meca_cylinder1.initialNode == 0,
                level => glass.Material.SetFloat("_Tide", Maths.Lerp(-6, Middle + 3, level))
            )
            .Seconds = 9;

        foreach (var foot in (Vector3[])[new(1, 0, 8), new(8, Middle, 1), new(3, Upper, 8)])
            stage.GlobeLamp(foot);
        stage
            .Scenery.Bottles(new(3, Upper, 9))
            .Bottles(new(7, Upper, 2))
            .Bottles(new(9, Upper, 2))
            .Bottles(new(-1, 0, 8))
            .Bottles(new(8, Middle, -1));
        Pond(stage, script.waterMirrorBottom);
        Specks(stage, 3, GlassworksKit.Ember);
        script.particles_stars2 = Specks(stage, Middle + 5, Glazing.Straw);
        script.particles_stars2.PlaysOnEnable = false;
        script.ambience_tofade = stage.SoundZone(Vector3.Up * Middle, new(40, Storey * 3, 40), AmbientSounds.Dripping);
        stage.Ambience.ClearZone = Bounds.Around(Axis, new Vector3(ShaftRadius * 1.6f));

        // The heart climbs from Upper - 3 to RoseCenter, and the rose starts to light at four
        // fifths of that way, shortly before the heart settles.
        bool IsSolved() => script.meca_finalCharger.currentProgress > 0.8f;
    }

    /// <summary>
    /// A point on the wall, counted in bays: 0 and 12 are the two open edges, 6 lies straight along
    /// Away, and fractions fall between ribs. A positive inset moves the point in towards the axis.
    /// </summary>
    static Vector3 OnWall(float bay, float y, float inset = 0) =>
        Axis + Quaternion.Euler(0, (bay - Bays / 2) * BayAngle, 0) * Away * (ShaftRadius - inset) + Vector3.Up * y;

    static void BuildShaft(Stage stage, Glazing glass)
    {
        var (mesh, stone) = (new MeshBuilder(), stage.Palette.Masonry.Shaded(0.8f));
        // Twelve bays need thirteen ribs, hence the <= here and the < in the loop below.
        for (var bay = 0; bay <= Bays; bay++)
            mesh.Rib(
                OnWall(bay, stage.Bed, 0.1f),
                Top + (bay % 2 == 0 ? 2.6f : 1.6f) - stage.Bed,
                stone,
                radius: 0.36f
            );
        for (var bay = 0; bay < Bays; bay++)
        for (var y = 0f; y <= Top; y += Storey)
        {
            // Forward points out of the shaft, so negative z in the profile juts inwards. The
            // inset of 0.09 is how far the straight line between two ribs falls short of the arc
            // at its middle: 10.5 * (1 - cos 7.5°).
            var wall = mesh.At(OnWall(bay + 0.5f, y, 0.09f), Quaternion.Look(OnWall(bay + 0.5f, 0) - Axis));
            (float Y, float Z)[] cornice =
            [
                (-1.7f, 0),
                (-1.65f, -0.25f),
                (-1.5f, -0.25f),
                (-1.5f, -0.1f),
                (-0.3f, -0.1f),
                (-0.3f, -0.5f),
                (-0.05f, -0.5f),
                (-0.05f, 0.35f),
            ];
            // Eight points give seven faces. Only the recessed band, 1.2 high from -1.5 to -0.3,
            // passes the test and is darkened.
            foreach (var (low, high) in cornice.Zip(cornice.Skip(1)))
                wall.Face(
                    stone.Shaded(high.Y - low.Y > 1 ? 0.7f : 1),
                    new(-1.4f, low.Y, low.Z),
                    new(-1.4f, high.Y, high.Z),
                    new(1.4f, high.Y, high.Z),
                    new Vector3(1.4f, low.Y, low.Z)
                );
            // Three lozenges, at -0.7, 0 and 0.7, stand 0.02 proud of the recessed band so that
            // the two surfaces do not flicker.
            for (var x = -0.7f; x < 1; x += 0.7f)
                wall.At(new(x, -1.05f, -0.12f))
                    .Face(
                        Glazing.Coral.Glowing(0.7f),
                        new(0, -0.17f, 0),
                        new(-0.12f, 0, 0),
                        new(0, 0.17f, 0),
                        new Vector3(0.12f, 0, 0)
                    );
            // There are five cornices, from 0 to Top, but four rows of windows between them. A
            // window 6.4 high ends at y + 6.35, just behind the lower edge of the next cornice at
            // y + 6.3.
            if (y < Top)
                glass.Lancet(OnWall(bay, y - 0.05f), OnWall(bay + 1, y - 0.05f), Storey - 1.6f);
            // The inset of 0.62 hangs the ivy just clear of the cornice's lip, which reaches 0.59
            // in.
            if (stage.Random.Chance(0.22f))
                stage.Ivy(OnWall(bay + 0.15f, y - 0.1f, 0.62f), OnWall(bay + 0.7f, y - 0.1f, 0.62f), length: 2.2f);
        }

        var shaft = stage.Surroundings.Model("Shaft", mesh, new Material(GlassShaders.FarStone));
        (shaft.IsStatic, shaft.CastsShadow) = (true, false);
    }

    /// <summary>The struts on which the galleries rest, and the works outside.</summary>
    static void Surround(Stage stage)
    {
        foreach (
            var (bay, end) in ((int, Vector3)[])
                [
                    (9, new(8.3f, Middle, 0.8f)),
                    (10, new(8.3f, Middle, -0.8f)),
                    (4, new(4, Upper, 8.2f)),
                    (6, new(6.5f, Upper, 7.3f)),
                    (8, new(7.4f, Upper, 3.2f)),
                ]
        )
            stage.Scenery.Beam(
                OnWall(bay, end.Y - 3.6f, 0.2f),
                end + Vector3.Down * 0.5f,
                0.3f,
                stage.Palette.Masonry,
                bevel: 0.04f
            );
        foreach (var top in (Vector3[])[new(-4, 6, 14), new(14.5f, 7, -3.5f), new(2, 16, 19), new(21, 25, 4)])
            stage.FarChimney(top);
    }

    /// <summary>The window over the launcher. It lacks its heart until that rises into it.</summary>
    static void GreatRose(Stage stage, _C4S2_Controlador script, Func<bool> isLit)
    {
        // The glass sits 0.4 behind the heart's resting place, so that the heart ends up in front
        // of it and not inside it.
        var center = RoseCenter + Away * 0.4f;
        // The rose's panes are laid out flat. This turn stands them up to face into the shaft, and
        // the hoops take the same one to stay in line with them.
        var (glass, upright) = (new Glazing(stage.Random), Quaternion.FromTo(Vector3.Up, -Away));
        foreach (var (color, corners) in Glazing.Rose(RoseRadius, petals: 16))
            glass.Pane(color, [.. corners.Select(corner => upright * corner)]);
        var rose = stage.Object("Great Rose", center);
        rose.Show(glass.ToMesh(), glass.Material).CastsShadow = false;
        var wheel = rose.Add(new RotateAround { rotationAxis = Away, speed = 0 });
        stage
            .Scenery.At(center, upright)
            .Hoop(Vector3.Zero, RoseRadius + 0.1f, 0.5f, stage.Palette.Masonry, segments: 24)
            .Hoop(Vector3.Up * 0.25f, RoseRadius, 0.12f, GlassworksKit.Copper, segments: 24, sides: 4);
        var halo = stage.Halo(RoseCenter - Away * 2, Glazing.Coral, size: 13);
        var lamp = stage.Object("Rose Light", RoseCenter - Away * 3).Transform.Lamp(-1, Glazing.Coral, range: 10);
        rose.Transform.Dim(isLit, Show).Seconds = 2;

        var crystal = new MeshBuilder().Lathe(Vector3.Zero, 6, Color.White, (0, -0.9f), (0.5f, 0), (0, 0.9f));
        // The crystals hang on the carrier and ride up with it. A drum's progress is 1 while it is
        // down and 0 once it is up, so the glow reads 0 at first, 0.5 after one drum and 1 after
        // both.
        var heart = script.meca_finalCharger.Transform;
        heart.Model(
            "Crystal",
            new MeshBuilder().Lathe(Vector3.Zero, 6, Glazing.Deep, (0, -0.8f), (0.44f, 0), (0, 0.8f))
        );
        // Each cube that the docks take half fills it.
        heart
            .GlowIndicator(Colors.Amber, () =>
                1 - (script.meca_cylinder1.currentProgress + script.meca_cylinder2.currentProgress) / 2
            )
            .Shape(crystal)
            .Halo(-Away * 0.6f, size: 4);
        // Two rods stand below the rose, each 0.59 from the heart's line of travel, so the
        // crystal, 0.5 in radius, passes between them.
        var (foot, top) = (RoseCenter.WithY(stage.Bed), RoseCenter + Vector3.Down * RoseRadius);
        foreach (var side in Sides.Both)
            stage.Scenery.Beam(
                foot + new Vector3(0.42f, 0, -0.42f) * side,
                top + new Vector3(0.42f, 0, -0.42f) * side,
                0.1f,
                GlassworksKit.Copper
            );

        // One level drives glass, halo, spin and lamp together, so the rose is dark and still at 0
        // and takes two seconds to come fully alive.
        void Show(float level)
        {
            glass.Material.SetFloat("_Awake", level * 1.4f);
            (halo.Color, wheel.speed) = (Glazing.Coral.WithAlpha(level * 0.3f), level * 6);
            lamp(level);
        }
    }

    static ParticleSystem Specks(Stage stage, float height, Color color) =>
        stage.Surroundings.Dust(Axis + Vector3.Up * height, new(18, 12, 18), color, rate: 14);
}
