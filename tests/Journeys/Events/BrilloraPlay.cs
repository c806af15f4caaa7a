using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.BrilloraEvent.EventArea;
using Zumbloos.LTE.BrilloraEvent.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the jewel-box event: on a day inside its June window, in a house whose first steps are done.</summary>
public static class BrilloraPlay
{
    /// <summary>A Thursday early in the jewel weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 6, 3, 10, 0, 0, DateTimeKind.Utc) };

    public const string EGG = "Brillora/BrilloraEgg";

    public static EventRewardClaimState EggState =>
        EventSavedDataModule.BrilloraEvent.RewardStates.GetValueOrDefault(EGG, EventRewardClaimState.Locked);

    public static GlintboxEventObject Glintbox(this GameDriver _game) => _game.Find<GlintboxEventObject>();

    public static ToyBrilloraCar Car(this GameDriver _game) => _game.Find<ToyBrilloraCar>();

    public static EventEggRewardClaimSequence GlintboxShow(this GameDriver _game) => _game.Find<EventEggRewardClaimSequence>();

    public static int VendrelsieBabies(this GameDriver _game) =>
        _game.Find<AnimalsManager>().BabyAnimals.Count(static _baby => _baby.AnimalType == AnimalTypes.Vendrelsie);
}
