using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.BubbleTeaEvent.UI;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

/// <summary>The summer bubble-tea event in the real game: its days, the tea machine's show of a pack, and the popup's two pages.</summary>
public sealed class BubbleTeaJourneys
{
    /// <summary>
    /// On 20 August, with two tea capsules in, the room claims Strawbie's pack as it starts: the claim is in the saved file (2 under
    /// "BubbleTea_RewardStates") and the egg and pop are the player's before the show. The machine brews, and at its throw the capsule
    /// on its tray shrinks away; 3.85 s into the brew the egg pack comes out, opens by itself, and the plushie pack follows. The
    /// overview lists the egg, then the plushie; closing it puts the plushie 1.5 beside and 1.5 in front of the new egg.
    /// </summary>
    [Fact]
    public void TwoCapsulesBuyStrawbiesPackWhoseShowEndsWithItsPopBesideTheEgg() => FreshProcess.Run(static _folder =>
    {
        BubbleTeaPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount = 2;
            BubbleTeaPlay.BubbleTeaNewContentSeen();
            _game.EnterRoom();
            var show = _game.BubbleTeaPackShow();
            _game.Until(() => show.IsRoutineActive, "the packs' show to start", 20);
            Assert.Equal(2, BubbleTeaPlay.BubbleTeaSavedStates(_folder)[BubbleTeaPlay.STRAWBIE_PACK]);
            Assert.Equal(0, EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount);
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Strawbie));
            Assert.True(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.StrawberryPop));

            var machine = _game.BubbleTeaMachine();
            Assert.True(machine.IsRewardItemShown);
            Assert.Equal(AnimalTypes.Strawbie, machine.eggCapsule.AnimalType);
            _game.Until(() => machine.IsPlayingClaimAnimation, "the machine to brew", 10);
            float brewing = Time.Now;
            var egg = show.BubbleTeaEggPack();
            float? thrown = null;
            _game.Until(() =>
            {
                if (thrown is null && machine.eggCapsule.Transform.LocalScale.X < 0.95f) thrown = Time.Now;
                return egg.Owner.IsActive;
            }, "the egg pack to come out", 8);
            Assert.InRange(Time.Now - brewing, 3.75f, 4.0f);
            Assert.NotNull(thrown);
            _game.Until(() => !machine.IsRewardItemShown, "the capsule to shrink away", 1);

            _game.Until(() => egg.State == EventRewardsPackState.WaitingForOpen, "the egg pack to wait for a tap", 5);
            _game.Until(() => egg.State == EventRewardsPackState.Opened, "the egg pack to open by itself", 5);
            var plushie = show.BubbleTeaPlushiePack();
            _game.Until(() => plushie.Owner.IsActive, "the plushie pack to follow", 3);
            _game.Until(() => plushie.State == EventRewardsPackState.Opened, "the plushie pack to open by itself", 12);

            _game.Until(() => _game.IsVisible("PacksOverviewConfirmButton"), "the overview", 15);
            var group = Assert.Single(show.overviewPanel!.ActiveLayoutGroups);
            var icons = group.itemIcons.Where(static _icon => _icon.HasSpriteToDisplay).ToList();
            Assert.Equal(2, icons.Count);
            Assert.Same(Zumbloos.SkinManagement.CreaturePortraits.Egg(AnimalTypes.Strawbie), icons[0].mainGraphic.Sprite);
            Assert.NotNull(icons[1].secondaryGraphic.Sprite);
            Assert.NotNull(group.titleIcon.Sprite);
            _game.Wait(1);
            _game.Tap("PacksOverviewConfirmButton");

            var creatures = _game.Find<AnimalsManager>();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Strawbie) is not null, "Strawbie's egg in the room", 5);
            var baby = creatures.FindBabyAnimalByType(AnimalTypes.Strawbie)!;
            Assert.Equal("BabyStrawbie", baby.Owner.Name);
            _game.Until(() => BubbleTeaPlay.BubbleTeaPlushie(PlushieType.StrawberryPop) is not null, "the pop in the room", 5);
            var pop = BubbleTeaPlay.BubbleTeaPlushie(PlushieType.StrawberryPop)!;
            Assert.Equal("PlushieStrawberryPop", pop.Owner.Name);
            Assert.Equal(baby.Transform.Position.X + 1.5f, pop.Transform.Position.X, 0.6f);
            Assert.Equal(baby.Transform.Position.Z - 1.5f, pop.Transform.Position.Z, 0.6f);
            _game.Until(() => Math.Abs(Camera.Main!.Transform.Position.X - baby.Transform.Position.X) < 2, "the camera to glide to the egg", 4);
            Assert.Empty(LimitedTimeEventCache.PendingEventRewardPacksData);
        }, BubbleTeaPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// Two packs claimed at once both show in one overview, and a skip while the first one's plushie pack waits still brings both eggs
    /// and pops. A quit in the middle of a show keeps all that was claimed, and on the next visit nothing comes a second time.
    /// </summary>
    [Fact]
    public void TwoPacksShowTogetherASkipLosesNothingAndAQuitKeepsAllOnce()
    {
        using var folder = new TemporaryFolder();
        BubbleTeaPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount = 4;
            BubbleTeaPlay.ClaimAndQueue(BubbleTeaPlay.STRAWBIE_PACK);
            BubbleTeaPlay.ClaimAndQueue(BubbleTeaPlay.TARO_PACK);
            BubbleTeaPlay.BubbleTeaNewContentSeen();
            Assert.Equal(0, EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount);
            _game.EnterRoom();
            var show = _game.BubbleTeaPackShow();
            _game.Until(() => show.IsRoutineActive, "the packs' show to start", 20);
            Assert.Equal(2, show.PendingRewardItemsSpawnData.Count);
            _game.Until(() => show.BubbleTeaPlushiePack().State == EventRewardsPackState.MovedToPendingList, "the first plushie pack in the row", 30);
            _game.UntilVisible("SkipButton");
            _game.Tap("SkipButton");
            _game.Until(() => show.overviewPanel!.Owner.IsActive, "the overview at once", 1);
            _game.Until(() => !show.BubbleTeaEggPack().Owner.IsActive && !show.BubbleTeaPlushiePack().Owner.IsActive, "the packs to shrink away", 1);
            Assert.Equal(2, show.overviewPanel!.ActiveLayoutGroups.Count);
            _game.Wait(1);
            _game.Tap("PacksOverviewCloseButton");

            var creatures = _game.Find<AnimalsManager>();
            _game.Until(
                () => creatures.FindBabyAnimalByType(AnimalTypes.Strawbie) is not null && creatures.FindBabyAnimalByType(AnimalTypes.Taro) is not null,
                "both eggs in the room", 5);
            _game.Until(
                () => BubbleTeaPlay.BubbleTeaPlushie(PlushieType.StrawberryPop) is not null && BubbleTeaPlay.BubbleTeaPlushie(PlushieType.TaroPop) is not null,
                "both pops in the room", 5);
            Assert.Empty(LimitedTimeEventCache.PendingEventRewardPacksData);
        }, BubbleTeaPlay.IN_THE_WINDOW));

        // Enough for Carmela's pack: it is claimed as the room starts, and the game is quit while its egg pack is out.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount = 2;
            _game.EnterRoom();
            var show = _game.BubbleTeaPackShow();
            _game.Until(() => show.BubbleTeaEggPack().State != EventRewardsPackState.WaitingForSpawn, "the egg pack to come out", 20);
            Assert.Equal("Unlock Free Pack BubbleTea/CarmelaPack", _game.TrackedOnce("LTE Milestones", "BubbleTea")["a"]);
        }, BubbleTeaPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(EventRewardClaimState.Claimed, BubbleTeaPlay.StateOf("BubbleTea/CarmelaPack"));
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Carmela));
            Assert.True(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.SugarPop));
            Assert.Equal(0, EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount);
            _game.EnterRoom();
            _game.Wait(1.5f);
            _game.DismissNewContentCard();
            _game.Wait(3);
            Assert.False(_game.BubbleTeaPackShow().IsRoutineActive);
            Assert.Equal(EventRewardClaimState.Locked, BubbleTeaPlay.StateOf("BubbleTea/MangoPack"));
            Assert.Equal(0, EventSavedDataModule.BubbleTeaEvent.ObtainedCollectablesCount);
        }, BubbleTeaPlay.IN_THE_WINDOW));
    }

    /// <summary>
    /// With capsules still to find the machine's popup opens at its tasks, with the next pack's egg; once every pack is claimed and
    /// none waits, the tray is empty, no thought comes, and the popup opens at its rewards with all thirteen ticked.
    /// </summary>
    [Fact]
    public void ThePopupShowsItsTasksWhileCapsulesRemainAndItsTickedRewardsOnceAllAreClaimed()
    {
        using var folder = new TemporaryFolder();
        BubbleTeaPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            BubbleTeaPlay.BubbleTeaNewContentSeen();
            _game.EnterRoom();
            var machine = _game.BubbleTeaMachine();
            _game.ScrollTo(machine.Owner);
            _game.Tap("BubbleTeaMachine");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<EventPopup>();
            Assert.True(popup.IsShowingTasks);
            Assert.False(popup.rewardsContent.IsActive);
            Assert.Same(Zumbloos.SkinManagement.CreaturePortraits.Egg(AnimalTypes.Strawbie), popup.nextEggImage!.Sprite);
        }, BubbleTeaPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            foreach (var reward in BubbleTeaPlay.Progress.RewardsData) EventSavedDataModule.BubbleTeaEvent.SaveRewardState(reward.RewardId, EventRewardClaimState.Claimed);
            BubbleTeaPlay.Progress.UpdateProgress();
            _game.EnterRoom();
            var machine = _game.BubbleTeaMachine();
            Assert.False(machine.IsRewardItemShown);
            _game.Wait(16);
            Assert.False(machine.mindBubble!.IsShowing());

            _game.ScrollTo(machine.Owner);
            _game.Tap("BubbleTeaMachine");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<EventPopup>();
            Assert.False(popup.IsShowingTasks);
            Assert.True(popup.rewardsContent.IsActive);
            Assert.Equal(13, popup.packItems.Count(static _item => _item.Owner.IsActive && _item.checkImage.Owner.IsActive));
        }, BubbleTeaPlay.IN_THE_WINDOW));
    }
}
