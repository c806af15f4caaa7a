using Zumbloos.Sound;

namespace Zumbloos.UI.Kit;

/// <summary>The game's look as builders: panels, ribbons, lettering and pictures. Sizes are in layout units.</summary>
public static partial class UiKit
{
    public const int HUD_ORDER = 5;

    /// <summary>Just above the fade.</summary>
    public const int POPUP_ORDER = 7;

    /// <summary>A white sign is outlined to suit the colour that it lies on.</summary>
    public static Sprite Icon(UiIcon _icon, Color? _on = null) => Load($"ui/icons#{_icon}", _on);

    /// <summary>A piece of <c>content/ui/kit.svg</c>.</summary>
    public static Sprite Piece(string _id, Color? _color = null) => Load($"ui/kit#{_id}", _color);

    public static void PlayClick() => SoundController.Instance.PlayUISound(UISounds.ButtonClick);

    public static UiImage AddIcon(this Component _parent, UiIcon _icon, float _size, Color? _on = null) =>
        _parent.AddImage($"{_icon}Icon", Icon(_icon, _on)).Sized(_size);

    /// <summary>An illustration from <c>content/ui/popups/pictures.svg</c>.</summary>
    public static UiImage AddPicture(this Component _parent, string _id, float _size) =>
        _parent.AddImage(_id, Load($"ui/popups/pictures#{_id}", null)).Within(_size, _size);

    public static T Bobbing<T>(this T _element) where T : UiElement
    {
        _element.Owner.Add<Bobber>();
        return _element;
    }

    /// <summary>White lettering, outlined to suit the colour.</summary>
    public static UiText AddLabel(this Component _parent, string _name, string _text, float _size, Color? _color = null)
    {
        var label = _parent.AddText(_name, _text, _size);
        label.OutlineColor = UiColors.Outline(_color ?? UiColors.Purple);
        return label;
    }

    /// <summary>Plain wrapped text on a panel, for parents to read.</summary>
    public static UiText AddParagraph(this Component _parent, string _name, string _text, float _width, float _height, float _size = 52)
    {
        var text = _parent.AddText(_name, _text, _size).Sized(_width, _height).Tinted(UiColors.Ink);
        text.OutlineWidth = 0;
        text.Wrap = true;
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>Cream, in a coloured border that takes 50 units at the top and sides and 70 at the bottom.</summary>
    public static UiImage AddPanel(this Component _parent, string _name, float _width, float _height, Color _color) =>
        _parent.AddSliced(_name, "panel", _color).Sized(_width, _height).Blocking();

    /// <summary>A sunken area of a panel.</summary>
    public static UiImage AddWell(this Component _parent, string _name, Color _color) => _parent.AddSliced(_name, "well", _color);

    /// <summary>A dark capsule with a white rim, for a number.</summary>
    public static UiImage AddPlate(this Component _parent, string _name, Color _color) => _parent.AddSliced(_name, "plate", _color);

    /// <summary>A banner across the parent's top edge.</summary>
    public static UiImage AddRibbon(this Component _parent, float _width, Color _color, string _title = "")
    {
        var ribbon = _parent.AddSliced("Ribbon", "ribbon", _color).Sized(_width, 210).Anchored(Anchor.Top, 0, -30);
        if (_title.Length > 0) ribbon.AddLabel("Title", _title, 84, _color).Stretched(130, 130, 20, 56).ShrinkToFit = true;
        return ribbon;
    }

    public static UiImage AddBadge(this Component _parent, string _name, UiIcon _icon, Color _color, float _size = 100)
    {
        var badge = _parent.AddImage(_name, Piece("badge", _color)).Sized(_size);
        badge.AddIcon(_icon, _size * 0.56f, _color);
        return badge;
    }

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static UiImage AddRays(this Component _parent, Color _color, float _size)
    {
        var rays = _parent.AddImage("Rays", Piece("rays")).Sized(_size).Tinted(_color);
        rays.Owner.Add<Spinner>();
        return rays;
    }

    /// <summary>A coin and a number on a plate; the label is returned, and the plate is its parent.</summary>
    public static UiText AddCoinAmount(this Component _parent, string _name, float _x, float _y, float _height = 150)
    {
        var plate = _parent.AddPlate(_name, UiColors.Purple).Sized(_height * 2.8f, _height).At(_x + _height * 0.15f, _y);
        plate.AddIcon(UiIcon.Coin, _height * 1.35f).Anchored(Anchor.Left, _height * 0.25f, 2);
        var label = plate.AddLabel("Amount", "0", _height * 0.62f).Stretched(_height * 0.9f, _height * 0.3f, 0, 6);
        label.ShrinkToFit = true;
        return label;
    }

    public static PopupFrame AddPopupFrame(this Component _parent, string _name, float _width, float _height, Color _color)
    {
        var root = _parent.AddRect(_name).Sized(_width, _height);
        var panel = root.AddPanel("Panel", _width, _height, _color);
        return new PopupFrame(root, panel, root.AddCloseButton());
    }

    private static UiImage AddSliced(this Component _parent, string _name, string _piece, Color _color) =>
        _parent.AddImage(_name, Piece(_piece, _color)).Sliced();

    private static Sprite Load(string _path, Color? _tint) =>
        ContentBundle.BuiltIn.Sprite(_path, _tint is { } tint ? new Variables(("tint", tint.ToHex())) : null);
}
