namespace SkinManagement.AssetLoading;

/// <summary>Loads from the built-in content, whatever the kind of request.</summary>
public sealed class ResourcesLoader : IAssetLoader
{
    private const string RESOURCES_FOLDER = "Assets/Resources/";

    public bool IsReady => true;

    public T? LoadAsset<T>(string _path, LoadRequestType _request) where T : class
    {
        var path = _path.Replace(RESOURCES_FOLDER, "");
        var (file, variables) = Atlas.FindPage(path) is { } page ? (page.Path, page.Variables) : (path, null);
        return ContentBundle.BuiltIn.HasSprite(file) ? ContentBundle.BuiltIn.Sprite(file, variables) as T : null;
    }

    public IReadOnlyList<T> LoadAllAssets<T>(string _path, LoadRequestType _request) where T : class =>
        [.. ContentFiles.List(_path, ".svg").Select(_file => LoadAsset<T>(_file, _request)).OfType<T>()];
}
