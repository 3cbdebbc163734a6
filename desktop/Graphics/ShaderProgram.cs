/*
 * Compiles and links a vertex and a fragment shader into a GL program, throwing with the driver's
 * log when either step fails. Load reads the sources from the assembly's embedded resources and
 * puts macros and shared uniforms ahead of them; Link takes finished sources and adds the version
 * line. The caller owns the returned program.
 */
using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>Builds GL programs.</summary>
public static class ShaderProgram
{
    /// <summary>From Shaders/name.vert and .frag, each after the macros and the frame's uniforms.</summary>
    public static uint Load(GL gl, string name, params IEnumerable<string> macros)
    {
        // The macros come first so that frame.glsl can test them too.
        string head = string.Concat(macros.Select(macro => $"#define {macro}\n")) + Read("frame.glsl");
        return Link(gl, head + Read($"{name}.vert"), head + Read($"{name}.frag"));
    }

    /// <summary>From sources that leave out the version line.</summary>
    public static uint Link(GL gl, string vertexSource, string fragmentSource)
    {
        uint program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(program)}");

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            // GLSL allows only comments and white space before the version line, so it is added
            // here, ahead of the macros.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            // GL keeps an attached shader until its program lets go of it, so this only marks it
            // for deletion.
            gl.DeleteShader(shader);
        }
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException("No such shader.", file));
        return reader.ReadToEnd();
    }
}
