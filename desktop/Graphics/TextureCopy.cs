/*
 * Keeps one GL texture in step with an engine texture. The constructor reserves the storage and
 * sends the pixels if the engine holds them; from then on Bind must be called before each use, as
 * it also sends later changes through Send. Dispose deletes only the copy.
 */
using Silk.NET.OpenGL;
using Texture = Pawvale.Engine.Texture;

namespace Pawvale.Desktop.Graphics;

/// <summary>The graphics card's copy of an engine texture.</summary>
internal sealed unsafe class TextureCopy : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Kept in a field because turning the method into a delegate at each Bind would allocate.
    /// </summary>
    private readonly PixelBlock send;

    public TextureCopy(GL gl, Texture texture)
    {
        (this.gl, handle, send) = (gl, gl.GenTexture(), Send);
        // Neither filter uses mipmaps, as only level 0 is ever filled.
        int filter = (int)(texture.Smooth ? GLEnum.Linear : GLEnum.Nearest);
        gl.BindTexture(Target, handle);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, filter);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // An empty span pins to a null pointer, for which GL reserves the storage without filling
        // it.
        fixed (uint* pixels = texture.KeptByHost ? default : texture.Pixels)
        {
            gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        texture.CopiedByHost();
    }

    /// <summary>Binds the copy, and sends what has been written to the original since the last time.</summary>
    public void Bind(Texture original)
    {
        // Must come before TakeChanges, because Send writes to whichever texture is bound.
        gl.BindTexture(Target, handle);
        original.TakeChanges(send);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Send(int x, int y, int width, int height, ReadOnlySpan<uint> rows, int stride)
    {
        // The stride counts pixels: a patch 10 wide cut from rows of 512 skips 502 after each row.
        // It goes back to 0 afterwards, or other uploads would be read with this spacing.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, stride);
        gl.TexSubImage2D(Target, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
