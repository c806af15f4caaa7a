using Orvanta.SavedDataManager;

namespace Orvanta.Utils.Debug.Console;

/// <summary>The Saved Data tab: a local view, and an online one with its login form when a snapshot service is set.</summary>
public static class SavedDataTemplate
{
    private const float BAR = 36;

    public static SceneObject Build()
    {
        var tab = ConsoleLook.NewTab("Tab");
        var views = tab.AddRow("Views", 8).Along(Anchor.Top, BAR);
        views.Alignment = Anchor.Left;
        views.Padding = new Padding(8, 8, 0, 0);
        var dialog = BuildDialog(tab);
        var local = BuildView(tab, SnapshotStorageType.Local, dialog);
        var localButton = ConsoleLook.Button(views, "Local", "Local", 100);
        localButton.Clicked += () => Choose(local.Owner, tab);
        if (GameSnapshotController.IsOnlineAvailable)
        {
            var online = BuildView(tab, SnapshotStorageType.Online, dialog);
            online.Owner.SetActive(false);
            ConsoleLook.Button(views, "Online", "Online", 100).Clicked += () => Choose(online.Owner, tab);
        }

        // The dialog stands over both views.
        dialog.Owner.SiblingIndex = tab.Owner.Children.Count - 1;
        return tab.Owner;
    }

    private static void Choose(SceneObject _view, UiRect _tab)
    {
        foreach (var child in _tab.Owner.Children)
        {
            if (child.Get<ContentSavedData>() is not null) child.SetActive(child == _view);
        }
    }

    private static ContentSavedData BuildView(UiRect _tab, SnapshotStorageType _type, ConfirmationDialogPopup _dialog)
    {
        var view = _tab.AddRect(_type.ToString()).Stretched(0, 0, BAR + 4, 0);
        var bar = view.AddRow("Toolbar", 8).Along(Anchor.Top, BAR);
        bar.Alignment = Anchor.Left;
        bar.Padding = new Padding(8, 8, 0, 0);
        var create = ConsoleLook.Button(bar, "create_snapshot_button", "Create snapshot", 150);
        var reset = ConsoleLook.Button(bar, nameof(ContentSavedData.OnResetClicked), "Reset saved data", 150);
        var refresh = ConsoleLook.Button(bar, "refresh_entries_button", "Refresh", 90);
        var parameter = ConsoleLook.Dropdown(bar, "sort_parameter_dropdown", ["Name", "Date"], 90);
        var order = ConsoleLook.Dropdown(bar, "sort_order_dropdown", ["ASC", "DSC"], 80);
        var info = ConsoleLook.Label(view, "info_text", "", ConsoleLook.FONT).Along(Anchor.Bottom, 30).At(12, 4);

        var scroll = view.AddScrollView("Scroll").Stretched(8, 8, BAR + 4, 40);
        scroll.AddImage("Back").Stretched().Tinted(ConsoleLook.RowAlternate).Owner.SiblingIndex = 0;
        scroll.Content.Owner.Add(new ColumnLayout { Spacing = 2, Alignment = Anchor.TopLeft });
        scroll.Content.Owner.Add(new SizeFitter { FitHeight = true });

        var prompt = BuildPrompt(view);
        var login = _type == SnapshotStorageType.Online ? BuildLogin(view) : null;
        var content = view.Owner.Add(new ContentSavedData
        {
            storage_type = _type,
            rowTemplate = BuildRow,
            popup = _dialog,
            info_text = info,
            snapshots_group = scroll.Content,
            create_snapshot_popup = prompt,
            sort_parameter_dropdown = parameter,
            sort_order_dropdown = order,
            refresh_entries_button = refresh,
            login_screen = login,
        });
        create.Clicked += prompt.Show;
        reset.Clicked += content.OnResetClicked;
        return content;
    }

    private static SavedDataSnapshotEntry BuildRow(UiRect _parent)
    {
        var row = _parent.AddImage("Snapshot").Tinted(ConsoleLook.Row).Sized(_parent.Size.X > 0 ? _parent.Size.X : 1200, 34);
        var label = ConsoleLook.Label(row, "label", "").Stretched(10, 230, 0, 0);
        var load = ConsoleLook.Button(row, nameof(SavedDataSnapshotEntry.OnClickLoad), "Load", 100).Pivoted(1, 0.5f).Anchored(Anchor.Right, -118, 0);
        var delete = ConsoleLook.Button(row, nameof(SavedDataSnapshotEntry.OnClickDelete), "Delete", 100).Pivoted(1, 0.5f).Anchored(Anchor.Right, -8, 0);
        var entry = row.Owner.Add(new SavedDataSnapshotEntry { label = label });
        load.Clicked += entry.OnClickLoad;
        delete.Clicked += entry.OnClickDelete;
        return entry;
    }

    private static CreateSnapshotPopup BuildPrompt(UiRect _view)
    {
        var card = _view.AddImage("CreateSnapshotPopup").Tinted(ConsoleLook.Bar).Blocking().Sized(420, 130);
        ConsoleLook.Label(card, "Title", "Snapshot name", ConsoleLook.FONT, TextAlign.Center).Along(Anchor.Top, 34);
        var field = ConsoleLook.TextField(card, "input_field", "name", 380).At(0, 6);
        var cancel = ConsoleLook.Button(card, "cancel_button", "Cancel", 120).Anchored(Anchor.Bottom, -70, 24);
        var confirm = ConsoleLook.Button(card, "confirm_button", "Create", 120).Anchored(Anchor.Bottom, 70, 24);
        card.Owner.SetActive(false);
        return card.Owner.Add(new CreateSnapshotPopup { cancel_button = cancel, confirm_button = confirm, input_field = field });
    }

    private static LoginForm BuildLogin(UiRect _view)
    {
        var card = _view.AddImage("LoginForm").Tinted(ConsoleLook.Bar).Blocking().Sized(440, 200);
        ConsoleLook.Label(card, "Title", "Snapshot service", ConsoleLook.FONT, TextAlign.Center).Along(Anchor.Top, 34);
        var user = ConsoleLook.TextField(card, "username_input", "user name", 380).At(0, 40);
        var password = ConsoleLook.TextField(card, "password_input", "password", 380).At(0, 2);
        password.IsPassword = true;
        var login = ConsoleLook.Button(card, "login_button", "Log in", 140).Anchored(Anchor.Bottom, 0, 56);
        var info = ConsoleLook.Label(card, "info_message", "", ConsoleLook.SMALL_FONT, TextAlign.Center).Along(Anchor.Bottom, 30).At(0, 8);
        card.Owner.SetActive(false);
        return card.Owner.Add(new LoginForm { username_input = user, password_input = password, login_button = login, info_message = info });
    }

    private static ConfirmationDialogPopup BuildDialog(UiRect _tab)
    {
        var card = _tab.AddImage("ConfirmationDialogPopup").Tinted(ConsoleLook.Bar).Blocking().Sized(420, 120);
        var label = ConsoleLook.Label(card, "label", "", ConsoleLook.FONT, TextAlign.Center).Along(Anchor.Top, 50);
        var cancel = ConsoleLook.Button(card, "cancel", "Cancel", 120).Anchored(Anchor.Bottom, -70, 24);
        var confirm = ConsoleLook.Button(card, "confirm", "Delete", 120).Anchored(Anchor.Bottom, 70, 24);
        var dialog = card.Owner.Add(new ConfirmationDialogPopup
        {
            label = label,
            cancel_label = ConsoleLook.LabelOf(cancel)!,
            confirm_label = ConsoleLook.LabelOf(confirm)!,
        });
        cancel.Clicked += dialog.Cancel;
        confirm.Clicked += dialog.Confirm;
        card.Owner.SetActive(false);
        return dialog;
    }
}
