namespace Engine.UI;

/// <summary>
/// A line of text that the keyboard types into. A click gives it the keyboard; Enter submits; a press anywhere else, or
/// taking the keyboard away, ends the editing. Both ends hand over the text as it stands.
/// </summary>
public sealed class UiTextField : UiControl, IPointerClick
{
    private const float BLINK_SECONDS = 0.5f;
    private const char MASK = '*';

    private string text = "";
    private int caret;
    private float blink;
    private int focusedFrame = -1;

    /// <summary>The field that has the keyboard, if any.</summary>
    public static UiTextField? Focused
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised with the text whenever editing ends, by Enter or by losing the keyboard.</summary>
    public event Action<string>? EditEnded;

    public event Action<string>? ValueChanged;

    /// <summary>Shows the text, or the placeholder while there is none.</summary>
    public UiText? Label { get; set; }

    public string Placeholder { get; set; } = "";

    public Color TextColor { get; set; } = Color.White;

    public Color PlaceholderColor { get; set; } = new(1, 1, 1, 0.5f);

    /// <summary>Shows a star for each letter, for secrets.</summary>
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>A press elsewhere leaves it the keyboard: only another field, Enter, or the field going away takes it.</summary>
    public bool KeepsKeyboard { get; set; }

    public bool IsFocused => Focused == this;

    /// <summary>Where new letters go, counted in letters from the start.</summary>
    public int Caret => caret;

    public string Text
    {
        get => text;
        set
        {
            var limited = Limited(value ?? "");
            if (limited == text) return;
            text = limited;
            caret = Math.Clamp(caret, 0, text.Length);
            if (!IsFocused) caret = text.Length;
            Refresh();
            ValueChanged?.Invoke(text);
        }
    }

    /// <summary>What the label shows, caret left out.</summary>
    public string Shown => IsPassword ? new string(MASK, text.Length) : text;

    public void OnPointerClick(Pointer _pointer)
    {
        if (Responds) Focus();
    }

    /// <summary>Takes the keyboard, from whichever field had it; the caret goes to the end.</summary>
    public void Focus()
    {
        if (IsFocused) return;
        Focused?.EndEdit();
        Focused = this;
        focusedFrame = Time.Frame;
        caret = text.Length;
        blink = 0;
        Keyboard.SetWantsText(true);
        Refresh();
    }

    /// <summary>Gives the keyboard back and hands over the text.</summary>
    public void EndEdit()
    {
        if (!IsFocused) return;
        Focused = null;
        Keyboard.SetWantsText(false);
        Refresh();
        EditEnded?.Invoke(text);
    }

    protected override void OnStart() => Refresh();

    protected override void Update()
    {
        if (!IsFocused) return;
        if (!Responds || (!KeepsKeyboard && PressedElsewhere()))
        {
            EndEdit();
            return;
        }

        bool changed = Edit();
        blink = (blink + Time.UnscaledDelta) % (2 * BLINK_SECONDS);
        if (changed) ValueChanged?.Invoke(text);
        Refresh();

        if (Keyboard.WasPressed(Key.Enter))
        {
            Submitted?.Invoke(text);
            EndEdit();
        }
    }

    protected override void OnDisable()
    {
        EndEdit();
        base.OnDisable();
    }

    private bool Edit()
    {
        var before = text;
        if (Keyboard.WasPressed(Key.Left)) caret = Math.Max(0, caret - 1);
        if (Keyboard.WasPressed(Key.Right)) caret = Math.Min(text.Length, caret + 1);
        if (Keyboard.WasPressed(Key.Backspace) && caret > 0)
        {
            text = text.Remove(caret - 1, 1);
            caret--;
        }

        var typed = Keyboard.Typed;
        if (typed.Length > 0)
        {
            var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length) : typed.Length;
            var added = typed[..Math.Min(room, typed.Length)];
            text = text.Insert(caret, added);
            caret += added.Length;
        }

        return text != before;
    }

    /// <summary>The press that gave the field the keyboard, in this very frame, does not take it away again.</summary>
    private bool PressedElsewhere()
    {
        if (Time.Frame == focusedFrame) return false;
        foreach (var touch in TouchInput.Touches)
        {
            if (touch.Phase == TouchPhase.Began && Pointers.Current.Raycast(touch.Position)?.IsInside(Owner) != true) return true;
        }

        return false;
    }

    private string Limited(string _text) => CharacterLimit > 0 && _text.Length > CharacterLimit ? _text[..CharacterLimit] : _text;

    private void Refresh()
    {
        if (Label is null) return;
        if (text.Length == 0 && !IsFocused)
        {
            Label.Text = Placeholder;
            Label.Color = PlaceholderColor;
            return;
        }

        var shown = Shown;
        Label.Color = TextColor;
        Label.Text = IsFocused ? shown.Insert(caret, blink < BLINK_SECONDS ? "|" : " ") : shown;
    }
}
