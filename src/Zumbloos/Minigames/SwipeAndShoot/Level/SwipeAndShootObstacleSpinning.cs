namespace MiniGames.SwipeAndShoot;

/// <summary>A turning bar. While the creature is big its solid colliders give way to a trigger that breaks it.</summary>
public sealed class SwipeAndShootObstacleSpinning : SwipeAndShootObstacle
{
    public required SceneObject trigger;

    public override void SetDestroyableStatus(bool _status)
    {
        if (IsDestroyed) return;
        CanCollect = _status;
        ShowLook(_status);
        trigger.SetActive(_status);
        foreach (var collider in colliders) collider.Enabled = !_status;
    }

    public override void OnCollect(SceneObject _collector)
    {
        if (IsCollectable(_collector)) return;
        trigger.SetActive(false);
        base.OnCollect(_collector);
    }
}
