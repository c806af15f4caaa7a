/*
 * Keys for the party sounds, which CelebrationSound pairs with a volume and a delay. None is zero,
 * so an entry whose Type is left unset holds None.
 */
namespace Zumbloos.Sound;

/// <summary>The sounds of the parties.</summary>
public enum CelebrationSounds
{
    None = 0,
    StartBirthday = 1,
    ConfettiChimes = 2,
    CakeDrop = 3,
    PartyHorns = 4,
    CandleBlowOut = 5,
    CandleThrowAway = 6,
    CakeEat = 7,
    EmptyPlateSlide = 8,
    AnimalShouts = 9,
    CelebrationAnimalLaugh = 10,
    MoreBalloons = 11,
    EndBirthday = 12,
    BalloonPop = 13,
    HatPropellerSpin = 14,
    StartCottonCandyToyParty = 15,
    EndCottonCandyToyParty = 16,
    CottonCandyConfetti = 17,
}
