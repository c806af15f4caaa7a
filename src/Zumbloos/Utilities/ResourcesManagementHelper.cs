namespace Zumbloos.Utilities;

/// <summary>Frees the pixels of pictures that are no longer shown.</summary>
public static class ResourcesManagementHelper
{
    public static void UnloadSprite(Sprite _sprite) => _sprite.Release();
}
