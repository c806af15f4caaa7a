using System.Globalization;
using Orvanta.SavedDataManager;

namespace Orvanta.Utils.Debug.Console;

/// <summary>The snapshots of one storage place: listed, sorted, made, loaded and deleted, with the controller's status line.</summary>
public sealed class ContentSavedData : Component
{
    public enum SortByParameter
    {
        Name = 0,
        Date = 1,
    }

    public enum SortByOrder
    {
        ASC = 0,
        DSC = 1,
    }

    public required SnapshotStorageType storage_type;
    public required Func<UiRect, SavedDataSnapshotEntry> rowTemplate;
    public required ConfirmationDialogPopup popup;
    public required UiText info_text;
    public required UiRect snapshots_group;
    public required CreateSnapshotPopup create_snapshot_popup;
    public required UiDropdown sort_parameter_dropdown;
    public required UiDropdown sort_order_dropdown;
    public required UiButton refresh_entries_button;
    public LoginForm? login_screen;

    private readonly List<SavedDataSnapshotEntry> entries = [];
    private bool created;

    public IReadOnlyList<SavedDataSnapshotEntry> Entries => entries;

    public ConfirmationDialogPopup GetPopup() => popup;

    public void SetInfoText(GameSnapshotController.Message _message)
    {
        info_text.Text = _message.text;
        info_text.Color = _message.GetTextColor();
    }

    public void ResetInfoText() => info_text.Text = "";

    public void CreateSnapshotEntries() => GameSnapshotController.GetSnapshots(storage_type, _snapshots =>
    {
        if (!IsAlive) return;

        entries.Clear();
        foreach (var child in snapshots_group.Owner.Children.ToList()) child.Destroy();
        foreach (var snapshot in _snapshots) entries.Add(rowTemplate(snapshots_group).Init(this, snapshot));
        Sort();
    });

    public void OnSaveSnapshot(string _name)
    {
        ResetInfoText();
        GameSnapshotController.CreateSnapshot(_name.Trim(), storage_type);
        if (storage_type == SnapshotStorageType.Online) CallLater(1, CreateSnapshotEntries, true);
        else CreateSnapshotEntries();
    }

    public void OnResetClicked()
    {
        ResetInfoText();
        GameSnapshotController.ResetSavedData();
    }

    public void OnRefreshEntriesClicked()
    {
        ResetInfoText();
        CreateSnapshotEntries();
    }

    public void Sort()
    {
        var descending = sort_order_dropdown.Value == (int)SortByOrder.DSC;
        Comparison<SavedDataSnapshotEntry>? compare = sort_parameter_dropdown.Value switch
        {
            (int)SortByParameter.Name => static (_a, _b) => string.Compare(_a.GetSnapshot()?.name, _b.GetSnapshot()?.name, StringComparison.CurrentCulture),
            (int)SortByParameter.Date => static (_a, _b) => Nullable.Compare(_a.GetSnapshot()?.creation_date, _b.GetSnapshot()?.creation_date),
            _ => null,
        };
        if (compare is not null)
        {
            var sorted = descending ? entries.OrderByDescending(static _entry => _entry, Comparer<SavedDataSnapshotEntry>.Create(compare))
                : entries.OrderBy(static _entry => _entry, Comparer<SavedDataSnapshotEntry>.Create(compare));
            var list = sorted.ToList();
            entries.Clear();
            entries.AddRange(list);
        }

        for (var i = 0; i < entries.Count; i++) entries[i].Owner.SiblingIndex = i;
    }

    protected override void OnCreate()
    {
        created = true;
        sort_parameter_dropdown.SetOptions(Enum.GetNames<SortByParameter>(), (int)SortByParameter.Date);
        sort_order_dropdown.SetOptions(Enum.GetNames<SortByOrder>(), (int)SortByOrder.DSC);
        refresh_entries_button.Clicked += OnRefreshEntriesClicked;
        if (storage_type != SnapshotStorageType.Online || login_screen is null) return;

        login_screen.Show();
        GameSnapshotController.FailedCommunicatingWithServerEvent += OnFailedCommunicating;
        login_screen.LoggedInEvent += CreateSnapshotEntries;
    }

    protected override void OnEnable()
    {
        if (!created) return;

        sort_parameter_dropdown.ValueChanged += OnSortChanged;
        sort_order_dropdown.ValueChanged += OnSortChanged;
        create_snapshot_popup.ConfirmedEvent += OnSaveSnapshot;
        GameSnapshotController.MessageEvent += SetInfoText;
        GameSnapshotController.OnSnapshotDeletedEvent += OnSnapshotDeleted;
        if (storage_type == SnapshotStorageType.Local || GameSnapshotController.HasSessionToken) CreateSnapshotEntries();
    }

    protected override void OnDisable()
    {
        entries.Clear();
        foreach (var child in snapshots_group.Owner.Children.ToList()) child.Destroy();
        sort_parameter_dropdown.ValueChanged -= OnSortChanged;
        sort_order_dropdown.ValueChanged -= OnSortChanged;
        create_snapshot_popup.ConfirmedEvent -= OnSaveSnapshot;
        GameSnapshotController.MessageEvent -= SetInfoText;
        GameSnapshotController.OnSnapshotDeletedEvent -= OnSnapshotDeleted;
    }

    protected override void OnDestroy()
    {
        GameSnapshotController.FailedCommunicatingWithServerEvent -= OnFailedCommunicating;
        if (login_screen is not null) login_screen.LoggedInEvent -= CreateSnapshotEntries;
    }

    private void OnSortChanged(int _value) => Sort();

    private void OnFailedCommunicating() =>
        SetInfoText(new GameSnapshotController.Message("Failed communicating with server.", GameSnapshotController.Message.Type.Error));

    private void OnSnapshotDeleted(GameSnapshot _snapshot)
    {
        if (_snapshot.storage_type != storage_type) return;

        SetInfoText(new GameSnapshotController.Message($"Deleted '{_snapshot.name}' snapshot", GameSnapshotController.Message.Type.Success));
        CreateSnapshotEntries();
    }
}

/// <summary>One snapshot: its date and name, and its load and delete buttons.</summary>
public sealed class SavedDataSnapshotEntry : Component
{
    public required UiText label;

    private ContentSavedData? content;
    private GameSnapshot? snapshot;

    public static string GetFormattedLabel(GameSnapshot? _snapshot) => _snapshot is null
        ? "Failed loading entry. Provided snapshot data is null."
        : _snapshot.creation_date.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " "
          + _snapshot.name.Trim(Path.DirectorySeparatorChar);

    public GameSnapshot? GetSnapshot() => snapshot;

    public SavedDataSnapshotEntry Init(ContentSavedData _content, GameSnapshot? _snapshot)
    {
        (content, snapshot) = (_content, _snapshot);
        label.Text = GetFormattedLabel(_snapshot);
        Owner.Name = _snapshot?.name ?? "Snapshot";
        return this;
    }

    public void OnClickLoad()
    {
        if (snapshot is not null) GameSnapshotController.Load(snapshot);
    }

    public void OnClickDelete()
    {
        if (snapshot is not { } chosen || content is null) return;

        content.GetPopup().Present($"Delete '{chosen.name}' snapshot?", "Cancel", "Delete", null, () => GameSnapshotController.RemoveSnapshot(chosen));
    }
}

/// <summary>Asks for a snapshot's name; a name the platform cannot use for a folder cannot be confirmed.</summary>
public sealed class CreateSnapshotPopup : Component
{
    public static readonly char[] invalid_chars = [.. Path.GetInvalidFileNameChars(), '\\'];

    public required UiButton cancel_button;
    public required UiButton confirm_button;
    public required UiTextField input_field;

    public string input_text { get; private set; } = "";

    public event Action<string>? ConfirmedEvent;
    public event Action? CanceledEvent;

    public static bool ValidateInput(string? _text) => !string.IsNullOrWhiteSpace(_text) && _text.IndexOfAny(invalid_chars) < 0;

    public void Show()
    {
        input_field.Text = input_text = "";
        confirm_button.Interactable = false;
        Owner.SetActive(true);
        input_field.Focus();
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        cancel_button.Clicked += () =>
        {
            CanceledEvent?.Invoke();
            Hide();
        };
        confirm_button.Clicked += () =>
        {
            if (!ValidateInput(input_text)) return;

            ConfirmedEvent?.Invoke(input_text);
            Hide();
        };
        input_field.ValueChanged += _text =>
        {
            input_text = _text;
            confirm_button.Interactable = ValidateInput(_text);
        };
    }
}

/// <summary>The tester's name and password for the snapshot service; the password lives only in its masked field.</summary>
public sealed class LoginForm : Component
{
    public required UiTextField username_input;
    public required UiTextField password_input;
    public required UiButton login_button;
    public required UiText info_message;

    private bool listening;

    public event Action? LoggedInEvent;

    public static bool ValidateInput(string? _username, string? _password) =>
        !string.IsNullOrWhiteSpace(_username) && !string.IsNullOrWhiteSpace(_password);

    public void Show(GameSnapshotController.Message? _message = null)
    {
        Owner.SetActive(true);
        Listen();
        if (_message is { } message) SetInfoText(message);
    }

    public void SetInfoText(GameSnapshotController.Message _message) => SetInfoText(_message.text, _message.type);

    public void SetInfoText(string _text, GameSnapshotController.Message.Type _type)
    {
        info_message.Text = _text;
        info_message.Color = new GameSnapshotController.Message(_text, _type).GetTextColor();
    }

    public void Submit()
    {
        var (username, password) = (username_input.Text, password_input.Text);
        SetInfoText("Authenticating...", GameSnapshotController.Message.Type.Info);
        if (!ValidateInput(username, password))
        {
            SetInfoText("Username/password cannot be empty.", GameSnapshotController.Message.Type.Error);
            return;
        }

        GameSnapshotController.Authenticate(username, password, _answer =>
        {
            if (!IsAlive) return;

            switch (_answer?.status)
            {
                case null:
                    SetInfoText("Failed communicating with server.", GameSnapshotController.Message.Type.Error);
                    break;
                case ResponseCodes.STATUS_SUCCESS:
                    SetInfoText("Authenticated successfully.", GameSnapshotController.Message.Type.Success);
                    LoggedInEvent?.Invoke();
                    CallLater(0.5f, () => Owner.SetActive(false), true);
                    break;
                case ResponseCodes.STATUS_FAILED:
                    SetInfoText("Authentication failed.", GameSnapshotController.Message.Type.Error);
                    username_input.Text = password_input.Text = "";
                    break;
                default:
                    SetInfoText("Unhandled response from server.", GameSnapshotController.Message.Type.Error);
                    OrvaLogger.LogWarning("Unhandled login response with status: " + _answer.status);
                    break;
            }
        });
    }

    protected override void OnCreate() => login_button.Clicked += Submit;

    protected override void OnEnable() => Clear();

    protected override void OnDisable() => Clear();

    /// <summary>An expired login is heard for the form's whole life, hidden or not, so that the form comes back.</summary>
    protected override void OnDestroy()
    {
        if (listening) GameSnapshotController.NotAuthenticatedActionEvent -= OnNotAuthenticated;
    }

    private void Listen()
    {
        if (listening) return;

        listening = true;
        GameSnapshotController.NotAuthenticatedActionEvent += OnNotAuthenticated;
    }

    private void OnNotAuthenticated(GameSnapshotController.Message _message)
    {
        if (IsAlive) Show(_message);
    }

    private void Clear()
    {
        username_input.Text = password_input.Text = "";
        info_message.Text = "";
        info_message.Color = ConsoleLook.White;
    }
}
