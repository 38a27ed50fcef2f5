namespace Zephrin.Content;

/// <summary>
/// The places the garden keeps for its seed puzzles, laid out with the land so that each fits where it is put: the pieces
/// themselves are built with the puzzles. Every tile listed here is one no tree may be planted on.
/// </summary>
public sealed class GardenPlaces
{
    /// <summary>One on each Ember isle, beside a stepping stone (seed 0).</summary>
    public List<Vector3> Bonfires { get; } = [];

    /// <summary>The stones that the bonfires are lit from; a tree would hide a fire.</summary>
    public List<SenderoTile> BonfireStones { get; } = [];

    /// <summary>A rock on each of the three points of the far rims, where a beacon stands (seed 1).</summary>
    public List<Vector3> Beacons { get; } = [];
    public List<SenderoTile> BeaconStones { get; } = [];

    /// <summary>The Chime terrace's note tiles, low to high, and the plate that plays the tune over (seed 2).</summary>
    public SenderoTile[] ChimeTiles { get; set; } = [];
    public SenderoTile ChimePlate { get; set; } = null!;

    /// <summary>Open water for the race's halos and the frozen blocks, clear of every isle (seeds 3 and 4).</summary>
    public Bounds OpenWater { get; set; }

    /// <summary>The Stone court's sand, which nothing stands on or in front of, and the tiles round it (seeds 5 and 6).</summary>
    public Bounds Sand { get; set; }
    public SenderoTile[] CourtTiles { get; set; } = [];

    /// <summary>Spots round the Landing for the things to tap (seed 7).</summary>
    public List<Vector3> Props { get; } = [];

    /// <summary>The middle of the ring of stones on the pad door's isle (seed 8), and the ring itself.</summary>
    public Vector3 PadDoor { get; set; }
    public SenderoTile[] PadDoorRing { get; set; } = [];

    /// <summary>Where the river leaves the lake, between the dam's two abutments (seed 9), and the abutments' tiles.</summary>
    public Vector3 Dam { get; set; }
    public SenderoTile[] DamTiles { get; set; } = [];

    /// <summary>Where the boat is moored, at the end of the Landing's jetty.</summary>
    public Vector3 Mooring { get; set; }
}
