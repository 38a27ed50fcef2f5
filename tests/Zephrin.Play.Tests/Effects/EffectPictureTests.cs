/*
 * Renders scenes off screen and judges effects by the colours of the pixels they leave. Most tests
 * let a player bring a trial to some state, take pictures with Look, and compare them at projected
 * world points or count the pixels that differ. The screen effects are tested instead on a bare
 * app holding only a camera. Thresholds stand in for exact colours where lighting or motion makes
 * these vary.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Effects, as they are drawn.</summary>
public sealed class EffectPictureTests : IDisposable
{
    /// <summary>
    /// The size of the pictures taken with Look. At scales screen points to it and Differences
    /// takes its rows and columns from it, so they must all use the same values.
    /// </summary>
    const int Width = 512,
        Height = 288;

    readonly OffscreenStudio studio = new();

    public void Dispose() => studio.Dispose();

    [Fact]
    public void A_neon_lights_its_wall_flickers_and_sparks_and_one_lamp_switches_without_its_twin()
    {
        using var player = Player.In(out NeonTrial trial);
        Vector3[] spots = [new(3, 2, 4.36f), new(2, 0.7f, 4.5f), new(2, 0.3f, 0), new(4, 0.3f, 0)];
        var (tube, sparks) = (spots[0], trial.Sign.sparks[0]);
        // One picture is taken and its At is applied to all four spots, so the dark readings
        // belong to the same moment.
        var dark = Array.ConvertAll(spots, Look(player).At);
        player.Walk(trial.Stage['a']).Walk(trial.Stage['H']).Until(() => trial.Sign.Level == 1);
        var gains = spots.Select(Look(player).At).Zip(dark, (now, before) => now.R - before.R).ToArray();
        // The first three spots must gain red, while the fourth, by the lamp that stays off, may
        // change only slightly.
        Assert.True(gains is [> 0.4f, > 0.15f, > 0.4f, > -0.05f and < 0.12f], string.Join(", ", gains));

        var full = Look(player).At(tube);
        Assert.True(Look(player.Until(() => trial.Sign.Level < 0.7f)).At(tube).G < full.G - 0.1f);

        // Catches a spark young enough to be showing. Clearing the sparks without a step in
        // between makes them the only cause of a difference between the two pictures.
        player.Until(() => sparks.Particles is [{ Age: > 0.3f and < 0.4f }, ..]);
        var sparking = Look(player);
        sparks.Clear();
        Assert.True(sparking.Differences(Look(player)) > 3);
    }

    [Fact]
    public void Water_mirrors_a_prop_as_far_below_as_it_is_above_until_it_is_frozen()
    {
        using var player = Player.In(out PondTrial trial);
        var mirror = SceneObject.Find("Entorno/Water")!.Require<WaterMirrorReflection>();
        // The surface lies midway between the two heights: 1.4 and -1.6 average to -0.1, so the
        // image is 1.5 below it as the prop is 1.5 above.
        var (prop, image) = (new Vector3(5, 1.4f, -3), new Vector3(5, -1.6f, -3));
        trial.Stage.Object("Prop", prop).Show(Primitives.Sphere(), Materials.Flat(new(1, 0, 0)));
        // The last round shows that freezing can be undone and that the reflection returns.
        foreach (var isFrozen in new[] { false, true, false })
        {
            mirror.FreezeReflection(isFrozen);
            var view = Look(player.Frames(2));
            Assert.Equal(!isFrozen, view.At(image).R > 0.5f);
            // Points one unit above and below the image must not be red, which rules out a
            // reflection that is smeared or far too large.
            Assert.True(view.At(image + Vector3.Up).R < 0.3f && view.At(image + Vector3.Down).R < 0.3f);
        }
    }

    [Fact]
    public void A_masked_urn_vanishes_and_comes_back()
    {
        using var player = Player.In(out OddmentsTrial trial);
        var shown = Look(player).At(trial.Urn.Transform.Position);
        // The two limits leave a gap between them, so a half-vanished urn cannot pass as both gone
        // and restored.
        Assert.True(Difference(shown, Look(player.Walk(trial.Stage['a'])).At(trial.Urn.Transform.Position)) > 0.15f);
        Assert.True(Difference(shown, Look(player.Walk(trial.Stage['b'])).At(trial.Urn.Transform.Position)) < 0.08f);
    }

    [Fact]
    public void A_video_screen_is_dark_then_plays_and_then_holds_its_picture()
    {
        using var player = Player.In(out ScreensTrial trial);
        var (middle, video) = (trial.Video.Transform.Position, trial.Video.GetInChildren<VideoPlayer>()!);
        Assert.True(Look(player).At(middle).R < 0.1f);
        player.Walk(trial.Stage['a']).Walk(trial.Stage['H']).Until(() => video.Time > 3.5f);
        Assert.InRange(Look(player).At(middle).R, 0.7f, 1);

        var sunset = middle + Vector3.Down * 0.15f;
        var before = Look(player).At(sunset);
        Assert.True(Look(player.Until(() => video.Time > 10)).At(sunset).G > before.G + 0.15f);
        trial.Video.TurnOff();
        // After the video is turned off, two seconds let the picture settle. The five that follow
        // would show plain changes if it were still playing.
        var paused = Look(player.Wait(2)).At(sunset);
        Assert.True(Difference(paused, Look(player.Wait(5)).At(sunset)) < 0.03f);
    }

    [Theory]
    [InlineData(1, 0, 0, 0.5f, 0.5f, 0.5f)]
    [InlineData(0, 1, 0, 0.8f, 0.2f, 0)]
    [InlineData(0, 1, 1, 1, 0.7f, 0.2f)]
    [InlineData(0, 0, 0, 0.8f, 0.4f, 0.2f)]
    public void Screen_effects_drain_multiply_and_screen(
        float grey,
        float tint,
        float mode,
        float red,
        float green,
        float blue
    )
    {
        using var app = new App(new AppSetup { Strict = true, Prepare = Story.Setup.Prepare });
        var camera = new SceneObject("Camera").Add(new Camera { BackgroundColor = new(0.8f, 0.4f, 0.2f) }).Object;
        camera.Add(new BWEffect { intensity = grey });
        // With the background as the only picture, each row can be worked by hand. Multiplying
        // gives 0.8 x 1, 0.4 x 0.5 and 0.2 x 0, so (0.8, 0.2, 0). Screening gives 1 - 0.2 x 0, 1 -
        // 0.6 x 0.5 and 1 - 0.8 x 1, so (1, 0.7, 0.2). With both intensities at zero the
        // background must come through unchanged.
        camera.Add(
            new MultiplyEffect
            {
                material = new(PictureShaders.Tint),
                colorito = new(1, 0.5f, 0),
                intensity = tint,
                MultiplyOrScreen = mode,
                renderTextureScale = 0.5f,
            }
        );
        app.Step();
        // Reads the middle pixel of a picture of 64 by 36.
        AssertShows(new(red, green, blue), studio.Capture(app, 64, 36)[32, 18]);
    }

    [Fact]
    public void The_glitch_tears_a_band_about_its_scan_line_and_nothing_else()
    {
        using var player = Player.In(out ScreensTrial trial);
        // The first picture of a scene keeps its hidden triangles, and so differs from the rest by a pixel here and there.
        Look(player);
        trial.Glitch.Enabled = true;
        // Waiting for a scan line between 0.45 and 0.7 keeps the band of 40 rows each way inside
        // the picture: at 288 rows the line lies between about 129 and 201.
        var torn = Look(player.Until(() => trial.Glitch.xScanline is > 0.45f and < 0.7f));
        trial.Glitch.Enabled = false;
        var (clean, line) = (Look(player), (int)(trial.Glitch.xScanline * Height));
        Assert.True(torn.Differences(clean, line - 40, line + 40) > 200);
        // Equal counts over the whole picture and over the band mean that no pixel outside the
        // band differs plainly.
        Assert.Equal(torn.Differences(clean), torn.Differences(clean, line - 40, line + 40));
    }

    /// <summary>
    /// The picture is fixed when taken, but At projects points through the player's present view.
    /// Read points from a view before the player moves on.
    /// </summary>
    View Look(Player player) => new(studio.Capture(player.App, Width, Height), player);

    sealed record View(Snapshot Picture, Player Player)
    {
        /// <summary>
        /// Turns the screen position into a share of the screen and then into a pixel of the
        /// smaller picture, so the point must be in view to be read.
        /// </summary>
        public Color At(Vector3 point) =>
            Picture[Player.OnScreen(point) / Player.App.Screen.Size * new Vector2(Width, Height)];

        /// <summary>The pixels that differ plainly, within those rows.</summary>
        public int Differences(View other, int bottom = 0, int top = Height) =>
            Enumerable
                .Range(bottom, top - bottom)
                .Sum(y =>
                    Enumerable.Range(0, Width).Count(x => Difference(Picture[x, y], other.Picture[x, y]) > 0.06f)
                );
    }
}
