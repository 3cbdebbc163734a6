/*
 * Supplies the landmark parts that move: Add hangs smoke, a spinning jewel or turning sails on a
 * scene object, chosen by the island's area, while AtRest gives jewel and sails as plain shapes.
 * Both use the same shape methods but state the positions separately, so a change to one must be
 * repeated in the other and agree with the landmark's recipe.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using Pawvale.Shared;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>What the wind cannot do for a landmark: smoke, and things that go round.</summary>
internal static class MovingParts
{
    private static readonly Mesh Sails = new(() => SailsShape().ToMesh(0.03f).Data);
    private static readonly Mesh Jewel = new(() => JewelShape().ToMesh().Data);

    /// <summary>
    /// At 1.6 puffs a second, each living 3 seconds, about five are in the air at once. They fade
    /// to nothing before they end.
    /// </summary>
    private static readonly ParticleStyle Smoke = new()
    {
        Loops = true,
        Rate = 1.6f,
        Shape = EmitterShape.Cone(14),
        Lifetime = 3,
        Speed = (0.7f, 1),
        Size = (1, 1.4f),
        SizeOverLife = [0.3f, 1, 1.4f],
        AlphaOverLife = [0.9f, 0.7f, 0],
    };

    public static IEnumerable<Mesh> Meshes => [Sails, Jewel];

    /// <summary>What goes round, standing still in the landmark's own space: for a picture.</summary>
    public static Shape AtRest(AreaType island) => island switch
    {
        AreaType.Cave5 => JewelShape().At(0, 3, 1.2f),
        AreaType.Desert1 => SailsShape().Turned(-12, 0, 40).At(0, 3.6f, 3.1f),
        _ => Shape.Empty,
    };

    /// <summary>
    /// Recipe x and z are negated, a half turn about y, so (0, 3, 1.2) lands 1.2 towards -z from
    /// the landmark. Areas without a case get nothing.
    /// </summary>
    public static void Add(SceneObject parent, IslandLayout island)
    {
        // In the landmark's own space, as its recipe has it.
        SceneObject Part(float x, float y, float z) => parent.Child("Moving part", island.Landmark + new Vector3(-x, y, -z));

        switch (island.Area)
        {
            case AreaType.Home:
                Part(1.3f, 5, 0.2f).Add(new ParticleSystem { Style = Smoke });
                break;
            case AreaType.Beach5:
                Part(0, 4.2f, 0.3f).Scaled(1.5f).Add(new ParticleSystem { Style = Smoke with { Size = (1.6f, 2.2f) } });
                break;
            case AreaType.Cave4:
                Part(0, 5, 0.3f).Add(new ParticleSystem { Style = Smoke with { Colors = [Peach, Blush] } });
                break;
            case AreaType.Cave5:
                Part(0, 3, 1.2f).AddModel(Jewel).SceneObject.Add(new Spinner(Vector3.Up));
                break;
            case AreaType.Desert1:
                // The half turn flips the tilt too: 12 here matches -12 in AtRest, where the 40
                // merely picks a resting pose.
                Part(0, 3.6f, 3.1f).Turned(12, 0, 0).AddModel(Sails).SceneObject.Add(new Spinner(Vector3.Forward));
                break;
        }
    }

    /// <summary>
    /// The hub sits at the origin, the point the sails turn about. Spoked repeats the blade, not
    /// the hub.
    /// </summary>
    private static Shape SailsShape() => Ball(0.3f).Paint(Gold) + (Box(0.12f, 2.2f, 0.12f).Paint(Wood).At(0, 1.1f, 0)
        + Box(0.75f, 1.5f, 0.06f).Flared(0.3f).At(0, 1.45f, 0).Paint(Snow).Glow(0.5f)).Spoked(5);

    private static Shape JewelShape() => CaveThings.Jewel(Magenta, 1.35f);

    private sealed class Spinner(Vector3 axis) : Component
    {
        private const float DegreesPerSecond = 35;

        /// <summary>
        /// Scaling by the frame's time keeps the pace free of the frame rate: a full turn takes 360
        /// / 35, about 10.3 seconds.
        /// </summary>
        protected override void OnFrame() => Transform.Rotate(axis, DegreesPerSecond * Time.Delta);
    }
}
