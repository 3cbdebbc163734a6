/*
 * Supplies the texts that EventTracker combines into event names, categories and actions.
 * TrackEventOnce also builds its saved flag from them, so these texts are part of what a player's
 * save remembers. Changing one makes events that were already reported count as new.
 */
namespace Pawvale.Analytics;

/// <summary>The names that the game's events are reported under.</summary>
public static class AnalyticsEvents
{
    /// <summary>
    /// From here to QUALITY the texts go in as the event name, the first part of a flag: opening
    /// the defenders saves "tracked GameFlow_DefenceManagerOpened__".
    /// </summary>
    public const string PROGRESS_OVER_TIME = "ProgressOverTime";
    public const string PROGRESS = "Progress";
    public const string CHARACTER = "Character";
    public const string GAME_FLOW = "GameFlow";
    public const string BALANCE = "Balance";
    public const string UX = "UserExperience";
    public const string QUALITY = "Quality";

    /// <summary>
    /// Categories under PROGRESS_OVER_TIME. This one is sent with NoValue, while the others in the
    /// group carry a figure from TrackingHelper.
    /// </summary>
    public const string USERS_OVER_TIME = "UsersOverTime";
    public const string PET_COUNT_OVER_TIME = "PetCountOverTime";
    /// <summary>
    /// The text has no "OverTime" ending, unlike the constant's name, so look for "PetPower" in
    /// reports and saved flags.
    /// </summary>
    public const string PET_POWER_OVER_TIME = "PetPower";
    public const string COIN_COUNT_OVER_TIME = "CoinCountOverTime";
    public const string AREA_COUNT_OVER_TIME = "AreaCountOverTime";
    public const string SECURED_AREA_COUNT_OVER_TIME = "SecuredAreaCountOverTime";
    public const string PET_COLLECTION_PROGRESS = "PetCollectionProgress";

    public const string STARTED = "Started";
    public const string SHOW_SELECT_CHARACTER = "ShowSelectCharacter";
    public const string SELECTED_CHARACTER = "SelectCharacter";
    public const string CLICKED_PLAY = "ClickedPlay";
    /// <summary>
    /// This category and FIRST_PLAYED_CHARACTER get a second flag without the character, so one
    /// character uses up the "first" for both.
    /// </summary>
    public const string FIRST_SELECTED_CHARACTER = "FirstSelectedCharacter";
    public const string FIRST_PLAYED_CHARACTER = "FirstPlayedCharacter";
    public const string CHARACTER_BOY = "Boy";
    public const string CHARACTER_GIRL = "Girl";
    public const string FIRST_EGG_BUY_POP_UP_SHOW = "FirstEggBuyPopUpShow";
    public const string FIRST_EGG_BUY_COMPLETE = "FirstEggBuyComplete";
    public const string FIRST_EGG_HATCH_SHOW = "FirstEggHatchShow";
    public const string FIRST_EGG_HATCH_COMPLETE = "FirstEggHatchComplete";
    public const string NAVIGATION_STARTED = "NavigationStarted";
    public const string COIN_COLLECT = "CoinCollect";
    public const string TELEPORT_HOME_UNLOCKED = "TeleportHomeUnlocked";
    public const string TELEPORT_HOME = "TeleportHome";
    public const string TELEPORT_ISLAND_UNLOCKED = "TeleportIslandUnlocked";
    public const string TELEPORT_ISLAND = "TeleportIsland";

    /// <summary>
    /// An action that follows a category such as EGG: unlocking an egg sends Progress, Egg, Unlock
    /// and then the egg's ID as label.
    /// </summary>
    public const string UNLOCK = "Unlock";
    public const string PURCHASE = "Purchase";
    public const string HATCH = "Hatch";
    public const string BOSS_DEFEAT = "BossDefeat";
    public const string TRY_BOSS_DEFEAT = "TryBossDefeat";
    public const string CAN_PURCHASE = "CanPurchase";
    public const string LUCK = "Luck";
    public const string ISLAND = "Island";
    public const string EGG = "Egg";
    public const string RUNNING = "Running";
    /// <summary>
    /// Has two roles: a category under UX, and the prefix that OPEN or CLOSE is added to, giving
    /// the GAME_FLOW category "PetCollectionOpen". A new text changes both.
    /// </summary>
    public const string PET_COLLECTION = "PetCollection";
    public const string PET_COLLECTION_USAGE = "PetCollectionUsage";
    public const string RESOURCE_CLICKED = "ResourceClicked";
    public const string BOSS_CLICKED = "BossClicked";
    public const string SECURED = "Secured";
    public const string JUMP = "Jump";
    public const string REMOVE = "Remove";
    public const string ADD = "Add";
    public const string OPEN = "Open";
    public const string CLOSE = "Close";
    public const string EQUIP_OBJECT = "EquipObject";

    public const string DEFENCE_HINT_SHOW = "DefenceHintShow";
    public const string DEFENCE_MANAGER_OPENED = "DefenceManagerOpened";
    public const string DEFENCE_PET_ASSIGNED = "DefencePetAssigned";
    public const string DEFENCE_AREA_SECURED = "DefenceAreaSecured";
    public const string DEFENCE_MANAGER_CLOSED = "DefenceManagerClosed";
}
