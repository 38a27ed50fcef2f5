/*
 * Runs the opening routines that StoryScript offers, each in a bare yard that stands in the
 * catalogue under a real scene's name. A test calls Open with one of the small scripts nested
 * below, whose BeginScene does nothing but return one opening, in some cases with a step that
 * records when or how it ran. Open stores an optional callback, swaps the yard in and waits for
 * the scene; Yard.Build lays the tiles and runs the callback last. The tests then advance the
 * player by frames or conditions and compare HasControl with the script's flags.
 */
namespace Zephrin.Game.Tests;

/// <summary>The openings of the later worlds' scenes: when each gives the player the floor, and where the trailer leads.</summary>
public sealed class OpeningTests
{
    const string Place = SceneNames.World4First,
        Onward = SceneNames.World3First;
    /// <summary>
    /// In seconds. LockRelease hands it to its opening, and the trailer tests count it from the
    /// moment control is given.
    /// </summary>
    const float TrailerWait = 30;

    [Fact]
    public void The_lock_goes_on_the_frame_the_scene_is_uncovered_and_not_before()
    {
        using var player = Open<LockRelease>();
        var script = (LockRelease)player.Script!;
        Assert.True(script.isRunningBeginning);
        // The condition allows one frame of lag. On the first uncovered frame wasCovered is still
        // true and the check passes; if the lock is still on a frame later, both are false and it
        // fails.
        for (var wasCovered = true; !player.HasControl; player.Frames(1))
        {
            Assert.True(script.isRunningBeginning || wasCovered, "the lock outlived the opening by more than a frame");
            wasCovered = script.isRunningBeginning;
        }
        Assert.False(script.isRunningBeginning);
        Assert.True(script.stepRanInFirstStep);
    }

    [Fact]
    public void The_intro_waits_a_second_after_the_fade_and_the_walk_in_holds_the_lock_until_he_stands()
    {
        using (var player = Open<Intro>())
        {
            var script = (Intro)player.Script!;
            player.Until(() => !script.isRunningBeginning);
            var uncovered = player.App.Time.SinceSceneLoad;
            // The field starts at 0, so a positive value means the step has run.
            player.Until(() => script.introAt > 0);
            // An opening uncovered at 2 s has to run its step between 3.09 s and 3.25 s.
            Assert.InRange(script.introAt - uncovered, 1.09f, 1.25f);
            Assert.False(player.HasControl);
            player.Frames(1);
            Assert.True(player.HasControl);
        }
        using (var player = Open<WalkIn>())
        {
            var script = (WalkIn)player.Script!;
            player.Until(() => player.Hero.isMoving);
            // The camera flag is cleared in mid-walk, and control must still be withheld on each
            // frame he moves.
            script.busyMovingCamera = false;
            player.Frames(1);
            for (; player.Hero.isMoving; player.Frames(1))
                Assert.False(player.HasControl);
            Assert.True(player.Frames(1).HasControl);
            Assert.Same(script.entry, player.Hero.actualTile);
        }
    }

    [Fact]
    public void A_walk_in_with_nowhere_to_go_and_a_prototype_opening_give_the_floor_at_once()
    {
        // Build has already set the entry to tile a when the callback runs, so the null set here
        // is what the opening finds.
        using (var player = Open<WalkIn>(setup => setup, script => script.entry = null))
            Assert.True(player.Until(() => !player.Script!.isRunningBeginning).Frames(1).HasControl);
        using (var player = Open<Prototype>())
        {
            Assert.True(player.HasControl);
            // The opening is given a wait of eight seconds, yet isRunningBeginning must not come
            // on in any of these thirty frames.
            for (var i = 0; i < 30; i++)
                Assert.False(player.Frames(1).Script!.isRunningBeginning);
        }
    }

    [Fact]
    public void In_the_trailer_the_scene_leaves_after_its_time_whatever_the_player_is_doing()
    {
        using var player = Open<LockRelease>(trailer: true);
        var released = player.UntilControl().App.Time.SinceSceneLoad;
        // Sends him off to the far corner, so that the trailer's time runs while he is walking.
        player.Walk(player.Level<Yard<LockRelease>>().Stage['b']);
        // The limit of 35 s only keeps the test from hanging; the next line holds the real bounds,
        // 30 to 30.2 s after release.
        player.Until(() => player.Script!.busyLoadingAsyncScene, TrailerWait + 5);
        Assert.InRange(player.App.Time.SinceSceneLoad - released, TrailerWait, TrailerWait + 0.2f);
        player.UntilScene(Onward);
        Assert.Null(MySingleton.GetString(SceneNotes.ComesFromScene));
    }

    [Fact]
    public void The_first_load_wins_over_the_trailer_and_over_a_world_completed_on_the_way()
    {
        using var player = Open<LockRelease>(trailer: true);
        var released = player.UntilControl().App.Time.SinceSceneLoad;
        // Stops 0.1 s short of the trailer's departure, so that nextscene gets in first and the
        // trailer's time runs out after it.
        var script = player.Until(() => player.App.Time.SinceSceneLoad > released + TrailerWait - 0.1f).Script!;
        script.nextscene();
        player.Frames(5);
        script.CompletedWorld(5);
        player.UntilNextLoad();
        // This is where nextscene leads; the trailer would have gone to Onward.
        Assert.Equal(SceneNames.World4Centre, player.Scene);
        Assert.False(GameData.current.dicc_Progress?.GetValueOrDefault(5) ?? false);
        // The indexer throws on a missing key, so an entry for Place has to exist as well as be 0.
        Assert.Equal(0, GameData.current.dicc_ScenesCompleted[Place]);
    }

    static Player Open<TScript>(
        Func<AppSetup, AppSetup>? adjust = null,
        Action<TScript>? prepare = null,
        bool trailer = false
    )
        where TScript : StoryScript, new()
    {
        // Assigned on each call, even with null, so that a callback left by an earlier test on
        // this thread does not run again. It has to be set before the player loads the scene,
        // which is when Build reads it.
        Yard<TScript>.Prepare = prepare;
        var setup = Catalogue.StartingAt(Place, trailer).Replacing(new Yard<TScript>().ToScene() with { Name = Place });
        return new Player(adjust?.Invoke(setup) ?? setup).UntilScene(Place);
    }

    sealed class Yard<TScript> : Level<TScript>
        where TScript : StoryScript, new()
    {
        /// <summary>
        /// Each TScript has its own field, and each thread its own value, so tests running in
        /// parallel do not see one another's callbacks. The scene must therefore be built on the
        /// thread that called Open.
        /// </summary>
        [ThreadStatic]
        public static Action<TScript>? Prepare;

        public override string Name => Place;
        protected override Palette Palette => Palette.World5;

        protected override void Build(Stage stage, TScript script)
        {
            stage.Floor(
                height: 0,
                """
                . . . . b
                . . . . .
                H . . . a
                """
            );
            stage.Hero(stage['H'], Vector3.Right);
            if (script is WalkIn walkIn)
                walkIn.entry = stage['a'];
            // Comes last, so that a test can override what was set up above.
            Prepare?.Invoke(script);
        }
    }

    sealed class LockRelease : StoryScript
    {
        /// <summary>
        /// Holds busyMovingCamera as it stood at the moment the opening ran its step.
        /// </summary>
        public bool stepRanInFirstStep;

        public override IEnumerable<Wait> BeginScene() =>
            R_LockReleaseOpening(() => stepRanInFirstStep = busyMovingCamera, new(TrailerWait, Onward));
    }

    sealed class Intro : StoryScript
    {
        public float introAt;

        public override IEnumerable<Wait> BeginScene() =>
            R_IntroOpening(() => introAt = Time.SinceSceneLoad, releaseAfterStep: true);
    }

    sealed class WalkIn : StoryScript
    {
        /// <summary>
        /// Null stands for a walk-in with nowhere to go.
        /// </summary>
        public SenderoTile? entry;

        public override IEnumerable<Wait> BeginScene() => R_WalkInOpening(entry);
    }

    sealed class Prototype : StoryScript
    {
        public override IEnumerable<Wait> BeginScene() => R_PrototypeOpening(Wait.Seconds(8));
    }
}
