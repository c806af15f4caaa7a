namespace Zumbloos.Utilities.ABTesting;

/// <summary>A tester's choice for one A/B test.</summary>
public sealed class ABTestDebugData
{
    public bool IsOverriden { get; private set; }
    public bool IsEnabled { get; private set; }

    public void Toggle(bool _isEnabled)
    {
        IsEnabled = _isEnabled;
        IsOverriden = true;
    }
}
