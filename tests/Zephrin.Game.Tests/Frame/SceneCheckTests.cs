/*
 * Builds the magnet scene whole, spoils one thing in it, and expects the start to throw a
 * PlayFailure whose message names that fault. Each row's first string picks a case in Break and
 * its second must occur in the message, so a change to either wording has to be made in both
 * places.
 */
namespace Zephrin.Game.Tests;

/// <summary>A scene that lacks what its behaviours need is stopped as it starts, not left to hang in a player's hands.</summary>
public sealed class SceneCheckTests
{
    [Theory]
    [InlineData("a misspelt path", "The scene has no \"Entorno/TouchRing\".")]
    [InlineData("an unset field", "Magnet has no Magnet.posWhenCaught.")]
    [InlineData("a renamed state", "The hero's figure falls short: it has no state \"rig_MoveWheel\".")]
    public void A_scene_broken_on_purpose_fails_as_it_starts(string breakage, string fault)
    {
        var scene = new MagnetTrial().ToScene();
        var broken = scene with
        {
            Build = () =>
            {
                // The normal build must run first, since Break spoils the finished trial that it
                // finds in Level.Current.
                scene.Build();
                Break(breakage, (MagnetTrial)Content.Level.Current!);
            },
        };
        var failure = Assert.Throws<PlayFailure>(() => Player.In(scene.Name, setup => setup.Replacing(broken)));
        Assert.Contains(fault, failure.Message);
    }

    static void Break(string breakage, MagnetTrial trial)
    {
        // A string with no case here spoils nothing.
        switch (breakage)
        {
            case "a misspelt path":
                trial.Stage.Surroundings.Find(SceneSkeleton.TouchRingName)!.Object.Name = "TouchRings";
                break;
            case "an unset field":
                trial.Magnet.posWhenCaught = null!;
                break;
            case "a renamed state":
                var hero = SceneObject.Find(SceneSkeleton.Hero)!.Require<Personaje>();
                hero.myAnim.Layers = [hero.myAnim.Layers[0], AnimationTests.BrokenArms(), hero.myAnim.Layers[2]];
                break;
        }
    }
}
