namespace Zumbloos.Hub.Characters;

/// <summary>The pictures of the effects around creatures.</summary>
internal static class CharacterArt
{
    public static Sprite Picture(string _id) => ContentBundle.BuiltIn.Sprite($"characters/effects#{_id}");

    public static Sprite Halo(string _color) => Picture("halo").With(new Variables(("glow", _color)));
}
