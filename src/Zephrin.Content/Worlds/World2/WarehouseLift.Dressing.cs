/*
 * Dresses the freight lift level with its buildings, props, weather and skyline. Dress is the
 * entry point and runs last in Build, because the headframe, deck stripes and bolts it adds read
 * the lift, plate and blocker made earlier. It creates the shared town first, and the methods for
 * the warehouse, yard, neighbours and distance then put their houses up through it. Positions are
 * world coordinates chosen to fit the floor maps in Build, so a change to those maps has to be
 * followed here.
 */
namespace Zephrin.Content;

public sealed partial class WarehouseLift
{
    /// <summary>
    /// Shared by the footbridge girder, the observatory's ribs and the headframe, so that the
    /// painted ironwork matches.
    /// </summary>
    static readonly Color Paintwork = Building.Verdigris.Shaded(0.8f);

    /// <summary>
    /// Null until Dress assigns it, so no method that builds houses may run earlier.
    /// </summary>
    Town town = null!;

    void Dress(Stage stage, SenderoTile[] tiles)
    {
        stage.Mist(-3.6f);
        (stage.Ambience.ClearZone, stage.Ambience.FogDistance) = (Bounds.Of([new(-2, 0, -4), new(13, 0, 12)]), 3.6f);
        // The condition is passed as a delegate, so it can be asked again as the sensor's state
        // changes.
        town = new Town(stage, () => Sensor.IsServed);
        stage.Motes(density: 0.6f);
        stage.Weeds(tiles, share: 0.12f);
        // Centred over the upper roof: x 6 to 14, z -4 to 8 and y 4.4 to 8.4, which leaves the
        // yard at height 0 outside the wind.
        stage.SoundZone(new(10, TopHeight + 1, 2), new(8, 4, 12), AmbientSounds.Wind, volume: 0.6f);
        Warehouse(stage);
        Headframe(stage);
        StripeDeck(stage);
        Bolts(stage);
        Yard(stage);
        Neighbours(stage);
        Distance(stage);
    }

    void Warehouse(Stage stage)
    {
        // Two blocks carry the roof's 5 by 11 tiles; the extra 0.1 of depth on the second laps it
        // into the first, leaving no gap at the joint.
        town.BuildingUnder(new(7, TopHeight, 1), 5, 7, Building.Brick).Weathered();
        town.BuildingUnder(new(7, TopHeight, -3), 5, 4.1f, Building.Brick).Weathered().Windowed(0.4f, arched: true);
        stage.Ivy(new(6.4f, TopHeight - 0.2f, 6.6f), new(6.4f, TopHeight - 0.2f, 7.5f), length: 3.2f);
        stage.Ivy(new(7.2f, TopHeight - 0.2f, -3.6f), new(9, TopHeight - 0.2f, -3.6f), length: 1.1f);
        // Runs just inside the roof's edge and stops at z 0.3, leaving the wall open further
        // along, where the lift and the ladder arrive.
        stage.Railing(new(6.65f, TopHeight, 0.3f), new(6.65f, TopHeight, -3.3f), new(11.3f, TopHeight, -3.3f));
        // The lantern, stack, barrel and planter stand on cells marked # in the roof's map, clear
        // of the walkable ones.
        stage.RoofLantern(new(10.6f, TopHeight, 2.6f), length: 2.4f);
        stage.ChimneyStack(new(10.8f, TopHeight, 6.6f), smokes: true);
        stage.Barrel(new(10.2f, TopHeight, 4.6f));
        stage.Planter(new(7.1f, TopHeight, -2.9f), size: 0.8f);

        // The footbridge beyond the door, to the house next door.
        town.Building(new(15.4f, 8.2f, -3.4f), 4.5f, 5.5f, Building.Soot).Windowed(arched: true).FlatRoof();
        // The girder runs beside the row of tiles at z -1, from the roof's edge to the house. The
        // dark block's face lies at x 15.2, just in front of the frame's at 15.22, so it shows as
        // an open doorway.
        stage
            .Scenery.Girder(
                new(11.5f, TopHeight - 0.4f, -1.56f),
                new(15.4f, TopHeight - 0.4f, -1.56f),
                Vector3.Down * 0.5f,
                Paintwork
            )
            .Block(new(15.4f, TopHeight, -1), new(0.36f, 2.4f, 1.7f), Palette.Masonry)
            .Block(new(15.3f, TopHeight, -1), new(0.2f, 2.15f, 1.2f), Palette.SkyDark, bevel: 0);
        // WayOut takes taps on the doorway at this same x and z, so the door, its sign and that
        // spot have to move together.
        stage.NeonSign(new(15.15f, TopHeight + 1.3f, -1), Vector3.Left, Figure.Chevron.Scaled(0.3f), Colors.Cyan);
    }

    void Yard(Stage stage)
    {
        // Seven tiles wide plus 0.1, which carries the block just past the warehouse wall at
        // WallX.
        town.BuildingUnder(new(0, 0, 1), 7.1f, 8, Building.Soot).Weathered().Windowed(0.4f, arched: true);
        // A dark floor half a unit below the paving, 2.2 square and centred on ShaftMiddle, so it
        // reaches 0.1 beyond the deck on each side and is seen when the deck is up.
        stage.Scenery.Span(new(4.4f, -0.7f, 1.4f), new(WallX + 0.1f, -0.5f, 3.6f), Palette.Shade, bevel: 0);
        stage.StreetLamp(new(4, 0, 8));
        stage.Barrel(new(5.9f, 0, 8));
        stage.Barrel(new(5.2f, 0, 8.1f));
        // Shares its x and z with the second barrel and sits on top of it, so move both together.
        stage.Cat(new(5.2f, 0.75f, 8.1f));
        stage.Garland(new(4, 2.1f, 8), new(WallX, 3.6f, 7.3f));
        stage.Ivy(new(-0.6f, -0.15f, 5.6f), new(-0.6f, -0.15f, 8.4f));
        stage.Railing(new(-4.4f, 0, 3.48f), new(-0.6f, 0, 3.48f));
        town.Building(new(-8.5f, -0.25f, 1), 4, 4.5f, Building.Brick).FlatRoof();

        town.BuildingUnder(new(-1, 0, 11), 4, 4, Building.Brick).Weathered().Windowed(0.5f, arched: true);
        stage.Washing(new(-1.2f, 0, 14.1f), new(2.2f, 0, 14.1f), height: 1.8f);
        // A bracket from the end of the washing line; the lantern hangs near its tip.
        stage.Scenery.Beam(new(-1.2f, 1.85f, 14.1f), new(-1.2f, 1.85f, 13.5f), 0.05f, Palette.Ironwork);
        stage.PaperLantern(new(-1.2f, 1.85f, 13.55f), Building.Straw.Shaded(0.8f), cord: 0.25f);
        stage.Planter(new(2, 0, 11.1f));
        stage.Planter(new(2.1f, 0, 12), size: 1.3f);
        stage.ChimneyStack(new(2.1f, 0, 13.2f));
    }

    void Neighbours(Stage stage)
    {
        // Props on a flat roof repeat the height given to their building, here 0.9, so the two
        // must be changed together.
        town.Building(new(3.6f, 0.9f, 9.6f), 4.6f, 4.6f, Building.Soot).Weathered().FlatRoof();
        Observatory(stage, new(5.8f, 0.9f, 12));
        stage.Aerial(new(7.6f, 0.9f, 10.4f), height: 2.6f);

        town.Building(new(-7.2f, -2.2f, 6.2f), 4.6f, 4, Building.Soot).Windowed(arched: true).FlatRoof();
        stage.RoofLantern(new(-4.2f, -2.2f, 8.2f), length: 2.4f);
        stage.ChimneyStack(new(-6.2f, -2.2f, 9.2f), smokes: true);

        town.Building(new(1.2f, -1.6f, -5.4f), 4.4f, 4.8f, Building.Soot).Windowed(arched: true).FlatRoof();
        stage.RoofLantern(new(2.5f, -1.6f, -2.6f), length: 2.4f);
        stage.Aerial(new(4.8f, -1.6f, -3.4f), height: 1.5f);
        town.Building(new(8, -0.4f, -9.6f), 5.5f, 4, Building.Brick).Windowed(arched: true).Gabled(Building.Slate);
        // This roof is gabled, so the stack starts 0.8 above the building's own height, on the
        // middle line at z -7.6.
        stage.ChimneyStack(new(11.6f, 0.4f, -7.6f), height: 1.6f, smokes: true);
    }

    /// <summary>A ribbed dome with lamplight in its slit, and a telescope trained on the moon.</summary>
    void Observatory(Stage stage, Vector3 foot)
    {
        const float Radius = 1.5f,
            Drum = 1.5f;
        const int Ribs = 12;
        var (mesh, lamplight) = (stage.Scenery.At(foot, yaw: -56), Building.Straw.Shaded(0.6f).Glowing(0.7f));
        mesh.Lathe(
                Vector3.Zero,
                Ribs,
                Building.Plaster,
                (Radius + 0.1f, 0),
                (Radius + 0.1f, 0.25f),
                (Radius, 0.3f),
                (Radius, Drum)
            )
            .Cylinder(Vector3.Up * (Drum - 0.14f), Radius + 0.16f, 0.16f, Palette.Masonry, Ribs);
        // Scaled by Radius, so the dome, ribs, slit and telescope are all given in units where the
        // dome's radius is 1.
        var dome = mesh.At(Vector3.Up * Drum, scale: Radius);
        // Six points on a quarter circle, 18 degrees apart, from the rim at (0, 0, 1) to the crown
        // at (0, 1, 0). The shell is spun from it at 0.98, so the ribs and slit stand proud.
        Vector3[] meridian =
        [
            .. Enumerable.Range(0, 6).Select(i => new Vector3(0, float.SinPi(i / 10f), float.CosPi(i / 10f))),
        ];
        dome.Lathe(
            Vector3.Zero,
            Ribs * 2,
            Building.Verdigris,
            [.. meridian.Select(point => (point.Z * 0.98f, point.Y * 0.98f))]
        );
        for (var rib = 0; rib < Ribs; rib++)
        {
            // The half step puts ribs at 15, 45, 75 degrees and so on, leaving yaw 0 free for the
            // slit.
            dome.At(Vector3.Zero, yaw: (rib + 0.5f) * 360 / Ribs).Tube(meridian, 0.022f, Paintwork, sides: 3);
            // Even numbers only, which gives six lit windows 60 degrees apart.
            if (rib % 2 == 0)
                mesh.At(Vector3.Zero, yaw: rib * 360f / Ribs)
                    .Block(new(0, 0.55f, Radius - 0.05f), new(0.26f, 0.55f, 0.1f), lamplight, bevel: 0);
        }
        // Stretching x by 6 flattens the thin beams into a broad strip up the meridian at yaw 0.
        for (var i = 1; i < meridian.Length; i++)
            dome.At(Vector3.Zero, Quaternion.Identity, new(6, 1, 1))
                .Beam(meridian[i - 1], meridian[i], 0.05f, lamplight);
        // The tilt of 52 degrees tips the tube from upright towards the slit. It starts inside the
        // shell at 0.8 and ends outside at 1.82.
        dome.At(Vector3.Zero, Quaternion.Euler(52, 0, 0))
            .Lathe(
                Vector3.Zero,
                10,
                Building.Plaster.Glowing(0.2f),
                (0.12f, 0.8f),
                (0.12f, 1.35f),
                (0.16f, 1.37f),
                (0.16f, 1.7f),
                (0.19f, 1.72f),
                (0.19f, 1.82f)
            );
    }

    void Distance(Stage stage)
    {
        foreach (var corner in (Vector3[])[new(3, -1, 18), new(12, 0.5f, 14), new(17, 1.5f, 9), new(16, 0, -8)])
            town.Building(corner, 3.2f, 4.2f, Building.Soot, isFar: true)
                .Windowed(0.25f, arched: true)
                .Gabled(Building.Slate);
        // The observatory's yaw and the telescope's tilt are fixed numbers, so moving the moon
        // does not turn them after it.
        stage.Moon(across: -0.8f, up: 0.7f);
        stage.Stars();
    }
}
