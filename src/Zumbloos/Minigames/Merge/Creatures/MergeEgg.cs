using SkinManagement.Extensions;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;

namespace MiniGames.Merge;

/// <summary>An egg on a cloud: each tap cracks it further, and the tap after the last crack hatches it.</summary>
public sealed class MergeEgg : PlatformAnimalBase
{
    public const string SKELETON_SLOT_NAME = "cracks";
    public const string SKELETON_CRACK_ATTACHMENT = "crack";
    public const string EGG_BED_FRONT_ATTACHMENT = "bedFront";
    public const string EGG_BED_BACK_ATTACHMENT = "bedBack";
    private const int TOTAL_CRACKS_COUNT = 4;
    private const float SCALE_IN_ANIM_LENGTH = 0.65f;

    public required SkeletonView skeletonAnimation;
    public MergeObjectParticles? particles;

    private int tapHatchCount = 1;
    private int requiredTapsToHatch;

    public event Action? OnHatch;

    /// <summary>The crack that a tap shows, when the egg hatches on the tap after <paramref name="_requiredTaps"/> taps.</summary>
    public static int CrackAfterTap(int _tap, int _requiredTaps) =>
        Math.Min(TOTAL_CRACKS_COUNT / Math.Max(1, _requiredTaps) * _tap, TOTAL_CRACKS_COUNT);

    /// <param name="_requiredTapsToHatch">Taps that crack it; the one after them hatches it.</param>
    public void Spawn(AnimalTypes _animalType, int _requiredTapsToHatch, int _mergeLevel)
    {
        tapHatchCount = 1;
        requiredTapsToHatch = _requiredTapsToHatch;
        SetAnimalType(_animalType);
        SetMergeLevel(_mergeLevel);
        var skeleton = skeletonAnimation.Skeleton;
        skeleton.ResetSlots();
        skeletonAnimation.SetEggSkin(_animalType).LoadSkin();

        // On a cloud the egg needs no bed of its own.
        skeleton.Show(EGG_BED_FRONT_ATTACHMENT, null);
        skeleton.Show(EGG_BED_BACK_ATTACHMENT, null);
        capsuleCollider.Enabled = true;
        Owner.SetActive(true);
        skeletonAnimation.Player.Play(0, "Idle", true);
        PlayScaleInAnimation();
    }

    public void PlayScaleInAnimation()
    {
        Tween.Cancel(Transform);
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(Transform, 1, SCALE_IN_ANIM_LENGTH).Ease(Ease.OutElastic);
    }

    public void PlayParticles() => particles?.PlayParticles(true);

    public override void OnPointerClick(Pointer _pointer)
    {
        if (!Owner.IsActive || AnimalType == AnimalTypes.None) return;
        if (tapHatchCount > requiredTapsToHatch)
        {
            PlaySound(MergeGameSounds.EggHatch, 0.48f);
            OnHatch?.Invoke();
            return;
        }

        skeletonAnimation.Skeleton.Show(SKELETON_SLOT_NAME, SKELETON_CRACK_ATTACHMENT + CrackAfterTap(tapHatchCount, requiredTapsToHatch));
        particles?.PlayParticles(false);
        tapHatchCount++;
        Tween.Cancel(Transform);
        Transform.LocalScale = Vector3.One;
        Tween.Scale(Transform, new Vector3(1.1f, 0.9f, 1), 0.08f).Ease(Ease.OutQuad).PingPong(1);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggCrack, 1, true, Transform.Position.X);
    }
}
