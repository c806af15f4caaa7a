/*
 * Copies, restores, lists and deletes snapshots of the data folder, on disk or through a web
 * service. The public methods pick the local or online path by storage type. Both ways of
 * restoring follow one order: check the source, Wipe, copy the files in, initialise SavedData,
 * then raise SavedDataReplacedEvent. An online upload first builds a temporary local snapshot and
 * zips it. Online calls go through Send and need session_token, which Authenticate sets; outcomes
 * reach the console through the static events or a callback.
 */
using System.IO.Compression;
using System.Net.Http.Headers;
using Orvanta.Utils;
using Orvanta.Utils.Web;

namespace Orvanta.SavedDataManager;

/// <summary>
/// Keeps and restores whole game states: every file of the data folder but the excluded ones, as a folder of copies or as an
/// archive on the snapshot service. Only the testers' console calls it; everything runs on the main thread.
/// </summary>
public static class GameSnapshotController
{
    /// <summary>
    /// Doubles as an exclusion fragment, which keeps snapshots from containing earlier snapshots
    /// and lets them, and the temporary folders beside them, survive a Wipe.
    /// </summary>
    public const string FOLDER_NAME_GAME_SNAPSHOTS = "game_snapshots";
    public const string CONTENT_TYPE_ZIP = "application/zip";
    public const string CONTENT_TYPE_JSON = "application/json";

    /// <summary>Fragments of a path relative to the data folder, "/" separated, that no snapshot holds and no reset deletes.</summary>
    private static readonly string[] files_exclude_paths =
    [
        FOLDER_NAME_GAME_SNAPSHOTS, "app_config", "cache/", "no_backup/", ".DS_Store", KitSettings.FILE_NAME, "running.lock",
    ];

    private static readonly Message not_authenticated_message = new("Not authenticated", Message.Type.Error);

    public static event Action? FailedCommunicatingWithServerEvent;
    public static event Action<Message>? NotAuthenticatedActionEvent;
    public static event Action<Message>? MessageEvent;
    public static event Action<GameSnapshot>? OnSnapshotDeletedEvent;

    /// <summary>Raised after the saved data was replaced or wiped, so that whatever holds saved values reads them again.</summary>
    public static event Action? SavedDataReplacedEvent;

    /// <summary>
    /// Goes into each query as it stands, directly after the "?", with neither a key nor escaping
    /// added here.
    /// </summary>
    public static string? session_token { get; set; }

    public static bool HasSessionToken => !string.IsNullOrEmpty(session_token);

    /// <summary>The service's base address, or empty when none may be reached: only https, or plain http to this machine.</summary>
    public static string ServiceUrl => AllowedServiceUrl(KitSettings.Current.SnapshotServiceUrl);

    public static bool IsOnlineAvailable => ServiceUrl.Length > 0;

    /// <summary>The address without a final "/", or empty when a password may not travel to it.</summary>
    public static string AllowedServiceUrl(string? _url)
    {
        // Removes every trailing slash, since the endpoint paths below begin with one. Null
        // becomes an empty string and is turned away on the next line.
        var url = (_url ?? "").TrimEnd('/');
        if (url.Length == 0 || !Uri.TryCreate(url, UriKind.Absolute, out var uri)) return "";

        // Plain http passes only for a loopback host such as localhost; the same scheme with
        // another host gives an empty string, which turns IsOnlineAvailable false.
        return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback) ? url : "";
    }

    /// <summary>
    /// With no allowed service these shrink to bare paths, but Send checks IsOnlineAvailable first
    /// and answers with an error instead of sending them.
    /// </summary>
    private static string GET_SESSION_TOKEN_URL => ServiceUrl + "/saved_data_manager/login";
    private static string CREATE_SNAPSHOT_URL => ServiceUrl + "/saved_data_manager/upload";
    private static string GET_SNAPSHOTS_URL => ServiceUrl + "/saved_data_manager/get";
    private static string DELETE_SNAPSHOTS_URL => ServiceUrl + "/saved_data_manager/delete";

    private static string DataFolder => Path.GetFullPath(App.DataFolder);
    private static string snapshots_folder_path => Path.Combine(DataFolder, FOLDER_NAME_GAME_SNAPSHOTS);

    public static void CreateSnapshot(string _name, SnapshotStorageType _type)
    {
        if (_type == SnapshotStorageType.Local) CreateSnapshotLocal(_name);
        else if (_type == SnapshotStorageType.Online) CreateSnapshotOnline(_name);
    }

    public static void Load(GameSnapshot _snapshot)
    {
        if (_snapshot.storage_type == SnapshotStorageType.Local) LoadLocal(_snapshot);
        else if (_snapshot.storage_type == SnapshotStorageType.Online) LoadOnline(_snapshot);
    }

    public static void RemoveSnapshot(GameSnapshot _snapshot)
    {
        if (_snapshot.storage_type == SnapshotStorageType.Local) RemoveLocal(_snapshot);
        else if (_snapshot.storage_type == SnapshotStorageType.Online) RemoveOnline(_snapshot);
    }

    /// <summary>
    /// Local lists arrive before this method returns, online ones when the reply comes. An unknown
    /// type still answers, with an empty list, so a caller waiting for the callback is not left
    /// hanging.
    /// </summary>
    public static void GetSnapshots(SnapshotStorageType _type, Action<IReadOnlyList<GameSnapshot>> _onDone)
    {
        if (_type == SnapshotStorageType.Local) _onDone(GetLocalSnapshots());
        else if (_type == SnapshotStorageType.Online) GetOnlineSnapshots(_onDone);
        else _onDone([]);
    }

    /// <summary>
    /// The event comes last because listeners read their values again when it is raised, which
    /// needs the store initialised after the wipe.
    /// </summary>
    public static void ResetSavedData()
    {
        Wipe();
        Raise(new Message("Saved data resetted", Message.Type.Success));
        SavedData.Init(true);
        SavedDataReplacedEvent?.Invoke();
    }

    /// <summary>Answers the service's reply, or none when no readable reply came.</summary>
    public static void Authenticate(string _login_username, string _login_password, Action<LoginResponse?> _onDone)
    {
        // Escaped because header values cannot carry arbitrary characters: "é" travels as
        // "%C3%A9", and a line break cannot split the header.
        var options = new WebRequestOptions()
            .WithHeader("login-username", Uri.EscapeDataString(_login_username))
            .WithHeader("login-password", Uri.EscapeDataString(_login_password));
        Send(WebRequest.Get(GET_SESSION_TOKEN_URL, null, options), _response =>
        {
            if (!_response.IsSuccess)
            {
                OrvaLogger.LogError(_response.Error);
                FailedCommunicatingWithServerEvent?.Invoke();
                _onDone(null);
                return;
            }

            var answer = Parse<LoginResponse>(_response);
            // A readable reply replaces the token even when its SID is empty, which makes
            // HasSessionToken false. An unreadable one leaves the earlier token in place and
            // answers null.
            if (answer is not null) session_token = answer.SID;
            _onDone(answer);
        });
    }

    /// <summary>The relative path, "/" separated, of every file and folder that a snapshot takes, each folder before its contents.</summary>
    public static List<string> GetCachedFiles()
    {
        // Both the copy and the wipe use this list, so a new exclusion fragment changes what is
        // saved and what is deleted together. It is complete before the caller touches any file.
        var kept = new List<string>();
        Walk(DataFolder, kept);
        return kept;
    }

    /// <summary>
    /// Matches a fragment anywhere in the path, case-sensitively: "app_config" also excludes
    /// "saves/app_config_old". A fragment ending in "/" matches only what lies inside, so "cache"
    /// itself is kept while "cache/a.bin" is not.
    /// </summary>
    public static bool IsExcluded(string _relativePath) =>
        files_exclude_paths.Any(_fragment => _relativePath.Contains(_fragment, StringComparison.Ordinal));

    private static void Walk(string _folder, List<string> _kept)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(_folder))
        {
            var relative = Relative(entry);
            // Skipping here also skips everything beneath an excluded folder, because the
            // recursion below is not reached.
            if (IsExcluded(relative)) continue;

            _kept.Add(relative);
            if (Directory.Exists(entry)) Walk(entry, _kept);
        }
    }

    /// <summary>
    /// The exclusion fragments use "/", so Windows separators must be converted or "cache/" would
    /// not match there.
    /// </summary>
    private static string Relative(string _path) => Path.GetRelativePath(DataFolder, _path).Replace('\\', '/');

    /// <summary>
    /// Accepts a single path segment only. With ".." the target in CreateSnapshotLocal would be the
    /// data folder itself, which that method deletes before moving the new copy into place.
    /// </summary>
    private static bool IsValidName(string? _name) =>
        _name is { Length: > 0 } and not "." and not ".." && _name.IndexOfAny(['/', '\\', Path.DirectorySeparatorChar]) < 0
        && _name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    private static void CreateSnapshotLocal(string? _name)
    {
        if (string.IsNullOrEmpty(_name))
        {
            OrvaLogger.LogWarning("GameSnapshotController::CreateSnapshotLocal Empty game snapshot name provided");
            return;
        }

        if (!IsValidName(_name)) return;

        // The store writes a moment after each change: a copy taken now must hold what the game shows now.
        SavedData.Flush();
        var target = Path.Combine(snapshots_folder_path, _name);
        // The leading dot hides the unfinished copy from GetLocalSnapshots. Building beside the
        // target keeps the final move a rename within one folder.
        var building = Path.Combine(snapshots_folder_path, $".{Guid.NewGuid()}");
        try
        {
            // Also creates the snapshots folder when this is the first snapshot.
            Directory.CreateDirectory(building);
            foreach (var relative in GetCachedFiles())
            {
                var from = Path.Combine(DataFolder, relative);
                var to = Path.Combine(building, relative);
                // Relies on the list naming each folder before its contents, since File.Copy fails
                // when the destination folder is missing.
                if (Directory.Exists(from)) Directory.CreateDirectory(to);
                else File.Copy(from, to, false);
            }

            // Folders whose contents were all excluded, such as "cache", have been copied as empty
            // shells.
            RemoveEmptyFolders(building);

            // The old snapshot goes only once its replacement is whole.
            if (Directory.Exists(target)) Directory.Delete(target, true);
            // Directory.Move throws if the target exists, so the old snapshot has to be deleted
            // first.
            Directory.Move(building, target);
        }
        finally
        {
            // After a successful move this folder is gone and nothing happens; it is still there
            // only when a step above threw, and that exception goes on to the caller.
            if (Directory.Exists(building)) Directory.Delete(building, true);
        }
    }

    private static void RemoveEmptyFolders(string _folder)
    {
        foreach (var child in Directory.GetDirectories(_folder))
        {
            // Children go first, so a folder that held only empty folders is itself empty by the
            // time of the check. The folder passed in at the top is kept.
            RemoveEmptyFolders(child);
            if (!Directory.EnumerateFileSystemEntries(child).Any()) Directory.Delete(child);
        }
    }

    /// <summary>
    /// Deletes files only and leaves the folders standing; excluded files stay too. The store is
    /// empty afterwards, so callers must run SavedData.Init once the new files, if any, are in
    /// place.
    /// </summary>
    private static void Wipe()
    {
        SavedData.Clear();
        foreach (var relative in GetCachedFiles())
        {
            var path = Path.Combine(DataFolder, relative);
            if (File.Exists(path)) File.Delete(path);
        }
    }

    private static void LoadLocal(GameSnapshot _snapshot)
    {
        // Checked before Wipe, so choosing a snapshot that has vanished costs the tester nothing.
        if (!Directory.Exists(_snapshot.path))
        {
            var text = $"Failed loading '{_snapshot.name}' snapshot. Path doesn't exist.";
            OrvaLogger.LogWarning(text);
            Raise(new Message(text, Message.Type.Warning));
            return;
        }

        Wipe();
        Raise(new Message("Saved data resetted", Message.Type.Success));
        var folder = Path.Combine(snapshots_folder_path, _snapshot.name);
        CopyInto(folder, DataFolder, true);
        // Must follow the copy, so that the store starts from the restored files rather than from
        // the wiped folder.
        SavedData.Init(true);
        Raise(new Message($"Loaded '{_snapshot.name}'", Message.Type.Success));
        SavedDataReplacedEvent?.Invoke();
    }

    /// <summary>
    /// Walks files and creates their parents as needed, so empty folders are not carried over. For
    /// example, "a/b.txt" under the source creates "a" under the destination before copying.
    /// </summary>
    private static void CopyInto(string _from, string _to, bool _overwrite)
    {
        foreach (var file in Directory.EnumerateFiles(_from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_to, Path.GetRelativePath(_from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, _overwrite);
        }
    }

    /// <summary>
    /// Reports failure as a message instead of throwing, and raises the deleted event only on
    /// success. CreateSnapshotOnline clears its temporary snapshot through here, so listeners hear
    /// of that deletion as well.
    /// </summary>
    private static void RemoveLocal(GameSnapshot _snapshot)
    {
        try
        {
            Directory.Delete(_snapshot.path, true);
            OnSnapshotDeletedEvent?.Invoke(_snapshot);
        }
        catch (Exception error)
        {
            OrvaLogger.Log("GameSnapshotController:RemoveSnapshot, Failed removing snapshot directory. Reason: " + error.Message);
            Raise(new Message("Failed removing snapshot directory. Check console for details.", Message.Type.Error));
        }
    }

    private static List<GameSnapshot> GetLocalSnapshots()
    {
        try
        {
            if (!Directory.Exists(snapshots_folder_path)) return [];

            return
            [
                .. Directory.GetDirectories(snapshots_folder_path)
                    .Where(_folder => !Path.GetFileName(_folder).StartsWith('.'))
                    .Select(_folder => new GameSnapshot(
                        SnapshotStorageType.Local, Directory.GetCreationTime(_folder), Path.GetFileName(_folder), _folder)),
            ];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be read is shown as having no snapshots.
            return [];
        }
    }

    /// <summary>
    /// Null tells CreateSnapshotOnline that no snapshot folder came out of the step before, even
    /// where that step returned without throwing.
    /// </summary>
    private static GameSnapshot? GetLocalSnapshot(string _name)
    {
        var folder = Path.Combine(snapshots_folder_path, _name);
        return Directory.Exists(folder)
            ? new GameSnapshot(SnapshotStorageType.Local, Directory.GetCreationTime(folder), _name, folder)
            : null;
    }

    private static void CreateSnapshotOnline(string _name)
    {
        if (!HasSessionToken)
        {
            NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
            return;
        }

        Raise(new Message($"Creating '{_name}' snapshot...", Message.Type.Info));
        // The temporary snapshot gets a fresh GUID as its name, so it cannot replace one the
        // tester made under _name; _name is used for the archive and the upload.
        var guid = Guid.NewGuid().ToString();
        // Kept apart from the snapshot's own folder, so the archive is not written into the folder
        // being zipped.
        var temp = Path.Combine(snapshots_folder_path, $".{guid}-upload");
        GameSnapshot? local = null;
        try
        {
            CreateSnapshotLocal(guid);
            local = GetLocalSnapshot(guid);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            OrvaLogger.LogError(error.Message);
        }

        if (local is null)
        {
            Raise(new Message("Couldn't create local temp snapshot", Message.Type.Error));
            return;
        }

        try
        {
            Directory.CreateDirectory(temp);
            var archive = Path.Combine(temp, _name + ".zip");
            if (!ZipUtils.Zip(local.path, archive, CompressionLevel.Optimal, false))
            {
                Raise(new Message("Failed zipping snapshot", Message.Type.Error));
                return;
            }

            var form = new MultipartFormDataContent();
            // Reads the whole archive into memory, so the upload no longer needs the file that the
            // finally block deletes when this method leaves.
            var file = new ByteArrayContent(File.ReadAllBytes(archive)) { Headers = { ContentType = new(CONTENT_TYPE_ZIP) } };
            form.Add(file, _name, _name + ".zip");
            Send(WebRequest.Post($"{CREATE_SNAPSHOT_URL}?{session_token}&bundle_id={SystemUtils.GetBundleID()}", form), _response =>
            {
                if (!_response.IsSuccess)
                {
                    OrvaLogger.LogError("Failed communicating with server, error: " + _response.Error);
                    FailedCommunicatingWithServerEvent?.Invoke();
                    return;
                }

                // An unreadable body parses to null, which is not STATUS_SUCCESS and therefore
                // counts as a failed upload.
                Raise(Parse<UploadResponse>(_response)?.status == ResponseCodes.STATUS_SUCCESS
                    ? new Message("Successfully uploaded game snapshot to server.", Message.Type.Success)
                    : new Message("Failed uploading to server", Message.Type.Error));
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            OrvaLogger.LogError($"Failed creating online snapshot '{_name}'. Message: {error.Message}");
            Raise(new Message("Failed creating snapshot. Check console for details.", Message.Type.Error));
        }
        finally
        {
            // Runs on every way out, including the early return after a failed zip, and removes
            // both the archive folder and the temporary snapshot.
            if (Directory.Exists(temp)) Directory.Delete(temp, true);
            RemoveLocal(local);
        }
    }

    private static void GetOnlineSnapshots(Action<IReadOnlyList<GameSnapshot>> _onDone)
    {
        if (!HasSessionToken)
        {
            NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
            _onDone([]);
            return;
        }

        Send(WebRequest.Get($"{GET_SNAPSHOTS_URL}?{session_token}&bundle_id={SystemUtils.GetBundleID()}"), _response =>
        {
            // An error page is no list, whatever its body says.
            if (!_response.IsSuccess)
            {
                OrvaLogger.Log(_response.Error);
                FailedCommunicatingWithServerEvent?.Invoke();
                _onDone([]);
                return;
            }

            var answer = Parse<GetSnapshotsResponse>(_response);
            // Success hands over its list and returns. The other cases break, and a null or
            // unknown status matches none, so they all meet at the empty list below and the
            // callback runs once.
            switch (answer?.status)
            {
                case ResponseCodes.STATUS_FAILED:
                    Raise(new Message("Failed retrieving snapshots from server", Message.Type.Error));
                    break;
                case ResponseCodes.STATUS_SUCCESS:
                    _onDone([.. (answer.files ?? []).Select(ToSnapshot)]);
                    return;
                case ResponseCodes.STATUS_UNAUTHENTICATED:
                    NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
                    break;
            }

            _onDone([]);
        });
    }

    /// <summary>
    /// An unreadable date becomes the default DateTime, in year 1, rather than dropping the entry.
    /// For online snapshots the path holds the download URL that LoadOnline requests.
    /// </summary>
    private static GameSnapshot ToSnapshot(GetSnapshotsResponse.File _file) => new(
        SnapshotStorageType.Online,
        DateTime.TryParse(_file.creation_date, out var date) ? date : default,
        _file.name,
        _file.url);

    private static void LoadOnline(GameSnapshot _snapshot)
    {
        if (!HasSessionToken)
        {
            NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
            return;
        }

        Raise(new Message($"Loading '{_snapshot.name}' snapshot...", Message.Type.Info));
        Send(WebRequest.Get(_snapshot.path), _response =>
        {
            if (!_response.IsSuccess)
            {
                FailedCommunicatingWithServerEvent?.Invoke();
                return;
            }

            // The content type tells an archive from a status reply. A JSON body means no archive
            // came, so even a success status there is reported as unhandled.
            switch (_response.ContentType)
            {
                case CONTENT_TYPE_JSON:
                    var answer = Parse<BaseResponse>(_response);
                    if (answer is null) return;

                    if (answer.status == ResponseCodes.STATUS_UNAUTHENTICATED) NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
                    else if (answer.status == ResponseCodes.STATUS_FAILED) Raise(new Message("Server failed to return a snapshot.", Message.Type.Error));
                    else Raise(new Message("Unhandled response from server.", Message.Type.Error));
                    break;
                // Stands before the general zip case so that an empty body gets its own warning
                // and never reaches RestoreArchive.
                case CONTENT_TYPE_ZIP when _response.Data.Length == 0:
                    Raise(new Message("Server returned an empty file", Message.Type.Warning));
                    break;
                case CONTENT_TYPE_ZIP:
                    RestoreArchive(_snapshot.name, _response.Data);
                    break;
                default:
                    Raise(new Message("Unknown content-type for received file.", Message.Type.Error));
                    break;
            }
        });
    }

    /// <summary>Unpacks beside the save first, so that an archive that cannot be read leaves the save as it was.</summary>
    private static void RestoreArchive(string _name, byte[] _archive)
    {
        // Lies inside the snapshots folder, which Wipe excludes; anywhere else in the data folder
        // the unpacked files could be deleted just before they are copied.
        var staging = Path.Combine(snapshots_folder_path, $".{Guid.NewGuid()}-download");
        try
        {
            using var stream = new MemoryStream(_archive, false);
            // IsRestorable runs only after a successful extraction, as it needs the folder to
            // exist. It tests paths relative to the staging folder, because measured from the data
            // folder each would contain the snapshots folder's name and be excluded. A single
            // excluded entry rejects the whole archive.
            if (!ZipUtils.Extract(stream, staging) || !IsRestorable(staging))
            {
                Raise(new Message($"Failed to load '{_name}'", Message.Type.Error));
                return;
            }

            Wipe();
            Raise(new Message("Saved data resetted", Message.Type.Success));
            CopyInto(staging, DataFolder, true);
            SavedData.Init(true);
            Raise(new Message($"Loaded '{_name}' snapshot", Message.Type.Success));
            SavedDataReplacedEvent?.Invoke();
        }
        finally
        {
            if (Directory.Exists(staging)) Directory.Delete(staging, true);
        }
    }

    /// <summary>An archive may not put back what the data folder keeps out of every snapshot.</summary>
    private static bool IsRestorable(string _staging) =>
        !Directory.EnumerateFileSystemEntries(_staging, "*", SearchOption.AllDirectories)
            .Any(_entry => IsExcluded(Path.GetRelativePath(_staging, _entry).Replace('\\', '/')));

    private static void RemoveOnline(GameSnapshot _snapshot)
    {
        if (!HasSessionToken)
        {
            NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
            return;
        }

        Raise(new Message($"Removing {_snapshot.name} snapshot...", Message.Type.Info));
        // The name is escaped so that its characters cannot end the parameter: "a&b" is sent as
        // "a%26b".
        var url = $"{DELETE_SNAPSHOTS_URL}?{session_token}&bundle_id={SystemUtils.GetBundleID()}&file={Uri.EscapeDataString(_snapshot.name)}";
        Send(WebRequest.Get(url), _response =>
        {
            if (!_response.IsSuccess)
            {
                OrvaLogger.LogError(_response.Error);
                FailedCommunicatingWithServerEvent?.Invoke();
                return;
            }

            // The snapshot counts as deleted only when the service confirms it; a null status, as
            // from an unreadable body, ends here without a message.
            switch (Parse<BaseResponse>(_response)?.status)
            {
                case null:
                    return;
                case ResponseCodes.STATUS_FAILED:
                    Raise(new Message("Failed deleting snapshot", Message.Type.Error));
                    break;
                case ResponseCodes.STATUS_SUCCESS:
                    OnSnapshotDeletedEvent?.Invoke(_snapshot);
                    break;
                case ResponseCodes.STATUS_UNAUTHENTICATED:
                    NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
                    break;
                default:
                    Raise(new Message("Unhandled response from server", Message.Type.Error));
                    break;
            }
        });
    }

    /// <summary>
    /// Single gate for the online calls. With no allowed service it disposes the unsent message and
    /// answers at once, before returning, with an error response, so callers need only their
    /// ordinary failure branch.
    /// </summary>
    private static void Send(PreparedRequest _request, Action<WebResponse> _onDone)
    {
        if (!IsOnlineAvailable)
        {
            _request.Message.Dispose();
            _onDone(WebResponse.FromError(_request.Url, "No snapshot service"));
            return;
        }

        WebRequest.Send(_request, _onDone);
    }

    /// <summary>None for an empty body or one that is not an answer of the service.</summary>
    private static T? Parse<T>(WebResponse _response) where T : class =>
        _response.TryDeserialize<T>(out var answer) ? answer : null;

    /// <summary>
    /// With no subscriber the message is simply dropped.
    /// </summary>
    private static void Raise(Message _message) => MessageEvent?.Invoke(_message);

    /// <summary>A status line for the tester.</summary>
    public readonly record struct Message(string text, Message.Type type)
    {
        public enum Type
        {
            Info = 0,
            Success = 1,
            Warning = 2,
            Error = 3,
        }

        /// <summary>
        /// Channels run from 0 to 1, hence the division by 255. Info, and any value outside the
        /// enum, falls through to white.
        /// </summary>
        public Color GetTextColor() => type switch
        {
            Type.Error => new Color(1, 0, 0, 1),
            Type.Warning => new Color(1, 235f / 255, 4f / 255, 1),
            Type.Success => new Color(0, 1, 0, 1),
            _ => new Color(1, 1, 1, 1),
        };
    }
}
