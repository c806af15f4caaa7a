/*
 * Serves painted masks from memory, falling back to the picture file of the kind on first use. The
 * cache owns its textures: whatever leaves it is disposed, so a texture handed out here must not
 * be used after its kind is removed or unloaded. Unloading frees memory only, while
 * RemoveAnimalMaskTexture also deletes the file.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Hub.Characters.Looks;

/// <summary>Keeps the masks that the player has painted: a picture file for each kind of creature, read at most once.</summary>
public sealed class AnimalsMasksManager
{
    private readonly Dictionary<AnimalTypes, Texture> masksCache = [];

    public static AnimalsMasksManager Instance { get; } = new();

    public static string GetAnimalMaskPath(AnimalTypes _animal) => Path.Combine(App.DataFolder, $"Hat{_animal}.png");

    public bool TryLoadMask(AnimalTypes _animal, [NotNullWhen(true)] out Sprite? _maskSprite)
    {
        _maskSprite = TryLoadAnimalMaskTexture(_animal, out var texture) ? Sprite.From(texture) : null;
        return _maskSprite != null;
    }

    public bool TryLoadAnimalMaskTexture(AnimalTypes _animal, [NotNullWhen(true)] out Texture? _maskTexture)
    {
        if (masksCache.TryGetValue(_animal, out _maskTexture)) return true;
        _maskTexture = Read(GetAnimalMaskPath(_animal));
        // A failure is not remembered, so a mask painted later is found by the next call.
        if (_maskTexture == null) return false;
        masksCache[_animal] = _maskTexture;
        return true;
    }

    /// <summary>Takes over a freshly painted mask, whose file the caller has written.</summary>
    public void AddAnimalMaskTexture(AnimalTypes _animal, Texture _maskTexture)
    {
        // Handing in the very texture that is already cached must not dispose it; only a different
        // predecessor is let go.
        if (masksCache.GetValueOrDefault(_animal) != _maskTexture) RemoveFromCache(_animal);
        masksCache[_animal] = _maskTexture;
    }

    public void RemoveAnimalMaskTexture(AnimalTypes _animal)
    {
        RemoveFromCache(_animal);
        File.Delete(GetAnimalMaskPath(_animal));
    }

    public void ClearAllMasks()
    {
        // Kinds without a mask do no harm here, since File.Delete does nothing when the file is
        // missing.
        foreach (var animal in Enum.GetValues<AnimalTypes>()) RemoveAnimalMaskTexture(animal);
    }

    public void UnloadCache() => UnloadCache([]);

    public void UnloadCache(IEnumerable<AnimalTypes> _ignoreList)
    {
        // The keys are copied first, because RemoveFromCache changes the dictionary that is being
        // walked.
        foreach (var animal in masksCache.Keys.Except(_ignoreList).ToArray()) RemoveFromCache(animal);
    }

    public void RemoveFromCache(AnimalTypes _animal)
    {
        if (masksCache.Remove(_animal, out var texture)) texture.Dispose();
    }

    // An unreadable file is left alone: it is a child's drawing, and may yet be recovered.
    private static Texture? Read(string _path)
    {
        if (!File.Exists(_path)) return null;
        try
        {
            if (Texture.Decode(File.ReadAllBytes(_path)) is { } texture) return texture;
            Log.Warning($"The mask {_path} is not a picture.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The mask {_path} cannot be read: {exception.Message}");
        }

        return null;
    }
}
