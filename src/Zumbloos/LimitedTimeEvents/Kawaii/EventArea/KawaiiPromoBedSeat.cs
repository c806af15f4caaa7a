using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>
/// One place of the heart bed. Free, it rests and every 5 s shows a mood (cross, calm, dizzy, thrilled, in love, beaming, sad, a
/// hop); with a sleeper on it, a happy mood loops; when the sleeper gets up it pulls a grumpy face and goes back to its moods. A pet
/// lies a little left of and above the sleeping place, upright; a creature lies on it as it lies. A sleeper forced out leaves the
/// place on its last mood, until the next one has slept there.
/// </summary>
public sealed class KawaiiPromoBedSeat : ToyBedSeat
{
    public const float ANIMATION_CHANGE_TIME = 5.0f;
    public const int TRACK = 0;

    public static readonly Vector3 PET_BED_OFFSET = new(-0.33f, 0.2f, 0);

    public required ClipAnimator skeletonAnimation;
    public required KawaiiPromoBedAnimationData animationsData;
    public KawaiiEggVisuals? eggVisuals;

    private Routine? animatingCoroutine;
    private bool moodEnded;
    private CharacterBase? follower;
    private Vector3 followOffset;
    private bool followsRotation;

    /// <summary>Whether the place is cycling through its moods.</summary>
    public bool IsCycling => animatingCoroutine is not null;

    /// <summary>Where the character on the place is kept, if any.</summary>
    public Vector3? FollowPosition => follower is null ? null : toySnapPosition.Position + followOffset;

    private ClipPlayer Player => skeletonAnimation.Player;

    public void InitPlace()
    {
        eggVisuals?.EnableEggs(false);
        PlayIdleAnimations();
    }

    public void PlayIdleAnimations()
    {
        StopRoutine(animatingCoroutine);
        animatingCoroutine = StartRoutine(Cycle());
    }

    public override void OnTouchEnd()
    {
        if (SwipedOnItem()) return;

        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        base.OnTouchEnd();
    }

    /// <summary>A sleeper sits up before it leaves, and the leaving comes round a second time: the place wakes only once.</summary>
    public override void BeginRemove()
    {
        if (follower is not null) PlayWakeUpMood();
        follower = null;
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        follower = null;
        base.TryForceRemove();
        animatingCoroutine = null;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        if (EquippedCharacter is { } character)
        {
            follower = character;
            bool isPet = character.CharacterBaseType == CharacterBaseType.Pet;
            followOffset = isPet ? PET_BED_OFFSET : Vector3.Zero;
            followsRotation = !isPet;
            if (isPet) character.SetRotation(Quaternion.Identity);
        }

        StopRoutine(animatingCoroutine);
        animatingCoroutine = null;
        PlayMood(animationsData.AnimalSleepAnimations, true);
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (follower is not { } character || FollowPosition is not { } at) return;

        character.Position = at;
        if (!followsRotation) character.SetRotation(Quaternion.Identity);
    }

    private void PlayWakeUpMood()
    {
        StopRoutine(animatingCoroutine);
        animatingCoroutine = null;
        var waking = PlayMood(animationsData.AnimalWakesAnimations, false);
        if (waking is null)
        {
            PlayIdleAnimations();
            return;
        }

        waking.Completed += OnWoken;

        void OnWoken(Playback _playback)
        {
            _playback.Completed -= OnWoken;
            PlayIdleAnimations();
        }
    }

    private Playback? PlayMood(IReadOnlyList<Clip?> _moods, bool _loop) =>
        _moods.Count > 0 && _moods.GetRandomItemFromList() is { } mood ? Player.Play(TRACK, mood, _loop) : null;

    private IEnumerator Cycle()
    {
        while (true)
        {
            moodEnded = false;
            if (animationsData.Idle is { } idle) Player.Play(TRACK, idle, true);
            yield return Wait.Seconds(ANIMATION_CHANGE_TIME);

            var mood = PlayMood(animationsData.MainAnimations, false);
            if (mood is null) continue;
            mood.Completed += OnMoodEnded;
            while (!moodEnded) yield return null;
        }
    }

    private void OnMoodEnded(Playback _playback)
    {
        _playback.Completed -= OnMoodEnded;
        moodEnded = true;
    }
}
