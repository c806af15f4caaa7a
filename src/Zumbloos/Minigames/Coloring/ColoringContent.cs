namespace Zumbloos.Minigames.Coloring;

/// <summary>The colouring game's folder: its drawings, their choice pictures, its palette and its interface.</summary>
public static class ColoringContent
{
    public const string FOLDER = "minigames/coloring/";

    /// <summary>The drawings themselves, loaded as the game starts.</summary>
    public static ContentBundle Drawings => AssetBundles.drawings.Content();

    /// <summary>The pictures of the choice buttons.</summary>
    public static ContentBundle Images => AssetBundles.drawing_images.Content();

    public static Sprite Sprite(string _path, Variables? _variables = null) => Images.Sprite(FOLDER + _path, _variables);

    public static T Table<T>(string _path) where T : class => ContentBundle.BuiltIn.Table<T>(FOLDER + _path);
}
