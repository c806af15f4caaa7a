/*
 * Plays the collecting of shells in the main room, and the task row on a canvas of its own. The
 * room tests enter the room first and then attach Shells, a small controller whose overrides feed
 * the shared base class from one in-memory list of ids. From there one test follows the shells
 * from hint to payout, and the other follows their flight to the spots and the hint that starts a
 * game. The last test needs neither room nor controller.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Overworld;
using Zumbloos.Tasks;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;

namespace Journeys.Parties;

public sealed class CollectablesTests
{
    [Fact]
    public void Shells_are_hinted_at_collected_and_paid_out() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var shells = Shells.AddTo(_game.Find<MainRoom>());
            // Places the shells as well, because SpawnCollectablesOnInitialize is true; the next
            // test spawns them by explicit calls instead.
            shells.Initialize();
            _game.UntilVisible("CollectablesBar");
            _game.Wait(2);
            var bar = _game.Find<CollectablesBar>();
            // The bar's resting place, noted before any claim, so that each claim can be checked
            // to bring the bar back to it.
            var home = _game.Locate("CollectablesBar");

            _game.Tap("CollectablesBar");
            _game.Wait(1);
            // Games is empty here, which counts as nothing left to find in games, so only the area
            // hint may be offered.
            Assert.False(_game.IsVisible("GameHintButton"));
            _game.Tap("AreaHintButton");
            _game.Wait(3);

            for (var count = 1; count <= 2; count++)
            {
                // Looked up afresh on each pass, since the shell of the pass before has been
                // collected.
                var shell = _game.Find<CollectableItem>().Owner;
                _game.ScrollTo(shell);
                // Located after scrolling, because scrolling moves the shell on the screen.
                // Keeping the place lets the second tap land on the same point even if the shell
                // has already left it.
                var place = _game.Locate(shell);
                _game.Tap(place);
                _game.Tap(place);
                _game.Wait(2.2f);
                var progress = _game.Find<HintPopupProgressBar>();
                // Two quick taps must count as one shell: the first pass gives 1/2 and 0.5, the
                // second 2/2 and 1.
                Assert.Equal(($"{count}/2", count / 2f), (progress.ProgressText.Text, progress.fillImage.FillAmount));
                Assert.Equal(home, bar.Transform.Position.XY);
                // The next pass taps again, so input has to be back on first.
                _game.Until(() => InputManager.Instance.IsOn, "the claim to end");
            }

            // One found in a game flies in as the room comes back, maybe while the house map has put the bars away: the bar comes out
            // for it, and the claim ends, so that what the room shows next still follows.
            _game.Tap("AreasButton");
            // Waits for the bar to be away as well as the map to be up; otherwise finding the bar
            // active below would prove nothing.
            _game.Until(() => _game.IsVisible("MapPopup") && !bar.IsActive, "the house map to put the bars away", 3);
            var isClaimed = false;
            // Stands for a shell found in a game. It is set before the claim sequence starts, and
            // the sequence must have set it back to None by the end.
            CollectablesCache.PendingCollectableClaim = CollectableTypes.BeachShell;
            shells.HandleCollectableClaimSequence((Screen.Size / 2).WithZ(0), SpawnableScaleType.ScaleInFullScreen, () => isClaimed = true);
            // Checked with no wait in between, so the bar has to come out within the call itself.
            Assert.True(bar.IsActive);
            _game.Until(() => isClaimed, "the claim to end", 10);
            Assert.Equal(CollectableTypes.None, CollectablesCache.PendingCollectableClaim);
            _game.PressKey(Key.Escape);
            _game.Wait(1);

            var isPaid = false;
            shells.SetValuesAndAnimateRewardClaim(2, new Vector3(400, 300, 0), () => isPaid = true, 0, 1);
            _game.Until(() => isPaid, "the shells to fly out");
            // Both shells have been paid out, so the bar must have counted down from 2 to 0.
            Assert.Equal("0", bar.view.Text.Text);
            Assert.True(shells.TryDisableController());
            Assert.False(bar.IsActive);
        });
    });

    [Fact]
    public void Scattered_shells_fly_to_their_spots_and_the_game_hint_starts_a_game_that_has_more() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var shells = Shells.AddTo(_game.Find<MainRoom>());
            // One entry is enough to make HasObtainedAllCollectablesInMinigames false, so the
            // popup offers the game hint that was absent in the test above.
            shells.Games[GamesList.Jumper] = () => true;
            shells.SpawnCollectables();
            shells.StartCollectablesSpawnSequence(0);
            _game.UntilVisible("CollectablesBar");
            _game.Wait(2);
            // Compares the two sequences in order and length, on X rounded to whole units, so a
            // shell still on its way or at the wrong spot fails.
            Assert.Equal(
                shells.collectableSpots.Select(_spot => MathF.Round(_spot.Transform.Position.X)),
                Stage.Current.FindAll<CollectableItem>().Select(_shell => MathF.Round(_shell.Transform.Position.X)));

            _game.Tap("CollectablesBar");
            _game.Wait(1);
            _game.Tap("GameHintButton");
            _game.UntilScene(Scenes.Jumper);
        });
    });

    [Fact]
    public void A_chain_that_is_displayed_twice_reports_a_tap_once() => FreshProcess.Run(static _folder => Journey.Play(_folder, _game =>
    {
        _game.ReachStartMenu();
        var canvas = UiCanvas.Create("Chain", 500);
        var row = TasksTemplate.BuildRow(canvas.Owner.Rect());
        row.Initialize(TasksTemplate.RowLook);
        canvas.Owner.Spawn();
        var icon = new SpriteData(UiKit.Icon(UiIcon.Egg), new(Size: new Vector2(120)));
        TaskButtonData[] tasks = [new(icon, true, false), new(icon, false, false), new(icon, false, false), new(icon, false, true)];
        List<int> taps = [];
        row.TaskButtonClicked += taps.Add;
        // Eight tasks first, then four, so the second display has to replace the buttons and
        // handlers of the first, not add to them.
        row.TryDisplay([.. tasks, .. tasks], 1, new RewardButtonData(RewardType.Egg, icon, icon));
        row.TryDisplay(tasks, 1, new RewardButtonData(RewardType.Egg, icon, icon));
        _game.Wait(0.1f);

        foreach (var button in row.Owner.GetAllInChildren<TaskButton>()) _game.Tap(button.Transform.Position.XY);
        // Only index 2 reports, and once: task 0 has its first flag set, task 3 its second, and 1
        // is the index passed to TryDisplay.
        Assert.Equal([2], taps);
        Assert.Equal((1100, 250 / 1100f), (row.progressLine.Rect.Width, row.lineFill.FillAmount));
    }));

    /// <summary>Two shells in the nursery, kept nowhere but in memory.</summary>
    private sealed class Shells : CollectablesControllerRoomBase
    {
        /// <summary>
        /// Ids of the shells still in the room. The counts and the finished state are worked out
        /// from this list, so nothing else needs updating when one is taken.
        /// </summary>
        private readonly List<int> left = [0, 1];

        public Dictionary<GamesList, Func<bool>> Games { get; } = [];

        public override LimitedTimeEventsType EventType => LimitedTimeEventsType.None;
        public override CollectableTypes CollectableType => CollectableTypes.BeachShell;

        protected override Sprite CollectableBarIcon => ContentBundle.BuiltIn.Sprite("collectables/items#shell");
        protected override Vector2 CollectableBarIconSize => new(150);
        protected override Sprite HintsPopupIcon => CollectableBarIcon;
        protected override bool SpawnCollectablesOnInitialize => true;
        protected override Func<CollectableItem> CollectablePrefab => () => CollectableItem.Build(CollectableBarIcon);
        /// <summary>
        /// Hands out the live list, not a copy, so a foreach over it would throw if a shell were
        /// removed during the loop.
        /// </summary>
        protected override IReadOnlyList<int> SpawnedRoomCollectables => left;
        /// <summary>
        /// Starts at 2 - 2 = 0 and reaches 1 after the first shell. The 2 has to match the ids in
        /// the list, the number of spots and the required count.
        /// </summary>
        protected override int CurrentCollectablesCount => 2 - left.Count;
        protected override int RequiredCollectablesCount => 2;
        protected override CollectableRewardTag CollectableRewardTag => CollectableRewardTag.SecondRoom_BeachArea;
        protected override bool HasObtainedAllCollectables => left.Count == 0;
        protected override bool HasObtainedAllCollectablesInMinigames => Games.Count == 0;
        protected override Vector3 InitialSpawnedCollectablesPosition => Vector3.Zero;
        protected override IReadOnlyDictionary<GamesList, Func<bool>> CollectableUnlockingMinigames => Games;

        public static Shells AddTo(MainRoom _room)
        {
            var owner = _room.Owner.AddChild("Shells");
            var shells =
                owner.Add(new Shells { collectableSpots = [owner.AddChild("Spot", -6, 3.2f, -6), owner.AddChild("Spot", 2, 3.2f, -6)] });
            // The parameters are set before the manager is given the controller, so it is never
            // registered without them.
            shells.SetParams(_room.GetCollectablesParams(Vector3.Zero));
            _room.collectablesManager.AddNewCollectablesController(shells);
            return shells;
        }

        protected override void OnCollectableRemoved(int _id, CollectableItem _collectable)
        {
            // Removed before the base class runs, so the base already sees the new count: taking
            // id 0 leaves [1], which gives 1 of 2. An id no longer in the list changes nothing.
            left.Remove(_id);
            base.OnCollectableRemoved(_id, _collectable);
        }
    }
}
