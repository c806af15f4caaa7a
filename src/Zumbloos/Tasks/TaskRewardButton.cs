/*
 * Shows the reward that ends a chain and raises ButtonClicked when it is pressed. Initialize gives
 * the nest and the bow their sprites, and SetUp can then be repeated for each chain to replace the
 * background and icon. Clicks are heard only while the component is enabled.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Tasks;

/// <summary>The reward at the end of a chain; an egg lies in a nest.</summary>
public sealed class TaskRewardButton : Component
{
    public required UiButton backgroundButton;
    public required UiImage backgroundImage;
    public required UiImage iconImage;
    public required UiImage eggBedBackImage;
    public required UiImage eggBedFrontImage;
    public required UiImage bowImage;

    public event Action? ButtonClicked;

    public void Initialize(RewardDefaultSpritesData _defaultSpritesData)
    {
        eggBedBackImage.Sprite = _defaultSpritesData.EggBedBack;
        eggBedFrontImage.Sprite = _defaultSpritesData.EggBedFront;
        bowImage.Sprite = _defaultSpritesData.Bow;
    }

    public void SetUp(RewardButtonData _data, bool _isInteractable)
    {
        Show(_data.BackgroundSpriteData, backgroundImage);
        Show(_data.IconSpriteData, iconImage);
        // Set on each call in both directions, so a nest shown for an egg goes away when the next
        // reward is something else.
        SetActiveEggBedImages(_data.RewardType == RewardType.Egg);
        backgroundButton.Interactable = _isInteractable;
    }

    protected override void OnEnable() => backgroundButton.Clicked += OnButtonClicked;

    protected override void OnDisable() => backgroundButton.Clicked -= OnButtonClicked;

    private static void Show(SpriteData? _data, UiImage _image)
    {
        // Missing data clears the image, or the picture of the reward shown before would remain.
        if (_data is null) SpriteData.Clear(_image);
        else _data.ApplyTo(_image);
    }

    private void SetActiveEggBedImages(bool _setActive)
    {
        eggBedBackImage.Owner.SetActive(_setActive);
        eggBedFrontImage.Owner.SetActive(_setActive);
    }

    private void OnButtonClicked()
    {
        UiKit.PlayClick();
        ButtonClicked?.Invoke();
    }
}
