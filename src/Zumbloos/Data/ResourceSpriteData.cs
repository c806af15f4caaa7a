using Zumbloos.Utilities;

namespace Zumbloos.Data;

/// <summary>A picture that costs no memory until it is first shown; in a table it is just its path.</summary>
public sealed class ResourceSpriteData(string _spritePath)
{
    private readonly Func<Sprite>? compose;
    private Sprite? sprite;

    /// <summary>For a picture that is composed and has no file of its own.</summary>
    public ResourceSpriteData(Func<Sprite> _compose) : this("") => compose = _compose;

    public string SpritePath => _spritePath;
    public Sprite Sprite => sprite ??= compose?.Invoke() ?? ContentBundle.BuiltIn.Sprite(_spritePath);

    public static implicit operator ResourceSpriteData(string _path) => new(_path);

    public void Unload()
    {
        if (sprite is null) return;

        ResourcesManagementHelper.UnloadSprite(sprite);
        sprite = null;
    }
}
