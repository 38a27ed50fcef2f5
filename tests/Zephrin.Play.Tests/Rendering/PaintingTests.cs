/*
 * Paints on a render texture, shows it on a quad that faces the camera and reads the colours back
 * from the picture. Paintings are asked for between pictures, and the checks after each capture
 * show what landed, where, and what remained from earlier.
 */
using Zephrin.Desktop;

namespace Zephrin.Play.Tests;

/// <summary>Render textures that the game paints on, as the renderer paints them in turn.</summary>
public sealed class PaintingTests(OffscreenStudio studio) : PictureTest(studio)
{
    static readonly Shader Shown = new("Shown", "vec4 shade() { return vec4(mainTexture().rgb, 1.0); }");
    static readonly Shader Bluish = new(
        "Bluish",
        """
        uniform float _Share = 1.0;
        vec4 shade() { return vec4(0.0, 0.0, _Share, mainTexture().a); }
        """,
        Blend.Alpha
    );

    [Fact]
    public void Paintings_land_at_their_pixels_from_the_top_left_on_the_filling_and_last_from_picture_to_picture()
    {
        var mask = new RenderTexture(16, 16) { HasDepth = true };
        var scratch = new RenderTexture(4, 4);
        var brush = new Material(Bluish);
        var screen = At(Vector3.Zero).Show(Primitives.Quad(), new Material(Shown));
        screen.Material.SetTexture(Material.MainTexture, mask);
        (screen.Transform.Rotation, screen.Transform.LocalScale) = (Stage.CameraRotation, Vector3.One * 4);
        // Here v grows upwards, while the painted rectangles count from the top: Rect(0, 0, 8, 8)
        // is seen at (0.25, 0.75).
        Color ShownAt(float u, float v) => Seen(screen.Transform.TransformPoint(new(u - 0.5f, v - 0.5f, 0)));

        mask.CopyFrom(Plain(Green));
        mask.Draw(Plain(Red), new Rect(0, 0, 8, 8));
        AssertShows(Red, ShownAt(0.25f, 0.75f));
        AssertShows(Green, ShownAt(0.75f, 0.25f));

        brush.SetFloat("_Share", 0.5f);
        scratch.CopyFrom(Plain(Color.White), brush);
        // Changed before any picture is taken, yet the scratch must keep the 0.5 that held when it
        // was painted.
        brush.SetFloat("_Share", 1);
        mask.Draw(scratch, new Rect(8, 8, 8, 8));
        AssertShows(new Color(0, 0, 0.5f), ShownAt(0.75f, 0.25f));
        // Nothing has painted this quarter since the last picture, so its red must have lasted.
        AssertShows(Red, ShownAt(0.25f, 0.75f));
        AssertShows(Green, ShownAt(0.25f, 0.25f));

        mask.CopyFrom(Plain(Green));
        AssertShows(Green, ShownAt(0.25f, 0.75f));
    }

    static Texture Plain(Color color) => new(1, 1) { Pixels = [color] };
}
