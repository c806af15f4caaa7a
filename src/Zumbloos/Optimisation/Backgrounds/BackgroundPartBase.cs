namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>A piece of a background that names its picture instead of holding it.</summary>
public abstract class BackgroundPartBase<TName> : Component where TName : struct, Enum
{
    public required TName spriteName;
    public required AssetBundles bundle;

    public bool IsLoaded => LoadedSprite is not null;

    protected abstract Sprite? LoadedSprite { get; }

    /// <summary>The content folder of the part's pictures.</summary>
    protected virtual string Folder => BackgroundSpriteData.ROOMS_FOLDER;

    public virtual void LoadSprite(IBackgroundSpriteLoader _loader) =>
        SetSprite(_loader.LoadSpriteForBackground(new BackgroundSpriteData(spriteName.ToString(), bundle, Folder)));

    public void UnloadSprite()
    {
        LoadedSprite?.Release();
        ClearSprite();
    }

    protected abstract void SetSprite(Sprite? _sprite);

    protected abstract void ClearSprite();
}
