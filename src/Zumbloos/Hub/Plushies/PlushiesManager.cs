using Zumbloos.Data;
using Zumbloos.Data.Plushies;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;

namespace Zumbloos.Plushies;

/// <summary>Lays the owned plush toys out on the main room's floor, as many as there are spots for.</summary>
public sealed class PlushiesManager : Component, IPlushiesManager
{
    private const float DROP_IN_Z = -1f;
    private const float DROP_IN_HEIGHT = 3f;

    public PlushiesSpawnSpotsData spawnData = PlushiesSpawnSpotsData.Load();

    private readonly Dictionary<PlushieType, PlushieToy> spawnedPlushiesMap = [];
    private readonly PlushieSpotHandler spotHandler = new();
    private CameraMovement cameraMovement = null!;

    private static PlushiesData Data => GlobalDataHolder.Instance.PlushiesData;

    public void Initialize(IRoomBounds _roomBounds, CameraMovement _cameraMovement)
    {
        var activeEvent = LimitedTimeEventsManager.Instance.ActiveEventType;
        cameraMovement = _cameraMovement;
        PlushiesSpritesManager.Instance.LoadPlushiesSprites(Data);
        spotHandler.Initialize(spawnData, _roomBounds, activeEvent != LimitedTimeEventsType.None);

        // A plush toy just won waits in its wrapping until the event's show has unwrapped it, and then lands on its spot.
        var unwrapping = (LimitedTimeEventCache.PendingEventRewardData as PlushieRewardData)?.PlushieType;
        var candidates = Data.PlushiesDataList
            .Where(_item => IsOwned(_item.PlushieType) && _item.PlushieType != unwrapping
                && !spotHandler.ReservedPlushiesSpotMap.ContainsKey(_item.PlushieType));
        foreach (var type in new InitialPlushieSpawnBuilder(spotHandler.AvailableSpotsCount, candidates, activeEvent).Build())
        {
            Spawn(type, spotHandler.UseAvailableSpotPosition(type));
        }

        if (spawnedPlushiesMap.Count > 0) _roomBounds.ExtendRoom(true);
    }

    /// <summary>Finds a spot for a newcomer, in the event area if that can be arranged, moving or putting away others for it.</summary>
    public Vector3 GetPositionForPlushie(PlushieType _type)
    {
        if (spotHandler.PlushieToSpotMap.ContainsKey(_type)) return spotHandler.PositionOf(_type);
        if (spotHandler.TryUseReservedSpot(_type, out var position)) return position;
        if (spotHandler.TryUseAvailableEventSpot(_type, out position)) return position;

        var toMove = PickPlaced(_inEventArea: true);
        if (spotHandler.AvailableSpotsCount > 0)
        {
            return toMove == null
                ? spotHandler.UseAvailableSpotPosition(_type)
                : spotHandler.RecycleEventSpotByMovingPlushie(toMove, _type);
        }

        if ((PickPlaced(_inEventArea: false) ?? toMove) is not { } toRemove) return Vector3.Zero;
        spawnedPlushiesMap.Remove(toRemove.PlushieType);
        toRemove.Owner.Destroy();
        return spotHandler.RecycleEventSpotByDespawningPlushie(toRemove.PlushieType, toRemove == toMove ? null : toMove, _type);
    }

    /// <summary>How far along the floor a plush toy may come to rest from where it was set before it counts as knocked aside.</summary>
    private const float KNOCKED_ASIDE = 0.1f;

    /// <summary>Where each plush toy set down since the room's opening was set, until the opening has put back those knocked aside.</summary>
    private readonly Dictionary<PlushieType, Vector3> setAt = [];

    public bool TryToSpawnPlushie(PlushieType _type) => CanSpawn(_type) && TrySpawnPlushieAtPosition(_type, GetPositionForPlushie(_type));

    public bool TrySpawnPlushieAtPosition(PlushieType _type, Vector3 _position)
    {
        if (!CanSpawn(_type)) return false;
        Spawn(_type, _position).PlayShadowFadeInAnimation();
        return true;
    }

    public bool TryToTeleportPlushie(PlushieType _type, float _x)
    {
        if (!spawnedPlushiesMap.ContainsKey(_type) && !TryToSpawnPlushie(_type)) return false;
        spawnedPlushiesMap[_type].PutAt(new Vector3(_x, MathHelper.GetYFromZ(DROP_IN_Z) + DROP_IN_HEIGHT, DROP_IN_Z));
        return true;
    }

    /// <summary>Whether a plush toy in the room lies within a half size of a centre, along the room and across its depth.</summary>
    public bool LiesAt(Vector3 _center, Vector3 _halfSize)
    {
        foreach (var plushie in spawnedPlushiesMap.Values)
        {
            if (!plushie.Owner.IsActiveInScene) continue;
            var apart = Vector3.Abs(plushie.Owner.Transform.Position - _center) - _halfSize - new Vector3(plushie.Radius);
            if (apart.X < 0 && apart.Z < 0) return true;
        }

        return false;
    }

    public Vector2 GetMinMaxPosition(Vector2 _initialWidth) => spotHandler.GetMinMaxPosition(_initialWidth);

    public void ReinitializePlushieOptimisers()
    {
        foreach (var plushie in spawnedPlushiesMap.Values) plushie.Optimiser.Reinitialize();
    }

    public void ClearPlushiesSprites()
    {
        foreach (var plushie in spawnedPlushiesMap.Values) plushie.ClearSprite();
    }

    private static bool IsOwned(PlushieType _type) => CharactersSavedDataModule.Plushies.IsPlushieUnlocked(_type);

    private PlushieToy? PickPlaced(bool _inEventArea) => spotHandler.PlushieToSpotMap.Keys
        .Where(_type => spawnedPlushiesMap.ContainsKey(_type) && spotHandler.IsInEventArea(_type) == _inEventArea)
        .Select(_type => spawnedPlushiesMap[_type])
        .GetShuffledCopy()
        .FirstOrDefault();

    private bool CanSpawn(PlushieType _type) => !spawnedPlushiesMap.ContainsKey(_type) && IsOwned(_type);

    private PlushieToy Spawn(PlushieType _type, Vector3 _position)
    {
        var plushie = spawnedPlushiesMap[_type] = Owner.AddChild(PlushieTemplate.Build());
        plushie.Initialize(Data.PlushiesDataMap[_type], PlushiesSpritesManager.Instance.GetPlushieSprites(_type)!, cameraMovement);
        plushie.RestOn(_position);
        setAt[_type] = _position;
        return plushie;
    }

    /// <summary>
    /// Sets each plush toy that something pushed along the floor as it came down, now at rest elsewhere, back at the place it was set at, and
    /// says whether any was. One still played with keeps where it is; the room asks once, as it opens. So does one whose place
    /// <paramref name="_taken"/> holds taken, as by a body standing there: set back against the one who knocked it, it was knocked
    /// again once the room had looked at it for the last time, and rolled on under the coins' gift.
    /// </summary>
    public bool PutBackThoseKnockedAside(Func<Vector3, Vector3, bool> _taken)
    {
        bool any = false;
        foreach (var (type, place) in setAt)
        {
            if (!spawnedPlushiesMap.TryGetValue(type, out var plushie) || !plushie.Owner.IsActiveInScene || !plushie.IsLyingStill) continue;
            if (MathF.Abs(plushie.Owner.Transform.Position.X - place.X) <= KNOCKED_ASIDE && MathF.Abs(plushie.Owner.Transform.Position.Z - place.Z) <= KNOCKED_ASIDE) continue;
            if (_taken(place, new Vector3(plushie.Radius))) continue;

            plushie.RestOn(place);
            any = true;
        }

        setAt.Clear();
        return any;
    }
}
