/*
 * Builds the one-shot effect for each taste out of one or two emitters. Build picks them by taste,
 * Painted supplies their sprites in several colours, and Rising and Burst give the two ways of
 * moving that are defined here, while the rest comes from the shared effects. Both share the swell
 * and fading curves, so changing either curve alters all the emitters made by them.
 */
using Zumbloos.Data.Kitchen;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Kitchen.Food;

/// <summary>What a taste looks like above a creature's head: it plays once and destroys itself.</summary>
public static class KitchenTasteParticles
{
    private const string ART = "toys/kitchen/food/particles";

    /// <summary>
    /// Pairs of life and scale: a picture starts at 0.3 of its size, is full at a quarter of its
    /// life and shrinks to nothing at the end.
    /// </summary>
    private static readonly Curve swell = Curve.Smooth((0, 0.3f), (0.25f, 1), (0.75f, 0.9f), (1, 0));
    /// <summary>
    /// Opaque for the first 0.6 of the life, then fading out; a flame that lives 1 second starts to
    /// fade at 0.6 seconds.
    /// </summary>
    private static readonly Gradient fading = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// A taste without an entry throws, so a new member of FoodTasteType needs its own arm here
    /// before its effect is built.
    /// </summary>
    public static SceneObject Build(FoodTasteType _taste) => FxTemplates.Combine($"Taste{_taste}", _taste switch
    {
        FoodTasteType.Hot => [Rising(Painted("flame", "#ff7a3d peach sun"), 14, 0.7f), Rising(Painted("steam", "white #ffe3d1"), 6, 1)],
        FoodTasteType.Cold => [Effects.Scatter(Painted("snowflake", "sky white #c9ecff", "effects/particles"), 14), Effects.Sparkle(8)],
        FoodTasteType.Sour => [Burst(Painted("swirl", "sun leaf #d8ef6a"), 9, 0.45f), Effects.Splash(new Color(0.85f, 0.94f, 0.4f), 10)],
        FoodTasteType.Tasty => [Effects.Stars(12), Effects.Sparkle(10)],
        FoodTasteType.Gross => [Rising(Painted("stink", "#a4d36a #b9c96a leaf"), 7, 0.7f), Effects.Splash(new Color(0.55f, 0.75f, 0.3f), 8)],
        FoodTasteType.Adore => [Rising(ParticlePictures.Painted("heart", "#ff6f9f pink #ff8a8a"), 14, 0.45f), Effects.Sparkle(12)],
        _ => throw new ArgumentOutOfRangeException(nameof(_taste), _taste, "This taste shows no particles."),
    });

    /// <summary>
    /// Makes one sprite for each colour in the space-separated list. File, picture and colours are
    /// all in the cache key, since without one of them two different sets would share an entry.
    /// </summary>
    private static Sprite[] Painted(string _picture, string _colors, string _file = ART) =>
        ContentBundle.BuiltIn.Cached<Sprite[]>($"{_file} {_picture} in {_colors}", () =>
            [.. _colors.Split(' ').Select(_color => ContentBundle.BuiltIn.Sprite($"{_file}#{_picture}", new Variables(("color", _color))))]);

    /// <summary>Things that well up and drift away, such as flames, steam or a smell.</summary>
    private static ParticleEmitter Rising(Sprite[] _pictures, int _count, float _size) => new()
    {
        Sprites = _pictures,
        Bursts = [new(_count)],
        Duration = 1.4f,
        Shape = EmitterShape.Circle(0.6f),
        Lifetime = (0.8f, 1.4f),
        Arc = 110,
        Speed = (2, 4.5f),
        Drag = 1.5f,
        Gravity = -2.5f,
        Sway = 0.5f,
        Size = (_size * 0.6f, _size),
        Rotation = (-20, 20),
        SizeOverLife = swell,
        ColorOverLife = fading,
        SortingLayer = SortingLayer.Foreground,
    };

    /// <summary>Things that spring out all round and spin, such as the swirls of something sour.</summary>
    private static ParticleEmitter Burst(Sprite[] _pictures, int _count, float _size) => new()
    {
        Sprites = _pictures,
        Bursts = [new(_count)],
        Duration = 1,
        Shape = EmitterShape.Circle(0.3f),
        Lifetime = (0.6f, 1),
        Speed = (3, 6),
        Drag = 4,
        Size = (_size * 0.6f, _size),
        Spin = (-300, 300),
        SizeOverLife = swell,
        ColorOverLife = fading,
        SortingLayer = SortingLayer.Foreground,
    };
}
