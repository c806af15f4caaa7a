using Journeys.Characters;
using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.SlimeEvent.EventArea;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

/// <summary>The winter slime event in the real game: its days, the robot's show of the pack, the octopus and the capsule bed.</summary>
public sealed class SlimeJourneys
{
    /// <summary>
    /// The tenth cube is in: the pack is saved at once, the robot brews, the egg capsule leaves it 4.985 s into its claim, and with
    /// nothing touched each capsule moves on after three seconds. The overview lists the egg and the plushie; closing it places the
    /// plushie beside the egg and the camera goes to the egg.
    /// </summary>
    [Fact]
    public void TheTenthCubeBrewsThePackWhoseCapsulesOpenByThemselvesAndTheOverviewPlacesThePlushieBesideTheEgg() => FreshProcess.Run(static _folder =>
    {
        SlimePlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.SlimeEvent.ObtainedCollectablesCount = 10;
            _game.EnterSlimeRoom();

            var robot = _game.Robot();
            var show = _game.SlimePackShow();
            _game.Until(() => show.IsRoutineActive, "the pack show to start", 20);
            Assert.Equal(2, (int)SlimePlay.StateOf(SlimePlay.PACK));
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Duzaviz));
            Assert.True(CharactersSavedDataModule.Plushies.IsPlushieUnlocked(PlushieType.CrispyAppleBlob));

            var egg = show.EggCapsule();
            _game.Until(() => robot.IsPlayingClaimAnimation, "the robot to brew", 10);
            float brewing = Time.Now;
            _game.Until(() => egg.Owner.IsActive, "the egg capsule to come out", 8);
            Assert.InRange(Time.Now - brewing, 4.9f, 5.1f);

            _game.Until(() => egg.State == EventRewardsPackState.WaitingForOpen, "the egg capsule to wait for a tap", 5);
            float ready = Time.Now;
            _game.Until(() => egg.State == EventRewardsPackState.Opened, "the egg capsule to open by itself", 6);
            Assert.InRange(Time.Now - ready, 2.8f, 3.4f);

            // The plushie capsule waits in the row; its turn comes once the egg capsule has had its moment and hides.
            var plushie = show.PlushieCapsule();
            float? hidden = null, ready2 = null;
            _game.Until(() =>
            {
                if (hidden is null && egg.State == EventRewardsPackState.WaitingForSpawn) hidden = Time.Now;
                if (ready2 is null && plushie.State == EventRewardsPackState.WaitingForOpen) ready2 = Time.Now;
                return plushie.State == EventRewardsPackState.Opened;
            }, "the plushie capsule to move on and open by itself", 12);
            Assert.NotNull(hidden);
            Assert.InRange(ready2!.Value - hidden.Value, 2.9f, 3.6f);

            // Seen through the dome, the plushie's eyes are drawn to the scale of its body, so they sit on its face.
            var item = plushie.ItemRenderer;
            Assert.NotEqual(Vector3.One, item.mainSpriteRenderer.Transform.LocalScale);
            Assert.Equal(item.mainSpriteRenderer.Transform.LocalScale, item.secondarySpriteRenderer.Transform.LocalScale);

            // Three seconds after it set off for the ready spot, a move of 0.45 s, it opens.
            Assert.InRange(Time.Now - ready2.Value + 0.45f, 2.9f, 3.2f);

            _game.UntilOverview(15);
            var group = Assert.Single(show.Overview().ActiveLayoutGroups);
            Assert.Equal(2, group.itemIcons.Count(static _icon => _icon.HasSpriteToDisplay));
            Assert.NotNull(group.titleIcon.Sprite);
            Assert.True(_game.IsVisible("PacksOverviewCloseButton"));
            _game.UntilVisible("PacksOverviewConfirmButton");

            _game.Wait(1);
            _game.Tap("PacksOverviewConfirmButton");
            _game.Until(() => !show.Overview().Owner.IsActive, "the overview to close", 3);
            var creatures = _game.Creatures();
            _game.Until(() => creatures.FindBabyAnimalByType(AnimalTypes.Duzaviz) is not null, "the Duzaviz egg in the room", 5);
            var baby = creatures.FindBabyAnimalByType(AnimalTypes.Duzaviz)!.Transform.Position;
            _game.Until(() => SlimePlay.Plushie(PlushieType.CrispyAppleBlob) is not null, "the plushie in the room", 5);
            var toy = SlimePlay.Plushie(PlushieType.CrispyAppleBlob)!.Transform.Position;
            Assert.Equal(baby.X + 1.5f, toy.X, 0.6f);
            Assert.Equal(baby.Z - 1.5f, toy.Z, 0.6f);
            _game.Wait(1.5f);
            Assert.InRange(Camera.Main!.Transform.Position.X, baby.X - 1, baby.X + 1);
            Assert.Empty(LimitedTimeEventCache.PendingEventRewardPacksData);
        }, SlimePlay.IN_THE_WINDOW);
    });

    /// <summary>A tap moves a waiting capsule on at once; skip, pressed during the capsules, shows the overview at once and both rewards still arrive.</summary>
    [Fact]
    public void ATapOpensAWaitingCapsuleAtOnceAndSkipShowsTheOverviewAndStillGivesBoth() => FreshProcess.Run(static _folder =>
    {
        SlimePlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.SlimeEvent.ObtainedCollectablesCount = 10;
            _game.EnterSlimeRoom();
            var show = _game.SlimePackShow();
            var egg = show.EggCapsule();
            _game.Until(() => egg.State == EventRewardsPackState.WaitingForOpen, "the egg capsule to wait for a tap", 20);
            _game.Wait(0.8f);
            _game.Tap(egg.Owner);
            _game.Until(() => egg.State == EventRewardsPackState.Opened, "the tap to open it", 0.3f);

            _game.Until(() => show.PlushieCapsule().State == EventRewardsPackState.MovedToPendingList, "the plushie capsule in the row", 6);
            _game.UntilVisible("SkipButton");
            _game.Tap("SkipButton");
            _game.Until(() => show.Overview().Owner.IsActive, "the overview at once", 0.5f);
            Assert.False(show.IsRoutineActive);
            _game.Until(() => !show.PlushieCapsule().Owner.IsActive && !show.EggCapsule().Owner.IsActive, "the capsules to shrink away", 0.6f);

            _game.Wait(1);
            _game.Tap("PacksOverviewCloseButton");
            _game.Until(() => _game.Creatures().FindBabyAnimalByType(AnimalTypes.Duzaviz) is not null, "the Duzaviz egg in the room", 5);
            _game.Until(() => SlimePlay.Plushie(PlushieType.CrispyAppleBlob) is not null, "the plushie in the room", 5);
        }, SlimePlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// Two packs waiting play in one run with a group each; skipped during the second, the overview opens scrolled to its group.
    /// Leaving the room during the first of two queued packs' show, the next visit presents only the second; leaving during the last,
    /// no run starts.
    /// </summary>
    [Fact]
    public void TwoPacksPlayInOneRunAndLeavingTheRoomDropsOnlyThePackOnShow() => FreshProcess.Run(static _folder =>
    {
        SlimePlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.SlimeEvent.ObtainedCollectablesCount = 10;
            _game.EnterSlimeRoom();
            var show = _game.SlimePackShow();
            _game.Until(() => show.IsRoutineActive, "the pack show to start", 20);
            Queue.Enqueue(EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob));

            // The first pack's egg capsule comes out, and the room is left: the second waits for the next visit.
            _game.Until(() => show.EggCapsule().Owner.IsActive, "the first egg capsule", 10);
            LeaveAndComeBack(_game);
            show = _game.SlimePackShow();
            _game.Until(() => show.IsRoutineActive, "the second pack's show on the next visit", 20);
            Assert.Empty(Queue);
            Assert.Single(show.PendingRewardItemsSpawnData);

            // Left during the last pack: nothing is queued, so the next visit starts no run.
            _game.Until(() => show.EggCapsule().Owner.IsActive, "the second egg capsule", 10);
            LeaveAndComeBack(_game);
            show = _game.SlimePackShow();
            _game.Wait(4);
            Assert.False(show.IsRoutineActive);

            // Two waiting at once play in one run; skipped during the second, the overview opens at its group.
            Queue.Enqueue(EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob));
            Queue.Enqueue(EventRewardPackContentData.GetSlimePackContentData(AnimalTypes.Duzaviz, PlushieType.CrispyAppleBlob));
            LeaveAndComeBack(_game);
            show = _game.SlimePackShow();
            _game.Until(() => show.IsRoutineActive, "the run of two", 20);
            Assert.Equal(2, show.PendingRewardItemsSpawnData.Count);
            _game.Until(() => show.OpenedPacksCounter == 1 && show.EggCapsule().State == EventRewardsPackState.WaitingForOpen, "the second pack", 40);
            _game.UntilVisible("SkipButton");
            _game.Tap("SkipButton");
            _game.UntilOverview(2);
            Assert.Equal(2, show.Overview().ActiveLayoutGroups.Count);
            _game.Wait(2);
            var content = show.Overview().scrollRect.Content;
            Assert.True(content.AnchoredPosition.Y > 100, $"The list stays at {content.AnchoredPosition.Y}.");
        }, SlimePlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// The octopus seats a creature in its pool with the scuba glasses on; taps start its dance, which ends two seconds after the
    /// last tap; the glasses come off when it leaves.
    /// </summary>
    [Fact]
    public void ACreatureInTheOctopusWearsTheScubaGlassesDancesToTapsAndLeavesWithoutThem() => FreshProcess.Run(static _folder =>
    {
        SlimePlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterSlimeRoom();
            var octopus = _game.Octopus();
            _game.Wait(2);
            UglyPlay.CloseEventPopup(_game);
            _game.ScrollTo(octopus.Owner);

            var creature = _game.FreeCreature();
            _game.DragOnto(creature, octopus, UglyPlay.ScreenOf(octopus.ItemTransform.Position + new Vector3(0, 1.6f, 0)));
            _game.Until(() => octopus.State == Zumbloos.Hub.Toys.ToyState.Equipped, "a creature to sit in the octopus", 15);
            creature = (AnimalBehaviour)octopus.EquippedCharacter!;
            Assert.True(WearsGlasses(creature));
            Assert.Contains(_game.Heard(), _s => _s is { Change: MixerChange.Started, Kind: "loop", Key: "SlimeOctopusActive" });
            Assert.Equal(octopus.animationList.activeAnimation.RefAni, octopus.animationList.skeleton.Player.Current(0)?.Clip);

            _game.StartListening();
            for (int tap = 0; tap < 4; tap++)
            {
                // A wanderer strolling in front of the octopus would take the tap: the finger finds a free part of it.
                _game.TapPastWanderers(UglyPlay.ScreenOf(octopus.ItemTransform.Position + new Vector3(0, 0.8f, 0)), octopus);
                _game.Wait(0.5f);
                Assert.True(octopus.IsPlayingActiveTapAnimation);
            }

            float last = Time.Now - 0.5f;
            _game.Until(() => !octopus.IsPlayingActiveTapAnimation, "the dance to end", 4);
            Assert.InRange(Time.Now - last, 1.8f, 2.3f);
            Assert.Equal(octopus.animationList.activeAnimation.RefAni, octopus.animationList.skeleton.Player.Current(0)?.Clip);

            // A dance's own tune takes over from the octopus's, which comes back when the dancing is done.
            var tunes = _game.SoundsStarted().Where(static _key => _key.StartsWith("SlimeOctopusActive", StringComparison.Ordinal)).ToList();
            Assert.StartsWith("SlimeOctopusActiveTap", tunes[0], StringComparison.Ordinal);
            Assert.Equal("SlimeOctopusActive", tunes[^1]);

            _game.Drag(UglyPlay.ScreenOf(creature.Position + Vector3.UnitY), UglyPlay.ScreenOf(octopus.ItemTransform.Position + new Vector3(4, 0.5f, 0)), 0.8f);
            _game.Until(() => creature.Toy is null, "the creature to be out", 6);
            Assert.False(WearsGlasses(creature));
            Assert.Equal(Vector3.One, creature.Scale);
        }, SlimePlay.IN_THE_WINDOW);
    });

    /// <summary>On 20 January the slime event is on: a new player's capsule bed reads 12 with its doors shut, and the robot thinks of cubes.</summary>
    [Theory]
    [InlineData("2027-01-20T10:00:00")]
    [InlineData("2030-01-20T10:00:00")]
    public void OnTwentiethJanuaryTheSlimeEventIsOnTheCapsuleBedReadsTwelveAndTheRobotWantsCubes(string _now)
    {
        using var folder = new TemporaryFolder();
        SlimePlay.Onboarded().WriteTo(folder.Path);
        var log = FreshProcess.Run(folder.Path, _now, static (_folder, _now) => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterSlimeRoom();
            var bed = _game.SlimeCapsuleBed();
            _game.Until(() => bed.capsulesCountText?.Text == "12", "the bed to read 12", 5);
            Assert.True(bed.ShouldShowDoors);

            var robot = _game.Robot();
            _game.Until(() => robot.mindBubble!.IsShowing(), "the robot's bubble", 20);

            // With cubes to find, the popup shows its tasks pane and no tabs.
            _game.Tap("EventButton");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<Zumbloos.LTE.SlimeEvent.UI.EventPopup>();
            Assert.True(popup.tasksContent.IsActiveInScene);
            Assert.False(popup.rewardsContent.IsActiveInScene);
            Assert.False(popup.popupSide!.IsActive);
        }, new DriverOptions { NowUtc = DateTime.Parse(_now).ToUniversalTime() }));

        Assert.Contains("[LTE MANAGER]: 'Slime' event is active.", log, StringComparison.Ordinal);
    }

    /// <summary>The packs waiting to be shown; the cache makes a new queue when it drops another event's packs, so it is read afresh.</summary>
    private static Queue<EventRewardPackContentData> Queue => LimitedTimeEventCache.PendingEventRewardPacksData;

    private static bool WearsGlasses(AnimalBehaviour _creature) =>
        _creature.AnimationsList.skeletonAnimation.Skeleton.Skin?.Name == _creature.SpineHelper.GetCustomSkinName();

    /// <summary>Leaves the room for the map, as a scene change in the middle of a show does, and comes back.</summary>
    private static void LeaveAndComeBack(GameDriver _game)
    {
        Zumbloos.Transitions.SceneTransitionController.Instance.StartSceneLoad(Scenes.Overworld);
        _game.UntilMapSettled();
        Zumbloos.Transitions.SceneTransitionController.Instance.StartSceneLoad(Scenes.MainRoom);
        _game.UntilScene(Scenes.MainRoom);
        _game.Until(() => !Zumbloos.Transitions.SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }
}
