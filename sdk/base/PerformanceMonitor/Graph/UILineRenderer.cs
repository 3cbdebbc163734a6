using Pawvale.Engine.UI;

namespace Mellowbay.PerformanceMonitor.Graph;

/// <summary>
/// A graph's samples, and the line through them. They are paced by time and not by frames, and kept as heights above the
/// bottom of the bands.
/// </summary>
public sealed class UILineRenderer : Graphic
{
    private Vector2[] data = [];
    private IReadOnlyList<GraphVerticalSection> sections = [];
    private float height;
    private float maxVerticalValue = 1;
    private int totalSectionsSize;
    private double minTimeForElement;
    private double lastUpdated;

    public required int DataLength { get; init; }
    public required float LineWidth { get; init; }

    /// <summary>Where the line lies before the first sample, as a share of the height.</summary>
    public float StartValue { get; init; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Vector2> Points => data;

    public float MinValue { get; private set; }
    public float MaxValue { get; private set; }
    public Color MinValueColor { get; private set; } = Color.White;
    public Color MaxValueColor { get; private set; } = Color.White;

    private static double currentTime => Time.Unscaled;

    public void Init(float secondsToSave, UiRect background)
    {
        MinValue = height = background.Height;
        minTimeForElement = (double)secondsToSave / DataLength;
        float spaceBetweenPoints = background.Width / Math.Max(1, DataLength - 1);
        data = [.. Enumerable.Range(0, DataLength).Select(i => new Vector2(i * spaceBetweenPoints, height * StartValue))];
    }

    /// <param name="sections">Highest first.</param>
    public void SetSections(IReadOnlyList<GraphVerticalSection> sections)
    {
        this.sections = sections;
        totalSectionsSize = sections.Sum(section => section.size);
        maxVerticalValue = sections.Select(section => section.value).Append(1).Max();
    }

    public void AddValue(float value)
    {
        if (data.Length == 0 || !TryGetIndex(out int periods))
            return;

        float newest = RecalculateValue(value);
        (MinValue, MaxValue, lastUpdated) = (newest, newest, currentTime);
        for (int i = 0; i < data.Length; i++)
        {
            data[i].Y = i + periods < data.Length ? data[i + periods].Y : newest;
            (MinValue, MaxValue) = (MathF.Min(MinValue, data[i].Y), MathF.Max(MaxValue, data[i].Y));
        }
        (MinValueColor, MaxValueColor) = (GetColorForGraphValue(MinValue), GetColorForGraphValue(MaxValue));
    }

    /// <summary>Whether a sample is due, and how many places it fills.</summary>
    public bool TryGetIndex(out int periods) =>
        (periods = (int)Math.Clamp((currentTime - lastUpdated) / minTimeForElement, 0, data.Length - 1)) > 0;

    /// <summary>A value's height: each band spreads its own range evenly over its own share.</summary>
    public float RecalculateValue(float value)
    {
        value = Math.Clamp(value, 0, maxVerticalValue);
        if (sections.Count < 2)
            return value / maxVerticalValue * height;

        (int band, float below, float lower) = (sections.Count - 1, 0, 0);
        for (; sections[band].value < value && band > 0; band--)
            (below, lower) = (below + sections[band].size, sections[band].value);
        float within = value > lower ? (value - lower) / (sections[band].value - lower) : 0;
        return height * (below + within * sections[band].size) / totalSectionsSize;
    }

    /// <summary>The marker's colour for a height; white above the bands.</summary>
    public Color GetColorForGraphValue(float y)
    {
        int top = 0;
        for (int band = sections.Count - 1; band >= 0; band--)
        {
            top += sections[band].size;
            if (top > 0 && height * top / totalSectionsSize >= y)
                return sections[band].indicatorColor;
        }
        return Color.White;
    }

    protected override void Paint(Painter painter)
    {
        Vector2 corner = this.UiRect.LocalRect.Min;
        for (int i = 1; i < data.Length; i++)
        {
            (Vector2 from, Vector2 to) = (corner + data[i - 1], corner + data[i]);
            Vector2 aside = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * LineWidth / 2;
            painter.Quad(from + aside, to + aside, to - aside, from - aside, Color);
        }
    }
}
