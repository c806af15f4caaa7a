using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Trampoline;

/// <summary>The nursery's trampoline, whose bed gives under every landing; softer toys that bounce build on it.</summary>
public class ToyTrampoline : ToyTrampolineBase
{
    protected override void BeginToyAnimation()
    {
        Animator.Play("Bounce");
        PlaySound(MainRoomToysSounds.TrampolineHit);
    }
}
