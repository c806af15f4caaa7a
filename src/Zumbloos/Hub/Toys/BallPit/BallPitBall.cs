namespace Zumbloos.Hub.Toys.BallPit;

/// <summary>One loose ball of a pit, which drops back in a while after it has rolled away.</summary>
public class BallPitBall : Component
{
    private const float RETURN_TIME = 3;
    private const float RETURN_DISTANCE = 3;

    public required Body rb;
    public required SpriteRenderer ballRenderer;
    public required SceneObject shadow;

    private Transform initialPoint = null!;
    private float returnTimer = RETURN_TIME;
    private bool destroyInsteadOfReturn;

    public Body Rigidbody => rb;

    /// <summary>Rolled too far from home: it is on its way back, or out.</summary>
    public bool IsReturning => Vector3.Distance(rb.Position, initialPoint.Position) > RETURN_DISTANCE;

    public void Init(Transform _home, Sprite _sprite, bool _shadowEnabled, bool _destroyInsteadOfReturning, float _scaleMultiplier)
    {
        initialPoint = _home;
        ballRenderer.Sprite = _sprite;
        destroyInsteadOfReturn = _destroyInsteadOfReturning;
        shadow.SetActive(_shadowEnabled);
        Transform.LocalScale *= _scaleMultiplier;
    }

    protected override void Update()
    {
        if (!IsReturning || (returnTimer -= Time.Delta) > 0) return;
        if (destroyInsteadOfReturn)
        {
            Owner.Destroy();
            return;
        }

        returnTimer = RETURN_TIME;
        rb.Position = initialPoint.Position + new Vector3(Rng.Range(-0.3f, 0.3f), 1, 0.75f);
        rb.Velocity = Vector3.Zero;
    }
}
