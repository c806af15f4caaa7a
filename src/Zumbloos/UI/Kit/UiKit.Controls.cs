using Zumbloos.UI.Buttons;

namespace Zumbloos.UI.Kit;

public static partial class UiKit
{
    public const float BUTTON_SIZE = 220;

    /// <summary>From the screen's edges to the middle of a corner button.</summary>
    public const float CORNER_INSET = 135;

    public static KitButton AddRoundButton(this Component _parent, string _name, UiIcon _icon, Color _color, float _size = BUTTON_SIZE) =>
        _parent.AddRoundButton(_name, Icon(_icon, _color), _color, _size);

    public static KitButton AddRoundButton(this Component _parent, string _name, Sprite _icon, Color _color, float _size = BUTTON_SIZE)
    {
        var (root, face) = _parent.AddFace(_name, Piece("button", _color), _size, _size);
        return Finish(root, face, face.AddImage("Icon", _icon).Within(_size * 0.58f, _size * 0.58f).At(0, _size * 0.025f), null);
    }

    /// <summary>A wide button with an icon, and a text beside it when one is given.</summary>
    public static KitButton AddPillButton(
        this Component _parent, string _name, UiIcon _icon, Color _color, string? _text = null, float _width = 480, float _height = 210)
    {
        var (root, face) = _parent.AddFace(_name, Piece("pill", _color), _width, _height);
        var icon = face.Sliced().AddImage("Icon", Icon(_icon, _color)).Within(_height * 0.62f, _height * 0.62f).At(0, _height * 0.04f);
        if (_text is null) return Finish(root, face, icon, null);

        icon.Anchored(Anchor.Left, _height * 0.56f, _height * 0.04f);
        var label = face.AddLabel("Label", _text, _height * 0.44f, _color).Stretched(_height * 0.88f, _height * 0.3f, 0, _height * 0.08f);
        label.ShrinkToFit = true;
        return Finish(root, face, icon, label);
    }

    /// <summary>Any picture as a button that squashes.</summary>
    public static KitButton AddPictureButton(this Component _parent, string _name, Sprite _picture, float _width, float _height)
    {
        var (root, face) = _parent.AddFace(_name, _picture, _width, _height);
        face.PreserveAspect = true;
        return Finish(root, face, face, null);
    }

    /// <summary>On the parent's top right corner.</summary>
    public static KitButton AddCloseButton(this Component _parent) =>
        _parent.AddRoundButton("CloseButton", UiIcon.Close, UiColors.Red, 180).Anchored(Anchor.TopRight, -50, -50);

    /// <summary>Where a button or bar stands on the screen once it has popped in, whatever its size now, with a part hung past its edge.</summary>
    public static Rect FullSizeScreenRect(SceneObject _piece, UiRect? _hung = null)
    {
        var scale = _piece.Transform.LocalScale;
        _piece.Transform.LocalScale = Vector3.One;
        var shown = _piece.Rect().ScreenRect;
        if (_hung is not null) shown = shown.Union(_hung.ScreenRect);
        _piece.Transform.LocalScale = scale;
        return shown;
    }

    /// <summary>Puts a button in a corner of its parent, clear of the edges.</summary>
    public static T InCorner<T>(this T _button, Vector2 _corner) where T : Component
    {
        var inset = (Vector2.One - 2 * _corner) * CORNER_INSET;
        return _button.Anchored(_corner, inset.X, inset.Y);
    }

    /// <summary>A round button that turns grey and is struck through when off.</summary>
    public static UiToggle AddToggle(this Component _parent, string _name, UiIcon _icon, Color _color, float _size = BUTTON_SIZE)
    {
        var (root, face) = _parent.AddFace(_name, Piece("button", _color), _size, _size);
        face.AddIcon(_icon, _size * 0.58f, _color);
        var off = face.AddImage("Off", Piece("button", UiColors.Grey)).Stretched();
        off.AddIcon(_icon, _size * 0.58f, UiColors.Grey);
        off.AddIcon(UiIcon.Slash, _size * 0.66f);
        root.Owner.Add(new UIAnimatedButton { btnTransform = face.Transform });
        return root.Owner.Add(new UiToggle { OffLook = off.Owner });
    }

    public static UiSlider AddProgressBar(this Component _parent, string _name, float _width, float _height, Color _color)
    {
        var plate = _parent.AddPlate(_name, UiColors.Purple).Sized(_width, _height);

        // The fill overhangs its track by one round end, so that it never gets narrower than it is high.
        float thickness = _height * 0.66f;
        var track = plate.AddRect("Track").Stretched(_height * 0.14f + thickness, _height * 0.14f, _height * 0.15f, _height * 0.19f);
        var fill = track.AddSliced("Fill", "fill", _color).Stretched(-thickness, 0, 0, 0);
        return plate.Owner.Add(new UiSlider { Fill = fill.Rect, Interactable = false });
    }

    /// <summary>Just outside the right edge of a vertical list.</summary>
    public static UiScrollbar AddScrollbar(this ScrollView _view, Color _color)
    {
        var track = _view.AddImage("Scrollbar", Piece("capsule"))
            .Sliced()
            .Tinted(_color.WithAlpha(0.25f))
            .Along(Anchor.Right, 28)
            .At(36, 0);
        var handle = track.AddImage("Handle", Piece("capsule")).Sliced().Tinted(_color).Stretched();
        return _view.VerticalScrollbar = track.Owner.Add(new UiScrollbar { View = _view, Handle = handle.Rect });
    }

    private static (UiRect Root, UiImage Face) AddFace(this Component _parent, string _name, Sprite _sprite, float _width, float _height)
    {
        // A clear image keeps the pointer from falling through while the button is switched off.
        var root = _parent.AddImage(_name).Tinted(Color.Clear).Blocking().Sized(_width, _height).Rect;
        return (root, root.AddRect("Pulse").Stretched().AddImage("Face", _sprite).Stretched());
    }

    private static KitButton Finish(UiRect _root, UiImage _face, UiImage _icon, UiText? _label) => _root.Owner.Add(new KitButton
    {
        Face = _face,
        Icon = _icon,
        Label = _label,
        Animation = _root.Owner.Add(new UIAnimatedButton { btnTransform = _face.Transform }),
    });
}
