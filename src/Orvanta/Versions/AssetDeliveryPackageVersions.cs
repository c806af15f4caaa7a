using Orvanta.Utils.Debug.Console;

namespace Orvanta;

internal sealed class AssetDeliveryPackageVersions : IOnPackageVersionAdd
{
    public void OnPackageVersionAdd() =>
        DebugConsole.AddSDKVersion([new("Orvanta AssetDelivery", "1.1.16", new(2026, 6, 29)), new("Asset Delivery", "2.2.1")]);
}
