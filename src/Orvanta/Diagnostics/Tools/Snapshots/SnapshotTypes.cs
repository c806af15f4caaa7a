/*
 * Describes game snapshots and the snapshot service's JSON replies, which Newtonsoft.Json maps
 * onto fields by the names in the attributes; the replies share their status through BaseResponse,
 * and ResponseCodes holds status words.
 */
using Newtonsoft.Json;

namespace Orvanta.SavedDataManager;

public enum SnapshotStorageType
{
    Local = 0,
    Online = 1,
}

/// <summary>One kept game state: a folder of copies, or an archive on the snapshot service.</summary>
public sealed record GameSnapshot(SnapshotStorageType storage_type, DateTime creation_date, string name, string path);

public static class ResponseCodes
{
    public const string STATUS_SUCCESS = "success";
    public const string STATUS_FAILED = "failed";
    public const string STATUS_UNAUTHENTICATED = "unauthenticated";
}

public class BaseResponse
{
    [JsonProperty("status")] public string status = "";
}

public sealed class LoginResponse : BaseResponse
{
    [JsonProperty("SID")] public string? SID;
}

public sealed class UploadResponse : BaseResponse;

public sealed class GetSnapshotsResponse : BaseResponse
{
    /// <summary>
    /// Null when the reply carries no files entry, so check before looping; an entry's
    /// creation_date is text and needs parsing before it can fill a GameSnapshot.
    /// </summary>
    [JsonProperty("files")] public List<File>? files;

    public sealed class File
    {
        [JsonProperty("creation_date")] public string creation_date = "";
        [JsonProperty("name")] public string name = "";
        [JsonProperty("url")] public string url = "";
    }
}
