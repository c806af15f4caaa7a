/*
 * Carries the services a room shares with its items as one record, filled once through an object
 * initializer that must set each required member. Derived records such as
 * HouseRoomUnlockableItemSettings hand a finished instance to the record's copy constructor and
 * add their own extras, so their SetsRequiredMembers constructors need not list these members
 * again. That copy is shallow: both records point to the same managers.
 */
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Sequences;
using Zumbloos.Pets;
using Zumbloos.Rooms.Gift;
using Zumbloos.SpecialCharacters;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys;

/// <summary>The room's services, handed to every item so that none has to look for them.</summary>
public record UnlockableItemSettingsBase
{
    public required RoomID RoomId { get; init; }

    public required RoomUIManager UiManager { get; init; }

    public required RoomCharactersPopup CharactersPopup { get; init; }

    public required HoverFeedbackController HoverFeedbackController { get; init; }

    public required GiftsManager GiftsManager { get; init; }

    public required ItemsDisplayBase ItemsDisplay { get; init; }

    public required AnimalsManager AnimalsManager { get; init; }

    public required AnimalTeleportationHandler AnimalTeleportationHandler { get; init; }

    public required PetsManager PetsManager { get; init; }

    /// <summary>
    /// Required yet nullable: whoever builds the record must pass null outright, whereas
    /// SpecialCharactersManager may be left out and is then null.
    /// </summary>
    public required PetBedManager? PetBedManager { get; init; }

    public required CameraMovement CameraMovement { get; init; }

    public required SequenceManagerBase<SequenceType> SequenceManager { get; init; }

    public required FXReferenceData FxReferenceData { get; init; }

    public required Vector2 InitialRoomWidth { get; init; }

    public required IRoomBounds RoomBounds { get; init; }

    /// <summary>The room's special characters, for the items that make way for them.</summary>
    public SpecialCharactersManager? SpecialCharactersManager { get; init; }
}
