using Zumbloos.Utilities;

namespace Zumbloos.Data;

/// <summary>A picture that costs no memory until it is first shown; in a table it is just its path.</summary>
public sealed class ResourceSpriteData(string _spritePath)
{
    private Sprite? sprite;

    public string SpritePath => _spritePath;
    public Sprite Sprite => sprite ??= ContentBundle.BuiltIn.Sprite(_spritePath);

    public static implicit operator ResourceSpriteData(string _path) => new(_path);

    public void Unload()
    {
        if (sprite is null) return;

        ResourcesManagementHelper.UnloadSprite(sprite);
        sprite = null;
    }
}
