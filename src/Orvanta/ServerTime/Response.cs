using Newtonsoft.Json;

namespace Orvanta.ServerTimePackage;

/// <summary>The time server's answer, in Unix milliseconds.</summary>
public sealed record Response([property: JsonProperty("ts")] long Timestamp = 0);
