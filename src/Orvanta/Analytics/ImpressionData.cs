namespace Orvanta;

/// <summary>What a network knows of one shown advert.</summary>
public sealed class ImpressionData
{
    public string? impression_id;
    public string? ad_placement;
    public string? ad_platform;
    public string? ad_source;
    public string? ad_unit_id;
    public string? ad_unit_name;
    public string? ad_format;
    public string? currency;

    /// <summary>The revenue.</summary>
    public double value;
}
