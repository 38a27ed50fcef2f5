/*
 * Plays the gallery from its tutorial to the launch that loads the next scene. Walk reads the
 * orb's texts and lights the exhibition, hands over to CrossTheHall for the door, the hole and the
 * causeway, then lights and docks the last cube. The steps depend on one another, so each waits
 * for the script's own flag or a mechanism's progress before the next begins.
 */
namespace Zephrin.Workshop;

/// <summary>The tutorial, a cube for each sensor, a box for the hole, and the dark cube to the spring and back.</summary>
public sealed class DrownedGalleryWalk : Walkthrough<DrownedGallery>
{
    /// <summary>
    /// Begins with the exhibition lit and his hands empty, and ends once the script is in phase
    /// two. The hole must be filled, as alreadyPitmaned tells, before he walks the causeway.
    /// </summary>
    public static void CrossTheHall(Player player, DrownedGallery level)
    {
        var (stage, script) = (level.Stage, level.Script);
        player.Step("Climb down, and open the door").Take(script.cube_light_entrance).SetDownOn(stage['s']);
        player.Until(() => script.meca_doorOne.currentProgress < 0.02f).Wait(4);
        player
            .Step("Fill the hole")
            .Take(script.cube_blocker)
            .SetDownOn(stage['h'])
            .Until(() => script.alreadyPitmaned);
        player.Step("Cross the causeway").Walk(stage['v']);
        player.Until(() => script.actualPhase == _C1S1_Controlador.possiblePhases.two).Wait(4);
    }

    protected override void Walk(Player player, DrownedGallery level)
    {
        var (stage, script) = (level.Stage, level.Script);
        var orb = script.m_Centinela;
        player.Wait(3).Picture("Title").UntilControl().Until(() => orb.readyToBeTouchedInTutorial);
        // One tap for each string, so the count follows the script's texts; the check after the
        // loop fails if the orb still has something to show.
        for (var text = 0; text < script.strings_tutorial.Length; text++)
            player.Wait(1).Step($"Read text {text}").Tap(orb);
        player.Expect(() => !orb.stillShowingTutorial);

        player.Take(level.ExhibitionCube).Walk(stage['e']).Until(() => script.helpTexts[0].FadeAlpha > 0.9f);
        player.Step("Light the exhibition").SetDown().Until(() => script.m_exhibition_lights[0].Object.Active).Wait(2);
        CrossTheHall(player, level);

        player.Step("Throw the switch").Work(level.WallSwitch).Until(() => !script.finalDoorObject.Active);
        // The cube is carried to 'C' and held there until it is lit; only then is it docked, which
        // switches the launcher on.
        player
            .Step("Light the cube")
            .Take(script.cube_light)
            .Walk(stage['C'])
            .Until(() => script.cube_light.isLighten)
            .Wait(1);
        player.Step("Dock it").SetDownOn(script.dock_finalbox).Until(() => script.launcheAlreadyOn).Wait(3);
        player.Step("Launch the orbs").Launch(script.finalLauncher).Wait(1.5f).Picture("The orbs wait for their taps");
        player.Step("Burst them").BurstOrbs(script.finalLauncher).UntilNextLoad();
    }
}
