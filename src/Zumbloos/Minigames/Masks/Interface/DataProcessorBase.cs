using Zumbloos.Services.AssetDelivery;
using Zumbloos.UI.Recycling;

namespace MiniGames.Masks;

/// <summary>Feeds one of the masks game's panels: the catalogue's items into the panel's recycled cells, with their pictures.</summary>
public abstract class DataProcessorBase : Component, IRecyclableScrollRectDataSource
{
    public required PostcardController controller;
    public required RecyclableScrollRect recyclableScroll;

    private readonly Dictionary<string, Sprite?> loadedSprites = [];

    public bool Initialised => recyclableScroll.Initialised;

    public virtual float GetInitialContentSize() => 0;

    public abstract int GetCellCount();

    public abstract float SetCell(ICell _cell, int _index);

    public virtual float SetCellInitial(ICell _cell, int _index) => SetCell(_cell, _index);

    public void InitScroll() => recyclableScroll.Initialize(this);

    public void RefreshDataInScroll() => recyclableScroll.ReloadData(this);

    /// <summary>Each picture is fetched from the game's bundle once, and a missing one is not asked for again.</summary>
    public Sprite? LoadSprite(string _path)
    {
        if (loadedSprites.TryGetValue(_path, out var sprite)) return sprite;
        sprite = AssetBundleLoader.Instance.LoadAssetFromBundle<Sprite>(_path, AssetBundles.masks_activity_sprites);
        loadedSprites[_path] = sprite;
        return sprite;
    }

    public void ClearLoadedSprites() => loadedSprites.Clear();

    protected override void OnStart() => recyclableScroll.DataSource ??= this;
}
