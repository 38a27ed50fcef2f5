namespace Zephrin.Workshop;

/// <summary>Two overloads flood the basin; then a coil by each pylon closes the line through the water.</summary>
public sealed class FloodedHallWalk : Walkthrough<FloodedHall>
{
    /// <summary>Throws the breaker and waits for the hall to settle and the water to stand at that stage.</summary>
    public static Player Overload(Player player, FloodedHall hall, int stage)
    {
        var script = hall.Script;
        return player.Work(hall.Breaker).Until(() => script.puddle1_status == stage && !script.doingShake).Wait(0.5f);
    }

    protected override void Walk(Player player, FloodedHall hall)
    {
        var script = hall.Script;
        player.UntilControl().UntilRest().Step("Throw the breaker");
        Overload(player, hall, stage: 1).Step("The walls crack, and water spills in");
        Overload(player, hall, stage: 2).Step("The basin floods");
        foreach (var (coil, stand) in hall.Coils.Zip(hall.Stands))
            player.Take(coil).SetDownOn(stand);
        player.Until(() => script.powerLineOn).Wait(2).Step("The line is closed through the water");
        player.Step("Back to the centre").Tap(hall.Exit).UntilNextLoad();
    }
}
