using System.Collections.Concurrent;

namespace SkinManagement.AssetLoading;

/// <summary>Loads from the built-in content, whatever the kind of request.</summary>
public sealed class ResourcesLoader : IAssetLoader
{
    private const string RESOURCES_FOLDER = "Assets/Resources/";

    /// <summary>
    /// The picture each path leads to, or none, found once: the content does not change while the game runs, and a creature that comes
    /// back into view asks for all its pages again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, (string File, Variables? Variables)?> pictures = new();

    public bool IsReady => true;

    public T? LoadAsset<T>(string _path, LoadRequestType _request) where T : class =>
        pictures.GetOrAdd(_path, static _asked => Find(_asked)) is { } picture ? ContentBundle.BuiltIn.Sprite(picture.File, picture.Variables) as T : null;

    public IReadOnlyList<T> LoadAllAssets<T>(string _path, LoadRequestType _request) where T : class =>
        [.. ContentFiles.List(_path, ".svg").Select(_file => LoadAsset<T>(_file, _request)).OfType<T>()];

    private static (string File, Variables? Variables)? Find(string _asked)
    {
        var path = _asked.Replace(RESOURCES_FOLDER, "");
        var (file, variables) = Atlas.FindPage(path) is { } page ? (page.Path, page.Variables) : (path, null);
        return ContentBundle.BuiltIn.HasSprite(file) ? (file, variables) : null;
    }
}
