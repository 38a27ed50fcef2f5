/*
 * Plays the story through the Player, from an empty data folder or from a single scene, and checks
 * what holds on the way. Most tests hook Player.Posed, which is raised at each step of a walk, and
 * must do so before the walk starts or the early steps go unchecked. The last test instead starts
 * the built program in a window and works it with a real mouse.
 */
namespace Zephrin.Play.Tests;

/// <summary>The game from an empty data folder onwards.</summary>
public sealed class StoryTests
{
    public static TheoryData<string> Languages =>
        ["English", "Spanish", "ChineseSimplified", "ChineseTraditional", "Arabic"];

    /// <summary>
    /// Boot and the hub are left out: the test that uses this list starts inside a puzzle and goes
    /// home to the hub.
    /// </summary>
    public static TheoryData<string> WorldScenes =>
        [.. Story.Levels.Select(level => level.Name).Except([SceneNames.Boot, Story.Hub])];

    [Fact]
    public void The_story_is_played_from_an_empty_data_folder_to_the_last_world_that_is_built()
    {
        using var player = new Player(Story.Setup);
        // Fails when the home button can be pressed but is fully transparent. The hub is exempt,
        // and so are the first 15 seconds after a scene loads.
        player.Posed += step =>
            Assert.False(
                player.Scene != Story.Hub
                    && player.App.Time.SinceSceneLoad > 15
                    && player.Script!.button_Show is { Interactable: true, Image.FadeAlpha: 0 },
                $"The way home cannot be seen in {player.Scene} at \"{step}\"."
            );
        StoryWalk.Play(player);
        // Each world leaves its butterfly on the island, but the last world's flies on into the dawn.
        var kept = StoryWalk.LastWorld < GameData.LastWorld ? StoryWalk.LastWorld : GameData.LastWorld - 1;
        Assert.Equal(kept, GameData.current.dicc_Mariposas.Count);
    }

    [Fact]
    public void Every_story_scene_goes_by_a_name_that_the_game_knows()
    {
        // GetRawConstantValue throws for a field that is not a constant, so the public fields of
        // SceneNames must all be const strings.
        var names = typeof(SceneNames).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        Assert.Empty(Story.Levels.Select(level => level.Name).Except(names));
    }

    [Theory]
    [MemberData(nameof(WorldScenes))]
    public void From_the_middle_of_a_puzzle_the_menu_leads_home(string scene)
    {
        const int Middle = 5;
        using var player = Player.In(scene);
        var steps = 0;
        // Throwing from the handler breaks off PlayScene at the fifth step and leaves the puzzle
        // half done. A scene with fewer steps never throws, and fails at Assert.Throws.
        player.Posed += _ =>
        {
            if (++steps == Middle)
                throw new OperationCanceledException();
        };
        Assert.Throws<OperationCanceledException>(player.PlayScene);

        Assert.Equal(Story.Hub, player.GoHome().Scene);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_that_comes_up_is_translated_and_fits(string language)
    {
        foreach (var scene in (string[])[Story.Hub, SceneNames.World1, "Dawn"])
        {
            using var player = Player.In(scene, setup => setup with { Device = new() { Language = language } });
            player.Posed += _ => Assert.All(SceneObject.FindAll<UiText>(), TitleAndMenuTests.AssertReadable);
            player.PlayScene();
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Through_the_whole_story_every_text_is_in_the_players_language_and_fits(string language)
    {
        using var player = new Player(Story.Setup with { Device = new() { Language = language } });
        // Both dictionaries share their keys, so an English text can be traced to its translation.
        // A key missing from the player's language throws in the check below.
        var (english, own) = (Translations.Of("English"), Translations.Of(language));
        var seen = new HashSet<string>();
        player.Posed += step =>
        {
            foreach (var label in SceneObject.FindAll<UiText>().Where(label => label.Text.Trim() != ""))
            {
                TitleAndMenuTests.AssertReadable(label);
                // Right-to-left marks and outer blanks are removed, because the dictionary's texts
                // are trimmed and would not match otherwise.
                var text = label.Text.Replace(TextDirection.RightToLeftMark.ToString(), "").Trim();
                // An English text is a fault only if the translation differs under every key that
                // holds it. A word spelt alike in both languages passes, and so does a text that
                // is not in the English dictionary.
                Assert.False(
                    english.ContainsValue(text)
                        && english.Where(entry => entry.Value == text).All(entry => own[entry.Key] != text),
                    $"\"{text}\" is in English in {player.Scene} at \"{step}\"."
                );
                seen.Add(player.Scene);
            }
        };
        StoryWalk.Play(player);
        // Guards against an empty pass: a scene counts as seen only once a label with text in it
        // has been checked there.
        Assert.Contains(SceneNames.World1, seen);
        Assert.Contains(SceneNames.World9, seen);
    }

    [Fact]
    public void A_newcomer_with_a_mouse_gets_from_the_title_into_the_first_world()
    {
        using var game = new RunningProgram(RunningProgram.Game);
        var geometry = game.Xdotool($"getwindowgeometry {game.Window}").Split("Geometry:")[1].Split('x');
        var (width, height) = (int.Parse(geometry[0]), int.Parse(geometry[1]));

        game.Until("the first world is saved as the last scene", () =>
        {
            // The click is part of the condition, so it is repeated at each poll until the game
            // has moved on. The point is given for a 1280 by 720 window and scaled to the real
            // size.
            game.Click(width * 304 / 1280, height * 662 / 720);
            return Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories).Any(NamesFirstWorld);
        });

        // Terminate waits for the process to end and its output to be read to the end, so Errors
        // is complete on the next line.
        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);

        // A .tmp file does not count and is not even opened.
        static bool NamesFirstWorld(string file) =>
            !file.EndsWith(".tmp") && File.ReadAllText(file).Contains(SceneNames.World1);
    }
}
