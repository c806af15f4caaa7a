/*
 * Runs the game from the choice of a drawing to its saving. OnStart asks for the bundles,
 * OnBundlesLoaded fills the choice screen, and a tapped button leads through OnDrawingOpen to
 * OpenPicture. From then on Update follows one finger: its first touch aims the draw camera,
 * DrawUpdate lays stamps as it moves, and StopStroke ends the stroke. The bucket works at the
 * first touch alone and keeps the camera on by a timer of its own. RenderPainting closes painting,
 * and SaveAndLeave hands the result to the image saver and exits.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using EventControllerSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.Minigames.Coloring;

/// <summary>
/// The colouring game. A drawing is cut into regions, each with a texture of its own; a touch on a region aims the draw camera at that
/// texture, and the pooled stamps that follow the finger paint into it, so a stroke stays in the region where it began.
/// </summary>
public sealed partial class ColoringController : MinigameControllerBase<ColoringUIController>, IAssetBundleLoader
{
    public const int DRAW_TEXTURE_SIZE = 128;
    public const float BUCKET_PARTICLES_Z_POS = -8.1f;
    public const float SCALE_ANIM_DURATION = 0.8f;
    public const float ROTATION_ANIM_DURATION = 0.3f;
    private const float CAMERA_SIZE = 6;
    private const float LOOP_VOLUME = 0.17f;
    private const float BUCKET_GROW_TIME = 0.25f;
    private const float DRAW_CAMERA_DISTANCE = 10;

    /// <summary>
    /// A stamp's scale is the draw size over DRAW_TEXTURE_SIZE: 48 / 128 = 0.375 for the pencil and
    /// 256 / 128 = 2 for the brush.
    /// </summary>
    public static readonly StrokeTool PENCIL = new(48, (0.15f, 0.4f), 0.09f, MinigameSounds.EraseLoop);
    public static readonly StrokeTool BRUSH = new(256, (0.22f, 0.55f), 1, MinigameSounds.DrawLoop);

    public required Camera drawCamera;
    public required ColoringImageSaver imageSaver;
    public required SpriteMask drawCanvasMask;
    public required Color selectionTopColor;
    public required Color selectionBottomColor;
    public required Color drawingTopColor;
    public required Color drawingBottomColor;
    public required ColoringBackground background;
    public required ColoringDrawingsData drawingsData;
    public required ColoringPaletteData drawingColorsData;
    public required ParticleEmitter drawParticles;
    public required IReadOnlyList<ParticleEmitter> bucketParticles;
    public required SceneObject drawParticlesParent;
    public required SceneObject bucketParticlesParent;
    public required SceneObject finishParticles;
    public required ColoringShapesPool shapesPool;
    public required ColoringPresetController presetController;
    public required Func<DrawingData, PictureDrawArea> drawingTemplate;

    private int pictureIndex = -1;
    /// <summary>
    /// Painting is allowed only while this is true: not on the choice screen, not while a
    /// collectable waits to be taken, and not once Done is pressed.
    /// </summary>
    private bool isGamePlay;
    /// <summary>
    /// Whether the followed finger came down on a region that can be painted. A finger that missed
    /// is still followed, but leaves nothing until it is lifted.
    /// </summary>
    private bool isDrawingEnabled;
    /// <summary>
    /// Whether the stroke already has a previous point to join to; the first stamp of a stroke has
    /// none.
    /// </summary>
    private bool wasDrawingLastFrame;
    private bool isFinishing;
    private int drawSize = PENCIL.DrawSize;
    private Vector2 lastDrawPos;
    private float drawLengthBase;
    private float rectLengthBase;
    private float drawParticlesZPos;
    private PaintingTools currentTool;
    private PaletteTypes currentPaletteType;
    private Color drawColor = Color.White;
    private Color materialColor = Color.White;
    /// <summary>
    /// Null until an effect is picked; Dress then falls back to the plain colour even on the
    /// effects tab.
    /// </summary>
    private Material? drawMaterial;
    private AudioSource? coloringSound;
    private MinigameSounds currentSound = PENCIL.Sound;
    private PictureDrawArea? picture;
    private ColoringPart? paintedPart;
    /// <summary>
    /// The one finger being followed, or null when a new touch may start a stroke.
    /// </summary>
    private int? fingerId;
    /// <summary>
    /// Seconds for which the draw camera must stay on for a bucket fill, even if the finger has
    /// already gone.
    /// </summary>
    private float bucketTimeLeft;
    private readonly Vector3 paintingAnimScale = new(1.15f);
    private readonly Vector3 coloringShapeFillScale = new(45);
    private const float paintingSavingDelay = 2;

    /// <summary>The drawing that is open, or -1 on the choice screen.</summary>
    public int PictureIndex => pictureIndex;
    public bool IsGamePlay => isGamePlay;
    public bool IsFinishing => isFinishing;
    public PaintingTools CurrentTool => currentTool;
    public PaletteTypes CurrentPaletteType => currentPaletteType;
    public Color DrawColor => drawColor;
    public Material? DrawMaterial => drawMaterial;
    public PictureDrawArea? Picture => picture;

    /// <summary>The loop sound that is playing while a stroke moves, if any.</summary>
    public AudioSource? ColoringSound => coloringSound;

    protected override GamesList GameType => GamesList.Drawing;
    protected override GameplayMilestone GameEnteredMilestone => GameplayMilestone.EnteredColoring;
    protected override PresetControllerBase PresetController => presetController;
    /// <summary>
    /// SaveAndLeave sets the index before it exits, so a finished painting leads to the drawing's
    /// own room.
    /// </summary>
    protected override bool ShouldReturnToDefaultRoom => ActivitiesCache.NewPaintingIndex >= 0;

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        // On failure nothing below is set up and no picture button is listened to.
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        SceneTransitionController.Instance.HideLoadingScreen();
        // The event controller comes first, because BuildCollectables asks for the event's
        // handler. The stickers come after both the collectables and the picture buttons, since
        // they match one against the other by index.
        InitializeEventController(new EventControllerSettings(presetController, GameType));
        BuildCollectables();
        uiManager.Initialize(drawingsData.Drawings, 0, 0, PlayerSavedDataModule.Player.CompletedTeleportingTutorial);
        foreach (var button in uiManager.PictureButtons) button.DrawingOpened += OnDrawingOpen;
        CallLater(0, uiManager.InitializeScroll);
        SetUpCollectableStickers();
        background.SetGradient(selectionTopColor, selectionBottomColor);
        background.ShowTexture();
        background.UpdateSize();
        MusicController.Instance.PlayMusic(Track.Mask);
    }

    /// <summary>Behind the loading screen, the chosen drawing takes the choice screen's place.</summary>
    public void OnDrawingOpen(int _index, bool _isCollectableAvailable, CollectableTypes _collectableType)
    {
        // The buttons are locked at once, so that a second tap cannot open another drawing while
        // the loading screen comes up.
        foreach (var button in uiManager.PictureButtons) button.button.Interactable = false;
        SceneTransitionController.Instance.ShowAndHideLoadingScreen(() =>
        {
            // This must come before OpenPicture, which reads whether the collectable button is
            // showing to decide if painting may start.
            ToggleCollectableButton(_isCollectableAvailable, _collectableType);
            OpenPicture(_index);
        });
    }

    public void OpenPicture(int _index)
    {
        pictureIndex = _index;
        // An unknown index is logged and the choice screen stays as it is.
        if (drawingsData.GetPaintingDataByIndex(_index) is not { } drawing)
        {
            Log.Error($"There is no drawing {_index} to open.");
            return;
        }

        // The room where this drawing hangs; TryOverridePreviousScene works out the area to return
        // to from it.
        defaultRoomToReturn = drawing.DrawingPlace;
        uiManager.SetGameUIStatus(true);
        uiManager.FitPanels(mainCamera.Aspect);
        uiManager.SetUpPaletteColorButtons(drawingColorsData.DrawingColors, CurrentAspect);
        uiManager.SetUpPaletteEffectsButtons(drawingColorsData.DrawingEffects, CurrentAspect);
        uiManager.SelectFirstTool();
        uiManager.UnloadUISelection();
        uiManager.CoinsBar.Hide();

        // A drawing opened earlier is destroyed first, so that only one is in the scene.
        picture?.Owner.Destroy();
        picture = drawingTemplate(drawing);
        Owner.AddChild(picture.Owner);
        uiManager.SetPaintingPosition(picture, mainCamera);
        picture.Owner.SetActive(true);

        var canvas = picture.CanvasPart;
        var (width, height) = canvas.TextureSize;
        imageSaver.SetData(_index, width, height, picture.Canvas.Transform);
        // A visible collectable holds painting back until ObtainCollectable sets the flag.
        isGamePlay = !uiManager.CollectableButton.Owner.IsActive;
        background.SetGradient(drawingTopColor, drawingBottomColor);
        background.UpdateSize();
        background.DimTexture();
    }

    public void SetCurrentPaintingTool(PaintingTools _tool)
    {
        switch (_tool)
        {
            case PaintingTools.Pencil:
                TakeStrokeTool(PENCIL);
                break;
            case PaintingTools.Brush:
                TakeStrokeTool(BRUSH);
                break;
            case PaintingTools.Bucket:
                // The bucket lays no stroke stamps, as Update skips DrawUpdate for it. Its disc
                // takes its size from the fill animation instead.
                drawSize = 0;
                break;
        }

        currentTool = _tool;
        shapesPool.ResetShapesPositions();
    }

    public void SetPaletteType(PaletteTypes _type)
    {
        currentPaletteType = _type;
        // Colour and effect are remembered apart, so changing tabs brings back the tint last
        // picked on that tab.
        ColorParticles(_type == PaletteTypes.Effect ? materialColor : drawColor);
        shapesPool.ResetShapesMaterials();
        shapesPool.ResetShapesPositions();
    }

    public void SetDrawColor(Color _color)
    {
        // This changes the colour only; which of colour and effect a stamp wears is decided by the
        // palette type in Dress.
        drawColor = _color;
        ColorParticles(_color);
    }

    public void SetDrawMaterial(Material _material, Color _color)
    {
        (drawMaterial, materialColor) = (_material, _color);
        ColorParticles(_color);
    }

    /// <summary>Done: the picture bounces, and two seconds later it is saved and the game leads to the wall it hangs on.</summary>
    public void RenderPainting()
    {
        // A second press of Done while the first is still playing out does nothing.
        if (picture is null || isFinishing) return;

        isFinishing = true;
        isGamePlay = false;
        // Ended here rather than on the next Update, so that sound, particles and finger are let
        // go before the celebration starts.
        StopStroke();
        imageSaver.ToggleCamera(true);
        uiManager.HideGameUI();
        UIManagerBase<UI.Dialogs.Results.ScorePopup>.ToggleButton(uiManager.homeButton, false);
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;

        finishParticles.SetActive(true);
        foreach (var particles in finishParticles.GetAllInChildren<ParticleEmitter>()) particles.Play();
        var drawing = picture.Transform;
        Tween.Cancel(drawing);
        Tween.Scale(drawing, paintingAnimScale, SCALE_ANIM_DURATION).Ease(Ease.InOutBack).PingPong(1);
        // The three turns follow one another, to -15, 25 and back to 0 degrees, and take 0.2 + 0.3
        // + 0.3 = 0.8 seconds, well inside the two seconds before saving.
        Tween.RotateLocalZ(drawing, -15, 0.2f).Ease(Ease.InOutSine)
            .OnComplete(() => Tween.RotateLocalZ(drawing, 25, ROTATION_ANIM_DURATION).Ease(Ease.InOutSine)
                .OnComplete(() => Tween.RotateLocalZ(drawing, 0, ROTATION_ANIM_DURATION).Ease(Ease.OutBack)));
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, 0.7f);
        StartRoutine(SaveAndLeave());
    }

    /// <summary>The game pays nothing: the prize is the picture on the wall.</summary>
    protected override UI.Dialogs.Results.RewardData GetEndGameRewardData() => new(0, 0, 0);

    public void CancelDrawingUpdate()
    {
        // Only the link to the last point is broken; the finger stays followed. Its next movement
        // starts with a lone disc, so no bar is drawn across the gap.
        wasDrawingLastFrame = false;
        StopLoopSound();
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        if (picture is not null) picture.Transform.Position = Vector3.Zero;
        mainCamera.OrthographicSize = CAMERA_SIZE;
        // A finishing picture is not passed on, so that the layout does not refit it in the middle
        // of its animation.
        uiManager.UpdateAspectChange(mainCamera, isFinishing ? null : picture);
        background.UpdateSize();
        uiManager.InitializeScroll();
    }

    public override void ClearAssets()
    {
        StopStroke();
        // The camera lets go of the region's texture before the picture is destroyed. It is
        // switched off outright because StopStroke leaves it on during a bucket fill.
        drawCamera.Target = null;
        drawCamera.Enabled = false;
        uiManager.UnloadSprites();
        finishParticles.SetActive(false);
        picture?.Owner.Destroy();
        picture = null;
    }

    protected override void TryOverridePreviousScene()
    {
        // Any room other than the main one leads to the second kitchen area. The area is set
        // before the base call so that it is in place when that runs.
        defaultRoomAreaToReturn = defaultRoomToReturn != RoomID.Main ? RoomAreas.SecondKitchen : RoomAreas.Room;
        base.TryOverridePreviousScene();
    }

    /// <summary>The back key leaves as the home button does, except while a finished picture is still to be saved.</summary>
    protected override void HandleBackClick()
    {
        // Leaving now would cut off SaveAndLeave during its wait, and the painting would not be
        // handed over for saving.
        if (isFinishing) return;
        if (IsSceneTransitionAllowed()) OnHomeButtonClicked();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        drawLengthBase = 100;
        // Turns a distance in world units into a bar's scale: 100 / 128 = 0.78125 for each unit.
        rectLengthBase = 100f / DRAW_TEXTURE_SIZE;
        shapesPool.Init();
        drawCamera.Enabled = false;
        // Stamps are meant for the draw camera. If the main camera showed them too, they would
        // appear over the drawing and outside the region being painted.
        mainCamera.LayerMask &= ~Layers.Mask(Layers.PAINT_STAMPS);
    }

    protected override void OnEnable()
    {
        // Each handler added here is taken off again in OnDisable; keep the two lists matched.
        base.OnEnable();
        uiManager.OnPaletteTabClick += SetPaletteType;
        uiManager.OnPaletteColorButtonClick += SetDrawColor;
        uiManager.OnPaletteEffectButtonClick += SetDrawMaterial;
        uiManager.OnPaintingToolSelect += SetCurrentPaintingTool;
        uiManager.CollectableButton.OnClick += ObtainCollectable;
        uiManager.DoneButton.Clicked += RenderPainting;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        uiManager.OnPaletteTabClick -= SetPaletteType;
        uiManager.OnPaletteColorButtonClick -= SetDrawColor;
        uiManager.OnPaletteEffectButtonClick -= SetDrawMaterial;
        uiManager.OnPaintingToolSelect -= SetCurrentPaintingTool;
        uiManager.CollectableButton.OnClick -= ObtainCollectable;
        uiManager.DoneButton.Clicked -= RenderPainting;
        // These were attached in OnBundlesLoaded, not in OnEnable. Removing a handler that was
        // never attached does nothing.
        foreach (var button in uiManager.PictureButtons) button.DrawingOpened -= OnDrawingOpen;
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    protected override void Update()
    {
        // Runs ahead of the checks below, so that a fill's time runs out even while painting is
        // held back.
        UpdateBucket();
        // An advert, a waiting collectable or a finished picture ends the stroke at once, and a
        // finger still down must be lifted and pressed again.
        if (AdHelper.IsShowingAd || !isGamePlay || picture is null)
        {
            StopStroke();
            return;
        }

        var touches = TouchInput.Touches;
        // Only a touch that begins in this frame is taken up, and other fingers are ignored until
        // the followed one is lifted.
        if (fingerId is null)
        {
            foreach (var touch in touches)
            {
                if (touch.Phase != TouchPhase.Began) continue;
                fingerId = touch.FingerId;
                isDrawingEnabled = TrySetUpCameraForColoringPart(touch, touches.Length);
                break;
            }
        }

        // While the finger is down the method returns here, even if it may not paint, so it cannot
        // be swapped for another touch.
        if (fingerId is { } finger && TouchInput.TryGetTouch(finger, out var held) && !held.IsOver)
        {
            if (isDrawingEnabled && currentTool != PaintingTools.Bucket) DrawUpdate(WorldPoint(held.Position));
            return;
        }

        // Reached when the finger has lifted or been lost, and also in idle frames, where it does
        // no harm to repeat.
        StopStroke();
    }

    private IEnumerator SaveAndLeave()
    {
        yield return Wait.Seconds(paintingSavingDelay);
        // The picture is put back to full size and upright before it is rendered, whatever state
        // the animation left it in.
        if (picture is not null)
        {
            Tween.Cancel(picture.Transform);
            picture.Transform.LocalScale = Vector3.One;
            picture.Transform.LocalAngle = 0;
        }

        imageSaver.MarkForRender();
        // Set before the exit, because ShouldReturnToDefaultRoom reads it to choose where to go.
        ActivitiesCache.NewPaintingIndex = pictureIndex;
        ExitMiniGame(true);
    }

    private Vector2 WorldPoint(Vector2 _screen) => mainCamera.ScreenToWorld(_screen).XY;

    /// <summary>A touch that begins on a region aims the draw camera at it for the whole stroke.</summary>
    private bool TrySetUpCameraForColoringPart(Touch _touch, int _touchCount)
    {
        // With several fingers down the touch is refused, and the finger followed paints nothing
        // until it is lifted.
        if (_touchCount > 1 || picture is null) return false;

        var point = WorldPoint(_touch.Position);
        // A point outside the regions, or a region without a texture of its own, gives nothing to
        // paint into.
        if (picture.PartAt(point) is not { RenderTexture: not null } part) return false;

        // Stamps left from the last stroke are moved away before the camera turns to this region,
        // or they could be painted into it. The fill comes last, once the camera is aimed.
        shapesPool.ResetShapesPositions();
        SetupDrawCamera(part);
        SetupDrawParticlesMask(part);
        TryToFillColorWithBucket(new Vector3(point, mainCamera.Transform.Position.Z));
        return true;
    }

    private void SetupDrawCamera(ColoringPart _part)
    {
        paintedPart = _part;
        var area = _part.WorldRect;
        drawCamera.Transform.Position = new Vector3(area.Center, _part.Transform.Position.Z - DRAW_CAMERA_DISTANCE);
        drawCamera.Target = _part.RenderTexture;
        // An orthographic size is half the height in view, so a region 4 units high needs 2 to
        // fill the texture from top to bottom.
        drawCamera.OrthographicSize = area.Height * 0.5f;
        drawCamera.Enabled = true;
    }

    private void SetupDrawParticlesMask(ColoringPart _part)
    {
        // The mask moves to the region being painted and takes its shape, which keeps the stroke's
        // particles inside the outline.
        drawCanvasMask.Owner.SetParent(_part.Owner, false);
        drawCanvasMask.Transform.LocalPosition = Vector3.Zero;
        drawCanvasMask.Sprite = _part.MainSprite;
        drawCanvasMask.Scope = drawParticlesParent;
        // Slightly toward the draw camera's side, so that the particles lie in front of the
        // region.
        drawParticlesZPos = _part.Transform.Position.Z - 0.05f;
    }

    /// <summary>
    /// Adds one step of the stroke: a disc at the finger and, from the second step on, a bar back
    /// to the last point, which closes the gaps that a fast finger would leave between discs.
    /// </summary>
    private void DrawUpdate(Vector2 _point)
    {
        float distance = drawLengthBase * Vector2.Distance(_point, lastDrawPos);
        // Distances are in hundredths of a unit, so a finger that moved 0.01 units or less leaves
        // no stamp and silences the loop. The last point is kept, so slow movement adds up until
        // it counts.
        if (distance <= 1)
        {
            StopLoopSound();
            return;
        }

        if (!wasDrawingLastFrame) lastDrawPos = _point;
        UpdateLoopSound(_point, distance);

        float stamp = (float)drawSize / DRAW_TEXTURE_SIZE;
        var circle = shapesPool.GetCircleShape();
        // Place, scale and angle are all set each time, because a pooled shape may still carry
        // those of its last use.
        circle.Transform.Position = new Vector3(_point, 0);
        circle.Transform.LocalScale = new Vector3(stamp, stamp, 1);
        circle.Transform.LocalAngle = 0;
        Dress(circle);

        if (wasDrawingLastFrame)
        {
            var bar = shapesPool.GetRectangleShape();
            var along = _point - lastDrawPos;
            // The bar is set at the last point and turned toward the new one. From (0, 0) to (0.3,
            // 0.4) the length is 0.5, the scale 0.78125 * 0.5 = 0.39 and the angle about 53
            // degrees.
            bar.Transform.Position = new Vector3(lastDrawPos, 0);
            bar.Transform.LocalScale = new Vector3(rectLengthBase * along.Length() * drawLengthBase / 100, stamp, 1);
            bar.Transform.LocalAngle = along.Length() > 0.00001f ? MathF.Atan2(along.Y, along.X) * 180 / MathF.PI : 0;
            Dress(bar);
            drawParticles.Transform.Position = new Vector3(_point, drawParticlesZPos);
            if (!drawParticles.IsEmitting) drawParticles.Play();
        }
        else if (drawParticles.IsEmitting)
        {
            // On a stroke's first stamp the emitter is still at its old place, so it stays off
            // until the next step moves it.
            drawParticles.Stop();
        }

        lastDrawPos = _point;
        wasDrawingLastFrame = true;
    }

    /// <summary>A stamp takes the current colour, or the effect's material with its pattern fixed to the drawing.</summary>
    private void Dress(ColoringShape _shape)
    {
        var renderer = _shape.SpriteRenderer;
        if (currentPaletteType == PaletteTypes.Effect && drawMaterial is not null)
        {
            renderer.Material = drawMaterial;
            // White leaves the effect's own colours untinted.
            renderer.Color = Color.White;
            ColoringMaterials.FrameStamp(renderer, picture?.Transform.Position.XY ?? Vector2.Zero);
        }
        else
        {
            // Set even for a plain colour, since the pooled shape may still wear an effect from
            // before.
            renderer.Material = shapesPool.defaultShapeMaterial;
            renderer.Color = drawColor;
        }
    }

    private void UpdateLoopSound(Vector2 _point, float _distance)
    {
        // Outside the drawing's area the loop falls silent, though the stroke itself goes on.
        if (picture is null || !picture.DrawAreaCollider.Contains(_point))
        {
            StopLoopSound();
            return;
        }

        if (coloringSound is not { IsPlaying: true })
            coloringSound = SoundController.Instance.PlayMinigameSound(currentSound, LOOP_VOLUME, _isLooping: true);
        // The pitch rises with speed: a step of 0.5 units gives a distance of 50 and a pitch of
        // 1.5.
        coloringSound?.Pitch = _distance / 100 + 1;
    }

    /// <summary>One disc grows from the finger until it covers the whole region.</summary>
    private void TryToFillColorWithBucket(Vector3 _point)
    {
        if (currentTool != PaintingTools.Bucket) return;

        var circle = shapesPool.GetCircleShape();
        Dress(circle);
        // The pooled disc may still be growing from an earlier fill, and that animation would
        // fight over its scale.
        Tween.Cancel(circle);
        circle.Transform.LocalScale = Vector3.One;
        circle.Transform.Position = _point.XY.WithZ(0);
        // Dress framed the pattern before the disc was moved, so it is framed again at its new
        // place. The update below repeats this as the disc grows.
        if (currentPaletteType == PaletteTypes.Effect) ColoringMaterials.FrameStamp(circle.SpriteRenderer, picture?.Transform.Position.XY ?? Vector2.Zero);
        Tween.Scale(circle, coloringShapeFillScale, BUCKET_GROW_TIME)
            .OnUpdate(_ => { if (currentPaletteType == PaletteTypes.Effect) Dress(circle); });
        // The camera stays on for 0.35 seconds, a little longer than the growth, so that the disc
        // is also painted at its full size.
        bucketTimeLeft = BUCKET_GROW_TIME + 0.1f;
        SoundController.Instance.PlayMinigameSound(MinigameSounds.PaintBucket, 1);

        // If every splash is still playing, this one is left out; the fill goes on regardless.
        if (bucketParticles.FirstOrDefault(static _particles => !_particles.Owner.IsActive || !_particles.IsPlaying) is not { } splash) return;
        var tint = currentPaletteType == PaletteTypes.Effect ? materialColor : drawColor;
        splash.Owner.SetActive(true);
        // The splash is a shade darker than the paint: a channel of 0.5 becomes 0.41.
        splash.StartColor = new Color(tint.R - 0.09f, tint.G - 0.09f, tint.B - 0.09f, 1);
        bucketParticlesParent.Transform.Position = _point.XY.WithZ(BUCKET_PARTICLES_Z_POS);
        splash.Play();
    }

    /// <summary>The draw camera paints while a stroke or a flood is going on, and rests in between.</summary>
    private void UpdateBucket()
    {
        if (bucketTimeLeft <= 0) return;
        bucketTimeLeft -= Time.Delta;
        // If a finger is still down the camera is left on, and StopStroke switches it off when the
        // finger goes.
        if (bucketTimeLeft <= 0 && fingerId is null) drawCamera.Enabled = false;
    }

    private void StopStroke()
    {
        wasDrawingLastFrame = false;
        isDrawingEnabled = false;
        fingerId = null;
        StopLoopSound();
        if (drawParticles.IsEmitting) drawParticles.Stop();
        // A fill still under way keeps the camera, and UpdateBucket switches it off when the time
        // is up.
        if (bucketTimeLeft <= 0) drawCamera.Enabled = false;
    }

    private void StopLoopSound()
    {
        if (coloringSound is null) return;
        coloringSound.Stop();
        // Cleared so that the next movement starts a new loop, with the sound of the tool then in
        // hand.
        coloringSound = null;
    }

    private void TakeStrokeTool(StrokeTool _tool)
    {
        drawSize = _tool.DrawSize;
        drawParticles.Size = _tool.ParticleSize;
        drawParticles.Shape = EmitterShape.Circle(_tool.ParticleRadius);
        currentSound = _tool.Sound;
    }

    private void ColorParticles(Color _color)
    {
        drawParticles.StartColor = _color;
        // The splashes take this tint only until the next fill, which gives the one it plays its
        // darker shade.
        foreach (var particles in bucketParticles) particles.StartColor = _color;
    }
}
