using Zumbloos.Utilities;

namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>A bunch of balloons under one anchor, which glides to its offset from the party.</summary>
public sealed record BalloonGroup(Transform Anchor, Vector2 PositionOffset, IReadOnlyList<Balloon> Balloons)
{
    public void SetAnchorPosition(Vector3 _position) => Anchor.Position = _position;

    public void SetSprites(IReadOnlyList<Sprite> _balloonSprites)
    {
        foreach (var balloon in Balloons) balloon.SetSprite(_balloonSprites.GetRandomItemFromList());
    }

    public void SetBalloonsOffsetY(float _offsetY)
    {
        foreach (var balloon in Balloons) balloon.SetGroundOffsetY(_offsetY);
    }

    /// <summary>Lets the whole bunch rise afresh, also those that were popped the last time.</summary>
    public void Release()
    {
        Anchor.Owner.SetActive(false);
        foreach (var balloon in Balloons) balloon.Owner.SetActive(true);
        Anchor.Owner.SetActive(true);
    }

    public void PopBalloons()
    {
        foreach (var balloon in Balloons) balloon.Explode();
        Anchor.Owner.SetActive(false);
    }
}
