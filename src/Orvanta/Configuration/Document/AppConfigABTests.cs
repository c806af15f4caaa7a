namespace Orvanta;

/// <summary>The A/B tests on offer.</summary>
public sealed class AppConfigABTests
{
    public string? enabled_countries;
    public List<AppConfigABTest> tests = [];
}
