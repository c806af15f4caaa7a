using Zumbloos.Data;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>One item of a selection strip: its icon, greyed while the item is locked, and a highlight of the strip's choosing.</summary>
public abstract class ActivityToySelectionButton<TEnum, TData> : Component
    where TEnum : struct, Enum
    where TData : IAnimalFoodData<TEnum>
{
    public required UiRect rectTransform;
    public required UiImage image;
    public required UiButton button;
    public Material? lockedMaterial;

    private Action<TEnum>? selectionButtonClicked;
    private bool isListening;

    public UiRect RectTransform => rectTransform;

    public TEnum Type { get; private set; }

    /// <summary>However often the strip sets the button up, a click reaches it once.</summary>
    public void Init(TEnum _type, Sprite _icon, Action<TEnum> _onClick, bool _isUnlocked)
    {
        image.Sprite = _icon;
        selectionButtonClicked = _onClick;
        Type = _type;
        if (!isListening) button.Clicked += OnSelectionButtonClick;
        isListening = true;
        SetLockState(_isUnlocked);
    }

    /// <summary>Locking only changes the look; the toy decides what picking a locked item does.</summary>
    public void SetLockState(bool _isUnlocked) => image.Material = _isUnlocked ? null : lockedMaterial;

    public abstract void ToggleSelectionHighlight(bool _selected);

    protected override void OnDestroy()
    {
        button.RemoveAllListeners();
        isListening = false;
    }

    private void OnSelectionButtonClick()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        selectionButtonClicked?.Invoke(Type);
    }
}
