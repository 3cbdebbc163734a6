using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Pawvale.Engine;

/// <summary>One character of a typeface. Its advance is in ems.</summary>
internal sealed class Glyph(SKFont font, ushort id)
{
    public float Advance { get; } = font.GetGlyphWidths([id])[0] / Typeface.Em;

    /// <summary>The outline at <see cref="Typeface.Em"/> units to the em, y down from the baseline.</summary>
    public SKPath Shape() => font.GetGlyphPath(id) ?? new SKPath();
}

/// <summary>The Inter typeface, in the two weights that we use.</summary>
internal sealed class Typeface(string fileName)
{
    public const float Em = 256;
    public const float Ascent = 0.97f;
    public const float LineHeight = 1.21f;

    private readonly Dictionary<int, Glyph> glyphs = [];
    private SKFont? font;

    public static Typeface Regular { get; } = new("Inter-Regular.ttf");
    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public Glyph Find(int codePoint)
    {
        font ??= new SKFont(SKTypeface.FromData(Unpack()), Em)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        return glyphs.TryGetValue(codePoint, out Glyph? glyph) ? glyph : glyphs[codePoint] = new(font, font.GetGlyph(codePoint));
    }

    // The package is a library whose only resource is an archive: the length of an index, the index, then the files.
    private SKData Unpack()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Inter.fonts");
        using var library = new PEReader(File.OpenRead(path));
        using var archive = new BinaryReader(File.OpenRead(path));
        library.PEHeaders.TryGetDirectoryOffset(library.PEHeaders.CorHeader!.ResourcesDirectory, out int resourceStart);
        archive.BaseStream.Position = resourceStart + sizeof(int);

        long filesStart = archive.ReadInt32() + archive.BaseStream.Position;
        _ = archive.ReadInt32();
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            (string name, int offset, int size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (!name.EndsWith(fileName, StringComparison.Ordinal))
                continue;
            archive.BaseStream.Position = filesStart + offset;
            return SKData.CreateCopy(archive.ReadBytes(size));
        }
        throw new InvalidDataException($"{path} does not hold {fileName}.");
    }
}
