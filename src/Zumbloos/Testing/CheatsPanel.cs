/*
 * Builds a panel of buttons that run debug commands, grouped by command type. Init keeps the
 * commands marked for the panel, creates the sections, fills them in order of priority and then
 * flips the visibility. The sections have to exist before SpawnButtons, which looks them up by
 * type. ToggleVisibility switches the panel and the room's input in opposite directions.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Testing;

/// <summary>The tester commands as buttons, in one titled section per kind. While it is open the room ignores touches.</summary>
public sealed class CheatsPanel : Component
{
    public required SceneObject root;
    public required Func<UiRect, CheatsButton> buttonPrefab;
    public required Func<UiRect, CheatSection> cheatSectionPrefab;
    public required UiRect contentParent;

    private readonly Dictionary<ZumbloosDebugCommand.DebugCommandType, CheatSection> cheatSections = [];

    public IReadOnlyDictionary<ZumbloosDebugCommand.DebugCommandType, CheatSection> Sections => cheatSections;
    public bool IsShown => root.IsActive;

    public void Init(IReadOnlyDictionary<string, (ZumbloosDebugCommand Record, Action<string> Handler)> _commands)
    {
        var kept = _commands.Values.Where(static _pair => _pair.Record.ShowInPanel).ToList();
        // Sections follow the order of the enum's values, and a type with no kept command gets
        // none, so the panel has no empty titles.
        CreateSections([.. Enum.GetValues<ZumbloosDebugCommand.DebugCommandType>().Where(_type => kept.Exists(_pair => _pair.Record.Type == _type))]);
        SpawnButtons(kept);
        // Flips the state and does not set it: a root that starts active ends up hidden with input
        // on, and an inactive one opens.
        ToggleVisibility();
    }

    public void CreateSections(IReadOnlyList<ZumbloosDebugCommand.DebugCommandType> _types)
    {
        foreach (var type in _types)
        {
            var section = cheatSectionPrefab(contentParent);
            section.SetTitle($"{type}");
            // A second section for the same type takes the place of the first here, and later
            // buttons go to the new one.
            cheatSections[type] = section;
        }
    }

    public void SpawnButtons(IEnumerable<(ZumbloosDebugCommand Record, Action<string> Handler)> _pairs)
    {
        // OrderBy keeps the given order among equal priorities.
        foreach (var pair in _pairs.OrderBy(static _pair => _pair.Record.Priority))
        {
            // The lookup throws if the command's type has no section yet.
            buttonPrefab(cheatSections[pair.Record.Type].ContentParent).Init(pair);
        }
    }

    public void ToggleVisibility()
    {
        // The state before the flip, so true means that the panel is closing and input comes back
        // on.
        var shown = root.IsActive;
        InputManager.ToggleState(shown);
        // Only on closing, so that the camera does not carry on from a touch it still holds.
        // Without an input manager or camera movement the step is skipped.
        if (shown && Stage.Current.Find<InputManager>()?.CameraMovement is { } camera) camera.ClearTouch();
        root.SetActive(!shown);
    }
}

/// <summary>One kind of command: a title over its buttons.</summary>
public sealed class CheatSection : Component
{
    public required UiText title;
    public required UiRect contentParent;

    public UiRect ContentParent => contentParent;

    public void SetTitle(string _title) => title.Text = _title;
}

/// <summary>Runs its command with the bare word, as if typed without parameters.</summary>
public sealed class CheatsButton : Component
{
    public required UiText text;
    public required UiButton button;

    public (ZumbloosDebugCommand Record, Action<string> Handler) data;

    /// <summary>
    /// Makes the label only: "add_item" reads "ADD ITEM", while the handler still receives the
    /// command as it is written in the record.
    /// </summary>
    public static string FormatName(string _command) => _command.Replace('_', ' ').ToUpperInvariant();

    public void Init((ZumbloosDebugCommand Record, Action<string> Handler) _data)
    {
        data = _data;
        text.Text = FormatName(_data.Record.Command);
        Owner.Name = _data.Record.Command;
        button.OnClick(CallCommand);
    }

    /// <summary>
    /// The handler gets the command word itself as its whole input, so a command that takes
    /// parameters has to cope without them.
    /// </summary>
    public void CallCommand() => data.Handler(data.Record.Command);
}
