/*
 * Plays the garden's weather switch through storm, snow, clouds and sun, and solves the dam's
 * puzzle while the storm lasts. LakeGardenWalk calls WorkTheWeatherAndTheDam between the boat race
 * and the skating, and each change of weather goes through Switch. Progress is read from the
 * garden's script and its parts, so a step starts once the game has reached the state it needs.
 * The dam has to come before the snow, because it is solved by waiting for lightning.
 */
namespace Zephrin.Workshop;

/// <summary>
/// The garden's weather and its dam, as a hint book: tread on the switch for a storm, set the dam's sliders with its two
/// buttons, and stand on its plate until the lightning opens it; then snow, which freezes the lake, clouds, and sun again.
/// </summary>
public static class WeatherWalk
{
    /// <summary>From the second Ember isle, and back to the weather switch, with the dam's tree planted.</summary>
    public static void WorkTheWeatherAndTheDam(Player player, LakeGarden garden)
    {
        var script = garden.Script;
        player.Step("Tread on the weather switch for a storm");
        Switch(player, garden, _Flow_Controlador.typeOfWeather.storm);
        player.Until(() => script.weather_image.Object.Active, seconds: 8, what: "the first strike");
        player.Frames(6).Picture("Lightning over the garden");

        player.Step("North by the beacon's point to the dam").LeapTo(garden, garden.EmberStones[6]);
        player.LeapTo(garden, garden.Places.BeaconStones[0]).LeapTo(garden, garden.Crossings[6]);
        player.Step("Raise the first slider from the west button, then the third from the east");
        // Both sliders count as set at node 2. Control is waited for after each tap, so the second
        // button is not tapped while the first is still at work.
        player.TapStill(garden, garden.DamFirstButton.Grip).Until(() => script.dam_puzzle_slide1.initialNode == 2);
        player.UntilControl().TapStill(garden, garden.DamThirdButton.Grip);
        player.Until(() => script.dam_puzzle_slide3.initialNode == 2).UntilControl().Picture("The dam's sliders set");

        player.Step("Stand on the dam's plate until the lightning strikes").LeapTo(garden, garden.DamWalk[1]);
        // Asked before the waits for lightning, so that a slider out of place shows up here and
        // not as a timeout 20 seconds on.
        player.Expect(() => script.Dam_IsPuzzleInPosition());
        player.Until(() => script.storm_lightning.EndObject.Exists(), seconds: 20, what: "a bolt");
        player.Frames(4).Picture("Lightning strikes the dam's rod");
        player.Until(() => script.dam_already, seconds: 20, what: "a strike on the set dam");
        player.Until(() => script.dam_meca.currentProgress < 0.05f, seconds: 10).UntilControl();
        // No leap is asked for after DamWalk[1], so this holds only if the game itself has moved
        // him to DamEscape by the time control returns.
        player
            .Expect(() => player.Hero.actualTile == garden.DamEscape)
            .Picture("The gate sunk, and the stones behind it bared");
        // The pattern is false for null too, so one wait covers both the time before the seed
        // exists and the time until it is ready to be taken.
        player.Until(() => garden.DamOpened.m_seed is { waitingToExplode: true }, what: "the dam's seed");
        player.Wait(0.5f).Picture("The dam's seed over him");
        GardenPuzzlesWalk.Plant(
            player,
            garden,
            garden.DamOpened,
            garden.RiverStones[0],
            "Plant the dam's seed on a stone behind it"
        );

        player.Step("Back to the Landing").LeapTo(garden, garden.DamEscape).LeapTo(garden, garden.Crossings[6]);
        player.LeapTo(garden, garden.Places.BeaconStones[0]).LeapTo(garden, garden.EmberStones[6]);
        player.Step("Snow, which freezes the lake");
        Switch(player, garden, _Flow_Controlador.typeOfWeather.snow);
        player.Until(() => script.IsWaterIce, seconds: 6, what: "the lake to freeze").Picture("The lake frozen");
        player.Step("Clouds, which drift over on the wind");
        Switch(player, garden, _Flow_Controlador.typeOfWeather.clouds);
        player.Until(() => garden.Clouds.cloud_renderers.Any(cloud => cloud.IsVisible), seconds: 20, what: "a cloud");
        player.Wait(6).Picture("Clouds drifting over");
        player.Step("And the sun again");
        Switch(player, garden, _Flow_Controlador.typeOfWeather.sun);
        // Sun as the weather does not yet mean open water: both flags must clear, or the walk
        // would end with the lake still thawing.
        player.Until(() => !script.isWaterFrozen && !script.isWaterAnimatingFreezing, seconds: 6).Wait(1);
    }

    /// <summary>
    /// Gives one tap and waits for the weather named, so the calls must follow the order in which
    /// the switch goes round; a weather asked for out of turn would run into the wait's limit.
    /// </summary>
    static void Switch(Player player, LakeGarden garden, _Flow_Controlador.typeOfWeather weather) =>
        player
            .TapStill(garden, garden.WeatherSwitch.Grip)
            .Until(() => garden.Script.m_typeOfWeather == weather, what: $"the {weather}")
            .UntilControl()
            .Wait(1.5f);
}
