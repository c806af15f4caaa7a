using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.SlimeEvent.Sound;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.SlimeEvent.EventArea;

/// <summary>
/// The slimy octopus of the slime area. A creature sits in it wearing scuba glasses, and the octopus plays and burbles while it
/// does. A tap starts the visit's tap dance, which goes on while the taps keep coming and gives way to the play again two seconds
/// after the last one. The glasses come off, and the sitter is its own size again, however it leaves.
/// </summary>
public sealed class ToySlimeOctopus : SpineToyBase
{
    public const float COOLDOWN_TIME = 2.0f;

    public required ToySlimeOctopusAnimationList animationList;
    public required EventSoundListData soundListData;
    public ClothData? scubaGlassesItemData;

    private SpineAnimationsController animController = null!;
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
    public static EventSounds TapSound(int _index) => _index switch
    {
        0 => EventSounds.SlimeOctopusActiveTap1,
        1 => EventSounds.SlimeOctopusActiveTap2,
        2 => EventSounds.SlimeOctopusActiveTap3,
        3 => EventSounds.SlimeOctopusActiveTap4,
        _ => throw new NotImplementedException($"The octopus has no tap dance {_index}."),
    };

    public override void Init()
    {
        base.Init();
        animationList.skeleton.Owner.SetActive(true);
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
        PlayIdle();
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

    /// <summary>A tap while someone sits in it: the dance starts, or, already dancing, lasts two seconds more.</summary>
    public void ToyClicked()
    {
        clickCount++;
        ResetCooldownTime();
        if (isPlayingActiveTapAnimation) return;

        var sound = TapSound(selectedAnimation);
        if (selectedAnimation >= animationList.activeTapAnimations.Count) return;

        StopActiveSound();
        soundListData.TryPlaySpatialSound(sound, out audioSource, ItemTransform.Position.X, _isLooping: true);
        animController.PlayAnimation(animationList.activeTapAnimations[selectedAnimation], true);
        isPlayingActiveTapAnimation = true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        PlayActive();
        selectedAnimation = Rng.Range(0, Math.Max(1, animationList.activeTapAnimations.Count));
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
        soundListData.TryPlaySpatialSound(EventSounds.SlimeOctopusActive, out audioSource, ItemTransform.Position.X, _isLooping: true);
        animController.PlayAnimation(animationList.activeAnimation, true);
    }

    /// <summary>The sitter takes the glasses off and stops following the octopus.</summary>
    private void ReleaseSitter()
    {
        var character = EquippedCharacter ?? sitter;
        sitter = null;
        if (character is not null) EventSeatSitter.Release(character, scubaGlassesItemData);
    }
}
