namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>A background whose parts are fetched in the everyday look or in an event's.</summary>
public abstract class CustomizableBackgroundBase<TName, TPart> : Component
    where TName : struct, Enum
    where TPart : BackgroundPartBase<TName>
{
    public required IReadOnlyList<TPart> backgroundsToLoad;
    public IReadOnlyList<TPart> elementsToLoad = [];

    private IBackgroundSpriteLoader? customBackgroundSpriteLoader;

    public IBackgroundSpriteLoader DefaultBackgroundLoader { get; } = new DefaultBackgroundSpriteLoader();

    public IBackgroundSpriteLoader CustomBackgroundLoader => customBackgroundSpriteLoader ?? DefaultBackgroundLoader;

    public void Refresh()
    {
        LoadSprites(backgroundsToLoad);
        LoadSprites(elementsToLoad);
    }

    /// <summary>Unloads everything before it loads the new look, so that two looks are never held at once.</summary>
    public virtual void SetLoader(IBackgroundSpriteLoader _loader)
    {
        customBackgroundSpriteLoader = _loader;
        UnloadSprites(backgroundsToLoad);
        UnloadSprites(elementsToLoad);
        Refresh();
    }

    protected virtual void LoadSprites(IReadOnlyList<TPart> _parts)
    {
        foreach (var part in _parts.Where(_part => !_part.IsLoaded)) part.LoadSprite(CustomBackgroundLoader);
    }

    private static void UnloadSprites(IReadOnlyList<TPart> _parts)
    {
        foreach (var part in _parts) part.UnloadSprite();
    }
}
