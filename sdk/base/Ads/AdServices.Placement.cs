namespace Mellowbay;

// Where ads go that leave the game in view: the in-game units with their camera, and the panel.
public static partial class AdServices
{
    private static readonly HashSet<InGameAdUnit> in_game_ad_units = [];
    private static Camera? mainCamera;
    private static AdOffset panel_offset = AdOffset.GetDefault();

    public static event Action<InGameAdUnit>? OnAddInGameAdUnit;
    public static event Action<InGameAdUnit>? OnRemoveInGameAdUnit;
    public static event Action<Camera?>? OnCameraChange;

    /// <summary>The engine's main camera, unless the app has named another.</summary>
    public static Camera? MainCamera
    {
        get => mainCamera.OrNull() ?? Camera.Main;
        set
        {
            mainCamera = value;
            OnCameraChange?.Invoke(value);
        }
    }

    public static void AddInGameAdUnit(InGameAdUnit unit)
    {
        if (in_game_ad_units.Add(unit))
            OnAddInGameAdUnit?.Invoke(unit);
    }

    public static void RemoveInGameAdUnit(InGameAdUnit unit)
    {
        if (in_game_ad_units.Remove(unit))
            OnRemoveInGameAdUnit?.Invoke(unit);
    }

    public static IReadOnlySet<InGameAdUnit> GetInGameAdUnits() => in_game_ad_units;

    public static void SetPanelAdOffset(AdOffset offset) => panel_offset = offset;

    public static AdOffset GetPanelAdOffset() => panel_offset;
}
