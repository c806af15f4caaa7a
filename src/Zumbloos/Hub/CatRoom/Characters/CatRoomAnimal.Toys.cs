using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;

namespace Zumbloos.Area.CatRoom;

// How the visitor joins in when the cat has jumped into one of its toys.
public sealed partial class CatRoomAnimal
{
    private const float TOY_WALK_IGNORE_COLLISIONS = 2;
    private const float TOY_WALK_SPEED = 2;
    private const float SLEEP_SOUND_DELAY = 1.5f;
    private const float LIE_DOWN_HEIGHT = -0.2f;
    private const float LIE_DOWN_TIME = 0.1f;
    private const float GET_UP_TIME = 0.15f;

    private AudioSource? sleepSource;
    private Tween? pivotTween;

    public void StartBathReaction(float _x, float _depth) => StartRoutine(OnCatEnterToy(_x, _depth, OnBathReached));

    public void StartSleepSequence(float _x, float _depth) => StartRoutine(OnCatEnterToy(_x, _depth, OnBedReached));

    public void StartCatTreeReaction(float _x, float _depth) => StartRoutine(OnCatEnterToy(_x, _depth, OnCatTreeReached));

    public void StartDancingSequence(float _x, float _depth) => StartRoutine(OnCatEnterToy(_x, _depth, OnSpeakerReached));

    /// <summary>Cheers the cat on in the bath, or shakes its head at a tool that touched it.</summary>
    public void ReactToBathing(bool _positive)
    {
        animController.ClearTrack(AnimList.TrackEmotion);
        if (_positive)
        {
            animController.PlayRandomAnimation(Anims.CatBathingAnimations);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
        }
        else
        {
            animController.PlayAnimation(Data.HeadShakeDirectional.Left);
        }

        animController.AddToPlaySequence(Data.InterestedDirectional.Left, true);
        animController.AddToPlaySequence(Data.Neutral, true);
    }

    /// <summary>The bath is over: a happy nod for the clean cat.</summary>
    public void OnBathingEnd()
    {
        animController.ClearTrack(AnimList.TrackEmotion);
        animController.PlayAnimation(Data.Nod, true);
        animController.PlayAnimation(Data.Happy, true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
    }

    /// <summary>Starts a dance to the speaker's song and answers when that animation ends, in seconds.</summary>
    public float Dance(CatDanceType _kind)
    {
        var playback = _kind switch
        {
            CatDanceType.Fast => animController.PlayAnimation(Anims.Jump, true),
            CatDanceType.Slow => animController.PlayAnimation(Anims.Dance01, true),
            _ => animController.PlayRandomAnimation(Anims.DancingAnimations),
        };
        return playback?.ClipEnd ?? 0;
    }

    /// <summary>The cat woke up: the visitor gets up beside the bed, glad.</summary>
    public void WakeUp()
    {
        sleepParticles.Stop();
        SoundController.Instance.StopAudioSource(sleepSource);
        sleepSource = null;
        if (cat is not null) cat.OnCatWakeUp -= WakeUp;
        MovePivot(0, GET_UP_TIME, Ease.OutCirc).OnComplete(() =>
        {
            rb.IsKinematic = false;
            SetState(AnimalState.Waiting);
            animController.PlayAnimation(Anims.DressUpWingsIdle, true);
        });
        animController.PlayAnimation(Anims.Idle, true);
        animController.PlayAnimation(Anims.Happy, true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy);
    }

    /// <summary>Walks briskly to the toy's spot once nobody holds it; the reaction waits for the arrival.</summary>
    private IEnumerator OnCatEnterToy(float _x, float _depth, Action _onReached)
    {
        while (State is AnimalState.Dragging or AnimalState.GetBackUp) yield return null;

        ignoreCollisionTimer = TOY_WALK_IGNORE_COLLISIONS;
        SetWalkstate(false, _x, _depth);
        SetMoveSpeedMult(TOY_WALK_SPEED);
        OnDestinationReached += _onReached;
    }

    private void OnBathReached()
    {
        SetState(AnimalState.None);
        animController.PlayAnimation(Data.NodDirectional.Left, true);
        animController.AddToPlaySequence(Data.Laugh, true);
        animController.AddToPlaySequence(Data.InLove);
        animController.AddToPlaySequence(Data.Neutral, true);
        animController.AddToPlaySequence(Data.InterestedDirectional.Left, true);
        ClearDestinationReachedListeners();
    }

    private void OnBedReached()
    {
        animController.PlayAnimation(Anims.DressUpWingsClosed);
        SetState(AnimalState.Sleeping);
        ClearDestinationReachedListeners();
    }

    private void OnCatTreeReached()
    {
        // The affection's animations and sound play, but it stays put until the cat leaves the tree.
        SetState(AnimalState.ShowAffection);
        SetState(AnimalState.None);
        animController.AddToPlaySequence(Data.InterestedDirectional.Left, true);
        ClearDestinationReachedListeners();
    }

    private void OnSpeakerReached()
    {
        SetState(AnimalState.None);
        animController.ClearTrack(AnimList.TrackEmotion);
        animController.PlayAnimation(Data.Idle, true);
        ClearDestinationReachedListeners();
    }

    private void StartSleeping()
    {
        sleepParticles.Play();
        SoundController.Instance.StopAudioSource(sleepSource);
        sleepSource = SoundController.Instance.PlayAnimalSound(
            AnimalSounds.AnimalSleeping, 1, _isSpatial: true, Position.X, SLEEP_SOUND_DELAY, _isLooping: true);
        rb.IsKinematic = true;
        MovePivot(LIE_DOWN_HEIGHT, LIE_DOWN_TIME, Ease.InQuad);
        animController.PlayAnimation(Data.SitDirectional.Left, true);

        // The face's resting loop is long; a visitor nodding off closes its eyes at once.
        animController.PlayAnimation(Data.EyesClose, true);
        if (cat is null) return;
        cat.OnCatWakeUp -= WakeUp;
        cat.OnCatWakeUp += WakeUp;
    }

    private Tween MovePivot(float _y, float _seconds, Ease _ease)
    {
        pivotTween?.Cancel();
        float from = pivotTransform.LocalPosition.Y;
        return pivotTween = Tween.Value(this, from, _y, _seconds, _value => pivotTransform.LocalPosition = pivotTransform.LocalPosition.WithY(_value))
            .Ease(_ease);
    }
}
