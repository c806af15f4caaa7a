using Journeys.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.KawaiiEvent.BackgroundItems;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the bubble-tea area of the main room: on a day inside the event's window, in a house whose first steps are done.</summary>
public static class BubbleTeaRoomPlay
{
    /// <summary>A Friday in the bubble-tea fortnight.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 8, 20, 10, 0, 0, DateTimeKind.Utc) };

    /// <summary>A player past the first steps of the house, with three grown creatures and none of the tea creatures.</summary>
    public static PreparedSave BubbleTeaRoomOnboarded() => new PreparedSave()
        .WithOnboarding()
        .WithCoins(500)
        .WithCreature(AnimalTypes.PinkyHeart)
        .WithCreature(AnimalTypes.Grumpie)
        .WithCreature(AnimalTypes.Napie);

    /// <summary>Into the room; the card of the event's new content is told to have shown already.</summary>
    public static void EnterBubbleTeaRoom(this GameDriver _game)
    {
        PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.BubbleTea, true);
        _game.EnterRoom();
        _game.Until(UglyPlay.IsLoadingScreenGone, "the loading screen to go");
    }

    public static BubbleTeaMachine BubbleTeaRoomMachine(this GameDriver _game) => _game.Find<BubbleTeaMachine>();

    public static ToyBubbleTeaJelly BubbleTeaRoomJelly(this GameDriver _game) => _game.Find<ToyBubbleTeaJelly>();

    public static BubbleTeaEventIAPObject BubbleTeaRoomShelf(this GameDriver _game) => _game.Find<BubbleTeaEventIAPObject>();

    public static BobaPearls BubbleTeaRoomCup(this GameDriver _game) => _game.Find<BobaPearls>();

    /// <summary>
    /// Drags a grown creature that is free onto the jelly and waits for it to sit. A glide of the room's own, as the opening show's,
    /// is waited out first, since it would carry the jelly from under the finger.
    /// </summary>
    public static AnimalBehaviour BubbleTeaRoomSeatOnJelly(this GameDriver _game, ToyBubbleTeaJelly _jelly)
    {
        var camera = _game.Find<CameraMovement>();
        _game.Until(() => !camera.IsMovingTransition, "the room's glide to end", 10);
        _game.ScrollTo(_jelly.Owner);
        var creature = _game.FreeCreature();
        _game.DragOnto(creature, _jelly, UglyPlay.ScreenOf(_jelly.ItemTransform.Position + new Vector3(0, 1.2f, 0)));
        _game.Until(() => _jelly.State == Zumbloos.Hub.Toys.ToyState.Equipped, "a creature to sit in the jelly", 15);
        return (AnimalBehaviour)_jelly.EquippedCharacter!;
    }

    public static bool BubbleTeaRoomWearsGlasses(AnimalBehaviour _creature) =>
        _creature.AnimationsList.skeletonAnimation.Skeleton.Skin?.Name == _creature.SpineHelper.GetCustomSkinName();
}
