using Zumbloos.Customization.DressUp;
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.HugeEggEvent.Sequences;
using Zumbloos.LTE.HugeEggEvent.UI;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.SelectionPanel;

namespace Journeys.Events;

public sealed class HugeEggJourneys
{
    /// <summary>
    /// The first visit: the machine's window holds Popcorn's egg, the capsule bed counts the ten shelf creatures behind shut doors,
    /// and 15 s on the machine thinks of candy; a tap on it opens the popup at its tasks and the thought goes.
    /// </summary>
    [Fact]
    public void TheMachineShowsTheFirstEggThinksOfCandyAndATapOpensTheTasks() => FreshProcess.Run(static _folder =>
    {
        HugeEggPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.TapWhenVisible("PlayButton");
            _game.UntilScene(Scenes.MainRoom);
            float opened = Time.Now;
            _game.Until(() => !Zumbloos.Transitions.SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            var machine = _game.HugeEggMachine();
            var bed = _game.HugeEggCapsuleBed();
            Assert.True(machine.IsRewardEggShown);
            Assert.Same(Zumbloos.SkinManagement.CreaturePortraits.Egg(AnimalTypes.Popcorn), machine.eggImage.Sprite);
            _game.Until(() => bed.CapsulesCountText?.Text == "10", "the bed to count ten capsules", 5);
            Assert.True(bed.ShouldShowDoors);
            Assert.Equal(bed.doorsStateClosedRef, bed.skeletonAnimation.Player.Current(HugeEggEventIAPObject.DOORS_TRACK_INDEX)?.Clip);
            Assert.Equal(bed.insidePillowsRef, bed.skeletonAnimation.Player.Current(HugeEggEventIAPObject.INSIDE_TRACK_INDEX)?.Clip);

            _game.DismissNewContentCard();
            _game.Until(() => machine.mindBubble!.IsShowing(), "the machine to think of candy", 20);
            Assert.InRange(Time.Now - opened, 14.5f, 16.5f);
            _game.ScrollTo(machine.Owner);
            _game.Tap("HugeEggCandyMachine");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<EventPopup>();
            Assert.True(popup.IsShowingTasks);
            Assert.False(popup.rewardsContent.IsActive);
            _game.Until(() => !machine.mindBubble!.IsShowing(), "the thought to go", 2);
        }, HugeEggPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// Three candies in: the room claims Popcorn's pack as it starts, with all of it saved before the show. The candies fly into the
    /// machine, the egg pack springs out, drawn over the room's dimming like the pet and the wardrobe, and opens by itself, the pet jumps out of its pack and the two garments fly into the wardrobe,
    /// which shuts and shrinks. The overview lists egg, pet and garments, and closing it puts the baby and the pet side by side.
    /// </summary>
    [Fact]
    public void ThreeCandiesBuyPopcornsPackWhoseShowEndsWithTheBabyAndPetInTheRoom() => FreshProcess.Run(static _folder =>
    {
        HugeEggPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount = 3;
            HugeEggPlay.NewContentSeen();
            _game.EnterRoom();
            var show = _game.HugeEggPackShow();
            _game.Until(() => show.IsRoutineActive, "the packs' show to start", 20);
            Assert.Equal(EventRewardClaimState.Claimed, HugeEggPlay.StateOf(HugeEggPlay.POPCORN_PACK));
            Assert.Equal($"Unlock Free Pack {HugeEggPlay.POPCORN_PACK}", _game.TrackedOnce("LTE Milestones", "HugeEgg")["a"]);
            Assert.Equal(0, EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount);
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Popcorn));
            Assert.Contains(PetType.Popcorn, CharactersSavedDataModule.Pets.UnlockedPets);
            Assert.All(HugeEggPlay.POPCORN_CLOTHES, static _id => Assert.True(CustomizationSavedDataModule.Items.IsClothUnlocked(_id)));

            var machine = _game.HugeEggMachine();
            _game.Until(() => machine.IsPlayingClaimAnimation, "the machine to crank", 10);
            var egg = show.RewardPacksMap[EventRewardsPackType.Egg];
            _game.Until(() => egg.State == EventRewardsPackState.WaitingForOpen, "the egg pack to wait for a tap", 10);
            Assert.False(machine.IsRewardEggShown);
            var fade = show.fadeRenderer!;
            var drawn = new List<Renderer>();
            egg.Owner.Collect(drawn, true);
            Assert.All(drawn, _part => Assert.True(_part.SortingLayer >= fade.SortingLayer, $"{_part.Owner.Path} is drawn under the dimming"));
            _game.Until(() => egg.State == EventRewardsPackState.Opened, "the egg pack to open by itself", 5);
            _game.Heard();

            var pet = show.RewardPacksMap[EventRewardsPackType.Pet];
            _game.Until(() => pet.State == EventRewardsPackState.Opened, "the pet pack to open", 12);
            _game.Until(() => pet.ItemRenderer.SkeletonComponent?.Player.Current(0)?.Clip?.Name is "OnClickOverworld03" or "Idle01", "the pet to jump out of its pack", 3);
            Assert.True(pet.ItemRenderer.SkeletonComponent!.SortingLayer >= fade.SortingLayer, "the pet is drawn under the dimming");
            var clothes = show.RewardPacksMap[EventRewardsPackType.Cloth];
            _game.Until(() => clothes.State == EventRewardsPackState.Opened, "the clothes pack to open", 12);
            _game.Until(() => show.wardrobeRenderer.Owner.IsActive, "the wardrobe to come up", 3);
            Assert.True(show.wardrobeRenderer.SortingLayer >= fade.SortingLayer, "the wardrobe is drawn under the dimming");
            _game.Until(() => clothes.ItemRenderer.MultipleRenderers.All(static _garment => !_garment.Owner.IsActive), "the garments to fly in", 5);
            _game.Until(() => show.wardrobeRenderer.Transform.LocalScale.X < 0.05f, "the wardrobe to shrink away", 3);

            // The pet pops out and is picked up at once; the wardrobe rocks up, each garment whooshes off, the first is caught softly
            // and the wardrobe shuts with a jolt.
            var unpacking = _game.SoundsStarted();
            Assert.Contains("AnimalEggAppear", unpacking);
            Assert.Contains("PetPickUp", unpacking);
            var wardrobe = unpacking.Only("RockingHorseForth", "FrogMerchantsFrogTurnsBack", "TapPlushy");
            Assert.Equal(
                ["RockingHorseForth", "FrogMerchantsFrogTurnsBack", "FrogMerchantsFrogTurnsBack", "TapPlushy", "RockingHorseForth"],
                wardrobe[wardrobe.IndexOf("RockingHorseForth")..]);

            _game.Until(() => _game.IsVisible("OverviewCloseButton"), "the overview", 10);
            var panel = show.overviewPanel!;
            var group = Assert.Single(panel.ActiveLayoutGroups);
            Assert.Equal(4, group.itemIcons.Count(static _icon => _icon.HasSpriteToDisplay));
            Assert.NotNull(group.titleIcon.Sprite);
            _game.Tap("OverviewCloseButton");

            var creatures = _game.Find<AnimalsManager>();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Popcorn) is not null, "Popcorn's egg in the room", 5);
            var baby = creatures.FindBabyAnimalByType(AnimalTypes.Popcorn)!;
            Assert.Equal("BabyPopcorn", baby.Owner.Name);
            Zumbloos.Area.Mall.PetBehaviour? PetPopcorn() => Stage.Current.FindAll<Zumbloos.Area.Mall.PetBehaviour>().FirstOrDefault(static _pet => _pet.Owner.Name == "Pet_Popcorn");
            _game.Until(() => PetPopcorn() is not null, "Popcorn's pet in the room", 5);
            var petObject = PetPopcorn()!.Owner;
            Assert.InRange(petObject.Transform.Position.X - baby.Transform.Position.X, 1.3f, 1.7f);
            _game.Until(() => Math.Abs(Camera.Main!.Transform.Position.X - baby.Transform.Position.X) < 2, "the camera to glide to the baby", 4);
            Assert.Equal(EventRewardClaimState.Claimed, HugeEggPlay.StateOf(HugeEggPlay.POPCORN_PACK));
        }, HugeEggPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// Two packs claimed at once both show in one overview; skipping while a pack opens hides the wardrobe at once and still every
    /// creature and pet arrives. A quit in the middle of a show keeps all that was claimed, and nothing comes a second time.
    /// </summary>
    [Fact]
    public void TwoPacksShowTogetherASkipLosesNothingAndAQuitKeepsAllOnce()
    {
        using var folder = new TemporaryFolder();
        HugeEggPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount = 6;
            HugeEggPlay.ClaimAndQueue(HugeEggPlay.POPCORN_PACK);
            HugeEggPlay.ClaimAndQueue(HugeEggPlay.NEON_PACK);
            HugeEggPlay.NewContentSeen();
            Assert.Equal(0, EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount);
            _game.EnterRoom();
            var show = _game.HugeEggPackShow();
            _game.Until(() => show.IsRoutineActive, "the packs' show to start", 20);
            var clothes = show.RewardPacksMap[EventRewardsPackType.Cloth];
            _game.Until(() => show.wardrobeRenderer.Owner.IsActive, "the wardrobe of the first pack", 40);
            _game.Tap("SkipButton");
            _game.Until(() => !show.wardrobeRenderer.Owner.IsActive, "the wardrobe to hide", 0.5f);
            _game.Until(() => _game.IsVisible("OverviewCloseButton"), "the overview", 10);
            Assert.Equal(2, show.overviewPanel!.ActiveLayoutGroups.Count);
            _game.Tap("OverviewCloseButton");
            var creatures = _game.Find<AnimalsManager>();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Popcorn) is not null && creatures.FindBabyAnimalByType(AnimalTypes.NeonParty) is not null, "both eggs in the room", 5);
            Assert.Contains(PetType.NeonParty, CharactersSavedDataModule.Pets.UnlockedPets);
            Assert.Empty(LimitedTimeEventCache.PendingEventRewardPacksData);
        }, HugeEggPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount = 4;
            _game.EnterRoom();
            var show = _game.HugeEggPackShow();
            _game.Until(() => show.RewardPacksMap[EventRewardsPackType.Egg].State != EventRewardsPackState.WaitingForSpawn, "the egg pack to come out", 20);
        }, HugeEggPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(EventRewardClaimState.Claimed, HugeEggPlay.StateOf("HugeEgg/BubblegumPopPack"));
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.BubblegumPop));
            Assert.Equal(0, EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount);
            _game.EnterHugeEggRoom();
            _game.Wait(3);
            Assert.False(_game.HugeEggPackShow().IsRoutineActive);
            Assert.Equal(EventRewardClaimState.Locked, HugeEggPlay.StateOf("HugeEgg/UnderseaUnicornPack"));
            Assert.Equal(0, EventSavedDataModule.HugeEggEvent.ObtainedCollectablesCount);
        }, HugeEggPlay.IN_THE_WINDOW));
    }

    /// <summary>
    /// Every pack claimed and none waiting, with the ten shelf creatures owned: the window is empty, no thought comes, the popup
    /// opens at its rewards with every pack ticked, and the bed has lost its doors and shows its pillows.
    /// </summary>
    [Fact]
    public void AllPacksClaimedLeaveTheWindowEmptyThePopupAtItsRewardsAndTheBedWithoutDoors() => FreshProcess.Run(static _folder =>
    {
        var save = HugeEggPlay.Onboarded();
        foreach (var kind in HugeEggEventIAPObject.PREMIUM_ZUMBLOO_TYPES) save = save.WithCreature(kind);
        save.WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            foreach (var reward in HugeEggPlay.Progress.RewardsData) EventSavedDataModule.HugeEggEvent.SaveRewardState(reward.RewardId, EventRewardClaimState.Claimed);
            HugeEggPlay.Progress.UpdateProgress();
            _game.EnterHugeEggRoom();
            var machine = _game.HugeEggMachine();
            var bed = _game.HugeEggCapsuleBed();
            Assert.False(machine.IsRewardEggShown);
            _game.Until(() => !bed.ShouldShowDoors, "the doors to go", 3);
            Assert.Equal("0", bed.CapsulesCountText?.Text);
            Assert.Equal(bed.doorsStateNoDoorsRef, bed.skeletonAnimation.Player.Current(HugeEggEventIAPObject.DOORS_TRACK_INDEX)?.Clip);
            _game.Wait(16);
            Assert.False(machine.mindBubble!.IsShowing());

            _game.ScrollTo(machine.Owner);
            _game.Tap("HugeEggCandyMachine");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<EventPopup>();
            Assert.False(popup.IsShowingTasks);
            Assert.True(popup.rewardsContent.IsActive);
            Assert.All(popup.packItems, static _item => Assert.True(_item.checkImage.Owner.IsActive));
        }, HugeEggPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A creature dropped into the gravity toy floats: the hum plays, the balls rise and the air streams, and its pose changes every
    /// few seconds, never to the same one twice running. Dragged out, the hum and the air stop and the balls drop back to their places.
    /// </summary>
    [Fact]
    public void ACreatureFloatsInTheGravityToyChangingPosesAndAllStopsWhenItIsTakenOut() => FreshProcess.Run(static _folder =>
    {
        HugeEggPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterHugeEggRoom();
            var toy = _game.HugeEggGravityToy();
            _game.ScrollTo(toy.Owner);
            var creature = UglyPlay.FreeCreature(_game);
            _game.Drag(UglyPlay.ScreenOf(creature.Position + Vector3.UnitY), UglyPlay.ScreenOf(toy.ItemTransform.Position + new Vector3(0, 1.2f, 0)), 0.8f);
            _game.Until(() => toy.IsFloating, "the creature to float", 15);
            creature = (AnimalBehaviour)toy.EquippedCharacter!;
            Assert.NotNull(toy.Hum);
            Assert.All(toy.airParticles, static _air => Assert.True(_air.IsPlaying));
            var balls = toy.ballsController.ballAnimators;
            _game.Until(() => balls.All(static _ball => _ball.Transform.LocalPosition.Y > _ball.StartLocalPosition.Y + 0.3f), "the balls to rise", 2);

            var poses = new List<string>();
            var until = Time.Now + 11;
            while (Time.Now < until && toy.IsFloating)
            {
                var name = toy.ActiveFloatAnimation?.RefAni?.Name;
                if (name is not null && (poses.Count == 0 || poses[^1] != name)) poses.Add(name);
                _game.Wait(0.2f);
            }

            Assert.True(poses.Count >= 2, $"the pose to change, saw {string.Join(", ", poses)}");
            Assert.Contains(_game.Heard(), static _sound => _sound is { Change: MixerChange.Started, Kind: "loop", Key: "GravityToy" });
            _game.Drag(UglyPlay.ScreenOf(creature.Position + Vector3.UnitY), UglyPlay.ScreenOf(toy.ItemTransform.Position + new Vector3(4, 0.5f, 0)), 0.8f);
            _game.Until(() => creature.Toy is null, "the creature to be out", 5);
            Assert.Null(toy.Hum);
            Assert.False(toy.IsFloating);
            Assert.All(toy.airParticles, static _air => Assert.False(_air.IsEmitting));
            _game.Until(() => balls.All(static _ball => Vector3.Distance(_ball.Transform.LocalPosition, _ball.StartLocalPosition) < 0.01f), "the balls to drop back", 2);
            Assert.Contains(_game.Heard(), static _sound => _sound is { Change: MixerChange.Stopped, Key: "GravityToy" });
        }, HugeEggPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// While the candy machine event runs the wardrobe has a button wearing the event's first piece of clothing: it opens the hint of the event's
    /// clothes, with the time the event has left; back closes it, and get saves the outfit and goes to the event in the room.
    /// </summary>
    [Fact]
    public void TheWardrobesEventButtonShowsTheEventsClothesAndGetLeadsToTheRoom() => FreshProcess.Run(static _folder =>
    {
        HugeEggPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoomPastEventNews();
            _game.TapWhenVisible("GamesButton");
            _game.Wait(0.6f);
            _game.Tap("ActivitiesTab");
            _game.Wait(0.4f);
            _game.Tap("DressUpMainRoomGame");
            _game.UntilScene(Scenes.DressUp);
            _game.UntilVisible("CharacterButton");
            _game.Tap(_game.Find<AnimalSelectionPanel>().SelectionElements.First(static _cell => _cell.Type == AnimalTypes.PinkyHeart).Owner);
            var wardrobe = _game.Find<DressUpController>();
            _game.Until(() => wardrobe.dressupAnimal.AnimalCollider.Enabled, "the creature to step out", 8);
            _game.UntilVisible("EventClothButton");

            var clothes = GlobalDataHolder.Instance.ClothesCollectionSO.HugeEggEventClothes;
            Assert.Same(ContentBundle.BuiltIn.Sprite(clothes[0].IconPath), wardrobe.btnEventCloth!.Icon.Sprite);
            _game.Tap("EventClothButton");
            Assert.True(_game.Find<DressupPopupsManager>().TryGetPopupOfType(Zumbloos.UI.Dialogs.Popups.EventCloth, out ClothEventHintPopup? found));
            var hint = found!;
            _game.Until(() => hint.Owner.IsActiveInScene, "the hint to open", 3);
            _game.Wait(1);
            Assert.Equal(
                clothes.Take(ClothEventHintPopupTemplate.OUTFIT_PICTURES).Select(static _cloth => ContentBundle.BuiltIn.Sprite(_cloth.IconPath)),
                hint.outfitPictures.Where(static _picture => _picture.Owner.IsActive).Select(static _picture => _picture.Sprite));
            Assert.True(hint.Owner.GetInChildren<Zumbloos.LTE.UI.EventTimer>() is { Owner.IsActiveInScene: true }, "the event's time left");

            // The first tap after the hint has closed opens it again, however soon it comes.
            _game.Tap("HintBackButton");
            _game.Until(() => !hint.Owner.IsActiveInScene, "the hint to close", 3);
            _game.Wait(0.1f);
            _game.Tap("EventClothButton");
            _game.Until(() => hint.Owner.IsActiveInScene, "the hint to open again", 0.5f);
            _game.Wait(1);
            _game.Tap("HintGetButton");
            _game.UntilScene(Scenes.MainRoom);
        }, HugeEggPlay.IN_THE_WINDOW);
    });
}
