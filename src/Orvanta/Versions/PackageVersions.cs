using Orvanta.VelmixMediation;

namespace Orvanta;

/// <summary>Has every package of the kit report its versions to the debug console.</summary>
public static class PackageVersions
{
    private static readonly IOnPackageVersionAdd[] reporters =
    [
        new OrvantaBasePackageVersions(),
        new AssetDeliveryPackageVersions(),
        new ServerTimePackageVersions(),
        new RadoRovezPackageVersions(),
        new OrvaAdsPackageVersions(),
        new VelmixMediationPackageVersions(),
    ];

    public static void Init() => LogAllVersionsForPackages(reporters);

    private static void LogAllVersionsForPackages(IEnumerable<IOnPackageVersionAdd> _reporters)
    {
        foreach (var reporter in _reporters) reporter.OnPackageVersionAdd();
    }
}
