namespace Orvanta;

/// <summary>One A/B test.</summary>
public sealed class AppConfigABTest
{
    public int test_id;

    /// <summary>The share of players, from 0 to 1.</summary>
    public double percentage;

    /// <summary>Country codes separated by ";", or "ALL".</summary>
    public string? enabled_countries;

    public List<AppConfigABTestVariant> variants = [];
}
