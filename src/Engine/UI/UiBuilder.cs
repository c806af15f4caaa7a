namespace Engine.UI;

/// <summary>Adds interface objects under the object of any component; each starts out centred in its parent.</summary>
public static class UiBuilder
{
    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Rect(this SceneObject _object) => _object.Get<UiRect>() ?? _object.Add<UiRect>();

    public static UiRect AddRect(this Component _parent, string _name) => _parent.Owner.AddChild(_name).Rect();

    /// <summary>Adds a child rectangle that carries the given component.</summary>
    public static T AddElement<T>(this Component _parent, string _name, T _element) where T : Component =>
        _parent.AddRect(_name).Owner.Add(_element);

    public static UiImage AddImage(this Component _parent, string _name, Sprite? _sprite = null)
    {
        var image = _parent.AddElement(_name, new UiImage { Sprite = _sprite });
        image.SetNativeSize();
        return image;
    }

    public static UiText AddText(this Component _parent, string _name, string _text, float _size) =>
        _parent.AddElement(_name, new UiText { Text = _text, FontSize = _size }).Sized(_size * 8, _size * 1.4f);

    /// <summary>Without a sprite, the button is invisible.</summary>
    public static UiButton AddButton(this Component _parent, string _name, Sprite? _sprite = null)
    {
        var image = _parent.AddImage(_name, _sprite).Blocking();
        if (_sprite is null) image.Alpha = 0;
        return image.Owner.Add<UiButton>();
    }

    /// <summary>A plain field on a flat background, its text left-aligned inside.</summary>
    public static UiTextField AddTextField(this Component _parent, string _name, string _placeholder, float _fontSize, Color _background)
    {
        var image = _parent.AddImage(_name).Tinted(_background).Blocking();
        var label = image.AddText("Text", _placeholder, _fontSize).Stretched(_fontSize * 0.4f, _fontSize * 0.4f, 0, 0);
        label.Alignment = TextAlign.Left;
        label.OutlineWidth = 0;
        label.ShrinkToFit = true;
        return image.Owner.Add(new UiTextField { Label = label, Placeholder = _placeholder });
    }

    /// <summary>A plain drop-down list on a flat background, showing the chosen option.</summary>
    public static UiDropdown AddDropdown(this Component _parent, string _name, IEnumerable<string> _options, float _fontSize, Color _background)
    {
        var image = _parent.AddImage(_name).Tinted(_background).Blocking();
        var label = image.AddText("Label", "", _fontSize).Stretched(_fontSize * 0.4f, _fontSize * 1.4f, 0, 0);
        label.Alignment = TextAlign.Left;
        label.OutlineWidth = 0;
        label.ShrinkToFit = true;
        var arrow = image.AddText("Arrow", "v", _fontSize).Along(Anchor.Right, _fontSize * 1.2f);
        arrow.OutlineWidth = 0;
        var dropdown = image.Owner.Add(new UiDropdown { Label = label, FontSize = _fontSize, RowHeight = _fontSize * 1.7f });
        dropdown.SetOptions(_options);
        return dropdown;
    }

    /// <summary>A place for skeletons, sprites and particles, in which one of their units spans so many layout units.</summary>
    public static UiRect AddStage(this Component _parent, string _name, float _unitSize = 100) =>
        _parent.AddRect(_name).Sized(0, 0).Scaled(_unitSize);

    public static RowLayout AddRow(this Component _parent, string _name, float _spacing = 0) =>
        _parent.AddElement(_name, new RowLayout { Spacing = _spacing });

    public static ColumnLayout AddColumn(this Component _parent, string _name, float _spacing = 0) =>
        _parent.AddElement(_name, new ColumnLayout { Spacing = _spacing });

    public static GridLayout AddGrid(this Component _parent, string _name, Vector2 _cellSize, Vector2 _spacing, int _columns = 0) =>
        _parent.AddElement(_name, new GridLayout { CellSize = _cellSize, Spacing = _spacing, Columns = _columns });

    public static ScrollView AddScrollView(this Component _parent, string _name, bool _vertical = true) =>
        _parent.AddScrollView(_name, new ScrollView(), _vertical);

    /// <summary>The content hangs from the top across the whole width, or from the left across the whole height.</summary>
    public static T AddScrollView<T>(this Component _parent, string _name, T _view, bool _vertical) where T : ScrollView
    {
        var root = _parent.AddRect(_name);
        _view.Viewport = root.AddElement("Viewport", new UiClip()).Stretched().Rect;
        _view.Content = _view.Viewport.AddRect("Content").Along(_vertical ? Anchor.Top : Anchor.Left, 0);
        _view.Vertical = _vertical;
        _view.Horizontal = !_vertical;
        return root.Owner.Add(_view);
    }
}
