namespace Orvanta;

/// <summary>One variant of an A/B test.</summary>
public sealed class AppConfigABTestVariant
{
    public int variant_id;
    public string? parameters;
}
