namespace Zephrin.Content;

/// <summary>
/// The places the garden keeps for its seed puzzles, laid out with the land so that each fits where it is put: the pieces
/// themselves are built with the puzzles.
/// </summary>
public sealed class GardenPlaces
{
    /// <summary>One on each Ember isle, beside a stepping stone.</summary>
    public List<Vector3> Bonfires { get; } = [];

    /// <summary>The stones that the bonfires are lit from; a tree would hide a fire.</summary>
    public List<SenderoTile> BonfireStones { get; } = [];
}
