using Newtonsoft.Json;

namespace Orvanta;

/// <summary>The steps by which a campaign measures a player's conversion.</summary>
public sealed record ConversionModel(string? name, string? keyword, string? ad_type, ConversionLevel[]? levels)
{
    public override string ToString() => JsonConvert.SerializeObject(this, Formatting.Indented);
}
