using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs;

/// <summary>One tab of a popup: the button that sticks up from its panel, and the page that this shows.</summary>
public sealed class PopupTabData
{
    private const float WIDTH = 330;

    private readonly Sprite activeButtonSprite;
    private readonly Sprite inactiveButtonSprite;

    public PopupTabData(PopupFrame _frame, PopUpTabType _type, int _place, Sprite _icon, Color _color)
    {
        TabType = _type;
        TabButton = _frame.Root.AddPictureButton($"{_type}Tab", UiKit.Piece("tab"), WIDTH, 220);
        TabButton.Anchored(Anchor.TopLeft, 310 + _place * (WIDTH + 10), 70).Owner.SiblingIndex = 0;
        TabButton.Face.Sliced().AddImage("Picture", _icon).Within(150, 150).At(0, 12);
        Page = _frame.Panel.AddScrollView($"{_type}Page").Stretched(80, 130, 56, 68).Hidden();
        Page.AddScrollbar(_color).Rect.SizeDelta = new Vector2(28, -140);

        // The active sprite is the one of a button that can be pressed, that is, of a tab that is not shown.
        activeButtonSprite = UiKit.Piece("tab", UiColors.Lilac);
        inactiveButtonSprite = UiKit.Piece("tab", _color);
    }

    public PopUpTabType TabType { get; }

    public KitButton TabButton { get; }

    public ScrollView Page { get; }

    public UiRect ContentRect => Page.Content;

    /// <summary>The entries on the page, in a games list.</summary>
    public List<MiniGameSelectionButton> Buttons { get; } = [];

    public void ToggleTabButton(bool _setActive)
    {
        Page.Owner.SetActive(_setActive);
        ShowAsChosen(_setActive);
    }

    public void ShowAsChosen(bool _isChosen)
    {
        TabButton.Interactable = !_isChosen;
        TabButton.Face.Sprite = _isChosen ? inactiveButtonSprite : activeButtonSprite;
        TabButton.Face.At(0, _isChosen ? 0 : -22);
    }
}
