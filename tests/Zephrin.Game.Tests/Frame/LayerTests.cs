/*
 * Starts a game with no scenes, so that only the layer table of its setup is in play, and asks its
 * physics whether two layers meet.
 */
namespace Zephrin.Game.Tests;

/// <summary>Which layers meet, where the garden's layers join the rest.</summary>
public sealed class LayerTests
{
    [Theory]
    [InlineData(Layers.AuxLayer2, Layers.Hero, true)]
    [InlineData(Layers.AuxLayer2, Layers.AuxLayer2, true)]
    [InlineData(Layers.AuxLayer3, Layers.Default, false)]
    [InlineData(Layers.AuxLayer3, Layers.Hero, false)]
    [InlineData(Layers.AuxLayer3, Layers.AuxLayer3, false)]
    [InlineData(Layers.BaldosaInterruptor, Layers.Hero, true)]
    [InlineData(Layers.BaldosaInterruptor, Layers.BoxMechanism, true)]
    [InlineData(Layers.BaldosaInterruptor, Layers.BaldosaSendero, false)]
    [InlineData(Layers.BaldosaInterruptor, Layers.Default, false)]
    [InlineData(Layers.HeroTrigger, Layers.Hero, true)]
    [InlineData(Layers.Beam, Layers.BoxMechanism, true)]
    public void The_game_says_which_layers_meet(int a, int b, bool meet)
    {
        using var app = new App(Story.Setup with { Scenes = [] });
        // Each pair is asked in both orders, because the answer must not depend on which layer
        // comes first. A table filled on one side only would fail here.
        Assert.Equal((meet, meet), (app.Physics.LayersMeet(a, b), app.Physics.LayersMeet(b, a)));
    }
}
