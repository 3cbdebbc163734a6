namespace Pawvale.Content.Art.Kit;

// Motion without bones, for scenery that is drawn with a windy material.
public sealed partial class Shape
{
    /// <summary>Bends in the wind: not at all at y = 0, and this far at the top.</summary>
    public Shape Swaying(float distance) => Edited((part, _) =>
    {
        float top = 0.01f;
        foreach (Corner corner in part.Corners)
            top = MathF.Max(top, corner.Position.Y);
        foreach (ref Corner corner in part.Corners)
            corner.Wind.X += distance * MathF.Pow(Scalar.Clamp01(corner.Position.Y / top), 2);
    });

    /// <summary>Rises and falls this far, as if on a swell.</summary>
    public Shape Bobbing(float distance) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
            corner.Wind.Y += distance;
    });

    /// <summary>Flaps up and down: not at all on the y axis, and by this share of the distance from it.</summary>
    public Shape Fluttering(float share) => Edited((part, _) =>
    {
        foreach (ref Corner corner in part.Corners)
            corner.Wind.Y += share * corner.Position.XZ.Length();
    });
}
