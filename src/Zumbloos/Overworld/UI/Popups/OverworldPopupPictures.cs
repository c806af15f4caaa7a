namespace Zumbloos.Overworld;

/// <summary>The illustrations of the map's popups.</summary>
public static class OverworldPopupPictures
{
    public static Sprite Get(string _id, Variables? _variables = null) =>
        ContentBundle.BuiltIn.Sprite($"overworld/ui/popups/pictures#{_id}", _variables);
}
