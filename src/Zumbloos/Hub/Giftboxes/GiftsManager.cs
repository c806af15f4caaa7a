using Zumbloos.Customization;
using Zumbloos.Data.Rewards;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms;
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Utilities.MathHelper;

namespace Zumbloos.Rooms.Gift;

/// <summary>Owns the boxes that stand in a room: it restores the saved gifts and creates new ones.</summary>
public sealed class GiftsManager : Component, IGiftsManager
{
    private const float COIN_GIFT_Z = -0.95f;

    /// <summary>
    /// Where the coins' gift stands while an event's area holds the middle of the room: at the front, before the area's left piece,
    /// clear of the seat that every event puts in the middle and low enough to leave what the left piece shows above its foot.
    /// </summary>
    private static readonly Vector2 COIN_GIFT_BEFORE_EVENT = new(-2.2f, -3.6f);

    /// <summary>
    /// Where it stands instead in the Christmas nursery: there the plush toys lie all along the front, from the bottom left buttons to
    /// the care items on a tablet, below the advent house, and the front spot slid it onto them. At the back, before the left
    /// incubator, it stands whole and clear of the buttons, of the plush toys and of the advent house at every screen's shape.
    /// </summary>
    private static readonly Vector2 COIN_GIFT_AT_CHRISTMAS = new(-10.5f, BACK_ROW_Z);

    private static readonly LimitedTimeEventsType[] GIFT_AT_THE_BACK_EVENTS = [LimitedTimeEventsType.Christmas];

    /// <summary>The depth of the floor's back row, before the incubators and behind the plush toys' row, where the gift stands at the back.</summary>
    private const float BACK_ROW_Z = 0.8f;

    public required CoinRewardsData rewardsData;
    public required SceneObject giftsParent;

    /// <summary>Builds the box of a gift, with a picture of its toy if it is to show one.</summary>
    public required Func<GiftData, Sprite?, Giftbox> giftPrefab;

    public required Func<GiftData, GiftboxHint> giftHintPrefab;

    private readonly List<GiftboxBase> spawnedGiftBoxes = [];
    private readonly List<GiftboxBase> boxesLookedAt = [];
    private readonly List<KeptClearStrip> floorUnderBoxes = [];
    private readonly List<Rect> grownBoxes = [];
    private (int Count, Vector2 Across)? grownFor;
    private (StageFraming.View, float, Vector2)? floorMeasuredFor;

    // Bought toys and the mall's get at most one box a visit, even after it has been opened.
    private readonly HashSet<(GiftboxType, int)> spawnedGiftsIndexes = [];
    private ItemsDisplayBase itemsDisplay = null!;
    private FXReferenceData fxReferenceData = null!;
    private PopupsManager popupsManager = null!;
    private CoinsBar coinsBar = null!;
    private RoomID roomId;
    private float coinsGiftPositionX = 6.5f;

    public event Action<GiftData>? OnGiftLoaded;

    public event Action<GiftData>? GiftOpened;

    /// <summary>Raised with false when a box appears, and with true when one has been opened.</summary>
    public event Action<bool>? RoomExtensionTriggered;

    private static IGiftsSavedData Saved => EconomySavedDataModule.Gifts;

    /// <summary>How far from a box's middle a companion dropped in lands: half a box and half a creature apart.</summary>
    public const float LANDING_CLEARANCE = 2;

    /// <summary>
    /// An x where a box or hint box stands, within <paramref name="_reach"/> of its middle, moves that far from it, to the side the x
    /// already leans to; elsewhere it stays.
    /// </summary>
    public float BesideBoxes(float _x, float _reach)
    {
        foreach (var box in giftsParent.GetAllInChildren<GiftboxBase>())
        {
            float boxX = box.Transform.Position.X;
            if (MathF.Abs(_x - boxX) < _reach) return boxX + (_x >= boxX ? _reach : -_reach);
        }

        return _x;
    }

    public static Vector3 GetItemLevelGiftPos(ToyDataBase _data) =>
        OnFloor(_data.PositionToday.X + _data.GiftXOffset, _data.PositionToday.Z + _data.GiftZOffset) + Vector3.UnitY * _data.GiftYOffset;

    public void InjectReferences(
        ItemsDisplayBase _itemsDisplay, FXReferenceData _fxReferenceData, PopupsManager _popupsManager, CoinsBar _coinsBar, RoomID _roomId)
    {
        itemsDisplay = _itemsDisplay;
        fxReferenceData = _fxReferenceData;
        popupsManager = _popupsManager;
        coinsBar = _coinsBar;
        roomId = _roomId;
    }

    /// <summary>Places this room's saved gifts. The x is that of the last one worth looking at, or not a number.</summary>
    public bool TryInitGifts(out float _lastGiftX)
    {
        _lastGiftX = float.NaN;
        bool hasPlacedAny = false;
        foreach (var gift in Saved.Gifts.ToArray())
        {
            if (FindPlace(gift) is not { } position) continue;

            // Loading the toys can finish the onboarding, which boxes any first toy that the save lacks: that box stands already.
            if (!spawnedGiftBoxes.Exists(_box => ReferenceEquals(_box.GiftData, gift)))
            {
                OnGiftLoaded?.Invoke(gift);
                SpawnGiftObject(gift, position, _isRestoring: true);
            }

            if (gift.Type == GiftboxType.Coins || gift.Area == NavigationCache.SelectedRoom.Area) _lastGiftX = position.X;
            hasPlacedAny = true;
        }

        return hasPlacedAny;
    }

    /// <summary>A coin box that is already out just grows richer.</summary>
    public void CreateCoinsGift(int _coins)
    {
        Saved.AddOrIncreaseCoinsGift(_coins, out var gift, out bool isNew).SaveGifts();
        if (isNew && gift is not null) SpawnGiftObject(gift, GetCoinsGiftPos());
    }

    public void CreateGiftWithDailyReward() => CreateCoinsGift(rewardsData.DailyCoinsReward);

    public void TryCreateFirstGiftCoinsReward()
    {
        if (Saved.IsFirstCoinsGiftGiven) return;
        CreateGiftWithDailyReward();
        Saved.IsFirstCoinsGiftGiven = true;
    }

    public void CreateCoinItemGift(GiftboxType _type, CoinUnlockableToyData _data, bool _spawn)
    {
        var gift = NewRecord(_type, _data, _data.ToyNumber, _data.Price);
        Saved.AddGift(gift).SaveGifts();
        if (_spawn) SpawnGiftObject(gift, GetItemLevelGiftPos(_data));
    }

    public void CreateSpecialItemGift(GiftboxType _type, SpecialUnlockableToyData _data)
    {
        CreateToyGift(_type, _data, _data.ToyNumber);
        Saved.SaveGifts();
    }

    public void CreateInitialItemGift(ToyDataBase _data, int _giftIndex) => CreateToyGift(GiftboxType.InitialItem, _data, _giftIndex);

    public GiftboxBase? CreateItemGift(GiftboxType _type, ToyDataBase _data) => CreateToyGift(_type, _data, Saved.JumperLevelGiftIndex - 1);

    public GiftboxBase? TrySpawnGift(GiftboxType _type, ToyDataBase _data) =>
        _type == GiftboxType.ItemLevel || Saved.GetGiftDataOfType(_type).Count == 0 ? CreateItemGift(_type, _data) : null;

    /// <summary>A hint's record is not saved: the items display puts the hint up again at each visit.</summary>
    public GiftboxHint CreateItemGiftHint(GiftboxType _type, ToyDataBase _data, int _giftIndex) =>
        SpawnGiftHintObject(NewRecord(_type, _data, _giftIndex), GetItemLevelGiftPos(_data));

    public bool HasSpawnedGiftBox(GiftboxType _type) => spawnedGiftBoxes.Exists(_box => _box.Type == _type);

    /// <summary>The saved record stays.</summary>
    public void DespawnGiftBox(GiftboxType _type) => spawnedGiftBoxes.Find(_box => _box.Type == _type)?.Destroy(0);

    public GiftboxBase? GetGiftBox(SpecialUnlockableItems _item) => spawnedGiftBoxes.Find(_box =>
        _box.Type is GiftboxType.SpecialItem or GiftboxType.MallMakeUpTable or GiftboxType.MallDressUpCabin
        && _box.GiftData.giftIndex == (int)_item);

    public Vector2 GetGiftsMinMax(RoomAreas _area, Vector2 _initialRoomWidthMinMax) => spawnedGiftBoxes
        .Where(_box => _box.GiftData.Area == _area || _box.GiftData.Area == RoomAreas.Room)
        .Aggregate(_initialRoomWidthMinMax, (_extent, _box) => _extent.Including(_box.Transform.Position.X));

    public void ToggleGiftBox(bool _isEnabled, float _xPosition, float _range)
    {
        foreach (var box in spawnedGiftBoxes.Where(_box => MathF.Abs(_box.Transform.Position.X - _xPosition) < _range))
        {
            box.ToggleInteraction(_isEnabled);
        }
    }

    public void ToggleGifts(bool _toggle) => giftsParent.SetActive(_toggle);

    /// <summary>The world boxes of the boxes and hint boxes standing in the room, each as it stands once grown in.</summary>
    public List<Rect> StandingBoxes() =>
        [.. giftsParent.GetAllInChildren<GiftboxBase>().Where(static _box => _box.Owner.IsActiveInScene).Select(static _box => _box.FullyGrown()).OfType<Rect>()];

    /// <summary>
    /// The floor, as world x, that each box and hint box the view shows stands over as it is drawn fully grown: no one is sent to stop
    /// there, where it would hide the box or stand behind it. One sent there steps aside to the side of <paramref name="_towardX"/>.
    /// Walkers ask in every frame, so the boxes are measured again only once one has moved along the floor, come or gone, and the
    /// strips only once the view has moved too; a box that bobs on the pool moves up and down alone.
    /// </summary>
    public IReadOnlyList<KeptClearStrip> FloorUnderBoxesInView(StageFraming.View _view, float _towardX)
    {
        giftsParent.Collect(boxesLookedAt);
        var (count, across) = (0, Vector2.Zero);
        foreach (var box in boxesLookedAt)
        {
            if (!box.Owner.IsActiveInScene) continue;
            count++;
            var at = box.Owner.Transform.Position;
            across += new Vector2(at.X, at.Z);
        }

        var regrown = grownFor != (count, across);
        if (regrown)
        {
            grownFor = (count, across);
            grownBoxes.Clear();
            foreach (var box in boxesLookedAt)
            {
                if (!box.Owner.IsActiveInScene) continue;
                if (box.FullyGrownAtItsWidest() is { } drawn) grownBoxes.Add(drawn);

                // A box whose pictures have not come yet is measured again at the next call.
                else grownFor = null;
            }
        }

        // The room's boxes come and go: the list is only the call's own.
        boxesLookedAt.Clear();
        var measuredFor = (_view, _towardX, Screen.Size);
        if (!regrown && floorMeasuredFor == measuredFor) return floorUnderBoxes;
        floorMeasuredFor = measuredFor;
        floorUnderBoxes.Clear();
        var screen = new Vector2(Screen.Width, Screen.Height);
        foreach (var drawn in grownBoxes)
        {
            var shown = StageFraming.OnScreen(_view, screen, drawn);
            if (shown.XMax <= 0 || shown.X >= screen.X || shown.Width <= 0) continue;

            // A figure is measured in one pose and moves its arms as it waits: the strip takes a few pixels more either side.
            var margin = BOX_FLOOR_MARGIN * drawn.Width / shown.Width;
            floorUnderBoxes.Add(new KeptClearStrip(drawn.X - margin, drawn.XMax + margin, StepsLeft: drawn.Center.X > _towardX));
        }

        return floorUnderBoxes;
    }

    /// <summary>How many pixels either side of a box in view the floor kept clear of spots reaches past its pictures.</summary>
    private const float BOX_FLOOR_MARGIN = 4;

    public void SetCoinsGiftSpawnPosition(float _positionX) => coinsGiftPositionX = _positionX;

    /// <summary>Whether a running event's area stands at the back of the room's middle, whose pieces the coins' gift would hide.</summary>
    public bool IsEventAreaBehind { get; set; }

    /// <summary>What the room shows now, with the screen rectangles of the buttons, bars and care items standing over it.</summary>
    public Func<(StageFraming.View View, List<Rect> Covered)>? CurrentView { get; set; }

    /// <summary>How many pixels the coins' gift keeps from the screen's sides, the buttons, the bars, the care items and the other boxes.</summary>
    private const float COINS_GIFT_MARGIN = 2;

    /// <summary>
    /// The world boxes of what the coins' gift must leave in sight: what a player touches in the room, which it may hide no more than a
    /// fifth of, and the plush toys, which it stands apart from.
    /// </summary>
    public Func<(List<Rect> Touched, List<Rect> Apart)>? KeptInSight { get; set; }

    /// <summary>
    /// Moves the coins' gift along the floor, as little as it can, to stand whole in the room's view and clear of the buttons, bars and
    /// care items and of the other boxes, where the view shows it cut at the screen's side or under them, and where it can, apart
    /// from the plush toys and off what the player touches, which a slide along the floor may otherwise bring it onto. Out of view,
    /// or where no place in view is clear of the buttons, it stays.
    /// </summary>
    public void StandCoinsGiftClear()
    {
        if (CurrentView?.Invoke() is not var (view, covered)) return;
        if (spawnedGiftBoxes.Find(static _box => _box.Type == GiftboxType.Coins && _box.Owner.IsActiveInScene) is not { } gift) return;
        if (gift.FullyGrown() is not { } drawn) return;
        var screen = new Vector2(Screen.Width, Screen.Height);
        var shown = StageFraming.OnScreen(view, screen, drawn);
        if (shown.XMax <= 0 || shown.X >= screen.X || shown.Width <= 0) return;
        List<Rect> others =
        [
            .. covered,
            .. giftsParent.GetAllInChildren<GiftboxBase>().Where(_box => _box != gift && _box.Owner.IsActiveInScene)
                .Select(static _box => _box.FullyGrown()).OfType<Rect>().Select(_rect => StageFraming.OnScreen(view, screen, _rect)),
        ];
        var (touched, apart) = KeptInSight?.Invoke() ?? ([], []);
        List<Rect> touchedShown = [.. touched.Select(_rect => StageFraming.OnScreen(view, screen, _rect)).Where(_rect => _rect.XMax > 0 && _rect.X < screen.X)];
        List<Rect> apartShown = [.. apart.Select(_rect => StageFraming.OnScreen(view, screen, _rect))];
        static bool Apart(Rect _one, Rect _other) =>
            _one.XMax + COINS_GIFT_MARGIN <= _other.X || _other.XMax + COINS_GIFT_MARGIN <= _one.X || _one.YMax + COINS_GIFT_MARGIN <= _other.Y || _other.YMax + COINS_GIFT_MARGIN <= _one.Y;
        static float Hidden(Rect _gift, Rect _thing) =>
            MathF.Max(0, MathF.Min(_gift.XMax, _thing.XMax) - MathF.Max(_gift.X, _thing.X)) * MathF.Max(0, MathF.Min(_gift.YMax, _thing.YMax) - MathF.Max(_gift.Y, _thing.Y));

        if (Slide(drawn, gift.FullyGrownAtItsWidest() ?? drawn, _leavingInSight: true)) return;

        // On an event's days the plush toys before the event's pieces may fill the front of the nursery from the buttons on one side
        // to the care items on the other, as on a tablet: the gift then stands at the back, before the incubators, where it can.
        var front = gift.Owner.Transform.Position;
        if (IsEventAreaBehind && front.Z < BACK_ROW_Z)
        {
            gift.Owner.Transform.Position = OnFloor(front.X, BACK_ROW_Z);
            if (gift.FullyGrown() is { } back && Slide(back, gift.FullyGrownAtItsWidest() ?? back, _leavingInSight: true)) return;
            gift.Owner.Transform.Position = front;
        }

        Slide(drawn, drawn, _leavingInSight: false);

        // Whether the gift, drawn so, stands clear where it is or has been slid along the floor, as little as it can, to a clear place.
        // What it leaves in sight is weighed against the most room it takes while it waits, its lid lifted and rocking.
        bool Slide(Rect _drawn, Rect _widest, bool _leavingInSight)
        {
            var from = StageFraming.OnScreen(view, screen, _drawn);
            var wide = StageFraming.OnScreen(view, screen, _widest);
            bool IsClear(float _shift)
            {
                var moved = new Rect(from.X + _shift, from.Y, from.Width, from.Height);
                var movedWide = new Rect(wide.X + _shift, wide.Y, wide.Width, wide.Height);
                return moved.X >= COINS_GIFT_MARGIN && moved.XMax <= screen.X - COINS_GIFT_MARGIN && others.TrueForAll(_piece => Apart(moved, _piece))
                    && (!_leavingInSight || (apartShown.TrueForAll(_piece => Apart(movedWide, _piece))
                        && touchedShown.TrueForAll(_thing => Hidden(movedWide, _thing) <= StageFraming.MOST_HIDDEN * _thing.Width * _thing.Height)));
            }

            if (IsClear(0)) return true;
            const float STEP = 4;
            for (float shift = STEP; shift <= screen.X; shift += STEP)
            {
                foreach (float signed in (ReadOnlySpan<float>)[-shift, shift])
                {
                    if (!IsClear(signed)) continue;
                    var position = gift.Owner.Transform.Position;
                    gift.Owner.Transform.Position = position.WithX(position.X + signed * _drawn.Width / from.Width);
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// In the middle of the room, unless eggs may be lying there; brought to the front when an event's area stands behind it, or to the
    /// back on the days whose pieces leave no room at the front.
    /// </summary>
    public Vector3 GetCoinsGiftPos()
    {
        AnimalLifeTypes[] young = [AnimalLifeTypes.Egg, AnimalLifeTypes.Newborn, AnimalLifeTypes.Baby];
        bool standsAside = young.Any(_stage => CharactersSavedDataModule.Animals.GetAnimalsCount(_stage) > 0)
            || NavigationCache.LatestPlayerAction == PlayerAction.VisitedMall
            || NavigationCache.SelectedRoom is (RoomID.Mall, _) or (_, RoomAreas.SecondBeach);
        if (standsAside) return OnFloor(coinsGiftPositionX, COIN_GIFT_Z);
        if (!IsEventAreaBehind) return OnFloor(0, COIN_GIFT_Z);
        var spot = LimitedTimeEventsDataHelper.IsEventDayFor(GIFT_AT_THE_BACK_EVENTS) ? COIN_GIFT_AT_CHRISTMAS : COIN_GIFT_BEFORE_EVENT;
        return OnFloor(spot.X, spot.Y);
    }

    private static ToyUnlockedByAnimalType? CreatureToyIn(GiftboxType _type) => _type switch
    {
        GiftboxType.MatchingMachine => ToyUnlockedByAnimalType.MatchingMachine,
        GiftboxType.Wardrobe => ToyUnlockedByAnimalType.WardrobeUnlocked,
        GiftboxType.MakeUpMirror => ToyUnlockedByAnimalType.MakeUpUnlocked,
        GiftboxType.ClothesRack => ToyUnlockedByAnimalType.MasksTent,
        _ => null,
    };

    /// <summary>Null for a gift that is not shown here: another room's, or one whose toy is unknown or already out.</summary>
    private Vector3? FindPlace(GiftData _gift)
    {
        if (_gift.Type == GiftboxType.Coins) return GetCoinsGiftPos();
        if (_gift.Room != roomId) return null;
        if (_gift.Type is GiftboxType.Kitchen or GiftboxType.BeachBed or GiftboxType.MallMakeUpTable or GiftboxType.MallDressUpCabin)
        {
            return OnFloor(_gift.x, _gift.z);
        }

        if (_gift.Type is GiftboxType.ItemLevel or GiftboxType.Beach && spawnedGiftBoxes.Exists(_box => _box.GiftData.Equals(_gift)))
        {
            Log.Error($"Giftbox with the same index ({_gift.giftIndex}) already exists! Skipping this giftbox initialization.");
            return null;
        }

        return FindUnloadedToy(_gift) is { } toy ? GetItemLevelGiftPos(toy) : null;
    }

    private ToyDataBase? FindUnloadedToy(GiftData _gift) => _gift.Type switch
    {
        GiftboxType.ItemLevel or GiftboxType.Beach
            when itemsDisplay.TryGetUnloadedAreaItemData(_gift.giftIndex, _gift.Room, _gift.Area, out var toy) => toy,
        GiftboxType.CoinItem when itemsDisplay.TryGetUnloadedCoinItemData((CoinLockedItems)_gift.giftIndex, out var toy) => toy,
        GiftboxType.SpecialItem
            when itemsDisplay.TryGetUnloadedSpecialItemData((SpecialUnlockableItems)_gift.giftIndex, out var toy) => toy,
        GiftboxType.InitialItem when itemsDisplay.TryGetUnloadedInitialItemData((InitialItemType)_gift.giftIndex, out var toy) => toy,
        _ => CreatureToyIn(_gift.Type) is { } type && itemsDisplay.TryGetUnloadedAnimalItemData(type, out var toy) ? toy : null,
    };

    private GiftData NewRecord(GiftboxType _type, ToyDataBase _data, int _giftIndex, int _price = 0)
    {
        var position = GetItemLevelGiftPos(_data);
        return new GiftData(position.X, position.Z, _type, _price, _giftIndex, roomId, _data.RoomArea);
    }

    private Giftbox? CreateToyGift(GiftboxType _type, ToyDataBase _data, int _giftIndex)
    {
        var gift = NewRecord(_type, _data, _giftIndex);
        Saved.AddGift(gift);
        return SpawnGiftObject(gift, GetItemLevelGiftPos(_data));
    }

    private Giftbox? SpawnGiftObject(GiftData _gift, Vector3 _position, bool _isRestoring = false)
    {
        bool isOnePerVisit = _gift.Type is GiftboxType.CoinItem or GiftboxType.MallMakeUpTable or GiftboxType.MallDressUpCabin;
        if (isOnePerVisit && !spawnedGiftsIndexes.Add((_gift.Type, _gift.giftIndex))) return null;

        var box = giftPrefab(_gift, _gift.Type == GiftboxType.CoinItem ? FindUnloadedToy(_gift)?.Icon : null);
        box.Destroyed += _ => spawnedGiftBoxes.Remove(box);
        spawnedGiftBoxes.Add(box);
        Place(box, _position);
        if (_gift.Type == GiftboxType.Coins && !_isRestoring) StandCoinsGiftClear();
        if (!_isRestoring) Announce();
        return box;
    }

    /// <summary>Hints stay out of the list of boxes, so nothing that counts or opens boxes finds them.</summary>
    private GiftboxHint SpawnGiftHintObject(GiftData _gift, Vector3 _position)
    {
        var hint = giftHintPrefab(_gift);
        Place(hint, _position);
        Announce();
        return hint;
    }

    private void Place(Giftbox _box, Vector3 _position)
    {
        _box.Owner.At(_position).Spawn(giftsParent);
        _box.InjectReferences(fxReferenceData, popupsManager, itemsDisplay, coinsBar);
        _box.GiftOpened += GiftOpened;
        _box.TouchEnded += RoomExtensionTriggered;
    }

    private void Announce()
    {
        SoundController.Instance.PlayInteractionSound(InteractionSounds.GiftAppear);
        RoomExtensionTriggered?.Invoke(false);
    }
}
