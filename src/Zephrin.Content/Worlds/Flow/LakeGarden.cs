namespace Zephrin.Content;

/// <summary>
/// The garden: a wide lake by day, with isles of turf and stepping stones that the hero leaps between. The whole lake is
/// planned here, on one map (x east, z north, the camera looking from the south-west):
/// <list type="bullet">
/// <item>the Landing, the home isle in the east, with the cottage whose door lets the hero out (x 5..18, z -4..9);</item>
/// <item>the Ember isles to its south-west, one bonfire each (seed 0);</item>
/// <item>the three Beacon points on the far rims of the lake (seed 1);</item>
/// <item>the Chime terrace west of the Landing, whose floor tiles play the melody (seed 2);</item>
/// <item>open water from x -45 to 0, for the boat, the race's halos (seed 3) and the frozen blocks (seed 4);</item>
/// <item>the walled Stone court on the far west shore, x -72..-62, for raking (seed 5) and the rocks (seed 6), the only
/// place where walls stop a leap;</item>
/// <item>the props round the Landing (seed 7), the pad door isle in the south of the lake (seed 8), and the dam where the
/// river leaves it in the north (seed 9).</item>
/// </list>
/// Whatever no tree may stand on is marked so as it is laid: the door's tiles, the shores and every puzzle's floor.
/// </summary>
public sealed partial class LakeGarden : Level<_Flow_Controlador>
{
    public const float WaterLevel = -0.45f;

    public override string Name => SceneNames.Flow;

    /// <summary>Behind the door, and in front of it.</summary>
    public SenderoTile Inside => Stage['I'];
    public SenderoTile Outside => Stage['O'];

    /// <summary>The stepping stones of the Ember isles, near to far.</summary>
    public SenderoTile[] EmberStones { get; private set; } = [];

    /// <summary>The first stone of each crossing, east to west and then north to the dam.</summary>
    public SenderoTile[] Crossings { get; private set; } = [];

    /// <summary>The court's gate, and the stones before it on the west shore.</summary>
    public SenderoTile CourtGate => Stage['g'];
    public SenderoTile CourtApproach { get; private set; } = null!;

    /// <summary>Where the seeds' puzzles stand: the bonfires' stones, the beacons' rocks, the chime tiles and the props.</summary>
    public GardenPlaces Places { get; } = new();

    protected override Palette Palette => Palette.Flow;

    protected override void Build(Stage stage, _Flow_Controlador script)
    {
        stage.Daylight();
        stage.Water(WaterLevel, freezes: true);
        RaiseLanding(stage, script);
        RaiseIsles(stage);
        RaiseStoneCourt(stage);
        RaiseWindmill(stage);
        FloodTheLake(stage, script);
        FrameTheGarden(stage, script);
        stage.Title("Titles/Flow/Heading", "Hub/FlowTitle", Emblems.Garden);
        ShowOnCanvas(stage, script);
        PlaceThePuzzles(stage, script);
        ReadyTheIce(stage, script);
        BringTheWeather(stage, script);
        Dress(stage);
        PlaceTheCreatures(stage);
        showFarShore();
    }

    /// <summary>The seed puzzles, built on the places kept for them, in a file of their own.</summary>
    partial void PlaceThePuzzles(Stage stage, _Flow_Controlador script);

    /// <summary>The garden's creatures, in a file of their own.</summary>
    partial void PlaceTheCreatures(Stage stage);

    /// <summary>What the frozen lake asks of the hero and of the lake, in a file of its own.</summary>
    partial void ReadyTheIce(Stage stage, _Flow_Controlador script);
}
