/*
 * Fills the console's Cheats tab with a hint and one button. Build creates the layout, and the
 * controller then calls Init to connect the click, so the button does nothing before that.
 */
using Orvanta.Utils.Debug.Console;

namespace Zumbloos.Testing;

/// <summary>The console's Cheats tab: a button that builds and opens the cheats panel.</summary>
public sealed class CheatsTab : Component, IConsoleContent
{
    public required UiButton enableButton;

    /// <summary>
    /// Passes an empty line since a click has no typed words; InitCheatPanel ignores its argument.
    /// </summary>
    public void Init(Action<string> _command) => enableButton.OnClick(() => _command(""));

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var column = tab.AddColumn("Column", 10).Stretched(16, 16, 12, 12);
        column.Alignment = Anchor.TopLeft;
        ConsoleLook.Label(column, "Hint", "The game's commands as buttons, by kind. The key button in the corner opens and closes them.").Sized(900, 30);
        var button = ConsoleLook.Button(column, nameof(enableButton), "Show cheats panel", 200);
        return tab.Owner.Add(new CheatsTab { enableButton = button }).Owner;
    }
}
