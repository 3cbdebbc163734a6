/*
 * Turns game moments into telemetry calls by choosing the event name, category, action, label and
 * value for each. Calls that end in TrackEventOnce are dropped once their combination of texts has
 * a saved flag, while those that go straight to TrackEvent report every time. The value is not
 * part of the flag, so a changed figure alone never sends a once-only event again. Callers may
 * therefore repeat the once-only calls freely.
 */
using Mellowbay;
using Pawvale.Progression;
using static Pawvale.Analytics.AnalyticsEvents;
using static Pawvale.Analytics.AnalyticsWrapper;

namespace Pawvale.Analytics;

/// <summary>Everything that the game reports. Islands, rarities and characters are given by their enumeration names.</summary>
public static class EventTracker
{
    public static void TrackGameFlow(string eventName) => TrackEventOnce(GAME_FLOW, eventName);

    public static void TrackQualitySetting(string qualityLevel) => TrackEventOnce(QUALITY, qualityLevel);

    public static void TrackCollectionOpen() => TrackCollectionVisit(OPEN);

    public static void TrackCollectionClose() => TrackCollectionVisit(CLOSE);

    public static void TrackCollectionAdd() => TrackCollectionUse(ADD, NoValue);

    public static void TrackCollectionRemove() => TrackCollectionUse(REMOVE, NoValue);

    public static void TrackDefendersOpen() => TrackGameFlow(DEFENCE_MANAGER_OPENED);

    public static void TrackDefendersClose() => TrackGameFlow(DEFENCE_MANAGER_CLOSED);

    public static void TrackJump() => TrackGameFlow(JUMP);

    public static void TrackEquipObjectUsage(string type) => TrackEventOnce(PROGRESS, EQUIP_OBJECT, type);

    public static void TrackCharacterFirstSelected(string character) => TrackFirstCharacter(FIRST_SELECTED_CHARACTER, character);

    /// <summary>
    /// Counts every selection, so it skips the flag that TrackCharacterFirstSelected relies on.
    /// </summary>
    public static void TrackCharacterSelectCount(string character) => TrackEvent(CHARACTER, SELECTED_CHARACTER, character);

    public static void TrackCharacterFirstPlayed(string character) => TrackFirstCharacter(FIRST_PLAYED_CHARACTER, character);

    /// <summary>
    /// The egg's ID is the label and so part of the flag: each egg reports its first unlock
    /// separately.
    /// </summary>
    public static void TrackEggUnlock(string eggID) => TrackEventOnce(PROGRESS, EGG, UNLOCK, eggID);

    public static void TrackEggPurchase(string eggID) => TrackEventOnce(PROGRESS, EGG, PURCHASE, eggID);

    public static void TrackEggHatch(string eggID) => TrackEventOnce(PROGRESS, EGG, HATCH, eggID);

    public static void TrackIslandPurchase(string islandID) => TrackEventOnce(PROGRESS, ISLAND, PURCHASE, islandID);

    public static void TrackIslandSecured(string islandID) => TrackEventOnce(PROGRESS, ISLAND, SECURED, islandID);

    public static void TrackIslandTryBossDefeat(string islandID) => TrackEventOnce(PROGRESS, ISLAND, TRY_BOSS_DEFEAT, islandID);

    public static void TrackIslandBossDefeat(string islandID) => TrackEventOnce(PROGRESS, ISLAND, BOSS_DEFEAT, islandID);

    /// <summary>
    /// Sent on every call, with the egg as action and the rarity as label, so that repeated results
    /// add up to a distribution.
    /// </summary>
    public static void TrackBalanceLuck(string eggID, string rarity) => TrackEvent(BALANCE, LUCK, eggID, rarity);

    public static void TrackBalanceIslandUnlockTime(string islandID) =>
        TrackEventOnce(BALANCE, ISLAND, islandID, value: TrackingHelper.GetFixedTotalPlaytime());

    /// <summary>The player's progress, once for each bucket of play time.</summary>
    public static void TrackPlaytimeMilestones()
    {
        // The seven calls share a bucket name but keep separate flags, because the category
        // differs.
        TrackMilestone(USERS_OVER_TIME, NoValue);
        TrackMilestone(COIN_COUNT_OVER_TIME, TrackingHelper.GetCoinCountOverLifeTime());
        TrackMilestone(AREA_COUNT_OVER_TIME, TrackingHelper.GetUnlockedAreaCount());
        TrackMilestone(PET_COUNT_OVER_TIME, TrackingHelper.GetOwnedPetCount());
        TrackMilestone(PET_COLLECTION_PROGRESS, TrackingHelper.GetPetCollectionProgress());
        TrackMilestone(PET_POWER_OVER_TIME, TrackingHelper.GetActivePetPower());
        TrackMilestone(SECURED_AREA_COUNT_OVER_TIME, TrackingHelper.GetSecuredAreaCount());
    }

    public static void TrackMovementType(string type) => LumoPulse.TrackPageView(type);

    private static void TrackCollectionVisit(string action)
    {
        // The active pets' DPS travels as the value of the usage event; adding and removing pass
        // NoValue instead.
        TrackCollectionUse(action, ProgressionDataHandler.GetActivePetDps());
        TrackGameFlow(PET_COLLECTION + action);
    }

    private static void TrackCollectionUse(string action, int value)
    {
        // The first use of each action is reported once under PET_COLLECTION, then every use, the
        // first included, under PET_COLLECTION_USAGE with its value.
        TrackEventOnce(UX, PET_COLLECTION, action);
        TrackEvent(UX, PET_COLLECTION_USAGE, action, value: value);
    }

    // The event's own flag includes the character, so it would let the other child be a "first" too.
    private static void TrackFirstCharacter(string category, string character)
    {
        // Stops at the category, as in "tracked Character_FirstSelectedCharacter", and so differs
        // from the longer flag that TrackEventOnce saves, which goes on with "_Boy_".
        string flag = $"tracked {CHARACTER}_{category}";
        if (SavedData.HasKey(flag))
            return;

        TrackEventOnce(CHARACTER, category, character);
        SavedData.SetInt(flag, 1);
    }

    /// <summary>
    /// The bucket name is the action, which makes the flag new in each bucket. At 750 seconds it is
    /// "00:12:00"; further calls before 780 seconds send nothing, even if the value has grown.
    /// </summary>
    private static void TrackMilestone(string category, int value) =>
        TrackEventOnce(PROGRESS_OVER_TIME, category, TrackingHelper.GetMilestonePlaytimeGroup(), value: value);
}
