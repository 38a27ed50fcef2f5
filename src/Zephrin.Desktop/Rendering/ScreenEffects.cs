namespace Zephrin.Desktop;

/// <summary>Whatever is done to a whole picture: screen passes, motion blur, and copies for shaders to read.</summary>
internal sealed class ScreenEffects(Brush brush)
{
    /// <summary>A picture from longer ago, in frames, is of another moment and leaves no trace.</summary>
    const int LongestLinger = 8;

    static readonly string[] Turns = ["even pass", "odd pass"];

    RenderTarget? lingering;
    long lingeringSince;

    /// <summary>A new scene leaves no trace of the last one's pictures, though it draws on the same sheets.</summary>
    public void ForgetScene() => lingering = null;

    /// <summary>Starts a sheet from the part of the destination that it will replace.</summary>
    public void Underlay(RenderTarget sheet, RenderTarget destination, int x, int y)
    {
        var copy = Like(sheet, Turns[0]);
        destination.CopyTo(copy, -x, -y);
        sheet.Bind();
        brush.Cover(HostShaders.Copy, copy.Texture);
    }

    /// <summary>Lets the next draw read what is on the sheet so far.</summary>
    public void LendPicture(RenderTarget sheet)
    {
        var copy = Like(sheet, "behind");
        sheet.CopyTo(copy);
        copy.Texture!.MakeSmallerCopies();
        copy.Texture.Bind(GpuProgram.BehindUnit);
        sheet.Bind();
    }

    /// <summary>Whether the camera's picture is changed after it is drawn.</summary>
    public bool Changes(Camera camera) => camera.ScreenPasses.Count > 0 || BlurOf(camera) > 0;

    /// <summary>Gives the target that holds the camera's finished picture.</summary>
    public RenderTarget Apply(Camera camera, RenderTarget sheet)
    {
        var blur = BlurOf(camera);
        if (camera.ScreenPasses.Count == 0 && blur <= 0)
            return sheet;
        var turn = 0;
        var picture = Like(sheet, Turns[turn]);
        sheet.CopyTo(picture);
        foreach (var pass in camera.ScreenPasses)
        {
            if (!pass.Exists())
                continue;
            var next = Like(sheet, Turns[turn ^= 1]);
            if (pass.Shader.Blend != Blend.Opaque)
                picture.CopyTo(next);
            if (pass.Shader.ReadsBehind)
                LendPicture(picture);
            next.Bind();
            brush.Cover(pass, picture.Texture);
            picture = next;
        }
        if (blur > 0)
            Linger(picture, blur);
        return picture;
    }

    void Linger(RenderTarget picture, float share)
    {
        // The store lets go of a target that was not used lately, so a blur that starts anew finds a new one.
        var last = Like(picture, "lingering");
        picture.Bind();
        var frame = App.Current.Time.Frame;
        if (last == lingering && frame - lingeringSince <= LongestLinger)
            brush.Cover(HostShaders.Linger, last.Texture, MathF.Min(share, 0.92f));
        picture.CopyTo(lingering = last);
        lingeringSince = frame;
    }

    static float BlurOf(Camera camera) => camera.Get<MotionBlur>() is { IsLive: true } live ? live.Amount : 0;

    RenderTarget Like(RenderTarget sheet, string use) => brush.Store.Scratch(use, sheet.Width, sheet.Height);
}
