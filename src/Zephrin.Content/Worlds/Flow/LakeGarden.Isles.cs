namespace Zephrin.Content;

public sealed partial class LakeGarden
{
    /// <summary>Centre, size, stepping stones, and the spot for a bonfire.</summary>
    static readonly (Vector3 Centre, float Radius, (float X, float Z)[] Stones, Vector3 Fire)[] EmberIsles =
    [
        (new(5, 0, -4.5f), 1.6f, [(5, -4), (5, -5)], new(4.2f, 0, -4.6f)),
        (new(1.5f, 0, 2.6f), 1.8f, [(2, 3), (1, 3), (1, 2)], new(2.3f, 0, 2)),
        (new(6, 0, 10.5f), 1.8f, [(6, 10), (5, 11), (6, 11)], new(6.9f, 0, 10.8f)),
    ];

    void RaiseEmberIsles(Stage stage)
    {
        var stones = new List<SenderoTile>();
        foreach (var (centre, radius, spots, fire) in EmberIsles)
        {
            Isle(stage, centre, radius, sides: 11);
            var isle = spots.Select(spot => Stone(stage, spot.X, spot.Z)).ToArray();
            stones.AddRange(isle);
            Places.Bonfires.Add(fire);
            Places.BonfireStones.Add(isle[0]);
            isle[0].blockFlowTree = true;
        }
        EmberStones = [.. stones];
    }
}
