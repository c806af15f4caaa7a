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
    ];

    public static void Init()
    {
        foreach (var reporter in reporters) reporter.OnPackageVersionAdd();
    }
}
