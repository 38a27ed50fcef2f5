namespace Zephrin.Content;

/// <summary>
/// The garden's creatures, each where it belongs: a duck on the Landing and one on the west point, a fox on the Chime
/// terrace's lawn, songbirds on its posts and on the cottage, butterflies over the flowers, the gulls that cross the lake
/// as the hero arrives, and in the water two manta rays and the fish about the jetty. They keep off every tile that works
/// a puzzle, since what walks there would work it, and the swimmers keep to open water.
/// </summary>
public sealed partial class LakeGarden
{
    /// <summary>The gulls cross the Landing, where the visit begins, high over the water.</summary>
    static readonly Vector3 FlockFrom = new(-6, 7, -12);
    static readonly Vector3 FlockTo = new(30, 7, 20);
    const float FlockSpeed = 2.2f;

    public FlowAnimal_Pato LandingDuck { get; private set; } = null!;

    /// <summary>On the west point, out of sight until the hero crosses the lake to it.</summary>
    public FlowAnimal_Pato PointDuck { get; private set; } = null!;
    public FlowAnimal_Zorro Fox { get; private set; } = null!;
    public FlowAnimal_Bird[] Songbirds { get; private set; } = [];
    public FlowAnimal_Butterfly[] Butterflies { get; private set; } = [];
    public FlowAnimal_FlyingBirds Gulls { get; private set; } = null!;

    /// <summary>One in the bay south of the terrace, with fish in its wake, and one out on the race's water.</summary>
    public FlowAnimal_Manta[] Mantas { get; private set; } = [];
    public FlowAnimal_Pez[] Fish { get; private set; } = [];

    /// <summary>Just under the surface.</summary>
    const float Swimming = WaterLevel + 0.06f;

    partial void PlaceTheCreatures(Stage stage)
    {
        LandingDuck = stage.Duck(new(9.6f, TurfLevel, 5.6f), radius: 1.3f, yaw: 200);
        PointDuck = stage.Duck(new(-21.2f, TurfLevel, 10.9f), radius: 0.45f, yaw: 120);
        Fox = stage.Fox(new(-4.6f, TurfLevel, -0.2f), radius: 1, yaw: 100);
        var ridge = CottageSize.Y + 1.5f;
        Songbirds =
        [
            stage.PerchedBird(new(-8.6f, TurfLevel + 1.1f, 3.4f), yaw: 160),
            stage.PerchedBird(new(-1.4f, TurfLevel + 1.1f, 3.4f), yaw: 230),
            stage.PerchedBird(new(CottageCentre.X, ridge - 0.04f, CottageCentre.Z - 1.1f), yaw: 250),
            stage.PerchedBird(new(CottageCentre.X, ridge - 0.04f, CottageCentre.Z - 0.6f), yaw: 200),
        ];
        Butterflies =
        [
            stage.GardenButterfly(new(12.6f, 0.9f, 6.8f), CreatureColors.Butterflies[0]),
            stage.GardenButterfly(new(9, 1.1f, 1.6f), CreatureColors.Butterflies[1]),
            stage.GardenButterfly(new(-5, 1, 1), CreatureColors.Butterflies[3]),
            stage.GardenButterfly(new(2, 1, 3), CreatureColors.Butterflies[4]),
        ];
        foreach (var butterfly in Butterflies)
            butterfly.m_movementRadius = 2.2f;
        Gulls = stage.Flock(FlockFrom, FlockTo, FlockSpeed);
        Mantas =
        [
            stage.Manta(new(-7, Swimming, -7), innerRadius: 2, outerRadius: 5, yaw: 60),
            stage.Manta(new(-34, Swimming, -14), innerRadius: 3, outerRadius: 8, yaw: 200),
        ];
        Fish =
        [
            .. new[] { new Vector3(-0.8f, 0, -1.2f), new(0.5f, 0, -1.6f), new(-0.2f, 0, -2.2f) }.Select(offset =>
                stage.FishAfter(Mantas[0], offset, CreatureColors.Minnow)
            ),
            stage.LakeFish(new(9.5f, Swimming, -8.5f), radius: 2, CreatureColors.Goldfish),
            stage.LakeFish(new(9, Swimming, -8), radius: 2, CreatureColors.Minnow),
        ];
    }
}
