/*
 * Puts the court's folder in front of each path, so callers name assets without it; sprites and
 * tables then come from the all_atlases bundle, while clips go through ClipSet.Load.
 */
using Zumbloos;

namespace MiniGames.Basketball;

/// <summary>The basketball court's folder of pictures, clips and tables.</summary>
internal static class BasketballContent
{
    private const string FOLDER = "minigames/basketball/";

    private static ContentBundle Bundle => AssetBundles.all_atlases.Content();

    public static Sprite Sprite(string _path, Variables? _variables = null) => Bundle.Sprite(FOLDER + _path, _variables);

    public static T Table<T>(string _path) where T : class => Bundle.Table<T>(FOLDER + _path);

    public static ClipSet Clips(string _path) => ClipSet.Load(FOLDER + _path);
}
