using Zumbloos.LTE.ChristmasEvent.UI;

namespace Zumbloos.LTE.ChristmasEvent.Data;

/// <summary>The advent calendar's pictures: each day's gift, and each kind of gift's door on its cell.</summary>
public sealed class AdventCalendarIconsHolder
{
    public IReadOnlyList<RewardSprite> rewardSprites = [];
    public IReadOnlyList<ButtonIconPair> buttonIcons = [];

    private IReadOnlyDictionary<string, Sprite>? rewardSpritesCache;
    private IReadOnlyDictionary<ChristmasGiftType, AdventDayButton.IconPair>? buttonIconsCache;

    public IReadOnlyDictionary<string, Sprite> RewardSprites =>
        rewardSpritesCache ??= rewardSprites.ToDictionary(_entry => _entry.rewardId, _entry => _entry.sprite);

    public IReadOnlyDictionary<ChristmasGiftType, AdventDayButton.IconPair> ButtonIcons =>
        buttonIconsCache ??= buttonIcons.ToDictionary(_entry => _entry.type, _entry => _entry.icons);

    /// <summary>The picture of one day's gift.</summary>
    public sealed record RewardSprite(string rewardId, Sprite sprite);

    /// <summary>The door of a cell for one kind of gift; the name only tells the entries apart.</summary>
    public sealed record ButtonIconPair(string name, ChristmasGiftType type, AdventDayButton.IconPair icons);
}
