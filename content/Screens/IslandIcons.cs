using Pawvale.Content.Art.Kit;
using Pawvale.Shared;

namespace Pawvale.Content.Screens;

/// <summary>Each island as the map shows it.</summary>
public static class IslandIcons
{
    private static readonly Sprite Islet = new Portrait(Shapes.Ball(1, 0.5f, 1).Paint(Palette.Sand).ToMesh()).ToSprite();

    public static Sprite Of(AreaType area) => Islet;
}
