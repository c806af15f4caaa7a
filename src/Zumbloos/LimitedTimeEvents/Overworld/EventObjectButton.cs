using Zumbloos.Overworld;

namespace Zumbloos.LTE.Overworld;

/// <summary>An event's island on the map: a tap opens the event, and its look tells whether there is still something to collect.</summary>
public class EventObjectButton : BasicWorldSpaceButton
{
    public IslandButtonAnimator? animator;
    public SceneObject? freeRewardObject;

    public void TrySetFreeRewardState(bool _isVisible)
    {
        if (animator is not null) animator.SetState(_isVisible);
        else freeRewardObject?.SetActive(_isVisible);
    }
}
