/*
 * Assembles the colouring game's scene in code and returns its root. Cameras, input, backdrop,
 * stamp pool, particles and HUD come first, because the ColoringController added at the end is
 * handed references to them. Drawing is divided by layer: one camera sees the paint stamps,
 * another the picture, and the main camera carries the backdrop and the finishing effects as its
 * children. The private methods only describe particle emitters; Build attaches them.
 */
using Zumbloos.Data.Collectables;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Minigames.Coloring;

/// <summary>Builds the colouring game's scene.</summary>
public static class DrawingScene
{
    private const float CAMERA_SIZE = 6;

    public static SceneObject Build()
    {
        var scene = new SceneObject("Drawing");
        var eye = scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = UiColors.Cream });
        eye.Add<AudioListener>();
        scene.AddChild("Input").Add(new InputManager { gameCamera = camera });

        // The backdrop hangs from the camera, 30 in front of it. With the camera at z -20 that
        // puts it at z 10, behind a drawing standing at z 0.
        var backdrop = eye.AddSprite("Background", Sprite.White).Sorted(SortingLayer.Background, -10);
        backdrop.Owner.At(0, 0, 30);
        backdrop.Material = ColoringBackground.NewMaterial();
        var background = backdrop.Owner.Add(new ColoringBackground { backgroundRenderer = backdrop, gameCam = camera });

        var drawEye = scene.AddChild("DrawCamera", 0, 0, -10);
        // The mask must name the same layer as the stamp pool below, or this camera would not see
        // the stamps.
        var drawCamera = drawEye.Add(new Camera { IsMain = false, LayerMask = Layers.Mask(Layers.PAINT_STAMPS), Depth = -5 });
        var pictureEye = scene.AddChild("PictureCamera", 0, 0, -20);
        // DrawingTemplate puts the canvas, regions, outlines and line art on this layer but not
        // the frame, so the frame stays out of what this camera draws.
        var pictureCamera = pictureEye.Add(new Camera
        {
            IsMain = false,
            LayerMask = Layers.Mask(Layers.COLORING_PICTURE),
            Background = Color.White,
            Depth = -4,
        });

        // It draws only once the picture is finished, into a texture of its own; on with no texture it would draw the whole page
        // over the screen in every frame, only for the main camera to clear it.
        pictureCamera.Enabled = false;
        var saver = pictureEye.Add(new ColoringImageSaver { renderCamera = pictureCamera });

        var stamps = ColoringShapesPoolTemplate.Build("Stamps", ColoringContent.Sprite("ui#disc"), ColoringContent.Sprite("ui#bar"), Layers.PAINT_STAMPS);
        // The pool is built without a parent, so it joins the scene only here.
        scene.AddChild(stamps.Owner);

        var drawParticlesParent = scene.AddChild("DrawParticles");
        var drawParticles = drawParticlesParent.AddParticles("Sparkles", BuildDrawParticles());
        // Sparkles show only inside a mask's shapes; the mask made next is the one the controller
        // receives as drawCanvasMask.
        drawParticles.MaskInteraction = MaskInteraction.VisibleInside;
        var mask = scene.AddChild("DrawCanvasMask").Add(new SpriteMask { ClipsByShapes = true });
        var bucketParent = scene.AddChild("BucketParticles");
        // ToList runs the query once, giving Splash0, Splash1 and Splash2. Left lazy, each pass
        // over it would add three more emitters to the scene.
        var bucket = Enumerable.Range(0, 3).Select(_i => bucketParent.AddParticles($"Splash{_i}", BuildBucketParticles())).ToList();
        var finish = eye.AddChild("FinishParticles", 0, 0, 12);
        // The confetti starts at y 6.5, just above the view's top edge at 6, so it falls into
        // sight.
        finish.AddParticles("Confetti", Effects.Confetti(90)).Transform.LocalPosition = new Vector3(0, 6.5f, 0);
        finish.AddParticles("Stars", BuildFinishStars());
        // Switched off so that the bursts are not spent when the scene opens; the controller gets
        // this object as finishParticles.
        finish.SetActive(false);

        var ui = ColoringHudTemplate.Build(scene);
        var shells = AssetBundles.room_shared.Content();
        // The preset controller inside the initializer is added to the scene before this one.
        // DrawingTemplate.Build is passed as a method, so no drawing is built yet.
        scene.Add(new ColoringController
        {
            mainCamera = camera,
            scalers = [ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            defaultRoomToReturn = RoomID.Main,
            defaultRoomAreaToReturn = RoomAreas.Room,
            drawCamera = drawCamera,
            imageSaver = saver,
            drawCanvasMask = mask,
            selectionTopColor = Color.Hex("#9fd8ff"),
            selectionBottomColor = Color.Hex("#d9c8ff"),
            drawingTopColor = Color.Hex("#fff0e0"),
            drawingBottomColor = Color.Hex("#ffcdb6"),
            background = background,
            drawingsData = ColoringDrawingsData.Load(),
            drawingColorsData = ColoringPaletteData.Load(),
            drawParticles = drawParticles,
            bucketParticles = bucket,
            drawParticlesParent = drawParticlesParent,
            bucketParticlesParent = bucketParent,
            finishParticles = finish,
            shapesPool = stamps,
            presetController = scene.Add(new ColoringPresetController
            {
                beachCollectablesData = new CollectableItemData
                {
                    Type = CollectableTypes.BeachShell,
                    MainSprite = shells.Sprite("collectables/items#shell"),
                    StickerSprite = shells.Sprite("collectables/items#shell"),
                },
            }),
            drawingTemplate = DrawingTemplate.Build,
        });
        return scene;
    }

    /// <summary>
    /// With Rate 0 and six particles per unit of distance, sparkles appear only while the emitter
    /// moves: a stroke of 2 units leaves about 12. WorldSpace keeps them where they were born
    /// instead of dragging them along.
    /// </summary>
    private static ParticleEmitter BuildDrawParticles() => new()
    {
        Sprites = [ParticlePictures.Sparkle, ParticlePictures.Dot, ParticlePictures.Star],
        Loop = true,
        Emitting = true,
        WorldSpace = true,
        Rate = 0,
        RateOverDistance = 6,
        Shape = EmitterShape.Circle(ColoringController.PENCIL.ParticleRadius),
        Lifetime = (0.35f, 0.7f),
        Speed = (0.4f, 1.4f),
        Size = ColoringController.PENCIL.ParticleSize,
        Spin = (-180, 180),
        SortingOrder = 5,
    };

    /// <summary>
    /// A single burst of 16 drops that gravity pulls back down. Each call makes a new emitter, so
    /// the splashes share no state. Order 6 puts them over the sparkles at 5.
    /// </summary>
    private static ParticleEmitter BuildBucketParticles() => new()
    {
        Sprites = [ParticlePictures.Drop, ParticlePictures.Dot, ParticlePictures.Bubble],
        Loop = false,
        Duration = 0.3f,
        Bursts = [new Burst(16)],
        Shape = EmitterShape.Circle(0.3f),
        Lifetime = (0.5f, 0.8f),
        Speed = (3, 7),
        Gravity = 9,
        Drag = 1.5f,
        Size = (0.25f, 0.6f),
        FollowsMotion = true,
        SortingOrder = 6,
    };

    /// <summary>
    /// One burst of 30 spread over a box of 12 by 8 rather than from a point, the last gone about
    /// 1.5 seconds later.
    /// </summary>
    private static ParticleEmitter BuildFinishStars() => new()
    {
        Sprites = ParticlePictures.Painted("star sparkle star", "sun pink sky"),
        Loop = false,
        Duration = 0.5f,
        Bursts = [new Burst(30)],
        Shape = EmitterShape.Box(12, 8),
        Lifetime = (0.8f, 1.5f),
        Speed = (1, 3),
        Size = (0.4f, 0.9f),
        Spin = (-200, 200),
        SortingOrder = 8,
    };
}
