/*
 * Dresses a water-ringed level with walls, signs, lights, plants and sounds, working through
 * terrace, hall, rotunda, spring and surroundings in turn. Positions are world coordinates tied to
 * one another by value, so moving a wall or pillar means moving whatever hangs on it. Signs,
 * billboards and the pool that change during play are stored on the script, while the rest is
 * simply left on the stage. HangExhibits is not called by Dress, but its signs hang on the wall
 * that DressTerrace raises.
 */
namespace Zephrin.Content;

public sealed partial class DrownedGallery
{
    /// <summary>
    /// Planes on which signs hang, each 0.25 in front of the centre line of its wall: 12.75 for the
    /// wall at 13, 28.75 for the one at 29. ExhibitionWall and BalconyWall are z values,
    /// EntranceWall and SpringWall x values. Move a wall and its constant has to follow.
    /// </summary>
    const float ExhibitionWall = 12.75f,
        EntranceWall = 10.75f,
        BalconyWall = 11.75f,
        SpringWall = 28.75f;

    /// <summary>The green of what is live: its crystals keep still, so as not to pass for a wire at work.</summary>
    static readonly Color Mint = Color.Hex(0x7DFFB0);

    /// <summary>The string lights and the paper lanterns are a warm white, so that their colours read as nothing to do.</summary>
    static readonly Color Bulb = Colors.LampLight.Towards(Color.White, 0.35f),
        Paper = Color.Hex(0xF2E6D2);

    /// <summary>The sign of what is won at the end of each world.</summary>
    static readonly Figure Butterfly =
        Figure.Stroke((0, 0), (-0.7f, 0.85f), (-1, 0.2f), (-0.35f, -0.1f), (-0.65f, -0.45f), (-0.3f, -0.75f), (0, 0))
        + Figure.Stroke((0, 0), (0.7f, 0.85f), (1, 0.2f), (0.35f, -0.1f), (0.65f, -0.45f), (0.3f, -0.75f), (0, 0));

    static void Dress(Stage stage, _C1S1_Controlador script)
    {
        DressTerrace(stage);
        DressHall(stage, script);
        DressRotunda(stage, script);
        DressSpring(stage, script);
        Surround(stage);
        // The tiles are read from the path as it stands, so they must be laid before Dress is
        // called. Only tiles at height 0 qualify, and those with x from 11 to 19, both ends
        // included, are left bare.
        stage.Weeds(
            stage.Path.GetAllInChildren<SenderoTile>().Where(tile => tile.Spot.Y == 0 && tile.Spot.X is < 11 or > 19),
            0.14f
        );
        stage.Motes();
    }

    /// <summary>Three framed signs, dead glass until the cube feeds them.</summary>
    static void HangExhibits(Stage stage, _C1S1_Controlador script)
    {
        const float Middle = TerraceHeight + 1.75f;
        script.walltext_one = WallSign(
            stage,
            new(-0.5f, Middle, ExhibitionWall),
            Vector3.Back,
            Butterfly.Scaled(0.72f),
            Colors.Amber
        );
        // The script gets the moon at index 0 and the spiral at index 1.
        script.m_exhibition_lights =
        [
            Exhibit(-2.6f, Figure.Moon, Mint),
            Exhibit(1.6f, Figure.Spiral, stage.Palette.Accent),
        ];

        // Each exhibit holds its figure twice: one unlit and always there, the other a child of
        // the light. Switching the light's object on or off therefore shows or hides the glow and
        // the bright figure together, and it starts off.
        Light Exhibit(float x, Figure figure, Color color)
        {
            var place = Framed(stage, new(x, Middle, ExhibitionWall), Vector3.Back, new(1.35f, 1.7f));
            stage.Neon(place, figure.Scaled(0.48f), color, lit: false);
            var light = stage.PointLight(place, Vector3.Back * 1.1f, color, range: 4.5f);
            // Forward 1.09 from a light that stands 1.1 out brings the bright figure 0.01 in front
            // of the dead one, so that the two do not share a plane.
            stage.Neon(light.Transform, figure.Scaled(0.48f).At(Vector3.Forward * 1.09f), color).avoidBlinking = true;
            light.Object.Active = false;
            return light;
        }
    }

    /// <summary>
    /// The frame is sized from the figure's bounds, with 0.6 added across and 0.8 in height: the
    /// butterfly at 0.72 is about 1.44 by 1.15 and gets a frame of 2.04 by 1.95. The tubes are
    /// white because their colour comes from the material light, which is returned unlit for the
    /// script to keep.
    /// </summary>
    static LightOfMaterial WallSign(Stage stage, Vector3 center, Vector3 facing, Figure figure, Color color)
    {
        var tubes = new MeshBuilder();
        foreach (var stroke in figure.Strokes)
            tubes.Tube(stroke, 0.045f, Color.White, sides: 5);
        var size = figure.Bounds.Extents * 2;
        var place = Framed(stage, center, facing, new(size.X + 0.6f, size.Y + 0.8f));
        return stage.MaterialLight(place, tubes, color, lit: false, halo: 3.4f, lightRange: 5);
    }

    /// <summary>A dark panel in a moulded frame. Answers a place just before it.</summary>
    static Transform Framed(Stage stage, Vector3 center, Vector3 facing, Vector2 size)
    {
        var mount = stage.Mounted("Frame", center, facing);
        var (mesh, edge) = (stage.SceneryAt(mount), stage.Palette.Stone.Shaded(0.8f));
        mesh.Box(Vector3.Zero, new(size.X, size.Y, 0.08f), stage.Palette.SkyDark.Shaded(1.6f), bevel: 0);
        // Uprights are 0.11 taller than the panel, to close the corners. The rails run into them,
        // and being 0.22 deep against 0.24 they stay behind the uprights' faces instead of
        // flickering against them.
        foreach (var side in Sides.Both)
            mesh.Box(Vector3.Right * side * size.X / 2, new(0.11f, size.Y + 0.11f, 0.24f), edge, bevel: 0.025f)
                .Box(Vector3.Up * side * size.Y / 2, new(size.X, 0.11f, 0.22f), edge, bevel: 0.025f);
        // Back points out of the wall here. The panel's face is at 0.04 and the frame's at 0.12,
        // so a figure placed at 0.14 clears both.
        return mount.Transform.Child("Picture", Vector3.Back * 0.14f).Transform;
    }

    static void DressTerrace(Stage stage)
    {
        const float Floor = TerraceHeight;
        stage.Wall(new(-4, Floor, 13), new(3, Floor, 13), height: 3.2f);
        stage.Pillar(new(-4, Floor, 13), height: 3.6f);
        stage.Pillar(new(3, Floor, 13), height: 3.6f);
        stage.Ivy(new(-3.7f, Floor + 3.2f, 12.62f), new(-3.2f, Floor + 3.2f, 12.62f), length: 1.8f);
        stage.Ivy(new(0.4f, Floor + 3.2f, 12.62f), new(2.6f, Floor + 3.2f, 12.62f), length: 0.6f);
        // Unlike the two above, which start at the wall's top, this one hangs from just under the
        // terrace floor, along its front edge.
        stage.Ivy(new(-3.4f, Floor - 0.1f, 8.46f), new(-0.8f, Floor - 0.1f, 8.46f), length: 1.7f);
        stage.Railing(new(3.2f, Floor, 12.5f), new(3.2f, Floor, 8.8f));
        stage.StreetLamp(new(-4, Floor, 12), height: 2);
        stage.Crystals(new(-4, Floor, 9), Colors.Violet, size: 0.8f);
    }

    static void DressHall(Stage stage, _C1S1_Controlador script)
    {
        stage.Wall(new(11, 0, 3.5f), new(11, 0, 7), height: 3.2f);
        stage.Pillar(new(11, 0, 7), height: 3.7f);
        stage.Ivy(new(10.62f, 3.2f, 5.9f), new(10.62f, 3.2f, 6.6f), length: 1.5f);
        var arrow = Figure.Arrow.Turned(z: -90).Scaled(0.55f);
        script.walltext_two = WallSign(stage, new(EntranceWall, 1.95f, 4.9f), Vector3.Left, arrow, Colors.Cyan);
        stage.Arch(new(7, 0, 7), new(10, 0, 7), height: 2.3f);
        // The sign hangs at the middle of the arch, x = 8.5 between 7 and 10, and the iron rod
        // below is placed to match.
        stage.NeonSign(new(8.5f, 2.3f, 7), Vector3.Back, Figure.Emblem.Scaled(0.72f), stage.Palette.Accent);
        stage.Scenery.Beam(new(8.5f, 3, 6.9f), new(8.5f, 3.7f, 6.9f), 0.04f, Colors.Iron);
        stage.StreetLamp(new(6, 0, 8), faltering: true);
        stage.StillCrystals(new(0, 0, 4), Mint, size: 0.7f);
        stage.Scenery.Rock(new(4, 0.1f, 0), new(0.5f, 0.35f, 0.5f), stage.Palette.Masonry);
        stage.Crystals(new(3, 0, 2), stage.Palette.Accent, size: 0.7f);
        stage.Crystals(new(9, 0, 0), Colors.Violet, size: 0.6f);

        stage.Column(new(15, 0, 3), height: 2.7f, radius: 0.22f);
        stage.Column(new(19, 0, 4), height: 2.7f, radius: 0.22f);
        // The two garlands meet at (15, 2.7, 3), the top of the first column, and the second ends
        // on top of the other at x = 19. Column heights and these points must change together.
        stage.Garland(new(11.3f, 3.1f, 3), new(15, 2.7f, 3), Bulb, Colors.LampLight);
        stage.Garland(new(15, 2.7f, 3), new(19, 2.7f, 4), Bulb, Colors.LampLight);
        stage.SoundZone(new(6, 1, 4), new(14, 6, 10), AmbientSounds.Dripping, volume: 0.6f);
    }

    static void DressRotunda(Stage stage, _C1S1_Controlador script)
    {
        const float Floor = BalconyHeight;
        stage.Wall(new(22, Floor, 12), new(29, Floor, 12), height: 2.9f);
        stage.Pillar(new(22, Floor, 12), height: 3.3f);
        stage.Pillar(new(29, Floor, 12), height: 3.3f);
        stage.Ivy(new(26, Floor - 0.1f, 8.46f), new(29.3f, Floor - 0.1f, 8.46f), length: 1.4f);
        script.midBillboardObject = stage
            .Billboard(new(23.9f, Floor + 1.6f, BalconyWall), Vector3.Back, 2.6f, 1.7f)
            .Object;
        stage.NeonSign(
            new(27.6f, Floor + 1.7f, BalconyWall),
            Vector3.Back,
            Figure.Bolt.Scaled(0.7f),
            stage.Palette.Accent
        );
        stage.StreetLamp(new(22, Floor, 9), height: 2);

        stage.Wall(new(29, 0, 2.5f), new(29, 0, 5), height: 3.2f);
        stage.Pillar(new(29, 0, 5), height: 3.7f);
        // Both neons share one frame and the same spot, so only one should be lit at a time: the
        // pink square to begin with, as the star alone is made unlit.
        var sign = Framed(stage, new(SpringWall, 2.1f, 3.55f), Vector3.Left, new(1.5f, 1.5f));
        script.neon_finalSensorOff = stage.Neon(sign, Figure.Square.Scaled(0.45f), Colors.Pink, lightRange: 3.5f);
        script.neon_finalSensorOn = stage.Neon(sign, Figure.Star.Scaled(0.55f), Colors.Cyan, lit: false, lightRange: 5);
        // The far end is the top of the pillar just raised at (29, 0, 5), 3.7 high.
        stage.CableOverGap(new(26, Floor + 1.9f, 11.3f), new(29, 3.7f, 5));
        stage.StreetLamp(new(21, 0, 6));
        stage.Brazier(new(26, 0, -2), height: 0.5f);
        stage.Crystals(new(21, 0, -2), stage.Palette.Accent, size: 0.7f);
        stage.Column(new(19, 0, 0), height: 1.1f, radius: 0.22f, broken: true);
        stage.Crystals(new(28, 0, -1), Colors.Violet, size: 0.7f);
        // Along the ledge from the dock, so that the dock and its cube stand clear of it.
        stage.StillCrystals(new(28, 0, 6), Mint, size: 0.7f);
    }

    /// <summary>The pad that lights cubes stands in a basin, under a spout.</summary>
    static void DressSpring(Stage stage, _C1S1_Controlador script)
    {
        const float Surface = -0.4f;
        Vector3 middle = new(32.6f, Surface, 0);
        script.waterMirr_final = stage.Pool(middle, new(4.4f, 5));
        var stone = stage.Palette.Masonry;
        // The kerbs begin at the pool's edge, 2.2 and 2.5 from the middle, and rise 0.15 above the
        // water. Those along x reach out to 2.6, which fills the corners. For the negative side
        // the second corner has the smaller coordinate, so Span is given its corners in either
        // order.
        foreach (var side in Sides.Both)
            stage
                .Scenery.Span(
                    middle + new Vector3(-2.6f, -2, side * 2.5f),
                    middle + new Vector3(2.6f, 0.15f, side * 2.9f),
                    stone
                )
                .Span(
                    middle + new Vector3(side * 2.2f, -2, -2.5f),
                    middle + new Vector3(side * 2.6f, 0.15f, 2.5f),
                    stone
                );
        stage.Wall(new(35.1f, -0.3f, -2.7f), new(35.1f, -0.3f, 2.7f), height: 3.6f);
        stage.Pillar(new(35.1f, -0.3f, -2.7f), height: 4);
        stage.Pillar(new(35.1f, -0.3f, 2.7f), height: 4);
        // A drop of 1.4 from height 1 ends at -0.4, exactly the pool's surface, so a change to
        // Surface needs a new drop.
        stage.Waterfall(new(34.85f, 1, -1.5f), Vector3.Left, drop: 1.4f, width: 0.9f);
        script.finalBillboardObject = stage.Billboard(new(34.85f, 2, 0.6f), Vector3.Left, 2.6f, 1.7f).Object;
        stage.Ivy(new(34.72f, 3.3f, -2.3f), new(34.72f, 3.3f, -1), length: 1.4f);
        stage.LilyPad(new(31.2f, Surface, -1.5f));
        stage.LilyPad(new(33.6f, Surface, -0.4f));
        stage.SoundZone(middle, new(7, 6, 6), AmbientSounds.Falls, volume: 0.5f);
    }

    static void Surround(Stage stage)
    {
        // The last number is how many pines an islet carries; those of size 1.5 or less have none.
        foreach (
            var (x, z, size, pines) in new[]
            {
                (-3f, 19f, 2.6f, 1),
                (9.5f, 21, 3, 2),
                (16.5f, 14.5f, 3, 2),
                (-7.5f, 6.5f, 1.3f, 0),
                (23, 19, 3, 1),
                (36.5f, 10, 3, 2),
                (42, 2, 2.6f, 1),
                (15, -5.5f, 1.2f, 0),
                (32, -7.5f, 1.5f, 0),
            }
        )
            stage.Islet(new(x, WaterLevel, z), size, pines);
        stage.Arch(new(8.5f, WaterLevel, 13.5f), new(11, WaterLevel, 13.5f), height: 3);
        stage.Column(new(13.5f, WaterLevel, 13.5f), height: 2.2f, broken: true);
        stage.Arch(new(17.5f, WaterLevel, 8), new(17.5f, WaterLevel, 10.4f), height: 2.6f);
        stage.Fish(new(-2, WaterLevel, 2), new(4, 4), count: 4);
        // Multiplying keeps whatever pace each lantern was given and slows it to 40 per cent.
        foreach (var lantern in stage.SkyLanterns(new(35, WaterLevel, 8), radius: 2.5f, count: 4, Paper))
            lantern.speedMultiplier *= 0.4f;
        stage.Drips(new(9, WaterLevel, -3));
        foreach (
            var (x, z) in new[]
            {
                (-4.6f, 4f),
                (-3.6f, 3.2f),
                (12, -2.2f),
                (12.9f, -2.9f),
                (3.5f, -3.4f),
                (16, 0),
                (24, -5.5f),
                (25, -6),
            }
        )
            stage.LilyPad(new(x, WaterLevel, z));
    }
}
