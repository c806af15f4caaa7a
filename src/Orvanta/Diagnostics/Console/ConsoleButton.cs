namespace Orvanta.Utils.Debug.Console;

/// <summary>A tab's button in the navigation menu, with a warning dot of its own.</summary>
public sealed class ConsoleButton : Component
{
    public required UiButton button;
    public required UiImage warningImage;
    public required UiText text;
    public required UiRect rt;

    public string buttonName = "";

    public event Action? OnClick;
    public event Action? OnWarningImageUpdate;

    public bool HasError { get; set; }

    public string ButtonText
    {
        get => text.Text;
        set
        {
            text.Text = value;
            buttonName = value;
        }
    }

    public bool WarningEnabled
    {
        get => warningImage.Owner.IsActive;
        set
        {
            warningImage.Owner.SetActive(value);
            OnWarningImageUpdate?.Invoke();
        }
    }

    public Color WarningColor
    {
        get => warningImage.Color;
        set
        {
            warningImage.Color = value;
            OnWarningImageUpdate?.Invoke();
        }
    }

    /// <summary>Marks the button of the tab on show.</summary>
    public bool IsChosen
    {
        set
        {
            if (button.Image is { } image) image.Color = value ? ConsoleLook.ControlChosen : ConsoleLook.Control;
        }
    }

    /// <summary>A flat button with its dot in the top-right corner, as the navigation menu uses them.</summary>
    public static ConsoleButton Build()
    {
        var root = ConsoleLook.NewTab("Button");
        var button = ConsoleLook.Button(root, "Face", "", 120, ConsoleLook.CONTROL_HEIGHT - 4);
        button.Rect.Stretched();
        var dot = button.AddImage("Warning").Tinted(ConsoleLook.Red).Sized(10).Anchored(Anchor.TopRight, -7, -7);
        dot.Owner.SetActive(false);
        var consoleButton = root.Owner.Add(new ConsoleButton { button = button, warningImage = dot, text = ConsoleLook.LabelOf(button)!, rt = root });
        button.Clicked += consoleButton.Click;
        return consoleButton;
    }

    private void Click() => OnClick?.Invoke();
}
