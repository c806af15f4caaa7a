/*
 * Checks text fields, the drop-down, the clipboard and the log's capture hook on a running stage.
 * `Type` and `Press` feed the global `Keyboard` rather than a given field, so the text goes to
 * whichever field has the focus, and each runs one frame for it to take effect. Events are
 * gathered in lists, which lets a test check their order and number as well as their values.
 */
namespace Engine.Tests.UI;

public sealed class TextInputTests : UiTest
{
    /// <summary>
    /// The centre of the field made by `AddField`: 240 above the middle of the screen, 360 + 240 =
    /// 600. The other spot lies outside the fields and the drop-down used here.
    /// </summary>
    private static readonly Vector2 fieldSpot = new(640, 600);
    private static readonly Vector2 elsewhere = new(100, 100);

    [Fact]
    public void A_field_takes_the_keyboard_on_a_click_and_edits_at_its_caret()
    {
        var (field, label) = AddField();
        List<string> submitted = [], ended = [];
        field.Submitted += submitted.Add;
        field.EditEnded += ended.Add;
        Assert.Equal("say something", label.Text);

        Tap(fieldSpot);
        Assert.True(field.IsFocused);
        Assert.True(Keyboard.WantsText);
        // Traced with the caret as |: "helo|", Left gives "hel|o", "l" gives "hell|o", Right gives
        // "hello|", Backspace gives "hell|" and "p" gives "hellp|", so the caret ends at 5.
        Type("helo");
        Press(Key.Left);
        Type("l");
        Press(Key.Right);
        Press(Key.Backspace);
        Type("p");
        Assert.Equal(("hellp", 5), (field.Text, field.Caret));
        // During editing the label need only start with the text; once editing has ended it must
        // match exactly.
        Assert.StartsWith("hellp", label.Text);

        Press(Key.Enter);
        Assert.Equal(["hellp"], submitted);
        Assert.Equal(["hellp"], ended);
        Assert.False(field.IsFocused);
        Assert.False(Keyboard.WantsText);
        Assert.Equal("hellp", label.Text);

        // Keys that reach no field change nothing.
        Type("zz");
        Press(Key.Backspace);
        Assert.Equal("hellp", field.Text);
    }

    [Fact]
    public void A_press_elsewhere_or_another_field_ends_the_editing_without_submitting()
    {
        var (field, _) = AddField();
        var other = Canvas.AddTextField("Other", "", 30, Color.Black);
        other.Rect.Sized(300, 50).At(0, -300);
        List<string> submitted = [], ended = [];
        field.Submitted += submitted.Add;
        field.EditEnded += ended.Add;

        field.Focus();
        Type("one");
        Tap(elsewhere);
        // The field is focused again without typing, and losing the focus to the other field still
        // reports the unchanged text. That accounts for the second "one".
        field.Focus();
        other.Focus();
        Assert.Equal(["one", "one"], ended);
        Assert.Empty(submitted);
        Assert.True(other.IsFocused);

        // Switching off the focused field's object must also clear the static `Focused`, or it
        // would keep pointing at a field that is no longer active.
        other.Owner.SetActive(false);
        Assert.Null(UiTextField.Focused);
    }

    /// <summary>
    /// A limit of 0 means no limit. A limit of 4 cuts "secret" to "secr" and then drops the "!"
    /// typed after it. A password masks only the label, one asterisk for each character, and leaves
    /// `Text` readable.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "secret!", "secret!")]
    [InlineData(true, 0, "*******", "secret!")]
    [InlineData(false, 4, "secr", "secr")]
    public void A_field_masks_and_limits_what_it_shows(bool _password, int _limit, string _shown, string _text)
    {
        var (field, label) = AddField();
        field.IsPassword = _password;
        field.CharacterLimit = _limit;
        field.Focus();
        Type("secret");
        Type("!");
        field.EndEdit();
        Assert.Equal((_shown, _text), (label.Text, field.Text));
    }

    [Fact]
    public void A_drop_down_opens_over_what_follows_and_a_choice_or_a_press_elsewhere_closes_it()
    {
        var dropdown = Canvas.AddDropdown("Month", Enumerable.Range(1, 12).Select(_month => $"{_month}"), 30, Color.Black);
        dropdown.Rect.Sized(200, 50).At(0, 250);
        var after = Canvas.AddButton("After", null);
        after.Rect.Sized(400, 400);
        List<int> chosen = [];
        dropdown.ValueChanged += chosen.Add;
        // Choices are counted from zero, so 2 selects "3", and the entry "Option-5" below reports
        // 4.
        dropdown.SetWithoutNotify(2);
        Assert.Equal(("3", "3"), (dropdown.ValueText, dropdown.Label!.Text));

        Tap(new Vector2(640, 610));
        Assert.True(dropdown.IsOpen);
        // The list is the canvas's last child, after the "After" button, which puts it in front of
        // that button where they overlap.
        var list = Canvas.Owner.Children.Last();
        Assert.Equal("Month-List", list.Name);
        var five = list.Find("Option-5")!;
        Tap(Pointers.Current.Aim(five)!.Value);
        Assert.Equal([4], chosen);
        Assert.Equal(("5", false), (dropdown.Label.Text, dropdown.IsOpen));

        Tap(new Vector2(640, 610));
        Tap(elsewhere);
        Assert.False(dropdown.IsOpen);
        // An index past the end falls back to the last option. `chosen` still holds only the 4, so
        // neither this call nor `SetWithoutNotify` raises `ValueChanged`.
        dropdown.SetOptions(["a", "b"], 7);
        Assert.Equal("b", dropdown.ValueText);
        Assert.Equal([4], chosen);
    }

    [Fact]
    public void The_clipboard_keeps_text_without_a_system_one_and_hands_it_to_one()
    {
        Clipboard.Text = "copied";
        Assert.Equal("copied", Clipboard.Text);

        var system = new SystemClipboard();
        Stage.Open(new Host { DataFolder = Folder.Path, Clipboard = system });
        Clipboard.Text = "shared";
        Assert.Equal("shared", system.Text);
        // Changed behind the back of `Clipboard`, to prove that reading asks the host's clipboard
        // instead of returning the text last set.
        system.Text = "from outside";
        Assert.Equal("from outside", Clipboard.Text);
    }

    [Fact]
    public void A_fault_reaches_the_log_hook_with_where_it_was_thrown()
    {
        List<LogMessage> captured = [];
        Log.Captured += captured.Add;
        try
        {
            Log.Warning("careful");
            Log.Exception(Throw(), "Toy");
            Errors.Clear();
        }
        finally
        {
            // `Captured` is a static event, so a handler left on it would go on collecting
            // messages from later tests.
            Log.Captured -= captured.Add;
        }

        Assert.Equal(2, captured.Count);
        Assert.Equal(new LogMessage(LogLevel.Warning, "careful", "", false), captured[0]);
        var fault = captured[1];
        Assert.Equal((LogLevel.Error, "Toy: InvalidOperationException: broken", true), (fault.Level, fault.Text, fault.IsException));
        Assert.Contains(nameof(Throw), fault.StackTrace);
        Assert.EndsWith("\n", fault.StackTrace);
    }

    /// <summary>
    /// The exception has to be thrown and caught, because .NET fills in the stack trace only on
    /// throwing; one merely constructed would have none for the log to pass on.
    /// </summary>
    private static Exception Throw()
    {
        try
        {
            throw new InvalidOperationException("broken");
        }
        catch (InvalidOperationException error)
        {
            return error;
        }
    }

    private (UiTextField Field, UiText Label) AddField()
    {
        var field = Canvas.AddTextField("Field", "say something", 30, Color.Black);
        field.Rect.Sized(300, 50).At(0, 240);
        return (field, field.Label!);
    }

    private static void Type(string _text)
    {
        Keyboard.Type(_text);
        Frames(1);
    }

    private static void Press(Key _key)
    {
        Keyboard.Press(_key);
        Frames(1);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string? Text { get; set; }
    }
}
