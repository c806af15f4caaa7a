namespace Zumbloos.Tasks;

/// <summary>The reward at the end of a chain; an egg lies in a nest.</summary>
public sealed class TaskRewardButton : Component
{
    public required UiButton backgroundButton;
    public required UiImage backgroundImage;
    public required UiImage iconImage;
    public required IReadOnlyList<UiImage> eggBedImages;

    public void SetUp(RewardButtonData _data, bool _isInteractable)
    {
        _data.BackgroundSpriteData.ApplyTo(backgroundImage);
        _data.IconSpriteData.ApplyTo(iconImage);
        foreach (var image in eggBedImages) image.Owner.SetActive(_data.RewardType == RewardType.Egg);
        backgroundButton.Interactable = _isInteractable;
    }
}
