/*
 * Keeps an on/off state and shows one of two objects to match. Clicks go through IsOn, which tells
 * listeners only of a real change, after the looks have switched.
 */
namespace Engine.UI;

/// <summary>A switch that each click flips.</summary>
public sealed class UiToggle : UiControl, IPointerClick
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnLook { get; set; }

    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool _isOn)
    {
        isOn = _isOn;
        OnLook?.SetActive(isOn);
        OffLook?.SetActive(!isOn);
    }

    public void OnPointerClick(Pointer _pointer)
    {
        if (Responds) IsOn = !isOn;
    }

    /// <summary>
    /// Brings both looks into line with the state, which setting IsOn to its present value would
    /// not do, as it returns early.
    /// </summary>
    protected override void OnStart() => SetWithoutNotify(isOn);
}
