/*
 * Checks the reward rules of the Glimz event: what the two packs cost and hold, what a claim saves
 * and spends, when a pack counts as granted, and what the debug reset undoes. Start() ties a new
 * progress manager to the static Glimz save, and tests set the disc count on that save and then
 * claim. Creatures and dolls land in the static character save, which is where ownership is read
 * back. The tests that touch saves therefore run through FreshProcess and open a KitSession before
 * calling Start().
 */
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.Progression;
using Zumbloos.LTE.GlimzEvent.Rewards;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Tests.LimitedTimeEvents.Glimz;

public sealed class GlimzProgressTests
{
    /// <summary>
    /// One fixed UTC moment serves as both the host's clock and the base of the event date in
    /// Start(), so results do not depend on the day the tests run.
    /// </summary>
    private static readonly DateTime NOW = new(2027, 7, 20, 10, 0, 0, DateTimeKind.Utc);
    private static readonly CharacterIdentity ARIA = new(CharacterType.GlimzDoll, (int)GlimzDollType.Aria);
    private static readonly CharacterIdentity BLAZE = new(CharacterType.GlimzDoll, (int)GlimzDollType.Blaze);

    [Fact]
    public void The_two_packs_ask_six_then_ten_discs_and_each_brings_its_egg_and_its_doll()
    {
        var data = EventDataHolder.Create();
        var packs = data.rewardsData!.Rewards.Cast<EventDollPackRewardData>().ToList();

        // The sequence is compared in order, and the order matters: the Zozuv pack is the first
        // current reward and the Vevodez pack follows it.
        Assert.Equal(
            [
                (EventRewardTags.ZOZUV_REWARD, 6, AnimalTypes.Zozuv, GlimzDollType.Aria, CollectableRewardTag.Glimz_Zozuv_Capsule),
                (EventRewardTags.VEVODEZ_REWARD, 10, AnimalTypes.Vevodez, GlimzDollType.Blaze, CollectableRewardTag.Glimz_Vevodez_Capsule),
            ],
            packs.Select(static _pack => (_pack.RewardId, _pack.RequiredCollectablesCount, _pack.AnimalType, _pack.dollType, _pack.CollectableRewardTag)));
        Assert.All(packs, static _pack => Assert.Equal(CollectableTypes.GlimzDisc, _pack.CollectableType));

        // A doll pack names its creature for the scenes that show eggs, but is not an egg reward of its own.
        Assert.All(packs, static _pack => Assert.IsAssignableFrom<IEggRewardData>(_pack));
        Assert.All(packs, static _pack => Assert.False(_pack.IsEggReward));
        Assert.Equal(ARIA, packs[0].CharacterIdentity);
        // The text form is the type's name, an underscore and the number of the doll, so Aria with
        // number 1 gives GlimzDoll_1.
        Assert.Equal("GlimzDoll_1", packs[0].CharacterIdentity.ToString());

        var spawn = data.collectablesSpawnData!;
        Assert.Equal((CollectablesMode.DailyUpdated, 3, 3), (spawn.Mode, spawn.InitialWorldCollectablesCount, spawn.DailyWorldCollectablesCount));
        // The Jumper is the only game listed, so adding discs to another game must change this
        // line too.
        Assert.Equal([(GamesList.Jumper, true, 1)], spawn.CollectablesInActivities.Select(static _game => (_game.Type, _game.InfiniteSpawn, _game.CollectablesCount)));
    }

    [Fact]
    public void A_claimed_pack_saves_its_egg_and_its_doll_at_once_and_spends_its_discs() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var (progress, saved) = Start();

        // One disc short of the price of 6. The next count, 7, is one above it, so the claim also
        // shows that the surplus is kept.
        saved.ObtainedCollectablesCount = 5;
        Assert.False(progress.IsRewardAvailableToClaim(EventRewardTags.ZOZUV_REWARD));
        saved.ObtainedCollectablesCount = 7;
        Assert.True(progress.IsRewardAvailableToClaim(EventRewardTags.ZOZUV_REWARD));
        Assert.True(progress.ClaimReward(EventRewardTags.ZOZUV_REWARD, false));
        // A second claim of the same pack is refused and must take nothing, which the disc count
        // below confirms.
        Assert.False(progress.ClaimReward(EventRewardTags.ZOZUV_REWARD, false));

        // 7 - 6 = 1: the claim takes the price, not the whole count.
        Assert.Equal(1, saved.ObtainedCollectablesCount);
        // The creature arrives as an egg, not as an adult, and is saved by the claim itself with
        // no further call.
        Assert.Equal(AnimalLifeTypes.Egg, CharactersSavedDataModule.Animals.GetAnimalData(AnimalTypes.Zozuv)?.LifeType);
        Assert.Equal(ARIA, CharactersSavedDataModule.Characters.GetCharacterData(ARIA)?.Identity);
        Assert.Equal(EventRewardClaimState.Claimed, saved.RewardStates[EventRewardTags.ZOZUV_REWARD]);
        Assert.Equal(EventRewardTags.VEVODEZ_REWARD, progress.GetCurrentRewardId());
        // Order counts in this comparison: Vevodez, whose pack is now the current one, stands
        // before the claimed Zozuv.
        Assert.Equal([AnimalTypes.Vevodez, AnimalTypes.Zozuv], progress.TrackableAdultZumblooTypes);
    });

    [Fact]
    public void A_pack_whose_creature_is_already_saved_grants_only_its_doll_and_still_spends_the_discs() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        // Saved before Start(), so the progress manager meets a player who already owns the
        // creature.
        AnimalDataHelper.AddNewAnimalData(AnimalTypes.Zozuv, new(7, AnimalTypes.Zozuv, AnimalLifeTypes.Adult));
        var (progress, saved) = Start();

        // Owning the creature alone does not count the pack as granted: its doll is still to come.
        Assert.Equal(EventRewardTags.ZOZUV_REWARD, progress.GetCurrentRewardId());
        saved.ObtainedCollectablesCount = 6;
        Assert.True(progress.ClaimReward(EventRewardTags.ZOZUV_REWARD, false));
        // Still an adult: the claim must not overwrite a saved creature with a new egg, or the
        // player would lose its growth.
        Assert.Equal(AnimalLifeTypes.Adult, CharactersSavedDataModule.Animals.GetAnimalData(AnimalTypes.Zozuv)?.LifeType);
        Assert.NotNull(CharactersSavedDataModule.Characters.GetCharacterData(ARIA));
        // The full price of 6 is taken even though only the doll was new.
        Assert.Equal(0, saved.ObtainedCollectablesCount);
    });

    [Fact]
    public void A_pack_counts_as_granted_once_its_creature_when_it_has_one_and_its_doll_when_it_has_one_are_owned() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var (progress, _) = Start();
        // The rule is that each part the pack has must be owned, and a pack with no parts is not
        // granted. With Vevodez and Blaze, either one alone gives false and both give true; with
        // no creature, Blaze alone is enough.
        var cases = new (AnimalTypes Creature, GlimzDollType Doll, bool OwnCreature, bool OwnDoll, bool Granted)[]
        {
            (AnimalTypes.None, GlimzDollType.None, false, false, false),
            (AnimalTypes.Vevodez, GlimzDollType.None, true, false, true),
            (AnimalTypes.Vevodez, GlimzDollType.None, false, false, false),
            (AnimalTypes.Vevodez, GlimzDollType.Blaze, false, true, false),
            (AnimalTypes.Vevodez, GlimzDollType.Blaze, true, false, false),
            (AnimalTypes.Vevodez, GlimzDollType.Blaze, true, true, true),
            (AnimalTypes.None, GlimzDollType.Blaze, false, true, true),
        };

        Assert.All(cases, _case =>
        {
            // The save is shared by all cases, so both parts are removed first; otherwise an
            // earlier case's creature or doll would count for this one.
            CharactersSavedDataModule.Animals.RemoveAnimal(AnimalTypes.Vevodez);
            CharactersSavedDataModule.Characters.RemoveCharacterData(BLAZE);
            if (_case.OwnCreature) AnimalDataHelper.AddNewAnimalData(AnimalTypes.Vevodez, new(8, AnimalTypes.Vevodez, AnimalLifeTypes.Egg));
            if (_case.OwnDoll) CharactersSavedDataModule.Characters.AddNewCharacterData(BLAZE, new CharacterData(BLAZE));
            var pack = progress.GetRewardDataOfType<EventDollPackRewardData>(EventRewardTags.VEVODEZ_REWARD);
            (pack.animalType, pack.dollType) = (_case.Creature, _case.Doll);
            // No claim is made in this test, so the answer rests on what is owned.
            Assert.Equal(_case.Granted, progress.IsRewardClaimed(EventRewardTags.VEVODEZ_REWARD));
        });
    });

    [Fact]
    public void A_pack_without_a_doll_grants_only_its_egg_and_the_reset_takes_both_back() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder, static _host => _host with { StartTimeUtc = NOW });
        var (progress, saved) = Start();
        // Has to happen before the claim, which reads the doll type to decide what to grant.
        progress.GetRewardDataOfType<EventDollPackRewardData>(EventRewardTags.ZOZUV_REWARD).dollType = GlimzDollType.None;

        // Enough for both packs in a row: the first claim leaves 10, exactly the price of the
        // second.
        saved.ObtainedCollectablesCount = 6 + 10;
        Assert.True(progress.ClaimReward(EventRewardTags.ZOZUV_REWARD, false));
        Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Zozuv));
        Assert.Null(CharactersSavedDataModule.Characters.GetCharacterData(ARIA));
        Assert.True(progress.ClaimReward(EventRewardTags.VEVODEZ_REWARD, false));
        // Null means that no pack is left to work towards.
        Assert.Null(progress.GetCurrentRewardId());

        // The reset must remove the granted egg and doll as well as the claim states. Since
        // ownership counts as granted, leftovers would keep a pack from becoming current again.
        progress.ResetProgressDebug();
        Assert.False(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Vevodez));
        Assert.Null(CharactersSavedDataModule.Characters.GetCharacterData(BLAZE));
        Assert.Equal(EventRewardTags.ZOZUV_REWARD, progress.GetCurrentRewardId());
    });

    /// <summary>
    /// Returns the same save object that the manager works on, so a disc count set by a test is
    /// seen by the next claim without another Initialize. The event data is created anew on each
    /// call, so a test may alter its packs.
    /// </summary>
    private static (EventProgressManager Progress, Zumbloos.Services.SavedDataRepository.LTE.IEventSavedData Saved) Start()
    {
        var saved = EventSavedDataModule.GlimzEvent;
        var progress = new EventProgressManager();
        progress.Initialize(LimitedTimeEventsType.Glimz, saved, EventDataHolder.Create(), NOW.AddDays(-19));
        return (progress, saved);
    }
}
