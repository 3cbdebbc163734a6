/*
 * Packs the camera, the lighting and the sun's view into rows of four floats and binds them as
 * uniform block 0. Upload replaces the whole buffer each time, so the order of its rows must stay
 * that of the shaders' block.
 */
using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>The uniform block of frame.glsl.</summary>
internal sealed class FrameUniforms(GL gl)
{
    /// <summary>The shaders' clock starts over after so many seconds, before a float grows too coarse for it.</summary>
    private const double ClockPeriod = 100;

    private readonly uint buffer = gl.GenBuffer();

    public void Upload(Camera camera, Lighting lighting, in SunView sun)
    {
        Matrix4x4 view = camera.ViewProjection;
        Matrix4x4 fromSun = sun.ViewProjection;
        // Toward the sun minus forward points midway between the sun and the viewer, as a
        // highlight's half vector does; the block carries the two axes across it.
        Quaternion glint = Quaternion.LookAlong(lighting.TowardSun - camera.Transform.Forward);
        // Spare W slots carry single numbers. Haze from 50 to 250 gives 1 / 200 = 0.005; the floor
        // of 1 avoids dividing by zero when start equals end.
        ReadOnlySpan<Vector4> block =
        [
            view.X, view.Y, view.Z, view.W,
            fromSun.X, fromSun.Y, fromSun.Z, fromSun.W,
            new(camera.Transform.Position, (float)(Time.Now % ClockPeriod)),
            new(lighting.TowardSun, sun.TexelSize),
            new(glint.Rotate(Vector3.Right), 0),
            new(glint.Rotate(Vector3.Up), 0),
            lighting.Sun.ToVector() with { W = lighting.HazeStart },
            lighting.Shade.ToVector() with { W = 1 / MathF.Max(lighting.HazeEnd - lighting.HazeStart, 1) },
            lighting.Haze.ToVector() with { W = lighting.ShadowDistance },
            lighting.Rim.ToVector(),
            lighting.Sky.ToVector(),
        ];
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, block, BufferUsageARB.StreamDraw);
    }
}
