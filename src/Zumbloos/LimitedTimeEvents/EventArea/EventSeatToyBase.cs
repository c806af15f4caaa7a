using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.HubControllers;

/// <summary>An event seat toy's animations: its rest, its play while someone sits in it, and up to four tap dances.</summary>
public abstract class EventSeatAnimationListBase : AnimationListBase
{
    public const int MAX_TAP_ANIMATIONS = 4;

    public required SpineAni idleAnimation;
    public required SpineAni activeAnimation;
    public required IReadOnlyList<SpineAni> activeTapAnimations;
}

/// <summary>
/// An event's seat toy. A creature sits in it, a grown one wearing the toy's glasses, and the toy plays while it does. A tap starts
/// a tap dance, which goes on while the taps keep coming and gives way to the play again two seconds after the last one. The
/// glasses come off, and the sitter is its own size again, however it leaves. Each toy gives its animations, its sounds and
/// which dance a tap starts.
/// </summary>
public abstract class EventSeatToyBase<TAnimations> : SpineToyBase where TAnimations : EventSeatAnimationListBase
{
    public const float COOLDOWN_TIME = 2.0f;

    public required TAnimations animationList;
    public ClothData? scubaGlassesItemData;

    protected int selectedAnimation;

    private SpineAnimationsController? animController;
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

    public override void Init()
    {
        base.Init();
        animationList.skeletonAnimation.Owner.SetActive(true);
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

    public void BeginToyAnimation()
    {
    }

    public void StopToyAnimation()
    {
        ResetActiveTapAnim();
        PlayIdle();
    }

    public void ResetCooldownTime() => cooldownTimer = COOLDOWN_TIME;

    public void ResetActiveTapAnim() => isPlayingActiveTapAnimation = false;

    public void StopActiveSound()
    {
        audioSource?.Stop();
        audioSource = null;
    }

    /// <summary>A tap while someone sits in it: a dance starts, or, already dancing, lasts two seconds more.</summary>
    public void ToyClicked()
    {
        clickCount++;
        ResetCooldownTime();
        if (isPlayingActiveTapAnimation || ChooseTapDance() is not { } dance) return;

        StopActiveSound();
        audioSource = PlayTapSound(dance);
        animController?.PlayAnimation(animationList.activeTapAnimations[dance], true);
        isPlayingActiveTapAnimation = true;
    }

    /// <summary>The dance that a tap starts; none when the toy has none to dance.</summary>
    protected abstract int? ChooseTapDance();

    /// <summary>Starts the looping sound of the toy at play, and gives it.</summary>
    protected abstract AudioSource? PlayActiveSound();

    /// <summary>Starts the looping sound of the given dance, and gives it.</summary>
    protected abstract AudioSource? PlayTapSound(int _dance);

    /// <summary>The toy has begun to play for its new sitter, who is not seated yet.</summary>
    protected virtual void OnPlayStarted()
    {
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        PlayActive();
        OnPlayStarted();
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

        ResetActiveTapAnim();
        PlayActive();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopActiveSound();
    }

    private void PlayIdle()
    {
        StopActiveSound();
        animController?.PlayAnimation(animationList.idleAnimation, true);
    }

    private void PlayActive()
    {
        StopActiveSound();
        audioSource = PlayActiveSound();
        animController?.PlayAnimation(animationList.activeAnimation, true);
    }

    /// <summary>The sitter takes the glasses off and stops following the toy.</summary>
    private void ReleaseSitter()
    {
        var character = EquippedCharacter ?? sitter;
        sitter = null;
        if (character is not null) EventSeatSitter.Release(character, scubaGlassesItemData);
    }
}
