/*
 * Names the scenes that the room managers list, register and look up; a manager uses the same
 * value in all three places.
 */
namespace Zumbloos.Hub.Sequences;

/// <summary>The scripted happenings of a room.</summary>
public enum SequenceType
{
    SecondRoomUnlock,
    MallRoomUnlock,
    OrangeryUnlock,
    OverworldUnlock,
    BackFromMall,
    LTEDeepLink,
    FlyingHat,
    Birthday,
    ChristmasParty,
    GiftUnwrapParty,
    FancyBirthdayParty,
    CottonToyParty,
    PostCustomizationDressUpParty,
    PostCustomizationMakeUpParty,
    KawaiiSpeakerParty,
    LTERewardClaimSequence,
    GlimzMusicBandParty,
}
