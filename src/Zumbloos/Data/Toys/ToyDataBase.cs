using Zumbloos.LTE;

namespace Zumbloos.Data.Toys;

/// <summary>Where a toy and its gift box stand, and where its template comes from.</summary>
public abstract class ToyDataBase
{
    public Vector3 ToyPosition { get; init; }

    /// <summary>
    /// Where across the room the toy stands while an event's things fill the nursery's floor, and in which area when that is another;
    /// unset, it stands where it always does.
    /// </summary>
    public float? EventDayX { get; init; }

    /// <summary>Where across the room the toy stands on the days of the events named, where that differs from other events' days.</summary>
    public IReadOnlyDictionary<LimitedTimeEventsType, float>? EventDayXOn { get; init; }

    public RoomAreas? EventDayArea { get; init; }

    /// <summary>The events whose days send the toy to <see cref="EventDayArea"/>; unset, every event's.</summary>
    public IReadOnlyList<LimitedTimeEventsType>? EventDayAreaEvents { get; init; }

    /// <summary>Where across <see cref="EventDayArea"/> the toy stands; unset, at <see cref="EventDayX"/>.</summary>
    public float? EventDayAreaX { get; init; }

    /// <summary>Where across <see cref="EventDayArea"/> the toy stands on the days of the events named, where that differs from other days.</summary>
    public IReadOnlyDictionary<LimitedTimeEventsType, float>? EventDayAreaXOn { get; init; }

    /// <summary>Where the toy and its gift box stand today: while an event's area is out, some of the nursery's toys make room for it.</summary>
    public Vector3 PositionToday => IsAwayToday ? ToyPosition with { X = AreaXOnTheseDays ?? EventDayAreaX ?? EventDayX ?? ToyPosition.X }
        : (XOnTheseDays ?? EventDayX) is { } x && IsEventAreaOut ? ToyPosition with { X = x } : ToyPosition;

    /// <summary>The area the toy stands in today.</summary>
    public RoomAreas AreaToday => IsAwayToday ? EventDayArea!.Value : RoomArea;

    private float? AreaXOnTheseDays => OnTheseDays(EventDayAreaXOn);

    private float? XOnTheseDays => OnTheseDays(EventDayXOn);

    private static float? OnTheseDays(IReadOnlyDictionary<LimitedTimeEventsType, float>? _xOn) =>
        _xOn?.Where(static _on => LimitedTimeEventsDataHelper.IsEventDayFor([_on.Key])).Select(static _on => (float?)_on.Value).FirstOrDefault();

    private bool IsAwayToday => EventDayArea is not null && LimitedTimeEventsDataHelper.IsEventDayFor(EventDayAreaEvents);

    private static bool IsEventAreaOut => LimitedTimeEventsDataHelper.IsEventDayFor();

    public bool ApplyToyScale { get; init; }
    public Vector3 ToyScale { get; init; } = Vector3.One;
    public float GiftXOffset { get; init; }
    public float GiftYOffset { get; init; }
    public float GiftZOffset { get; init; }
    public Vector2 RoomBoundariesExtension { get; init; }
    public string LoadPath { get; init; } = "";
    public bool LoadFromBundle { get; init; }
    public AssetBundles Bundle { get; init; }
    public ResourceSpriteData? IconData { get; init; }
    public bool IncludeInOverWorldProgress { get; init; }
    public RoomAreas RoomArea { get; init; }
    public bool UnlockAreaOnLoad { get; init; } = true;

    public Sprite? Icon => IconData?.Sprite;

    /// <summary>The number of the toy's type, by which gifts and saved flags name it.</summary>
    public abstract int ToyNumber { get; }
}

/// <summary>A toy that is named by a value of <typeparamref name="T"/>.</summary>
public abstract class ToyDataBase<T> : ToyDataBase where T : struct, Enum
{
    public T ToyType { get; init; }

    public override int ToyNumber => Convert.ToInt32(ToyType);
}
