/*
 * Loads the real garden level instead of a trial scene and follows its opening 20 seconds in one
 * run, with gulls, duck and mantas checked against the same clock.
 */
namespace Zephrin.Game.Tests;

/// <summary>The creatures in the garden itself, as its visit begins.</summary>
public sealed class GardenAnimalTests
{
    [Fact]
    public void The_gulls_cross_the_landing_and_are_gone_twenty_seconds_in_while_the_unseen_west_duck_waits_and_the_mantas_swim()
    {
        using var player = Player.In(SceneNames.Flow);
        var garden = player.Level<LakeGarden>();
        var (duck, mantas) = (garden.PointDuck, garden.Mantas);
        // ToArray fixes the mantas' positions now. A lazy Select would read them at the end and
        // find no distance covered.
        var (duckAt, mantasAt) = (duck.Transform.Position, mantas.Select(manta => manta.Transform.Position).ToArray());
        var gullsSeen = false;
        player.Until(
            () =>
            {
                // The condition also gathers a fact as it is polled. Exists comes first because
                // the birds cannot be asked once the flock is gone.
                gullsSeen |= garden.Gulls.Exists() && garden.Gulls.m_birds.Any(bird => bird.Get<Renderer>()!.IsVisible);
                return !garden.Gulls.Exists();
            },
            seconds: 25
        );
        Assert.InRange(player.App.Time.SinceSceneLoad, 20, 20.2f);
        Assert.True(gullsSeen);
        Assert.False(duck.isRenderVisible);
        Assert.Equal(duckAt, duck.Transform.Position);
        Assert.All(mantas.Zip(mantasAt), pair =>
            Assert.True(Vector3.Distance(pair.First.Transform.Position, pair.Second) > 1)
        );
    }
}
