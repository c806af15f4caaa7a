using Zumbloos.Hub.Sequences.Balloons;

namespace Zumbloos.LTE.ChristmasEvent.Party;

/// <summary>A bunch of balloons that floats out of the box and stays while it is open.</summary>
public sealed class ConsumableGiftBoxBalloons : ConsumableGiftBoxAsset
{
    public IReadOnlyList<Balloon> balloons = [];

    public override void OnGiftBoxOpened()
    {
        foreach (var balloon in balloons) balloon.Owner.SetActive(true);
    }

    public override void Unload()
    {
        foreach (var balloon in balloons) balloon.Owner.SetActive(false);
    }
}
