using Zumbloos.LTE.PortalEvent.EventArea;
using Zumbloos.LTE.PortalEvent.Rewards;
using Zumbloos.LTE.PortalEvent.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE.Interfaces;

namespace Journeys;

/// <summary>Plays the star portal event: on a spring day inside its window, in a house whose first steps are done.</summary>
public static class PortalPlay
{
    /// <summary>The third of March, early in the portal's weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 3, 3, 10, 0, 0, DateTimeKind.Utc) };

    public const string EGG = "Portal/MidnightEgg";

    /// <summary>A player past the first steps of the house, with three grown creatures and no Black one yet.</summary>
    public static PreparedSave Onboarded() => UglyPlay.Onboarded();

    public static Zumbloos.LTE.PortalEvent.Progression.EventProgressManager Progress =>
        ((Zumbloos.LTE.PortalEvent.EventManager)Zumbloos.LTE.LimitedTimeEventsManager.Instance.ActiveEventManager).ProgressManager;

    public static int Stars => EventSavedDataModule.PortalEvent.ObtainedCollectablesCount;

    public static PortalController Portal(this GameDriver _game) => _game.Find<PortalController>();

    public static PortalEggRewardClaimSequence PortalEggShow(this GameDriver _game) => _game.Find<PortalEggRewardClaimSequence>();

    public static EventLockedEggRewardItem LockedEgg(this GameDriver _game) => _game.Find<EventLockedEggRewardItem>();

    /// <summary>The announcement of the event was seen before.</summary>
    public static void SkipAnnouncement() => PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Portal, true);

    /// <summary>From the start menu into the room, past the event's popup, with the portal resting from now for the time given.</summary>
    public static IPortalEventSavedData EnterRoomWhileThePortalRests(this GameDriver _game, TimeSpan _rest)
    {
        _game.ReachStartMenu();
        SkipAnnouncement();
        var saved = EventSavedDataModule.PortalEvent;
        (saved.PortalCooldownTime, saved.PortalCooldownStartTime) = (Clock.Now.Add(_rest), Clock.Now);
        _game.EnterRoom();
        _game.Wait(2);
        _game.CloseEventPopup();
        return saved;
    }

    /// <summary>The event's popup, opened by a tap and settled.</summary>
    public static void OpenPopup(this GameDriver _game, Action _open)
    {
        _open();
        _game.Until(() => _game.IsVisible("EventActionButton"), "the popup to open");
        _game.Wait(0.6f);
    }

    public static void ClosePopup(this GameDriver _game)
    {
        _game.Tap("EventCloseButton");
        _game.Until(() => !_game.IsVisible("EventActionButton"), "the popup to close");
        _game.Wait(0.3f);
    }

    /// <summary>The portal machine's ring, above whoever stands before it.</summary>
    public static void TapPortal(this GameDriver _game)
    {
        var portal = _game.Portal();
        _game.ScrollTo(portal.Owner);
        _game.Wait(0.5f);
        _game.Tap(UglyPlay.ScreenOf(portal.ItemTransform.Position + new Vector3(0, 2.2f, 0)));
    }

    /// <summary>Back into the room, by the map, as a new visit.</summary>
    public static void VisitAgain(this GameDriver _game)
    {
        _game.EnterMap();
        _game.Tap("MainPin");
        _game.UntilScene(Scenes.MainRoom);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the room to be back");
    }
}
