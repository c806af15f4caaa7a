using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters.Looks;

/// <summary>Shows the mask that the player painted for this kind of creature.</summary>
public sealed class AnimalMaskComponent : Component
{
    public required SceneObject mask;
    public required SpriteRenderer maskRenderer;
    public required ParticlesController maskParticles;
    public SceneObject? receiveMaskFX;

    /// <summary>The mask's longer side in units, however large its picture is.</summary>
    public float maskSize = 2.2f;

    public bool MaskExists { get; private set; }

    public Transform MaskTransform => mask.Transform;

    public void LoadMask(AnimalTypes _type)
    {
        if (!AnimalsMasksManager.Instance.TryLoadMask(_type, out var sprite)) return;
        maskRenderer.Sprite = sprite;
        maskRenderer.Transform.LocalScale = new Vector3(maskSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
        MaskExists = true;
        mask.SetActive(true);
    }

    public void ToggleMask(bool _state)
    {
        if (!MaskExists) return;
        mask.SetActive(_state);
        PlayMaskParticles();
    }

    public void PlayMaskParticles()
    {
        maskParticles.Play();
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 0.4f, _isSpatial: true, Transform.Position.X);
    }

    public void ShowMaskReceiveFX() => receiveMaskFX?.SetActive(true);

    // The mask sorts within its wearer's group, so it only ever has to stay in front of the face.
    public void SetSortingOrder(int _order) => maskRenderer.SortingOrder = Math.Max(_order, 1);
}
