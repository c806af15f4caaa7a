using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Sound;

namespace MiniGames.Food;

/// <summary>The announcement of a reward egg: a gift box that peeks, and opens at a tap to show the egg.</summary>
public sealed class EggRewardPopup : InteractableRewardPopup
{
    public required EggGiftBox eggGiftBox;

    [SetsRequiredMembers]
    public EggRewardPopup(InfoPopupTemplate.Parts _parts, EggGiftBox _box)
        : base(_parts) => eggGiftBox = _box;

    public void SetBoxData(EggRewardLockData _lock)
    {
        eggGiftBox.Init(_lock);
        eggGiftBox.ResetSkin();
    }

    protected override void OnScaleIn()
    {
        eggGiftBox.PlayPeekAnimation();
        base.OnScaleIn();
    }

    protected override void OnInteraction()
    {
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        eggGiftBox.PlayOpenAnimation(HideInteractableAndShowContent);
    }
}
