/*
 * Adds the dock's scenery: the crane's frame, the bin under its track, two lift cages, and the
 * lamps, railings and sounds around them. Dress must run after PartTwo, which sets flyToSendero,
 * the tile that one cage is built around. The crane and the bin take their places from the same
 * constants as the working hook and trolley, so the two move together when those change.
 */
namespace Zephrin.Content;

public partial class CraneDock
{
    void Dress(Stage stage, _C5S2_Controlador script)
    {
        stage.BrightenWhen(() => script.hasFinishedPartTwo).Gain = 1.4f;
        // The 1.2 is the crane rail's rise over HookHigh. Going 1.3 below the rail gives a world
        // height of 25.9, and taking off WaterLevel makes it a height from the crane's foot.
        stage.DockCrane(
            new(CraneX, SteamQuay.WaterLevel, ShedZ - 2.2f),
            height: HookHigh + 1.2f - 1.3f - SteamQuay.WaterLevel,
            jibEnd: new(CraneX, 0, PierZ + 1)
        );
        Hopper(stage);
        Cage(stage, script.finalwp.Spot);
        Cage(stage, script.flyToSendero.Spot);
        stage.DistantDocks(new(10, SteamQuay.WaterLevel, 0), reach: 30);

        foreach (
            var spot in (Vector3[])[new(-0.45f, DockHeight, 1), new(2, DockHeight, 0.55f), new(5, DockHeight, 0.55f)]
        )
            stage.Bollard(spot);
        stage.Crates(new(6.3f, DockHeight, 4.2f), count: 3);
        stage.Crates(new(2.2f, DockHeight, -5.4f));
        stage.StreetLamp(new(-0.4f, DockHeight, 2.5f));
        stage.StreetLamp(new(5.5f, TerraceHeight, -6.45f), faltering: true);
        stage.StreetLamp(new(11.6f, TowerHeight, -2.4f));
        stage.StreetLamp(new(24.6f, TowerHeight, -6.4f));
        stage.Railing(new(11.55f, TowerHeight, -6.45f), new(16.45f, TowerHeight, -6.45f));
        stage.Railing(new(17.55f, TowerHeight, -6.45f), new(25.45f, TowerHeight, -6.45f));
        stage.Birds(5);
        stage.Motes(Colors.LampLight, density: 0.8f);
        stage.SoundZone(new(10, 10, 0), new(40, 40, 30), AmbientSounds.Wind, volume: 0.4f);
    }

    /// <summary>The open bin at the shed end of the crane's track, on its own pier.</summary>
    static void Hopper(Stage stage)
    {
        // The walls built on this reach 0.7 above it, to 21.55, just under HookLow, and so just
        // below the middle of the trigger that Crane sets there for boxes.
        var (bin, iron) = (
            new Vector3(CraneX, HookLow - 0.75f, ShedZ),
            stage.Palette.Ironwork.Towards(DockColors.Rust, 0.3f)
        );
        foreach (var side in Sides.Both)
        {
            stage.Scenery.Box(bin + new Vector3(side * 0.62f, 0.35f, 0), new(0.08f, 0.7f, 1.3f), iron);
            stage.Scenery.Box(bin + new Vector3(0, 0.35f, side * 0.62f), new(1.3f, 0.7f, 0.08f), iron);
        }
        stage.Scenery.Box(bin, new(1.3f, 0.08f, 1.3f), iron);
        stage.Pier(bin + Vector3.Down * 0.05f, width: 0.5f);
    }

    /// <summary>The lift cage that takes him up the tower, around a tile.</summary>
    static void Cage(Stage stage, Vector3 floor)
    {
        var iron = stage.Palette.Ironwork;
        // The two loops give the four corners. The posts end at 2.4, exactly where the underside
        // of the roof begins.
        foreach (var x in Sides.Both)
        foreach (var z in Sides.Both)
            stage.Scenery.Beam(
                floor + new Vector3(x * 0.5f, 0, z * 0.5f),
                floor + new Vector3(x * 0.5f, 2.4f, z * 0.5f),
                0.07f,
                iron
            );
        stage.Scenery.Box(floor + Vector3.Up * 2.45f, new(1.1f, 0.1f, 1.1f), iron);
    }

    static void Boat(Stage stage, Transform boat) => DockKit.Launch(stage, boat);
}
