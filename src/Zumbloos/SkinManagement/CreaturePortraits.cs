using Zumbloos.Animation;

namespace Zumbloos.SkinManagement;

/// <summary>Still pictures of a creature kind for shops, lists and icons, put together from the pieces its rigs wear.</summary>
public static class CreaturePortraits
{
    public static Sprite Adult(AnimalTypes _kind) => Portrait("adult", _kind);

    public static Sprite Newborn(AnimalTypes _kind) => Portrait("newborn", _kind);

    public static Sprite Head(AnimalTypes _kind) => Portrait("head", _kind);

    public static Sprite Egg(AnimalTypes _kind)
    {
        var egg = Portrait("egg", _kind);

        // The name ends up in saved games, as the key of the egg's badge.
        egg.Name = _kind.ToString();
        return egg;
    }

    // All three rigs read the same row of variables, and the egg's is the quickest to load.
    private static Sprite Portrait(string _picture, AnimalTypes _kind) =>
        ContentBundle.BuiltIn.Sprite($"creatures/portraits#{_picture}", CreatureRigs.Egg.FindSkin(_kind.ToString())?.Variables);
}
