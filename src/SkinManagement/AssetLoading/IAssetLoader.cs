namespace SkinManagement.AssetLoading;

/// <summary>Where the skin library gets its pictures from.</summary>
public interface IAssetLoader
{
    bool IsReady { get; }

    /// <summary>The asset, or null when there is none of that type at the path.</summary>
    T? LoadAsset<T>(string _path, LoadRequestType _request) where T : class;

    IReadOnlyList<T>? LoadAllAssets<T>(string _path, LoadRequestType _request) where T : class;

    /// <summary>The file of a picture that is about to be loaded, so that a worker may read it first; none where it is not known.</summary>
    string? PictureFileOf(string _path, LoadRequestType _request) => null;
}
