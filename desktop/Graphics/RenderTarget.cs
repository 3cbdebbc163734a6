using Silk.NET.OpenGL;

namespace Pawvale.Desktop.Graphics;

/// <summary>A picture with depth that is drawn off the screen, and is as large as the screen.</summary>
public sealed class RenderTarget(GL gl)
{
    private readonly uint color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    private (int Width, int Height, int Samples) format;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    /// <summary>Answers whether the picture was made anew, and so holds nothing yet.</summary>
    public bool Bind(int samplesPerPixel = 1)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (format == (Screen.Width, Screen.Height, samplesPerPixel))
            return false;

        format = (Screen.Width, Screen.Height, samplesPerPixel);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
        return true;
    }

    /// <summary>Copies the colours, with each pixel's samples averaged.</summary>
    public void CopyTo(uint framebuffer)
    {
        (int width, int height, _) = format;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>The pixels as <see cref="Color.Packed"/> has them, bottom row first. Not for a multisampled target.</summary>
    public uint[] ReadPixels()
    {
        uint[] pixels = new uint[format.Width * format.Height];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)format.Width, (uint)format.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    private void Attach(uint buffer, InternalFormat contents, FramebufferAttachment attachment)
    {
        uint samples = format.Samples > 1 ? (uint)format.Samples : 0;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, contents, (uint)format.Width, (uint)format.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
