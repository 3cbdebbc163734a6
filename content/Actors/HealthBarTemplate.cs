using Pawvale.Content.Art.Kit;
using Pawvale.Content.Screens;
using Pawvale.Health;
using Pawvale.Utils;

namespace Pawvale.Content.Actors;

/// <summary>A glossy pill that faces the camera and empties toward the left.</summary>
public static class HealthBarTemplate
{
    public static readonly Color Foe = Palette.Cherry;

    private const float SpriteHeight = 32;
    private const float Rim = 0.08f;

    private static readonly Sprite Pill = Sprite.FromSvg(SpriteHeight + 4, SpriteHeight, """
        <linearGradient id='g' x2='0' y2='1'>
          <stop offset='.3' stop-color='#FFF'/><stop offset='1' stop-color='#CCC'/>
        </linearGradient>
        <rect width='36' height='32' rx='16' fill='url(#g)'/>
        """, new Insets(Left: SpriteHeight / 2, Right: SpriteHeight / 2, Top: 0, Bottom: 0));

    /// <param name="width">Of the full bar, without its rim.</param>
    /// <param name="color">Green unless given.</param>
    /// <param name="height">Likewise without the rim.</param>
    /// <param name="alwaysOnTop">Off, whoever walks in front of it covers it.</param>
    public static HealthBar Build(float width, Color? color = null, float height = 0.2f, bool alwaysOnTop = true)
    {
        // Already turned, or it would lie flat for the frame in which it is first shown.
        SceneObject root = WorldSigns.Facing("Health bar");
        root.Add(new ParallelToScreen());
        AddPill("Rim", new(width + 2 * Rim, height + 2 * Rim), Palette.Plum, order: 0);
        AddPill("Track", new(width, height), Palette.Cream, order: 1);
        return root.Add(
            new HealthBar { BarSpriteRenderer = AddPill("Fill", new(width, height), color ?? Palette.Lime, order: 2) });

        SpriteRenderer AddPill(string name, Vector2 size, Color tint, int order) =>
            root.Child(name, new(-size.X / 2, 0, 0)).Add(new SpriteRenderer
            {
                Sprite = Pill,
                Size = size,
                UnitSize = size.Y / SpriteHeight,
                Pivot = Align.Left,
                Color = tint,
                SortingOrder = order,
                AlwaysOnTop = alwaysOnTop,
            });
    }
}
