/*
 * Renders a portrait of each island's landmark, with its moving parts at rest, and hands it out by
 * area; the islands must therefore be listed in the order of AreaType's values.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using Pawvale.Shared;

namespace Pawvale.Content.Art.Islands;

/// <summary>Each island as the map shows it: its landmark, on a scrap of its ground.</summary>
public static class IslandIcons
{
    private static readonly Sprite[] All = [.. Archipelago.Islands.Select(island =>
        new Portrait(new Mesh(() => Miniature(island.Area).ToMesh(0.04f).Data)) { Size = 192, Turn = 192, Pitch = 14,
            Outline = 0.024f }.ToSprite())];

    public static Sprite Of(AreaType island) => All[(int)island];

    private static Shape Miniature(AreaType island)
    {
        Theme theme = Themes.Of(island);
        // Lowered by its own height, so its top is at 0, where landmarks stand. The ground colour
        // covers the top 0.3, measured before the move.
        Shape ground = Shapes.Cylinder(3.8f, 0.8f, 0.3f).Paint(theme.Cliff).Paint(theme.Ground, Zone.Above(0.5f)).Matte()
            .At(0, -0.8f, 0.6f);
        return ground + theme.Landmark + MovingParts.AtRest(island);
    }
}
