/*
 * Stages two walls of screens and three camera effects, then walks through them in a fixed order.
 * Build creates the effects switched off or at zero and lets plates a, b and c change them through
 * the properties. Walk treads the plates in that order and checks the screens, the camera's
 * position and its number of passes. Each check relies on the state that the plate before it left
 * behind.
 */
namespace Zephrin.Workshop;

/// <summary>Two walls of screens. One plate switches them on, and another pauses the video and spoils the picture.</summary>
public sealed class ScreensTrial : EffectsTrial
{
    public ScreenController Video { get; private set; } = null!;
    public VertexColorScreenColumn[] Columns { get; private set; } = [];
    public MovableBillboard Billboard { get; private set; } = null!;
    public CustomGlitchEffect Glitch { get; private set; } = null!;
    public BWEffect Monochrome { get; private set; } = null!;
    public MultiplyEffect Tint { get; private set; } = null!;

    protected override Palette Palette => Palette.World7;

    protected override void Build(Stage stage, TrialScript script)
    {
        stage.Mist();
        stage.Floor(
            height: 0,
            """
            . . . . . . . . .
            . . . . . . . . .
            . . a . . . . . .
            . . . . . . . . .
            H . . . b . c . .
            . . . . . . . . .
            """
        );
        stage.Wall(new(-0.5f, 0, 5.75f), new(9, 0, 5.75f), height: 3.5f);
        stage.Wall(new(8.75f, 0, -0.5f), new(8.75f, 0, 5.5f), height: 3.5f);
        stage.View(new(4, 1, 2.5f), size: 5.5f);

        Video = stage.VideoScreen(new(1.8f, 1.9f, 5.5f), Vector3.Back, aboveFloor: 1.9f, playing: false);
        string[] patterns = ["#.##", "####", ".##."];
        // Columns stand 0.8 apart, at x 4.6, 5.4 and 6.2. In a pattern, # is a screen that lights
        // and a dot one that stays dark, so "#.##" gives on, off, on, on, as Walk checks for the
        // first column.
        Columns =
        [
            .. patterns.Select(
                (pattern, i) =>
                    stage.ScreenColumn(new(4.6f + i * 0.8f, 0.7f, 5.5f), Vector3.Back, Palette.Accent, pattern)
            ),
        ];
        stage.Monitor(new(7.5f, 1.6f, 5.5f), Vector3.Back, Colors.Amber);
        Billboard = stage.Billboard(new(8.5f, 2, 3.2f), Vector3.Left);
        stage.FlickeringWindow(new(8.5f, 2.4f, 0.4f), Vector3.Left);
        stage.FlickeringWindow(new(8.5f, 1.1f, 0.4f), Vector3.Left);
        (Glitch, Monochrome, Tint) = (stage.Glitch(), stage.Monochrome(0), stage.Tint(Colors.Amber, intensity: 0.6f));
        // Along with the zero intensity of Monochrome, this leaves the picture plain until a plate
        // is trodden.
        Glitch.Enabled = Tint.activado = false;
        var shake = stage.CameraShake();

        OnStep('a', () =>
        {
            Video.TurnOn();
            foreach (var column in Columns)
                column.TurnOn(duration: 2, thenKeepOn: true);
        });
        OnStep('b', () =>
        {
            Video.TurnOff();
            shake.Shake(0.5f, 0);
            Glitch.Enabled = true;
        });
        // Takes the glitch away as the other two come in, so the passes go from one to two and not
        // to three.
        OnStep('c', () => (Glitch.Enabled, Monochrome.intensity, Tint.activado) = (false, 1, true));
        stage.Hero(stage['H'], Vector3.Right);
    }

    protected override void Walk(Player player)
    {
        // The resting position has to be read before plate b shakes the camera, since Walk later
        // compares against it to see the shake start and end.
        var (video, rest) = (Video.GetInChildren<VideoPlayer>()!, Stage.Camera.Transform.Position);
        player.UntilControl().Step("Switch the screens on").Walk(Stage['a']).Until(() => video.Time > 4);
        // This is a plain value and not a lambda, so it is tested once, on arrival here. The wait
        // for four seconds of video gives the screen time to light up first.
        player.Expect(Video.screenCover.Material.Color.A <= 0 && Video.screenHalo.Material.Alpha >= 0.35f);
        player.Until(() =>
            Columns[0].m_listOfElements.Select(screen => screen.screenisOn).SequenceEqual([true, false, true, true])
        );
        player.Step("Spoil the signal").Tap(Stage['b']).Until(() => Stage.Camera.Transform.Position != rest);
        player.Until(() => Video.screenHalo.Material.Alpha == 0 && Stage.Camera.Transform.Position == rest);
        player.Expect(!video.IsPlaying && Stage.Camera.ScreenPasses.Count == 1 && player.Sounds.Contains("slats"));
        player.Step("Fade to an old photograph").Walk(Stage['c']).Expect(() => Stage.Camera.ScreenPasses.Count == 2);
    }
}
