using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys;

/// <summary>A room item that is loaded once it is owned, and springs out of its gift box the first time.</summary>
public class UnlockableItem : TouchableItem
{
    private const float SCALE_ANIM_DURATION = 1;

    public bool scaleInOnUnlock = true;

    public bool ScaleInAnimInProgress { get; private set; }

    /// <summary>Every drop target of the item; one of several parts answers those of its seats.</summary>
    public virtual IEnumerable<HoverFeedback> HoverTargets => hoverFeedback is null ? [] : [hoverFeedback];

    /// <summary>The first step of set-up. An override calls its base first.</summary>
    public virtual void InjectReferences(UnlockableItemSettingsBase _settings)
    {
    }

    /// <summary>The second step of set-up, with the references in place.</summary>
    public virtual void Init()
    {
        if (scaleInOnUnlock && RoomCache.GiftboxUnpacked) ScaleIn();
        RoomCache.GiftboxUnpacked = false;
    }

    public virtual void Disable() => Owner.SetActive(false);

    protected virtual void OnScaleAnimComplete() => ScaleInAnimInProgress = false;

    private void ScaleIn()
    {
        ScaleInAnimInProgress = true;
        var fullSize = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, fullSize, SCALE_ANIM_DURATION).Ease(Ease.OutElastic).OnComplete(OnScaleAnimComplete);
    }
}
