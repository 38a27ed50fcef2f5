/*
 * Paints one rectangle per call with blending on, using a small shader program for each kind of
 * brush. Begin must come first, since it sets the picture size that Paint divides by, the blending
 * and the vertex array; End only turns blending off. Fill and Stamp choose a brush and hand it to
 * Paint, which compiles its program on first use and keeps it until Dispose. Colours are
 * premultiplied throughout, to match the blend function.
 */
using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Lays flat rectangles over the bound picture. All measures are its pixels, y upward.</summary>
internal sealed class QuadPainter(GL gl) : IDisposable
{
    /// <summary>
    /// No vertex buffer is read: vertex numbers 0 to 3 give the corners (0,0), (1,0), (0,1) and
    /// (1,1), which a triangle strip joins into a rectangle.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        uniform vec4 place;
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
            gl_Position = vec4((place.xy + uv * place.zw) * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // A brush is the body of a function that gives a premultiplied colour, before the tint.
    const string PlainBrush = "return vec4(1.0);";
    /// <summary>
    /// A stamp's first row is its top, while uv.y is 0 at the bottom, so the rows are turned over
    /// here.
    /// </summary>
    const string StampBrush = "return texture(stamp, vec2(uv.x, 1.0 - uv.y));";
    /// <summary>
    /// The grain shifts each pixel by at most half a step of an 8-bit channel, which hides the
    /// bands of a slow gradient. Alpha is left alone.
    /// </summary>
    const string Dithered = """
        float grain = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.0058)))) - 0.5;
        return mix(first, second, t) + vec4(vec3(grain / 255.0), 0.0);
        """;
    const string UpwardBrush = "float t = uv.y;" + Dithered;
    const string RightwardBrush = "float t = uv.x;" + Dithered;
    /// <summary>
    /// The distance is 0 in the centre and 1 at the middle of each side; the corners, at about
    /// 1.41, are held at the second colour.
    /// </summary>
    const string OutwardBrush = "float t = smoothstep(0.0, 1.0, length(uv * 2.0 - 1.0));" + Dithered;

    readonly Dictionary<string, uint> programs = [];
    /// <summary>
    /// The core profile refuses to draw without a bound vertex array, even one that has no
    /// attributes.
    /// </summary>
    readonly uint noVertices = gl.GenVertexArray();
    Vector2 pictureSize;

    public void Begin(Vector2 size)
    {
        pictureSize = size;
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(noVertices);
    }

    public void End() => gl.Disable(EnableCap.Blend);

    public void Fill(Rect rect, Color color) => Paint(PlainBrush, rect, color);

    public void Fill(Rect rect, Gradient gradient, Color tint)
    {
        var brush = gradient.Shape switch
        {
            GradientShape.Upward => UpwardBrush,
            GradientShape.Rightward => RightwardBrush,
            _ => OutwardBrush,
        };
        Paint(brush, rect, tint, Premultiplied(gradient.From), Premultiplied(gradient.To));
    }

    public void Stamp(Rect rect, uint texture, Color tint)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        Paint(StampBrush, rect, tint);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            gl.DeleteProgram(program);
        gl.DeleteVertexArray(noVertices);
    }

    static Vector4 Premultiplied(Color color) => color.Shaded(color.A).ToVector();

    void Paint(string brush, Rect rect, Color tint, Vector4 first = default, Vector4 second = default)
    {
        if (!programs.TryGetValue(brush, out var program))
            programs[brush] = program = Compile(brush);
        // Fractions of the picture, which the vertex shader maps to clip space: x = 50 in a
        // picture 200 wide becomes 0.25, then -0.5.
        var (corner, size) = (rect.Min / pictureSize, rect.Size / pictureSize);
        gl.UseProgram(program);
        gl.Uniform4(gl.GetUniformLocation(program, "place"u8), new Vector4(corner, size.X, size.Y));
        gl.Uniform4(gl.GetUniformLocation(program, "tint"u8), Premultiplied(tint));
        // Brushes without a gradient do not use these two; their location is then -1, which OpenGL
        // ignores.
        gl.Uniform4(gl.GetUniformLocation(program, "first"u8), first);
        gl.Uniform4(gl.GetUniformLocation(program, "second"u8), second);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    uint Compile(string brush) =>
        gl.Link(
            "A canvas shader",
            VertexSource,
            $$"""
            #version 330 core
            uniform vec4 tint, first, second;
            uniform sampler2D stamp;
            in vec2 uv;
            out vec4 color;
            vec4 brush() { {{brush}} }
            void main() { color = brush() * tint; }
            """
        );
}
