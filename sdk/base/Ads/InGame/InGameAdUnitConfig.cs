namespace Mellowbay.InGameAds;

public enum RenderType { Video, Banner }

/// <param name="Shape">The unit's width and height, of which only the ratio counts.</param>
public sealed record InGameAdUnitConfig(RenderType RenderType, Vector2 Shape)
{
    public float AspectRatio => Shape.X / Shape.Y;
}
