/*
 * Turns the workshop's command line into one call that returns a closing line of text. Main
 * declares the arguments and options, hangs them on commands, and lets the parser pick the one to
 * run. Does wraps each command's function, so that its returned string goes to the console with
 * exit code 0, and an exception becomes an error message with exit code 1. A command therefore
 * reports failure only by throwing, as Open does when the window closes with a code other than 0.
 */
using System.CommandLine;
using Zephrin.Desktop;

namespace Zephrin.Workshop;

/// <summary>The workshop's command line. Each command ends with one line on what it found, and exits 0 only on success.</summary>
internal static class Program
{
    static int Main(string[] arguments)
    {
        // One object serves open, walk and wander, since a value is looked up by the argument
        // object itself and not by its name.
        var scene = new Argument<string>("scene") { Description = "A name from the list" };
        // May be left out, and bench is then given null in place of a scene's name.
        var anyScene = new Argument<string?>("scene") { Arity = ArgumentArity.ZeroOrOne };
        var folder = new Argument<DirectoryInfo?>("dir") { Arity = ArgumentArity.ZeroOrOne };
        var table = new Option<bool>("--table")
        {
            Description = "Prints every clip's loudness, and each piece's key and beat",
        };
        var shots = new Option<DirectoryInfo>("--shots")
        {
            Description = "Saves a picture of each step in this folder",
        };
        // The default lets GetRequiredValue succeed when the option is left out, whereas --shots
        // has none and comes through as null.
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "English" };
        var homes = new Option<bool>("--homes")
        {
            Description =
                "From each step, goes Home and back to a fresh start of the scene, in place of walking it once",
        };
        // Read only with --homes, which in turn leaves --shots and --language unread. WaysHome
        // counts from step 0, so 3 over seven steps tries steps 0, 3 and 6.
        var every = new Option<int>("--every")
        {
            Description = "With --homes, tries only every Nth step",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { DefaultValueFactory = _ => 5 };
        var afloat = new Option<bool>("--afloat")
        {
            Description = "Begins each visit to the garden in its boat, and fails if the boat runs aground",
        };

        var root = new RootCommand("The tools of Zephrin's developers.")
        {
            Does(new("list", "Names the story scenes in build order, then the trials."), _ =>
                string.Join('\n', Catalogue.Scenes)
            ),
            Does(new("open", "Opens a scene in a window, on a throw-away save.") { scene }, given =>
                Open(given.GetRequiredValue(scene))
            ),
            Does(
                new("walk", "Plays a scene's walkthrough, or the whole 'story'.")
                {
                    scene,
                    shots,
                    language,
                    homes,
                    every,
                },
                given =>
                    given.GetValue(homes)
                        ? WalkCommand.Homes(given.GetRequiredValue(scene), given.GetValue(every))
                        : WalkCommand.Run(
                            given.GetRequiredValue(scene),
                            given.GetValue(shots),
                            given.GetRequiredValue(language)
                        )
            ),
            Does(new("wander", "Plays a scene at random.") { scene, seed, minutes, afloat }, given =>
                Wander(
                    given.GetRequiredValue(scene),
                    given.GetValue(seed),
                    given.GetValue(minutes),
                    given.GetValue(afloat)
                )
            ),
            Does(new("bench", "Measures one walkthrough, or all.") { anyScene }, given =>
                BenchCommand.Run(given.GetValue(anyScene))
            ),
            Does(new("census", "Names every behaviour and the scenes and trials that hold it."), _ =>
                CensusCommand.Run()
            ),
            Does(new("sounds", "Writes every clip as a WAV file, or measures them.") { folder, table }, given =>
                SoundsCommand.Run(given.GetValue(folder), given.GetValue(table))
            ),
        };
        return root.Parse(arguments).Invoke();
    }

    static Command Does(Command command, Func<ParseResult, string> run)
    {
        command.SetAction(given =>
        {
            try
            {
                // The command runs to its end before its line is printed, so a run that throws
                // prints no closing line here.
                Console.WriteLine(run(given));
                return 0;
            }
            catch (Exception error)
            {
                // A PlayFailure stands for its inner exception here, and any other error for
                // itself. The cause is printed in full, stack trace included, unless it is missing
                // or is itself a PlayFailure, as when WaysHome wraps one in another; then the
                // message below is enough.
                if ((error is PlayFailure ? error.InnerException : error) is { } cause and not PlayFailure)
                    Console.Error.WriteLine(cause);
                Console.Error.WriteLine($"Failed: {error.Message}");
                return 1;
            }
        });
        return command;
    }

    static string Open(string scene) =>
        DesktopHost.Run(Catalogue.StartingAt(scene) with { Strict = true }) == 0
            ? $"Closed {scene}."
            : throw new PlayFailure($"{scene} did not run to its end.");

    /// <summary>
    /// Nothing is checked after the wandering: a finding has to leave Wander as an exception, so
    /// reaching the return means there was none.
    /// </summary>
    static string Wander(string scene, int seed, float minutes, bool afloat)
    {
        var wanderer = new Wanderer(scene, seed, afloat);
        wanderer.Wander(minutes);
        return $"Found nothing in {scene}: {wanderer.Gestures} gestures over {wanderer.Visits} visits.";
    }
}
