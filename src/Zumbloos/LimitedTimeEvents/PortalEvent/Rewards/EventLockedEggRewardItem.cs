using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.PortalEvent.Rewards;

/// <summary>The room's locked midnight egg: its lock shows the star, its counter the stars it needs; its claim plays the unlocking.</summary>
public sealed class EventLockedEggRewardItem : EventRewardItem
{
    public const float LOCK_ICON_SCALE = 0.15f;

    public required EventLockedEggReward eventLockedEggReward;
    public required Transform collectablesTarget;

    private EventProgressManager? progressManager;

    public Vector3 CollectablesTargetPosition => collectablesTarget.Position;

    public override Vector3 Position => eventLockedEggReward.Transform.Position;

    public void Initialize(
        EventProgressManager _progressManager, Sprite? _hintSprite, IAnimalsManager _animalsManager, RoomUIManager _roomUiManager,
        FXReferenceData _fxReferenceData, CameraMovement _cameraMovement)
    {
        progressManager = _progressManager;
        eventLockedEggReward.InjectReferences(_animalsManager, _roomUiManager, _fxReferenceData, _cameraMovement);
        eventLockedEggReward.SetLockIcon(_hintSprite, LOCK_ICON_SCALE);
        progressManager.CollectableObtained -= UpdateCollectablesCount;
        progressManager.CollectableObtained += UpdateCollectablesCount;
        UpdateCollectablesCount();
    }

    /// <summary>The counter shows the stars the egg needs, from its reward record.</summary>
    public void UpdateCollectablesCount()
    {
        if (progressManager is null) return;
        var reward = progressManager.GetRewardDataOfType<EventRewardDataBase>(rewardId);
        eventLockedEggReward.SetData(reward.RequiredCollectablesCount, reward.CollectableRewardTag);
    }

    public void SetStarsLabelTextMesh(EggPriceTextTemplate _textMesh) => eventLockedEggReward.SetStarsLabelTextMesh(_textMesh);

    /// <summary>The reward is claimed before its show; this only plays the unlocking.</summary>
    public override void Claim() => eventLockedEggReward.PlayUnlockAnimation();

    protected override void OnDisable()
    {
        progressManager?.CollectableObtained -= UpdateCollectablesCount;
    }
}
