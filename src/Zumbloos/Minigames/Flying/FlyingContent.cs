/*
 * Loads the game's assets by path below one folder, so callers pass paths without a leading slash;
 * sprites and tables come from the atlas bundle, clips through ClipSet.
 */
using Zumbloos;

namespace MiniGames.Flying;

/// <summary>The flying game's folder of pictures, clips and tables.</summary>
internal static class FlyingContent
{
    private const string FOLDER = "minigames/flying/";

    private static ContentBundle Bundle => AssetBundles.all_atlases.Content();

    public static Sprite Sprite(string _path, Variables? _variables = null) => Bundle.Sprite(FOLDER + _path, _variables);

    public static T Table<T>(string _path) where T : class => Bundle.Table<T>(FOLDER + _path);

    public static ClipSet Clips(string _path) => ClipSet.Load(FOLDER + _path);
}
