using Pawvale.Shared;

namespace Pawvale.Effects;

/// <summary>Plays one-shot particle effects by kind, from one pool for each kind.</summary>
public sealed class EffectManager : Component
{
    private static EffectManager? instance;

    private readonly Dictionary<EffectType, Queue<Effect>> effectPools = [];
    private Dictionary<EffectType, Template<Effect>> templates = [];
    private Action<Effect>? release;

    public static EffectManager Instance =>
        instance.OrNull() ?? throw new InvalidOperationException("No effect manager is initialised.");

    public required IReadOnlyList<EffectData> Effects { get; init; }

    /// <summary>While an earlier manager lives, this one stays inert.</summary>
    public void Init()
    {
        if (instance.IsAlive())
            return;

        instance = this;
        foreach (EffectData effect in Effects)
            effectPools.Add(effect.Type, new Queue<Effect>());
        templates = Effects.ToDictionary(effect => effect.Type, effect => effect.Template);
    }

    /// <summary>With a parent the effect follows it while it plays. A time scale of 0 keeps the effect's speed.</summary>
    public void PlayEffect(EffectType type, Vector3 position, Transform? parent = null, float timeScale = 0)
    {
        Effect effect = GetEffect(type);
        effect.SetUp(type, position, timeScale, release ??= ReleaseEffect);
        effect.SetParent(parent ?? Transform);
    }

    public Effect GetEffect(EffectType type) =>
        effectPools[type].TryDequeue(out Effect? free) ? free : templates[type].Spawn(Transform);

    public void ReleaseEffect(Effect effect)
    {
        effect.Disable();
        effect.SetParent(Transform);
        effectPools[effect.Type].Enqueue(effect);
    }

    public sealed record EffectData(EffectType Type, Template<Effect> Template);
}
