namespace Zumbloos.Hub.Beach.Animals;

/// <summary>
/// An animal of the background that plays through its idle clips for ever, and answers a tap with a reaction of its own before it
/// goes back to them.
/// </summary>
public abstract class BackgroundCharAnimator : Component, IPointerClick
{
    public Transform? rightBoundObject;
    public required ClipAnimator charSkeleton;

    protected Playback? tapReactionAnimEntry;
    protected bool isInteracting;
    private Routine? animationLoopRoutine;

    public Transform? RightBound => rightBoundObject;

    public bool IsInteracting => isInteracting;

    /// <summary>The clip that answers a tap.</summary>
    protected abstract string? ClickReactionAnim { get; }

    public virtual void OnPointerClick(Pointer _pointer)
    {
        if (isInteracting) return;

        isInteracting = true;
        StopLoop();
        if (ClickReactionAnim is { } reaction && charSkeleton.clips.Find(reaction) is not null)
        {
            tapReactionAnimEntry = charSkeleton.Play(reaction);
            tapReactionAnimEntry.Completed += _ => EndInteraction();
        }
        else
        {
            CallLater(0, EndInteraction);
        }

        OnInteract();
    }

    public virtual void Init() => StartLoop();

    protected abstract void OnInteract();

    /// <summary>Starts a round of clips on the skeleton and says how long it lasts.</summary>
    protected abstract float PlayAnimationsSequenceAndReturnDuration(ClipAnimator _skeleton);

    protected override void OnDisable() => StopLoop();

    private void EndInteraction()
    {
        tapReactionAnimEntry = null;
        isInteracting = false;

        // Back to the loop only: a fresh start would draw the parrot's mood anew and could put it straight back to sleep.
        StartLoop();
    }

    private void StartLoop() => animationLoopRoutine ??= StartRoutine(AnimationLoop());

    private void StopLoop()
    {
        StopRoutine(animationLoopRoutine);
        animationLoopRoutine = null;
    }

    private IEnumerator AnimationLoop()
    {
        while (true)
        {
            var duration = PlayAnimationsSequenceAndReturnDuration(charSkeleton);
            yield return Wait.Seconds(duration);
        }
    }
}
