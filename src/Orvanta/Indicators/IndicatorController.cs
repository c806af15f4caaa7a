/*
 * Keeps one setting as two bits of a single saved integer, read once at construction and held in
 * memory from then on. Both setters go through SetFlag, which writes the store and tells whether
 * anything changed; only then is the matching event raised.
 */
namespace Orvanta;

/// <summary>One saved setting: whether it is offered, and whether it is on.</summary>
public sealed class IndicatorController
{
    public const IndicatorSaveFlags DEFAULT_STATE = IndicatorSaveFlags.enabled | IndicatorSaveFlags.value;

    private const string INDICATOR_SAVE_PREFIX = "OrvaIndicator_";

    private readonly string savedDataKey;
    private IndicatorSaveFlags state;

    public IndicatorController(IndicatorType _type, IndicatorSaveFlags _defaultValue = DEFAULT_STATE)
    {
        // The enum member's name ends up in the key, as in OrvaIndicator_Music, so renaming a
        // member loses the saved value.
        savedDataKey = INDICATOR_SAVE_PREFIX + _type;
        state = (IndicatorSaveFlags)SavedData.GetInt(savedDataKey, (int)_defaultValue);
    }

    public event Action<bool>? OnValueChanged;
    public event Action<bool>? OnEnabledChanged;

    /// <summary>The bits of the saved integer.</summary>
    [Flags]
    public enum IndicatorSaveFlags
    {
        enabled = 1,
        value = 2,
    }

    public bool Enabled
    {
        get => (state & IndicatorSaveFlags.enabled) != 0;
        set
        {
            if (SetFlag(IndicatorSaveFlags.enabled, value)) OnEnabledChanged?.Invoke(value);
        }
    }

    public bool Value
    {
        get => (state & IndicatorSaveFlags.value) != 0;
        set
        {
            if (SetFlag(IndicatorSaveFlags.value, value)) OnValueChanged?.Invoke(value);
        }
    }

    private bool SetFlag(IndicatorSaveFlags _flag, bool _on)
    {
        if (state.HasFlag(_flag) == _on) return false;

        // Toggling is right only because the bit is known to differ here: 3 ^ 2 = 1 clears value
        // and leaves enabled.
        state ^= _flag;
        SavedData.SetInt(savedDataKey, (int)state);
        return true;
    }
}
