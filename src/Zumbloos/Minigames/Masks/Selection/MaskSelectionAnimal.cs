/*
 * Shows one creature in its frame and decides whether a touch on it was a tap or part of a scroll.
 * OnTouch notes a touch that begins inside the visible panel, and Update judges it once it has
 * concluded. A tap goes through OnAnimalSelected to the selection controller, which hides the
 * cells and makes the creature leap. The controller fills the cell with InitActive or
 * InitInactive.
 */
using SkinManagement.Extensions;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.Masks;

/// <summary>A framed cell of the wall: a tap that hardly slides picks its creature, and every touch goes on to the wall's scroll.</summary>
public sealed class MaskSelectionAnimal : Touchable
{
    public const float INACTIVE_ALPHA_VAL = 0.4f;

    // A finger that slid this far between touching and lifting was scrolling the wall.
    private const float TAP_SLIDE_LIMIT = 0.25f;
    private const float CLICK_SCALE_TIME = 0.15f;

    public required SpriteRenderer background;
    public required SpriteRenderer frontBorder;
    public required MaskAnimal animal;
    public required TouchBox boxCollider;
    public required MaskAnimalSelectionController selectionController;
    public required ParticlesController selectionParticles;
    public Vector2 backgroundScaleOnClick = new(0.8f, 0.8f);

    /// <summary>
    /// True from an accepted OnTouch until Update has judged that touch, so a touch that was
    /// refused can't pick the creature.
    /// </summary>
    private bool touchStarted;

    public AnimalTypes AnimalType { get; private set; }
    public bool TouchAllowed { get; set; } = true;

    public override bool CameraMovementAllowed => false;
    public override bool TransferTouch => true;

    public void InitActive(AnimalTypes _type, Clip _animation, Sprite? _backgroundSprite, Sprite? _maskSprite)
    {
        // Null keeps the background that the cell already has.
        if (_backgroundSprite is not null) background.Sprite = _backgroundSprite;
        if (_maskSprite is not null) animal.InitExistingMask(_maskSprite);
        else animal.HideExistingMask(false);
        AnimalType = animal.Type = _type;
        animal.SetAdultSkin(_type);
        var playback = animal.skeletonAnimation.Player.Play(0, _animation, true);
        // Starts each creature up to a second into its clip, so that neighbours with the same clip
        // don't move in step.
        playback.TrackTime = Rng.Range(0f, 1f);
        animal.Owner.SetActive(true);
        boxCollider.Enabled = true;
        background.Color = background.Color.WithAlpha(1);
    }

    public void InitInactive()
    {
        animal.HideExistingMask(false);
        animal.Owner.SetActive(false);
        // None also keeps a later mask removal from reaching the mask store.
        AnimalType = AnimalTypes.None;
        boxCollider.Enabled = false;
        background.Color = background.Color.WithAlpha(INACTIVE_ALPHA_VAL);
    }

    public void ShowCell()
    {
        TouchAllowed = true;
        animal.Owner.SetActive(true);
        // A border fade still running from HideCell would otherwise take the border back to clear.
        Tween.Cancel(frontBorder);
        frontBorder.Color = frontBorder.Color.WithAlpha(1);
    }

    public void HideCell(float _borderFadeTime)
    {
        TouchAllowed = false;
        animal.Owner.SetActive(false);
        // Zero or less hides the border at once, with no tween to wait for.
        if (_borderFadeTime <= 0) frontBorder.Color = frontBorder.Color.WithAlpha(0);
        else Tween.AlphaOf(frontBorder, 0, _borderFadeTime);
    }

    /// <summary>Lets the creature's pictures go while the cell is out of sight.</summary>
    public void UnloadSkin() => animal.skeletonAnimation.UnloadSkin();

    public void OnAnimalSelected()
    {
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen, 1);
        selectionParticles.Owner.SetActive(true);
        selectionParticles.Play();
        selectionController.SelectAnimalForActivity(this);
        var pad = background.Transform;
        // A tap during an earlier squeeze starts again from full size, so the background can't be
        // left shrunken.
        Tween.Cancel(pad);
        pad.LocalScale = Vector3.One;
        Tween.Scale(pad, new Vector3(backgroundScaleOnClick, 1), CLICK_SCALE_TIME).Ease(Ease.InQuad).PingPong(1);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        var x = Transform.Position.X;
        // A cell exactly on a bound, at 5.8446, is refused too, as it is out of the visible
        // columns.
        if (!TouchAllowed || x <= MaskAnimalSelectionController.PanelLeftBound || x >= MaskAnimalSelectionController.PanelRightBound) return;
        base.OnTouch(_touch);
        touchStarted = true;
    }

    /// <summary>
    /// Does nothing, as Update handles the end of the touch and then forgets it.
    /// </summary>
    public override void OnTouchEnd()
    {
    }

    protected override void Update()
    {
        if (activeTouch is not { TouchPhaseConcluded: true } touch || !TouchAllowed) return;

        // Only the sideways slide counts, since the wall scrolls that way: 0.1 units picks the
        // creature, 0.25 or more doesn't.
        if (touchStarted && TouchEndedOnObject() && MathF.Abs(touch.pos.X - touch.startPos.X) < TAP_SLIDE_LIMIT) OnAnimalSelected();
        // The touch is dropped whether or not it was a tap, so it is judged once.
        ForgetTouch();
        touchStarted = false;
    }
}
