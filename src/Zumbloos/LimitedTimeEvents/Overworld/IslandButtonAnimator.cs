namespace Zumbloos.LTE.Overworld;

/// <summary>Switches an island between its busy look, while there is something to collect, and its quiet one.</summary>
public sealed class IslandButtonAnimator : Component
{
    public required ClipAnimator animator;
    public required string activeClip;
    public required string inActiveClip;

    public void SetState(bool _isActive) => animator.Play(_isActive ? activeClip : inActiveClip, true);
}
