/*
 * Looks up the two sprites, with their placements, that a reward's button needs. GetData joins the
 * results of GetBackgroundSpriteData and GetIconSpriteData, each of which chooses by the reward's
 * type and can return null. Plates come from the required properties set at creation, while most
 * icons come from the three sources given to Initialize, so that call has to be made before icons
 * are asked for.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.SkinManagement;
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Turns a chain's reward into the plate and the picture of its button; what cannot be found is left out and said.</summary>
public sealed class RewardButtonDataHandler : Component
{
    public required IReadOnlyList<RewardBackgroundSpriteData> backgroundSpriteData;
    public required Sprite areaRewardBlueBackgroundSprite;
    public required Sprite areaRewardPinkBackgroundSprite;
    public required Sprite areaRewardPurpleBackgroundSprite;
    public required SpriteData petRewardSpriteData;

    /// <summary>Where the icon of each area that a chain can open sits on its button.</summary>
    public static IReadOnlyDictionary<RoomAreas, SpriteTransformData> RoomAreaPlacements { get; } = new Dictionary<RoomAreas, SpriteTransformData>
    {
        [RoomAreas.MainRoomGarden] = Placed(-20, 270),
        [RoomAreas.MainRoomTrophy] = Placed(0, 250),
        [RoomAreas.MainRoomNursery] = Placed(0, 250),
        [RoomAreas.MainRoomTerrace] = Placed(-15, 270),
        [RoomAreas.MainRoomBeach] = Placed(-15, 270),
        [RoomAreas.SecondCat] = Placed(0, 240),
        [RoomAreas.SecondKitchen] = Placed(-5, 270),
        [RoomAreas.SecondBathroom] = Placed(0, 240),
        [RoomAreas.SecondBeach] = Placed(-15, 270),
        [RoomAreas.MallGarden] = Placed(-25, 270),
        [RoomAreas.MallEntrance] = Placed(3, 240),
        [RoomAreas.MallStyle] = Placed(0, 230),
        [RoomAreas.MallDressUp] = Placed(0, 240),
        [RoomAreas.MallPet] = Placed(-20, 280),
        [RoomAreas.OrangeryGreenhouse] = Placed(-5, 240),
        [RoomAreas.OrangeryTrees] = Placed(-10, 260),
        [RoomAreas.OrangeryPool] = Placed(-10, 260),
        [RoomAreas.OrangeryPet] = Placed(-10, 260),
    };

    /// <summary>
    /// The lookup reads this field and not the static table, so giving it another dictionary
    /// changes the placements of this component alone.
    /// </summary>
    public IReadOnlyDictionary<RoomAreas, SpriteTransformData> roomAreasImageTransformData = RoomAreaPlacements;

    /// <summary>
    /// One placement serves every egg, as the next one does every game; only room areas are placed
    /// one by one.
    /// </summary>
    public SpriteTransformData eggSpriteTransformData = new(new(0, 16), new(130, 160));
    public SpriteTransformData miniGameSpriteTransformData = new(new(0, 60.1f), new(312, 180));

    /// <summary>
    /// Null until Initialize runs. Area and game icons fail without it, and so does an egg that has
    /// no skin sprite; pet icons and plates do not use these fields.
    /// </summary>
    private RoomAreaSpriteDataSO roomAreaSpriteData = null!;
    private ZumbloosCollectionData zumbloosCollectionData = null!;
    private GamesThumbnailDataSO miniGameThumbnailsData = null!;

    public void Initialize(
        RoomAreaSpriteDataSO _roomAreaSpriteData, ZumbloosCollectionData _zumbloosCollectionData, GamesThumbnailDataSO _miniGameThumbnailsData)
    {
        roomAreaSpriteData = _roomAreaSpriteData;
        zumbloosCollectionData = _zumbloosCollectionData;
        miniGameThumbnailsData = _miniGameThumbnailsData;
    }

    public RewardButtonData GetData(RewardData _rewardData) =>
        new(_rewardData.RewardType, GetBackgroundSpriteData(_rewardData), GetIconSpriteData(_rewardData));

    /// <summary>The entry of the reward's kind; a room area's plate takes the colour of its room.</summary>
    public SpriteData? GetBackgroundSpriteData(RewardData _rewardData)
    {
        // The first entry of a type wins, so a second one for the same type would have no effect.
        // A missing entry gives no plate, but GetData still looks for the icon.
        if (backgroundSpriteData.FirstOrDefault(_entry => _entry.RewardType == _rewardData.RewardType) is not { } entry)
        {
            Log.Info($"Background sprite data for {_rewardData.RewardType} reward type not found!");
            return null;
        }

        // The copy made by "with" keeps the entry's placement and leaves the shared entry
        // untouched. For the main room it is that same placement with the blue sprite. A room
        // without a colour leaves the sprite null, though the data itself is still returned.
        return _rewardData.RewardType == RewardType.RoomArea
            ? entry.SpriteData with { Sprite = GetRoomRewardBackgroundSprite(_rewardData.Room) }
            : entry.SpriteData;
    }

    public SpriteData? GetIconSpriteData(RewardData _rewardData)
    {
        switch (_rewardData.RewardType)
        {
            case RewardType.RoomArea: return GetRoomAreaSpriteData(_rewardData);
            case RewardType.Egg: return GetEggSpriteData(_rewardData);
            case RewardType.Pet: return petRewardSpriteData;
            // Games and activities share one thumbnail source, so both are looked up by the
            // reward's Game.
            case RewardType.MiniGame or RewardType.Activity: return GetMiniGameSpriteData(_rewardData);
            // A new reward type needs a case here as well as an entry in backgroundSpriteData;
            // until then it is logged and has no icon.
            default:
                Log.Error($"Logic for {_rewardData.RewardType} reward not implemented!");
                return null;
        }
    }

    public Sprite? GetRoomRewardBackgroundSprite(RoomID _room)
    {
        switch (_room)
        {
            // The mall and the orangery share one colour.
            case RoomID.Mall or RoomID.Orangery: return areaRewardPurpleBackgroundSprite;
            case RoomID.Second: return areaRewardPinkBackgroundSprite;
            case RoomID.Main: return areaRewardBlueBackgroundSprite;
            default:
                Log.Error($"Background sprite for {_room} room not found!");
                return null;
        }
    }

    public SpriteData GetRoomAreaSpriteData(RewardData _rewardData)
    {
        var sprite = roomAreaSpriteData.GetSprite(_rewardData.RoomArea);
        // An area without a placement still gets its sprite, with a default placement, so a gap in
        // the table is logged but does not drop the icon.
        return TryGetRoomAreaTransformData(_rewardData.RoomArea, out var placement) ? new(sprite, placement) : new(sprite, new());
    }

    /// <summary>
    /// The skin manager's egg is preferred and the creature's own egg is used only when it gives
    /// null. If the creature is not in the collection either, the sprite is null but the placement
    /// is still returned.
    /// </summary>
    public SpriteData GetEggSpriteData(RewardData _rewardData) => new(
        EggSkinsManager.Instance.GetEggSprite(_rewardData.EggType) ?? zumbloosCollectionData.GetCharacterData(_rewardData.EggType)?.Egg,
        eggSpriteTransformData);

    public SpriteData GetMiniGameSpriteData(RewardData _rewardData) =>
        new(miniGameThumbnailsData.GetSprite(_rewardData.Game), miniGameSpriteTransformData);

    public bool TryGetRoomAreaTransformData(RoomAreas _roomArea, [NotNullWhen(true)] out SpriteTransformData? _transformData)
    {
        // A missing key yields null instead of throwing, and the null is what decides the result.
        // The attribute tells the compiler that the placement is set whenever this returns true.
        _transformData = roomAreasImageTransformData.GetValueOrDefault(_roomArea);
        if (_transformData is null) Log.Error($"spriteTransformData does not contain {_roomArea} key!");
        return _transformData is not null;
    }

    /// <summary>
    /// Makes a square, centred sideways and moved only up or down: Placed(-20, 270) gives position
    /// (0, -20) and size (270, 270).
    /// </summary>
    private static SpriteTransformData Placed(float _y, float _size) => new(new(0, _y), new(_size, _size));
}
