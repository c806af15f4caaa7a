using Zumbloos.Animation;
using Zumbloos.Area.Orangery;
using Zumbloos.Areas.Orangery;
using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Sound;
using Zumbloos.Tasks;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Orangery.FrogMerchant;

/// <summary>
/// The stone frog of the greenhouse. Crops and meals dropped on it fill it towards its prize; as it fills it wakes and takes on its
/// colours a fifth at a time, and once full it throws the prize up out of the basket on its head.
/// </summary>
public sealed class ToyFrogMerchant : UnlockableSpineItemBase
{
    public const int STAGE_COUNT = 5;
    public const int AWAKE_STAGE = 1;
    public const float WAKEUP_DURATION = 0.5f;
    public const float EATING_SEQUENCE_DELAY = 0.1f;
    public const float EAT_DELAY = 0.5f;
    public const float REWARD_SEQUENCE_DELAY = 1;

    /// <summary>
    /// How far inside the screen's side the frog's middle stands to count as in view: its bubble grows to the left over the frog's
    /// head, and a frog showing only its side at the screen's edge would show it under the care items.
    /// </summary>
    private const float IN_VIEW_MARGIN = -1;
    private const float REWARD_THROW_WAIT = 0.5f;

    /// <summary>What food is worth: its seeds' price and one more, times a crop's or a meal's own factor.</summary>
    private static class FoodValue
    {
        public const float BASE = 1;
        public const float CROP_MULTIPLIER = 1;
        public const float RECIPE_BONUS_MULTIPLIER = 1.1f;
    }

    /// <summary>When the frog shows what it wants while it is in view, in seconds, and how small the wish sits in the bubble.</summary>
    private static class Wish
    {
        public const float FIRST_DELAY = 1;
        public const float SHOW_DURATION = 5;
        public const float COOLDOWN = 25;
        public const float ICON_SHRINK_FACTOR = 0.6f;
    }

    public required Transform pivot;
    public required FrogMerchantAnimationList animHelper;
    public required FrogMerchantFood foodController;
    public required FrogMerchantReward rewardController;
    public required FrogMerchantProgressBar progressBar;
    public required Sprite mindBubbleSprite;
    public required ParticlesController heartParticles;
    public required MindBubble mindBubble;

    private int currentStage;
    private OrangeryUnlocksController? unlocksController;
    private FrogMerchantRewardData? currentReward;
    private float currentFoodProgress;
    private bool isAnimating;
    private Routine? animationRoutine;
    private Routine? mindBubbleRoutine;
    private AudioSource? sleepingAudio;
    private FeedingPanel? feedingPanel;
    private CameraMovement? cameraMovement;

    public SpineAnimationsController AnimController { get; private set; } = null!;

    public bool CanInteract => currentReward is not null && !isAnimating;

    public int CurrentStage => currentStage;

    public float CurrentFoodProgress => currentFoodProgress;

    private FrogMerchantAnimationsData Clips => animHelper.FrogMerchantAnimationsData;

    /// <summary>A crop is worth its seed's price and one more.</summary>
    public static float CalculateFoodValue(GrowableData _foodData) => (_foodData.PurchasePrice + FoodValue.BASE) * FoodValue.CROP_MULTIPLIER;

    /// <summary>A meal is worth its crops' seed prices and one more, with a tenth on top for the cooking.</summary>
    public static float CalculateRecipeValue(RecipeData _recipeData) =>
        (_recipeData.Ingredients.Sum(static _ingredient => _ingredient.Ingredient.PurchasePrice) + FoodValue.BASE) * FoodValue.RECIPE_BONUS_MULTIPLIER;

    /// <summary>Fifths of the prize's food value, whole ones only; with no prize left the frog is full.</summary>
    public static int CalculateStage(float _progress, FrogMerchantRewardData? _reward) =>
        _reward is null ? STAGE_COUNT : (int)(_progress / (_reward.FoodValueRequired / (float)STAGE_COUNT));

    /// <summary>Food beyond what the prize asks for is not counted, nor is any below nothing.</summary>
    public static float GetClampedFoodProgress(float _value, FrogMerchantRewardData? _reward) =>
        _reward is null ? _value : Math.Clamp(_value, 0, _reward.FoodValueRequired);

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
        feedingPanel = (_settings.UiManager as OrangeryUIManager)?.FeedingPanel;
        if (_settings is not OrangeryUnlockableItemSettings orangery) return;

        unlocksController = orangery.UnlocksController;
        var holder = orangery.FrogMerchantBubbleHolder;
        mindBubble.Transform.LocalPosition = holder.Position;
        mindBubble.SetScale(holder.Scale);
    }

    public override void Init()
    {
        base.Init();
        AnimController = animHelper.Init();
        if (feedingPanel is not null)
        {
            feedingPanel.OnOpened += OnFeedingPanelOpened;
            feedingPanel.OnClosed += OnFeedingPanelClosed;
        }

        LoadProgress();
        InitAnims();
        PlaySound(OrangerySounds.FrogMerchantsAmbianceIdle);
        TryStartRewardSequence();
    }

    public void LoadProgress()
    {
        currentReward = unlocksController?.GetNextFrogMerchantReward();
        currentFoodProgress = GetClampedFoodProgress(unlocksController?.FrogMerchantFoodProgress ?? 0, currentReward);
        currentStage = CalculateStage();
        if (currentReward is null)
        {
            rewardController.Hide();
            return;
        }

        rewardController.Show(currentReward.Sprite);
        progressBar.Init(currentReward.FoodValueRequired, currentFoodProgress);
        StartMindBubbleRoutine();
    }

    public void InitAnims()
    {
        PlayIdleAnimationByStage();
        animHelper.TrySetColorsByStage(currentStage);
        animHelper.SkipColorBlends();
    }

    public AudioSource? PlaySound(OrangerySounds _sound, bool _isLooping = false) =>
        SoundController.Instance.PlayOrangerySound(_sound, 1, true, Transform.Position.X, _isLooping: _isLooping);

    public void OnGrowableSelected(GrowableData? _foodData)
    {
        if (_foodData is not null) TryAdvanceProgress(CalculateFoodValue(_foodData), _foodData.DisplayIcon);
    }

    public void OnRecipeSelected(RecipeData? _recipeData)
    {
        if (_recipeData is not null) TryAdvanceProgress(CalculateRecipeValue(_recipeData), _recipeData.DisplayIcon);
    }

    public void TryAdvanceProgress(float _foodValue, Sprite? _foodIcon)
    {
        mindBubble.HideTween();
        currentFoodProgress = GetClampedFoodProgress(currentFoodProgress + _foodValue);
        unlocksController?.FrogMerchantFoodProgress = currentFoodProgress;
        TryStopAnimationRoutine();
        animationRoutine = StartRoutine(EatingSequence(_foodIcon));
    }

    public float GetClampedFoodProgress(float _value) => GetClampedFoodProgress(_value, currentReward);

    public int CalculateStage() => CalculateStage(currentFoodProgress, currentReward);

    public void TryUpdateStage()
    {
        int stage = CalculateStage();
        if (stage <= currentStage) return;

        currentStage = Math.Clamp(stage, 0, STAGE_COUNT);
        PlaySound(OrangerySounds.FrogMerchantsStone);
        animHelper.TrySetColorsByStage(currentStage);
    }

    public bool TryStartRewardSequence()
    {
        if (currentStage < STAGE_COUNT || currentReward is null) return false;

        TryStopMindBubbleRoutine();
        TryStopAnimationRoutine();
        animationRoutine = StartRoutine(RewardSequence());
        return true;
    }

    public void PlayIdleAnimationByStage()
    {
        if (currentReward is null || currentStage >= STAGE_COUNT)
        {
            animHelper.PlayIdleMouthClosedAnimations(false);
            return;
        }

        PlaySound(OrangerySounds.FrogMerchantsWakeUpRibitt);
        if (currentStage >= AWAKE_STAGE)
        {
            animHelper.PlayIdleAnimations(false);
            return;
        }

        sleepingAudio?.Stop();
        sleepingAudio = PlaySound(OrangerySounds.FrogMerchantsSleep, true);
        animHelper.PlaySleepAnimations(false);
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        if (CanInteract) feedingPanel?.Open();
    }

    /// <summary>Shows what the frog wants, for a while or (at -1) until hidden, while it can be fed and says nothing yet.</summary>
    public void TryShowMindBubble(float _duration)
    {
        if (mindBubble.IsShowing() || !CanInteract) return;
        mindBubble.ShowCustomIconSizeTween(mindBubbleSprite, Wish.ICON_SHRINK_FACTOR, _duration);
    }

    public void StartMindBubbleRoutine()
    {
        TryStopMindBubbleRoutine();
        mindBubbleRoutine = StartRoutine(MindBubbleRoutine());
    }

    public void TryStopMindBubbleRoutine()
    {
        StopRoutine(mindBubbleRoutine);
        mindBubbleRoutine = null;
    }

    public void TryStopAnimationRoutine()
    {
        StopRoutine(animationRoutine);
        animationRoutine = null;
    }

    public bool IsInView() => cameraMovement?.ObjIsInCameraArea(Owner, IN_VIEW_MARGIN) ?? false;

    /// <summary>Puts the frog back to sleep as stone; a scene may bind it, the frog itself never does.</summary>
    public void ResetToStone()
    {
        currentStage = 0;
        animHelper.TurnToStone();
    }

    protected override void OnDisable()
    {
        if (feedingPanel is not null)
        {
            feedingPanel.OnOpened -= OnFeedingPanelOpened;
            feedingPanel.OnClosed -= OnFeedingPanelClosed;
        }

        sleepingAudio?.Stop();
        base.OnDisable();
    }

    private void OnFeedingPanelOpened() => TryShowMindBubble(-1);

    private void OnFeedingPanelClosed() => mindBubble.HideTween();

    private IEnumerator EatingSequence(Sprite? _foodIcon)
    {
        isAnimating = true;
        yield return Wait.Seconds(EATING_SEQUENCE_DELAY);

        if (currentStage <= 0)
        {
            sleepingAudio?.Stop();
            sleepingAudio = null;
            PlaySound(OrangerySounds.FrogMerchantsWakeUpRibitt);
            animHelper.PlayIdleAnimations(true);
            yield return Wait.Seconds(WAKEUP_DURATION);
        }

        PlaySound(OrangerySounds.FrogMerchantsFoodSpawnSequence);
        yield return foodController.DropFood(_foodIcon);
        yield return Wait.Seconds(EAT_DELAY);

        AnimController.PlayAnimation(Clips.HappyTop);
        var eating = AnimController.PlayAnimation(Clips.EatBottom);
        float progress = currentFoodProgress;
        eating?.Signalled += (_, _) =>
        {
            PlaySound(OrangerySounds.FrogMerchantsHeartsPopUp);
            heartParticles.Owner.SetActive(true);
            heartParticles.Play();
            progressBar.UpdateProgress(progress);
        };
        PlaySound(OrangerySounds.FrogMerchantsEatingSequence);
        foodController.EatFood();
        yield return Wait.Seconds(Clips.EatBottom.RefAni?.Duration ?? 0);

        TryUpdateStage();
        animationRoutine = null;
        if (TryStartRewardSequence()) yield break;

        PlayIdleAnimationByStage();
        isAnimating = false;
        if (feedingPanel is { IsActive: true }) TryShowMindBubble(-1);
    }

    private IEnumerator RewardSequence()
    {
        isAnimating = true;
        yield return Wait.Seconds(REWARD_SEQUENCE_DELAY);

        PlaySound(OrangerySounds.FrogMerchantsAmbianceRewardScene);
        AnimController.PlayAnimation(Clips.RewardBottom);
        AnimController.AddToPlaySequence(Clips.IdleMouthClosedBottom, true);
        var throwing = AnimController.PlayAnimation(Clips.RewardThrowTop);
        AnimController.AddToPlaySequence(Clips.IdleTop, true);
        throwing?.Signalled += (_, _) =>
        {
            PlaySound(OrangerySounds.FrogMerchantsEggFlyUp);
            rewardController.ThrowReward();
        };

        // The prize is handed over after a fixed while, whether or not the clip, which pauses off screen, has got to its throw.
        yield return Wait.Seconds(REWARD_THROW_WAIT);

        var reward = currentReward;
        currentReward = null;
        animationRoutine = null;
        if (reward is null || unlocksController is null)
        {
            OnRewardGranted();
            yield break;
        }

        unlocksController.FrogMerchantRewardUnlocked(reward, OnRewardGranted);
    }

    private void OnRewardGranted()
    {
        rewardController.Hide();
        PlayIdleAnimationByStage();
        isAnimating = false;
    }

    private IEnumerator MindBubbleRoutine()
    {
        yield return Wait.Seconds(Wish.FIRST_DELAY);
        while (true)
        {
            if (IsInView())
            {
                TryShowMindBubble(Wish.SHOW_DURATION);
                yield return Wait.Seconds(Wish.SHOW_DURATION + Wish.COOLDOWN);
            }

            yield return Wait.Seconds(1);
        }
    }
}
