using MiniGames.Basketball;
using MiniGames.FindObject;
using MiniGames.Flying;
using MiniGames.Masks;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Data;
using Zumbloos.Data.Plushies;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Sequences.Celebrations;
using Zumbloos.Hub.Sequences.FlyingHat;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Minigames.Coloring;
using Zumbloos.Minigames.Progress;
using Zumbloos.Overworld;
using Zumbloos.Pets;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Sound;
using Zumbloos.SpecialCharacters;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs.Games;
using Zumbloos.UI.Dialogs.Promotions;

namespace Zumbloos.OrvantaIntro;

/// <summary>Plays the maker's logo with its jingle, then hands over to the loader.</summary>
public sealed class OrvantaIntroManager : Component
{
    public required Loader loader;
    public required IntroSoundController introSoundController;
    public required SkeletonView logo;
    public required Clip openingAnimation;
    public required Clip loopAnimation;

    protected override void OnStart()
    {
        introSoundController.PlayIntroSound();
        logo.Player.Play(0, openingAnimation, false).Completed += _ => loader.ShowLoader();
        logo.Player.Queue(0, loopAnimation, true);
        StartRoutine(PrepareMenuMusic());
        StartRoutine(ReadSharedContent());
    }

    private static IEnumerator PrepareMenuMusic()
    {
        while (!AssetBundleLoader.Instance.HasInitialized) yield return null;
        MusicController.Instance.PrepareIntroMusic();
    }

    /// <summary>What every room reads and then keeps for the run is read one piece a frame while the logo plays, so the first room is built sooner.</summary>
    private static IEnumerator ReadSharedContent()
    {
        var collections = GlobalDataHolder.Instance;
        Func<object>[] reads =
        [
            () => ToyTemplates.All,
            () => ZumbloosCollectionData.Shared,
            () => AnimalAnimationsData.Shared,
            () => DressUpAnimationsData.Shared,
            () => SlotAttachmentsData.Shared,
            () => MakeUpSlotAttachmentData.Shared,
            () => MatchingSchemeData.Shared,
            () => AllRestaurantsSO.Shared,
            () => collections.ClothesCollectionSO,
            () => collections.MakeUpCollectionSO,
            () => collections.PetsCollection,
            () => collections.PlushiesData,
            () => collections.SpecialCharactersCollection,
            () => collections.MinigamesLockData,

            // What the first room's bar, popups and sequences read as they are built.
            CollectableTaskDataCollection.Load,
            () => MinigameButtonDisplayDataHolder.Shared,
            () => MinigameRewardsDisplayData.Shared,
            FlyingGameLevelHatData.Load,
            CelebrationAnimationData.Load,
            FixedEggSpawnTimesData.Load,
            EggSpawnTimesData.Load,
            PlushiesSpawnSpotsData.Load,
            GiftBoxDataCollection.Load,
            EggRewardLocks.Load,
            MiniGameIconDataSO.Load,
            FlyingHatTemplate.ReadPlan,
            () => ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins"),
            () => ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            () => PlushToyPromoThemeSettings.Shared,

            // The rigs of the nursery's pets, doll and doors, which its build would otherwise read and parse one after another.
            () => Rig.Load(PetTemplate.RIG),
            () => Rig.Load(SpecialCharacterTemplates.DOLL_RIG),
            .. DoorTemplate.Rigs.Select(static Func<object> (_rig) => () => Rig.Load(_rig)),

            // What the map's progress counts over, the levels of every game, read on a first visit to the map.
            () => FlyingGameLevelsListData.Shared,
            FindObjectContent.Milestones,
            () => BasketballLevelData.Table,
            MasksData.Load,
            () => ColoringContent.Table<ColoringDrawingsData>("drawings"),
            () => ActivityProgressDataSO.Load(),
        ];
        foreach (var read in reads)
        {
            yield return null;
            read();
        }
    }
}
