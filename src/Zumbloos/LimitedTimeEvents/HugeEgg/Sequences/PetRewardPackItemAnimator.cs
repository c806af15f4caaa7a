/*
 * Dresses the pet's skeleton in its skin and queues its clips on one track: an empty start, the
 * jump, then the looping idle. The twinkle and the appearing sound hang on the jump's start, while
 * the pick-up sound is timed by the same delay constant.
 */
using Zumbloos.Hub.Characters;
using Zumbloos.LTE.Sequences;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HugeEggEvent.Sequences;

/// <summary>The pet pack's reveal: the pet, in its own skin, jumps out of the opened pack with a twinkle and settles into its idle.</summary>
public sealed class PetRewardPackItemAnimator(
    IRewardPackItemSkeletonRenderer _skeletonRenderer, FXReferenceData? _fxData, string _skinName, Vector3 _position) : IRewardPackItemAnimator
{
    public const float ANIMATION_TIME = 0.5f;
    public const float PET_ANIMATION_DELAY = 0.85f;
    /// <summary>
    /// Used as the effect's Z itself, not added to the pack's.
    /// </summary>
    public const float FX_POSITION_OFFSET = -5.25f;
    public const string PET_ANIMATION_JUMP_NAME = "onClickOverworld03";
    public const string PET_ANIMATION_IDLE_NAME = "idle01";

    private readonly IRewardPackItemSkeletonRenderer skeletonRenderer = _skeletonRenderer;
    private readonly FXReferenceData? fxData = _fxData;
    private readonly string skinName = _skinName;
    private readonly Vector3 position = _position;

    public float Duration => ANIMATION_TIME;

    public void Play()
    {
        if (skeletonRenderer.SkeletonComponent is not { } view) return;

        view.Wear(skinName, "pet");
        var player = view.Player;
        player.PlayEmpty(0, 0);
        // Clips are optional: "idle01" is looked up as written, then as "Idle01", and a rig with
        // neither spelling just skips that step. Without the jump there is no twinkle or appearing
        // sound either.
        if (FindClip(view, PET_ANIMATION_JUMP_NAME) is { } jump)
        {
            var entry = player.Queue(0, jump, false, PET_ANIMATION_DELAY);
            entry.Started += _ =>
            {
                fxData?.SpawnFx(FxType.StarsSmall, new Vector3(position.X, position.Y, FX_POSITION_OFFSET));
                SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear, 1, true, position.X);
            };
        }

        // Queued with no condition on the jump, so a rig lacking that clip goes from the empty
        // start straight to its idle.
        if (FindClip(view, PET_ANIMATION_IDLE_NAME) is { } idle) player.Queue(0, idle, true);
        SoundController.Instance.PlayPetSound(PetSounds.PetPickUp, 1, true, position.X, PET_ANIMATION_DELAY);
    }

    public void Clear()
    {
    }

    /// <summary>A clip by its name, as the rig spells it or with a capital first letter.</summary>
    public static Clip? FindClip(SkeletonView _view, string _name) =>
        _view.Player.Clips.Find(_name) ?? _view.Player.Clips.Find(char.ToUpperInvariant(_name[0]) + _name[1..]);
}
