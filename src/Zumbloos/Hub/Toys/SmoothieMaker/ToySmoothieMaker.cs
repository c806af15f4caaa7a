/*
 * Runs the blender from a creature's arrival to its leaving. EndEquip looks at fillAmount: with
 * juice left it starts the pour, otherwise it shows the fruits and leaves the blend to
 * StartBlending, AutoAddIngredients or the inactivity check in UpdateItem. blendRoutine covers a
 * blend or pour and locks the toy through IsWorking; autoBlendStart and preBlendRoutine cover the
 * shorter time in which the toy adds fruits itself. BeginRemove and TryForceRemove both drop that
 * second state and hide the fruits, and EndRemove empties the jug's target.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys.ToyParts;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.SmoothieMaker;

/// <summary>
/// A blender with a cup. A creature that gets in drinks a glass of what is left in the jug; with an empty jug, fruits pop up
/// for the player to drag in, and the button (or a moment of waiting) blends them. A full jug serves three visits, and its
/// level and colour are kept between runs.
/// </summary>
public sealed partial class ToySmoothieMaker : ToyBase
{
    public const float INGREDIENT_SHOW_DELAY = 0.075f;
    /// <summary>
    /// Jug, cup and button each have a track, so a clip on one runs without replacing the clips of
    /// the other two.
    /// </summary>
    public const int BLENDER_TRACK = 0;
    public const int CUP_TRACK = 1;
    public const int BUTTON_TRACK = 2;
    public const float BUBBLE_INTENSITY_LOW = 1;
    public const float BUBBLE_INTENSITY_MED = 2;
    public const float BUBBLE_INTENSITY_HIGH = 3;
    public const float BUBBLE_INTENSITY_WORKING = 4;

    private const float BUTTON_RELEASE_DELAY = 0.2f;
    /// <summary>
    /// Has to stay well below SELF_ADD_BLEND_DELAY: a fruit sent after the full 0.65 s still has
    /// 0.85 s to reach the jug before the blend starts at 1.5 s.
    /// </summary>
    private const float SELF_ADD_MAX_DELAY = 0.65f;
    private const float SELF_ADD_BLEND_DELAY = 1.5f;
    private const float BLEND_START_DELAY = 0.4f;
    private const float AFTER_DRINK_PAUSE = 0.5f;
    private const float LAUGH_TIME = 2;
    /// <summary>
    /// Share of a pour clip to skip when a level is restored: a 2 s clip starts at 1.8 s, so only
    /// the last of the pour is seen.
    /// </summary>
    private const float RESUMED_FILL_SHARE = 0.9f;

    private static readonly Color glassTint = new(1, 1, 1, 0.75f);

    public required ClipAnimator skeletonAnimation;
    public required IReadOnlyList<SpriteRenderer> tintableRenderers;
    public required IReadOnlyList<SpriteRenderer> aditionalRenderers;
    public required ParticleEmitter juiceParticles;
    public required ParticleEmitter bubbleParticles;

    /// <summary>Looks for the bubbles in the jug, of which each toy picks one.</summary>
    public required IReadOnlyList<Sprite> bubbleMaterials;

    public required Transform blenderBottom;
    public required DraggableToyPartTarget ingredientTarget;
    public required IReadOnlyList<SmoothieMakerFruit> ingredients;
    public required IReadOnlyList<SmoothieColorMix> colorMixes;
    public float autoUseAfterInactivityTime = 3;

    public string buttonClick = "ButtonClick";
    public string buttonRelease = "ButtonRelease";
    public string cupEmpty = "CupEmpty";
    public string cupFilling = "CupFilling";
    public string cupFull = "CupFull";
    public string cupUsing = "CupUsing";
    public string makerEmpty = "MakerEmpty";
    public string makerFull = "MakerFull";
    public string makerUsing01 = "MakerUsing01";
    public string makerUsing02 = "MakerUsing02";
    public string makerUsing03 = "MakerUsing03";
    public string makerBlending = "MakerBlending";

    /// <summary>
    /// The level in memory. The saved copy is written in ReduceFillAmount, so a new jug is first
    /// stored as Medium, when its first glass is drunk.
    /// </summary>
    private SmoothieMakerFill fillAmount;
    /// <summary>
    /// True from the moment the toy starts adding fruits until StopSelfAdding; it lets
    /// StartBlending go ahead even if the target reports no parts.
    /// </summary>
    private bool autoBlendStart;
    private Routine? blendRoutine;
    private Routine? preBlendRoutine;

    public ToySmoothieMaker()
    {
        shouldDisableCollideableWhileInUse = true;
        animalCanBeRemovedManually = true;
        animalCanBeTeleportedOut = true;
        transferAnimalTouch = true;
        jumpHeight = 2;
        timeInToy = 5;
    }

    public SmoothieMakerFill FillAmount => fillAmount;

    /// <summary>A blend or a pour is under way.</summary>
    public bool IsWorking => blendRoutine is { IsDone: false };

    public override bool CameraMovementAllowed => State == ToyState.Empty;

    public override bool TransferTouch => State == ToyState.Equipped;

    /// <summary>
    /// While the toy adds its own fruits no blend is running yet, so IsWorking alone would let the
    /// creature be taken out in the 1.5 s before it.
    /// </summary>
    public override bool AnimalCanBeRemovedManually => base.AnimalCanBeRemovedManually && !IsWorking && !autoBlendStart;

    public override bool CanInteractWithParts => !IsWorking;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        foreach (var fruit in ingredients) fruit.InjectReferences(_settings.CameraMovement.Camera);
    }

    public override void Init()
    {
        bubbleParticles.Sprites = [bubbleMaterials[Rng.Range(0, bubbleMaterials.Count)]];
        base.Init();
        skeletonAnimation.Player.Play(CUP_TRACK, cupEmpty, true);
        // The saved level has to be loaded ahead of SetInitialFill, which picks the clip and the
        // bubbles from it.
        fillAmount = PlayerSavedDataModule.Player.SmoothieMakerFillAmount;
        var saved = PlayerSavedDataModule.Player.SmoothieMakerColor;
        SetRendererColor(saved, tintableRenderers);
        SetParticleColor(saved);
        SetInitialFill();
        // These renderers keep a fixed white at 75% opacity and don't follow the smoothie's
        // colour.
        SetRendererColor(glassTint, aditionalRenderers);
    }

    /// <summary>With fruits in the jug, or while the toy adds its own, the blending starts; with none, the toy adds some.</summary>
    public void StartBlending()
    {
        // A second press during a blend, or a press before the creature has settled, does nothing.
        if (IsWorking || State != ToyState.Equipped) return;

        if (ingredientTarget.HasParts || autoBlendStart)
        {
            if (Animal is { } animal)
            {
                animal.PlayDirectionalAnimation(animal.AnimationsList.AnimalAnimationsData.InterestedDirectional, Direction.Left, true);
            }

            // Has to follow the test above, since it clears autoBlendStart. If PreBlendSequence
            // made this call, that routine is stopped too, but it has no step left after it.
            StopSelfAdding();
            HideIngredients();
            // Picks the blended fruits by InTargetArea, so hiding them just before must not reset
            // it.
            SetColor();
            blendRoutine = StartRoutine(BlendAndDrinkSequence());
        }
        else
        {
            // Forced, so the call doesn't come back here. AutoAddIngredients returns to
            // StartBlending only when unforced and with parts in the jug, and then the branch
            // above takes it, so the two can't call each other endlessly.
            AutoAddIngredients(true);
            ResetInactivityTimer();
        }
    }

    public void PlayButtonClick()
    {
        skeletonAnimation.Player.Play(BUTTON_TRACK, buttonClick);
        skeletonAnimation.Player.Queue(BUTTON_TRACK, buttonRelease, _delay: BUTTON_RELEASE_DELAY);
    }

    /// <summary>
    /// Sends a few random fruits into the jug and blends them shortly after. Only fruits that are not in the jug yet go,
    /// and no more than it has room for.
    /// </summary>
    public void AutoAddIngredients(bool _force)
    {
        PlayButtonClick();
        if (ingredientTarget.HasParts && !_force)
        {
            StartBlending();
            return;
        }

        foreach (var fruit in ingredients) fruit.Col.Enabled = false;
        autoBlendStart = true;
        int wanted = Rng.Range(1, ingredients.Count);
        // Shuffles the fruits outside the jug by a random key and takes the smaller of the wanted
        // number and the free slots: 3 wanted with 2 slots free sends 2. With no slot free none
        // go, yet the blend still follows because autoBlendStart is set.
        var chosen = ingredients.Where(_fruit => !_fruit.InTargetArea).OrderBy(_ => Rng.Value)
            .Take(Math.Min(wanted, ingredientTarget.FreeSlots)).ToList();
        foreach (var fruit in chosen)
        {
            fruit.AutoMoveToTarget(ingredientTarget.AddPartAndGetPos(fruit), Rng.Range(0, SELF_ADD_MAX_DELAY), _force);
        }

        // An earlier countdown is dropped, so the 1.5 s start again and one routine is left to
        // begin the blend.
        StopRoutine(preBlendRoutine);
        preBlendRoutine = StartRoutine(PreBlendSequence());
    }

    public void ShowIngredients()
    {
        // Fruits appear in list order: with five, the first comes at once and the fifth after 4 ×
        // 0.075 = 0.3 s.
        for (int i = 0; i < ingredients.Count; i++) ingredients[i].Show(i * INGREDIENT_SHOW_DELAY, 1);
    }

    /// <summary>Fruits in the jug sink into the blades and fade; the others shrink away, the last first.</summary>
    public void HideIngredients()
    {
        for (int i = ingredients.Count - 1; i >= 0; i--)
        {
            var fruit = ingredients[i];
            if (fruit.InTargetArea)
            {
                // As a child of the bottom, the fruit shrinks along with it while the tween below
                // scales it to zero.
                fruit.Owner.SetParent(blenderBottom.Owner);
                fruit.Transform.LocalPosition = fruit.Transform.LocalPosition with { Z = 0 };
                fruit.Hide(DISSOLVE_DELAY, _fadeOut: true, DISSOLVE_DURATION);
            }
            else
            {
                // The delay counts from the end of the list: of five, index 4 goes at once and
                // index 0 after 0.3 s.
                fruit.Hide((ingredients.Count - 1 - i) * INGREDIENT_SHOW_DELAY, _fadeOut: false);
            }
        }

        // Hiding happens as the blend starts and again on leaving, so a shrink still under way
        // gives place to the new one. The scale returns to one at the end, or the next fruits put
        // under the bottom would have no size.
        Tween.Cancel(blenderBottom);
        Tween.Scale(blenderBottom, 0, BOTTOM_SHRINK_DURATION).Ease(Ease.InSine).OnComplete(() => blenderBottom.LocalScale = Vector3.One);
    }

    /// <summary>Works out the smoothie's colour from the fruits in the jug, keeps it, and shows it.</summary>
    public void SetColor()
    {
        var inJug = ingredients.Where(_fruit => _fruit.InTargetArea).Select(_fruit => _fruit.FruitColor).ToList();
        var color = SmoothieColors.Mix(inJug, colorMixes);
        PlayerSavedDataModule.Player.SmoothieMakerColor = color;
        SetRendererColor(color, tintableRenderers);
        SetParticleColor(color);
    }

    public void SetRendererColor(Color _color, IReadOnlyList<SpriteRenderer> _renderers)
    {
        foreach (var renderer in _renderers) renderer.Color = _color;
    }

    public void SetParticleColor(Color _color) => juiceParticles.StartColor = _color;

    /// <summary>Shows the jug at its level, as it was left.</summary>
    public void SetInitialFill()
    {
        var player = skeletonAnimation.Player;
        switch (fillAmount)
        {
            case SmoothieMakerFill.Empty:
                player.Play(BLENDER_TRACK, makerEmpty, true);
                break;
            case SmoothieMakerFill.Small:
                PlayBubbleParticles(BUBBLE_INTENSITY_LOW);
                // makerUsing02 is the pour from Medium, so its end shows the jug at Small; in the
                // same way makerUsing01, the pour from Full, serves for Medium.
                PlayNearItsEnd(makerUsing02);
                break;
            case SmoothieMakerFill.Medium:
                PlayBubbleParticles(BUBBLE_INTENSITY_MED);
                PlayNearItsEnd(makerUsing01);
                break;
            case SmoothieMakerFill.Full:
                PlayBubbleParticles(BUBBLE_INTENSITY_HIGH);
                player.Play(BLENDER_TRACK, makerFull, true);
                break;
        }
    }

    /// <summary>One glass less; the level is kept at once.</summary>
    public void ReduceFillAmount()
    {
        // Small and Empty both give Empty, so an extra call can't go below it. Three calls take
        // Full to Medium, Small and Empty, and the bubbles stop at the third.
        fillAmount = fillAmount switch
        {
            SmoothieMakerFill.Full => SmoothieMakerFill.Medium,
            SmoothieMakerFill.Medium => SmoothieMakerFill.Small,
            _ => SmoothieMakerFill.Empty,
        };
        if (fillAmount == SmoothieMakerFill.Empty) bubbleParticles.Stop();
        PlayerSavedDataModule.Player.SmoothieMakerFillAmount = fillAmount;
    }

    public void PlayBubbleParticles(float _rate)
    {
        bubbleParticles.Rate = _rate;
        bubbleParticles.Play();
    }

    public void PlayBlendingAnimations()
    {
        PlaySound(SecondRoomToysSounds.SmoothieMakerBlending);
        PlayBubbleParticles(BUBBLE_INTENSITY_WORKING);
        skeletonAnimation.Player.Play(BLENDER_TRACK, makerBlending);
        // Set as the clip starts, not as it ends, so a creature forced out during the blend leaves
        // a full jug behind.
        fillAmount = SmoothieMakerFill.Full;
    }

    public void PlayAnimalDrinkAnimations()
    {
        juiceParticles.Stop();
        // Comes before the check for a creature, so the glass is used up and saved even when
        // Animal is null.
        ReduceFillAmount();
        skeletonAnimation.Player.Play(CUP_TRACK, cupUsing);
        PlaySound(SecondRoomToysSounds.SmoothieMakerDrink);
        if (Animal is not { } animal) return;

        animal.PlayAnimation(animal.AnimationsList.AnimalData.Neutral, false);
        animal.PlayAnimation(animal.AnimationsList.AnimalData.Drink, true);
        animal.AddToPlaySequence(animal.AnimationsList.AnimalData.Happy, false);
    }

    public void RemoveAnimalOnDrinkEnd()
    {
        if (Animal is { } animal)
        {
            animal.PlayAnimation(animal.AnimationsList.AnimalData.Idle, true);
            animal.PlayAnimation(animal.AnimationsList.AnimalData.Happy, true);
        }

        PlaySound(AnimalSounds.AnimalLaugh);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        StopSelfAdding();
        HideIngredients();
    }

    public override void TryForceRemove()
    {
        skeletonAnimation.Player.Play(CUP_TRACK, cupEmpty, true);
        juiceParticles.Stop();
        StopRoutine(blendRoutine);
        // Cleared so that IsWorking is false from here on, whatever the stopped routine reports.
        blendRoutine = null;
        StopSelfAdding();
        // The stopped routine may have left the jug in the middle of a blend or a pour; this draws
        // it again at the level fillAmount has reached.
        SetInitialFill();
        HideIngredients();
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        ResetEquippedTimer();
        return base.BeginEquip(_character, _slot);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (Animal is { } animal)
        {
            animal.AnimationsList.TrackMovement.SetTimeScale(1);
            animal.AnimationsList.TrackEmotion.SetTimeScale(1);
        }

        if (fillAmount == SmoothieMakerFill.Empty) ShowIngredients();
        else blendRoutine = StartRoutine(PourAndDrinkJuiceSequence());
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        blendRoutine = null;
        StopSelfAdding();
        // Emptied once the leaving is over, so the next creature starts with no parts in the jug
        // and StartBlending doesn't take old fruits for new ones.
        ingredientTarget.Clear();
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();

        // Nobody is sent away in the middle of a blend, nor while the toy is choosing fruits for one.
        if (IsWorking || autoBlendStart)
        {
            equippedTimer = 0;
        }
        else if (inactivityTimer >= autoUseAfterInactivityTime && State == ToyState.Equipped)
        {
            // Forced, so more fruits are added even if the player has put some in. autoBlendStart
            // then keeps the following updates out of this branch.
            AutoAddIngredients(true);
            ResetInactivityTimer();
        }
    }

    protected override void OnDestroy()
    {
        StopRoutine(blendRoutine);
        StopRoutine(preBlendRoutine);
        // The tween's completion writes to blenderBottom, so it must not outlive the toy.
        Tween.Cancel(blenderBottom);
    }

    private static float Duration(ClipAnimator _animator, string _clip) => _animator.clips[_clip].Duration;

    private void PlayNearItsEnd(string _clip)
    {
        var playback = skeletonAnimation.Player.Play(BLENDER_TRACK, _clip);
        playback.TrackTime = Duration(skeletonAnimation, _clip) * RESUMED_FILL_SHARE;
    }

    /// <summary>A toy that was choosing its own fruits forgets it, or the next creature could neither leave nor blend right.</summary>
    private void StopSelfAdding()
    {
        autoBlendStart = false;
        StopRoutine(preBlendRoutine);
        preBlendRoutine = null;
    }
}
