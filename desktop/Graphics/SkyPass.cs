/*
 * Draws the sky as a single triangle without vertex data, and skips it when the view holds nothing
 * above the horizon.
 */
using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>Paints the sky wherever nothing opaque was drawn. Below the horizon the picture is cleared to haze already.</summary>
internal sealed class SkyPass
{
    private readonly GL gl;
    private readonly uint program, vertexArray;
    private readonly int rise;

    public SkyPass(GL gl)
    {
        this.gl = gl;
        (program, vertexArray) = (ShaderProgram.Load(gl, "sky"), gl.GenVertexArray());
        rise = gl.GetUniformLocation(program, "uRise");
    }

    public void Draw(Camera camera)
    {
        Transform eye = camera.Transform;
        // How much the view ray's height changes from the centre to the right and top edges.
        Vector2 toEdges = new Vector2(eye.Right.Y, eye.Up.Y) * camera.HalfExtent;
        // This is the height at the highest corner: -0.5 with edges 0.1 and 0.3 gives -0.1, so no
        // sky shows.
        if (eye.Forward.Y + MathF.Abs(toEdges.X) + MathF.Abs(toEdges.Y) <= 0)
            return;

        gl.Disable(EnableCap.Blend);
        gl.UseProgram(program);
        gl.Uniform3(rise, eye.Forward.Y, toEdges.X, toEdges.Y);
        // A core profile needs a vertex array bound even when no input reads from it.
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
