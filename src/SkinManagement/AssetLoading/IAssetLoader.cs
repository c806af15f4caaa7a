namespace SkinManagement.AssetLoading;

/// <summary>Where the skin library gets its pictures from.</summary>
public interface IAssetLoader
{
    bool IsReady { get; }

    /// <summary>The asset, or null when there is none of that type at the path.</summary>
    T? LoadAsset<T>(string _path, LoadRequestType _request) where T : class;

    IReadOnlyList<T>? LoadAllAssets<T>(string _path, LoadRequestType _request) where T : class;
}
