/*
 * Looks up particle sprites by name in the built-in content, either plain, for an emitter to tint,
 * or painted in a list of colours. Painted pairs each picture with each colour and caches the
 * array under the text of both lists, so two stars-and-sparkles names in three colours give six
 * sprites, and the same names in another order make a separate entry.
 */
namespace Zumbloos.Utilities.Particles;

/// <summary>The pictures that particles are made of.</summary>
public static class ParticlePictures
{
    public static Sprite Star => Tintable("star");

    public static Sprite Sparkle => Tintable("sparkle");

    public static Sprite Heart => Tintable("heart");

    public static Sprite Puff => Tintable("puff");

    public static Sprite Dust => Tintable("dust");

    public static Sprite Glow => Tintable("glow");

    public static Sprite Ring => Tintable("ring");

    public static Sprite Dot => Tintable("dot");

    public static Sprite Bubble => Tintable("bubble");

    public static Sprite Drop => Tintable("drop");

    public static Sprite Leaf => Tintable("leaf");

    public static Sprite Flower => Tintable("flower");

    public static Sprite Feather => Tintable("feather");

    public static Sprite Snowflake => Tintable("snowflake");

    public static Sprite Sun => Tintable("sun");

    public static Sprite Coin => Tintable("coin");

    /// <summary>Every picture in every colour; unlike a tint, this keeps the glints white. Both lists are split at blanks.</summary>
    public static Sprite[] Painted(string _pictures, string _colors) =>
        ContentBundle.BuiltIn.Cached<Sprite[]>($"particles {_pictures} in {_colors}", () =>
        [
            .. from picture in _pictures.Split(' ')
               from color in _colors.Split(' ')
               select Tintable(picture).With(new Variables(("color", color))),
        ]);

    /// <summary>
    /// The name after the hash picks one picture from the shared particle sheet, so names given to
    /// Painted must exist there too.
    /// </summary>
    private static Sprite Tintable(string _picture) => ContentBundle.BuiltIn.Sprite($"effects/particles#{_picture}");
}
