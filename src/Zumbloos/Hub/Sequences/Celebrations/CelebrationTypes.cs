/*
 * Lists the kinds of party, whose order matters: the soundtrack choice treats BirthdayParty
 * through DanceParty as one range.
 */
namespace Zumbloos.Hub.Sequences.Celebrations;

/// <summary>The kinds of party.</summary>
public enum CelebrationTypes
{
    BirthdayParty,
    PicnicParty,
    PoolParty,
    DanceParty,
    ChristmasParty,
    GiftUnwrapParty,
    FancyBirthdayParty,
    CottonToyParty,
    PostCustomizationParty,
    KawaiiSpeakerParty,
}
