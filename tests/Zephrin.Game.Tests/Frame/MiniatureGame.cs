namespace Zephrin.Game.Tests;

/// <summary>The real boot scene before bare terraces that bear the story's names, on a data folder that outlives each launch.</summary>
sealed class MiniatureGame : IDisposable
{
    static readonly string[] Places =
    [
        SceneNames.World3First,
        SceneNames.World3Second,
        SceneNames.World4Centre,
        SceneNames.World4FirstSide,
        SceneNames.World4SecondSide,
        SceneNames.Flow,
    ];

    Player? player;

    public MemoryFileStore Files { get; } = new();
    public Device Device { get; set; } = new();
    public List<LogLine> Log { get; } = [];
    public List<(string Name, IReadOnlyDictionary<string, object> Values)> Events { get; } = [];

    /// <summary>Kills the running game, if any, and runs the first frame of a new one.</summary>
    public Player Launch(IFileStore? files = null)
    {
        Dispose();
        SceneDefinition[] scenes =
        [
            new BootLevel().ToScene(),
            new Terrace<HubScript>().ToScene() with
            {
                Name = SceneNames.Hub,
            },
            .. Places.Select(name => new Terrace<TrialScript>().ToScene() with { Name = name }),
        ];
        player = new Player(
            Story.Setup with
            {
                Scenes = scenes,
                Files = files ?? Files,
                Device = Device,
                LogTo = Log.Add,
            }
        );
        player.App.Analytics.Sent += (name, values) => Events.Add((name, values));
        return player.Frames(1);
    }

    /// <summary>Launches on a save whose last scene is that one, as far as the first scene after the boot.</summary>
    public Player Resume(string lastScene, Action<GameData>? adjust = null)
    {
        Launch();
        GameData.current.lastScene = lastScene;
        adjust?.Invoke(GameData.current);
        SaveLoad.Save();
        Events.Clear();
        return Launch().UntilNextLoad();
    }

    public void Dispose() => player?.Dispose();

    public sealed class Terrace<TScript> : Level<TScript>
        where TScript : Controlador, new()
    {
        public override string Name => "Terrace";
        protected override Palette Palette => Palette.Hub;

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
        }
    }

    sealed class HubScript : TrialScript
    {
        protected override bool IsHub => true;
    }
}
