using Zumbloos;

namespace MiniGames.Merge;

/// <summary>The merge game's folder of pictures and tables.</summary>
internal static class MergeContent
{
    private const string FOLDER = "minigames/merge/";

    public static Sprite Sprite(string _path) => ContentBundle.BuiltIn.Sprite(FOLDER + _path);
}
