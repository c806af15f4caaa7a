using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.ChristmasEvent.Rewards;
using Zumbloos.LTE.ChristmasEvent.Sequences;
using Zumbloos.LTE.ChristmasEvent.UI;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Events;

public sealed class ChristmasClaimJourneys
{
    /// <summary>The thirteenth of December: days 1 to 13 are open.</summary>
    private static readonly DriverOptions THIRTEENTH_OF_DECEMBER = new() { NowUtc = new DateTime(2027, 12, 13, 10, 0, 0, DateTimeKind.Utc) };

    /// <summary>Days 1 to 10, claimed before: days 11 (decorations), 12 (a garment) and 13 (the snowman's gift box) are left.</summary>
    private static readonly string[] FIRST_TEN_DAYS =
    [
        EventRewardTags.TREE, EventRewardTags.TREE_DECORATIONS_1, EventRewardTags.RED_SHOES, EventRewardTags.SNOWMEN_PENGUINS,
        EventRewardTags.ELF_HAT, EventRewardTags.WREATHS, EventRewardTags.RED_DRESS, EventRewardTags.TREE_DECORATIONS_2,
        EventRewardTags.LIGHTS, EventRewardTags.ELF_SHOES,
    ];

    /// <summary>
    /// In the room the last three open days are claimed by finger, the gift box first, then the garment, then the decorations.
    /// Nothing shows in the room while the calendar is open; the last claim folds the calendar away by itself, and the camera glides
    /// for a second to the gift box, which pops up, then to the decorations, which fade in: claim order, with no stop for the
    /// garment. After a restart both stand in the room at once and nothing plays again.
    /// </summary>
    [Fact]
    public void TheLastOpenDayClosesTheCalendarAndTheCameraVisitsEachRoomGiftInClaimOrder()
    {
        using var folder = new TemporaryFolder();
        ChristmasRoomPlay.Onboarded(FIRST_TEN_DAYS).WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterChristmasRoom();
            var box = _game.ChristmasRewardItems(EventRewardTags.CONSUMABLE_GIFT_SNOWMAN).Single();
            var decorations = _game.ChristmasRewardItems(EventRewardTags.CUSTOM_DECORATIONS);
            Assert.NotEmpty(decorations);
            Assert.False(box.Owner.IsActive);
            Assert.All(decorations, static _item => Assert.False(_item.Owner.IsActive));

            // Away from the box, so that the camera has somewhere to glide from.
            _game.ScrollTo(decorations[0].Owner);
            _game.TapWhenVisible("EventButton");
            var popup = _game.UntilChristmasCalendarShown();
            Assert.All([11, 12, 13], _day => Assert.Equal(AdventDayState.Available, popup.Day(_day).CurrentState));
            foreach (var day in new[] { 13, 12, 11 })
            {
                Assert.True(popup.Owner.IsActive);
                _game.OpenAdventDay(popup, day);
                Assert.False(box.Owner.IsActive);
                Assert.All(decorations, static _item => Assert.False(_item.Owner.IsActive));
            }

            var show = _game.Find<AdventRewardClaimSequenceController>();
            _game.Until(() => !popup.Owner.IsActive, "the calendar to close by itself", 5);

            // Frame by frame: when the show starts, where the camera looks then and half a glide later, and when each gift appears.
            float started = float.NaN, cameraAtStart = float.NaN, cameraHalfway = float.NaN;
            float boxAt = float.NaN, decorationsAt = float.NaN, cameraAtBox = float.NaN, cameraAtDecorations = float.NaN;
            float glide = AdventRewardClaimSequenceController.CAMERA_MOVE_ANIM_TIME, pause = AdventRewardClaimSequenceController.ITEMS_CLAIM_WAIT;
            var first = decorations[0];
            _game.Until(() =>
            {
                float now = Time.Now, camera = Camera.Main!.Transform.Position.X;
                if (float.IsNaN(started) && show.IsRoutineActive) (started, cameraAtStart) = (now, camera);
                if (float.IsNaN(cameraHalfway) && now >= started + glide / 2) cameraHalfway = camera;
                if (float.IsNaN(boxAt) && box.Owner.IsActive) (boxAt, cameraAtBox) = (now, camera);
                if (float.IsNaN(decorationsAt) && first.Owner.IsActive) (decorationsAt, cameraAtDecorations) = (now, camera);
                return !float.IsNaN(started) && !show.IsRoutineActive;
            }, "the advent show to play and end", 20);

            Assert.InRange(boxAt - started, glide - 0.1f, glide + 0.2f);
            Assert.InRange(decorationsAt - boxAt, pause + glide - 0.1f, pause + glide + 0.2f);
            Assert.InRange(cameraAtBox, box.Position.X - 0.3f, box.Position.X + 0.3f);
            Assert.InRange(cameraAtDecorations, first.Position.X - 0.3f, first.Position.X + 0.3f);
            // A glide, not a jump: half way through, the camera is between where it was and the box.
            Assert.InRange(cameraHalfway, MathF.Min(cameraAtStart, cameraAtBox) + 0.2f, MathF.Max(cameraAtStart, cameraAtBox) - 0.2f);
            Assert.True(box.Owner.IsActive);
            Assert.All(decorations, static _item => Assert.True(_item.Owner.IsActive));
            Assert.Empty(LimitedTimeEventCache.PendingChristmasEventGiftsData);
        }, THIRTEENTH_OF_DECEMBER));

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            Assert.All(
                [EventRewardTags.CUSTOM_DECORATIONS, EventRewardTags.ELF_SWEATER, EventRewardTags.CONSUMABLE_GIFT_SNOWMAN],
                static _id => Assert.Equal(EventRewardClaimState.Claimed, ChristmasCalendarPlay.StateOf(_id)));
            _game.EnterChristmasRoom();
            var box = _game.ChristmasRewardItems(EventRewardTags.CONSUMABLE_GIFT_SNOWMAN).Single();
            var decorations = _game.ChristmasRewardItems(EventRewardTags.CUSTOM_DECORATIONS);
            var show = _game.Find<AdventRewardClaimSequenceController>();
            for (int i = 0; i < 12; i++)
            {
                Assert.False(show.IsRoutineActive);
                Assert.True(box.Owner.IsActive);
                Assert.All(decorations, static _item => Assert.True(_item.Owner.IsActive));
                _game.Wait(0.25f);
            }

            Assert.Equal(Vector3.One, box.Transform.LocalScale);
            Assert.All(decorations.OfType<TreeDecorationRewardItem>(), static _item => Assert.Equal(1, _item.spriteRenderer.Color.A, 2));
        }, THIRTEENTH_OF_DECEMBER));
    }

    /// <summary>
    /// On the map the island's calendar gives day 1's hat: closing the calendar keeps the player on the map. Day 2's baubles claimed
    /// there next: closing the calendar loads the main room, which shows them arriving.
    /// </summary>
    [Fact]
    public void ADecorationClaimedOnTheMapTakesThePlayerToTheRoomAndAGarmentDoesNot() => FreshProcess.Run(static _folder =>
    {
        ChristmasRoomPlay.Onboarded().WriteTo(_folder);
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();
            _game.EnterChristmasRoom();
            _game.EnterMap();

            var popup = _game.OpenChristmasCalendarOnTheIsland();
            _game.StartListening();
            _game.OpenAdventDay(popup, 1);
            Assert.Equal(EventRewardClaimState.Claimed, ChristmasCalendarPlay.StateOf(EventRewardTags.TREE));
            Assert.Equal("Unlock Reward 0", _game.TrackedOnce("LTE Milestones", "Christmas")["a"]);
            _game.CloseCalendar();
            _game.Wait(3);
            Assert.Equal(nameof(Scenes.Overworld), _game.SceneName);

            popup = _game.OpenChristmasCalendarOnTheIsland();
            _game.OpenAdventDay(popup, 2);
            Assert.Equal(EventRewardClaimState.Claimed, ChristmasCalendarPlay.StateOf(EventRewardTags.TREE_DECORATIONS_1));
            Assert.Equal("Unlock Reward 1", _game.TrackedOnce("LTE Milestones", "Christmas")["a"]);
            _game.CloseCalendar();
            _game.UntilScene(Scenes.MainRoom);
            var baubles = _game.ChristmasRewardItems(EventRewardTags.TREE_DECORATIONS_1);
            Assert.NotEmpty(baubles);
            var show = _game.Find<AdventRewardClaimSequenceController>();
            _game.Heard();
            _game.Until(() => show.IsRoutineActive, "the advent show to start", 15);
            _game.Until(() => !show.IsRoutineActive, "the advent show to end", 10);
            Assert.All(baubles, static _item => Assert.True(_item.Owner.IsActive));
            Assert.Equal(baubles.Count, _game.SoundsStarted().Count(static _key => _key == "EggHatch"));
            Assert.InRange(Camera.Main!.Transform.Position.X, baubles[0].Position.X - 0.3f, baubles[0].Position.X + 0.3f);
        }, ChristmasRoomPlay.FOURTH_OF_DECEMBER);
    });
}

/// <summary>What the claim journeys need of the game beyond the calendar and the room's own helpers.</summary>
public static class ChristmasClaimPlay
{
    /// <summary>The room objects of a gift, shown or hidden.</summary>
    public static IReadOnlyList<EventRewardItem> ChristmasRewardItems(this GameDriver _game, string _rewardId) =>
        Stage.Current.FindAll<EventRewardItem>(true).Where(_item => _item.RewardId == _rewardId).ToList();

    /// <summary>Taps the winter island on the map and waits until its calendar has scaled in.</summary>
    public static EventPopup OpenChristmasCalendarOnTheIsland(this GameDriver _game)
    {
        _game.Tap(_game.Find<EventObjectButton>().Owner);
        return _game.UntilChristmasCalendarShown();
    }

    /// <summary>Waits until the calendar has scaled in; days already claimed take no taps, so its close button tells it is up.</summary>
    public static EventPopup UntilChristmasCalendarShown(this GameDriver _game)
    {
        _game.UntilVisible("EventCloseButton");
        var popup = _game.Find<EventPopup>();
        _game.Until(() => popup.Transform.LocalScale.X >= 0.999f, "the calendar to scale in", 5);
        _game.Wait(0.5f);
        return popup;
    }
}
