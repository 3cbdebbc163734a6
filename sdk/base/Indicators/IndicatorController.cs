/*
 * Keeps two flags in one integer, which is read from the saved data at construction and written
 * back on each change. Both setters go through SetFlag and raise their event only when it reports
 * a change, so listeners find the new state in place. Reload sends the stored flags through the
 * same setters and so notifies listeners too.
 */
namespace Mellowbay;

/// <summary>One persistent switch.</summary>
public sealed class IndicatorController
{
    public const string INDICATOR_SAVE_PREFIX = "LumoIndicator_";
    public const IndicatorSaveFlags DEFAULT_STATE = IndicatorSaveFlags.enabled | IndicatorSaveFlags.value;

    private readonly string saved_data_key;
    private readonly IndicatorSaveFlags default_state;
    private IndicatorSaveFlags state;

    public IndicatorController(IndicatorType type, IndicatorSaveFlags default_state = DEFAULT_STATE)
    {
        (saved_data_key, this.default_state) = (INDICATOR_SAVE_PREFIX + type, default_state);
        state = Saved;
    }

    [Flags]
    public enum IndicatorSaveFlags { enabled = 1, value = 2 }

    public event Action<bool>? OnValueChanged;
    public event Action<bool>? OnEnabledChanged;

    /// <summary>Whether the switch is offered to the player.</summary>
    public bool Enabled
    {
        get => state.HasFlag(IndicatorSaveFlags.enabled);
        set
        {
            if (SetFlag(IndicatorSaveFlags.enabled, value))
                OnEnabledChanged?.Invoke(value);
        }
    }

    /// <summary>Whether it is on.</summary>
    public bool Value
    {
        get => state.HasFlag(IndicatorSaveFlags.value);
        set
        {
            if (SetFlag(IndicatorSaveFlags.value, value))
                OnValueChanged?.Invoke(value);
        }
    }

    private IndicatorSaveFlags Saved => (IndicatorSaveFlags)SavedData.GetInt(saved_data_key, (int)default_state);

    /// <summary>Answers whether that was a change.</summary>
    public bool SetFlag(IndicatorSaveFlags flag, bool value)
    {
        if (state.HasFlag(flag) == value)
            return false;

        // Touches one flag and leaves the other: clearing value in 3 gives 3 & ~2 = 1, and setting
        // it again gives 1 | 2 = 3.
        state = value ? state | flag : state & ~flag;
        SavedData.SetInt(saved_data_key, (int)state);
        return true;
    }

    /// <summary>
    /// The tuple reads both stored flags before it assigns either. In two separate statements, a
    /// changed Enabled would first write the old Value flag to the store, and the second read would
    /// then return that.
    /// </summary>
    internal void Reload() =>
        (Enabled, Value) = (Saved.HasFlag(IndicatorSaveFlags.enabled), Saved.HasFlag(IndicatorSaveFlags.value));
}
