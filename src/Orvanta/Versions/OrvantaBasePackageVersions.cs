using Orvanta.Utils.Debug.Console;

namespace Orvanta;

internal sealed class OrvantaBasePackageVersions : IOnPackageVersionAdd
{
    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion([new("Orvanta Base", "2.1.173", new(2026, 10, 19))]);
}
