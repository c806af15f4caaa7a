/*
 * Holds a fixed list of package names and versions and passes it whole to the debug console when
 * OnPackageVersionAdd is called.
 */
using Orvanta.Utils.Debug.Console;

namespace Orvanta.VelmixMediation;

/// <summary>The mediation packages, for the console's Versions tab.</summary>
public sealed class VelmixMediationPackageVersions : IOnPackageVersionAdd
{
    /// <summary>
    /// The versions are typed in, not read from the packages, so upgrading a package means changing
    /// its entry here as well.
    /// </summary>
    public static readonly List<PackageVersion> versions =
    [
        new("Orvanta VelmixMediation", "2.5.1", new DateOnly(2026, 7, 30)),
        new("Velmix SDK", "9.5.0"),
        new("AdMob SDK", "1.2.1"),
        new("Velmix AdMob Adapter", "5.11.0"),
        new("Enginads SDK", "4.19.0"),
        new("Velmix Enginads Adapter", "5.11.0"),
        new("Vungle SDK", "7.7.6"),
        new("Velmix Vungle Adapter", "5.12.0"),
        new("Superawesome SDK", "10.3.0"),
        new("Velmix Superawesome Adapter", "5.3.0"),
        new("Velmix Kidoz SDK", "9.1.2"),
        new("Velmix Kidoz Adapter", "2.2.0"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(versions);
}
