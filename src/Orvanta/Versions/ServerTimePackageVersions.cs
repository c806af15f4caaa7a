using Orvanta.Utils.Debug.Console;

namespace Orvanta;

internal sealed class ServerTimePackageVersions : IOnPackageVersionAdd
{
    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion([new("Orvanta ServerTime", "1.0.9", new(2026, 5, 18))]);
}
