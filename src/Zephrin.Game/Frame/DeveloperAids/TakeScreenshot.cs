/*
 * Checks the keys and two public flags in each late update, and does nothing on a device without a
 * photographer. The plain picture is taken at once from this object's own camera. The transparent
 * one is a routine that uses the main camera, and repeats the shot without post-processing if this
 * object has that component. Write encodes a picture and names it by size and time.
 */
namespace Zephrin.Game;

/// <summary>Takes large pictures by key: K as its camera sees the scene, A with a transparent background.</summary>
public class TakeScreenshot : Behaviour
{
    const int Channels = 4;

    public int resWidth = 4400;
    public int resHeight = 3300;
    public bool takeHiResShotAlpha;
    public bool takeHiResShot;

    protected override void OnLateUpdate()
    {
        if (App.Device.Photographer is not { } photographer)
            return;
        if (takeHiResShotAlpha || App.Input.WasPressed(Key.A))
            Run(R_TakeShot(photographer));
        if (takeHiResShot || App.Input.WasPressed(Key.K))
            photographer.Open(Write(photographer, photographer.Photograph(Require<Camera>(), resWidth, resHeight)));
        // Cleared after use, so a flag set from elsewhere gives one picture.
        takeHiResShotAlpha = takeHiResShot = false;
    }

    IEnumerable<Wait> R_TakeShot(IPhotographer photographer)
    {
        yield return Wait.EndOfFrame;
        photographer.Open(Write(photographer, TransparentShot(photographer)));
        if (Get<PostProcessing>() is not { } finish)
            yield break;
        finish.Enabled = false;
        yield return Wait.Frame;
        yield return Wait.EndOfFrame;
        Write(photographer, TransparentShot(photographer));
        finish.Enabled = true;
    }

    /// <summary>A pixel is as transparent as it differs between a black background and a white one.</summary>
    byte[] TransparentShot(IPhotographer photographer)
    {
        var camera = Camera.Main!;
        // Kept because Against changes both settings of the main camera.
        var before = (camera.Clear, camera.BackgroundColor);
        var (onBlack, pixels) = (Against(Color.Black), Against(Color.White));
        (camera.Clear, camera.BackgroundColor) = before;
        for (var i = 0; i < pixels.Length; i += Channels)
        {
            // White adds 255 minus alpha to what black shows, so the first channel yields alpha:
            // 100 on black and 227 on white give 100 + 255 - 227 = 128. The cap covers a pixel
            // that comes out darker on white.
            var alpha = Math.Min(onBlack[i] + byte.MaxValue - pixels[i], byte.MaxValue);
            // Undoes the blending with black: 100 * 255 / 128 gives 199. At zero alpha there is no
            // colour to recover, and the division would fail.
            for (var channel = i; channel < i + 3; channel++)
                pixels[channel] =
                    alpha == 0 ? default : byte.CreateSaturating(onBlack[channel] * byte.MaxValue / alpha);
            pixels[i + 3] = (byte)alpha;
        }
        return pixels;

        byte[] Against(Color background)
        {
            (camera.Clear, camera.BackgroundColor) = (ClearMode.Color, background);
            return photographer.Photograph(camera, resWidth, resHeight);
        }
    }

    string Write(IPhotographer photographer, byte[] pixels)
    {
        var name = $"screen_{resWidth}x{resHeight}_{App.Device.Now():yyyy-MM-dd_HH-mm-ss}.png";
        App.Files.Write(name, photographer.EncodePng(pixels, resWidth, resHeight));
        return name;
    }
}
