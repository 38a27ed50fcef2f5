namespace Zephrin.Play.Tests;

/// <summary>The watch on the hero sees him hidden behind a cube that stands between him and the camera, and only then.</summary>
public sealed class SightWatchTests
{
    [Theory]
    // The camera looks down from -x -z: a cube raised there on a step stands before him, and one on the floor hides only
    // his boots. A cube on the other diagonal stands beside him, and one on his own diagonal beyond him.
    [InlineData(-1, -1, 1, true)]
    [InlineData(-1, -1, 0, false)]
    [InlineData(1, -1, 1, false)]
    [InlineData(1, 1, 1, false)]
    public void A_cube_between_him_and_the_camera_is_a_fault(int x, int z, int height, bool isFault)
    {
        var story = Story.Setup;
        using var player = new Player(
            story with
            {
                Scenes = [new BootLevel().ToScene(), new Yard().ToScene() with { Name = SceneNames.Hub }],
                Prepare = app =>
                {
                    story.Prepare!(app);
                    app.Shared<Placing>().Cell = new(x, height, z);
                },
            }
        );
        var watch = new SightWatch(player);
        player.UntilScene(SceneNames.Hub).UntilControl().Wait(1).Step("Look at him");
        Assert.Equal(isFault, watch.Faults.Any(fault => fault.Contains("LightCube")));
    }

    sealed class Placing
    {
        public Vector3 Cell { get; set; }
    }

    /// <summary>The hero in the middle of a square of tiles, and a lit cube on one of the others, or on a step there.</summary>
    sealed class Yard : Level<TrialScript>
    {
        public override string Name => "Yard";
        protected override Palette Palette => Palette.Hub;

        protected override void Build(Stage stage, TrialScript script)
        {
            var cell = App.Current.Shared<Placing>().Cell;
            char Mark(int x, int z) =>
                (x, z) == (0, 0) ? 'H'
                : (x, z) == ((int)cell.X, (int)cell.Z) ? (cell.Y == 0 ? 'c' : '#')
                : '.';
            var rows =
                from z in (int[])[1, 0, -1]
                select string.Join(' ', from x in (int[])[-1, 0, 1] select Mark(x, z));
            stage.Floor(height: 0, string.Join('\n', rows), x: -1, z: -1);
            stage.Hero(stage['H'], Vector3.Right);
            stage.LightCube(cell.Y == 0 ? stage['c'] : stage.Floor(cell.Y, "c", x: (int)cell.X, z: (int)cell.Z)['c']);
            stage.View(Vector3.Up, size: 4);
        }
    }
}
