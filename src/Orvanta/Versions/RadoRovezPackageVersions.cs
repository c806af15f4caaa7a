using Orvanta.Utils.Debug.Console;

namespace Orvanta;

internal sealed class RadoRovezPackageVersions : IOnPackageVersionAdd
{
    private static readonly Version version = new(2, 1, 29);

    public static int GetMajorVersion() => version.Major;

    public static int GetMinorVersion() => version.Minor;

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion([new("Orvanta RadoRovez", $"{version}", new(2026, 10, 19))]);
}
