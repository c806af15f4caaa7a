/*
 * Turns taps into a castle and a character's arrival back into a heap. OnTouch counts taps, Update
 * drops the count when they come too slowly, and OnTriggerEnter knocks a built castle down and
 * starts the count afresh. The set of colliders inside the spot links the two halves: while it
 * holds a live one, taps spray sand but don't count. ApplyCustomSkin changes the look, and with it
 * which particles fly.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.Optimisation.Backgrounds;
using Zumbloos.Sound;

namespace Zumbloos.Area.Mall;

/// <summary>
/// A heap of sand in the pets' corner. Three taps, each within ten seconds of the one before, build it up into a castle; the first
/// creature or pet that then walks or is thrown into it knocks it down again. In winter it is a heap of snow.
/// </summary>
public sealed class SandCastle : UnlockableSpineItemBase, ICustomizableItem
{
    public const int TAPS_TO_BUILD = 3;
    public const float TIME_TO_TAP_RESET = 10;
    public const int CASTLE_TRACK = 0;

    public ParticleEmitter? sandParticles;
    public ParticleEmitter? snowParticles;
    public required SkeletonView skeletonAnimation;
    public required Clip idleAnim;
    public required Clip buildAnim;
    public required Clip destroyAnim;
    public CustomizableItemData? customizableItemData;
    public IReadOnlyList<SceneObject> objectsToDisableForCustomSkin = [];

    private readonly HashSet<Collider> inside = [];
    private Skin? customSkin;
    private BackgroundSpriteVariant customSkinVariant = BackgroundSpriteVariant.Default;
    private bool isBuilt;
    private int tapCount;
    private float tapResetTimer;

    public bool IsBuilt => isBuilt;

    public int TapCount => tapCount;

    public BackgroundSpriteVariant CustomSkinVariant => customSkinVariant;

    /// <summary>A character stands in the castle's spot; one that vanished there no longer counts.</summary>
    public bool InsideTrigger
    {
        get
        {
            // A collider that died or was disabled in the spot may never reach OnTriggerExit, and
            // one left behind would stop taps from counting.
            inside.RemoveWhere(static _collider => !_collider.IsAlive || !_collider.Enabled);
            return inside.Count > 0;
        }
    }

    public ParticleEmitter? TapParticles => customSkinVariant == BackgroundSpriteVariant.winter ? snowParticles : sandParticles;

    public override void Init()
    {
        base.Init();
        skeletonAnimation.Player.Play(CASTLE_TRACK, idleAnim, true);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (isBuilt) return;

        TapParticles?.Play();
        SoundController.Instance.PlayMallSound(MallSounds.SandCastleTap, 1, true, ItemTransform.Position.X);
        if (InsideTrigger) return;

        tapResetTimer = 0;
        // Taps at 0, 6 and 14 seconds build the castle, as the gaps are 6 and 8. With the second
        // at 11 the count has already gone back to 0, so that tap is a first one again.
        if (++tapCount < TAPS_TO_BUILD) return;

        skeletonAnimation.Player.Play(CASTLE_TRACK, buildAnim);
        isBuilt = true;
        SoundController.Instance.PlayMallSound(MallSounds.SandCastleBuild, 1, true, ItemTransform.Position.X);
    }

    public void ApplyCustomSkin(ILoadableAssetsManager _assetsManager)
    {
        var variant = _assetsManager.BackgroundSpriteVariant;
        if (variant == customSkinVariant || customizableItemData?.SpineSkins.GetValueOrDefault(variant) is not { } name) return;
        if (skeletonAnimation.Rig.FindSkin(name) is not { } found) return;

        var skeleton = skeletonAnimation.Skeleton;
        customSkin = found;
        if (skeleton.Skin is { } current)
        {
            // The skin is added to a copy, so that the current one, which the rig may share, is
            // left as it was.
            var combined = current.Copy($"{current.Name}+{name}");
            combined.Add(found);
            skeleton.SetSkin(combined);
        }
        else
        {
            skeleton.SetSkin(found);
        }

        // Slots keep the attachments they already show, so they are reset to take up those of the
        // new skin.
        skeleton.ResetSlots();
        // Set only once the skin is on, so a variant whose skin isn't found leaves both the look
        // and TapParticles alone.
        customSkinVariant = variant;
        foreach (var part in objectsToDisableForCustomSkin) part.SetActive(false);
    }

    protected override void Update()
    {
        base.Update();
        if (tapCount == 0 || isBuilt) return;

        tapResetTimer += Time.Delta;
        if (tapResetTimer < TIME_TO_TAP_RESET) return;
        tapCount = 0;
        tapResetTimer = 0;
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        // The collider is added before isBuilt is checked, so characters are tracked around a mere
        // heap too; one that is already in the set does nothing.
        if (!_other.Owner.TryGet(out CharacterBase? _) || !inside.Add(_other) || !isBuilt) return;

        isBuilt = false;
        tapCount = 0;
        TapParticles?.Play();
        skeletonAnimation.Player.Play(CASTLE_TRACK, destroyAnim);
        skeletonAnimation.Player.Queue(CASTLE_TRACK, idleAnim, true);
        SoundController.Instance.PlayMallSound(MallSounds.SandCastleDestroy, 1, true, ItemTransform.Position.X);
    }

    protected override void OnTriggerExit(Collider _other) => inside.Remove(_other);
}
