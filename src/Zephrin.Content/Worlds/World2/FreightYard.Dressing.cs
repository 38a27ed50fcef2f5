/*
 * Dresses the level with what is only looked at: yard, dock, shed, gantry, hoist gear, airship and
 * the roofs around. Build calls Dress last, because the dressing reads the sensor, the hoist and
 * the tiles that the earlier steps have made. Dress first sets the stage's bed and the town, which
 * the later steps build on, then runs one method for each part of the scene. Places are written as
 * plain coordinates that match the maps in Build, so a change to a map has to be followed here.
 */
namespace Zephrin.Content;

public sealed partial class FreightYard
{
    /// <summary>
    /// The x of the two wall faces that look towards -x, and the height of the shed's roof edge,
    /// 5.3. Bays, signs, hoist guides and the airship's garland are placed by them.
    /// </summary>
    const float DockWall = 6.55f,
        ShedWall = 11.5f,
        ShedEaves = DockHeight + 2.3f;

    /// <summary>
    /// Shared by the airship, the hoist, the crates and the gantry: a change of one recolours them
    /// all.
    /// </summary>
    static readonly Color Paintwork = Building.Terracotta,
        Planks = RooftopKit.Timber,
        Canvas = Color.Hex(0xE0CCA8);

    Town town = null!;

    void Dress(Stage stage, SenderoTile[] tiles)
    {
        // Set before anything is built, since the gantry's trestles reach down to it.
        stage.Bed = -5.6f;
        (stage.Ambience.ClearZone, stage.Ambience.FogDistance) = (Bounds.Of([new(-3, 0, -6), new(16, 0, 13)]), 3.6f);
        // The sensor is read when the function is called, not here. The town itself must exist
        // before Yard, which builds through it.
        town = new(stage, () => Sensor.IsServed);
        stage.Motes(density: 0.5f);
        // The tile marked O rides up with the hoist, so it is left out.
        stage.Weeds(tiles.Where(tile => tile != stage['O']), share: 0.08f);
        stage.SoundZone(new(9, DockHeight + 1, 1), new(6, 3, 14), AmbientSounds.Wind, volume: 0.6f);
        Yard(stage);
        Dock(stage);
        HoistGear(stage);
        Shed(stage);
        Gantry(stage);
        Airship(stage, new(3.5f, 3.9f, 10.9f));
        Neighbours(stage);
    }

    void Yard(Stage stage)
    {
        town.BuildingUnder(new(0, 0, -1), 7.1f, 9, Building.Brick).Weathered().Windowed(0.5f, arched: true);
        town.Building(new(-8, -0.25f, 2.2f), 4.5f, 3.8f, Building.Soot).FlatRoof();
        stage.RoofLantern(new(-5.4f, -0.25f, 4.2f));
        stage.Railing(new(-3.4f, 0, 4.48f), new(-0.35f, 0, 4.48f), new(-0.35f, 0, 7.35f), new(3, 0, 7.35f));
        stage.StreetLamp(new(0, 0, 7));
        stage.Ivy(new(2.5f, -0.15f, -1.6f), new(4.4f, -0.15f, -1.6f), length: 1.4f);
        // Props on the floor stand on cells marked # in Build's map, like the barrel at (6, -1),
        // the last cell of the bottom row. The second crate lies at 0.6, the height of the one
        // under it.
        Crate(stage.Scenery.At(new(4.6f, 0, 7.05f)), new(1.7f, 0.6f, 0.75f));
        Crate(stage.Scenery.At(new(4.8f, 0.6f, 7.05f), yaw: 8), new(1, 0.45f, 0.6f));
        stage.Barrel(new(3.2f, 0, 7));
        stage.Barrel(new(6, 0, -1));
        Crate(stage.Scenery.At(new(0.5f, 0, -1)), new(1.5f, 0.4f, 0.65f));
    }

    /// <summary>Long, low and wooden, so that nobody takes it for a box to be carried.</summary>
    static void Crate(MeshBuilder mesh, Vector3 size)
    {
        // Three planks, each a third of the height, piled up from the foot, so a crate's position
        // is the middle of its underside.
        for (var plank = 0; plank < 3; plank++)
            mesh.Block(Vector3.Up * plank * size.Y / 3, size.WithY(size.Y / 3), Planks, bevel: 0.02f);
        foreach (var side in Sides.Both)
            mesh.Block(
                Vector3.Right * side * size.X * 0.33f,
                new(0.09f, size.Y + 0.02f, size.Z + 0.04f),
                Planks.Shaded(0.6f),
                bevel: 0
            );
    }

    void Dock(Stage stage)
    {
        town.BuildingUnder(new(7, DockHeight, -2), 5, 10, Building.Brick).Weathered();
        town.BuildingUnder(new(8, DockHeight, -5), 4, 3.1f, Building.Brick).Weathered().Windowed(0.7f, arched: true);
        // One bay on either side of the hoist, which takes the wall around z 2.
        foreach (var z in (ReadOnlySpan<float>)[4.3f, -0.2f])
            LoadingBay(stage, new(DockWall, 0, z), height: 1.9f);
        // This railing and the next leave the dock's edge open from z -0.45 to 2.65, for the
        // ladder at z 0, the hoist's landing at z 1 and the hoist at z 2.
        stage.Railing(new(6.65f, DockHeight, 2.65f), new(6.65f, DockHeight, 7.35f), new(11.3f, DockHeight, 7.35f));
        stage.Ivy(new(6.4f, DockHeight - 0.15f, -2.3f), new(6.4f, DockHeight - 0.15f, -1.4f), length: 2.4f);
        stage.Railing(new(6.65f, DockHeight, -0.45f), new(6.65f, DockHeight, -2.35f), new(7.6f, DockHeight, -2.35f));
        stage.Barrel(new(11, DockHeight, 2.3f));
        Crate(stage.Scenery.At(new(11, DockHeight, -1.2f), yaw: 90), new(1.5f, 0.55f, 0.7f));
        // On top of the crate, which is 0.55 high.
        stage.Cat(new(11, DockHeight + 0.55f, -1.2f));
    }

    /// <summary>A shutter, not quite down, in a wall that faces -x. The light from under it spills on the floor.</summary>
    static void LoadingBay(Stage stage, Vector3 foot, float height)
    {
        const float Width = 1.5f,
            Gap = 0.3f;
        // The quarter turn lays the bay's width along z, and the light below is set out towards
        // -x: both hold only for a wall that faces that way.
        var mesh = stage.Scenery.At(foot, yaw: 90);
        mesh.Block(Vector3.Zero, new(Width, Gap, 0.06f), Colors.LampLight.Glowing(), bevel: 0)
            .Block(Vector3.Up * height, new(Width + 0.45f, 0.24f, 0.3f), stage.Palette.Masonry);
        // The slats start above the gap, where the glowing strip shows.
        for (var y = Gap; y < height; y += 0.2f)
            mesh.Block(Vector3.Up * y, new(Width, 0.2f, 0.12f), Building.Verdigris.Shaded(0.8f), bevel: 0.03f);
        foreach (var side in Sides.Both)
            mesh.Block(
                Vector3.Right * side * (Width / 2 + 0.07f),
                new(0.18f, height, 0.2f),
                stage.Palette.Masonry,
                bevel: 0
            );
        stage.PointLight(foot + new Vector3(-0.7f, 0.6f, 0), Colors.LampLight, range: 3.4f);
    }

    /// <summary>Its roof is a row of teeth, each with a face of glass dimly lit from the hall below.</summary>
    void Shed(Stage stage)
    {
        const float Front = -2.4f,
            Tooth = 2.45f,
            Depth = 5,
            Rise = 0.95f;
        town.Building(new(ShedWall, ShedEaves, Front), Depth, Tooth * 4, Building.Soot).Weathered();
        for (var i = 0; i < 4; i++)
        {
            // The turn makes the profile's x run along world z: each tooth rises upright at its
            // start and slopes down to the foot of the next. Four teeth of 2.45 cover the
            // building's 9.8 exactly.
            var tooth = stage.Scenery.At(new(ShedWall + Depth / 2, ShedEaves, Front + Tooth * i), yaw: -90);
            tooth
                .Prism(Vector3.Zero, Depth, Building.Soot, (0, 0), (0, Rise), (Tooth, 0))
                .Prism(
                    Vector3.Zero,
                    Depth + 0.3f,
                    Building.Slate,
                    (-0.1f, Rise),
                    (-0.1f, Rise + 0.12f),
                    (Tooth, 0.08f),
                    (Tooth, -0.04f)
                );
            // Eight panes, 0.5 wide and 0.6 apart, on the upright face. Each draws its own shade,
            // so the glass looks uneven.
            for (var along = 0.4f - Depth / 2; along < Depth / 2; along += 0.6f)
                tooth.Block(
                    new(0, 0.2f, along),
                    new(0.04f, Rise - 0.3f, 0.5f),
                    Building.Straw.Shaded(stage.Random.Range(0.4f, 0.6f)).Glowing(0.7f),
                    bevel: 0
                );
        }
        // With its lintel the bay reaches 2.04 above the dock, which fits under the eaves at 2.3.
        LoadingBay(stage, new(ShedWall, DockHeight, 3.9f), height: 1.8f);
        // A hexagon with three spokes, 120 degrees apart, reads as a box seen from its corner.
        var parcel =
            Figure.Polygon(6) + Figure.Stroke((-0.87f, 0.5f), (0, 0), (0.87f, 0.5f)) + Figure.Stroke((0, 0), (0, -1));
        stage.NeonSign(new(ShedWall, DockHeight + 1.35f, 0.7f), Vector3.Left, parcel.Scaled(0.62f), Palette.Accent);
        stage.Fluorescent(new(ShedWall, DockHeight + 1.7f, 6.2f), Vector3.Left, length: 1.1f);
    }

    /// <summary>The way on, over the street on trestles.</summary>
    static void Gantry(Stage stage)
    {
        // Carries on from the roof strip in Build, whose last tile, F, is at x 17. These tiles are
        // not among those given to Dress.
        stage.Floor(RoofHeight, ". . . . . .", x: 18, z: -4, Support.Deck);
        stage.Railing(new(14.6f, RoofHeight, -3.53f), new(23, RoofHeight, -3.53f));
        stage
            .Scenery.Girder(
                new(14.5f, RoofHeight - 0.4f, -4.56f),
                new(23, RoofHeight - 0.4f, -4.56f),
                Vector3.Down * 0.5f,
                Paintwork
            )
            .Beam(new(12.3f, DockHeight - 0.5f, -4), new(11.3f, DockHeight - 1.8f, -4), 0.3f, stage.Palette.Masonry);
        foreach (var x in (ReadOnlySpan<float>)[15, 19])
            stage.Scenery.Girder(
                new(x, stage.Bed, -4.45f),
                new(x, RoofHeight - 0.5f, -4.45f),
                Vector3.Forward * 0.9f,
                Paintwork
            );
        stage.NeonChase(new(13.2f, 4.3f, -2.4f), new(15.6f, 4.9f, -2.4f), Vector3.Back, Colors.Cyan, count: 4);
    }

    void Neighbours(Stage stage)
    {
        // A building's y is the height of its roof, so what stands on one repeats it: the water
        // tower and the smoking chimney share -1.2 with the building at (8.4, -11).
        town.Building(new(-2.6f, -1.8f, 8.6f), 5.4f, 3.8f, Building.Plaster).Windowed(0.5f).Gabled(Building.Slate);
        stage.ChimneyStack(new(1.6f, -0.8f, 10.5f), height: 1.1f);
        town.Building(new(4, -0.6f, 8.4f), 6.6f, 4.6f, Building.Soot).Windowed(0.5f).FlatRoof();
        town.Building(new(1.6f, -2.4f, -6.8f), 4.8f, 4, Building.Soot).Windowed(0.5f).Gabled(Building.Terracotta);
        town.Building(new(8.4f, -1.2f, -11), 5, 4.2f, Building.Plaster).Windowed(0.5f).FlatRoof();
        stage.WaterTower(new(11.6f, -1.2f, -8.6f), radius: 0.8f);
        stage.ChimneyStack(new(9.2f, -1.2f, -8.4f), smokes: true);
        foreach (
            var corner in (Vector3[])
                [
                    new(-1, -1.5f, 14.5f),
                    new(4.5f, -0.5f, 16),
                    new(10, 0.5f, 15),
                    new(19.5f, 1.5f, -1.5f),
                    new(16, -1.4f, -10),
                ]
        )
            town.Building(corner, 3.2f, 4.2f, Building.Soot, isFar: true).Windowed(0.3f).Gabled(Building.Slate);
        stage.RoofLantern(new(5, -0.6f, 10.4f), length: 2.4f);
        stage.Stars();
    }
}
