/*
 * Assembles an island's boss as a scene object. Build starts from the shared character body and
 * hangs the island's model below the pivot, while the health bar, with its healing readout, goes
 * below the root, so turning the pivot to face the player leaves them alone. Preparations offers
 * the work of readying the models as separate actions, to be run before a boss is built.
 */
using Pawvale.Boss;
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Health;
using Pawvale.Shared;
using Pawvale.Utils;

namespace Pawvale.Content.Actors;

/// <summary>
/// The boss as a character, with its health above it. The resource object that adopts it supplies the collider.
/// </summary>
public static class BossTemplate
{
    private const float BarHeight = 7;
    private const float BarWidth = 4.4f;

    /// <summary>Toward the camera, and a little toward the player, who comes from the west.</summary>
    private const float Facing = 205;

    private static readonly TextStyle RateStyle = new()
    {
        Size = 0.7f,
        Bold = true,
        Align = Align.Left,
        Outline = 0.09f,
        OutlineColor = Palette.Plum,
    };

    private static readonly Sprite HealingHeart = Sprite.FromSvg(96, 90, """
        <path d='M48 83C20 64 6 48 6 30C6 6 38 -2 48 21C58 -2 90 6 90 30C90 48 76 64 48 83Z' fill='#5CC24E' stroke='#57336F'
         stroke-width='9' stroke-linejoin='round'/>
        <path d='M48 32V58M35 45H61' stroke='#FFFDF8' stroke-width='10' stroke-linecap='round'/>
        """);

    /// <summary>
    /// Beach1 and any value ordered before it are left out. Going through the list already looks up
    /// each island's model; only Prepare waits until its action is run.
    /// </summary>
    internal static IEnumerable<Action> Preparations =>
        Enum.GetValues<AreaType>()
            .Where(island => island > AreaType.Beach1)
            .Select(island => (Action)BossLooks.Of(island).Prepare);

    /// <summary>Both sit on one object.</summary>
    public static (BossController Controller, RegenerativeHealthController Health) Build(AreaType island)
    {
        (SceneObject root, RigidBody body, Transform pivot) = CharacterBody.Build("Boss", Layers.DEFAULT, shadowRadius: 2.6f);
        body.IsKinematic = true;
        Model model = BossLooks.Of(island);
        Figure figure = pivot.SceneObject.Turned(0, Facing, 0).Adopt(model.Build());

        var animator = root.Add(new BossAnimator
        {
            ModelAnimator = figure.Animator,
            ClipTable = ClipTable(model),
        });
        HealthBar bar = root.Adopt(HealthBarTemplate.Build(BarWidth, HealthBarTemplate.Foe, height: 0.5f).At(0, BarHeight, 0));

        return (root.Add(new BossController { CharacterRigidbody = body, Pivot = pivot, Animator = animator }),
            root.Add(new RegenerativeHealthController { HealthBar = bar, DpsDisplay = RateDisplay(bar.SceneObject) }));
    }

    /// <summary>
    /// Clips are found by the enum value's own name, so a model must name its clips exactly as
    /// BossAnimation does.
    /// </summary>
    private static BossAnimationDataHolder ClipTable(Model model) => new()
    {
        AnimationData =
            [.. Enum.GetValues<BossAnimation>().Select(value => new BossAnimationData(value, [model.Clip($"{value}")]))],
    };

    private static HealthRegenRateDisplay RateDisplay(SceneObject bar)
    {
        SceneObject display = bar.Child("Healing rate", new(-0.55f, 0.85f, 0));
        display.Child("Heart").Add(new SpriteRenderer { Sprite = HealingHeart, AlwaysOnTop = true });
        // The heart sits at -0.55 from the bar's origin and the text 0.55 to the right of the
        // heart, so the left-aligned rate starts at 0, over the middle of the bar, and grows
        // rightward as it gets longer.
        TextRenderer text = display.Child("Rate", new(0.55f, 0, 0)).Add(new TextRenderer(RateStyle) { AlwaysOnTop = true });
        return display.Add(new HealthRegenRateDisplay { Text = text });
    }
}
