using Zumbloos.Data.Collectables;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Coloring;
using Zumbloos.UI.Kit;
using static Journeys.Characters.Nursery;

namespace Journeys.Coloring;

public sealed class ColoringCollectablesJourneys
{
    /// <summary>
    /// No event takes part in the colouring game yet, so a stand-in for one hides its collectable in two drawings: their buttons show
    /// its sticker, the drawing waits for the collectable to be taken before it paints, the event hears which drawing it came from,
    /// and a merely shown sticker sends the player to the main room.
    /// </summary>
    [Fact]
    public void An_event_collectable_waits_on_its_drawings_holds_painting_until_taken_and_is_reported() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, _game =>
        {
            _game.EnterWithAdults(0, static () => Own(AnimalTypes.StrawberryFluff, AnimalLifeTypes.Adult));
            var game = _game.EnterColoringByActivities();
            var heart = UiKit.Icon(UiIcon.Star);
            var handler = new StandInEvent([1, 4]);
            game.SetActiveEventStatesHandler(handler);
            game.presetController.SetEventHandlerInstance(new ColoringPresetHandler(new ColoringPresetData
            {
                CollectableItemData = new CollectableItemData { Type = CollectableTypes.KawaiiHeart, MainSprite = heart, StickerSprite = heart },
                CollectablePrefab = static () => new SceneObject("Heart"),
            }, false));
            game.BuildCollectables();
            game.SetUpCollectableStickers();

            Assert.Equal([1, 4], game.UiManager.PictureButtons.Where(static _button => _button.IsCollectableShown).Select(static _button => _button.DrawingIndex));
            Assert.True(LimitedTimeEventCache.IsLTEStickerCollected);

            _game.Tap("Drawing1");
            _game.UntilVisible("CollectableButton");
            _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
            var picture = game.Picture!;
            Assert.False(game.IsGamePlay);
            var sky = picture.Parts[0];
            _game.Tap(Camera.Main!.WorldToScreen(sky.WorldRect.Center).XY + new Vector2(0, Screen.Height * 0.3f));
            Assert.Equal(0, sky.PaintedShare());

            _game.Tap("CollectableButton");
            _game.Wait(0.6f);
            Assert.Equal([1], handler.Obtained);
            Assert.Equal(1, handler.Updates);
            Assert.True(game.IsGamePlay);
            _game.Tap("BucketButton");
            _game.Tap(picture.PointOn(sky, 0.9f));
            _game.Wait(0.4f);
            Assert.InRange(sky.PaintedShare(), 0.5f, 1);

            // A kind with no data is named, and painting goes on.
            _game.ExpectError("Failed to retrieve UglySlime collectable data.");
            game.ObtainCollectable(CollectableTypes.UglySlime);
            Assert.True(game.IsGamePlay);

            _game.Tap("HomeButton");
            _game.UntilScene(Scenes.MainRoom);
            Assert.False(LimitedTimeEventCache.IsLTEStickerCollected);
        }));

    /// <summary>An event that hides its collectable in some drawings and notes what it is told.</summary>
    private sealed class StandInEvent(IReadOnlyList<int> _drawings) : IColoringEventStatesHandler
    {
        public List<int> Obtained { get; } = [];
        public int Updates { get; private set; }
        public int CurrentLevelForEvent => -1;
        public EventRewardState RewardState => EventRewardState.SpawnCollectable;

        public IReadOnlyList<int> GetAvailableCollectables() => _drawings;

        public void SetObtainedCollectableIndex(int _index) => Obtained.Add(_index);

        public bool TryUpdateEventState() => ++Updates > 0;
    }
}
