namespace Zumbloos.UI.Dialogs.Album;

/// <summary>The album's markers and section emblems.</summary>
public static class AlbumPictures
{
    public static Sprite Get(string _id) => ContentBundle.BuiltIn.Sprite($"ui/album#{_id}");
}
