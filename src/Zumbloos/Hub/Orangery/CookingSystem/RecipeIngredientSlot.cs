namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>A crop button of a recipe: its picture, a mark of whether it is in store, and what a click on it does.</summary>
public sealed class RecipeIngredientSlot(int _slotId, UiButton _slotButton, UiImage _image, UiImage _confirmationImage) : IDisposable
{
    private Action<RecipeIngredientSlot>? onSlotClick;

    public int SlotId { get; } = _slotId;

    public RecipeIngredientDisplayData? Data { get; private set; }

    public Vector3 Position => _slotButton.Transform.Position;

    public void SetData(RecipeIngredientDisplayData _data, Action<RecipeIngredientSlot> _onSlotClick, Sprite _availabilityStatus)
    {
        Data = _data;
        onSlotClick = _onSlotClick;
        _slotButton.RemoveAllListeners();
        _slotButton.Clicked += OnClick;
        _image.Sprite = _data.Image;
        _confirmationImage.Sprite = _availabilityStatus;
    }

    public void ToggleSlot(bool _isActive) => _slotButton.Owner.SetActive(_isActive);

    public void Dispose() => _slotButton.RemoveAllListeners();

    private void OnClick() => onSlotClick?.Invoke(this);
}
