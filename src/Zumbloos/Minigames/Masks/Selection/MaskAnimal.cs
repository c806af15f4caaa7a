using SkinManagement.Extensions;
using Zumbloos.Hub.Characters.Looks;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Masks;

/// <summary>A creature of the masks game: the puppet in a cell of the wall, or the clone that stands in front wearing a new mask.</summary>
public sealed class MaskAnimal : Component
{
    private const float FINISH_SOUND_VOLUME = 0.6f;

    /// <summary>The mask that the creature wore when the game began.</summary>
    public required SpriteRenderer existingMask;

    /// <summary>The mask being put on in this game; its longer side is <see cref="MaskSize"/> at the creature's own scale.</summary>
    public required SpriteRenderer spriteRenderer;

    public required SkeletonView skeletonAnimation;
    public required BoneDriver eyeFollower;
    public required Transform maskParent;
    public required ParticlesController finishParticles;

    private Vector3 initialEyePos;

    /// <summary>The mask's longer side, in units at the creature's scale, as the rooms show it.</summary>
    public const float MaskSize = 2.2f;

    public AnimalTypes Type { get; set; }

    public TouchOutline? MaskCollider { get; private set; }

    public void EquipMask(Sprite? _sprite)
    {
        spriteRenderer.Sprite = _sprite;
        if (_sprite is not null) Fit(spriteRenderer, _sprite);
        spriteRenderer.Owner.SetActive(true);
    }

    public void InitExistingMask(Sprite _sprite)
    {
        existingMask.Sprite = _sprite;
        Fit(existingMask, _sprite);
        existingMask.Owner.SetActive(true);
    }

    /// <summary>Hides the saved mask; with <paramref name="_unload"/> the mask store also forgets it and deletes its file.</summary>
    public void HideExistingMask(bool _unload)
    {
        if (_unload && Type != AnimalTypes.None) AnimalsMasksManager.Instance.RemoveAnimalMaskTexture(Type);
        existingMask.Sprite = null;
        existingMask.Owner.SetActive(false);
    }

    /// <summary>Gives the worn mask a fresh outline, traced from its picture, to test stickers against.</summary>
    public TouchOutline SetUpCollider()
    {
        initialEyePos = eyeFollower.Transform.LocalPosition;
        MaskCollider?.Remove();
        MaskCollider = spriteRenderer.Sprite is { } mask
            ? spriteRenderer.Owner.AddTouchOutline(mask)
            : spriteRenderer.Owner.Add(new TouchOutline());
        return MaskCollider;
    }

    public void MoveEyeFollower(Vector3 _position)
    {
        eyeFollower.Enabled = true;
        eyeFollower.Transform.Position = _position;
    }

    public void StopEyeFollower()
    {
        eyeFollower.Transform.LocalPosition = initialEyePos;
        eyeFollower.Enabled = false;
    }

    public void PlayFinishParticles()
    {
        finishParticles.Owner.SetActive(true);
        finishParticles.Play();
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, FINISH_SOUND_VOLUME);
    }

    public void SetAdultSkin(AnimalTypes _type) => skeletonAnimation.SetAdultSkin(_type).LoadSkin();

    private static void Fit(SpriteRenderer _renderer, Sprite _sprite) =>
        _renderer.Transform.LocalScale = new Vector3(MaskSize / MathF.Max(_sprite.Size.X, _sprite.Size.Y));
}
