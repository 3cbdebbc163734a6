using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;
using Pawvale.Hints;
using Pawvale.Hub.UI;
using Pawvale.Utils;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>The signs that stand in the world, square on to the hub's camera.</summary>
public static class WorldSigns
{
    /// <summary>That camera looks down by this many degrees, and never turns.</summary>
    public const float CameraPitch = 40;

    /// <summary>At this size a UI unit near the player is about as large as one on the screen.</summary>
    internal const float UnitSize = 0.026f;

    internal const int PopupOrder = 5;
    private const int HintOrder = 10;

    private static readonly Sprite TouchRing = Pen.Icon(Pen.InkedLine(Pen.Disc(50, 50, 42), Palette.Lemon, 8, 3));

    /// <summary>Its origin goes in the middle of what it locks.</summary>
    public static SceneObject Padlock() => new SceneObject("Padlock")
        .Holding(Picture(Icons.Lock, 1.2f, alwaysOnTop: false).SceneObject.Add(new InFront { Distance = 1.3f }));

    public static SceneObject NewEggMarker() =>
        Facing("New egg").Bobbing(Picture(Icons.Burst, 1.6f), height: 0.35f, degrees: 10, seconds: 1.4f);

    /// <summary>Centred on its origin.</summary>
    public static (SceneObject Root, Label Price) PriceSign()
    {
        Image board = Ui.Image(Panel).Sized(200, 96).Holding(
            PriceTag(168, out Label price, out _).Pinned(Align.Center, 0, 4),
            Icon(Icons.Lock, 60).CenteredOn(Align.Top, 0, 16));
        return (Facing("Sign").Holding(Sign(UnitSize, 0, board)), price);
    }

    /// <summary>It is always shown. Its icon takes taps, for whatever above it answers them.</summary>
    public static EnemySpawnPointStatus SpawnStatus()
    {
        Image icon = Icon(Icons.Monster, 50).Pinned(Align.Center, 0, 4);
        Image bubble = Icon(Pale.Round, 80).Holding(icon);
        icon.CatchesPointers = bubble.CatchesPointers = true;
        SceneObject root = Facing("Defence status");
        SceneObject pivot = root.Child("Pivot")
            .Holding(Sign(UnitSize, 0).Bobbing(bubble.Named("Bubble"), height: 6, degrees: 3, seconds: 3));
        return root.Add(
            new EnemySpawnPointStatus { Pivot = pivot.Transform, Icon = icon, Secure = Icons.Secure, NotSecure = Icons.Monster });
    }

    /// <summary>Says what a secure island is worth. Its child starts out hidden.</summary>
    public static SceneObject SecuredMarker()
    {
        Image banner =
            Pill(Green, 220, 68, Icon(Icons.Coin, 40).Pinned(Align.Right, -2 * Gap, 0), Text("+10%", 32).Pinned(Align.Center))
            .Holding(Icon(Icons.Secure, 92).CenteredOn(Align.Left, 10, 4)).Named("Banner");

        // Nothing hides it until the next visit to the panel, so after its entrance it makes room for the defenders.
        return Facing("Secured").Holding(Sign(UnitSize, PopupOrder)
            .Bobbing(banner, height: 10, degrees: 3, seconds: 1.6f).Hidden()
            .With(new ScaleInOnEnable { Duration = 6, TargetScale = new(UnitSize), ScaleCurve = InAndSettle }));

        static float InAndSettle(float t) => Scalar.SmoothStep(0.04f, 0.1f, t) - 0.4f * Scalar.SmoothStep(0.94f, 1, t);
    }

    /// <summary>Its origin is the fingertip. It starts out hidden.</summary>
    public static ClickSequence HintHand()
    {
        SceneObject root = Facing("Hint hand").Hidden();
        Transform ring = root.Adopt(Picture(TouchRing, 1.5f, order: HintOrder).Scaled(0)).Transform;
        return root.Holding(Hand(2.9f)).Add(new ClickSequence { TouchStartedIndicator = ring });
    }

    /// <summary>Keeps poking at something close to the camera. Its origin is the fingertip.</summary>
    public static SceneObject PokingHand() =>
        Facing("Poking hand").Bobbing(Hand(1.1f), height: 0.14f, degrees: 4, seconds: 0.55f);

    internal static SceneObject Facing(string name) => new SceneObject(name).Turned(CameraPitch, 0, 0);

    internal static Canvas Sign(float unitSize, int order, params ReadOnlySpan<ISceneMember> parts) =>
        Ui.WorldCanvas("Canvas", order, unitSize, parts);

    private static SceneObject Hand(float size) => new SceneObject("Hand").Holding(new SceneObject("Wrist").Turned(0, 0, 24)
        .Holding(Picture(Icons.Hand, size, order: HintOrder + 1).At(0.12f * size, -0.43f * size, 0)));

    private static SpriteRenderer Picture(Sprite sprite, float size, bool alwaysOnTop = true, int order = 0) =>
        new SceneObject("Picture")
            .Add(new SpriteRenderer { Sprite = sprite, Size = new(size), AlwaysOnTop = alwaysOnTop, SortingOrder = order });
}
