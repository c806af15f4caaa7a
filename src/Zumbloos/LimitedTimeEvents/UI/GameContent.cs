/*
 * Lets the player choose which events are switched on, from the gear in the start menu down to the
 * saved data. GameContentPopupHandler opens the popup with entries that GameContentHandler has
 * just reloaded from the save, and GameContentPopup spreads them over its rows. A moved toggle
 * changes its ContentEntryData in memory and nothing more. OK writes the changed entries and
 * closes the popup; closing any other way saves nothing, and the next opening reloads the saved
 * choices. The entries are shared objects, so rows and handler see the same state.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;

namespace Zumbloos.LTE.UI;

/// <summary>One event's line in the content toggles: its picture, title and switch, and whether it runs now.</summary>
public sealed class ContentEntryData(Sprite? _icon, string _title, bool _isEnabled, LimitedTimeEventsType _eventType)
{
    /// <summary>
    /// The last state known to be saved, against which HasChanged compares. It moves when the entry
    /// is reloaded or its change is collected for saving, not when the toggle moves.
    /// </summary>
    private bool initialState = _isEnabled;

    public Sprite? Icon { get; } = _icon;
    public string Title { get; } = _title;
    public bool IsEnabled { get; private set; } = _isEnabled;
    /// <summary>
    /// Marks the event that runs now, whatever its switch says; GetData sets it anew at each
    /// opening.
    /// </summary>
    public bool IsActive { get; private set; }
    public LimitedTimeEventsType EventType { get; } = _eventType;
    public bool HasChanged => IsEnabled != initialState;

    public void SetEnabled(bool _isEnabled) => IsEnabled = _isEnabled;

    public void SetActive(bool _isActive) => IsActive = _isActive;

    public void ResetChanged() => initialState = IsEnabled;

    /// <summary>Starts again from what is saved.</summary>
    public void Reload(bool _isEnabled) => initialState = IsEnabled = _isEnabled;
}

/// <summary>The events the player may switch on or off, and the choices saved per kind of event; a kind never saved is on.</summary>
public sealed class GameContentHandler
{
    private static GameContentHandler? shared;

    private readonly List<ContentEntryData> entries;

    /// <summary>
    /// Makes one entry for each pair, in the order the dictionary gives them, which is also the
    /// order of the rows. The list is not rebuilt later; GetData just refreshes the entries in it.
    /// </summary>
    public GameContentHandler(IReadOnlyDictionary<LimitedTimeEventsType, EventDataHolderBase> _eventsData) => entries =
        [.. _eventsData.Select(static _pair => new ContentEntryData(_pair.Value.icon, _pair.Value.eventTitle, IsSavedEnabled(_pair.Key), _pair.Key))];

    /// <summary>
    /// Created on first use and kept, so the events data has to be ready in the manager by then.
    /// </summary>
    public static GameContentHandler Instance => shared ??= new GameContentHandler(LimitedTimeEventsManager.Instance.GetEventsData());

    public IReadOnlyList<ContentEntryData> Entries => entries;

    /// <summary>The entries as saved, the running event marked.</summary>
    public IReadOnlyList<ContentEntryData> GetData()
    {
        // Without a manager the active type is None, so no entry of an actual event is marked as
        // running.
        var active = LimitedTimeEventsManager.Exists ? LimitedTimeEventsManager.Instance.ActiveEventType : LimitedTimeEventsType.None;
        foreach (var entry in entries)
        {
            entry.SetActive(entry.EventType == active);
            // Overwrites any switch that was moved but not confirmed with OK, and brings the
            // comparison state along, so a freshly opened popup has no changes.
            entry.Reload(IsSavedEnabled(entry.EventType));
        }

        return entries;
    }

    /// <summary>Saves the switches that were moved; one moved there and back is no change.</summary>
    public void UpdateContentStates()
    {
        List<(LimitedTimeEventsType, bool)> changes = [];
        // The filter tests an entry when the loop reaches it, so resetting the current one does
        // not disturb those still to come.
        foreach (var entry in entries.Where(static _entry => _entry.HasChanged))
        {
            changes.Add((entry.EventType, entry.IsEnabled));
            // From here this state counts as saved, so pressing OK again without moving the switch
            // does not send it a second time.
            entry.ResetChanged();
        }

        // All changes go in one call, and none is made when nothing changed.
        if (changes.Count > 0) PlayerSavedDataModule.GameContent.ChangeContentState(changes);
    }

    private static bool IsSavedEnabled(LimitedTimeEventsType _type) => PlayerSavedDataModule.GameContent.IsLimitedTimeEventContentEnabled(_type);
}

/// <summary>A row of the content toggles: the event's picture, its title and its switch.</summary>
public sealed class ContentEntry : Component
{
    public required UiToggle toggle;
    public required UiImage contentIcon;
    public required UiText contentName;
    public UiButton? moreInfoButton;

    /// <summary>
    /// Null until the row is first filled. Rows are reused, so it can point to another event after
    /// the popup is filled again.
    /// </summary>
    public ContentEntryData? Data { get; private set; }

    public static ContentEntry Build(UiRect _parent, string _name)
    {
        var row = _parent.AddImage(_name, UiKit.Piece("plate", UiColors.Cream)).Sliced().Sized(1000, 190);
        var icon = row.AddImage("Icon").Sized(150).Anchored(Anchor.Left, 110, 0);
        icon.PreserveAspect = true;
        var title = row.AddLabel("Title", "", 70, UiColors.Purple).Sized(560, 120).Anchored(Anchor.Left, 480, 0);
        title.ShrinkToFit = true;
        var toggle = row.AddToggle($"{_name}Toggle", UiIcon.Tick, UiColors.Green, 150).Anchored(Anchor.Right, -110, 0);
        return row.Owner.Add(new ContentEntry { toggle = toggle, contentIcon = icon, contentName = title });
    }

    public void SetData(ContentEntryData _data)
    {
        Data = _data;
        // Set without notifying, because filling a row is not the player's choice: a notification
        // would run OnToggled, with its click sound.
        toggle.SetWithoutNotify(_data.IsEnabled);
        contentIcon.Sprite = _data.Icon;
        contentName.Text = _data.Title;
    }

    protected override void OnEnable() => toggle.ValueChanged += OnToggled;

    protected override void OnDisable() => toggle.ValueChanged -= OnToggled;

    private void OnToggled(bool _isOn)
    {
        UiKit.PlayClick();
        // Changes the entry in memory only. The save is written on OK, and a row without data
        // ignores the toggle.
        Data?.SetEnabled(_isOn);
    }
}

/// <summary>The popup of the content toggles: the running event's row on top, a row for each other event, and OK.</summary>
public sealed class GameContentPopup : PopupBase
{
    public required ContentEntry activeEventEntry;
    public required UiButton okButton;
    public required UiRect rowsParent;

    /// <summary>
    /// Rows built so far, kept between openings. The list grows when more are needed and does not
    /// shrink; spare rows are hidden.
    /// </summary>
    private readonly List<ContentEntry> eventEntries = [];

    public event Action? OkClicked;

    public IReadOnlyList<ContentEntry> EventEntries => eventEntries;

    public static GameContentPopup Build(UiRect _parent)
    {
        var root = _parent.AddRect("GameContentPopup").Stretched();
        root.AddImage("Dim").Tinted(UiColors.Ink.WithAlpha(0.45f)).Blocking().Stretched();
        var frame = root.AddPopupFrame("Window", 1240, 1160, UiColors.Lilac);
        frame.Panel.AddRibbon(760, UiColors.Purple).Anchored(Anchor.Top, 0, -20).AddIcon(UiIcon.Star, 110).At(0, 8);

        // The running event's row stays on top; the other events' rows, more than the window holds, scroll below it.
        var active = ContentEntry.Build(frame.Panel.Rect, "ActiveEventEntry");
        active.Owner.Rect().At(0, 305);
        active.Owner.Get<UiImage>()!.Tinted(UiColors.Yellow);
        var scroll = frame.Panel.AddScrollView("Rows", new ScrollView { Edges = ScrollEdges.Elastic }, true).Sized(1040, 540).At(0, -90);
        var rows = scroll.Content;
        rows.Owner.Add(new ColumnLayout { Spacing = 30, Alignment = Anchor.Top });
        rows.Owner.Add(new SizeFitter { FitHeight = true });
        var ok = frame.Root.AddPillButton("ContentOkButton", UiIcon.Tick, UiColors.Green, null, 420, 220).Anchored(Anchor.Bottom, 0, 30);
        var popup = root.Owner.Add(new GameContentPopup { activeEventEntry = active, okButton = ok, rowsParent = rows, closeButton = frame.CloseButton });
        // Starts closed; OpenPopup fills the rows and then shows it.
        root.Owner.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Puts the running event in the fixed top row and the others in the scrolling rows, in list
    /// order. With four entries of which the second runs, entries one, three and four take rows 0,
    /// 1 and 2.
    /// </summary>
    public void SetData(IReadOnlyList<ContentEntryData> _entries)
    {
        // Hidden first, so the top row stays away when no entry is active.
        activeEventEntry.Owner.SetActive(false);
        var index = 0;
        foreach (var entry in _entries)
        {
            if (entry.IsActive)
            {
                activeEventEntry.SetData(entry);
                activeEventEntry.Owner.SetActive(true);
                continue;
            }

            while (eventEntries.Count <= index) eventEntries.Add(ContentEntry.Build(rowsParent, $"EventEntry{eventEntries.Count}"));
            eventEntries[index].SetData(entry);
            eventEntries[index].Owner.SetActive(true);
            // Counts the scrolling rows alone; the running event skips this through continue and
            // leaves no gap among them.
            index++;
        }

        // Hides rows left from a longer list: with five built and three used, rows 3 and 4 go.
        for (var spare = index; spare < eventEntries.Count; spare++) eventEntries[spare].Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        okButton.Clicked += RaiseOk;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        okButton.Clicked -= RaiseOk;
    }

    private void RaiseOk() => OkClicked?.Invoke();
}

/// <summary>
/// The parents' corner of the start menu: a small plain gear beside the privacy buttons opens a cream panel with the content button,
/// which opens the content toggles. A tap outside the panel, or on the gear again, closes it.
/// </summary>
public sealed class GameContentPopupHandler : Component
{
    public required UiButton menuButton;
    public required UiRect panel;
    public required UiButton outside;
    public required UiButton button;
    public required GameContentPopup popup;

    public bool IsPanelOpen => panel.Owner.IsActive;

    public static GameContentPopupHandler Build(UiRect _safeArea, UiRect _popupsParent)
    {
        var outside = _safeArea.AddButton("ParentsMenuOutside").Stretched();
        outside.Owner.Get<UiImage>()?.Tinted(Color.Clear);
        outside.Owner.SetActive(false);
        var gear = _safeArea.AddRoundButton("ParentsMenuButton", UiIcon.Settings, UiColors.Lilac, 150).Anchored(Anchor.TopLeft, 425, -105);
        var panel = _safeArea.AddImage("ParentsMenu", UiKit.Piece("panel", UiColors.Cream)).Sliced().Sized(300, 280).Anchored(Anchor.TopLeft, 425, -330);
        var content = panel.AddRoundButton("EventContentButton", UiIcon.Star, UiColors.Orange, 170).At(0, 6);
        panel.Owner.SetActive(false);
        return _safeArea.Owner.Add(new GameContentPopupHandler
        {
            menuButton = gear,
            panel = panel.Rect,
            outside = outside,
            button = content,
            popup = GameContentPopup.Build(_popupsParent),
        });
    }

    public void OpenPopup()
    {
        UiKit.PlayClick();
        HidePanel();
        // Filled before it is shown, so the player does not see the rows of the last opening.
        popup.SetData(GameContentHandler.Instance.GetData());
        popup.Owner.SetActive(true);
    }

    public void ClosePopup()
    {
        // HideContentButton also comes here when just the small panel is open, so a popup that is
        // not showing is left alone.
        if (popup.Owner.IsActive) popup.OnClose();
    }

    public void ShowContentButton()
    {
        // The clear, full-size button catches taps beside the panel, which is how such a tap
        // closes it.
        outside.Owner.SetActive(true);
        panel.Owner.SetActive(true);
        // The pop-in has to start from zero, as an earlier opening leaves the scale at or on its
        // way to 1.
        panel.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(panel, 1, 0.25f).Ease(Ease.OutBack);
    }

    public void HideContentButton()
    {
        ClosePopup();
        HidePanel();
    }

    /// <summary>
    /// Runs on OK. Saving comes before closing, while the entries still hold the player's switches.
    /// </summary>
    public void SaveStatesAndToggleContent()
    {
        GameContentHandler.Instance.UpdateContentStates();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        ClosePopup();
    }

    /// <summary>
    /// Each subscription here has its match in OnDisable; a new one needs both, or it would pile up
    /// each time the object is enabled again.
    /// </summary>
    protected override void OnEnable()
    {
        menuButton.Clicked += ToggleMenu;
        outside.Clicked += HideContentButton;
        button.Clicked += OpenPopup;
        popup.OkClicked += SaveStatesAndToggleContent;
    }

    protected override void OnDisable()
    {
        menuButton.Clicked -= ToggleMenu;
        outside.Clicked -= HideContentButton;
        button.Clicked -= OpenPopup;
        popup.OkClicked -= SaveStatesAndToggleContent;
    }

    private void ToggleMenu()
    {
        UiKit.PlayClick();
        if (IsPanelOpen) HideContentButton();
        else ShowContentButton();
    }

    private void HidePanel()
    {
        // Stops a pop-in that is still running, so it does not go on scaling a hidden panel or
        // meet the tween of the next opening.
        Tween.Cancel(panel);
        panel.Owner.SetActive(false);
        outside.Owner.SetActive(false);
    }
}
