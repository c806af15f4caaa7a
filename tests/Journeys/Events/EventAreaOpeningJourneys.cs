using Journeys.Rooms;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.LTE.ChristmasEvent.Rewards;

namespace Journeys.Events;

/// <summary>The nursery of an event's day is built whole behind the loading screen: nothing of the event's area comes in once it lifts.</summary>
public sealed class EventAreaOpeningJourneys
{
    /// <summary>
    /// As the loading screen first opens on the full house's nursery, the event's pieces (its object, its toy and its bed) and the
    /// rewards it has won all stand in the room, and a few seconds later no other piece or reward has come.
    /// </summary>
    [Theory]
    [InlineData("Christmas")]
    [InlineData("BubbleTea")]
    public void Every_piece_of_the_events_area_stands_in_the_room_as_the_loading_screen_lifts(string _event)
    {
        FreshProcess.Run(_event, static (_folder, _day) => Journey.Play(_folder, _game =>
        {
            List<string>? atLift = null;
            void Note()
            {
                if (atLift is null && _game.SceneName == nameof(Scenes.MainRoom)) atLift = EventArea(_game);
            }

            Curtain.Lifted += Note;
            try
            {
                _game.EnterRoom();
            }
            finally
            {
                Curtain.Lifted -= Note;
            }

            Assert.NotNull(atLift);
            Assert.True(atLift.Count(static _piece => _piece.StartsWith("piece ", StringComparison.Ordinal)) == 3, $"{_day}: as the screen lifted, the area held {string.Join(", ", atLift)}.");
            _game.Wait(3);
            Assert.Equal(atLift, EventArea(_game));
        }, new DriverOptions { NowUtc = FramingJourneys.eventDays[_day], Save = Journey.FullHouse }));
    }

    /// <summary>The event's pieces and won rewards standing in the room, by name.</summary>
    private static List<string> EventArea(GameDriver _game)
    {
        var handler = _game.Find<MainRoom>().itemsDisplay.EventItemsDisplayHandler;
        return
        [
            .. (handler?.GetItems() ?? []).Where(static _piece => _piece.Owner.IsActiveInScene).Select(static _piece => $"piece {_piece.Owner.Name}"),
            .. (handler?.RewardItems ?? []).Where(static _reward => _reward.Owner.IsActiveInScene).Select(static _reward => $"reward {_reward.Owner.Name}"),
            .. Stage.Current.FindAll<CelebrationGiftboxRewardItem>().Where(static _gift => _gift.Owner.IsActiveInScene).Select(static _gift => $"gift {_gift.Owner.Name}"),
        ];
    }
}
