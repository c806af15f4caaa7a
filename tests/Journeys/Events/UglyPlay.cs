using Journeys.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.LTE.UglyEvent.EventArea;
using Zumbloos.LTE.UglyEvent.Sequences;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Journeys;

/// <summary>Plays the spooky autumn event: on a day inside its window, in a house whose first steps are done.</summary>
public static class UglyPlay
{
    /// <summary>A Wednesday in the middle of the spooky weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 10, 20, 10, 0, 0, DateTimeKind.Utc) };

    public const string SMALL_BOX = "Ugly/CoinBoxSmall";
    public const string BIG_BOX = "Ugly/CoinBoxBig";
    public const string EGG = "Ugly/UglyZumbloo";

    /// <summary>A player past the first steps of the house, with three grown creatures to play with and no Durori yet.</summary>
    public static PreparedSave Onboarded() => PreparedSave.Onboarded();

    public static int Coins => EconomySavedDataModule.Coins.Coins;

    public static EventRewardClaimState StateOf(string _reward) =>
        EventSavedDataModule.UglyEvent.RewardStates.GetValueOrDefault(_reward, EventRewardClaimState.Locked);

    /// <summary>Into the room, past the card that tells of the event's new content.</summary>
    public static void EnterSpookyRoom(this GameDriver _game) => _game.EnterRoomPastEventNews();

    /// <summary>Closes the event's popup when it is open, as the first visit opens it.</summary>
    public static void CloseEventPopup(this GameDriver _game)
    {
        if (!_game.IsVisible("EventCloseButton")) return;
        _game.Tap("EventCloseButton");
        _game.Until(() => !_game.IsVisible("EventCloseButton"), "the popup to close", 5);
    }

    /// <summary>Into the room, past the card that tells of the running event's new content: its OK may lead on to the event's popup,
    /// which the player closes again.</summary>
    public static void EnterRoomPastEventNews(this GameDriver _game)
    {
        _game.EnterRoom();
        _game.PastEventNews();
    }

    /// <summary>Past the card of the running event's new content that a room shows once it has uncovered, and the popup that may follow.</summary>
    public static void PastEventNews(this GameDriver _game)
    {
        _game.Wait(1.5f);
        if (!_game.IsVisible("NewContentOkButton")) return;

        _game.Tap("NewContentOkButton");
        _game.Wait(2.5f);
        _game.CloseEventPopup();
    }

    /// <summary>The card of the event's new content comes once, after whatever show the room plays first: OK it and close what follows.</summary>
    public static void DismissNewContentCard(this GameDriver _game)
    {
        for (int i = 0; i < 20 && !_game.IsVisible("NewContentOkButton"); i++) _game.Wait(0.25f);
        if (_game.IsVisible("NewContentOkButton")) _game.Tap("NewContentOkButton");
        _game.Wait(2.5f);
        _game.CloseEventPopup();
    }

    public static EventAreaObject Plant(this GameDriver _game) => _game.Find<EventAreaObject>();

    public static EventToy Cauldron(this GameDriver _game) => _game.Find<EventToy>();

    public static UglyPlantRewardClaimSequence PlantShow(this GameDriver _game) => _game.Find<UglyPlantRewardClaimSequence>();

    /// <summary>Waits for the plant's show of a reward to end.</summary>
    public static void UntilShowIsOver(this GameDriver _game)
    {
        var show = _game.PlantShow();
        _game.Until(() => show.IsRoutineActive, "the plant's show to start", 20);
        _game.Until(() => !show.IsRoutineActive, "the plant's show to end", 40);
    }

    /// <summary>
    /// A grown creature of the room standing free in view; when none stands on the screen, one is called onto it, as a finger could
    /// reach no other.
    /// </summary>
    public static AnimalBehaviour FreeCreature(this GameDriver _game)
    {
        var creature = _game.TryFreeCreature(null) ?? throw new RunFailure("No grown creature stands free in the room.");
        return CanBeTaken(creature) ? creature : _game.Summon(creature.AnimalType);
    }

    /// <summary>A grown creature standing free, one that a player sees and can pick up first.</summary>
    public static AnimalBehaviour? TryFreeCreature(this GameDriver _game, AnimalBehaviour? _not) =>
        Stage.Current.FindAll<AnimalBehaviour>()
            .Where(_creature => _creature != _not && _creature.Toy is null && _creature.IsAlive)
            .OrderBy(static _creature => CanBeTaken(_creature) ? 0 : 1)
            .FirstOrDefault();

    /// <summary>
    /// Whether a player sees the creature and can take it by its body: in view, and not behind the buttons or care items, where a
    /// finger would press the button instead.
    /// </summary>
    public static bool CanBeTaken(CharacterBase _creature) => IsOnScreen(_creature.Position + Vector3.UnitY) && !_creature.StandsInTheWay;

    /// <summary>Wears the cauldron's slime: its skin is its own custom one with a slime dollop on its head.</summary>
    public static bool IsSlimed(this AnimalBehaviour _creature) =>
        _creature.AnimationsList.skeletonAnimation.Skeleton.Skin?.Name == _creature.SpineHelper.GetCustomSkinName();

    public static Vector2 ScreenOf(Vector3 _world)
    {
        var at = Camera.Main!.WorldToScreen(_world);
        return new Vector2(at.X, at.Y);
    }

    public static bool IsOnScreen(Vector3 _world) => ScreenOf(_world) is { X: > 60, Y: > 60 } at && at.X < Screen.Width - 60 && at.Y < Screen.Height - 60;

    public static bool IsLoadingScreenGone() => !SceneTransitionController.Instance.FadeActive;
}
