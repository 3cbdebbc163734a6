using Pawvale.Content.Art.Kit;
using Pawvale.Shared;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

/// <summary>Each island's egg: 2 units tall, standing on the origin, and smooth enough to fill half the screen.</summary>
public static class EggModels
{
    private static readonly Mesh Plain = Egg(0.78f, 2).Paint(Palette.Cream).ToMesh(0.004f);
    private static readonly Sprite PlainIcon = new Portrait(Plain).ToSprite();

    public static IEnumerable<Action> Preparations => [Plain.Prepare];

    /// <summary>One renderer, which the stand greys out while the egg is locked.</summary>
    public static MeshRenderer Build(AreaType island) => new SceneObject("Model").AddModel(Plain);

    public static Sprite Icon(AreaType island) => PlainIcon;
}
