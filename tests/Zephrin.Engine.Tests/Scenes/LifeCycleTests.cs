/*
 * Pins the order in which hooks, routines, delayed calls and destruction happen. Diarist objects
 * write each hook into a diary shared through the current app, and the tests compare the text that
 * Diarist.Read returns. Read also empties the diary, so each comparison covers just what happened
 * since the one before. Most tests use the app of EmptyScene; those that need other settings or a
 * scene list make their own.
 */
namespace Zephrin.Engine.Tests;

/// <summary>The order of hooks from creation to destruction.</summary>
public sealed class LifeCycleTests : EmptyScene
{
    [Fact]
    public void A_load_creates_and_enables_all_then_starts_all_then_steps_physics_and_a_frame_keeps_its_order()
    {
        using var app = new App(new AppSetup { Strict = true, Scenes = [new("Start", Build)] });
        // The first step covers the load and a whole frame. The call and the destruction, both due
        // after 0.01 s, and the routine waiting for a frame show up in the second.
        app.Step();
        Assert.Equal(
            "A create, A enable, B create, B enable, A start, B start, "
                + "A physics, A after physics, A update, A late, A gui, A end of frame",
            Diarist.Read()
        );
        app.Step();
        Assert.Equal("A physics, A update, A call, A routine, A late, A gui, A disable, A destroy", Diarist.Read());

        static void Build()
        {
            new SceneObject("A").Add<Busy>();
            new SceneObject("B").Add<Diarist>();
            // Still empty after both Adds: the hooks wait until the scene is built, which is how A
            // and B can be enabled before either starts.
            Assert.Equal("", Diarist.Read());
        }
    }

    [Fact]
    public void An_inactive_object_comes_to_life_once_when_first_activated()
    {
        var parent = new SceneObject("Parent") { Active = false };
        var diarist = new SceneObject("A", parent.Transform).Add<Diarist>();
        Step();
        Assert.Equal("", Diarist.Read());
        parent.Active = true;
        Assert.Equal("A create, A enable", Diarist.Read());
        Step();
        // Switching off and on after the start repeats disable and enable, but neither create nor
        // start.
        diarist.Enabled = false;
        diarist.Enabled = true;
        Assert.Equal("A start, A disable, A enable", Diarist.Read());
        Step();
        Assert.Equal("", Diarist.Read());
    }

    [Fact]
    public void A_destroyed_tree_lasts_to_the_end_of_the_frame_and_then_counts_as_none()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("A", parent.Transform).Add<Diarist>();
        parent.Destroy();
        // Destroy just marks the tree; the step carries it out. The C# object outlives that, so
        // Name can still be read below.
        Assert.True(child.Exists());
        Step();
        Assert.False(parent.Exists() || child.Exists() || child.Transform.Exists());
        Assert.Equal("A", child.Name);
        Assert.Null(SceneObject.Find("A"));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void An_object_that_destroys_itself_as_it_goes_is_told_once(string hook)
    {
        var diarist = new SceneObject("A").Add<Diarist>();
        var notices = 0;
        diarist.OnHook = what =>
        {
            // The counter bounds the recursion: if a hook were told again on each nested
            // DestroyNow, the test would fail on a longer diary instead of overflowing the stack.
            if (what == hook && notices++ < 3)
                diarist.Object.DestroyNow();
        };
        diarist.Object.DestroyNow();
        Assert.Equal("A create, A enable, A disable, A destroy", Diarist.Read());
    }

    [Fact]
    public void Lookup_takes_paths_and_skips_inactive_objects()
    {
        var hidden = new SceneObject("Ring", new SceneObject("Menu") { Active = false }.Transform);
        var ring = new SceneObject("Ring", new SceneObject("Yard", new SceneObject("World").Transform).Transform);
        Assert.Same(ring, SceneObject.Find("Ring"));
        Assert.Same(ring, SceneObject.Find("Yard/Ring"));
        // Menu is inactive, so the path through it finds nothing, though Transform.Find below does
        // reach the same child from its parent.
        Assert.Null(SceneObject.Find("Menu/Ring"));
        // Each part of a path must be a direct child of the one before, and Yard lies between
        // World and Ring. The path may start below the root, as "Yard/Ring" does.
        Assert.Null(SceneObject.Find("World/Ring"));
        Assert.Same(hidden.Transform, hidden.Transform.Parent!.Find("Ring"));
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_play_goes_on_unless_the_run_is_strict()
    {
        AddFaulty();
        Assert.Throws<InvalidOperationException>(App.Step);

        var log = new List<LogLine>();
        using var lenient = new App(new AppSetup { LogTo = log.Add });
        AddFaulty();
        new SceneObject("B").Add<Diarist>();
        lenient.Step();
        Assert.EndsWith("A start, B start", Diarist.Read());
        Assert.Contains("Out of order", Assert.Single(log).Text);

        // OnHook is set once Add has returned, after create and enable, so the first hook to throw
        // is start. Note writes to the diary before it calls OnHook, which is why "A start" is
        // still recorded.
        static void AddFaulty() =>
            new SceneObject("A").Add<Diarist>().OnHook = _ => throw new InvalidOperationException("Out of order");
    }

    sealed class Busy : Diarist
    {
        protected internal override void OnStart()
        {
            base.OnStart();
            // The three routines differ just in what they wait for, so the place of each note in
            // the diary shows where in the frame that wait resumes.
            Run(R_NoteAfter(Wait.Frame, "routine"));
            Run(R_NoteAfter(Wait.EndOfFrame, "end of frame"));
            Run(R_NoteAfter(Wait.PhysicsStep, "after physics"));
            CallAfter(0.01f, () => Note("call"));
            Object.DestroyAfter(0.01f);
        }

        protected internal override void OnPhysicsStep() => Note("physics");

        protected internal override void OnUpdate() => Note("update");

        protected internal override void OnLateUpdate() => Note("late");

        protected internal override void OnGui() => Note("gui");

        IEnumerable<Wait> R_NoteAfter(Wait wait, string what)
        {
            yield return wait;
            Note(what);
        }
    }
}
