using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's cotton-candy cart. A creature that gets in starts the cotton-candy party, in which creatures nearby gather round
/// for a treat, and it stays at the cart exactly as long as the party plays. Creatures walk in by themselves only while the cart
/// is on screen and has not just been used; one that the player drops on it always gets in.
/// </summary>
public sealed class ToyCottonCandyStand : ToyBase, ICustomizableItem
{
    /// <summary>The cart's clip while it works; it idles otherwise.</summary>
    public const string ANIMATOR_EQUIPPED_STRING = "IsEquipped";
    public const string ANIMATOR_IDLE_STRING = "Idle";

    public float autoInteractCooldownTime = 40;
    public CustomizableItemData? customizableItemData;
    public Transform? customDecorationParent;

    private CottonCandyCelebrationController? celebrationController;
    private bool isOnAutoInteractCooldown;
    private bool isEquippedShown;
    private BackgroundSpriteVariant customSkinVariant = BackgroundSpriteVariant.Default;
    private SequenceManagerBase<SequenceType>? sequenceManager;
    private CameraMovement? cameraMovement;
    private SceneObject? customDecoration;

    public ToyCottonCandyStand() => timeInToy = CottonCandyCelebrationController.PARTY_DURATION;

    public CottonCandyCelebrationController? CelebrationController => celebrationController;

    public bool IsOnAutoInteractCooldown => isOnAutoInteractCooldown;

    /// <summary>The animator's "IsEquipped": the cart spins and puffs sugar.</summary>
    public bool IsEquippedShown => isEquippedShown;

    /// <summary>The party holds its host: it cannot be taken out of the cart until the party is over.</summary>
    public override bool AnimalCanBeRemovedManually => base.AnimalCanBeRemovedManually && !IsPartyPlaying;

    public override bool AnimalCanBeTeleportedOut => base.AnimalCanBeTeleportedOut && !IsPartyPlaying;

    private bool IsPartyPlaying => celebrationController is { IsSequencePlaying: true } && State == ToyState.Equipped;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        sequenceManager = _settings.SequenceManager;
        cameraMovement = _settings.CameraMovement;
    }

    public override void Init()
    {
        base.Init();
        SetEquippedShown(false);
    }

    public void ApplyCustomSkin(ILoadableAssetsManager _assetsManager)
    {
        var variant = _assetsManager.BackgroundSpriteVariant;
        if (variant == customSkinVariant || customizableItemData?.LoadableAssetTags.GetValueOrDefault(variant) is not { } tag) return;
        if (_assetsManager.LoadAndInstantiateAsset<SceneObject>(tag, customDecorationParent ?? ItemTransform) is not { } decoration) return;

        customDecoration?.Destroy();
        customDecoration = decoration;
        customSkinVariant = variant;
    }

    public override bool CanBeEquipped(CharacterBase _character) => base.CanBeEquipped(_character) && _character is AnimalBehaviour;

    public override void Disable()
    {
        base.Disable();
        celebrationController?.StopConfettiAudioSource();
    }

    /// <summary>Out at once: whatever treat the party had put in its paws goes too.</summary>
    public override void TryForceRemove()
    {
        Animal?.SpineHelper.RemoveFoodSkin(AdultFoodSkinType.CottonCandy);
        base.TryForceRemove();
    }

    protected override bool CanZumblyAutoEquipToy(AnimalBehaviour _animal) =>
        cameraMovement?.ObjIsInCameraArea(Owner) == true && !isOnAutoInteractCooldown;

    protected override void EndEquip()
    {
        base.EndEquip();
        if (Animal is { } animal && sequenceManager is not null)
        {
            sequenceManager.TryPlaySequence(SequenceType.CottonToyParty, out celebrationController, animal);
        }

        SetEquippedShown(true);
    }

    /// <summary>
    /// The stay ends on the first frame on which the party no longer plays. Without a party to wait for, the stay is timed as any
    /// toy's, or the creature would stand in the cart for ever.
    /// </summary>
    protected override void EquipedUpdate()
    {
        if (celebrationController is null)
        {
            base.EquipedUpdate();
            return;
        }

        if (celebrationController.IsSequencePlaying) return;
        BeginRemove();
        ResetEquippedTimer();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        if (!isOnAutoInteractCooldown)
        {
            isOnAutoInteractCooldown = true;
            CallLater(autoInteractCooldownTime, () => isOnAutoInteractCooldown = false);
        }

        SetEquippedShown(false);
    }

    private void SetEquippedShown(bool _isEquipped)
    {
        isEquippedShown = _isEquipped;
        animator?.Play(_isEquipped ? ANIMATOR_EQUIPPED_STRING : ANIMATOR_IDLE_STRING, true);
    }
}
