using Journeys.Characters;
using Journeys.SwipeAndShoot;
using MiniGames.SwipeAndShoot;
using Zumbloos.Area.Mall;
using Zumbloos.Customization;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Trash;
using Zumbloos.LTE.KawaiiEvent.BackgroundItems;
using Zumbloos.LTE.KawaiiEvent.EventArea;
using Zumbloos.LTE.KawaiiEvent.Sequences;
using Zumbloos.LTE.KawaiiEvent.UI;
using Zumbloos.Pets;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Journeys.Events;

public sealed class KawaiiJourneys
{
    /// <summary>
    /// Three hearts in: the cat box takes them and throws out the wrapped hamster. Untouched, the bag opens by itself after three
    /// seconds; a tap opens the capsule; then the hamster stands in the room and the hearts' bar, which the show slid away, is back in
    /// its place. The claim was saved first, and the popup shows one of the eight plush toys won.
    /// </summary>
    [Fact]
    public void ThreeHeartsBringTheHamsterOutOfTheCatBoxAndThePopupCountsOneOfEight() => FreshProcess.Run(static _folder =>
    {
        KawaiiPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.KawaiiEvent.ObtainedCollectablesCount = 3;
            _game.EnterKawaiiRoom();

            var show = _game.CatBoxShow();
            _game.Until(() => show.IsRoutineActive, "the cat box's show to start", 20);
            Assert.Equal(EventRewardClaimState.Claimed, KawaiiPlay.StateOf(KawaiiPlay.HAMSTER));
            Assert.Equal($"Purchase {KawaiiPlay.HAMSTER}", _game.TrackedOnce("LTE Milestones", "Kawaii")["a"]);
            _game.Heard();
            Assert.Contains(PlushieType.Hamster, CharactersSavedDataModule.Plushies.UnlockedPlushies);
            Assert.Equal(0, EventSavedDataModule.KawaiiEvent.ObtainedCollectablesCount);
            _game.Until(() => _game.CatBox().IsPlayingClaimAnimation, "the cat to rummage in its box", 10);

            var packaging = show.plushiePackaging;
            _game.Until(() => packaging.State == PlushiePackagingState.WaitingForBagOpen, "the bag to wait for a tap", 15);
            float readyAt = Time.Now;
            Assert.Null(KawaiiPlay.PlushieInRoom(PlushieType.Hamster));
            _game.Until(() => packaging.State == PlushiePackagingState.BagOpened, "the bag to open by itself", 8);
            Assert.InRange(Time.Now - readyAt, 2.5f, 4f);

            _game.Until(() => packaging.State == PlushiePackagingState.WaitingForCapsuleOpen, "the capsule to wait for a tap", 5);
            _game.Tap(packaging.Owner);
            _game.Until(() => packaging.State == PlushiePackagingState.CapsuleOpened, "the tap to open the capsule", 1);

            _game.UntilCatBoxShowIsOver();
            _game.Until(() => KawaiiPlay.PlushieInRoom(PlushieType.Hamster) is not null, "the hamster in the room", 5);

            // The bag shoots out and lands, rustles open with a sparkle and a pop, the capsule opens with a fanfare, and the toy
            // lands in the room with a soft thud.
            string[] packing = ["CannonShoot", "BoxDrop", "PaperBag", "FertilizerQuality", "AnimalEggAppear", "MakeUpAreaUnlock", "TapPlushy"];
            var heard = _game.SoundsStarted();
            Assert.Equal(packing, heard.Where(_key => packing.Contains(_key)));

            // Before that the cat rummaged in its box: the lid, a rustle, and two rattles.
            Assert.Equal(
                ["ToiletOpen", "CupcakeStandPickUpCupcake", "BoxRattle", "BoxRattle"],
                heard.Where(static _key => _key is "ToiletOpen" or "CupcakeStandPickUpCupcake" or "BoxRattle"));
            var box = _game.CatBox();
            Assert.False(box.IsPlayingClaimAnimation);
            Assert.Contains(box.skeletonAnimation.Player.Current(0)?.Clip, (Clip[])[box.idleRef, .. box.actionRefs]);
            Assert.False(packaging.Owner.IsActive);
            Assert.Equal(KawaiiPlay.MUSIC_PENGUIN, ((Zumbloos.LTE.KawaiiEvent.EventManager)Zumbloos.LTE.LimitedTimeEventsManager.Instance.ActiveEventManager).ProgressManager.GetCurrentRewardId());

            _game.DismissNewContentCard();
            var bar = _game.Find<Zumbloos.UI.Collectables.CollectablesBar>();
            var coins = _game.Find<Zumbloos.UI.Currency.CoinsBar>();
            _game.Until(() => _game.IsVisible("CollectablesBar") && bar.Rect.ScreenRect.XMax <= coins.Rect.ScreenRect.XMin,
                "the hearts' bar, with seven toys still to win, to slide back beside the coins", 3);
            _game.ScrollTo(_game.CatBox().Owner);
            _game.Tap("KawaiiCatBox");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<EventPopup>();
            Assert.Equal("1/8", popup.unlockedCountText!.Text);
            Assert.Equal([false, true, true, true, true, true, true, true], popup.CollectableItems.Select(static _item => _item.IsLocked));
            Assert.Equal(EventPopup.DEFAULT_YELLOW_BANNER_TRANSFROM_DATA.Position, popup.yellowBannerImage.Rect.AnchoredPosition);
        }, KawaiiPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// Every plush toy won and no heart left to find: the cat dozes in its box without dreaming of hearts, and the popup opens on its
    /// rewards page alone, all eight shown, with an OK that closes it, its banner moved to the completed place.
    /// </summary>
    [Fact]
    public void WithEveryPlushToyWonThePopupOpensOnItsRewardsAndTheCatDozes() => FreshProcess.Run(static _folder =>
    {
        KawaiiPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            foreach (var (id, plushie, _) in Zumbloos.LTE.KawaiiEvent.KawaiiEventTemplate.REWARDS)
            {
                EventSavedDataModule.KawaiiEvent.SaveRewardState(id, EventRewardClaimState.Claimed);
                CharactersSavedDataModule.Plushies.UnlockPlushie(plushie);
            }

            _game.EnterKawaiiRoom();
            _game.DismissNewContentCard();
            var box = _game.CatBox();

            // The cat plays now and then by chance; kept from playing, it settles into the idle of a box with nothing to come.
            box.random = static () => 1;
            _game.Until(() => box.skeletonAnimation.Player.Current(0)?.Clip is { } clip && (clip == box.emptyIdleRef || !box.emptyActionRefs.Contains(clip)), "the box to settle", 10);
            Assert.Equal(box.emptyIdleRef, box.skeletonAnimation.Player.Current(0)?.Clip);
            _game.Wait(16);
            Assert.False(box.mindBubble!.IsShowing());

            _game.Tap("EventButton");
            _game.UntilVisible("EventCloseButton");
            var popup = _game.Find<EventPopup>();
            Assert.True(popup.tabData.Single(static _tab => _tab.TabType == Zumbloos.UI.Dialogs.PopUpTabType.Rewards).Page.IsActive);
            Assert.False(popup.tabData.Single(static _tab => _tab.TabType == Zumbloos.UI.Dialogs.PopUpTabType.Tasks).Page.IsActive);
            Assert.Equal(Zumbloos.LTE.EventPopupBase.CallToActionType.Close, popup.CurrentCallToAction);
            Assert.False(popup.popupSide!.IsActive);
            Assert.Equal("8/8", popup.unlockedCountText!.Text);
            Assert.All(popup.CollectableItems, static _item => Assert.False(_item.IsLocked));
            Assert.Equal(EventPopup.COMPLETED_EVENT_YELLOW_BANNER_TRANSFROM_DATA.Position, popup.yellowBannerImage.Rect.AnchoredPosition);
        }, KawaiiPlay.IN_THE_WINDOW);
    });

    /// <summary>Quit while the wrapped toy waits: the hamster was saved with the claim, so the next start has it, once, and no second show.</summary>
    [Fact]
    public void QuittingDuringTheShowKeepsTheHamsterOnce()
    {
        using var folder = new TemporaryFolder();
        KawaiiPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.KawaiiEvent.ObtainedCollectablesCount = 3;
            _game.EnterKawaiiRoom();
            var show = _game.CatBoxShow();
            _game.Until(() => show.plushiePackaging.State != PlushiePackagingState.WaitingForSpawn, "the wrapped toy to come out", 20);
        }, KawaiiPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(EventRewardClaimState.Claimed, KawaiiPlay.StateOf(KawaiiPlay.HAMSTER));
            Assert.Equal(EventRewardClaimState.Locked, KawaiiPlay.StateOf(KawaiiPlay.MUSIC_PENGUIN));
            Assert.Equal([PlushieType.Hamster], CharactersSavedDataModule.Plushies.UnlockedPlushies);
            Assert.Equal(0, EventSavedDataModule.KawaiiEvent.ObtainedCollectablesCount);
            _game.EnterKawaiiRoom();
            _game.Wait(3);
            Assert.False(_game.CatBoxShow().IsRoutineActive);
            Assert.NotNull(KawaiiPlay.PlushieInRoom(PlushieType.Hamster));
            Assert.Equal(EventRewardClaimState.Locked, KawaiiPlay.StateOf(KawaiiPlay.MUSIC_PENGUIN));
        }, KawaiiPlay.IN_THE_WINDOW));
    }

    /// <summary>
    /// The area comes alive: taps flip the star lamp and set the garland swinging, a free place of the bed pulls a face five seconds
    /// after it rests, and the cat dreams of a heart every fifteen seconds while a plush toy is to come, also after a tap hid it. The
    /// room's litter is the event's own.
    /// </summary>
    [Fact]
    public void TheLampFlipsTheGarlandSwingsTheBedChangesMoodAndTheCatDreamsOfHearts() => FreshProcess.Run(static _folder =>
    {
        TrashCollectionData litter = new()
        {
            list = [new(MathHelper.OnFloor(-24, 1.6f), TrashType.Candy, 0), new(MathHelper.OnFloor(-20, 1.8f), TrashType.Poop, 0), new(MathHelper.OnFloor(-28, 1.6f), TrashType.Coin, 1)],
        };
        KawaiiPlay.Onboarded().WithJson("TrashList", litter).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterKawaiiRoom();

            var box = _game.CatBox();
            _game.ScrollTo(box.Owner);

            var lamp = _game.Find<KawaiiLampBackgroundItem>();
            bool lit = lamp.IsLit;
            _game.Tap("KawaiiLamp");
            _game.Wait(0.2f);
            Assert.Equal((!lit, lit), (lamp.lampLightOn.IsActive, lamp.lampLightOff.IsActive));
            _game.Tap("KawaiiLamp");
            _game.Wait(0.2f);
            Assert.Equal(lit, lamp.IsLit);

            var garland = _game.Find<KawaiiGarlandBackgroundItem>();
            var rest = garland.garlandParts.Select(static _part => _part.Transform.LocalPosition.X).ToArray();
            _game.Tap("KawaiiGarland");
            _game.Wait(0.1f);
            Assert.All(garland.garlandParts.Zip(rest), static _pair => Assert.NotEqual(_pair.Second, _pair.First.Transform.LocalPosition.X, 0.01f));
            _game.Wait(0.6f);
            Assert.Equal(rest, garland.garlandParts.Select(static _part => _part.Transform.LocalPosition.X).ToArray(), new FloatClose(0.001f));

            // A place that nobody sleeps on rests on its idle loop and then shows one of its moods. Nobody walks into one while it is
            // timed, since a creature lying down there changes its face at once.
            var animals = _game.Find<Zumbloos.Hub.Characters.Population.AnimalsManager>().Animals;
            foreach (var animal in animals) animal.CanEquipToysOnItsOwn = false;
            var place = Stage.Current.FindAll<KawaiiPromoBedSeat>().First(static _seat => _seat.EquippedCharacter is null);
            var idle = place.animationsData.Idle;

            // A rest already under way when the place is chosen began unseen: the one after it is timed from its start.
            if (place.skeletonAnimation.Player.Current(0)?.Clip == idle) _game.Until(() => place.skeletonAnimation.Player.Current(0)?.Clip != idle, "the rest under way to end", 8);
            _game.Until(() => place.skeletonAnimation.Player.Current(0)?.Clip == idle, "the place to rest", 15);
            float restedAt = Time.Now;
            _game.Until(() => place.skeletonAnimation.Player.Current(0)?.Clip != idle, "the place to pull a face", 8);
            // The rest is seen to begin once the mood before it has blended out, up to half a second after its five seconds start.
            Assert.InRange(Time.Now - restedAt, 4.5f, 5.3f);
            Assert.Contains(place.skeletonAnimation.Player.Current(0)!.Clip, place.animationsData.MainAnimations);
            foreach (var animal in animals) animal.CanEquipToysOnItsOwn = true;

            _game.Until(() => box.mindBubble!.IsShowing(), "the cat to dream of a heart", 17);
            float shownAt = Time.Now;
            _game.Tap("KawaiiCatBox");
            _game.UntilVisible("EventCloseButton");
            Assert.False(box.mindBubble!.IsShowing());
            _game.Wait(1);
            _game.CloseEventPopup();
            _game.Until(() => box.mindBubble!.IsShowing(), "the heart bubble to come back", 17);
            Assert.InRange(Time.Now - shownAt, 14.5f, 15.6f);

            // While the event runs the room's litter is the event's own sweets, the coin the house's; a tap tidies it away as ever.
            var pieces = Stage.Current.FindAll<TrashBehaviour>();
            Assert.Superset(new HashSet<TrashType> { TrashType.Poop, TrashType.Candy, TrashType.Coin }, pieces.Select(static _trash => _trash.TrashData.TrashType).ToHashSet());
            Assert.All(pieces, static _trash => Assert.Equal(
                _trash.TrashData.TrashType == TrashType.Coin ? "rooms/trash#Coin" : $"events/kawaii/trash/trash#{_trash.TrashData.TrashType}",
                _trash.Owner.Find("Picture")!.Get<SpriteRenderer>()!.Sprite!.Name));
            var sweet = pieces.First(static _trash => _trash.TrashData.TrashType == TrashType.Candy);
            _game.ScrollTo(sweet.Owner);
            _game.Wait(0.8f);
            // A creature may stand in front of it; a child taps where the sweet shows, or waits for it to walk on.
            _game.TapUntil(_game.Reach(sweet), sweet, () => !sweet.IsAlive, "the sweet to be tidied away");
            Assert.DoesNotContain(sweet.TrashData, WorldSavedDataModule.Trash.GetRoomTrashes(RoomID.Main));
        }, KawaiiPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A creature that climbs on the speaker while the whole speaker stands in view leaves the camera where it stood: the room's
    /// framing of the event's area holds. One that climbs on a speaker that the view's edge cuts brings the camera round only as far
    /// as the whole speaker needs to stand clear of the care items there, not to centre it, so that what stood framed beside it stays
    /// in view.
    /// </summary>
    [Fact]
    public void A_creature_taking_the_speaker_moves_the_camera_only_as_far_as_the_speaker_needs() => FreshProcess.Run(static _folder =>
    {
        KawaiiPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterKawaiiRoom();
            var (speaker, camera) = (_game.Speaker(), _game.Find<CameraMovement>());
            // No wanderer climbs on meanwhile; a party that one started is waited out and its host sent on.
            using var held = _game.WanderersHeldBack();
            foreach (bool isCut in (bool[])[false, true])
            {
                _game.FreeSpeaker();

                // Whole in view but off the middle of it, where a glide to the speaker would take the camera; or cut by the view's right edge.
                float width = Zumbloos.Customization.StageFraming.Drawn(speaker.Owner)!.Value.Width;
                camera.SetPosition(speaker.ItemTransform.Position.X + (isCut ? -Camera.Main!.View.Width / 2 : -3), _clamp: false);
                _game.Wait(0.5f);
                float before = camera.Transform.Position.X;
                var (shown, view) = (Zumbloos.Customization.StageFraming.Drawn(speaker.Owner)!.Value, Camera.Main!.View);
                Assert.Equal(!isCut, shown.X >= view.X && shown.XMax <= view.XMax);

                _game.StartAPartyOnTheSpeaker();
                _game.Until(() => !camera.IsMovingTransition, "the glide to the party to end", 10);
                if (!isCut)
                {
                    Assert.Equal(before, camera.Transform.Position.X, 2);
                    continue;
                }

                // Brought whole into view and clear of the care items, near the edge that cut it: the camera went no further than the
                // speaker's width, the care items' and a little, where centring it would have gone half the view.
                (shown, view) = (Zumbloos.Customization.StageFraming.Drawn(speaker.Owner)!.Value, Camera.Main!.View);
                Assert.True(shown.X >= view.X && shown.XMax <= view.XMax, $"After the glide the speaker at {shown} stands out of the view {view}.");
                var onScreen = Rect.FromMinMax(Camera.Main!.WorldToScreen(shown.Min).XY, Camera.Main!.WorldToScreen(shown.Max).XY);
                var care = Stage.Current.FindAll<Zumbloos.Hub.CareItems.ItemBehaviour>().Select(static _item => Zumbloos.UI.Kit.UiKit.FullSizeScreenRect(_item.Owner)).ToList();
                Assert.NotEmpty(care);
                Assert.DoesNotContain(care, _item => _item.Overlaps(onScreen));
                float careWidth = (Screen.Width - care.Min(static _item => _item.X)) * view.Height / Screen.Height;
                Assert.InRange(camera.Transform.Position.X - before, 0.01f, width + careWidth + 1);
            }
        }, KawaiiPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A creature dropped on the speaker starts the party: it dances where it stands on the speaker and the room's creatures come and
    /// dance the same dance; after thirteen seconds the party is over, the host is back in the speaker and the guests are free.
    /// </summary>
    [Fact]
    public void ACreatureOnTheSpeakerDancesThirteenSecondsWithTheRoomsCreatures() => FreshProcess.Run(static _folder =>
    {
        KawaiiPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            var speaker = _game.Speaker();
            var party = _game.Find<KawaiiSpeakerPlaySequence>();
            _game.FreeSpeaker();

            // A creature that wanders on by itself while the event's news is read or the room scrolls may be first: the party is timed,
            // and heard, from its own start.
            float? startedAt = null;
            party.SequenceStarted += _ => startedAt ??= Time.Now;
            _game.StartListening();
            _game.PastEventNews();
            _game.ScrollTo(speaker.Owner);
            if (!party.IsSequencePlaying)
            {
                var creature = _game.FreeCreature();
                _game.Drag(KawaiiPlay.ScreenOf(creature.Position + Vector3.UnitY), KawaiiPlay.ScreenOf(speaker.ItemTransform.Position + new Vector3(0, 2.4f, 0)), 0.8f);
            }

            _game.Until(() => party.IsSequencePlaying, "the party to start", 15);
            var host = (AnimalBehaviour)speaker.EquippedCharacter!;
            _game.Until(() => party.Participants.Any(IsDancing), "a guest to dance", 10);
            Assert.True(IsDancing(host));
            Assert.Equal(speaker, host.Toy);
            Assert.Equal(party.DanceAnimation!.Animation, party.Participants.First(IsDancing).AnimController.SkeletonAnimation.Player.Current(0)?.Clip?.Name);

            // The guests handed back waiting measure their figures against the speaker behind them, one a frame: the outlines of what
            // the speaker shows are traced while they dance, rather than all in the first of those frames.
            _game.Until(() => Time.Now - startedAt!.Value >= 12.5f, "the dance's last half second", 14);
            List<string> untraced = [.. UntracedOfPiece(speaker.Owner).Distinct()];
            Assert.True(untraced.Count == 0, $"Not traced before the guests are handed back: {string.Join(", ", untraced)}.");

            _game.Until(() => !party.IsSequencePlaying, "the party to end", 16);
            Assert.InRange(Time.Now - startedAt!.Value, 12.8f, 13.4f);
            Assert.Equal(AnimalState.InToy, host.State);
            Assert.All(party.Participants, static _guest => Assert.Equal(AnimalState.Waiting, _guest.State));

            // The party has its own tune, which comes up over the room's and goes when the dancing ends.
            _game.Wait(1);
            var tune = _game.Heard().Where(static _sound => _sound is { Change: MixerChange.Faded, Key: "KawaiiSpeakerPartyTune" }).ToList();
            Assert.Contains(tune, static _sound => _sound is { FromVolume: 0, Volume: > 0 });
            Assert.Equal(0, tune[^1].Volume);

            static bool IsDancing(AnimalBehaviour _animal) =>
                _animal.AnimController.SkeletonAnimation.Player.Current(0)?.Clip?.Name.StartsWith("KawaiiSpeakerDance", StringComparison.Ordinal) == true;

            // The pictures that a figure shows now whose outlines are still to be traced; and a piece's, its figures' and whole sprites'
            // but for a creature's that stands on it.
            static IEnumerable<string> Untraced(SkeletonView _figure) =>
                _figure.Skeleton.PicturesShown(ContentBundle.BuiltIn).Where(static _shown => !_shown.Picture.IsOutlineTraced).Select(static _shown => _shown.Picture.Name);

            static IEnumerable<string> UntracedOfPiece(SceneObject _piece) =>
                _piece.GetAllInChildren<Renderer>().Where(static _part => _part is { IsVisible: true, SortingOrder: >= 0 } && _part.Owner.GetInParent<CharacterBase>() is null)
                    .SelectMany(static _part => _part switch
                    {
                        SkeletonView figure => Untraced(figure),
                        SpriteRenderer { DrawMode: SpriteDrawMode.Simple, Sprite: { IsOutlineTraced: false } picture } => [picture.Name],
                        _ => [],
                    });
        }, KawaiiPlay.IN_THE_WINDOW);
    });

    /// <summary>
    /// A pet dropped on a place of the bed lies at its offset, a little left of and above the place, and stays upright: even dropped
    /// where a gift waits on the floor before the place, since a gift takes no one.
    /// </summary>
    [Fact]
    public void APetOnThePlushieBedLiesAtItsOffsetUnturned() => FreshProcess.Run(static _folder =>
    {
        KawaiiPlay.Onboarded().WithToy(ToyUnlockedByAnimalType.MatchingMachine).WithToy(InitialItemType.Bed1).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            CharactersSavedDataModule.Pets.TryUnlockPet(PetType.Panda);
            _game.EnterKawaiiRoom();
            var pet = _game.Find<PetBehaviour>();
            var place = Stage.Current.FindAll<KawaiiPromoBedSeat>().Last();
            _game.ScrollTo(place.Owner);

            // A wanderer may have lain down there first: it is sent on its way, as the pet is fetched from its own bed below.
            if (place.EquippedCharacter is not null) place.TryForceRemove();
            _game.Until(() => place.EquippedCharacter is null, "the place to be free", 5);
            // The pet wanders the house and naps in its own bed: fetch it to the floor before the bed, from where the player drags it.
            pet.Toy?.TryForceRemove();
            _game.Until(() => pet.Toy is null, "the pet to be free", 5);
            pet.Position = place.ItemTransform.Position + new Vector3(-2.5f, 0, -1.5f);

            // A gift waits on the floor just before the place, under the spot where the pet is let go.
            var drop = place.ItemTransform.Position + new Vector3(0, 1, 0);
            var gift = Stage.Current.FindAll<Giftbox>().First(static _gift => _gift.Owner.IsActiveInScene);
            var giftTouched = StageFraming.Touched(gift.Owner)!.Value;
            gift.Transform.Position = new Vector3(drop.XY - (giftTouched.Center - gift.Transform.Position.XY), place.ItemTransform.Position.Z - 1);
            _game.Wait(0.5f);
            Assert.True(StageFraming.Touched(gift.Owner)!.Value.Contains(drop.XY), "The gift stands under the spot where the pet is let go.");
            _game.Drag(KawaiiPlay.ScreenOf(pet.Position + new Vector3(0, 0.4f, 0)), KawaiiPlay.ScreenOf(drop), 0.8f);
            _game.Until(() => pet.Toy is KawaiiPromoBedSeat { State: Zumbloos.Hub.Toys.ToyState.Equipped }, "the pet to lie down on a place", 10);

            var bed = (KawaiiPromoBedSeat)pet.Toy!;
            for (int i = 0; i < 30; i++)
            {
                _game.Step();
                Assert.Equal(bed.toySnapPosition.Position + KawaiiPromoBedSeat.PET_BED_OFFSET, pet.Position, new VectorClose(0.01f));
                Assert.Equal(Quaternion.Identity, pet.RotationQuaternion);
            }

            Assert.Contains(bed.skeletonAnimation.Player.Current(0)!.Clip, bed.animationsData.AnimalSleepAnimations);
            Assert.True(gift.Owner.IsActiveInScene, "The gift that the pet was dropped over still waits unopened.");
        }, KawaiiPlay.IN_THE_WINDOW);
    });

    private sealed class FloatClose(float _tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float _a, float _b) => MathF.Abs(_a - _b) <= _tolerance;

        public int GetHashCode(float _value) => 0;
    }

    private sealed class VectorClose(float _tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 _a, Vector3 _b) => Vector3.Distance(_a, _b) <= _tolerance;

        public int GetHashCode(Vector3 _value) => 0;
    }

    /// <summary>
    /// Led from the event into the pool game, the level holds the event's heart in the place of a balloon, drifting as balloons do,
    /// no bigger on screen than its picture at the reference size; shot, it is taken, and the game lets it go with its pictures.
    /// </summary>
    [Fact]
    public void In_the_pool_game_the_events_pickup_floats_in_a_balloons_place_and_is_taken_by_a_shot() => FreshProcess.Run(static _folder =>
    {
        KawaiiPlay.Onboarded().WithCreature(AnimalTypes.Mermaid).WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.EnterKawaiiRoom();
            Zumbloos.Data.RuntimeCache.CollectablesCache.CollectablesSpawnMode = CollectableSpawnMode.LTECollectableActivated;
            var swipe = _game.EnterSwipeByGamesTab();

            var item = Assert.Single(swipe.ActiveLevel!.Collectables.OfType<SwipeAndShootEventCollectible>());
            var picture = item.SpriteRenderer!.Sprite!;
            Assert.Same(ContentBundle.BuiltIn.Sprite(Zumbloos.LTE.KawaiiEvent.KawaiiEventTemplate.HEART.MainId), picture);
            var side = Math.Max(picture.PixelSize.X, picture.PixelSize.Y);
            var expected = side > SwipeAndShootEventCollectible.REFERENCE_PIXEL_SIZE
                ? SwipeAndShootEventCollectible.REFERENCE_SCALE * SwipeAndShootEventCollectible.REFERENCE_PIXEL_SIZE / side
                : 1;
            Assert.Equal(expected, item.SpriteRenderer.Transform.LocalScale.X, 3);
            var rest = item.floatingFx!.Transform.LocalPosition;
            _game.Wait(1.5f);
            Assert.NotEqual(rest, item.floatingFx.Transform.LocalPosition);

            for (int shots = 0; shots < 6 && item.CanCollect && !_game.IsVisible("WinPopup/HomeButton"); shots++)
            {
                _game.SwipeAt(item);
                _game.UntilAtRest();
            }

            Assert.False(item.CanCollect);
            Assert.False(item.SpriteRenderer.Owner.IsActiveInScene);
            swipe.ClearAssets();
            _game.Step();
            Assert.False(item.IsAlive);
        }, KawaiiPlay.IN_THE_WINDOW);
    });
}
