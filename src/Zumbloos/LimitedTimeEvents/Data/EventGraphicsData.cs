using Zumbloos.Data.Collectables;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.LTE;

/// <summary>The event's graphics for a room's standard popups, loaded by every scene controller that has popups.</summary>
public sealed record UIGraphicsDataHolder(PopupsGraphicsDataHolder? PopupsGraphicsDataHolder);

/// <summary>The event's look in the games list and the album, and its collectable's pictures.</summary>
public sealed record PopupsGraphicsDataHolder(
    GamePopupGraphicsData? GamesPopupGraphicsData,
    CharactersPopupGraphicsData? CharsPopupGraphicsData,
    CollectableItemData CollectableItemData);

/// <summary>
/// What the main room's event area, reward objects and presentations share: the texts of the area's labels, the coin gift box
/// that pays coin rewards, and the effects of the background items.
/// </summary>
public sealed class EventRoomAreaAssetsData
{
    public required Func<SceneObject, TextRenderer> candyBeansTextMesh { get; init; }
    public required Func<SceneObject, TextRenderer> candyBeansSDFTextMesh { get; init; }
    public required Func<UiRect, UiText> candyBeansTextMeshUI { get; init; }
    public required Func<SceneObject, TextRenderer> capsulesCountTextPrefab { get; init; }
    public required Func<SceneObject, TextRenderer> eggsTextPrefab { get; init; }
    public required Func<SceneObject, TextRenderer> mysteryTextPrefab { get; init; }
    public required Func<SceneObject, TextRenderer> slimeCapsulesCountTextPrefab { get; init; }
    public required Func<SceneObject, TextRenderer> slimeEggsTextPrefab { get; init; }
    public required Func<SceneObject, TextRenderer> slimeTextPrefab { get; init; }

    /// <summary>The gift box that pays a coin reward, with its "idle" clip.</summary>
    public required Func<SceneObject, SkeletonView> coinGiftBox { get; init; }

    /// <summary>The bursts that an event's background items borrow when they have none of their own: the room's.</summary>
    public Hub.Scenery.InteractableBackgroundItemEffectsData interactableBackgroundItemEffectsData { get; init; } =
        Hub.Scenery.InteractableBackgroundItemEffectsData.Shared;
}

/// <summary>
/// The look of the presentations of rewards: the overview's buttons, and for pack shows the label of their capsule row, the rig of
/// the pet that jumps out of its pack and the wardrobe that catches the clothes.
/// </summary>
public sealed record EventRewardSequenceGraphicsData(Sprite CloseButtonSprite, Sprite OkButtonSprite)
{
    public Func<SceneObject, TextRenderer>? CapsulesViewText { get; init; }

    public Rig? petDataAsset { get; init; }

    public Rig? wardrobeDataAsset { get; init; }

    /// <summary>The round backing of a doll's picture in the overview.</summary>
    public Sprite? specialCharacterBackgroundSprite { get; init; }

    /// <summary>The rig of the doll that dances out of its pack.</summary>
    public Rig? glimzDollDataAsset { get; init; }
}

/// <summary>Everything that the event's loader hands to a popup or controller when it is made.</summary>
public sealed record InstantiatedAssetsPostProcessingData(
    EventBasePopupGraphicsData EventPopupGraphicsData,
    EventRoomAreaAssetsData EventRoomAreaAssetsData,
    EventRewardSequenceGraphicsData EventRewardSequenceGraphicsData);
