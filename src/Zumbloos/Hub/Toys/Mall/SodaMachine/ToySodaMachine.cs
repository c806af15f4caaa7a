using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's soda machine. It shows two cans of different kinds on its shelves. A creature that gets in makes it hum: one can
/// drops into the tray and flies in an arc into the creature's hands, the creature drinks it and sparkles, the emptied shelf takes a
/// can of the kind that neither shelf showed, and the creature laughs and leaves.
/// </summary>
public sealed class ToySodaMachine : SpineToyBase
{
    public const string COMBINED_SKIN = "CombinedSkin";
    public const int TRACK = 0;

    public const float PREPARE_ANIM_DURATION_OFFSET = 2;
    public const float EMPTY_ANIM_MIX_DURATION = 0.25f;
    public const float SODA_JUMP_ANIM_DURATION = 1.05f;
    public const float SODA_JUMP_ANIM_HEIGHT = 2.15f;
    public const float SODA_JUMP_ANIM_X_OFFSET = 0.1f;
    public const float SODA_JUMP_ANIM_Y_OFFSET = 0.5f;
    public const float SODA_RENDERER_Z_DURING_ANIM = -4;
    public const float SODA_RENDERER_Z_ON_ANIM_END = -0.07f;
    public const float MACHINE_SOUND_VOLUME = 1;
    public const float MACHINE_SOUND_PITCH = 1;
    public const float SODA_FLY_SOUND_VOLUME = 0.4f;
    public const float ZUMBLOO_SURPRISED_SOUND_VOLUME = 1;
    public const float ZUMBLOO_SURPRISED_SOUND_DELAY = 0.25f;
    public const float SCALE_SHRINK_THRESHOLD = 0.95f;

    public required SkeletonView skeletonAnimation;
    public required ParticlesController particleController;
    public List<ToySodaMachineSlot> slots = [];
    public List<ToySodaMachineDrink> sodaDrinks = [];
    public List<ToySodaMachineAnimations> animations = [];

    /// <summary>Each can's picture as it flies, by kind.</summary>
    public Dictionary<SodaType, Sprite> flyingCans = [];

    /// <summary>How much larger a can stands on its shelf than in a creature's hands.</summary>
    public float shelfCanScale = 1;

    private readonly Dictionary<SodaType, ToySodaMachineDrink> sodaCollection = [];
    private readonly Dictionary<ToySodaMachineAnimType, Clip> animationsCollection = [];
    private readonly List<SodaType> allSodaTypes = [];
    private readonly List<SodaType> unavailableSodaTypes = [];
    private readonly Wait waitForSodaJump = Wait.Seconds(0.25f);
    private readonly Wait waitUntilSodaIsTaken = Wait.Seconds(0.7f);
    private readonly Wait waitUntilDrinkingIsFinihsed = Wait.Seconds(2);
    private readonly Wait waitUntilDrinkFXFinished = Wait.Seconds(0.8f);
    private readonly Wait waitUntilHappyIsFinished = Wait.Seconds(2);
    private readonly List<string> skinNames = [];
    private Skin? combinedSodaDrinksSkin;
    private Wait waitUntilDrinkComesOut = Wait.Seconds(0);
    private bool hasCustomSkin;
    private Routine? sodaCoroutine;
    private Tween? flight;
    private AudioSource? toyEquipAudioSource;
    private SodaType lastSodaType;
    private AnimalBehaviour? unoptimised;
    private ToySodaMachineSlotType lastSlotType;

    /// <summary>The kinds on the shelves now, top first.</summary>
    public IReadOnlyList<SodaType> Shelves => [.. slots.Select(static _slot => _slot.sodaType)];

    public Skin? CombinedSkin => combinedSodaDrinksSkin;

    public bool IsServing => sodaCoroutine is { IsDone: false };

    /// <summary>The kind being served in this visit, or none.</summary>
    public SodaType ServedSoda => lastSodaType;

    /// <summary>
    /// Fills each empty shelf with a kind that no shelf shows, and names the skin of every shelf that holds a can. The kind just
    /// served is then free again, so it may come back later, though not into the shelf refilled now. Tells whether a shelf was filled.
    /// </summary>
    public static bool FillEmptySlots(
        IReadOnlyList<ToySodaMachineSlot> _slots, IReadOnlyList<SodaType> _allTypes, List<SodaType> _unavailable, SodaType _justServed,
        List<string> _skinNames)
    {
        var isFilled = false;
        foreach (var slot in _slots)
        {
            if (slot.sodaType == SodaType.None)
            {
                slot.sodaType = _allTypes.GetRandomItemFromList(_unavailable);
                if (slot.sodaType != SodaType.None)
                {
                    _unavailable.Add(slot.sodaType);
                    isFilled = true;
                }
            }

            if (slot.sodaType != SodaType.None) _skinNames.Add(SkinName(slot.type, slot.sodaType));
        }

        if (_justServed != SodaType.None) _unavailable.Remove(_justServed);
        return isFilled;
    }

    public static string SkinName(ToySodaMachineSlotType _slot, SodaType _soda) => string.Format("{0}{1}", _slot, _soda);

    public override void Init()
    {
        base.Init();
        foreach (var drink in sodaDrinks)
        {
            sodaCollection[drink.Type] = drink;
            allSodaTypes.Add(drink.Type);
        }

        foreach (var entry in animations) animationsCollection[entry.Type] = entry.Animation;
        waitUntilDrinkComesOut = Wait.Seconds(animationsCollection[ToySodaMachineAnimType.GetBottom].Duration - PREPARE_ANIM_DURATION_OFFSET);
        PlayIdle(true);
        TryToRefreshSlots();
    }

    public override void TryForceRemove()
    {
        TryToStopMachineRoutine();
        RemoveDrinkSkin();
        RestoreOptimiser();
        base.TryForceRemove();
    }

    public override void BeginRemove()
    {
        TryToStopMachineRoutine();
        RemoveDrinkSkin();
        base.BeginRemove();
    }

    public override void Disable()
    {
        TryToStopMachineRoutine();
        base.Disable();
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        SetRiderPace(1);
        TryToStopMachineRoutine();
        sodaCoroutine = StartRoutine(VendingRoutine());
        toyEquipAudioSource = SoundController.Instance.PlayMallSound(
            MallSounds.VendingMachine, MACHINE_SOUND_VOLUME, true, ItemTransform.Position.X, _customPitch: MACHINE_SOUND_PITCH);
    }

    protected override void EndRemove()
    {
        TryToStopMachineRoutine();
        TryToRefreshSlots();
        RestoreOptimiser();
        RemoveDrinkSkin();
        base.EndRemove();
    }

    private IEnumerator VendingRoutine()
    {
        // The can is chosen and the machine drops it into its tray.
        var slot = slots.GetRandomItemFromList();
        var drink = sodaCollection.GetValueOrDefault(slot.sodaType);
        var references = slot.References;
        var bone = skeletonAnimation.Skeleton.Bone(references.Bone);
        lastSlotType = slot.Type;
        lastSodaType = slot.sodaType;
        Rider.PlayAnimation(RiderClips.Jump, true);
        TryToPlaySlotAnimation(slot.Type, ToySodaMachineSlotAction.Get);
        yield return waitUntilDrinkComesOut;

        // It flies out of the tray in an arc into the creature's hands, shrinking to the size it is held at.
        var start = skeletonAnimation.Transform.TransformPoint(bone.Position.WithZ(0)).WithZ(0);
        var end = toySnapPosition.Position.WithZ(0) + new Vector3(SODA_JUMP_ANIM_X_OFFSET, SODA_JUMP_ANIM_Y_OFFSET, 0);
        var startAngle = bone.Angle;
        var startScale = shelfCanScale;
        var can = references.Renderer;
        can.Sprite = flyingCans.GetValueOrDefault(slot.sodaType);
        can.Transform.LocalPosition = can.Transform.LocalPosition.WithZ(SODA_RENDERER_Z_DURING_ANIM);
        can.Transform.LocalScale = new Vector3(startScale, startScale, 1);
        can.Enabled = true;
        skeletonAnimation.Skeleton.FindSlot(references.Bone)?.Show(null);
        flight = Tween.Value(this, 0, 1, SODA_JUMP_ANIM_DURATION, _t =>
        {
            var at = MathHelper.Parabola(start, end, SODA_JUMP_ANIM_HEIGHT, _t);
            bone.Pin(skeletonAnimation.Transform.InverseTransformPoint(at).XY);
            can.Transform.LocalAngle = float.Lerp(startAngle, 0, _t);
            var scale = _t >= SCALE_SHRINK_THRESHOLD ? 0 : float.Lerp(startScale, 1, Math.Clamp(_t, 0, 1));
            can.Transform.LocalScale = new Vector3(scale, scale, 1);
        }).Ease(Ease.OutSine);
        particleController.Transform.Position = start.WithZ(particleController.Transform.Position.Z);
        particleController.Play();
        SoundController.Instance.PlayMainRoomToySound(MainRoomToysSounds.CannonShoot, SODA_FLY_SOUND_VOLUME, true, ItemTransform.Position.X);
        yield return waitForSodaJump;

        // The creature catches it.
        if (Animal is { } taker)
        {
            taker.SpineOptimiser.Enabled = false;
            unoptimised = taker;
            taker.AnimController.ResetTrack(taker.AnimationsList.TrackEmotion);
            var sip = taker.PlayAnimation(taker.AnimationsList.AnimalAnimationsData.Drink02, false);
            sip?.Fade = 0;
            if (!hasCustomSkin && drink is not null)
            {
                taker.SpineHelper.SetDrinkSkin(drink.SkinType);
                hasCustomSkin = true;
            }
            SoundController.Instance.PlayAnimalSound(
                AnimalSounds.AnimalSurprised, ZUMBLOO_SURPRISED_SOUND_VOLUME, true, taker.Position.X, ZUMBLOO_SURPRISED_SOUND_DELAY);
        }
        yield return waitUntilSodaIsTaken;

        SoundController.Instance.PlaySecondRoomToySound(SecondRoomToysSounds.TeaTableDrink, 1, true, ItemTransform.Position.X);
        yield return waitUntilDrinkingIsFinihsed;

        // It sparkles with the drink, and the shelf takes a new can.
        if (Animal is { } drinker && drink is not null)
        {
            drinker.ItemEffectController.StartEffect(drink.EffectSettings.Data, drink.FxDuration);
        }
        SoundController.Instance.PlayMallSound(MallSounds.MysteryBoxBubblesCameraFill, 1, true, ItemTransform.Position.X);
        slot.sodaType = SodaType.None;
        TryToRefreshSlots();
        yield return waitUntilDrinkFXFinished;

        if (Animal is { } laugher)
        {
            laugher.AnimController.AddEmptyAnimation(laugher.AnimationsList.TrackMovement, EMPTY_ANIM_MIX_DURATION, 0);
            RemoveDrinkSkin();
            laugher.PlayAnimation(RiderClips.Laugh, false);
            laugher.PlayAnimation(RiderClips.Idle, true);
        }
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalLaugh, 1, true, ItemTransform.Position.X);
        ReleaseCan(slot);
        yield return waitUntilHappyIsFinished;

        PlayIdle(false);
        sodaCoroutine = null;
        BeginRemove();
    }

    private void TryToRefreshSlots()
    {
        skinNames.Clear();
        if (FillEmptySlots(slots, allSodaTypes, unavailableSodaTypes, lastSodaType, skinNames)) RebuildSkin(skinNames);
    }

    // The machine wears the skins of both shelves together. Its one combined skin is filled afresh at each refill, which every slot
    // that wears it sees at once, rather than made anew with every can served.
    private void RebuildSkin(List<string> _names)
    {
        var rig = skeletonAnimation.Rig;
        combinedSodaDrinksSkin ??= new Skin(COMBINED_SKIN);
        combinedSodaDrinksSkin.Clear();
        foreach (var name in _names)
        {
            if (rig.FindSkin(name) is { } skin) combinedSodaDrinksSkin.Add(skin);
        }

        var skeleton = skeletonAnimation.Skeleton;
        skeleton.SetSkin(combinedSodaDrinksSkin);
        skeleton.ResetPose();
        skeleton.Invalidate();
        TryToPlaySlotAnimation(lastSlotType, ToySodaMachineSlotAction.Refill);
    }

    private void TryToPlaySlotAnimation(ToySodaMachineSlotType _slot, ToySodaMachineSlotAction _action)
    {
        switch (_slot)
        {
            case ToySodaMachineSlotType.None:
                return;
            case ToySodaMachineSlotType.Top:
                PlayOnce(_action == ToySodaMachineSlotAction.Refill ? ToySodaMachineAnimType.RefillTop : ToySodaMachineAnimType.GetTop);
                return;
            case ToySodaMachineSlotType.Bottom:
                PlayOnce(_action == ToySodaMachineSlotAction.Refill ? ToySodaMachineAnimType.RefillBottom : ToySodaMachineAnimType.GetBottom);
                return;
            default:
                Log.Warning(string.Format("Such Slot Type {0} was not included in switch cases", _slot));
                return;
        }
    }

    // A one-off animation, after which the machine idles again.
    private void PlayOnce(ToySodaMachineAnimType _type)
    {
        if (!animationsCollection.TryGetValue(_type, out var clip)) return;
        skeletonAnimation.Player.Play(TRACK, clip);
        if (animationsCollection.TryGetValue(ToySodaMachineAnimType.Idle, out var idle)) skeletonAnimation.Player.Queue(TRACK, idle, true);
    }

    private void PlayIdle(bool _loop)
    {
        if (!animationsCollection.TryGetValue(ToySodaMachineAnimType.Idle, out var idle)) return;
        skeletonAnimation.Player.Play(TRACK, idle, _loop);
        if (!_loop) skeletonAnimation.Player.Queue(TRACK, idle, true);
    }

    private void TryToStopMachineRoutine()
    {
        if (sodaCoroutine is not { IsDone: false }) return;

        lastSodaType = SodaType.None;
        lastSlotType = ToySodaMachineSlotType.None;
        StopRoutine(sodaCoroutine);
        sodaCoroutine = null;
        flight?.Cancel();
        flight = null;
        StopLoop(ref toyEquipAudioSource);
        PlayIdle(false);
        foreach (var slot in slots) ReleaseCan(slot);
        skeletonAnimation.Skeleton.ResetSlots();
    }

    // The bone follows the skeleton again and the flying picture goes back behind the shelf's own can.
    private void ReleaseCan(ToySodaMachineSlot _slot)
    {
        skeletonAnimation.Skeleton.FindBone(_slot.References.Bone)?.Unpin();
        var can = _slot.References.Renderer;
        can.Transform.LocalPosition = can.Transform.LocalPosition.WithZ(SODA_RENDERER_Z_ON_ANIM_END);
        can.Transform.LocalScale = Vector3.One;
        can.Transform.LocalAngle = 0;
        can.Enabled = false;
    }

    // A creature forced out is no longer in the slot when the removal ends, so the machine keeps hold of it until then.
    private void RestoreOptimiser()
    {
        unoptimised?.SpineOptimiser.Enabled = true;
        unoptimised = null;
    }

    private void RemoveDrinkSkin()
    {
        if (!hasCustomSkin) return;
        hasCustomSkin = false;
        Animal?.SpineHelper.ResetCustomSkin();
    }
}
