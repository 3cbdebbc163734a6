/*
 * Measures every frame and shows it as a bar in a scrolling chart and as an averaged frame rate.
 * An instance placed in a scene only builds a canvas with a second instance on it, which outlives
 * the scene, and then destroys itself. AddComponents gives that second instance its chart, and the
 * chart's presence tells the two roles apart. From then on OnFrame counts, draws and scrolls,
 * while Paint writes the label.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.PerformanceMonitor;

/// <summary>
/// A scrolling chart of frame times and a frame-rate label that need no template: a scene that holds this component gets them,
/// for the rest of the run. A press in the screen's top left corner hides and shows the chart.
/// </summary>
public sealed class PerformanceMonitor : Overlay
{
    private const float Inset = 0.025f;
    private const float ChartSquash = 0.15f;

    private static readonly Color backgroundColor = Color.Black with { A = 0.2f };
    private static readonly Vector2 ToggleCorner = new(0.12f, 0.935f);

    private readonly TextBlock label = new(new TextStyle { Color = new(0, 0, 0.5f), Align = Align.TopLeft });
    private Chart? chart;
    /// <summary>
    /// The column that the next bar takes on the arriving page, from 0 to MaxMsCount - 1.
    /// </summary>
    private int msCount;
    private float fps;
    private float deltaTime;
    private int frameCount;

    /// <summary>The frame time that fills a bar.</summary>
    public float MaxDeltaTime { get; init; } = 0.1f;

    /// <summary>How often in a second the label changes.</summary>
    public float FpsUpdateRate { get; init; } = 1;

    /// <summary>The bars in view.</summary>
    public int MaxMsCount { get; init; } = 300;

    public void AddComponents(Canvas canvas)
    {
        canvas.ReferenceSize = Screen.Size;
        RawImage first = Page(0), second = Page(MaxMsCount);
        // With 300 bars the mask is 300 by 600, and the squash below shows it 90 high.
        UiRect mask = Ui.Box("Mask", first, second).With(new Mask()).Sized(MaxMsCount, 2 * MaxMsCount)
            .CenteredOn(Align.BottomLeft, Inset * Screen.Width + MaxMsCount / 2, Inset * Screen.Height + MaxMsCount / 4);
        mask.LocalScale = new(1, ChartSquash, 1);
        chart = new(canvas.SceneObject.Adopt(mask).SceneObject, Leaving: first, Arriving: second);
    }

    protected override void OnStarted()
    {
        // The instance that was given a chart stops here; otherwise it would go on to destroy
        // itself.
        if (chart is not null)
            return;

        // A second instance means that a chart may already be kept from an earlier scene, so none
        // is built and this one just goes.
        if (Scenes.FindAll<PerformanceMonitor>().Count() == 1)
        {
            Canvas canvas = Ui.Canvas("PerformanceMonitorCanvas", int.MaxValue);
            Transform.SetParent(null);
            canvas.SceneObject.Spawn().KeepAcrossScenes();
            canvas.SceneObject
                .Add(new PerformanceMonitor
                {
                    MaxDeltaTime = MaxDeltaTime,
                    FpsUpdateRate = FpsUpdateRate,
                    MaxMsCount = MaxMsCount,
                })
                .AddComponents(canvas);
        }
        DestroyNow();
    }

    protected override void OnFrame()
    {
        if (chart is not var (mask, leaving, arriving))
            return;

        CountFrame();
        if (arriving.Texture is { } texture)
            DrawBar(texture);
        // Looks at the first touch alone, and only in the frame it begins, so holding a finger
        // down doesn't flicker the chart. The mask is hidden and not this component, so counting
        // and drawing go on.
        if (Touches.Current is [{ Phase: TouchPhase.Began } press, ..] && IsInCorner(press.Position / Screen.Size))
            mask.Active = !mask.Active;

        // The arriving page is full now and becomes the leaving one. The other moves back to the
        // right edge, where its old bars are overwritten column by column.
        if (++msCount == MaxMsCount)
            (msCount, chart) = (0, new(mask, Leaving: arriving, Arriving: leaving));
        chart.Value.Leaving.UiRect.AnchoredPosition = new(-msCount, 0);
        // After the first of 300 frames this is 299, so just the one drawn column shows at the
        // right.
        chart.Value.Arriving.UiRect.AnchoredPosition = new(MaxMsCount - msCount, 0);
    }

    protected override void Paint(Painter painter)
    {
        if (2 * Screen.Height / 30 is var size && size != label.Style.Size)
            label.Style = label.Style with { Size = size };
        painter.Draw(label, new Rect(0, Screen.Height - Screen.Height / 50, Screen.Width, Screen.Height / 50));
    }

    /// <summary>
    /// Shares of the screen, with y counted upwards: on a screen of 1000 by 2000 the corner reaches
    /// to x 120 and starts at y 1870.
    /// </summary>
    private static bool IsInCorner(Vector2 shares) => shares.X <= ToggleCorner.X && shares.Y >= ToggleCorner.Y;

    private RawImage Page(float x)
    {
        var texture = new Texture(MaxMsCount, 2 * MaxMsCount) { Smooth = false };
        texture.Fill(backgroundColor);
        return Ui.New("RawImage", new RawImage { Texture = texture, CatchesPointers = false })
            .Sized(texture.Width, texture.Height).Pinned(Align.Center, x);
    }

    private void CountFrame()
    {
        frameCount++;
        deltaTime += TimeUtils.capped_unscaled_delta_time;
        // Divides the frames by the time they really took and carries the surplus over, so updates
        // don't drift. At a rate of 1, 61 frames in 1.01 seconds give 60.4, and 0.01 seconds stay
        // for the next round.
        if (deltaTime > 1 / FpsUpdateRate)
            (fps, deltaTime, frameCount) = (frameCount / deltaTime, deltaTime - 1 / FpsUpdateRate, 0);

        Span<char> text = stackalloc char[64];
        text.TryWrite($"{fps:0.0} fps", out int length);
        label.Set(text[..length]);
    }

    private void DrawBar(Texture texture)
    {
        // A frame of half MaxDeltaTime fills about half the column; a longer one than MaxDeltaTime
        // fills it all, as the loop stops at the texture's top.
        int height = (int)(Time.UnscaledDelta * texture.Height / MaxDeltaTime);
        // Writes the whole column, background included, because the page still holds bars from its
        // last pass.
        for (int y = 0; y < texture.Height; y++)
            texture.SetPixel(msCount, y, y <= height ? Color.Green : backgroundColor);
    }

    /// <summary>Two pages slide through the mask; the bars are drawn on the one that comes in.</summary>
    private readonly record struct Chart(SceneObject Mask, RawImage Leaving, RawImage Arriving);
}
