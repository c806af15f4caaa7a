namespace Orvanta.Utils.Debug.Console;

/// <summary>The console's plain look: flat dark panels, light lettering without outline, sizes in the console canvas's units.</summary>
public static class ConsoleLook
{
    /// <summary>The console canvas is always this tall in its own units, so its lettering keeps one size on every screen.</summary>
    public const float CANVAS_HEIGHT = 720;
    public const float TOP_BAR = 96;
    public const float BOTTOM_BAR = 50;
    public const float FONT = 17;
    public const float SMALL_FONT = 15;
    public const float CONTROL_HEIGHT = 30;

    /// <summary>The frame-time strip sits at the left end of the bottom bar, the game's details beside it.</summary>
    public const float FRAME_STRIP_WIDTH = 300;
    public const float FRAME_STRIP_HEIGHT = BOTTOM_BAR - 8;

    /// <summary>The frame rate stands at the right end of the top bar's first row, clear of the hidden target in the corner.</summary>
    public const float FRAME_RATE_WIDTH = 130;
    public const float CORNER_TARGET = 24;

    public static readonly Color Panel = Color.Hex("#15141cf0");
    public static readonly Color Bar = Color.Hex("#15141cd8");
    public static readonly Color Control = Color.Hex("#3b3f58");
    public static readonly Color ControlChosen = Color.Hex("#5a6fb8");
    public static readonly Color Field = Color.Hex("#0b0b10");
    public static readonly Color Row = Color.Hex("#23222e");
    public static readonly Color RowAlternate = Color.Hex("#1b1a24");
    public static readonly Color Ink = Color.Hex("#f2f2f5");
    public static readonly Color Dim = Color.Hex("#a9a9b8");

    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color Green = new(0, 1, 0, 1);
    public static readonly Color White = new(1, 1, 1, 1);

    /// <summary>By log type: errors and exceptions red, asserts orange, warnings yellow, plain lines white.</summary>
    public static readonly Color[] LogColors = [Color.Hex("#ff5a5a"), Color.Hex("#ff9a3c"), Color.Hex("#ffe94a"), Ink, Color.Hex("#ff5a5a")];

    /// <summary>An empty tab content, to be filled by a tab's template.</summary>
    public static UiRect NewTab(string _name) => new SceneObject(_name).Rect();

    public static UiText Label(Component _parent, string _name, string _text, float _size = FONT, TextAlign _align = TextAlign.Left)
    {
        var label = _parent.AddText(_name, _text, _size);
        label.Alignment = _align;
        label.OutlineWidth = 0;
        label.Color = Ink;
        return label;
    }

    /// <summary>A flat button with a label that fits inside it.</summary>
    public static UiButton Button(Component _parent, string _name, string _text, float _width, float _height = CONTROL_HEIGHT)
    {
        var image = _parent.AddImage(_name).Tinted(Control).Blocking().Sized(_width, _height);
        var label = Label(image, "Label", _text, SMALL_FONT, TextAlign.Center).Stretched(4, 4, 0, 0);
        label.ShrinkToFit = true;
        return image.Owner.Add<UiButton>();
    }

    public static UiText? LabelOf(UiButton _button) => _button.Owner.Children.FirstOrDefault(_child => _child.Name == "Label")?.Get<UiText>();

    public static UiTextField TextField(Component _parent, string _name, string _placeholder, float _width, float _height = CONTROL_HEIGHT)
    {
        var field = _parent.AddTextField(_name, _placeholder, FONT, Field);
        field.Rect.Sized(_width, _height);
        field.TextColor = Ink;
        field.PlaceholderColor = Dim;

        // A tester taps the console's buttons between commands; the field keeps typing until another field or a close.
        field.KeepsKeyboard = true;
        return field;
    }

    public static UiDropdown Dropdown(Component _parent, string _name, IEnumerable<string> _options, float _width, float _height = CONTROL_HEIGHT)
    {
        var dropdown = _parent.AddDropdown(_name, _options, SMALL_FONT, Control);
        dropdown.Rect.Sized(_width, _height);
        dropdown.ListColor = Color.Hex("#202030fa");
        dropdown.ChosenColor = ControlChosen;
        dropdown.RowHeight = _height;
        return dropdown;
    }

    /// <summary>A switch with a box that fills while it is on.</summary>
    public static UiToggle Toggle(Component _parent, string _name, string _text, float _width, float _height = CONTROL_HEIGHT)
    {
        var back = _parent.AddImage(_name).Tinted(Control).Blocking().Sized(_width, _height);
        var box = back.AddImage("Box").Tinted(Field).Sized(_height - 10).Anchored(Anchor.Left, _height / 2, 0);
        var tick = box.AddImage("On").Tinted(Green).Stretched(4);
        Label(back, "Label", _text, SMALL_FONT).Stretched(_height + 4, 4, 0, 0).ShrinkToFit = true;
        return back.Owner.Add(new UiToggle { OnLook = tick.Owner });
    }
}
