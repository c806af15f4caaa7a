using Zumbloos.Data.Plushies;

namespace Zumbloos.Plushies;

/// <summary>Holds the pictures of every plush toy while a scene that may show them is open.</summary>
public sealed class PlushiesSpritesManager
{
    private readonly ContentBundle bundle = new(nameof(AssetBundles.static_plushies_sprites));
    private readonly Dictionary<PlushieType, PlushieDataItem> known = [];

    public static PlushiesSpritesManager Instance { get; } = new();

    /// <summary>Each picture is read when it is first asked for, since most players own few plush toys or none.</summary>
    public void LoadPlushiesSprites(PlushiesData _plushiesData)
    {
        foreach (var item in _plushiesData.PlushiesDataList) known.TryAdd(item.PlushieType, item);
    }

    public PlushieSpritesData? GetPlushieSprites(PlushieType _type)
    {
        if (!known.TryGetValue(_type, out var item))
        {
            Log.Error(known.Count == 0 ? "Plushie sprites are not loaded!" : $"Sprite for {_type} plushie not found!");
            return null;
        }

        var icon = bundle.Sprite(item.IconAssetName);
        return item.CanMoveEyes
            ? new(icon, bundle.Sprite(item.BodyAssetName), bundle.Sprite(item.OpenedEyesAssetName), bundle.Sprite(item.ClosedEyesAssetName))
            : new(icon, icon);
    }

    public void UnloadSprites()
    {
        known.Clear();
        bundle.Unload();
    }
}
