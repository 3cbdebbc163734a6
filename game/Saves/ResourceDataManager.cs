using Mellowbay;
using Pawvale.Shared;

namespace Pawvale.Saves;

/// <summary>What the player owns, and the bonus that secure islands add to every gain.</summary>
public sealed class ResourceDataManager
{
    /// <summary>One bonus level is worth a tenth.</summary>
    public const float BONUS_PERCENTAGE_CONVERTER = 10;

    private readonly ResourceDataContainer resourceDataContainer =
        SavedDataHelper.LoadRecord<ResourceDataContainer>(SavedDataKey.ResourceData);

    /// <summary>Earned and not yet paid out, to two decimals.</summary>
    private float bonus;

    internal ResourceDataManager() { }

    public event Action? ResourceDataUpdated;

    /// <summary>Raised with the whole units that the bonus pays, before the count changes.</summary>
    public event Action<ResourceType, int>? BonusAdded;

    /// <summary>Not saved.</summary>
    public bool IsBonusEnabled { get; set; }

    private int PercentageIncrement { get; set; }

    public int GetCount(ResourceType type) => Find(type)?.Count ?? 0;

    public int GetCountOverLifeTime(ResourceType type) => Find(type)?.CollectedOverLifetime ?? 0;

    /// <summary>Spends with a negative amount; whether the player can afford it is the caller's business.</summary>
    public void UpdateCount(ResourceType type, int amount)
    {
        amount = WithBonus(type, amount);
        if (Find(type) is { } record)
            record.IncreaseCount(amount);
        else
            resourceDataContainer.OwnedResources.Add(new ResourceSaveData(type, amount));

        SavedData.SetJSON(nameof(SavedDataKey.ResourceData), resourceDataContainer.ToJson());
        ResourceDataUpdated?.Invoke();
    }

    public void SetBonusForResourceType(ResourceType type, int level)
    {
        PercentageIncrement = level;
        SavedDataHelper.SetInt(type, level);
    }

    public int GetBonusCount(ResourceType type) => SavedDataHelper.GetInt(type, PercentageIncrement);

    private static float ToHundredths(float value) => MathF.Round(value * 100) / 100;

    private int WithBonus(ResourceType type, int amount)
    {
        if (amount < 0 || !IsBonusEnabled)
            return amount;

        int level = GetBonusCount(type);
        bonus = ToHundredths(bonus + level / BONUS_PERCENTAGE_CONVERTER * amount);
        if (level == 0 || bonus < level)
            return amount;

        int payout = int.CreateSaturating(MathF.Round(bonus));
        bonus = ToHundredths(bonus - payout);
        BonusAdded?.Invoke(type, payout);
        return int.CreateSaturating((long)amount + payout);
    }

    private ResourceSaveData? Find(ResourceType type)
    {
        foreach (ResourceSaveData record in resourceDataContainer.OwnedResources)
        {
            if (record.ResourceType == type)
                return record;
        }
        return null;
    }
}
