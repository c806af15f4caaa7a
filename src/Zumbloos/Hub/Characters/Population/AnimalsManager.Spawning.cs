using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Rooms;
using Zumbloos.LTE;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Hub.Characters.Population;

public sealed partial class AnimalsManager
{
    private const float NEAREST_START_Z = -4f;

    private bool initialAnimalsSpawned;

    public static bool CanAnimalBeSpawnedInThisRoom(AnimalTypes _type) => Balancer.AnimalCountInRoom == 0 || Balancer.IsAnimalInRoom(_type);

    /// <summary>
    /// A creature that a reward is about to unveil must not be in the room already: that of a reward pack, or the egg of an advent
    /// gift that waits for the room's show.
    /// </summary>
    public static bool IsAnimalReservedForRewardSequence(AnimalTypes _type) =>
        LimitedTimeEventCache.PendingEventRewardPacksData.Any(_pack => _pack.ZumblooType == _type)
        || LimitedTimeEventCache.PendingChristmasEventGiftsData.Any(_gift => _gift is IEggRewardData egg && egg.AnimalType == _type && !_gift.IsCoinsGiftFallbackEnabled(out _));

    public void SpawnAllAnimals()
    {
        foreach (var type in Enum.GetValues<AnimalTypes>()) SpawnExistingAnimal(type);
        initialAnimalsSpawned = true;
    }

    public void SpawnExistingAnimal(AnimalTypes _type, bool _forceSpawn = false, float _initialScale = 0)
    {
        var life = Saved.GetAnimalLifeType(_type);
        if (life == AnimalLifeTypes.None || IsHere(_type) || life != AnimalLifeTypes.Adult && !room.BabyAnimalsAllowedInRoom) return;
        var wasStanding = life == AnimalLifeTypes.Adult && Saved.TryGetSavedAnimalPosition(_type, out _);
        var position = GetAnimalPosition(_type, life);
        var isMoved = room.IsInRestrictedArea(position, out var area) && !area.IsOnlyAppliedToTrash;
        SpawnExisting(life, _type, OnFloor(position.X, isMoved ? area!.ZPos : position.Z), _forceSpawn, _initialScale);
        if (wasStanding) ComeOutClearOfPieces(_type);
    }

    /// <summary>
    /// One comes out waiting where it last stood; where that now stands mostly against a piece, as the matching machine's chamber, it
    /// comes out where one held up there would walk on to, measured by its own figure.
    /// </summary>
    private void ComeOutClearOfPieces(AnimalTypes _type)
    {
        if (FindAnimalByType(_type) is not { } adult) return;
        if (room.CharacterDispersionController.SpotClearOfPieces(new Vector2(adult.Position.X, adult.Position.Z), adult.Clearance) is not { } clear) return;
        adult.Position = OnFloor(ClampBetweenWalls(clear.X), Maths.Clamp(clear.Y, NEAREST_START_Z, 0));
    }

    public bool SpawnExistingAnimal(AnimalTypes _type, Vector3 _customPosition) =>
        Saved.AnimalExists(_type) && !IsHere(_type) && SpawnExisting(Saved.GetAnimalLifeType(_type), _type, _customPosition, false, 0);

    private static bool IsYoung(AnimalLifeTypes _life) => _life is AnimalLifeTypes.Egg or AnimalLifeTypes.Newborn;

    private bool IsHere(AnimalTypes _type) => FindAnimalByType(_type) != null || FindBabyAnimalByType(_type) != null;

    /// <summary>The egg of an event's reward whose show is still to play: only that show puts it in the room.</summary>
    public static bool IsEggAwaitingItsShow(AnimalTypes _type) =>
        LimitedTimeEventCache.PendingEventRewardData is IEggRewardData egg && egg.AnimalType == _type;

    private bool SpawnExisting(AnimalLifeTypes _life, AnimalTypes _type, Vector3 _position, bool _forceSpawn, float _initialScale)
    {
        if (IsAnimalReservedForRewardSequence(_type) || !_forceSpawn && IsEggAwaitingItsShow(_type)) return false;
        if (IsYoung(_life))
        {
            var baby = InstantiateBabyAnimal(Saved.GetAnimalData(_type)!, _position, _initialScale);
            if (baby == null || _type != CharacterCache.AnimalForCameraFocus) return true;
            room.ExtendRoomWidth(baby.Transform.Position.X);
            FocusOnAnimal(baby.Transform.Position.X);
            return true;
        }

        if (!_forceSpawn && !CanAnimalBeSpawnedInThisRoom(_type) || BuildAdult(_type, _position) is not { } adult) return false;
        AddNewAnimal(_type, adult);
        return true;
    }

    private Vector3 GetAnimalPosition(AnimalTypes _type, AnimalLifeTypes _life)
    {
        if (IsYoung(_life)) return GetNewEggPosition(_type);
        if (Saved.TryGetSavedAnimalPosition(_type, out var position)) Saved.RemoveAnimalPosition(_type);
        // A spot handed out is (x, depth, 0): its depth is where the spot was judged clear of the event's pieces and the machine.
        else position = room.CharacterDispersionController.GetNewRandomPosition() is var spot ? new Vector3(spot.X, 0, spot.Y) : default;
        return OnFloor(ClampBetweenWalls(position.X), Maths.Clamp(position.Z, NEAREST_START_Z, 0));
    }

    private AnimalBehaviour? BuildAdult(AnimalTypes _type, Vector3 _position)
    {
        if (!spawnData.TryGetValue(_type, out var data))
        {
            Log.Error($"Animal spawn data not found for {_type}");
            return null;
        }

        AdultSkinsManager.Instance.InitializeAllSkins([_type]);
        var adult = adultTemplate();
        adult.Owner.At(_position).Spawn(room.GameParent.Owner);
        adult.Initialize(
            data, room.ShopController, room.CameraMovement, room.ItemsDisplay, room.FXReferenceData, room.CharacterDispersionController,
            (room as HouseRoom)?.TrashManager, room.HoverFeedbackController, room.UIManager, _communicationRestrictedArea: null);
        return adult;
    }

    private void AddNewAnimal(AnimalTypes _type, AnimalBehaviour _animal)
    {
        Animals.Add(_animal);
        room.ShopController.TryNotifyIfCanPurchaseNewEgg();
        room.NotificationManager.TryShowNotification();
        RefreshMatchingHint();
        if (room.ItemsDisplay.MatchingMachine is { MatchingInProgress: false } machine) machine.UpdateState();
        animalsFXManager.AddAnimalFX(_type, _animal.PivotTransform);
    }

    private void OnBabyGrown(AnimalBabyBehaviour _newborn)
    {
        room.FXReferenceData.SpawnFx(FxType.Stars, _newborn.Transform.Position);
        BabyEffects.GrowUp().At(_newborn.Transform.Position).Spawn();
        SpawnAdult(_newborn);
    }

    private void SpawnAdult(AnimalBabyBehaviour _newborn)
    {
        var type = _newborn.AnimalType;
        var position = _newborn.Transform.Position;
        Saved.SetAnimalLifeType(type, AnimalLifeTypes.Adult);
        Balancer.AddNewAvailableAnimal(type);

        // A kind has one lasting effect at a time, so the newborn gives its own up before the adult asks for one.
        RemoveBabyAnimal(_newborn);
        if (BuildAdult(type, position) is not { } adult) return;
        AddNewAnimal(type, adult);
        adult.PlayAnimalJump(position);
        NewAdultSpawned?.Invoke(type);
        if (room.RoomID == RoomID.Main) CallLater(DELAY_BEFORE_EXCESS_SPAWN, SpawnExcessAnimal);
    }

    private void RemoveBabyAnimal(AnimalBabyBehaviour _baby)
    {
        BabyAnimals.Remove(_baby);
        animalsSpawnedByHand.Remove(_baby);
        CharacterCache.EggPositions.Remove(_baby.AnimalType);
        animalsFXManager.RemoveAnimalFX(_baby.AnimalType);
        _baby.UnloadNewbornSpineAssets();
        _baby.Owner.SetActive(false);
        _baby.Owner.Destroy();
    }
}
