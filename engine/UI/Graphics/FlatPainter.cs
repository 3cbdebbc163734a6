using SkiaSharp;

namespace Pawvale.Engine.UI;

/// <summary>For the host: turns flat things into quads. Each answer holds until the next call.</summary>
public sealed class FlatPainter
{
    private static readonly Sprite FirstRead = Sprite.FromSvg(1, 1, "<path d='M0 0h1v1z' fill='#fff' stroke='#000'/>");

    private readonly Painter painter = new();

    public FlatPainter() => ReadAhead();

    /// <summary>
    /// The first SVG read takes a third of a second, which is better spent beside the app's start than in its first frames.
    /// Almost half of it is the system's font list, which the reader asks for only once it has parsed the document, so the
    /// list is read beside the parsing. A host calls this as early as it knows that it will draw.
    /// </summary>
    public static void ReadAhead()
    {
        if (Atlas.IsInUse)
            return;
        Atlas.IsInUse = true;
        Background.Run(static () => _ = SKFontManager.Default);
        Background.Run(FirstRead.Prepare);
    }

    /// <summary>A sprite, text or canvas of the world, as the draw list names it.</summary>
    public QuadList Paint(IFlat flat)
    {
        painter.Quads.Clear();
        flat.Paint(painter);
        return painter.Quads;
    }

    /// <summary>
    /// One quad on the atlas's first page that leaves the pixel under it as it was. A host that draws it ahead of the first
    /// frame has that page made, and the drawing's first use done, while the app still starts.
    /// </summary>
    public QuadList PaintNothing()
    {
        painter.Quads.Clear();
        painter.Begin(QuadSpace.Screen);
        painter.Clip = new Rect(0, 0, 1, 1);
        painter.Fill(painter.Clip, Color.Clear);
        return painter.Quads;
    }

    /// <summary>The app's screen canvases, its overlays, then the device's own canvases.</summary>
    public QuadList PaintScreen()
    {
        Atlas.Tidy();
        painter.Quads.Clear();
        PaintCanvases(ownedByDevice: false);
        foreach (Overlay overlay in Overlay.Shown)
        {
            painter.Begin(QuadSpace.Screen);
            overlay.TryPaint(painter, static (overlay, painter) => overlay.Paint(painter));
        }
        PaintCanvases(ownedByDevice: true);
        return painter.Quads;
    }

    private void PaintCanvases(bool ownedByDevice)
    {
        painter.Begin(QuadSpace.Screen);
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            if (Canvas.Shown[i] is { InWorld: false } canvas && canvas.OwnedByDevice == ownedByDevice)
                new CanvasPainting(canvas, painter).Paint();
        }
    }
}

internal static class Painting
{
    /// <summary>What fails to paint would fail in every frame, so it is logged once and switched off.</summary>
    public static void TryPaint<T>(this T component, Painter painter, Action<T, Painter> paint) where T : Component
    {
        try
        {
            paint(component, painter);
        }
        catch (Exception exception)
        {
            component.Enabled = false;
            Log.Exception(exception);
        }
    }
}
