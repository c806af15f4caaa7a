namespace Zumbloos.LTE;

/// <summary>The names of the background pictures that an event has a look of its own for.</summary>
public sealed record EventBackgroundGraphicsData(IReadOnlyList<string> BackgroundSpritesData)
{
    public bool ContainsSprite(string _name) => BackgroundSpritesData.Contains(_name);
}
