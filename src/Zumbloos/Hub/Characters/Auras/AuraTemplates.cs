/*
 * Lists the lasting effects together with the functions that build them. Each entry holds a
 * function rather than a finished object, so every call to it makes a new aura through Build,
 * which joins a glow to a stream of drifting motes. The result is an AnimalFX that knows both
 * emitters.
 */
using static Zumbloos.Hub.Characters.Auras.AnimalsFXManager;
using static Zumbloos.Hub.Characters.CharacterArt;

namespace Zumbloos.Hub.Characters.Auras;

/// <summary>Builds the lasting effects: a glow behind the creature, and small things that drift off it as it walks.</summary>
internal static class AuraTemplates
{
    /// <summary>
    /// Must stay above All: static fields are set in the order they are written, and All hands this
    /// array to its records at once, so further down it would still be null there.
    /// </summary>
    private static readonly Scenes[] everywhere = Enum.GetValues<Scenes>();
    /// <summary>
    /// Clear at both ends, so a copy neither pops in nor vanishes suddenly. In Glow, 1.2 copies a
    /// second living 2.5 seconds each keep about three overlapping.
    /// </summary>
    private static readonly Gradient pulse = Gradient.Even(Color.White.WithAlpha(0), Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0));

    public static IReadOnlyList<AnimalFXData> All { get; } =
    [
        new(AnimalFXType.SuperZumbFX, () => Build(Picture("rays"), _gravity: -0.9f, _spin: 120, "star"), everywhere),
        new(AnimalFXType.DarkWingsFX, () => Build(Halo("dark(lilac,25)"), _gravity: -0.6f, _spin: 15, "bat"), everywhere),
        new(AnimalFXType.IceWingsFX, () => Build(Halo("sky"), _gravity: 0.5f, _spin: 70, "snowflake"), everywhere),
        new(AnimalFXType.LeafWingsFX, () => Build(Halo("light(leaf,40)"), _gravity: 0.6f, _spin: 140, "leaf", "blossom"), everywhere),
        new(AnimalFXType.SkyWingsFX, () => Build(Halo("white"), _gravity: -0.2f, _spin: 20, "cloud", "feather"), everywhere),
    ];

    /// <summary>Copies of one picture that swell and fade through each other, so that it seems to breathe.</summary>
    public static ParticleEmitter Glow(Sprite _picture) => new()
    {
        Sprites = [_picture],
        Loop = true,
        Rate = 1.2f,
        Lifetime = 2.5f,
        Size = 4f,
        Spin = 14,
        SizeOverLife = Curve.Linear((0, 0.8f), (1, 1.1f)),
        ColorOverLife = pulse,
        SortingOrder = -1,
    };

    /// <summary>
    /// The spin applies to the motes alone, as a range in both directions: 120 gives turns between
    /// -120 and 120. The glow keeps its own fixed spin.
    /// </summary>
    private static AnimalFX Build(Sprite _glow, float _gravity, float _spin, params string[] _motes)
    {
        var aura = new SceneObject("Aura").At(0, 1.2f);
        var glow = aura.AddParticles("Glow", Glow(_glow));
        // Motes come at a steady rate plus 1.5 for each unit travelled, so moving at 2 units a
        // second raises 5 a second to 8. World space leaves them behind instead of dragging them
        // along with the creature.
        var motes = aura.AddParticles("Motes", new ParticleEmitter
        {
            Sprites = [.. _motes.Select(Picture)],
            Loop = true,
            Rate = 5,
            RateOverDistance = 1.5f,
            WorldSpace = true,
            Shape = EmitterShape.Circle(1.5f),
            Lifetime = (1.3f, 2f),
            Speed = (0.4f, 0.9f),
            Size = (0.32f, 0.55f),
            Spin = (-_spin, _spin),
            Gravity = _gravity,
            Sway = 0.4f,
            SortingOrder = -1,
        });
        // AnimalsFXManager never calls Play after adding an aura, so the emitters have to start by
        // themselves.
        glow.PlayOnEnable = motes.PlayOnEnable = true;
        // Both emitters are listed so that SetSortingOrder reaches them together.
        return aura.Add(new AnimalFX { renderers = [glow, motes] });
    }
}
