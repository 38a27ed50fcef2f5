namespace Zephrin.Workshop;

/// <summary>
/// From each step of a scene's walkthrough, as the walk left it, a player can go Home by the corner button, and from the
/// island come back to a fresh start of the scene, by pointer alone; each lands in a scene that takes taps, and the fresh
/// start can be walked through again. A run cannot be copied, so the walk is played afresh up to each step.
/// </summary>
/// <remarks>
/// The data folder is a player's who has finished the worlds before this one and the scenes before it in its world, so
/// that the island offers the way back. The hub is Home itself: there the way to a fresh start is to close the game and
/// open it again. The last world's walk goes on through the dawn and the credits.
/// </remarks>
public sealed class WaysHome(string scene, int every = 1)
{
    /// <summary>The name under which every scene of the story is checked.</summary>
    public const string Everywhere = "story";

    /// <summary>How high over the island a butterfly of the made-up data folder rests.</summary>
    const float Perch = 3;

    /// <summary>As long as the wanderer lets input stay locked.</summary>
    const float LongestLock = 90;

    /// <summary>After Home, the island's emblem of world 7 leads to its centre, from which he walks into a side scene.</summary>
    static readonly Dictionary<string, string> ResumedElsewhere = new()
    {
        [SceneNames.World7FirstSide] = SceneNames.World7Centre,
        [SceneNames.World7SecondSide] = SceneNames.World7Centre,
        [SceneNames.World7ThirdSide] = SceneNames.World7Centre,
    };

    /// <summary>The scenes that are checked for the whole story, in build order.</summary>
    public static IEnumerable<string> Scenes => Story.Setup.Scenes.Select(each => each.Name);

    /// <summary>Each step at which Home was out of reach by the game's own rule, and why.</summary>
    public List<string> Exceptions { get; } = [];

    /// <summary>How many steps were tried.</summary>
    public int Tried { get; private set; }

    /// <summary>A line for each step tried: where Home was reached from, and where the way back led.</summary>
    public List<string> Journeys { get; } = [];

    bool IsLastWorld => StartControlador.GetWorldNumber(scene) == GameData.LastWorld;

    public void Check()
    {
        if (scene == SceneNames.Boot)
        {
            CheckBoot();
            return;
        }
        var steps = CountSteps();
        for (var step = 0; step < steps; step += every)
            TryAt(step);
    }

    /// <summary>The boot scene has no steps: it leads to the island by itself, and again when the game is opened anew.</summary>
    void CheckBoot()
    {
        using var player = new Player(Catalogue.StartingAt(scene));
        player.UntilScene(Story.Hub).UntilControl().Restart().UntilScene(Story.Hub).UntilControl();
        Tried++;
    }

    int CountSteps()
    {
        using var player = Launch();
        var steps = 0;
        player.Posed += _ => steps += IsOurs(player) ? 1 : 0;
        Walk(player);
        return steps;
    }

    void TryAt(int step)
    {
        using var player = Launch();
        var (posed, from) = (0, "");
        player.Posed += name =>
        {
            if (!IsOurs(player) || posed++ != step)
                return;
            (from, Tried) = (name, Tried + 1);
            if (LeaveAt(player, name) is not { } left)
                return;
            var where = left == SceneNames.Boot ? "on the island" : $"Home from {left}";
            Journeys.Add($"\"{name}\": {where}, {ComeBack(player, left)}");
            throw new Halt();
        };
        try
        {
            Walk(player);
        }
        catch (Halt) { }
        catch (PlayFailure failure) when (from != "")
        {
            throw new PlayFailure($"Going home at \"{from}\": {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The scene left for the island, or the boot scene where the game was opened anew; none where the game shuts the way
    /// home for good, and the walk goes on to its own end.
    /// </summary>
    string? LeaveAt(Player player, string step)
    {
        if (player.Scene == Story.Hub)
        {
            player.Restart().UntilScene(Story.Hub);
            return SceneNames.Boot;
        }
        var left = player.Scene;
        for (var waited = 0f; waited < LongestLock; waited += player.App.Time.UnscaledDelta)
        {
            // A scene that ends by itself as he waits has taken him home.
            if (player.Scene == Story.Hub)
                return left;
            left = player.Scene;
            if (player.Script is not { } script)
                throw player.Failure("there is no scene script");
            if (script.busyForCentinela)
            {
                // The orbs are thrown, and only they take taps until they lead to the island.
                Exceptions.Add($"{player.Scene}, at \"{step}\": the orbs are in flight, and the corner button is shut");
                return null;
            }
            if (IsTakingClicks(player, script.button_Home))
            {
                player.Click(script.button_Home!).UntilScene(Story.Hub).UntilControl();
                return left;
            }
            if (player.HasControl && IsTakingClicks(player, script.button_Show))
                player.Click(script.button_Show!);
            player.Frames(1);
        }
        throw player.Failure($"the way Home was shut for {LongestLock} s");
    }

    /// <summary>From the island, the way back in: the world's emblem, or the garden's button. Says where it led.</summary>
    string ComeBack(Player player, string left)
    {
        if (left == SceneNames.Boot)
        {
            // Opened anew: the island is the scene to start afresh.
            if (scene != Story.Hub)
                return $"the game closed and opened anew in {player.UntilControl().Scene}";
            Walk(player);
            return "the game closed and opened anew, and walked again";
        }
        var (hub, world) = (Hub(player), StartControlador.GetWorldNumber(left));
        if (left == SceneNames.Flow)
            player.Until(() => hub.button_Flow!.Image.TakesClicks, what: "the garden's button").Click(hub.button_Flow!);
        else
            HubWalk.Enter(player, hub, world);
        // A world that has just been finished opens again at its start.
        var fresh = GameData.current.HasCompleted(world)
            ? player.Scene
            : ResumedElsewhere.GetValueOrDefault(left, left);
        player.UntilScene(fresh).UntilControl();
        // The garden keeps its trees, so a second visit is not its first: a leap shows that it takes him where he is tapped.
        if (fresh == SceneNames.Flow)
            return $"back in {fresh}, and leapt to {LeapOnce(player)}";
        if (fresh != scene)
            return $"back in {fresh}";
        Walk(player);
        return $"back in {fresh}, and walked again";
    }

    /// <summary>To the nearest land in view beyond his own tile, and says where that is.</summary>
    static string LeapOnce(Player player)
    {
        const float Beyond = 2;
        var (hero, garden) = (player.UntilControl().Hero, (_Flow_Controlador)player.Script!);
        // Back aboard, the boat's help comes up again, and a held finger puts it away.
        if (garden.isAlreadySailingMode)
            player
                .Until(() => garden.joystickhelp_isBeingShown, what: "the boat's help")
                .Wait(5.5f)
                .Press(player.ScreenCenter)
                .Until(() => !garden.joystickhelp_isBeingShown)
                .Wait(0.6f)
                .Release()
                .UntilControl();
        // Out on the ice the nearest land may be close by, or all of it out of view.
        var land = SceneObject
            .FindAll<SenderoTile>()
            .Where(tile => tile != hero.actualTile && tile is { isFlowModeWaterTile: false, frozenWayPoint: false })
            .Where(tile => player.IsInView(player.Project(tile.Spot)))
            .OrderBy(tile => Vector3.Distance(tile.Spot, hero.Transform.Position) > Beyond ? 0 : 1)
            .ThenBy(tile => Vector3.Distance(tile.Spot, hero.Transform.Position))
            .FirstOrDefault();
        if (land is null)
            return "nowhere, with no land in view";
        player.Leap(land);
        return land.Spot.ToString();
    }

    void Walk(Player player)
    {
        player.PlayScene();
        if (!IsLastWorld)
            return;
        HubWalk.WatchDawn(player, Hub(player));
        // The credits end by loading the island again.
        HubWalk.HearOfFlow(player, Hub(player));
    }

    static _C0S0_Controlador Hub(Player player) => player.Level<HubLevel>().Script;

    bool IsOurs(Player player) => player.Scene == scene || (IsLastWorld && player.Scene == Story.Hub);

    static bool IsTakingClicks(Player player, UiButton? button) =>
        button.Exists()
        && button.Object.ActiveInScene
        && player.App.Ui.ButtonAt(button.Require<UiRect>().ScreenRect.Center) == button;

    Player Launch() => new Player(Catalogue.StartingAt(scene) with { Files = EarlierProgress() }).UntilScene(scene);

    /// <summary>A data folder in which the worlds before this scene's, and the scenes before it in its world, are finished.</summary>
    MemoryFileStore EarlierProgress()
    {
        var files = new MemoryFileStore();
        var world =
            scene == SceneNames.Flow ? GameData.LastWorld + 1 : Math.Max(StartControlador.GetWorldNumber(scene), 1);
        using var app = new App(new() { Files = files });
        GameData.current = new()
        {
            dicc_Progress = Enumerable.Range(1, GameData.LastWorld).ToDictionary(each => each, each => each < world),
            dicc_ScenesCompleted = Scenes
                .TakeWhile(each => each != scene)
                .Where(each => StartControlador.GetWorldNumber(each) == world)
                .ToDictionary(each => each, _ => 1),
            // Each finished world's butterfly has been let out, or the island would wait for it to be.
            dicc_Mariposas = Enumerable
                .Range(1, world - 1)
                .Where(each => each < GameData.LastWorld)
                .ToDictionary(each => each, _ => new GameData.MariposasData(new(0, Perch, 0), new(0, 0, 1))),
            hasbeenpresentedFlow = world > GameData.LastWorld,
        };
        SaveLoad.Save();
        return files;
    }

    sealed class Halt : Exception;
}
