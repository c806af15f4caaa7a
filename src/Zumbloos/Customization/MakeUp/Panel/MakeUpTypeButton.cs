namespace Zumbloos.Customization.MakeUp;

/// <summary>The button of one type of make-up: lids, lashes, blush, face paint, brows or nose.</summary>
public sealed class MakeUpTypeButton : Component
{
    public required UiButton button;
    public required UiImage buttonImage;

    /// <summary>The button's round face, which lights up for the type whose tools are shown.</summary>
    public UiImage? background;
    public Sprite? defaultBackground;
    public Sprite? selectedBackground;

    private MakeUpType makeUpType;

    public event Action<MakeUpType>? OnTypeButtonClick;

    public MakeUpType Type => makeUpType;

    public UiRect Rectangle => buttonImage.Rect;

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void SetData(MakeUpType _type, Sprite? _icon)
    {
        makeUpType = _type;
        Owner.Name = $"{_type}Type";
        if (_icon is not null) buttonImage.Sprite = _icon;
    }

    public void SetSelected(bool _selected)
    {
        if (background is not null) background.Sprite = _selected ? selectedBackground : defaultBackground;
    }

    public void OnButtonClick() => OnTypeButtonClick?.Invoke(makeUpType);

    protected override void OnCreate() => button.Clicked += OnButtonClick;
}
