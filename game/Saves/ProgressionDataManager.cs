/*
 * Answers questions about the islands from immutable records kept by area, and saves each change
 * at once. Reads go through Find and treat an island without a record as untouched. Writes copy
 * the current record, or a blank one, with the changed fields and pass it to Store, which replaces
 * the entry and writes the whole container. The chosen child and the onboarding flag live under
 * store keys of their own.
 */
using Pawvale.Shared;

namespace Pawvale.Saves;

/// <summary>Progress on the islands, the chosen child and whether the onboarding is over.</summary>
public sealed class ProgressionDataManager
{
    private readonly AreaProgressContainer areaProgressContainer =
        SavedDataHelper.LoadRecord<AreaProgressContainer>(SavedDataKey.AreaProgressData);

    private PlayerType selectedPlayerType =
        (PlayerType)SavedDataHelper.GetInt(SavedDataKey.SelectedPlayerType, (int)PlayerType.None);

    internal ProgressionDataManager() { }

    public bool IsOnboardingCompleted
    {
        get;
        set => SavedDataHelper.SetBool(SavedDataKey.OnboardingCompleted, field = value);
    } = SavedDataHelper.GetBool(SavedDataKey.OnboardingCompleted);

    public int UnlockedAreaCount => Areas.Values.Count(area => area.IsUnlocked);

    /// <summary>By the order in which the records were made, not by the islands' numbers; home while none is unlocked.</summary>
    public AreaType LastUnlockedArea => Areas.Keys.LastOrDefault(IsAreaUnlocked, AreaType.Home);

    private OrderedDictionary<AreaType, AreaProgressData> Areas => areaProgressContainer.AreaProgressMap;

    public PlayerType GetPlayerType() => selectedPlayerType;

    public void SetPlayerType(PlayerType type)
    {
        selectedPlayerType = type;
        SavedDataHelper.SetInt(SavedDataKey.SelectedPlayerType, (int)type);
    }

    public int GetSecuredAreaCount() => Areas.Values.Count(area => area.IsSecured);

    public bool IsAreaUnlocked(AreaType area) => Find(area) is { IsUnlocked: true };

    public bool IsEggPurchased(AreaType area) => Find(area) is { EggPurchased: true };

    public bool IsBossDefeated(AreaType area) => Find(area) is { BossDefeated: true };

    public bool IsAreaSecured(AreaType area) => Find(area) is { IsSecured: true };

    public int GetEggPurchaseCount(AreaType area) => Find(area)?.PurchasedEggCount ?? 0;

    /// <summary>
    /// The argument overwrites the stored boss flag, so false also clears an earlier victory. The
    /// egg and secured fields are kept.
    /// </summary>
    public void UnlockArea(AreaType area, bool bossDefeated) =>
        Store(area, FindOrBlank(area) with { IsUnlocked = true, BossDefeated = bossDefeated });

    /// <summary>An island without a record becomes unlocked by this.</summary>
    public void SetEggPurchased(AreaType area)
    {
        // The with expression binds tighter than ??, so only a blank record is marked unlocked,
        // while an existing one keeps its flag. The first egg on a new island gives a count of 1,
        // the next one 2.
        AreaProgressData progress = Find(area) ?? Blank(area) with { IsUnlocked = true };
        Store(area, progress with { EggPurchased = true, PurchasedEggCount = progress.PurchasedEggCount + 1 });
    }

    /// <summary>
    /// For an island without a record this makes one that is still locked, as SetAreaSecured does.
    /// </summary>
    public void SetBossDefeated(AreaType area) => Store(area, FindOrBlank(area) with { BossDefeated = true });

    public void SetAreaSecured(AreaType area, bool secured) => Store(area, FindOrBlank(area) with { IsSecured = secured });

    /// <summary>
    /// Making a blank record stores nothing; the island enters the map only through Store.
    /// </summary>
    private static AreaProgressData Blank(AreaType area) => new(area, false, false, false, false, 0);

    private AreaProgressData? Find(AreaType area) => Areas.GetValueOrDefault(area);

    private AreaProgressData FindOrBlank(AreaType area) => Find(area) ?? Blank(area);

    private void Store(AreaType area, AreaProgressData progress)
    {
        // Replacing a record keeps its position, while a new key goes to the end, and
        // LastUnlockedArea depends on this. If Beach2 is unlocked first and Beach1 after it, the
        // last one is Beach1, even if Beach2 is stored again later.
        Areas[area] = progress;
        SavedDataHelper.SetAsFullJson(SavedDataKey.AreaProgressData, areaProgressContainer);
    }
}
