using Zumbloos.Utilities;

namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>A bunch of balloons under one anchor, which glides to its offset from the party.</summary>
public sealed record BalloonGroup(Transform Anchor, Vector2 PositionOffset, IReadOnlyList<Balloon> Balloons)
{
    /// <summary>Lets the whole bunch rise afresh, also those that were popped the last time.</summary>
    public void Release(IReadOnlyList<Sprite> _sprites, float _groundOffsetY)
    {
        Anchor.Owner.SetActive(false);
        foreach (var balloon in Balloons)
        {
            balloon.SetSprite(_sprites.GetRandomItemFromList());
            balloon.SetGroundOffsetY(_groundOffsetY);
            balloon.Owner.SetActive(true);
        }

        Anchor.Owner.SetActive(true);
    }

    public void PopBalloons()
    {
        foreach (var balloon in Balloons) balloon.Explode();
        Anchor.Owner.SetActive(false);
    }
}
