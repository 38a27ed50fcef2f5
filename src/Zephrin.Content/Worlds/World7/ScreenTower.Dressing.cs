/*
 * Furnishes the yard with scenery and gives the script the effects that it runs later. Build calls
 * Dress last, with the finished yard floor, because the puddles are picked from its tiles. Dress
 * hands over to Puddles and Storm, and the results the script needs are stored in its fields. The
 * rain and clouds are built idle and wait for the script to play them.
 */
namespace Zephrin.Content;

public partial class ScreenTower
{
    /// <summary>How long the downpour of one storm lasts; the lightning stops with it.</summary>
    const float DownpourSeconds = 26;

    /// <summary>
    /// Stored in the script as whiteColor, beside the dark sky colour it keeps as
    /// initialCameraColor.
    /// </summary>
    static readonly Color Flash = Color.Hex(0x8FA6C4);

    void Dress(Stage stage, _C7S1_Controlador script, Floor yard)
    {
        var palette = stage.Palette;
        stage.PowerStation(
            yard,
            new(-4, WaterLevel, 12),
            new(6, WaterLevel, 15),
            new(16, WaterLevel, 9),
            new(15, WaterLevel, -3)
        );
        // The gaps are the doorways: the front wall breaks from x 1.2 to 2.8 around the door at x
        // 2 and stops at 4.2, short of the one at x 5; the side wall breaks around the door at z
        // 2. Move a door in the floor plan and these must follow.
        foreach (
            var (from, to) in ((Vector3, Vector3)[])
                [
                    (new(-0.5f, 0, 8.5f), new(1.2f, 0, 8.5f)),
                    (new(2.8f, 0, 8.5f), new(4.2f, 0, 8.5f)),
                    (new(9.5f, 0, -2.5f), new(9.5f, 0, 1.2f)),
                    (new(9.5f, 0, 2.8f), new(9.5f, 0, 3.5f)),
                ]
        )
            stage.Wall(from, to, height: 2.2f);
        stage.Ivy(new(-0.3f, 2.2f, 8.2f), new(1, 2.2f, 8.2f), 0.8f);
        // On the yard's left edge rather than its front corner, whose post stood straight up through him on the tile he comes
        // back to from each hall.
        stage.StreetLamp(new(-0.4f, 0, 1.5f));
        stage.StreetLamp(new(8.6f, 0, -0.4f), faltering: true);
        stage.Fluorescent(new(3.5f, 1.9f, 8.2f), Vector3.Back);

        // The patterns compare coordinates exactly, so they rely on tiles lying at whole numbers.
        // They pick four tiles at the left edge and two in the front row.
        Puddles(stage, [.. yard.Tiles.Where(tile => tile.Spot is { X: <= 1, Z: 4 or 5 } or { X: 5 or 6, Z: <= 0 })]);
        Storm(stage, script);
        // The first four lights stand 5.6 above the water at the same x and z as the PowerStation
        // points above, so the two lists must change together.
        var (a, b, c, shared) = stage.FarLights(
            new(-4, WaterLevel + 5.6f, 12),
            new(6, WaterLevel + 5.6f, 15),
            new(16, WaterLevel + 5.6f, 9),
            new(15, WaterLevel + 5.6f, -3),
            new(1, 4.5f, 19),
            new(11, 6, 17),
            new(19, 3.5f, 4),
            new(-6, 3, 6),
            new(20, 5, -6)
        );
        (script.stars_A, script.stars_B, script.stars_C, script.mat_referenceStars) = (a, b, c, shared);
        stage.BrightenWhen(() => script.hasFinishedPuzzle).Gain = 1.35f;
    }

    /// <summary>Shallow rain water on the paving, in which his steps splash.</summary>
    static void Puddles(Stage stage, SenderoTile[] tiles)
    {
        var sheet = new MeshBuilder();
        foreach (var tile in tiles)
            sheet.At(tile.Spot + Vector3.Up * 0.055f).Face(Color.White, MeshBuilder.Square(0.49f));
        var water = new Material(DeviceShaders.Puddle) { Color = stage.Palette.SkyLight.WithAlpha(0) };
        stage.Object("Puddles").Show(sheet.ToMesh(), water).CastsShadow = false;
        // The trigger takes the same tiles as the mesh, which keeps the splashes where the water
        // is seen.
        stage.Trigger(tiles, StoryScript.WaterTrigger);
    }

    /// <summary>The clouds, the downpour and its sound, which the script sets going storm after storm.</summary>
    static void Storm(Stage stage, _C7S1_Controlador script)
    {
        var rain = script.particle_rain = stage.Rain(1.3f);
        (rain.PlaysOnEnable, rain.Loops, rain.Duration, rain.StartsFull) = (false, false, DownpourSeconds, false);
        // A child of the camera and simulated in local space, so the clouds stay in view as it
        // moves. Puffs are emitted for 24 seconds and live 14, so the last fade about 38 seconds
        // in, after the 26-second downpour has ended.
        script.particle_clouds = stage
            .Camera.Transform.Child("Clouds", new Vector3(0, 6, 30))
            .Add(
                new ParticleSystem
                {
                    Material = Materials.Puff,
                    PlaysOnEnable = false,
                    Loops = false,
                    Duration = 24,
                    Rate = 1.6f,
                    StartLifetime = 14,
                    StartSpeed = 0.5f,
                    StartSize = 7,
                    Growth = 1.6f,
                    Direction = Vector3.Right,
                    Spread = 20,
                    Box = new(26, 4, 0),
                    StartColor = stage.Palette.SkyLight.Shaded(0.6f).WithAlpha(0.16f),
                    FadeIn = 0.3f,
                    IsWorldSpace = false,
                }
            );
        (script.initialCameraColor, script.whiteColor) = (stage.Palette.SkyDark, Flash);
        (script.audioSource, script.clip_rain) = (script.Object.Add(new AudioSource()), StormSounds.Rain);
    }
}
