namespace Orvanta;

/// <summary>How far a panel advert is moved from its usual place.</summary>
public readonly record struct AdOffset(int x, int y)
{
    public static AdOffset GetDefault() => default;
}
