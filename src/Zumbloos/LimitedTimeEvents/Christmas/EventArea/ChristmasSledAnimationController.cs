namespace Zumbloos.LTE.ChristmasEvent.EventArea;

/// <summary>The sled's four looks.</summary>
public enum ChristmasSledAnimationType
{
    None = 0,
    IdleEmpty = 1,
    IdleFull = 2,
    FlyEmpty = 3,
    FlyFull = 4,
}

/// <summary>
/// Plays the sled's clips. Requests made within one frame collapse into the last of them, which plays on the next frame, either at
/// once or blended in.
/// </summary>
public sealed class ChristmasSledAnimationController : Component
{
    public const string IDLE_FULL_FINISHED_EVENT = "IdleFullFinished";
    public const float CROSS_FADE_SHARE = 0.2f;
    private const int TRACK = 0;

    public required SkeletonView animator;
    public required IReadOnlyList<AnimationData> animationList;

    private string? queuedAnimationName;
    private bool isProcessing;
    private OperationType operationType;

    /// <summary>How the next request takes over.</summary>
    public enum OperationType
    {
        Play = 0,
        CrossFade = 1,
    }

    /// <summary>The clip name is that of the animator's state.</summary>
    public sealed record AnimationData(ChristmasSledAnimationType animationType, string animationName);

    public string? CurrentAnimationName => animator.Player.Current(TRACK)?.Clip?.Name;

    public void PlayAnimation(ChristmasSledAnimationType _type) => Request(_type, OperationType.Play);

    public void CrossFadeAnimation(ChristmasSledAnimationType _type) => Request(_type, OperationType.CrossFade);

    /// <summary>Seconds of the clip of that type; 0 when there is none.</summary>
    public float GetAnimationDuration(ChristmasSledAnimationType _type)
    {
        if (Find(_type) is not { } data) return 0;
        if (animator.Player.Clips.Find(data.animationName) is { } clip) return clip.Duration;

        Log.Error("Animation clip " + data.animationName + " not found!");
        return 0;
    }

    /// <summary>At the end of a wriggle the sled either hops or wriggles again, with even chances.</summary>
    public void OnIdleFullAnimationFinished() =>
        PlayAnimation(Rng.Range(0, 2) == 0 ? ChristmasSledAnimationType.FlyFull : ChristmasSledAnimationType.IdleFull);

    protected override void OnEnable()
    {
        animator.Player.Signalled -= OnSignalled;
        animator.Player.Signalled += OnSignalled;
    }

    protected override void OnDisable()
    {
        animator.Player.Signalled -= OnSignalled;
        StopAllRoutines();
        isProcessing = false;
    }

    private AnimationData? Find(ChristmasSledAnimationType _type)
    {
        var data = animationList.FirstOrDefault(_entry => _entry.animationType == _type);
        if (data is null) Log.Error(string.Format("Animation data of type {0} not found!", _type));
        return data;
    }

    private void Request(ChristmasSledAnimationType _type, OperationType _operation)
    {
        if (Find(_type) is not { } data) return;

        (queuedAnimationName, operationType) = (data.animationName, _operation);
        if (!isProcessing && Owner.IsActiveInScene) StartRoutine(Process());
    }

    private IEnumerator Process()
    {
        isProcessing = true;
        yield return null;
        if (queuedAnimationName is { } name && animator.Player.Clips.Find(name) is { } clip)
        {
            var playback = animator.Player.Play(TRACK, clip, true);
            playback.Fade = operationType == OperationType.CrossFade ? clip.Duration * CROSS_FADE_SHARE : 0;
        }

        isProcessing = false;
    }

    private void OnSignalled(Playback _entry, string _event)
    {
        if (_event == IDLE_FULL_FINISHED_EVENT) OnIdleFullAnimationFinished();
    }
}
