/*
 * Pops up a rarity's name and, for rare and legendary pets, a glow with pulsing rays. OnCreated
 * must run before the first Show, because it reads the glow's full size, which Show then grows
 * back to from zero. Hide ends the pulsing and shrinks both parts, which stay active at scale zero
 * until the next Show.
 */
using Pawvale.Shared;

namespace Pawvale.Eggs;

/// <summary>Names the rarity of a newly hatched pet, with a glow behind the better ones.</summary>
public sealed class PetRarityDisplay : Component
{
    private const float Duration = 0.5f;
    private const float ShowDelay = 0.3f;

    private Vector3 initialRayScale;

    public required SpriteRenderer RarityText { get; init; }
    public required SceneObject GlowParent { get; init; }
    public required IReadOnlyList<SpriteRenderer> GodRays { get; init; }
    public required Sprite CommonSprite { get; init; }
    public required Sprite RareSprite { get; init; }
    public required Sprite LegendarySprite { get; init; }

    public void Show(PetRarity rarity)
    {
        // A rarity without a sprite of its own clears the picture rather than throwing.
        RarityText.Sprite = rarity switch
        {
            PetRarity.Legendary => LegendarySprite,
            PetRarity.Rare => RareSprite,
            PetRarity.Common => CommonSprite,
            _ => null,
        };
        RarityText.SceneObject.Active = true;
        GlowParent.Active = rarity is PetRarity.Rare or PetRarity.Legendary;
        Grow(RarityText.Transform, Vector3.One);
        if (!GlowParent.Active)
            return;

        Grow(GlowParent.Transform, initialRayScale);
        foreach (SpriteRenderer ray in GodRays)
        {
            // The pulse below loops forever, so a second Show without a Hide would leave two
            // tweens setting the same ray's colour.
            ray.KillTweens();
            ray.Color = Color.White;
            ray.TweenFloat(1, 0, Duration, alpha => ray.Color = Color.White with { A = alpha })
                .WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.Yoyo);
        }
    }

    public void Hide()
    {
        // Nothing else here ends the endless pulses when the display goes away.
        foreach (SpriteRenderer ray in GodRays)
            ray.KillTweens();
        Shrink(RarityText.Transform);
        Shrink(GlowParent.Transform);
    }

    protected override void OnCreated() => initialRayScale = GlowParent.Transform.LocalScale;

    // A show that comes while the last one is still shrinking away takes over.
    private static void Grow(Transform part, Vector3 scale)
    {
        part.KillTweens();
        part.LocalScale = Vector3.Zero;
        part.TweenScale(scale, Duration).WithDelay(ShowDelay).WithEase(Ease.OutBack);
    }

    private static void Shrink(Transform part)
    {
        // A growth still waiting out its delay would otherwise start during the shrinking and work
        // against it.
        part.KillTweens();
        part.TweenScale(0, Duration).WithEase(Ease.InBack);
    }
}
