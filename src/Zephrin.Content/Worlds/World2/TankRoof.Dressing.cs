/*
 * Sets out a group of rooftops at fixed world coordinates, with the floor that is walked on at y =
 * 0. Dress prepares the stage and then calls the methods that furnish each part. Houses reach down
 * to Stage.Bed and are made by the town field, so both must be set before PigeonRoof, Terrace and
 * Neighbours run. Props are placed by world coordinates, not relative to the house they stand on,
 * so moving a house means moving its chimney, rails or washing by hand.
 */
namespace Zephrin.Content;

public sealed partial class TankRoof
{
    static readonly Color Coral = Color.Hex(0xFF8A6A);

    static readonly Color[] Stains =
    [
        Color.Hex(0xF0A050),
        Color.Hex(0xE08848),
        Color.Hex(0xF0B868),
        Color.Hex(0xD86A50),
    ];

    /// <summary>
    /// Null until Dress assigns it; the methods that raise houses rely on that.
    /// </summary>
    Town town = null!;

    bool IsPowered => Script.plug_sensor.IsServed;

    void Dress(Stage stage, Floor roofs)
    {
        // The streets are lost in plain fog: the houses would hide banks of mist.
        stage.Bed = -6.6f;
        (stage.Ambience.ClearZone, stage.Ambience.FogDistance) = (Bounds.Of([new(-19, 0, -2), new(4, 0, 13)]), 4);
        // The town gets a function, not a value, so it can see the power come on later and wake
        // its windows then.
        town = new(stage, () => IsPowered);
        stage.Motes(density: 0.6f);
        stage.Weeds(roofs.Tiles, share: 0.1f);
        stage.SoundZone(new(-8, 1, 5), new(26, 4, 14), AmbientSounds.Wind, volume: 0.5f);
        PigeonRoof(stage);
        Terrace(stage);
        // The two skylights leave z from 5.45 to 6.55 free for the catwalk between them, and its
        // rails span the same x as the glass, -5.5 plus or minus 0.92.
        Skylight(stage, fromZ: 0.55f, toZ: 5.45f);
        Skylight(stage, fromZ: 6.55f, toZ: 8.45f);
        // The one way across the glass has a rail along each side, so that it reads as a catwalk even with the box on it.
        foreach (var z in (ReadOnlySpan<float>)[5.5f, 6.5f])
            stage.Railing(new(-6.42f, 0, z), new(-4.58f, 0, z));
        Tank(stage);
        Festoons(stage);
        Turret(stage);
        Neighbours(stage);
    }

    void PigeonRoof(Stage stage)
    {
        // Five cells from x = -18 have their edges at -18.5 and -13.5. BuildingUnder sets the
        // walls 0.06 inside those edges, so the floor overhangs them slightly.
        town.BuildingUnder(new(-18, 0, 5), 5, 6, Building.Plaster).Weathered().Windowed(0.5f);
        // The girder bridges the gap between this roof's edge at x = -13.5 and the terrace's at
        // -11.5. It runs along the camera's side of the bridge, below the floor, and the railing
        // takes the other side.
        stage.Scenery.Girder(
            new(-13.5f, -0.4f, 5.45f),
            new(-11.5f, -0.4f, 5.45f),
            Vector3.Down * 0.45f,
            Building.Verdigris
        );
        stage.Railing(new(-13.5f, 0, 6.47f), new(-11.5f, 0, 6.47f));
        stage.Railing(new(-18.35f, 0, 8.7f), new(-18.35f, 0, 10.35f), new(-15, 0, 10.35f));
        stage.StreetLamp(new(-14, 0, 9), height: 2);
        stage.Planter(new(-18, 0, 5), size: 0.7f);
        stage.Ivy(new(-17, -0.15f, 4.4f), new(-15, -0.15f, 4.4f), length: 1.5f);
        Dovecote(stage, new(-17.5f, 0, 9.8f));
    }

    static void Dovecote(Stage stage, Vector3 foot)
    {
        var (mesh, paint) = (stage.Scenery.At(foot), Color.Hex(0xE8DCC8));
        mesh.Lathe(Vector3.Zero, 6, Colors.Wood, (0.16f, 0), (0.09f, 0.2f), (0.09f, 1.2f), (0.4f, 1.5f))
            .Cylinder(Vector3.Up * 1.5f, 0.78f, 0.06f, paint, sides: 8)
            .Cylinder(Vector3.Up * 1.5f, 0.56f, 0.95f, paint.Glowing(0.12f), sides: 8)
            .Lathe(Vector3.Up * 2.45f, 8, Building.Terracotta, (0.76f, 0), (0.28f, 0.36f), (0, 0.9f));
        // Openings at 0, 45 and 90 degrees cover the sides from -z round to -x, which are the ones
        // in view. The step is the angle between the house's eight sides.
        for (var yaw = 0; yaw <= 90; yaw += 45)
            mesh.At(Vector3.Up * 1.62f, yaw)
                .Prism(
                    Vector3.Back * 0.52f,
                    0.03f,
                    Colors.LampLight.Shaded(0.8f).Glowing(),
                    (-0.1f, 0),
                    (-0.1f, 0.26f),
                    (0, 0.38f),
                    (0.1f, 0.26f),
                    (0.1f, 0)
                );
        // Two doves stand on the platform, whose top is at 1.5 + 0.06 = 1.56, and two on the roof
        // below.
        foreach (
            var perch in (Vector3[])
                [new(-0.7f, 1.56f, 0.1f), new(0.3f, 1.56f, -0.65f), new(0.7f, 0, 0.2f), new(-0.5f, 0, -0.9f)]
        )
            Dove(stage, foot + perch);
    }

    /// <summary>It pecks now and then, each in its own time.</summary>
    static void Dove(Stage stage, Vector3 perch)
    {
        // The heading serves both as the direction in degrees and as the phase of the pecking,
        // which is what sets the doves apart in time. Its range leaves out the directions round
        // +z, where a dove would turn its back.
        var (white, heading) = (Color.Hex(0xF0F0FF).Glowing(0.25f), stage.Random.Range(90f, 330));
        var mesh = new MeshBuilder()
            .Ball(Vector3.Up * 0.11f, 0.11f, white, sides: 6)
            .Ball(new(0, 0.25f, 0.08f), 0.06f, white, sides: 5)
            .Beam(new(0, 0.12f, 0), new(0, 0.17f, -0.24f), 0.07f, white)
            .Beam(new(0, 0.25f, 0.1f), new(0, 0.23f, 0.18f), 0.025f, Coral);
        var dove = stage.Object("Dove", perch).Show(mesh.ToMesh()).Transform;
        // The even power keeps the tilt from going negative and flattens all but the peaks: where
        // the sine is 0.9 the dove leans under 4 degrees, at 1 the full 45. A peck comes about
        // every 3.5 seconds.
        dove.Object.Add(
            new Linkage
            {
                Move = time => dove.EulerAngles = new(45 * MathF.Pow(MathF.Sin(time * 0.9f + heading), 24), heading, 0),
            }
        );
    }

    void Terrace(Stage stage)
    {
        town.BuildingUnder(new(-11, 0, 0), 12, 10, Building.Brick).Weathered().Windowed(0.5f);
        stage.Ivy(new(-9.5f, -0.15f, -0.6f), new(-7.5f, -0.15f, -0.6f), length: 1.3f);
        stage.Ivy(new(-11.6f, -0.15f, 2.5f), new(-11.6f, -0.15f, 4), length: 1.8f);
        stage.Railing(new(0.35f, 0, 3.6f), new(0.35f, 0, 9.35f));
        // Placed relative to the tile, so the light follows if that tile moves.
        stage.PointLight(stage['s'].Spot + new Vector3(-0.6f, 0.9f, -0.3f), Colors.Cyan, range: 3);
        stage.Planter(new(-11, 0, 1), size: 0.7f);
        stage.Planter(new(-11, 0, 0), size: 0.9f);
        stage.Planter(new(-9.6f, 0, 9.05f));
        stage.Planter(new(-0.1f, 0, 6.6f), size: 1.2f);
        stage.Planter(new(-0.1f, 0, 5.7f), size: 0.8f);
        stage.ChimneyStack(new(-0.1f, 0, 8.6f), height: 1.7f, smokes: true);
        stage.Barrel(new(-1.4f, 0, 9));
        stage.Barrel(new(-2.2f, 0, 9.1f));
        // The seat is the top of the barrel before it, which is 0.75 tall, so the two must move
        // together.
        stage.Cat(new(-2.2f, 0.75f, 9.1f));
    }

    /// <summary>
    /// Leaded glass over a dim hall, in muted stains: the amber of light to be carried is kept for the cubes. It lies
    /// flat, so that a cable dragged across it stays in sight.
    /// </summary>
    static void Skylight(Stage stage, float fromZ, float toZ)
    {
        const float Middle = -5.5f,
            Half = 0.92f;
        // Rows are rounded to the nearest and then stretched to fit. A length of 4.9 gives 5 rows
        // at a pitch of 0.96, and one of 1.9 gives 2 at 0.9, with a margin of 0.05 at both ends.
        var (mesh, rows) = (stage.Scenery, Maths.RoundToInt((toZ - fromZ) / 0.95f));
        var pitch = (toZ - fromZ - 0.1f) / rows;
        // The iron is one slab under all the glass, and shows between the panes as their leading.
        // Panes at 0.036 and the glow at 0.05 lie above its top at 0.03, so neither is buried.
        mesh.Span(new(Middle - Half, 0, fromZ), new(Middle + Half, 0.03f, toZ), Colors.Iron, bevel: 0);
        for (var row = 0; row < rows; row++)
            foreach (var side in Sides.Both)
                Pane(mesh.At(new(Middle + side * 0.44f, 0.036f, fromZ + 0.05f + pitch * (row + 0.5f))));
        // The light's range and the rate of dust grow with the rows, so that a long skylight is
        // not dimmer or emptier than a short one.
        stage.PointLight(new Vector3(Middle, 0.9f, (fromZ + toZ) / 2), Colors.LampLight, range: 2.5f + rows * 0.5f);
        stage.Surroundings.FloorPane(
            "Glow",
            new(Middle, 0.05f, (fromZ + toZ) / 2),
            new(3.6f, toZ - fromZ + 2),
            Materials.Halo(Colors.LampLight.WithAlpha(0.16f))
        );
        stage.Surroundings.Dust(
            new(Middle, 0.7f, (fromZ + toZ) / 2),
            new(1.8f, 1.2f, toZ - fromZ),
            Colors.LampLight,
            rate: rows
        );

        static void Pane(MeshBuilder pane)
        {
            pane.Face(
                Building.Straw.Shaded(pane.Random.Range(0.42f, 0.52f)).Glowing(0.4f),
                MeshBuilder.Circle(Vector3.Zero, 0.36f, 4, turn: 0)
            );
            // Four triangles fill the corners round the diamond. Their long sides keep about 0.04
            // away from it, and that gap is the lead.
            for (var yaw = 0; yaw < 360; yaw += 90)
                pane.At(Vector3.Zero, yaw)
                    .Face(
                        pane.Random.Pick(Stains).Shaded(pane.Random.Range(0.4f, 0.55f)).Glowing(0.4f),
                        Vector3.Up,
                        [new(0.4f, 0, 0.02f), new(0.4f, 0, 0.41f), new(0.02f, 0, 0.41f)]
                    );
        }
    }

    /// <summary>The way on: a footbridge to a stair turret under a copper dome.</summary>
    static void Turret(Stage stage)
    {
        Vector3 foot = new(4.3f, 0, 2);
        var (mesh, trim) = (stage.Scenery.At(foot), stage.Palette.Masonry);
        // The cylinder starts at the bed and is 2.5 - Bed high, so its top stays at 2.5 however
        // deep the bed is. The trim covers that edge and ends at 2.66, where the dome begins.
        mesh.Cylinder(Vector3.Up * stage.Bed, 1.35f, 2.5f - stage.Bed, Building.Plaster, sides: 8)
            .Lathe(Vector3.Up * 2.3f, 8, trim, (1.35f, 0), (1.6f, 0.25f), (1.6f, 0.36f))
            .Lathe(
                Vector3.Up * 2.66f,
                12,
                Building.Verdigris,
                (1.25f, 0),
                (1.4f, 0.45f),
                (1.15f, 1),
                (0.45f, 1.5f),
                (0.08f, 2),
                (0, 2.7f)
            );
        // With the bed at -6.6 this makes four bands, at -0.4, -2.4, -4.4 and -6.4.
        for (var y = -0.4f; y > stage.Bed; y -= 2)
            mesh.Cylinder(Vector3.Up * y, 1.45f, 0.18f, trim, sides: 8);
        // The turn of 90 degrees points the doorway to -x, towards the footbridge.
        Opening(mesh.At(Vector3.Zero, yaw: 90), 0.42f, 2.2f, Colors.Cyan.Shaded(0.8f));
        // Windows go down the shaft 2.7 apart, from 0.9 to -4.5, and alternate between the -z side
        // and the one next to it.
        for (var i = 0; i < 3; i++)
            Opening(
                mesh.At(Vector3.Up * (0.9f - i * 2.7f), yaw: i % 2 * 45),
                0.17f,
                0.85f,
                Colors.LampLight.Shaded(0.85f)
            );
        stage.Halo(foot + new Vector3(-1.5f, 1, 0), Colors.Cyan.WithAlpha(0.35f), size: 3);
        // It runs from the terrace's edge at x = 0.5 to 3.1, just inside the turret's wall, so
        // that no gap shows at the joint.
        stage.Scenery.Girder(
            new(0.5f, -0.4f, 1.45f),
            new(3.1f, -0.4f, 1.45f),
            Vector3.Down * 0.45f,
            Building.Verdigris
        );
        stage.Railing(new(0.7f, 0, 2.47f), new(3, 0, 2.47f));

        // The flat sides of an eight-sided shaft of radius 1.35 are about 1.247 from its axis, so
        // a slab centred at 1.25 shows on the surface. The height must exceed half, as the pointed
        // head starts that far below the top.
        static void Opening(MeshBuilder wall, float half, float height, Color light) =>
            wall.Prism(
                Vector3.Back * 1.25f,
                0.06f,
                light.Glowing(),
                (-half, 0),
                (-half, height - half),
                (0, height),
                (half, height - half),
                (half, 0)
            );
    }

    void Neighbours(Stage stage)
    {
        town.Building(new(-15.5f, -1.2f, 12.2f), 6, 3.8f, Building.Brick).Windowed(0.5f).Gabled(Building.Slate);
        // It stands on the ridge line, at 12.2 + 3.8 / 2 = 14.1, with its foot 0.5 below the ridge
        // so that the roof closes round it.
        stage.ChimneyStack(new(-11.5f, -0.2f, 14.1f), smokes: true);
        town.Building(new(-1.8f, -0.6f, 10.6f), 4, 5.5f, Building.Plaster).Windowed().Gabled(Building.Slate);
        town.Building(new(1.8f, -1.3f, 4.6f), 5, 4.8f, Building.Soot).Windowed().FlatRoof();
        // The washing and the aerial stand at y = -1.3, the level of the flat roof just made.
        stage.Washing(new(2.8f, -1.3f, 8.6f), new(6.2f, -1.3f, 6), height: 1.9f);
        stage.Aerial(new(6.2f, -1.3f, 8.8f), height: 2.8f);

        // Houses on the camera's side are set low: this one's ridge is at -3.4 + 1.5 = -1.9, under
        // the floor at 0, so it does not hide the roofs behind it.
        town.Building(new(-9.5f, -3.4f, -6), 6, 3.8f, Building.Plaster).Windowed().Gabled(Building.Terracotta);
        stage.ChimneyStack(new(-5, -2.4f, -4.1f), height: 1.1f);
        town.Building(new(-2.4f, -2.6f, -6.4f), 3.8f, 4.6f, Building.Brick).Windowed(0.5f).Gabled(Building.Slate);
        town.Building(new(-17, -3.4f, -1.2f), 4, 4.2f, Building.Soot).Windowed().Gabled(Building.Slate);
        stage.Aerial(new(-15, -1.9f, 1.6f), height: 1.1f);

        // These go into the backdrop mesh instead of the scenery, and fewer of their windows are
        // lit.
        foreach (
            var corner in (Vector3[])[new(-3, -1, 18), new(4, -0.8f, 12), new(9, -1.5f, 6), new(-22.5f, -2.6f, 12)]
        )
            town.Building(corner, 3.2f, 4.2f, Building.Soot, isFar: true).Windowed(0.3f).Gabled(Building.Slate);
        stage.Moon(across: -0.76f, up: 0.7f);
        stage.Stars();
    }
}
