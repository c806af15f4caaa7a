using Orvanta.Utils.Debug.Console;

namespace Orvanta;

internal sealed class OrvaAdsPackageVersions : IOnPackageVersionAdd
{
    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion([new("Orvanta OrvaAds", "2.2.1", new(2026, 7, 31))]);
}
