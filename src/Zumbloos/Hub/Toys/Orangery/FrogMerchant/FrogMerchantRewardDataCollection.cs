using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Tasks;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>The frog merchant's prizes, in the order they are earned.</summary>
public sealed record FrogMerchantRewardDataCollection(IReadOnlyList<FrogMerchantRewardData> Rewards)
{
    /// <summary>The prizes the game gives: the one reward the task chains also measure the frog's feeding by.</summary>
    public static FrogMerchantRewardDataCollection Shared => field ??= new([WithPicture(LockedObjectsCatalogue.Shared.FrogMerchantReward)]);

    /// <summary>The first prize not yet won, or none when all are.</summary>
    public FrogMerchantRewardData? NextReward(IFrogMerchantSavedData _saved) =>
        Rewards.FirstOrDefault(_reward => !_saved.IsRewardUnlocked(_reward.Type));

    /// <summary>
    /// Hands a prize out: a Liana egg, unless a Liana already lives here, under the next creature id, which then moves on so that
    /// the next creature cannot take the same one; then the prize is saved as won.
    /// </summary>
    public static void Grant(FrogMerchantRewardType _reward)
    {
        if (_reward == FrogMerchantRewardType.EggLiana && !CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Liana))
        {
            var animals = CharactersSavedDataModule.Animals;
            int spawnId = animals.GlobalAnimalId;
            animals.GlobalAnimalId = spawnId + 1;
            AnimalDataHelper.AddNewAnimalData(AnimalTypes.Liana, new AnimalData(spawnId, AnimalTypes.Liana, AnimalLifeTypes.Egg));
        }

        OrangerySavedDataModule.FrogMerchant.SaveRewardUnlock(_reward);
    }

    private static FrogMerchantRewardData WithPicture(FrogMerchantRewardData _reward) => _reward.Sprite is not null ? _reward : _reward with
    {
        Sprite = _reward.Type switch
        {
            FrogMerchantRewardType.EggLiana => CreaturePortraits.Egg(AnimalTypes.Liana),
            _ => null,
        },
    };
}
