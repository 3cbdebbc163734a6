/*
 * Renders the opaque batches of a draw list into a depth texture of fixed size, which the surface
 * shaders then compare against to find shadow. The constructor makes the texture and leaves it
 * bound to its own unit. Draw leaves its framebuffer and viewport set, so whoever draws next must
 * set their own.
 */
using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>The depth of the world as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    /// <summary>The map stays bound to this unit; every other texture uses unit 0.</summary>
    public const int TextureUnit = 1;

    private static readonly uint Width = (uint)SunView.Texels.X, Height = (uint)SunView.Texels.Y;

    private readonly GL gl;
    private readonly uint framebuffer;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        const TextureTarget Target = TextureTarget.Texture2D;
        uint texture = gl.GenTexture();
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        gl.BindTexture(Target, texture);
        // The null pointer only reserves storage; Draw fills it.
        gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, Width, Height, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // With comparison on, a lookup returns how far a depth passes the test rather than the
        // depth itself, and linear filtering blends neighbouring results, which softens the edge.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // Back to unit 0, or later texture binds would replace the shadow map.
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        // There is no colour attachment, so drawing and reading colour are both turned off for the
        // framebuffer to count as complete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void Draw(DrawList casters, SurfacePass surfaces)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Width, Height);
        // Clearing obeys the depth mask, so an earlier pass that turned it off would leave old
        // depths here.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay empty, so that all beyond the map lies in the sun.
        gl.Enable(EnableCap.ScissorTest);
        // Set after the clear, which the scissor would also limit. A width of 2048 leaves columns
        // 1 to 2046 open.
        gl.Scissor(1, 1, Width - 2, Height - 2);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths back, more on steep slopes, so that a surface does not shadow itself.
        gl.PolygonOffset(1.5f, 4);
        foreach (DrawBatch batch in casters.Opaque)
            surfaces.DrawDepth(batch);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }
}
