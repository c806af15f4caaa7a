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

    // How long a hungry newborn waits in view before the hand shows the way, the first time and then again.
    private const float FIRST_HINT_WAIT = 2.5f;
    private const float HINT_WAIT = 8;

    // The middle of a newborn, above its feet.
    private static readonly Vector3 newbornMiddle = new(0, 0.7f, 0);

    /// <summary>How long the very first bottle keeps the player waiting.</summary>
    public float delay = 0.5f;

    private ShowState showState = ShowState.Hide;
    private float delayTimer;
    private float holdTimer;
    private bool showTutorial;
    private float hintWait = FIRST_HINT_WAIT;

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
        picture.Owner.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        showState = ShowState.Show;
        picture.Owner.SetActive(true);
        if (!showTutorial) return;

        showTutorial = false;
        Tween.Scale(picture, 1.25f, 0.4f).Ease(Ease.InOutSine).PingPong();
        Tween.RotateLocalZ(picture, 18, 0.8f).Ease(Ease.InOutBack).PingPong();
        PlayAttentionEffect();
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
    }

    public override void Hide()
    {
        if (hint.Item == this) hint.Stop();
        showState = ShowState.Hide;
        picture.Owner.SetActive(false);
        base.Hide();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        if (!picture.Owner.IsActive) return;
        Tween.Cancel(picture);
        picture.Transform.LocalScale = Vector3.One;
        picture.Transform.LocalAngle = 0;
        hintWait = HINT_WAIT;
        base.OnTouch(_touch);
    }

    protected override void Update()
    {
        if (showState == ShowState.Delay && (delayTimer += Time.Delta) >= delay) Show();
        base.Update();
        UpdateHint();
    }

    /// <summary>A hungry newborn in view that waits too long, or a tap on the bottle, brings the hand that shows the way.</summary>
    private void UpdateHint()
    {
        bool canShow = showState == ShowState.Show && state != ItemState.Dragging && InputManager.Instance.IsAcceptingTouches;
        if (!canShow || HintTarget() is null)
        {
            if (hint.Item == this) hint.Stop();
            return;
        }

        if (hint.IsPlaying || (hintWait -= Time.Delta) > 0) return;
        hintWait = HINT_WAIT;
        ShowTheWay();
    }

    /// <summary>The hungry newborn in view that is nearest to the bottle.</summary>
    protected override Vector3? HintTarget()
    {
        Vector3? nearest = null;
        foreach (var baby in animalsManager.BabyAnimals)
        {
            if (baby is not { LifeType: AnimalLifeTypes.Newborn, Status: AnimalBabyStatus.Hungry }) continue;
            var at = OnScreen(baby.Transform.Position + newbornMiddle);
            if (IsInView(at) && (nearest is null || IsNearer(at, nearest.Value))) nearest = at;
        }

        return nearest;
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

        if (animalBaby is { Status: AnimalBabyStatus.Hungry } && !activeTouch.IsCanceled)
        {
            animalBaby.ChangeStatus(AnimalBabyStatus.Eat);
            SlideHome();
        }
        else
        {
            SlideHomeOrShowTheWay();
        }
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
