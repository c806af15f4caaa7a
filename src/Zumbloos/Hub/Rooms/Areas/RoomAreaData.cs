using Zumbloos.Hub.Characters.Population;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Rooms;

/// <summary>Where one area of a room starts, where its eggs and its coin gift go, and how its button on the map looks.</summary>
public sealed class RoomAreaData
{
    public required string name;
    public required RoomID room;
    public required RoomAreas area;
    public bool includeInMapPopup;
    public string borderSpritePath = "";
    public string innerButtonSpritePath = "";
    public List<MapButtonLockSprite> lockSprites = [];

    private Dictionary<MapButtonLockStates, MapButtonLockSprite>? lockSpritesByState;
    private Sprite? loadedInnerBtnSprite;
    private Sprite? loadedBorderSprite;

    public (RoomID, RoomAreas) Room => (room, area);

    /// <summary>Left and right x that the room shows at least when entered here.</summary>
    public Vector2 InitialRoomBounds { get; init; }

    public float InitialCameraPosition { get; init; }

    /// <summary>
    /// For an area whose 16:9 frame, widened about its middle, would cut what stands at its side: the middle of its frame on a screen
    /// wider than 16:9.
    /// </summary>
    public float? WideCameraPosition { get; init; }

    /// <summary>
    /// For an area whose 16:9 frame, kept from its left side on a narrower screen, would end with a big toy under the care items:
    /// the middle of the 16:9 frame whose left side a screen narrower than 16:9 keeps.
    /// </summary>
    public float? NarrowCameraPosition { get; init; }

    /// <summary>
    /// For an area whose frame a 16:10 screen would misframe, keeping the left side that a 4:3 one keeps and reaching further right,
    /// under its own column of buttons: the middle of the 16:9 frame whose left side a screen nearer 16:10 than 4:3 keeps.
    /// </summary>
    public float? WideTabletCameraPosition { get; init; }

    /// <summary>The narrowest screen, halfway from 4:3 to 16:10, that takes <see cref="WideTabletCameraPosition"/>.</summary>
    public const float WIDE_TABLET_ASPECT = (4f / 3 + 16f / 10) / 2;

    /// <summary>The middle of the area's frame on a screen of this shape, before a narrower one keeps the frame's left side.</summary>
    public float FrameCentre(float _aspect) => _aspect switch
    {
        > Interaction.CameraMovement.FRAMED_ASPECT when WideCameraPosition is { } wide => wide,
        < Interaction.CameraMovement.FRAMED_ASPECT and >= WIDE_TABLET_ASPECT when WideTabletCameraPosition is { } wideTablet => wideTablet,
        < Interaction.CameraMovement.FRAMED_ASPECT when NarrowCameraPosition is { } narrow => narrow,
        _ => InitialCameraPosition,
    };

    public float CoinsGiftSpawnPosition { get; init; }

    public EggSpawnPositionsData EggPositionsData { get; init; } = EggSpawnPositionsData.None;

    public EggSpawnPositionsData SpecialEggPositionsData { get; init; } = EggSpawnPositionsData.None;

    public bool IncludeInMapPopup => includeInMapPopup;

    /// <summary>The lock looks by kind of lock; where the data names a kind twice, the first look holds.</summary>
    public IReadOnlyDictionary<MapButtonLockStates, MapButtonLockSprite> LockSprites => lockSpritesByState ??=
        lockSprites.DistinctBy(static _look => _look.State).ToDictionary(static _look => _look.State);

    public Sprite LoadInnerButtonSprite() => loadedInnerBtnSprite = ContentBundle.BuiltIn.Sprite(innerButtonSpritePath);

    public Sprite LoadBorderSprite() => loadedBorderSprite = ContentBundle.BuiltIn.Sprite(borderSpritePath);

    /// <summary>The map's buttons hold their pictures only while the map is open.</summary>
    public void UnloadButtonSprites()
    {
        if (loadedInnerBtnSprite is not null) ResourcesManagementHelper.UnloadSprite(loadedInnerBtnSprite);
        if (loadedBorderSprite is not null) ResourcesManagementHelper.UnloadSprite(loadedBorderSprite);
        loadedInnerBtnSprite = loadedBorderSprite = null;
    }
}
