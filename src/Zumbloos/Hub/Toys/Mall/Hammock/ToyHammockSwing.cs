/*
 * Keeps a swinging seat's skeleton clips, its looping sound and its visiting pets in step with
 * whether a creature is riding. BeginEquip calls the pets, then EndEquip ties the rider to the
 * moving seat point and starts the active clip and the sound. Both ways out, BeginRemove and
 * TryForceRemove, go through StopSwinging, which undoes all of that. Taps and event skins work
 * independently of the rider.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The hammock in the mall's garden. A creature that gets in lies swinging happily to the creak of the ropes, and the pets that are
/// free come and sit beneath it; a tap sways the hammock, after which it hangs at rest again while its rider swings on.
/// </summary>
public sealed class ToyHammockSwing : SpineToyBase, ICustomizableItem
{
    /// <summary>
    /// The resting, riding and tap clips share this one track, so starting one takes over from
    /// another.
    /// </summary>
    public const int HAMMOCK_TRACK = 0;
    public const float LOOP_VOLUME = 0.5f;

    public required SkeletonView skeletonAnimation;
    public required Clip idleAnim;
    public required Clip activeAnim;
    public required IReadOnlyList<Clip> onClickAnims;
    public required ToyPetHandler petHandler;
    public CustomizableItemData? customizableItemData;
    public SpriteRenderer? decorationRenderer;

    private BackgroundSpriteVariant customSkinVariant = BackgroundSpriteVariant.Default;
    /// <summary>
    /// The running loop is held here so that it can be stopped later; null until a first ride
    /// starts it.
    /// </summary>
    private AudioSource? hammockAudioSource;

    public AudioSource? HammockAudioSource => hammockAudioSource;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        petHandler.InjectReferences(_settings.PetsManager, _settings.PetBedManager);
    }

    public override void Init()
    {
        base.Init();
        skeletonAnimation.Player.Play(HAMMOCK_TRACK, idleAnim, true);
    }

    public void ApplyCustomSkin(ILoadableAssetsManager _assetsManager)
    {
        var variant = _assetsManager.BackgroundSpriteVariant;
        // Nothing changes when the look is already on or has no tag. At first the variant is
        // Default, so a request for Default returns here.
        if (variant == customSkinVariant || customizableItemData?.LoadableAssetTags.GetValueOrDefault(variant) is not { } tag) return;
        if (decorationRenderer is null || _assetsManager.LoadAsset<Sprite>(tag) is not { } sprite) return;

        decorationRenderer.Sprite = sprite;
        // Noted only once the sprite is in place, so a look whose load failed is tried again on
        // the next call.
        customSkinVariant = variant;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        // With no sway clips there is nothing to pick at random, and the click sound is left out
        // too.
        if (onClickAnims.Count == 0) return;

        skeletonAnimation.Player.Play(HAMMOCK_TRACK, onClickAnims.GetRandomItemFromList());
        skeletonAnimation.Player.Queue(HAMMOCK_TRACK, idleAnim, true);
        SoundController.Instance.PlayMallSound(MallSounds.HammockClick, 1, true, ItemTransform.Position.X);
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        StopSwinging();
    }

    public override void TryForceRemove()
    {
        // The rider is let go before the base runs, while EquippedCharacter is still as it was
        // when the call came.
        StopSwinging();
        base.TryForceRemove();
    }

    public override void Disable()
    {
        base.Disable();
        StopLoop(ref hammockAudioSource);
        if (decorationRenderer is { Sprite: not null }) decorationRenderer.Sprite = null;
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        // If the base refuses the creature, no pets are called; after that, only the main slot
        // calls them.
        if (!base.BeginEquip(_character, _slot)) return false;
        if (_slot.Type == SlotType.Main) petHandler.TryGetPetsAndSendToToy(_character);
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        // Without a rider this part is skipped, but the hammock still swings and creaks.
        if (EquippedCharacter is { } rider)
        {
            SetRiderPace(1);
            rider.PlayAnimation(RiderClips.Sit, true);
            rider.PlayAnimation(RiderClips.Happy, true);
            rider.followComponent?.StartFollowing(toySnapPosition);
        }

        skeletonAnimation.Player.Play(HAMMOCK_TRACK, activeAnim, true);
        // The old loop is stopped before the field is overwritten, or its handle would be lost and
        // StopSwinging could not end it.
        StopLoop(ref hammockAudioSource);
        hammockAudioSource = SoundController.Instance.PlayMallSound(
            MallSounds.HammockIdle, LOOP_VOLUME, true, ItemTransform.Position.X, _isLooping: true);
    }

    /// <summary>
    /// A missing rider is allowed: the clip, the sound and the pets are still put back.
    /// </summary>
    private void StopSwinging()
    {
        EquippedCharacter?.followComponent?.StopFollowing();
        skeletonAnimation.Player.Play(HAMMOCK_TRACK, idleAnim, true);
        StopLoop(ref hammockAudioSource);
        petHandler.TryReturnPets();
    }
}
