/*
 * Builds wall-mounted picture surfaces: video screens, flickering windows, blinking monitors and
 * monitor stacks. Each method mounts an object a little way off the wall, frames or backs it,
 * hangs picture panes on it and returns the component that drives the result, so the caller can
 * switch or wire it. In the mounted object's own space, back points out into the room and forward
 * into the wall, which is why glows, lamps and dust sit at negative z. The scene's palette
 * supplies the frame and cover colours, and its random source decides which stacked screens blink.
 */
namespace Zephrin.Content;

/// <summary>Screens for walls. Each stands out from a point on the wall's face, which looks the given way.</summary>
public static class ScreenKit
{
    const float StandOff = 0.1f;
    /// <summary>
    /// Shared by the single monitor and the column. The column adds 0.1 to the height for its
    /// pitch, so a taller monitor also makes every column taller.
    /// </summary>
    static readonly Vector2 MonitorSize = new(0.62f, 0.42f);
    static readonly Color VideoLight = Color.Hex(0xFF8A70);

    extension(Stage stage)
    {
        /// <summary>A screen that shows a sunrise, and throws its flicker on the floor so far below its middle.</summary>
        /// <param name="playing">It switches itself on as the scene begins.</param>
        public ScreenController VideoScreen(
            Vector3 center,
            Vector3 facing,
            float width = 2.8f,
            float aboveFloor = 1.7f,
            bool playing = true
        )
        {
            // Keeps the picture at 1.6 to 1, so the default width of 2.8 gives a height of 1.75.
            var size = new Vector2(width, width / 1.6f);
            var screen = stage.Mounted("VideoScreen", center + facing * StandOff, facing).Transform;
            stage.Frame(screen.Object, size);
            // The player goes on the picture pane's own object, while the controller below goes on
            // the mounted parent.
            screen.Pane("Picture", default, size, new Material(PictureShaders.Video)).Object.Add<VideoPlayer>();
            var halo = screen.Pane(
                "Halo",
                Vector3.Back * 0.1f,
                size * 2.3f,
                Materials.Halo(VideoLight.WithAlpha(0.8f))
            );
            stage.Spill(halo, Vector3.Back * 1.2f, VideoLight, range: 5, intensity: 2);
            // The controller is handed the panes and dust it works with, so a part added here
            // reaches it only through one of these fields. The cover lies just 0.01 in front of
            // the picture, enough to hide it without sharing its plane. The dust is created
            // stopped, even when the screen is to start by itself.
            var controller = screen.Object.Add(
                new ScreenController
                {
                    screenHalo = halo,
                    screenHaloFloor = screen.FloorPane(
                        "FloorHalo",
                        new(0, -aboveFloor, -1.1f),
                        new(width * 1.4f, 2.2f),
                        Materials.Halo(VideoLight.WithAlpha(0.6f))
                    ),
                    screenCover = screen.Pane(
                        "Cover",
                        Vector3.Back * 0.01f,
                        size,
                        Materials.Flat(stage.Palette.SkyDark)
                    ),
                    screenDust = screen.Dust(Vector3.Back * 0.9f, new(size, 1.4f), VideoLight, rate: 5, playing: false),
                }
            );
            // With playing false nothing is scheduled, and the screen waits for the caller to use
            // TurnOn on the returned controller.
            if (playing)
                controller.CallAfter(0, controller.TurnOn);
            return controller;
        }

        /// <summary>A screen for a switch board to play and stop.</summary>
        public VideoPlayer SwitchedScreen(Vector3 center, Vector3 facing, float width = 2)
        {
            var size = new Vector2(width, width / 1.6f);
            var screen = stage.Mounted("SwitchedScreen", center + facing * StandOff, facing).Transform;
            stage.Frame(screen.Object, size);
            var video = screen
                .Pane("Picture", default, size, new Material(PictureShaders.SwitchedVideo))
                .Object.Add<VideoPlayer>();
            var lamp = screen.Child("Spill", Vector3.Back).Transform.Lamp(0, VideoLight, range: 4);
            // The condition is a lambda, so it reads the player's state whenever it is evaluated,
            // and the lamp follows later plays and stops without further wiring.
            video.Dim(() => video.IsPlaying, lamp);
            return video;
        }

        /// <summary>A window behind which some screen flickers. All such windows of a scene flicker as one.</summary>
        public FakeBackVideo FlickeringWindow(Vector3 center, Vector3 facing, float width = 0.7f, float height = 0.9f)
        {
            var window = stage.Mounted("Window", center + facing * 0.05f, facing);
            stage.Frame(window, new(width, height), depth: 0.1f);
            // An upright iron bar down the middle, as tall as the window, parts the pane into two
            // lights.
            stage.SceneryAt(window).Box(default, new(0.04f, height, 0.05f), stage.Palette.Ironwork, bevel: 0);
            return window
                .Transform.Pane("Pane", default, new(width, height), Materials.Lit)
                .Object.Add(
                    new FakeBackVideo
                    {
                        shader = PictureShaders.Flicker,
                        colorDark = Color.Hex(0x1C2F6E),
                        colorLight = Color.Hex(0x9FE4FF),
                        enableNoise = true,
                    }
                );
        }

        /// <summary>A small monitor that blinks to itself.</summary>
        public BlinkScreenByVertexColor Monitor(Vector3 center, Vector3 facing, Color color)
        {
            var monitor = stage.Mounted("Monitor", center + facing * StandOff, facing);
            stage.Frame(monitor, MonitorSize);
            stage.Halo(monitor.Transform, default, color.WithAlpha(0.25f), size: 1.8f);
            // Each monitor gets a material of its own because the colour is set on it; a shared
            // one would give them all the last colour.
            var material = new Material(PictureShaders.BlinkingMonitor) { Color = color };
            return monitor
                .Transform.Pane("Screen", default, MonitorSize, material)
                .Object.Add<BlinkScreenByVertexColor>();
        }

        /// <summary>A stack of dark monitors that rises from a point. Switched on, those marked '#' in the pattern light, from the bottom up.</summary>
        /// <param name="waking">It switches itself on as the scene begins.</param>
        public VertexColorScreenColumn ScreenColumn(
            Vector3 foot,
            Vector3 facing,
            Color color,
            string pattern = "##.#",
            bool waking = false
        )
        {
            // The pitch is 0.42 + 0.1 = 0.52, so the default four marks make a column 2.08 high.
            // One material serves the whole column, and a change to its colour shows on all its
            // screens.
            var (pitch, material) = (MonitorSize.Y + 0.1f, new Material(PictureShaders.Monitor) { Color = color });
            var column = stage.Mounted("ScreenColumn", foot + facing * StandOff, facing);
            var size = new Vector3(MonitorSize.X + 0.12f, pitch * pattern.Length, StandOff * 2);
            // The iron backing starts 0.01 behind the panes and, being twice the stand-off deep,
            // runs on into the wall, so no gap shows from the side.
            column.Show(
                new MeshBuilder().Block(Vector3.Forward * (StandOff + 0.01f), size, stage.Palette.Ironwork).ToMesh()
            );
            // This query is lazy: panes are created and random chances drawn only as it is
            // enumerated, which the list below does once. Enumerating it again would build a
            // second set of screens and shift the scene's later random values. Index 0 is the
            // lowest screen, with centres at 0.26, 0.78, 1.30 and so on.
            var screens = pattern.Select(
                (_, i) =>
                    column
                        .Transform.Pane("Screen", Vector3.Up * (i + 0.5f) * pitch, MonitorSize, material)
                        .Object.Add(
                            new VertexColorScreen { randomOnColor = true, mustBlinkWhenOn = stage.Random.Chance(0.3f) }
                        )
            );
            // Both lists follow the pattern's order and must stay equally long. "##.#" gives true,
            // true, false, true, so the third screen from the bottom stays dark.
            return column.Add(
                new VertexColorScreenColumn
                {
                    m_listOfElements = [.. screens],
                    m_listOnValues = [.. pattern.Select(mark => mark == '#')],
                    startWithDebug = waking,
                }
            );
        }
    }
}
