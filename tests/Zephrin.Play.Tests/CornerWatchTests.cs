namespace Zephrin.Play.Tests;

/// <summary>The watch on the corner button's margin sees what lies under it, and nothing else.</summary>
public sealed class CornerWatchTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    // Just outside the margin, below it and to its left.
    [InlineData(1, 0.5f, false)]
    [InlineData(0.7f, 1, false)]
    public void A_lit_cube_under_the_button_or_within_its_margin_is_a_fault(float across, float up, bool isFault)
    {
        var story = Story.Setup;
        using var player = new Player(
            story with
            {
                Scenes = [new BootLevel().ToScene(), new Yard().ToScene() with { Name = SceneNames.Hub }],
                Prepare = app =>
                {
                    story.Prepare!(app);
                    app.Shared<Placing>().Share = new(across, up);
                },
            }
        );
        var watch = new CornerWatch(player);
        player.UntilScene(SceneNames.Hub).UntilControl().Wait(1).Step("Look at the corner");
        Assert.Equal(isFault, watch.Faults.Any(fault => fault.Contains("LightCube")));
        Assert.DoesNotContain(watch.Faults, fault => fault.Contains(SceneSkeleton.Hero));
    }

    sealed class Placing
    {
        public Vector2 Share { get; set; }
    }

    /// <summary>A cube placed, on a screen of 1024 x 576, at a share of the way from the middle to the button's centre.</summary>
    sealed class Yard : Level<TrialScript>
    {
        const float Size = 5;

        public override string Name => "Yard";
        protected override Palette Palette => Palette.Hub;

        protected override void Build(Stage stage, TrialScript script)
        {
            stage.Floor(height: 0, ". H .");
            stage.Hero(stage['H'], Vector3.Right);
            var cube = stage.LightCube(new Vector3(0, 0.5f, 10));
            // The button's centre lies 64 canvas units in from the top and the right, a canvas unit being 0.8 pixels.
            var (perUnit, buttonCentre) = (576 / 2 / Size, new Vector2(1024 / 2 - 51.2f, 576 / 2 - 51.2f));
            var offset = buttonCentre * App.Current.Shared<Placing>().Share / perUnit;
            var (right, screenUp) = (Stage.CameraRotation * Vector3.UnitX, Stage.CameraRotation * Vector3.UnitY);
            stage.View(cube.Transform.Position - offset.X * right - offset.Y * screenUp, Size);
        }
    }
}
