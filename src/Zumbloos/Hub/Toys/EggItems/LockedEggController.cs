using System.Globalization;
using SkinManagement.Extensions;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>
/// A creature's egg that is not the player's yet: a lock, a counter of what is still needed, and now and then a thought of the
/// collectable that opens it. A touch tells its owner, which decides what happens; the egg itself saves nothing.
/// </summary>
public class LockedEggController : Touchable
{
    public const float MIN_BUBBLE_INTERVAL = 4;
    public const float MAX_BUBBLE_INTERVAL = 12;
    public const float BUBBLE_SHOW_TIME = 2;

    public required MindBubble mindBubble;

    /// <summary>The bubble's own list of pictures, whose first one is the lock's.</summary>
    public required List<Sprite> bubbleIcons;

    /// <summary>The parent of the bubble's picture, which the lock's scale applies to.</summary>
    public required Transform bubbleIconHolder;

    public required SceneObject appearFx;
    public required SceneObject spawnStarsFx;
    public required SpriteRenderer lockIcon;
    public required Transform labelTransform;
    public TextRenderer? starsLabel;
    public bool useSpineRenderer = true;
    public SkeletonView? skeletonAnimation;
    public AnimalTypes animalType = AnimalTypes.Black;

    private Routine? bubbleRoutine;
    private DelayedCall? pendingHide;

    public Action? OnTouched { get; set; }

    public AnimalTypes AnimalType => animalType;

    public Vector3 LockWorldPos => lockIcon.Transform.Position;

    public CollectableRewardTag RewardTag { get; private set; }

    public int RequirementCount { get; private set; }

    public override bool CameraMovementAllowed => false;

    /// <summary>Whether a thought is up and waiting to be hidden.</summary>
    public bool IsBubbleHidePending => pendingHide is { IsPending: true };

    public void SetAnimalType(AnimalTypes _type)
    {
        animalType = _type;
        SetSkin();
    }

    public void SetData(int _requirementCount, CollectableRewardTag _tag)
    {
        RequirementCount = _requirementCount;
        RewardTag = _tag;
        starsLabel?.Text = _requirementCount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Without a picture there is no lock, and so no thought either.</summary>
    public void SetLockIcon(Sprite? _icon, float _scale)
    {
        if (_icon is null)
        {
            lockIcon.Owner.SetActive(false);
            return;
        }

        lockIcon.Sprite = _icon;
        lockIcon.Owner.SetActive(true);
        if (bubbleIcons.Count > 0) bubbleIcons[0] = _icon;
        else bubbleIcons.Add(_icon);
        bubbleIconHolder.LocalScale = new Vector3(_scale, _scale, 0);
    }

    public void SetStarsLabelTextMesh(EggPriceTextTemplate _textMesh) =>
        starsLabel = _textMesh.Build(labelTransform.Owner);

    public void ShowSpawnStarsEffects() => spawnStarsFx.SetActive(true);

    public void ShowAppearEffects()
    {
        appearFx.SetActive(true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        OnTouched?.Invoke();
        TryShowBubble();
    }

    public void SetSkin()
    {
        if (useSpineRenderer && skeletonAnimation is not null) skeletonAnimation.SetEggSkin(animalType).LoadSkin();
    }

    protected override void OnStart()
    {
        bubbleRoutine = StartRoutine(ShowBubbleNowAndThen());
        mindBubble.SetParentTouchable(this);
        SetSkin();
    }

    protected override void OnDisable()
    {
        StopRoutine(bubbleRoutine);
        pendingHide?.Cancel();
        pendingHide = null;
    }

    private IEnumerator ShowBubbleNowAndThen()
    {
        while (Owner.IsActiveInScene)
        {
            TryShowBubble();
            yield return Wait.Seconds(Rng.Range(MIN_BUBBLE_INTERVAL, MAX_BUBBLE_INTERVAL));
        }
    }

    private void TryShowBubble()
    {
        if (IsBubbleHidePending || bubbleIcons.Count == 0 || bubbleIcons[0] is null) return;

        mindBubble.ShowType(MindBubbleState.BabyEat);
        pendingHide = CallLater(BUBBLE_SHOW_TIME, () =>
        {
            mindBubble.Hide();
            pendingHide = null;
        });
    }
}
