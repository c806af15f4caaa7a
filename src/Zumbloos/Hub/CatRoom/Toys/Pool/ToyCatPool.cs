using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The cat's bath. When the cat jumps in, the camera closes in on the tub and the player washes the cat with the shower, the brush
/// and the shampoo. A dirty cat is showered clean first; only then do the rug, the brush and the shampoo come out. The done button,
/// or the back key, ends the bath.
/// </summary>
public sealed class ToyCatPool : CatRoomToy
{
    public const string POOL_DEFAULT_SKIN_NAME = "default";
    public const string FOAM_SKIN_NAME = "foam";

    /// <summary>How much each of the bath's amounts changes per second that a tool works.</summary>
    public const float WASHING_TIME_MULT = 0.35f;

    public const float ANIMAL_REACTION_INTERVAL = 3.5f;
    public const float CAM_Y = 3.2f;

    /// <summary>Below this much foam and bubbles the cat counts as rinsed.</summary>
    public const float RINSED_LIMIT = 0.1f;

    /// <summary>A rinsed cat shakes off before it jumps out this long after the done button.</summary>
    public const float LEAVE_DELAY = 2.2f;

    public const float JUMP_OUT_SPLASH_DELAY = 0.7f;
    public const float ITEM_SCALE_TIME = 0.5f;
    public const float ITEM_DELAY = 0.5f;
    public const float DONE_BUTTON_SCALE_TIME = 0.5f;

    /// <summary>A visitor slower than this stands still, and may cheer.</summary>
    public const float STILL_SPEED = 0.1f;

    public const int IDLE_TRACK = 0;
    public const int FOAM_TRACK = 1;
    public const int FOAM_PATCH_TRACK = 2;
    public const int BUBBLES_TRACK = 3;

    /// <summary>
    /// The bath's view for each screen shape (width / height), in this order: camera size and camera x. From a laptop's shape on, the
    /// view reaches low enough to show the visitor who watches beside the tub down to its feet; it cut them on a wide monitor.
    /// </summary>
    public static readonly IReadOnlyList<(float Aspect, float Size, float X)> cameraSizes =
    [
        (1.22f, 3.84f, -6.24f),
        (1.33f, 3.5f, -6.19f),
        (1.6f, 2.98f, -6.27f),
        (1.78f, 2.85f, -6.29f),
        (2.34f, 2.85f, -6.23f),
        (2.78f, 2.85f, -6.17f),
    ];

    public required CameraMovement cam;
    public float cameraZoomTime = 0.8f;
    public required ParticlesController splashParticles;
    public required ParticlesController rippleParticles;
    public required SkeletonView skeleton;
    public string idleAnim = "Idle";
    public string jumpAnim = "Jump";
    public string bubblesAppearAnim = "BubblesAppear";
    public string bubblesIdleAnim = "BubblesIdle";
    public string bubblesDisappearAnim = "BubblesDisappear";
    public string foamAppearAnim = "FoamAppear";
    public string foamIdleAnimation = "FoamIdle";
    public string foamDisappearAnim = "FoamDisappear";

    /// <summary>One extra foam patch per entry, with the skin that holds its picture at the same place in the other list.</summary>
    public IReadOnlyList<string> aditionalFoamAppearAnims = [];
    public IReadOnlyList<string> aditionalFoamSkins = [];
    public required SceneObject poolUI;
    public required KitButton doneButton;
    public required PoolShampoo poolShampoo;
    public required PoolBrush poolBrush;
    public required PoolShower poolShower;
    public required PoolItemTarget washingArea;
    public required Transform rug;

    private readonly Dictionary<int, bool> additionalFoamAnimMap = [];
    private readonly Dictionary<Transform, Vector3> itemScales = [];
    private WashingStage washingStage;
    private Vector3 cameraZoomPositionFixed;
    private float cameraZoomSizeFixed;
    private float animalReactionTimer;
    private bool bubblesShown;
    private bool foamShown;
    private bool usedShower;
    private bool isLeaving;
    private Skin foamSkin = null!;
    private AudioSource? showerSoundSource;
    private AudioSource? bubblesSoundSource;
    private AudioSource? idleSoundSource;
    private float washingProgress;
    private float shampooProgress;
    private float poolFoamProgress;
    private float bubblesProgress;
    private List<PoolToyItem> poolItems = [];

    /// <summary>True when the bath starts, false once the cat has left the tub.</summary>
    public event Action<bool>? OnPoolActivityToggle;

    public WashingStage WashingStage => washingStage;

    public float WashingProgress => washingProgress;

    public float ShampooProgress => shampooProgress;

    public float PoolFoamProgress => poolFoamProgress;

    public float BubblesProgress => bubblesProgress;

    public bool UsedShower => usedShower;

    public bool FoamShown => foamShown;

    public bool BubblesShown => bubblesShown;

    /// <summary>How many of the extra foam patches show now.</summary>
    public int FoamPatchesShown => additionalFoamAnimMap.Count(static _patch => _patch.Value);

    public Vector3 CameraZoomPosition => cameraZoomPositionFixed;

    public float CameraZoomSize => cameraZoomSizeFixed;

    /// <summary>
    /// The bath's view for a screen shape: between two rows of the table it is read off the straight line through them, and outside
    /// the table off the line through its first and last rows.
    /// </summary>
    public static (float Size, float X) FrameFor(float _aspect)
    {
        var (lower, upper) = (cameraSizes[0], cameraSizes[^1]);
        if (_aspect > lower.Aspect && _aspect < upper.Aspect)
        {
            foreach (var row in cameraSizes)
            {
                if (row.Aspect < _aspect) lower = row;
                else
                {
                    upper = row;
                    break;
                }
            }
        }

        return (MathHelper.Remap(_aspect, lower.Aspect, upper.Aspect, lower.Size, upper.Size),
            MathHelper.Remap(_aspect, lower.Aspect, upper.Aspect, lower.X, upper.X));
    }

    public override void Disable()
    {
        OnPoolActivityToggle = null;
        base.Disable();
    }

    /// <summary>The done button's handler; the back key runs it too while the bath is on.</summary>
    public void OnDoneClick()
    {
        // Only once per bath: a second press while the cat shakes off must not make it jump out twice.
        if (State != ToyState.Equipped || isLeaving || Cat is not { } cat) return;

        isLeaving = true;
        UiKit.PlayClick();
        bool isRinsed = shampooProgress < RINSED_LIMIT && bubblesProgress < RINSED_LIMIT;
        bool shakeOff = isRinsed && usedShower;
        if (shakeOff) soundList.TryPlaySpatialSound(CatRoomSounds.CatShakeOffWater, out _, ItemTransform.Position.X);
        cat.OnBathLeave(shakeOff);
        doneButton.Interactable = false;
        if (shakeOff && washingStage == WashingStage.Freeform) CallLater(LEAVE_DELAY, BeginRemove);
        else BeginRemove();
    }

    /// <summary>The screen changed shape during the bath: the view is framed again at once.</summary>
    public void OnResolutionChanged()
    {
        UpdateCameraZoom();
        cam.ZoomCameraTo(cameraZoomPositionFixed.XY, cameraZoomSizeFixed, 0);
    }

    public override void BeginRemove()
    {
        if (State != ToyState.Equipped) return;

        CancelDelayedCalls();
        zumbly?.ClearDestinationReachedListeners();
        foreach (var item in poolItems) item.ToggleInteraction(false, true);
        base.BeginRemove();
        cam.ResetZoom(cameraZoomTime, Ease.OutQuad);
        doneButton.Interactable = false;
        usedShower = false;
        Cat?.OnBathLeave();
        Tween.Scale(doneButton, Vector3.Zero, DONE_BUTTON_SCALE_TIME).Ease(Ease.OutExpo);
        CallLater(JUMP_OUT_SPLASH_DELAY, () =>
        {
            splashParticles.Play();
            PlayJump();
            soundList.TryPlaySound(CatRoomSounds.BathJumpOut);
        });

        if (zumbly is { } visitor)
        {
            if (visitor.RigidBody.Velocity.Length() < STILL_SPEED) visitor.OnBathingEnd();
            else visitor.SetWalkstate(false);
        }

        ScaleOut(rug, ITEM_DELAY);
        ScaleOut(poolBrush.Transform, 0);
        ScaleOut(poolShampoo.Transform, 0);
        if (bubblesShown) HideBubbles();
        if (foamShown) ClearFoam();
        ToggleRipples(false);
        StopSound(ref idleSoundSource);
    }

    // The item that handles touches for the done button lies on the pool's own canvas, so nothing else is needed to reach it.
    protected override void OnCreate()
    {
        foreach (var item in new[] { rug, poolBrush.Transform, poolShampoo.Transform }) itemScales[item] = item.LocalScale;
        foamSkin = NewFoamSkin();
        skeleton.Player.Queue(IDLE_TRACK, idleAnim, true);
    }

    protected override void OnEnable()
    {
        UpdateCameraZoom();
        poolItems = [poolBrush, poolShampoo, poolShower];
        foreach (var item in poolItems)
        {
            item.OnTouchStart += OnToolPickUp;
            item.OnTouchUpdate += ResetInactivity;
            item.OnInteractWithZumbly += PlayNegativeAnimalReaction;
            item.OnTouchEnded += CheckForStateEnd;
            item.ToggleInteraction(false, false);
        }

        doneButton.Clicked += OnDoneClick;
        foreach (var tool in new PoolToyItem[] { poolBrush, poolShampoo })
        {
            tool.OnInteractWithWashingArea += PlayPositiveAnimalReaction;
            tool.OnInteractWithWashingArea += UpdateWashingProgress;
        }

        poolShower.OnTouchUpdate += PlayPositiveAnimalReaction;
        poolShower.OnTouchUpdate += UpdateWashingProgress;
        washingArea.AreaCollider.Enabled = false;
        additionalFoamAnimMap.Clear();
        for (int i = 0; i < aditionalFoamAppearAnims.Count; i++) additionalFoamAnimMap[i] = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CancelDelayedCalls();
        foreach (var item in poolItems)
        {
            item.OnTouchStart -= OnToolPickUp;
            item.OnTouchUpdate -= ResetInactivity;
            item.OnInteractWithZumbly -= PlayNegativeAnimalReaction;
            item.OnTouchEnded -= CheckForStateEnd;
        }

        doneButton.Clicked -= OnDoneClick;
        foreach (var tool in new PoolToyItem[] { poolBrush, poolShampoo })
        {
            tool.OnInteractWithWashingArea -= PlayPositiveAnimalReaction;
            tool.OnInteractWithWashingArea -= UpdateWashingProgress;
        }

        poolShower.OnTouchUpdate -= PlayPositiveAnimalReaction;
        poolShower.OnTouchUpdate -= UpdateWashingProgress;
        StopToolSounds();
        StopSound(ref idleSoundSource);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        isLeaving = false;
        cam.AllowMovement = false;
        UpdateCameraZoom();
        cam.ZoomCameraTo(cameraZoomPositionFixed.XY, cameraZoomSizeFixed, cameraZoomTime, Ease.OutQuad);

        doneButton.Interactable = true;
        OnPoolActivityToggle?.Invoke(true);
        poolUI.SetActive(true);
        Tween.Scale(doneButton, Vector3.One, DONE_BUTTON_SCALE_TIME).Ease(Ease.OutBounce);

        splashParticles.Play();
        PlayJump();
        soundList.TryPlaySound(CatRoomSounds.BathJumpIn);
        animalReactionTimer = ANIMAL_REACTION_INTERVAL;

        washingStage = Cat?.GetWashingStage(out washingProgress, out shampooProgress, out bubblesProgress) ?? WashingStage.Freeform;
        if (washingStage == WashingStage.Freeform) EnableRemainingPoolItems();

        poolShower.ToggleInteraction(true, false);
        washingArea.AreaCollider.Enabled = true;
        if (idleSoundSource is null) soundList.TryPlaySound(CatRoomSounds.BathActive, out idleSoundSource, _isLooping: true);
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        cam.AllowMovement = true;
        OnPoolActivityToggle?.Invoke(false);
        poolUI.SetActive(false);
    }

    protected override void Update()
    {
        base.Update();
        if (State == ToyState.Equipped) equippedTimer = 0;
        animalReactionTimer -= Time.Delta;

        // The ripples switch themselves off once their last ring has faded, so that the next shower starts them again.
        if (rippleParticles.Owner.IsActive && !rippleParticles.IsAnyPlaying) rippleParticles.Owner.SetActive(false);
    }

    private void UpdateCameraZoom()
    {
        var (size, x) = FrameFor(cam.Camera.Aspect);
        cameraZoomSizeFixed = size;
        cameraZoomPositionFixed = new Vector3(x, CAM_Y, cam.Transform.Position.Z);
    }

    private void PlayJump()
    {
        skeleton.Player.Play(IDLE_TRACK, jumpAnim);
        skeleton.Player.Queue(IDLE_TRACK, idleAnim, true);
    }

    private void EnableRemainingPoolItems()
    {
        ScaleIn(rug, 0);
        ScaleIn(poolBrush.Transform, ITEM_DELAY);
        ScaleIn(poolShampoo.Transform, ITEM_DELAY).OnComplete(() =>
        {
            poolShampoo.ToggleInteraction(true, false);
            poolBrush.ToggleInteraction(true, false);
        });
    }

    private void OnToolPickUp(PoolToyItemType _type)
    {
        foreach (var item in poolItems) item.Lock(item.Type != _type);
    }

    private void ResetInactivity(PoolToyItemType _type) => equippedTimer = 0;

    private void PlayPositiveAnimalReaction(PoolToyItemType _type) => PlayAnimalReaction(true);

    private void PlayNegativeAnimalReaction() => PlayAnimalReaction(false);

    private void PlayAnimalReaction(bool _positive)
    {
        if (zumbly is not { } visitor || visitor.RigidBody.Velocity.Length() > STILL_SPEED || animalReactionTimer > 0) return;
        visitor.ReactToBathing(_positive);
        animalReactionTimer = ANIMAL_REACTION_INTERVAL;
    }

    private void UpdateWashingProgress(PoolToyItemType _type)
    {
        if (State != ToyState.Equipped || Cat is not { } cat) return;

        float step = Time.Delta * WASHING_TIME_MULT;
        switch (_type)
        {
            case PoolToyItemType.Shower:
                cat.OnUseShowerTool(washingProgress, shampooProgress, bubblesProgress);
                if (showerSoundSource is null) soundList.TryPlaySound(CatRoomSounds.BathWash, out showerSoundSource, _isLooping: true);
                ToggleRipples(true);
                usedShower = true;
                if (washingProgress == 0)
                {
                    if (bubblesShown) HideBubbles();
                    if (foamShown) ClearFoam();
                }

                bool wasDirty = washingProgress < 1;
                washingProgress = Maths.Clamp01(washingProgress + step);
                shampooProgress = Maths.Clamp01(shampooProgress - step);
                bubblesProgress = Maths.Clamp01(bubblesProgress - step);

                // The cat heard this frame's amounts before the step: in the frame the tub counts it clean, it hears them again,
                // or the last speck of mud would stay on it and the done button would find it too dirty to shake off.
                if (wasDirty && washingProgress >= 1) cat.OnUseShowerTool(washingProgress, shampooProgress, bubblesProgress);
                break;
            case PoolToyItemType.Shampoo:
                cat.OnUseShampooTool(shampooProgress);
                if (!foamShown && poolFoamProgress == 0)
                {
                    foamShown = true;
                    skeleton.Player.Play(FOAM_TRACK, foamAppearAnim);
                    skeleton.Player.Queue(FOAM_TRACK, foamIdleAnimation, true);
                }

                ShowFoamPatches();
                washingProgress = 0;
                shampooProgress = Maths.Clamp01(shampooProgress + step);
                poolFoamProgress = Maths.Clamp01(poolFoamProgress + step);
                break;
            case PoolToyItemType.Brush:
                cat.OnUseBrushTool(bubblesProgress, shampooProgress);
                if (bubblesSoundSource is null) soundList.TryPlaySound(CatRoomSounds.BathBrush, out bubblesSoundSource, _isLooping: true);
                if (!bubblesShown)
                {
                    bubblesShown = true;
                    skeleton.Player.Play(BUBBLES_TRACK, bubblesAppearAnim);
                    skeleton.Player.Queue(BUBBLES_TRACK, bubblesIdleAnim, true);
                }

                washingProgress = 0;
                bubblesProgress = Maths.Clamp01(bubblesProgress + step);
                shampooProgress = Maths.Clamp01(shampooProgress - step);
                break;
        }
    }

    private void ShowFoamPatches()
    {
        int due = (int)(poolFoamProgress * aditionalFoamAppearAnims.Count);
        for (int i = 0; i < due; i++)
        {
            if (additionalFoamAnimMap[i]) continue;

            foamSkin.Add(skeleton.Rig.Skin(aditionalFoamSkins[i]));
            skeleton.Skeleton.SetSkin(foamSkin);
            skeleton.Player.Play(FOAM_PATCH_TRACK, aditionalFoamAppearAnims[i]).Fade = 0;
            additionalFoamAnimMap[i] = true;
        }
    }

    private void ClearFoam()
    {
        skeleton.Player.Clear(FOAM_PATCH_TRACK);
        skeleton.Player.Play(FOAM_TRACK, foamDisappearAnim).Completed += _ => OnFoamGone();
        poolShampoo.ToggleInteraction(false, false);
        foamShown = false;
        poolFoamProgress = 0;
        foreach (int patch in additionalFoamAnimMap.Keys) additionalFoamAnimMap[patch] = false;
    }

    private void OnFoamGone()
    {
        if (State == ToyState.Equipped) poolShampoo.ToggleInteraction(true, false);
        skeleton.Skeleton.SetSkin(POOL_DEFAULT_SKIN_NAME);
        foamSkin = NewFoamSkin();
    }

    private void HideBubbles()
    {
        bubblesShown = false;
        skeleton.Player.Play(BUBBLES_TRACK, bubblesDisappearAnim);
    }

    private void CheckForStateEnd()
    {
        foreach (var item in poolItems) item.Lock(false);
        StopToolSounds();
        if (State == ToyState.Equipped && washingStage == WashingStage.DirtWashOff && washingProgress >= 1)
        {
            washingStage = WashingStage.Freeform;
            EnableRemainingPoolItems();
        }

        ToggleRipples(false);
    }

    private void ToggleRipples(bool _on)
    {
        var ripples = rippleParticles.Owner;
        if (_on && !ripples.IsActive) rippleParticles.Play();
        else if (!_on && ripples.IsActive) rippleParticles.Stop();
    }

    private Tween ScaleIn(Transform _item, float _delay)
    {
        var scale = itemScales[_item];
        Tween.Cancel(_item);
        _item.LocalScale = Vector3.Zero;
        _item.Owner.SetActive(true);
        return Tween.Scale(_item, scale, ITEM_SCALE_TIME).Ease(Ease.OutBack).Delay(_delay);
    }

    private void ScaleOut(Transform _item, float _delay)
    {
        if (!_item.Owner.IsActive) return;
        var scale = itemScales[_item];
        Tween.Cancel(_item);
        Tween.Scale(_item, Vector3.Zero, ITEM_SCALE_TIME).Ease(Ease.InBack).Delay(_delay).OnComplete(() =>
        {
            _item.Owner.SetActive(false);
            _item.LocalScale = scale;
        });
    }

    private void StopToolSounds()
    {
        StopSound(ref showerSoundSource);
        StopSound(ref bubblesSoundSource);
    }

    private static void StopSound(ref AudioSource? _source)
    {
        SoundController.Instance.StopAudioSource(_source);
        _source = null;
    }

    private Skin NewFoamSkin() => skeleton.Rig.Skin(POOL_DEFAULT_SKIN_NAME).Copy(FOAM_SKIN_NAME);
}
