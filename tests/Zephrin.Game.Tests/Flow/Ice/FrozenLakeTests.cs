/*
 * Takes the hero onto the garden's own lake, with IceWalk first freezing it and then bringing him
 * out on it. One test saves there and follows the restart until he skates again, and the other
 * runs him at an isle and watches the boat's hull.
 */
namespace Zephrin.Game.Tests;

/// <summary>Skating in the garden itself, once its weather has frozen the lake.</summary>
public sealed class FrozenLakeTests
{
    [Fact]
    public void A_save_made_skating_on_the_frozen_lake_brings_him_back_skating_there_once_it_has_frozen_again()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        IceWalk.FreezeTheLake(player, garden);
        IceWalk.OutOntoTheIce(player, garden);
        var spot = player.Hero.Transform.Position;
        // Looking away is what makes the game write its save, here with him skating.
        player.LookAway();
        Assert.True(Flow_GameData.current.savedState is { persoisSkating: true, weatherState: 2 });

        player.Restart().UntilScene(Story.Hub).App.Scenes.Load(SceneNames.Flow);
        // The restart replaced the level, so the garden and its script must be fetched again.
        garden = player.UntilScene(SceneNames.Flow).Level<LakeGarden>();
        var script = garden.Script;
        player.Until(() => script.isWaterAnimatingFreezing, seconds: 5);
        // While the water is still freezing he must not skate yet; skating begins later, when the
        // lake is ice.
        Assert.False(script.isAlreadySkatingMode);
        player.Until(() => script.isAlreadySkatingMode, seconds: 10);
        Assert.True(script.IsWaterIce);
        AssertNear(spot, player.Hero.Transform.Position, 0.01f);
        Assert.Equal(Personaje.SurfacesMat.iceskate, player.Hero.materialFloor);
    }

    [Fact]
    public void A_run_at_the_pad_door_isle_is_braked_at_its_shore_and_the_boat_stands_in_the_ice_only_while_it_snows()
    {
        using var player = LakeGardenTests.OutOfTheDoor(out var garden);
        var (script, hull) = (garden.Script, garden.Script.skate_boatObstacle!);
        // Before the snow the hull lies far below the garden, out of a skater's way. Freezing
        // brings it up to the mooring.
        Assert.True(hull.Transform.Position.Y < -10);
        IceWalk.FreezeTheLake(player, garden);
        AssertNear(garden.Places.Mooring, hull.Transform.Position, 0.5f);
        IceWalk.OutOntoTheIce(player, garden);

        var isle = garden.Places.PadDoor;
        // The finger stays down until his speed is 0, so it is the shore that stops him and not
        // the end of the press.
        player.Press(player.OnScreen(isle)).Until(() => script.skate_perso_isTouchingablocker, seconds: 6);
        player.Until(() => script.skate_currentSpeed == 0, seconds: 3).Release();
        Assert.True(garden.IsOnTheLake(player.Hero.Transform.Position));
    }
}
