using System.Runtime.InteropServices;
using Pawvale.Desktop;
using Pawvale.Desktop.Graphics;
using SkiaSharp;

namespace Pawvale.Pictures;

/// <summary>The running engine on a stepped clock, with the game's own renderer to photograph it.</summary>
public sealed class Studio : IDisposable
{
    private const int JpegQuality = 80;

    private readonly Window window = new("Pawvale", 640, 360, hidden: true);
    private readonly FrameRenderer renderer;
    private readonly RenderTarget film;
    private readonly string folder;

    public Studio(Game game, string folder)
    {
        (Game, this.folder) = (game, Directory.CreateDirectory(folder).FullName);
        (renderer, film) = (new FrameRenderer(window.Gl), new RenderTarget(window.Gl));
        Quality.Level = 2;
    }

    public Game Game { get; }

    /// <summary>The root to build a set under.</summary>
    public SceneObject Stage => field = field.OrNull() ?? new SceneObject("Stage").Spawn();

    /// <summary>The scene's main camera; one is made where there is none.</summary>
    public Camera Camera => Camera.Main ?? Stage.Child("Camera").Add(new Camera());

    /// <summary>Changes the picture's size from 1280x720, and steps a frame for layouts to follow.</summary>
    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Game.Step();
    }

    /// <summary>Looks at a point; the default angles are the game's own, from the south.</summary>
    public void Aim(Vector3 target, float distance, float pitch = 45, float yaw = 0)
    {
        Camera.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
        Camera.Transform.Position = target - Camera.Transform.Forward * distance;
    }

    /// <summary>Draws the frame as it stands.</summary>
    public SKBitmap Shoot()
    {
        renderer.Draw(film);
        uint[] pixels = film.ReadPixels();
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Span<uint> rows = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < Screen.Height; y++)
            pixels.AsSpan(y * Screen.Width, Screen.Width).CopyTo(rows[((Screen.Height - 1 - y) * Screen.Width)..]);
        for (int i = 0; i < rows.Length; i++)
            rows[i] |= Color.Black.Packed;
        return bitmap;
    }

    /// <summary>Saves the frame as it stands.</summary>
    public void Save(string name) => Save(name, Shoot());

    public void Save(string name, SKBitmap picture) => Write(name + ".png", picture, SKEncodedImageFormat.Png, 100);

    /// <summary>Saves the frame as it stands, small enough to keep in the repository.</summary>
    public void SaveJpeg(string name) => Write(name + ".jpg", Shoot(), SKEncodedImageFormat.Jpeg, JpegQuality);

    public void Dispose() => window.Dispose();

    private void Write(string fileName, SKBitmap picture, SKEncodedImageFormat format, int quality)
    {
        string path = Path.Combine(folder, fileName);
        using (FileStream file = File.Create(path))
            picture.Encode(file, format, quality);
        Console.WriteLine(path);
    }
}
