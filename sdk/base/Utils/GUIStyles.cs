namespace Mellowbay;

public static class GUIStyles
{
    public static TextStyle label_bold_24 { get; } = new() { Size = 24, Bold = true, Align = Align.TopLeft };
}
