using Orvanta.RadoRovezPackage;
using Orvanta.ServerTimePackage;

namespace Orvanta.Utils.Debug.Console;

/// <summary>The templates of the tabs that the kit's modules add to the console, by the path each module asks for.</summary>
public static class ConsoleResources
{
    public const string ORVA_ADS_TAB = "Prefabs/DebugConsole_ContentOrvaAds";
    public const string RADO_ROVEZ_TAB = "DebugConsole_ContentRadoRovez";
    public const string SERVER_TIME_TAB = "Servertime/DebugConsole_ContentServerTime";

    private static readonly Dictionary<string, Func<SceneObject>> templates = new()
    {
        [ORVA_ADS_TAB] = ContentOrvaAds.Build,
        [RADO_ROVEZ_TAB] = RadoRovezTabController.Build,
        [SERVER_TIME_TAB] = ServerTimeContentTabController.Build,
    };

    /// <summary>Null for a path that holds no template.</summary>
    public static Func<SceneObject>? Load(string _path) => templates.GetValueOrDefault(_path);
}
