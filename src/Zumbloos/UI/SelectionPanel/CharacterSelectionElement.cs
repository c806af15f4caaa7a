using SkinManagement.Extensions;
using Zumbloos.Animation;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.UI.SelectionPanel;

/// <summary>One cell of a picker: a character idling on a card, who cheers when tapped.</summary>
public class CharacterSelectionElement : UiElement
{
    private KitButton button = null!;
    private UiRect stage = null!;
    private ParticleEmitter selectParticles = null!;

    public event Action<CharacterSelectionData>? OnClick;

    public SkeletonView SkeletonGraphic { get; private set; } = null!;

    public CharacterSelectionData CharacterData { get; private set; } = null!;

    /// <summary>The card, which is what grows on a wide screen; the cell keeps its place in the layout.</summary>
    private UiRect Look => button.Rect;

    /// <summary>
    /// A cell whose character stands on the card's floor: by default a creature's size, low on the card; a smaller character is
    /// given a larger <paramref name="_stageScale"/> of the cell's height, and its card's floor by <paramref name="_floor"/>.
    /// </summary>
    public static T Build<T>(Component _parent, Vector2 _size, Color _color, float _stageScale = 0.25f, float _floor = -0.35f)
        where T : CharacterSelectionElement, new()
    {
        var root = _parent.AddRect("Cell").Sized(_size.X, _size.Y);
        var cell = new T();
        cell.button = root.AddPictureButton("CharacterButton", UiKit.Piece("card", _color), _size.X, _size.Y * 0.9f)
            .OnClick(cell.ClickEvent);
        cell.stage = cell.button.Face.Sliced().AddStage("Character", _size.Y * _stageScale).At(0, _size.Y * _floor);
        cell.SkeletonGraphic = cell.stage.Owner.AddSkeleton("Skeleton", CreatureRigs.Adult);
        cell.selectParticles = cell.button.AddStage("Effects", _size.Y * 0.3f).Owner.AddParticles("Stars", Effects.Stars());
        return root.Owner.Add(cell);
    }

    public virtual void Initialize(CharacterSelectionData _characterData)
    {
        CharacterData = _characterData;
        if (_characterData.DataAsset is { } rig && rig != SkeletonGraphic.Rig)
        {
            SkeletonGraphic.Owner.DestroyNow();
            SkeletonGraphic = stage.Owner.AddSkeleton("Skeleton", rig);
        }

        if (_characterData.PanelBackground is { } background)
        {
            button.Face.Sprite = background;
            button.Face.Mode = ImageMode.Simple;
        }

        StopAnimation();
        SkeletonGraphic.SetSkin(_characterData.Skin);
        PlayIdleAnimation();
    }

    public Playback PlayAnimation(AnimationTrack _track, Clip _animation, bool _loop) =>
        SkeletonGraphic.Player.Play((int)_track, _animation, _loop);

    public void StopAnimation() => SkeletonGraphic.Player.ClearAll();

    public void ScaleUp(float _scale) => Look.Scaled(_scale);

    public void ResetScale() => Look.Scaled(1);

    private void PlayIdleAnimation()
    {
        var idles = CharacterData.IdleAnimations;
        var idle = PlayAnimation(AnimationTrack.Movement, idles[Rng.Range(0, idles.Count)], false);
        idle.Completed += _ =>
        {
            if (SkeletonGraphic.Player.Current((int)AnimationTrack.Movement) == idle) PlayIdleAnimation();
        };
    }

    private void ClickEvent()
    {
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        PlayAnimation(AnimationTrack.Movement, CharacterData.SelectionAnimation, false);
        selectParticles.Play();
        OnClick?.Invoke(CharacterData);
    }
}
