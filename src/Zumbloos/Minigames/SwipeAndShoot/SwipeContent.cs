/*
 * Loads the swipe game's assets by putting its folder before every path, so callers name them
 * relative to it, and adds sprites that need a depth as well as a place.
 */
using Zumbloos;

namespace MiniGames.SwipeAndShoot;

/// <summary>The swipe game's folder of pictures, clips and tables.</summary>
internal static class SwipeContent
{
    public const string FOLDER = "minigames/swipe/";

    private static ContentBundle Bundle => AssetBundles.all_atlases.Content();

    public static Sprite Sprite(string _path, Variables? _variables = null) => Bundle.Sprite(FOLDER + _path, _variables);

    public static T Table<T>(string _path) where T : class => Bundle.Table<T>(FOLDER + _path);

    public static ClipSet Clips(string _path) => ClipSet.Load(FOLDER + _path);
}

/// <summary>Placing pictures at a depth of their own.</summary>
internal static class SwipeBuilders
{
    public static SpriteRenderer AddSpriteAt(this SceneObject _parent, string _name, Sprite? _sprite, float _x, float _y, float _z)
    {
        var sprite = _parent.AddSprite(_name, _sprite, _x, _y);
        // AddSprite takes only x and y, so the whole position is written again to bring in z.
        sprite.Transform.LocalPosition = new Vector3(_x, _y, _z);
        return sprite;
    }
}
