using Orvanta.Delivery;
using Zumbloos;

namespace Tests.Support;

/// <summary>A delivery road on which a test slows or fails chosen bundles; all others come from their folders as usual.</summary>
public sealed class ScriptedDelivery : StreamingAssetsBundleData
{
    private float progress;

    /// <summary>The bundles that take this many seconds.</summary>
    public static Dictionary<string, float> Slow { get; } = [];

    public static HashSet<string> Failing { get; } = [];

    /// <summary>Every bundle that has been asked for, in order.</summary>
    public static List<string> Requests { get; } = [];

    public override float DownloadProgress => IsLoaded ? 1 : progress;

    public static void Install() => AssetDelivery.Use(new AssetBundleDataLoader<ScriptedDelivery>());

    public static void StartGame()
    {
        Install();
        ZumbloosGame.Start();
    }

    public override void Preload()
    {
        Requests.Add(Name);
        if (Slow.TryGetValue(Name, out var seconds)) Tween.Value(null, 0f, 0.99f, seconds, _share => progress = _share).OnComplete(Arrive);
        else Arrive();
    }

    private void Arrive() => Finish(!Failing.Contains(Name) && BundleCatalogue.IsInstalled(Name));
}
