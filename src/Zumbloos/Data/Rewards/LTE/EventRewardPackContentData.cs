/*
 * Describes an event reward pack as an event, a creature and optional extras. Each factory method
 * fixes the event and takes just the extras that go with it; the others stay null, so readers must
 * check an extra before using it.
 */
namespace Zumbloos.Data.Rewards.LTE;

/// <summary>What one event reward pack holds.</summary>
public sealed record EventRewardPackContentData(
    LimitedTimeEventsType EventType,
    AnimalTypes ZumblooType,
    PetType? PetType = null,
    PlushieType? PlushieType = null,
    IReadOnlyList<string>? ClothesIconPaths = null,
    CharacterIdentity? CharacterIdentity = null)
{
    /// <summary>
    /// The icons may be null even here, so this pack can come without clothes.
    /// </summary>
    public static EventRewardPackContentData GetMysteryPackContentData(AnimalTypes _kind, PetType _pet, IReadOnlyList<string>? _icons) =>
        new(LimitedTimeEventsType.HugeEgg, _kind, _pet, ClothesIconPaths: _icons);

    public static EventRewardPackContentData GetSlimePackContentData(AnimalTypes _kind, PlushieType _plushie) =>
        new(LimitedTimeEventsType.Slime, _kind, PlushieType: _plushie);

    public static EventRewardPackContentData GetBubbleTeaPackContentData(AnimalTypes _kind, PlushieType _plushie) =>
        new(LimitedTimeEventsType.BubbleTea, _kind, PlushieType: _plushie);

    /// <summary>
    /// The only factory that sets CharacterIdentity.
    /// </summary>
    public static EventRewardPackContentData GetGlimzPackContentData(AnimalTypes _kind, CharacterIdentity _identity) =>
        new(LimitedTimeEventsType.Glimz, _kind, CharacterIdentity: _identity);
}
