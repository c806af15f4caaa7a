using Zumbloos.UI.Dialogs;

namespace Zumbloos.UI.Kit;

/// <summary>What a popup's template starts from: a root to carry the popup, its panel and its close button.</summary>
public sealed record PopupFrame(UiRect Root, UiImage Panel, KitButton CloseButton)
{
    /// <summary>Puts the popup on the root and gives it the close button.</summary>
    public T Add<T>(T _popup) where T : PopupBase
    {
        _popup.closeButton = CloseButton;
        return Root.Owner.Add(_popup);
    }

    /// <summary>A sunken window with turning rays, in which to show what the popup is about.</summary>
    public UiRect AddShowcase(Color _color, float _bottomMargin, float _raysX = 0)
    {
        var window = Panel.AddWell("Showcase", _color).Stretched(85, 85, 90, _bottomMargin);
        var clip = window.AddElement("Rays", new UiClip { CornerRadius = 58 }).Stretched(2, 2, 10, 0);
        clip.AddRays(Color.White, 1500).At(_raysX, 0);
        return window.Rect;
    }

    /// <summary>The green button on the panel's bottom edge.</summary>
    public KitButton AddMainButton(string _name, UiIcon _icon, string? _text = null) =>
        Root.AddPillButton(_name, _icon, UiColors.Green, _text, 500, 230).Anchored(Anchor.Bottom, 0, 40).Pulsing();
}
