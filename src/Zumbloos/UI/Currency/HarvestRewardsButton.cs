using Zumbloos.Sound;
using Zumbloos.UI.Buttons;

namespace Zumbloos.UI.Currency;

/// <summary>The greenhouse's inventory button, which harvested crops fly into.</summary>
public sealed class HarvestRewardsButton : UIAnimatedButton
{
    private const float END_SCALE = 1.8f;
    private const float BUMP_SCALE = 1.1f;
    private const float BUMP_TIME = 0.2f;

    public required UiButton button;
    public required Func<SpawnableUIItem> spawnableUIItemTemplate;

    /// <summary>Where the flying icons land.</summary>
    public required UiRect rect;

    private SpawnableUIItemController? spawnableController;

    /// <summary>Raised as each flying icon lands.</summary>
    public event Action? RewardCollected;

    public UiButton Button => button;

    private SpawnableUIItemController SpawnableController => spawnableController ??= new(spawnableUIItemTemplate, rect.Transform);

    public void SendRewardToButton(Vector3 _screenPos, Sprite? _sprite) =>
        SpawnableController.SpawnAndMoveItem(
            _screenPos, rect, _sprite, SpawnableScaleType.ScaleFromInitial, _onComplete: OnRewardCollected, _endScale: END_SCALE);

    /// <summary>A bump that is still playing is not started again, so a shower of icons makes one steady bounce.</summary>
    public void ScaleButton()
    {
        if (Tween.IsTweening(button)) return;
        SoundController.Instance.PlayOrangerySound(OrangerySounds.InventoryUpdate);
        Tween.Scale(button, BUMP_SCALE, BUMP_TIME).Ease(Ease.InOutQuad).PingPong(1);
    }

    protected override void OnStart() => spawnableController ??= new(spawnableUIItemTemplate, rect.Transform);

    private void OnRewardCollected()
    {
        ScaleButton();
        RewardCollected?.Invoke();
    }
}
