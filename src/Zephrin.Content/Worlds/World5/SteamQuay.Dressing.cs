/*
 * Adds the quay's scenery, light and ambience around its working parts. Build calls Dress last,
 * because it reads the Spout, Sensor and Exit that Steam and LiftAndDoor set. RackFrame draws
 * round the tile marked c, while Boat is called earlier, from LiftAndDoor.
 */
namespace Zephrin.Content;

public partial class SteamQuay
{
    /// <summary>
    /// Measured from the water, not the quay: the tower's top is at -1.3 + 7.6 = 6.3, and DockCrane
    /// lays the jib 1.3 above that.
    /// </summary>
    const float CraneHeight = 7.6f;

    void Dress(Stage stage, _C5S1_Controlador script, Floor quay, Floor wharf, Floor pier)
    {
        stage.BrightenWhen(() => Sensor.IsServed).Gain = 1.4f;
        var spout = Spout.Transform.Position;
        // The crane stands out in the water beyond the boat, where its head and jib keep inside the picture and before nothing.
        var crane = new Vector3(-4, WaterLevel, 8);
        stage.DockCrane(crane, height: CraneHeight, jibEnd: spout);
        stage.Pipe(0.13f, spout + Vector3.Up * 0.35f, spout.WithY(WaterLevel + CraneHeight + 1.15f));
        // The boiler's feed runs behind the wharf and up inside the crane's tower.
        var (riser, behind) = (new Vector3(crane.X + 0.6f, 1.6f, crane.Z + 0.6f), 10.2f);
        // The riser stands 0.6 off the tower's axis each way, inside legs that close in from 0.9
        // to 0.72.
        stage.Pipe(
            0.1f,
            new(9.2f, 1.6f, 0.5f),
            new(9.2f, 1.6f, behind),
            riser.WithZ(behind),
            riser,
            riser.WithY(WaterLevel + CraneHeight)
        );
        RackFrame(stage);
        stage.DistantDocks(new(4, WaterLevel, 3), reach: 24);

        foreach (var spot in (Vector3[])[new(-0.45f, 0, 0), new(-0.45f, 0, 3), new(3, 0, -0.45f), new(6, 0, -0.45f)])
            stage.Bollard(spot);
        stage.Bollard(Exit.Spot + new Vector3(-0.45f, 0, 0.3f));
        stage.Crates(new(7.2f, WharfHeight, 8.1f), count: 3);
        stage.StreetLamp(new(-0.4f, 0, 4.2f));
        stage.StreetLamp(new(2.6f, WharfHeight, 8.5f), faltering: true);
        stage.StreetLamp(new(10.45f, 0, 3.45f));
        stage.Railing(new(2.55f, WharfHeight, 5), new(2.55f, WharfHeight, 8.45f), new(7.45f, WharfHeight, 8.45f));
        stage.Weeds(quay.Tiles.Concat(wharf.Tiles), share: 0.06f);
        stage.Birds(5);
        stage.Motes(Colors.LampLight, density: 0.8f);
        stage.SoundZone(new(4, 0, 4), new(14, 8, 14), AmbientSounds.Wind, volume: 0.4f);
    }

    /// <summary>Four posts and a collar hold the cube under the spout.</summary>
    static void RackFrame(Stage stage)
    {
        var (bed, iron) = (stage['c'].Spot, stage.Palette.Ironwork);
        // The same height at which Rack hangs the jaws, whose colliders hold the cube; this frame
        // is only drawn. Both follow RackLift.
        var collar = bed + Vector3.Up * (RackLift + BoxMechanism.RestHeight);
        foreach (var x in Sides.Both)
        foreach (var z in Sides.Both)
        {
            // 0.62 is the outer face of those jaws: 0.58 plus half of 0.08.
            var corner = new Vector3(x * 0.62f, 0, z * 0.62f);
            stage.Scenery.Beam(bed + corner, collar + corner + Vector3.Up * 0.6f, 0.09f, iron, bevel: 0.01f);
        }
        stage.Scenery.Outline(collar + Vector3.Up * 0.55f, 0.66f, 0.08f, iron);
        stage.Scenery.Outline(collar + Vector3.Down * 0.5f, 0.66f, 0.05f, iron);
    }

    static void Boat(Stage stage, Transform boat) => DockKit.Launch(stage, boat);
}
