using Silk.NET.OpenGL;

namespace Zephrin.Desktop;

/// <summary>Makes a program of two stages, for the scene and the canvas alike.</summary>
internal static class Linking
{
    /// <param name="name">For the error, should it not compile or link.</param>
    public static uint Link(this GL gl, string name, string vertexSource, string fragmentSource)
    {
        var program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"{name} does not link: {gl.GetProgramInfoLog(program)}");

        void Attach(ShaderType stage, string source)
        {
            var part = gl.CreateShader(stage);
            gl.ShaderSource(part, source);
            gl.CompileShader(part);
            if (gl.GetShader(part, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{name} does not compile: {gl.GetShaderInfoLog(part)}");
            gl.AttachShader(program, part);
            gl.DeleteShader(part);
        }
    }
}
