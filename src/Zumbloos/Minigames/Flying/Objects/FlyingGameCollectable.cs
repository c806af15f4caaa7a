using Zumbloos.Utilities;

namespace MiniGames.Flying;

/// <summary>A balloon, in one of several colours; once the level's goal is met, those still to come arrive as coins.</summary>
public sealed class FlyingGameCollectable : FlyingGameCollectableObjectBase
{
    public required SceneObject glowFx;
    public required List<Sprite> sprites;
    public required SceneObject coinParent;
    public required SceneObject collectableParent;
    public required SpriteRenderer coinSpriteRenderer;
    public required ParticleEmitter coinParticles;

    public bool IsCoin { get; private set; }

    public override ItemsType Type => IsCoin ? ItemsType.Coin : ItemsType.Collectable;

    protected override ParticleEmitter HitParticles => IsCoin ? coinParticles : hitParticles;
    protected override SpriteRenderer SpriteRenderer => IsCoin ? coinSpriteRenderer : spriteRenderer;

    public override void Reset()
    {
        base.Reset();
        IsCoin = false;
        coinParent.SetActive(false);
        collectableParent.SetActive(true);
        PickColour();
    }

    public void SetCoinState()
    {
        IsCoin = true;
        coinSpriteRenderer.Owner.SetActive(true);
        coinParticles.Owner.SetActive(false);
        coinParent.SetActive(true);
        collectableParent.SetActive(false);
    }

    /// <summary>Nothing puts the glow out again: only a bonus level lights it, and it lights every balloon.</summary>
    public void EnableGlow() => glowFx.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        PickColour();
    }

    private void PickColour() => spriteRenderer.Sprite = sprites.GetRandomItemFromList();
}
