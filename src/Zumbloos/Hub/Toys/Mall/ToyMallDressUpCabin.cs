/*
 * Moves the cabin's curtain and its idle animation and swaps its decoration sprites, on top of a
 * base class that drives the equip steps. When a creature goes in, BeginEquip opens the curtain
 * and OnEndEquip closes it. For a creature stepping out, outside code calls
 * PlayOpenAndCloseAnimation, which stops the idle routine, queues the close behind the open and
 * restarts the routine once the close completes. The idle animation has its own track, so it can
 * run while the curtain moves on the other.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The fitting cabin of the mall's dress-up corner. A creature dropped in vanishes behind the curtain and the mall's dress-up
/// opens a second later; a tap on the empty cabin opens it for the player alone. When a dressed creature comes back, the corner's
/// show draws the curtain open and shut again as it steps out.
/// </summary>
public sealed class ToyMallDressUpCabin : DressingCabinToyBase, ICustomizableItem
{
    public const int TRACK_LEFT = 1;
    public const int TRACK_IDLE = 2;
    private const float SOUND_VOLUME = 0.7f;
    private const float SOUND_CLIP_DURATION = 0.9f;
    private const float ENTER_DELAY = 1;
    private const float MIN_IDLE_PAUSE = 1;
    private const float MAX_IDLE_PAUSE = 4;

    public required Clip leftOpen;
    public required Clip leftClose;
    public required Clip idleAnimation;
    public CustomizableItemData? customizableItemData;
    public IReadOnlyList<SpriteRenderer> decorationRenderers = [];

    private Routine? idleAnimationRoutine;

    [SetsRequiredMembers]
    public ToyMallDressUpCabin(DressingCabin _cabin, Clip _leftOpen, Clip _leftClose, Clip _idle)
        : base(_cabin)
    {
        leftOpen = _leftOpen;
        leftClose = _leftClose;
        idleAnimation = _idle;
    }
    private bool isPlayingCustomSequence;
    private BackgroundSpriteVariant customSkinVariant = BackgroundSpriteVariant.Default;

    public override GamesList ActivityType => GamesList.DressUpMall;

    public bool IsPlayingCustomSequence => isPlayingCustomSequence;

    /// <summary>
    /// A finished routine may still sit in the field, so the field being set does not by itself
    /// mean that the cabin idles.
    /// </summary>
    public bool IsIdling => idleAnimationRoutine is { IsDone: false };

    protected override float OnEnterWithAnimalDelay => ENTER_DELAY;

    protected override bool IsAnimalShownOnEquipEnd => false;

    public override void Init()
    {
        base.Init();
        StartIdle();
    }

    /// <summary>The curtain opens now and closes again after the given time, while a dressed creature steps out.</summary>
    public void PlayOpenAndCloseAnimation(float _delay)
    {
        // The flag also ends the loop in IdleRoutine, so no idle starts until the close has
        // completed.
        isPlayingCustomSequence = true;
        StopRoutine(idleAnimationRoutine);
        idleAnimationRoutine = null;
        PlayAnimation(TRACK_LEFT, leftOpen, false);
        PlayCloseSound();
        var close = QueueAnimation(TRACK_LEFT, leftClose, false);
        close.Delay = _delay;
        // The sound hangs on Started because the close is only queued here and begins later, after
        // the open and the delay.
        close.Started += _ => PlayCloseSound();
        close.Completed += _ =>
        {
            // The flag has to drop before StartIdle, or the new routine would find it still set
            // and end without playing anything.
            isPlayingCustomSequence = false;
            StartIdle();
        };
    }

    public void ApplyCustomSkin(ILoadableAssetsManager _assetsManager)
    {
        var variant = _assetsManager.BackgroundSpriteVariant;
        // Nothing is loaded when the variant is already worn or has no tag in the item's data.
        if (variant == customSkinVariant || customizableItemData?.LoadableAssetTags.GetValueOrDefault(variant) is not { } tag) return;
        if (_assetsManager.LoadAsset<Sprite>(tag) is not { } sprite) return;

        foreach (var renderer in decorationRenderers) renderer.Sprite = sprite;
        // Recorded only after a sprite was loaded and set, so a failed load leaves the variant
        // open to another try.
        customSkinVariant = variant;
    }

    public override void Disable()
    {
        base.Disable();
        StopRoutine(idleAnimationRoutine);
        idleAnimationRoutine = null;
        foreach (var renderer in decorationRenderers.Where(_renderer => _renderer.Sprite is not null)) renderer.Sprite = null;
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        // When the base refuses the creature, the curtain stays still and no sound plays.
        if (!base.BeginEquip(_character, _slot)) return false;
        PlayAnimation(TRACK_LEFT, leftOpen, false);
        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.BeachDressUpOpen, SOUND_VOLUME);
        return true;
    }

    protected override void OnEndEquip()
    {
        PlayAnimation(TRACK_LEFT, leftClose, false);
        PlayCloseSound();
    }

    private void StartIdle()
    {
        // Keeps to one idle routine at a time: a call while one still runs does nothing.
        if (idleAnimationRoutine is not { IsDone: false }) idleAnimationRoutine = StartRoutine(IdleRoutine());
    }

    private IEnumerator IdleRoutine()
    {
        while (!isPlayingCustomSequence)
        {
            PlayAnimation(TRACK_IDLE, idleAnimation, false);
            // The pause is added to the clip's own length, so a 2 second clip starts again 3 to 6
            // seconds after its last start.
            yield return Wait.Seconds(idleAnimation.Duration + Rng.Range(MIN_IDLE_PAUSE, MAX_IDLE_PAUSE));
        }
    }

    private void PlayCloseSound() =>
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.BeachDressUpClose, SOUND_VOLUME, true, ItemTransform.Position.X, _customClipDuration: SOUND_CLIP_DURATION);
}
