using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Collectables;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.Sequences;

/// <summary>The services of the room that the presentation of an event's reward needs.</summary>
public sealed record RewardClaimSequenceParams(
    RoomUIManager UIManager,
    IRoom Room,
    CameraMovement CameraMovement,
    ItemsDisplayBase ItemsDisplay,
    IAnimalsManager AnimalsManager,
    FXReferenceData FXReferenceData,
    ZumbloosCollectionData ZumbloosCollectionData)
{
    /// <summary>The room's collectables, whose bar the presentation flies from.</summary>
    public CollectablesManager? CollectablesManager { get; init; }

    /// <summary>The room's plush toys, where a presentation places a plushie it gave.</summary>
    public Plushies.IPlushiesManager? PlushiesManager { get; init; }
    /// <summary>The room's special characters, for the presentations that bring a doll into the room.</summary>
    public SpecialCharactersManager? SpecialCharactersManager { get; init; }

    /// <summary>Places a pet won in a reward in the room.</summary>
    public Zumbloos.Pets.TeleportationHandler? PetTeleportationHandler { get; init; }
}
