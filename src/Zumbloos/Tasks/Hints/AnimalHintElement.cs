/*
 * Draws one creature at its current stage and turns clicks on its buttons into events that carry
 * its spawn data. Display stores the data and the stage, then picks the egg, baby or adult view,
 * and that view hides the other two and hooks up the buttons it needs. The click handlers read the
 * stored data, so Display has to run before a click can mean anything. OnDisable unhooks the
 * buttons and puts the animated pictures back. PlayMergeHintAnimation runs apart from this and
 * pulses the picture of the stage last displayed.
 */
using System.Globalization;
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities.Tweens;

namespace Zumbloos.Overworld;

/// <summary>One creature of a hint, as an egg, a baby or an adult, with the button that gets it to the next stage.</summary>
public sealed class AnimalHintElement : UiElement
{
    public const float MERGE_HINT_ANIM_DURATION = 0.2f;

    public required SceneObject egg;
    public required UiRect eggVisual;
    public required UiButton eggButton;
    public required UiImage eggImage;
    public required SceneObject eggCrack;
    public required UiButton buttonGet;
    public required LerpScale getButtonScaler;
    public required UiButton buttonBuy;
    public required LerpScale buyButtonScaler;
    public required UiText textPrice;
    public required UiButton buttonHatch;
    public required LerpScale hatchButtonScaler;
    public required SceneObject babyAnimal;
    public required UiImage babyAnimalImage;
    public required UiButton buttonGrow;
    public required LerpScale growButtonScaler;
    public required SceneObject adultAnimal;
    public required UiImage adultAnimalImage;
    public required UiImage mergeHintHighlight;

    private AnimalSpawnData animalSpawnData = null!;
    private AnimalLifeTypes animalLifeType;

    public event Action? EggClicked;

    /// <summary>
    /// The flag tells the listener whether TrySetRoomScrollFlag left a scroll target for this
    /// creature.
    /// </summary>
    public event Action<AnimalSpawnData, bool>? BuyButtonClicked;

    /// <summary>
    /// Raised for getting, hatching and growing alike; a listener tells them apart by the
    /// creature's own stage, as hatching and growing both pass false.
    /// </summary>
    public event Action<AnimalSpawnData, bool>? GetButtonClicked;

    public AnimalLifeTypes AnimalLifeType => animalLifeType;

    /// <summary>Leaves a mark for the next room when the creature lives by something it scrolls to.</summary>
    public static bool TrySetRoomScrollFlag(AnimalTypes _animalType)
    {
        // Only these two creatures have a target: a Bee adds BeeEgg and returns true, while a
        // creature not listed adds nothing and returns false.
        ScrollHintTarget? target = _animalType switch
        {
            AnimalTypes.Bee => ScrollHintTarget.BeeEgg,
            AnimalTypes.Mermaid => ScrollHintTarget.MermaidBed,
            _ => null,
        };
        if (target is { } hint) NavigationCache.ScrollHintTargets.Add(hint);
        return target is not null;
    }

    public void SubscribeEvents(Action<AnimalSpawnData, bool> _onGet, Action<AnimalSpawnData, bool> _onBuy)
    {
        BuyButtonClicked += _onBuy;
        GetButtonClicked += _onGet;
    }

    /// <summary>
    /// Removal goes by delegate equality, so pass the same methods that went to SubscribeEvents; a
    /// freshly written lambda would not match and the old one would stay subscribed.
    /// </summary>
    public void UnsubscribeEvents(Action<AnimalSpawnData, bool> _onGet, Action<AnimalSpawnData, bool> _onBuy)
    {
        BuyButtonClicked -= _onBuy;
        GetButtonClicked -= _onGet;
    }

    /// <summary>
    /// The egg and baby views add click handlers that only OnDisable removes, so the element should
    /// be disabled between two displays of the same stage, or one click would be handled twice. The
    /// lock and clickable flags matter only at the egg stage.
    /// </summary>
    public void Display(AnimalSpawnData _animalSpawnData, AnimalLifeTypes _lifeType, bool _isLocked, bool _isClickable)
    {
        animalSpawnData = _animalSpawnData;
        animalLifeType = _lifeType;
        Owner.SetActive(true);
        switch (_lifeType)
        {
            case AnimalLifeTypes.None or AnimalLifeTypes.Egg:
                ShowEgg(_lifeType, _isLocked, _isClickable);
                break;
            case AnimalLifeTypes.Newborn or AnimalLifeTypes.Baby:
                ShowBabyAnimal();
                break;
            default:
                ShowAdultAnimal();
                break;
        }
    }

    public void PlayMergeHintAnimation(Action _onComplete)
    {
        // Groups the stages as Display does, so that the picture being pulsed is the one on
        // screen.
        Component? picture = animalLifeType switch
        {
            AnimalLifeTypes.None or AnimalLifeTypes.Egg => eggVisual,
            AnimalLifeTypes.Newborn or AnimalLifeTypes.Baby => babyAnimalImage,
            AnimalLifeTypes.Adult => adultAnimalImage,
            _ => null,
        };
        if (picture is null)
        {
            Log.Error($"There is no visual game object for {animalLifeType} animal lifetype!");
            return;
        }

        mergeHintHighlight.Owner.SetActive(true);
        Tween.Scale(mergeHintHighlight, 1.8f, MERGE_HINT_ANIM_DURATION).Ease(Ease.OutSine);
        Tween.Alpha(mergeHintHighlight, 1, MERGE_HINT_ANIM_DURATION);
        // The highlight grows and fades in while the picture pulses. Only when the pulse ends does
        // the highlight fade and shrink, and the callback waits for that shrinking, so the caller
        // hears of the end once the highlight is hidden.
        Tween.Scale(picture, 1.15f, MERGE_HINT_ANIM_DURATION).Ease(Ease.OutQuad).PingPong(2).OnComplete(() =>
        {
            Tween.Alpha(mergeHintHighlight, 0, MERGE_HINT_ANIM_DURATION);
            Tween.Scale(mergeHintHighlight, 1, MERGE_HINT_ANIM_DURATION).Ease(Ease.OutSine).OnComplete(() =>
            {
                mergeHintHighlight.Owner.SetActive(false);
                _onComplete();
            });
        });
    }

    /// <summary>
    /// Removes every handler the views may have added, whichever stage was shown; removing one that
    /// was never added does nothing.
    /// </summary>
    protected override void OnDisable()
    {
        eggButton.Clicked -= OnEggClicked;
        buttonGet.Clicked -= OnGetButtonClicked;
        buttonBuy.Clicked -= OnBuyButtonClicked;
        buttonHatch.Clicked -= OnHatchButtonClicked;
        buttonGrow.Clicked -= OnGrowButtonClicked;
        ResetAnimatedObjects();
    }

    private static void Pulse(LerpScale _scaler)
    {
        // Ends a lerp left from an earlier display first, so that each display starts the pulse
        // anew.
        _scaler.EndLerp();
        _scaler.StartLerp();
    }

    private void ShowEgg(AnimalLifeTypes _lifeType, bool _isLocked, bool _isClickable)
    {
        babyAnimal.SetActive(false);
        adultAnimal.SetActive(false);
        egg.SetActive(true);
        // A sprite from the egg skins wins, and the creature's own egg picture is the fallback
        // when there is none.
        eggImage.Sprite = EggSkinsManager.Instance.GetEggSprite(animalSpawnData.AnimalType) ?? animalSpawnData.Egg;
        // Stage None also comes here, as an egg the player has yet to get: Egg shows the crack and
        // the hatch button, None shows the get or buy button.
        bool isOwned = _lifeType == AnimalLifeTypes.Egg;
        eggCrack.SetActive(isOwned);
        buttonHatch.Owner.SetActive(isOwned);
        if (isOwned)
        {
            buttonGet.Owner.SetActive(false);
            buttonBuy.Owner.SetActive(false);
            Pulse(hatchButtonScaler);
            buttonHatch.Clicked += OnHatchButtonClicked;
        }
        else
        {
            bool isSold = animalSpawnData.Purchase == CharacterPurchaseType.Coins;
            // At most one of the two shows. An unlocked creature sold for coins gets the buy
            // button, an unlocked one with another purchase type gets the get button, and a locked
            // one gets neither.
            buttonGet.Owner.SetActive(!isSold && !_isLocked);
            buttonBuy.Owner.SetActive(isSold && !_isLocked);
            if (buttonGet.Owner.IsActive) Pulse(getButtonScaler);
            if (buttonBuy.Owner.IsActive) Pulse(buyButtonScaler);
            if (isSold)
            {
                textPrice.Text = animalSpawnData.Price.ToString(CultureInfo.InvariantCulture);
                buttonBuy.Clicked += OnBuyButtonClicked;
            }
            else
            {
                buttonGet.Clicked += OnGetButtonClicked;
            }
        }

        // Only a locked egg reacts to a tap on itself, since an unlocked one has a button for its
        // next step. Locked and clickable gives true; unlocked and clickable gives false.
        eggButton.Interactable = _isClickable && _isLocked;
        if (eggButton.Interactable) eggButton.Clicked += OnEggClicked;
    }

    private void ShowBabyAnimal()
    {
        egg.SetActive(false);
        adultAnimal.SetActive(false);
        babyAnimal.SetActive(true);
        babyAnimalImage.Sprite = animalSpawnData.Baby;
        buttonGrow.Clicked += OnGrowButtonClicked;
        Pulse(growButtonScaler);
    }

    private void ShowAdultAnimal()
    {
        egg.SetActive(false);
        babyAnimal.SetActive(false);
        adultAnimal.SetActive(true);
        adultAnimalImage.Sprite = animalSpawnData.GrownUp;
    }

    /// <summary>
    /// Tweens are cancelled before the scales are set, as a running one could overwrite them.
    /// Without the reset, a hint closed in mid-pulse would open next time with an enlarged picture.
    /// </summary>
    private void ResetAnimatedObjects()
    {
        Tween.Cancel(mergeHintHighlight);
        mergeHintHighlight.Transform.LocalScale = Vector3.One;
        mergeHintHighlight.Owner.SetActive(false);
        foreach (var picture in (Component[])[eggVisual, babyAnimalImage, adultAnimalImage])
        {
            Tween.Cancel(picture);
            picture.Transform.LocalScale = Vector3.One;
        }
    }

    private void OnEggClicked()
    {
        EggClicked?.Invoke();
        if (EggClicked is not null) SoundController.Instance.PlayUISound(UISounds.ButtonClick);
    }

    /// <summary>
    /// The null-conditional call skips its arguments when nobody listens, so no scroll target is
    /// left behind without a subscriber. OnBuyButtonClicked works the same way.
    /// </summary>
    private void OnGetButtonClicked() => GetButtonClicked?.Invoke(animalSpawnData, TrySetRoomScrollFlag(animalSpawnData.AnimalType));

    private void OnBuyButtonClicked() => BuyButtonClicked?.Invoke(animalSpawnData, TrySetRoomScrollFlag(animalSpawnData.AnimalType));

    private void OnHatchButtonClicked() => GetButtonClicked?.Invoke(animalSpawnData, false);

    private void OnGrowButtonClicked() => GetButtonClicked?.Invoke(animalSpawnData, false);
}
