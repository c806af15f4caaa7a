using System.Diagnostics.CodeAnalysis;
using SkinManagement.AssetLoading;

namespace SkinManagement.CustomSpineTextureLoader;

/// <summary>Holds every skin picture that is loaded, by path. A sprite is its own texture, so one cache serves both.</summary>
public sealed class TextureManager
{
    private readonly Dictionary<string, Sprite> loadedSprites = [];
    private IAssetLoader assetLoader = new ResourcesLoader();

    public static TextureManager Instance { get; } = new();

    public void SetCustomAssetLoader(IAssetLoader _customLoader) => assetLoader = _customLoader;

    public IAssetLoader GetAssetLoader() => assetLoader;

    public bool TryGetSprite(string? _path, [NotNullWhen(true)] out Sprite? _sprite) => (_sprite = GetSprite(_path)) is not null;

    /// <summary>Looks in the cache only.</summary>
    public Sprite? GetSprite(string? _path) => _path is null ? null : loadedSprites.GetValueOrDefault(_path);

    /// <summary>
    /// Has a worker read the file of a picture asked for, which its loading in a later frame then finds parsed: a page of a skin is
    /// first asked for as its creature is drawn, and reading it there would take the frame's time and memory.
    /// </summary>
    public void ReadAhead(string? _path, LoadRequestType _request)
    {
        if (string.IsNullOrEmpty(_path) || loadedSprites.ContainsKey(_path) || !assetLoader.IsReady) return;
        if (assetLoader.PictureFileOf(_path, _request) is { } file) ThreadPool.QueueUserWorkItem(static _file => ContentBundle.ReadPictureAhead(_file), file, false);
    }

    public bool TryLoadSprite(string? _path, LoadRequestType _request, [NotNullWhen(true)] out Sprite? _sprite) =>
        (_sprite = LoadSprite(_path, _request)) is not null;

    /// <summary>Answers at once; the pixels are made on a worker.</summary>
    public Sprite? LoadSprite(string? _path, LoadRequestType _request)
    {
        if (string.IsNullOrEmpty(_path)) return Fail("Failed to load sprite because path is empty.");
        if (TryGetSprite(_path, out var cached)) return cached;
        if (!assetLoader.IsReady) return Fail($"Asset loader is not ready: {assetLoader.GetType().Name}.");
        if (assetLoader.LoadAsset<Sprite>(_path, _request) is not { } sprite) return Fail($"Failed to load sprite: {_path}");

        sprite.Prepare();
        return loadedSprites[_path] = sprite;
    }

    /// <summary>Releases a picture, unless a material still shows it.</summary>
    public void UnloadTexture(string? _path)
    {
        if (_path is null || MaterialsManager.Instance.HasTextureWithLoadedMaterial(_path)) return;
        if (loadedSprites.Remove(_path, out var sprite) && !loadedSprites.ContainsValue(sprite)) sprite.Release();
    }

    public void ForceUnload()
    {
        foreach (var sprite in loadedSprites.Values) sprite.Release();
        loadedSprites.Clear();
    }

    public IReadOnlyList<string> GetLoadedTexturePaths() => [.. loadedSprites.Keys.Order(StringComparer.Ordinal)];

    private static Sprite? Fail(string _message)
    {
        Log.Error(_message);
        return null;
    }
}
