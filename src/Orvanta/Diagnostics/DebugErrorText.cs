/*
 * Shows an error line on its own canvas, built on first use and then reused. Show fills and
 * reveals it, and Close hides it without building one.
 */
using Orvanta.Utils.Debug.Console;

namespace Orvanta.Utils.Debug;

/// <summary>A large red line at the bottom of the screen, which only a tester with the console open is ever shown.</summary>
public sealed class DebugErrorText : Component
{
    private static string labelError = "Check console for errors!";
    private static DebugErrorText? instance;

    public required UiText label;

    public static DebugErrorText Instance => instance ??= Build();

    public static void Show(string? _text = null)
    {
        // With the console closed, the text is not even remembered.
        if (!DebugConsole.console_open) return;

        // The text is kept, so a later Show without one repeats the last message.
        Instance.label.Text = labelError = _text ?? labelError;
        Instance.Owner.SetActive(true);
    }

    public static void Close() => instance?.Owner.SetActive(false);

    private static DebugErrorText Build()
    {
        var canvas = UiCanvas.Create(nameof(DebugErrorText), OrvantaTemplate.DEBUG_ORDER);
        var label = canvas.AddText("Label", labelError, 96).Along(Anchor.Bottom, 160).Tinted(new Color(1, 0, 0));
        label.OutlineColor = Color.Black;
        // Hidden before it is spawned, so it stays unseen until Show activates it.
        canvas.Owner.SetActive(false);
        canvas.Owner.Spawn(Orvanta.instance?.Owner);
        return canvas.Owner.Add(new DebugErrorText { label = label });
    }
}
