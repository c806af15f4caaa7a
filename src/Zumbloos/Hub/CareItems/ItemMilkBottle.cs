using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Hub.CareItems;

/// <summary>Feeds a hungry newborn, when let go over it or held there for half a second.</summary>
public sealed class ItemMilkBottle : ItemBehaviour
{
    private const float HOLD_TIME = 0.5f;

    public required UiImage image;

    /// <summary>How long the very first bottle keeps the player waiting.</summary>
    public float delay = 0.5f;

    private ShowState showState = ShowState.Hide;
    private float delayTimer;
    private float holdTimer;
    private bool showTutorial;

    private enum ShowState
    {
        Delay,
        Show,
        Hide,
    }

    protected override string TagFilter => Tags.ANIMAL_BABY;

    public void ShowWithDelay()
    {
        Owner.SetActive(true);
        if (PlayerSavedDataModule.HasCompletedOnboardingTutorialStep(OnboardingTutorialStep.UnlockedMilkBottle))
        {
            Show();
            return;
        }

        showTutorial = true;
        showState = ShowState.Delay;
        image.Owner.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        showState = ShowState.Show;
        image.Owner.SetActive(true);
        if (!showTutorial) return;

        showTutorial = false;
        Tween.Scale(image, 1.25f, 0.4f).Ease(Ease.InOutSine).PingPong();
        Tween.RotateLocalZ(image, 18, 0.8f).Ease(Ease.InOutBack).PingPong();
        PlayAttentionEffect();
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
    }

    public override void Hide()
    {
        showState = ShowState.Hide;
        image.Owner.SetActive(false);
        base.Hide();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!image.Owner.IsActive) return;
        Tween.Cancel(image);
        image.Transform.LocalScale = Vector3.One;
        image.Transform.LocalAngle = 0;
        base.OnTouch(_touch);
    }

    protected override void Update()
    {
        if (showState == ShowState.Delay && (delayTimer += Time.Delta) >= delay) Show();
        base.Update();
    }

    protected override void UpdateDraggingLogic()
    {
        var animalBaby = FindNewborn();
        if (animalBaby is null) holdTimer = 0;
        if (!activeTouch!.TouchPhaseConcluded && holdTimer < HOLD_TIME)
        {
            if (animalBaby is not null) holdTimer += Time.Delta;
            return;
        }

        if (animalBaby is { Status: AnimalBabyStatus.Hungry } && !activeTouch.IsCanceled) animalBaby.ChangeStatus(AnimalBabyStatus.Eat);
        SlideHome();
    }

    /// <summary>A newborn's thought bubble counts as the newborn: that is where a child aims the bottle.</summary>
    private AnimalBabyBehaviour? FindNewborn()
    {
        foreach (var shape in InputManager.ShapesAround(Transform.Position, cameraMovement.Camera))
        {
            if (shape.Owner.Tag != TagFilter && shape.Owner.Tag != Tags.MIND_BUBBLE) continue;
            return shape.Owner.Get<Collideable>()?.Touchable.Owner.Get<AnimalBabyBehaviour>();
        }

        return null;
    }
}
