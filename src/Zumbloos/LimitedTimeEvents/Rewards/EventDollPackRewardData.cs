namespace Zumbloos.LTE;

/// <summary>
/// A reward pack of a creature's egg and a doll. It names a kind of creature, so the scenes that show eggs treat it as one, but it is
/// not an egg reward itself: its claim also brings the doll.
/// </summary>
public sealed class EventDollPackRewardData : EventRewardDataBase, IEggRewardData
{
    public AnimalTypes animalType;
    public GlimzDollType dollType;

    public AnimalTypes AnimalType => animalType;

    public CharacterIdentity CharacterIdentity => new(CharacterType.GlimzDoll, (int)dollType);
}
