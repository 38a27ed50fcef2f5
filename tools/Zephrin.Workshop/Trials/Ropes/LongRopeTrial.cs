using Zephrin.Game.Ropes;

namespace Zephrin.Workshop;

/// <summary>One rope of forty segments under a swinging load, and nothing else: what the benchmark reads is its cost.</summary>
public sealed class LongRopeTrial : Trial
{
    Rope rope = null!;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(height: 0, ". H .");
        stage.Hero(stage['H'], Vector3.Back);
        stage.Arch(new(-1, 0, 1.2f), new(3, 0, 1.2f), height: 5.5f);
        rope = stage.RopeLantern(new(1, 7.2f, 1.2f), length: 6, segment: 0.15f);
        stage.View(new(1, 3.4f, 0), size: 6);
    }

    protected override void Walk(Player player)
    {
        var lantern = rope.controlPoints[1].obj!.Transform;
        var start = lantern.Position;
        player.Step("It swings").Expect(rope.getSegments().Count == 40).Wait(2.5f);
        player.Expect(Vector3.Distance(start, lantern.Position) > 1).Wait(20);
    }
}
