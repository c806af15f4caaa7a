/*
 * Builds paths under one folder and reads sprites from the masks atlas bundle, so Wall("board")
 * asks for minigames/masks/wall#board and Ui prefixes its ids likewise.
 */
using Zumbloos;

namespace MiniGames.Masks;

/// <summary>The masks game's folder of pictures and tables.</summary>
internal static class MasksContent
{
    public const string FOLDER = "minigames/masks/";

    public static ContentBundle Bundle => AssetBundles.masks_activity_atlases.Content();

    public static Sprite Sprite(string _path) => Bundle.Sprite(FOLDER + _path);

    public static Sprite Wall(string _id) => Sprite("wall#" + _id);

    public static Sprite Ui(string _id) => Sprite("ui#" + _id);
}
