using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.BubbleTeaEvent.Sound;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.BubbleTeaEvent.EventArea;

/// <summary>
/// The jelly seat of the bubble-tea area: a big wobbly jelly in a tea glass, in which a creature sits, an adult wearing scuba
/// glasses. It wobbles while someone sits in it; a tap starts one of its tap dances at random, which goes on while the taps keep
/// coming and gives way to the wobble two seconds after the last. However the sitter leaves, the glasses come off and it is its
/// own size again.
/// </summary>
public sealed class ToyBubbleTeaJelly : SpineToyBase
{
    public const float COOLDOWN_TIME = 2.0f;

    public required ToyBubbleTeaJellyAnimationList animationList;
    public required EventSoundListData soundListData;
    public ClothData? scubaGlassesItemData;

    private SpineAnimationsController? animController;
    private int selectedAnimation;
    private bool isPlayingActiveTapAnimation;
    private float cooldownTimer;
    private int clickCount;
    private AudioSource? audioSource;
    private CharacterBase? sitter;

    public bool IsPlayingActiveTapAnimation => isPlayingActiveTapAnimation;

    public int SelectedAnimation => selectedAnimation;

    public float CooldownTimer => cooldownTimer;

    public int ClickCount => clickCount;

    public AudioSource? ActiveSound => audioSource;

    /// <summary>The sound of a tap dance: the first dance plays the first tap sound, and so on.</summary>
    public static EventSounds TapSound(int _index) => _index is >= 0 and < ToyBubbleTeaJellyAnimationList.MAX_TAP_ANIMATIONS
        ? EventSounds.JellyActiveTap1 + _index
        : throw new ArgumentOutOfRangeException(nameof(_index), _index, "The jelly has four tap dances.");

    public override void Init()
    {
        base.Init();
        animationList.Skeleton.Owner.SetActive(true);
        animController = animationList.Init();
        PlayIdle();
        clickCount = 0;
        StopToyAnimation();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State == ToyState.Equipped) ToyClicked();
    }

    public void BeginToyAnimation()
    {
    }

    public void StopToyAnimation()
    {
        isPlayingActiveTapAnimation = false;
        PlayIdle();
    }

    /// <summary>A tap while someone sits in it: a dance starts at random, or, already dancing, lasts two seconds more.</summary>
    public void ToyClicked()
    {
        clickCount++;
        cooldownTimer = COOLDOWN_TIME;
        if (isPlayingActiveTapAnimation) return;

        var dances = animationList.ActiveTapAnimations;
        if (dances.Count == 0) return;

        selectedAnimation = Rng.Range(0, Math.Min(dances.Count, ToyBubbleTeaJellyAnimationList.MAX_TAP_ANIMATIONS));
        StopActiveSound();
        soundListData.TryPlaySpatialSound(TapSound(selectedAnimation), out audioSource, ItemTransform.Position.X, _isLooping: true);
        animController?.PlayAnimation(dances[selectedAnimation], true);
        isPlayingActiveTapAnimation = true;
    }

    public override void BeginRemove()
    {
        if (EquippedCharacter is { } character) character.Scale = Vector3.One;
        StopToyAnimation();
        clickCount = 0;
        ResetEquippedTimer();
        ReleaseSitter();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        if (EquippedCharacter is { } character) character.Scale = Vector3.One;
        ReleaseSitter();
        base.TryForceRemove();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        PlayActive();
        if (EquippedCharacter is not { } character) return;

        sitter = character;
        EventSeatSitter.Seat(character, toySnapPosition, scubaGlassesItemData);
    }

    protected override void EndRemove()
    {
        StopToyAnimation();
        base.EndRemove();
    }

    protected override void EquipedUpdate()
    {
        equippedTimer += Time.Delta;
        if (equippedTimer >= TimeInToy)
        {
            BeginRemove();
            return;
        }

        if (!isPlayingActiveTapAnimation || cooldownTimer <= 0) return;

        cooldownTimer -= Time.Delta;
        if (cooldownTimer > 0) return;

        isPlayingActiveTapAnimation = false;
        PlayActive();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopActiveSound();
    }

    private void StopActiveSound()
    {
        audioSource?.Stop();
        audioSource = null;
    }

    private void PlayIdle()
    {
        StopActiveSound();
        animController?.PlayAnimation(animationList.IdleAnimation, true);
    }

    private void PlayActive()
    {
        StopActiveSound();
        soundListData.TryPlaySpatialSound(EventSounds.JellyActive, out audioSource, ItemTransform.Position.X, _isLooping: true);
        animController?.PlayAnimation(animationList.ActiveAnimation, true);
    }

    /// <summary>The sitter takes the glasses off and stops following the jelly.</summary>
    private void ReleaseSitter()
    {
        var character = EquippedCharacter ?? sitter;
        sitter = null;
        if (character is not null) EventSeatSitter.Release(character, scubaGlassesItemData);
    }
}
