namespace Zumbloos.Customization.DressUp;

/// <summary>One category button of the clothes panel: its category, the event whose clothes it shows, and the cuts it holds.</summary>
public sealed record ClothTypeButtonData
{
    public DressUpCategoryType Id { get; init; }

    /// <summary>None for an ordinary category.</summary>
    public LimitedTimeEventsType EventType { get; init; }

    public IReadOnlyList<ClothType> Types { get; init; } = [];
}
