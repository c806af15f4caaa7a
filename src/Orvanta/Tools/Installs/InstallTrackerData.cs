/*
 * Describes one cross-promotion: which game sent the player, to which target, and when. The
 * promoting game builds it with the long constructor, the bridge stores it, and the promoted game
 * reads it back from JSON. The sender's details travel packed in the one Source text, which the
 * SourceX properties unpack by position.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Orvanta;

/// <summary>The note that one of the maker's games leaves when it sends a player to another.</summary>
public sealed class InstallTrackerData
{
    public const char DELIMITER = ';';

    /// <summary>
    /// Json.NET uses this one when reading, so a field missing from the JSON keeps its initial
    /// value instead of taking this game's own data.
    /// </summary>
    public InstallTrackerData() { }

    public InstallTrackerData(string? _keyword, string? _target, string? _referrer, int _iconId)
    {
        var version = SystemUtils.ConvertVersionStringToCode(SystemUtils.AppVersion);
        string[] numbers = [.. new[] { version, ABTesting.test_id, ABTesting.variant_id, _iconId }.Select(_number => Text(_number))];
        // The order is fixed by the indexes of the properties below: "com.example.game;120;7;2;3"
        // reads as version 120, test 7, variant 2 and icon 3.
        Source = string.Join(DELIMITER, [SystemUtils.GetBundleID(), .. numbers]);
        Keyword = _keyword ?? "";
        Target = _target ?? "";
        Referrer = _referrer ?? "";
        Timestamp = Clock.UnixMilliseconds / 1000;
    }

    /// <summary>The promoting game's bundle id, version code, A/B test, variant and icon.</summary>
    [JsonProperty("source")] public string? Source { get; init; } = "";
    [JsonProperty("referrer")] public string Referrer { get; init; } = "";
    [JsonProperty("keyword")] public string Keyword { get; init; } = "";
    [JsonProperty("target")] public string Target { get; init; } = "";

    /// <summary>Unix seconds.</summary>
    [JsonProperty("timestamp")] public long Timestamp { get; init; }

    [JsonIgnore] public string SourceBundleId => SourceGetString(0);
    [JsonIgnore] public int SourceVersion => SourceGetInt(1, 0);
    [JsonIgnore] public int SourceABTestId => SourceGetInt(2, 0);
    [JsonIgnore] public int SourceABTestVariantId => SourceGetInt(3, 0);
    /// <summary>
    /// A missing icon reads as -1, which keeps it apart from icon 0; the other numbers fall back to
    /// 0.
    /// </summary>
    [JsonIgnore] public int SourceIconId => SourceGetInt(4, -1);

    /// <summary>
    /// A null Source or an index past the last part gives an empty text, which SourceGetInt in turn
    /// reads as its default.
    /// </summary>
    public string SourceGetString(int _index) => Source?.Split(DELIMITER).ElementAtOrDefault(_index) ?? "";

    public int SourceGetInt(int _index, int _default) =>
        int.TryParse(SourceGetString(_index), CultureInfo.InvariantCulture, out var value) ? value : _default;

    public string ToJson() => JsonConvert.SerializeObject(this);

    private static string Text(int _number) => _number.ToString(CultureInfo.InvariantCulture);
}
