namespace Zephrin.Game.Tests;

/// <summary>A small floor with the hero on it, for whatever pieces a test adds. It stands in for the carrying trial.</summary>
sealed class Yard : Level<TrialScript>
{
    public override string Name => new CarryingTrial().Name;

    protected override Palette Palette => Palette.World1;

    /// <summary>Returns once the boxes have closed their tiles.</summary>
    public static Player Open(out Stage stage, Action<Stage> furnish)
    {
        var yard = new Yard().ToScene();
        var player = Player.In(yard.Name, setup =>
            setup.Replacing(yard) with
            {
                Prepare = setup.Prepare + (app => app.Shared(typeof(Yard), () => furnish)),
            }
        );
        stage = player.UntilControl().Wait(1.6f).Level<Yard>().Stage;
        return player;
    }

    public static SenderoTile[] ClosedTiles() =>
        [.. SceneObject.FindAll<SenderoTile>().Where(tile => tile.frozenWayPoint)];

    public static T The<T>()
        where T : class => Assert.Single(SceneObject.FindAll<T>());

    /// <summary>What the scene script has heard from sensors: on or off.</summary>
    public static bool[] SensorReports(int identifier = 1) =>
        The<TrialScript>().StatesOf(Report.Source.Sensor, identifier);

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Floor(
            height: 0,
            """
            . . . d . .
            H a b c . .
            . . . e . .
            """
        );
        stage.Hero(stage['H'], Vector3.Right);
        App.Current.Shared<Action<Stage>>(typeof(Yard), () => null!)(stage);
    }
}
