using Newtonsoft.Json;

namespace Orvanta.Tools;

/// <summary>One event of the tools plugin, as it travels in JSON.</summary>
public sealed record OrvaToolsEventData(string? key, string? value)
{
    public static OrvaToolsEventData? ParseEventJson(string _text) => JsonConvert.DeserializeObject<OrvaToolsEventData>(_text);
}
