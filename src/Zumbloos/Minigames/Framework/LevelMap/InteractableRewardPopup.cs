/*
 * Puts an object to tap in front of a popup's reward and swaps it for the content on a tap or
 * after a wait. Show scales the object in, OnScaleIn then starts the timer routine, and tap and
 * timer both end in OnInteraction, which scales the object out before the content appears. The
 * showInteractable field is set when the timer starts and cleared by whichever comes first, and
 * clicks outside that span go to the base class.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Sound;

namespace MiniGames.Food;

/// <summary>An announcement that first shows a closed thing to tap, which opens by itself when left alone.</summary>
public class InteractableRewardPopup : InfoPopupController
{
    public SceneObject? rewardContainer;
    public UiRect? interactableRect;
    public float interactableShowTime = 2.5f;

    private Routine? showInteractable;

    [SetsRequiredMembers]
    public InteractableRewardPopup(InfoPopupTemplate.Parts _parts)
        : base(_parts)
    {
    }

    public override void Show()
    {
        if (interactableRect is null)
        {
            rewardContainer?.SetActive(true);
            base.Show();
            return;
        }

        rewardContainer?.SetActive(false);
        Owner.SetActive(true);
        ShowFader();
        interactableRect.Owner.SetActive(true);
        // A scale tween left over from an earlier showing would work against the new one.
        Tween.Cancel(interactableRect);
        interactableRect.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(interactableRect, 1, fadeTime).Ease(Ease.OutQuart).OnComplete(OnScaleIn);
    }

    public override void OnPointerClick(Pointer _pointer)
    {
        if (showInteractable is null)
        {
            base.OnPointerClick(_pointer);
            return;
        }

        StopRoutine(showInteractable);
        showInteractable = null;
        OnInteraction();
    }

    protected virtual void OnScaleIn() => showInteractable = StartRoutine(OpenByItself());

    protected virtual void OnInteraction() => HideInteractableAndShowContent();

    protected void HideInteractableAndShowContent()
    {
        if (interactableRect is null) return;
        Tween.Scale(interactableRect, 0, fadeTime).Ease(Ease.OutQuart).OnComplete(() =>
        {
            interactableRect.Owner.SetActive(false);
            rewardContainer?.SetActive(true);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, _ignoreSceneTransitionMuting: true);
            ShowContent();
        });
    }

    private IEnumerator OpenByItself()
    {
        yield return Wait.Seconds(interactableShowTime);
        // Cleared before the interaction, so that a tap during the closing tween cannot open the
        // object a second time.
        showInteractable = null;
        OnInteraction();
    }
}
