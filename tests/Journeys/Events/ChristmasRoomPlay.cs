using Journeys.Characters;
using Newtonsoft.Json;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.ChristmasEvent.EventArea;

namespace Journeys.Events;

/// <summary>Plays the Christmas area of the main room on the fourth of December, in a house whose first steps are done.</summary>
public static class ChristmasRoomPlay
{
    /// <summary>The fourth day of the calendar: days 1 to 4 are open.</summary>
    public static readonly DriverOptions FOURTH_OF_DECEMBER = new() { NowUtc = new DateTime(2027, 12, 4, 10, 0, 0, DateTimeKind.Utc) };

    /// <summary>A player past the first steps of the house, with three grown creatures, and the gifts given as claimed.</summary>
    public static PreparedSave Onboarded(params string[] _claimed)
    {
        var save = new PreparedSave()
            .WithOnboarding()
            .WithCoins(500)
            .WithCreature(AnimalTypes.PinkyHeart)
            .WithCreature(AnimalTypes.Grumpie)
            .WithCreature(AnimalTypes.Napie);
        if (_claimed.Length == 0) return save;

        return save
            .With("Christmas_RewardStates", JsonConvert.SerializeObject(_claimed.ToDictionary(static _id => _id, static _ => 2)))
            .With("Christmas_LastEventStartTime", "2027-12-04T09:00:00.0000000+00:00");
    }

    /// <summary>Into the room, past the card of the event's new content, the calendar that may follow it, and a gift of coins.</summary>
    public static void EnterChristmasRoom(this GameDriver _game)
    {
        _game.EnterRoom();
        for (int i = 0; i < 12 && !_game.IsVisible("NewContentOkButton"); i++) _game.Wait(0.25f);
        _game.DismissPopups();
    }

    /// <summary>Answers whatever the room puts up by itself: the card of new content, the calendar after it, a gift of coins.</summary>
    public static void DismissPopups(this GameDriver _game)
    {
        for (int round = 0; round < 4; round++)
        {
            if (_game.IsVisible("NewContentOkButton")) _game.Tap("NewContentOkButton");
            else if (_game.IsVisible("CollectButton")) _game.Tap("CollectButton");
            else if (_game.IsVisible("EventCloseButton")) _game.CloseCalendar();
            else return;
            _game.Wait(2.5f);
        }
    }

    /// <summary>Closes the calendar; a tap during its opening counts for nothing, so it taps again until the calendar goes.</summary>
    public static void CloseCalendar(this GameDriver _game)
    {
        for (int i = 0; i < 6 && _game.IsVisible("EventCloseButton"); i++)
        {
            _game.Tap("EventCloseButton");
            _game.Wait(1);
        }

        _game.Until(() => !_game.IsVisible("EventCloseButton"), "the calendar to close", 5);
    }

    public static EventAreaObject House(this GameDriver _game) => _game.Find<EventAreaObject>();

    public static EventToy Tree(this GameDriver _game) => _game.Find<EventToy>();

    public static ChristmasSledSeat Sled(this GameDriver _game) => _game.Find<ChristmasSledSeat>();

    /// <summary>
    /// Drags a free grown creature onto a spot of the room, bringing that spot into view first, until what should follow does. A
    /// present that stands in front of the spot would take the creature, so it is opened first, as a child would; a finger that
    /// lands on something else is answered and tried again.
    /// </summary>
    public static void DragCreatureOnto(this GameDriver _game, Touchable _place, Vector3 _offset, Func<bool> _done, string _what)
    {
        // Until it is done, nobody takes the place by strolling into it, so that what follows is timed from the drop; one who took it
        // by itself before is waited out.
        using var held = _game.WanderersHeldBack();
        _game.WaitOutSelfSeated(_place);
        for (int attempt = 0; attempt < 4 && !_done(); attempt++)
        {
            _game.ScrollTo(_place.Owner);
            _game.DismissPopups();
            var drop = ScreenOf(_place.Transform.Position + _offset);
            if (_game.OpenPresentAt(drop))
            {
                _game.DismissPopups();
                continue;
            }

            var creature = Stage.Current.FindAll<AnimalBehaviour>()
                .Where(static _creature => _creature.Toy is null && _creature.IsAlive && IsOnScreen(_creature.Position))
                .OrderBy(_creature => MathF.Abs(_creature.Position.X - _place.Transform.Position.X))
                .FirstOrDefault();
            if (creature is null)
            {
                _game.Wait(2);
                continue;
            }

            _game.DragOnto(creature, _place, drop);
            for (int i = 0; i < 12 && !_done(); i++) _game.Wait(0.25f);
        }

        _game.Until(_done, _what, 10);
    }

    public static bool IsOnScreen(Vector3 _world) =>
        ScreenOf(_world) is { X: > 60, Y: > 60 } at && at.X < Screen.Width - 60 && at.Y < Screen.Height - 60;

    public static Vector2 ScreenOf(Vector3 _world)
    {
        var at = Camera.Main!.WorldToScreen(_world);
        return new Vector2(at.X, at.Y);
    }
}
