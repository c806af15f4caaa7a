using Journeys.Characters;
using Journeys.Rides;
using MiniGames.Jumper;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.BrilloraEvent.EventArea;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.SelectionPanel;

namespace Journeys.Events;

public sealed class BrilloraJourneys
{
    /// <summary>
    /// The fifteenth token in: the camera glides to the Glintbox, which opens, and at 6.88 s its egg floats out, the room having none
    /// of its own yet, and bounces to the egg spot, where Vendrelsie's egg is in the room, once. The egg is claimed; the popup now offers the coins of an endless run,
    /// and its button starts the event's jumper in its own look, with the five Nibbets to choose from.
    /// </summary>
    [Fact]
    public void FifteenTokensOpenTheGlintboxWhoseEggLeavesAt688AndThePopupThenStartsTheEndlessJumper() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.BrilloraEvent.ObtainedCollectablesCount = 15;
            _game.EnterRoom();

            var (box, show) = (_game.Glintbox(), _game.GlintboxShow());
            _game.Until(() => show.IsRoutineActive, "the Glintbox's show to start", 20);
            Assert.Equal(EventRewardClaimState.Claimed, BrilloraPlay.EggState);
            Assert.Equal($"Unlock Egg {BrilloraPlay.EGG}", _game.TrackedOnce("LTE Milestones", "Brillora")["a"]);
            _game.Until(() => box.CurrentClip == box.claimRef, "the Glintbox to open", 10);
            float openedAt = Time.Now;
            _game.Until(() => show.egg.Owner.IsActive, "the egg to float out", 10);
            Assert.InRange(Time.Now - openedAt, 6.8f, 7.0f);
            Assert.Equal(0, _game.VendrelsieBabies());
            _game.Until(() => !show.IsRoutineActive, "the show to end", 20);
            Assert.Equal(1, _game.VendrelsieBabies());
            Assert.Equal(box.emptyRef, box.CurrentClip);

            _game.DismissNewContentCard();
            _game.ScrollTo(box.Owner);
            _game.Tap("Glintbox");
            _game.UntilVisible("EventActionButton");
            var popup = _game.Find<Zumbloos.LTE.BrilloraEvent.UI.EventPopup>();
            Assert.True(popup.IsEndless);
            Assert.True(popup.endContent.Owner.IsActive);
            Assert.Equal("<sprite=0> 10", popup.endContent.CoinsText?.Text);
            _game.Tap("EventActionButton");

            _game.UntilScene(Scenes.Jumper);
            Assert.Equal(GamesList.JumperBrillora, NavigationCache.CurrentActivity);
            var jumper = _game.Find<JumperPresetController>();
            Assert.Equal(PresetTypes.Brillora, jumper.CurrentType);
            Assert.Equal(5, jumper.GetCharacterSelectionData(jumper.CurrentPreset.CharacterPresetData).Count);

            // Each Nibbet shows large on its card, clear of the card's edges: a third of a creature, it is drawn at a larger scale.
            _game.Until(() => Stage.Current.FindAll<CharacterSelectionElement>().Count == 5, "the Nibbets' cards", 10);
            _game.Wait(1);
            foreach (var cell in Stage.Current.FindAll<CharacterSelectionElement>())
            {
                var view = cell.SkeletonGraphic;
                var drawn = view.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(view.WorldMatrix);
                var stage = view.Owner.Parent!.Rect();
                var nibbet = Rect.FromMinMax(stage.WorldToScreen(drawn.Min), stage.WorldToScreen(drawn.Max));
                var card = cell.Owner.Find("CharacterButton")!.Rect().ScreenRect;
                Assert.True(card.Contains(nibbet.Min) && card.Contains(nibbet.Max), $"The Nibbet at {nibbet} runs off its card at {card}.");
                Assert.True(nibbet.Width > card.Width * 0.4f, $"The Nibbet at {nibbet} is small on its card at {card}.");
            }
        }, BrilloraPlay.IN_THE_WINDOW);
    });

    /// <summary>A creature rides the jewel car; two quick taps on it make one tap dance and one sound, and then it rides on.</summary>
    [Fact]
    public void TwoQuickTapsOnTheRiddenCarPlayOneDanceAndOneSound() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterRoom();
            _game.DismissNewContentCard();
            var car = _game.Car();
            _game.ScrollTo(car.Owner);

            var creature = _game.FreeCreature();
            _game.DragOnto(creature, car, UglyPlay.ScreenOf(car.ItemTransform.Position + new Vector3(0, 1, 0)));
            _game.Until(() => car.State == ToyState.Equipped, "a creature to get into the car", 15);
            _game.Until(() => car.CurrentClip == car.activeRef, "the car to purr", 5);

            // Once the rider has settled in, a tap on it is a tap on its ride.
            _game.Wait(2);
            var rider = (Zumbloos.Hub.Characters.Adults.AnimalBehaviour)car.EquippedCharacter!;
            _game.Tap(rider.Head());
            _game.Wait(0.1f);
            _game.Tap(rider.Head());
            Assert.Equal(1, car.TapSoundsPlayed);
            Assert.Contains(car.CurrentClip, car.activeTapRefs);
            _game.Until(() => !car.IsPlayingActiveTapAnim, "the dance to end", 5);
            Assert.Equal(car.activeRef, car.CurrentClip);
            Assert.Equal(1, car.TapSoundsPlayed);
        }, BrilloraPlay.IN_THE_WINDOW);
    });

    /// <summary>Quit while the Glintbox opens: the egg was saved with the claim, so the next start has Vendrelsie's egg, once.</summary>
    [Fact]
    public void QuittingDuringTheEggShowKeepsTheEggOnce()
    {
        using var folder = new TemporaryFolder();
        UglyPlay.Onboarded().WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.BrilloraEvent.ObtainedCollectablesCount = 15;
            _game.EnterRoom();
            var box = _game.Glintbox();
            _game.Until(() => box.CurrentClip == box.claimRef, "the Glintbox to open", 25);
        }, BrilloraPlay.IN_THE_WINDOW));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.Equal(EventRewardClaimState.Claimed, BrilloraPlay.EggState);
            Assert.True(CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.Vendrelsie));
            _game.EnterRoom();
            _game.Wait(16);
            Assert.False(_game.GlintboxShow().IsRoutineActive);
            Assert.Equal(1, _game.VendrelsieBabies());
            Assert.Equal(EventRewardClaimState.Claimed, BrilloraPlay.EggState);
        }, BrilloraPlay.IN_THE_WINDOW));
    }

    /// <summary>
    /// While tokens remain, the popup shows Vendrelsie's egg as the locked reward and the tokens found so far on its progress bar,
    /// which reads the popup's progress; its button leads to the next token.
    /// </summary>
    [Fact]
    public void WhileTokensRemainThePopupShowsTheEggAndTheTokensFoundSoFar() => FreshProcess.Run(static _folder =>
    {
        UglyPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            EventSavedDataModule.BrilloraEvent.ObtainedCollectablesCount = 4;
            _game.EnterRoom();
            _game.DismissNewContentCard();
            var box = _game.Glintbox();
            _game.ScrollTo(box.Owner);
            _game.Tap("Glintbox");
            _game.UntilVisible("EventActionButton");

            var popup = _game.Find<Zumbloos.LTE.BrilloraEvent.UI.EventPopup>();
            Assert.False(popup.IsEndless);
            Assert.True(popup.tasksContent.IsActive);
            Assert.False(popup.endContent.Owner.IsActive);
            Assert.Same(Zumbloos.SkinManagement.CreaturePortraits.Egg(AnimalTypes.Vendrelsie), popup.lockedRewardImage?.Sprite);
            Assert.Equal("4/15", popup.hintPopupProgressBar?.countText.Text);
        }, BrilloraPlay.IN_THE_WINDOW);
    });
}
