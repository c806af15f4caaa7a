using System.Diagnostics.CodeAnalysis;
using Zumbloos.Customization.DressUp.Background;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.SelectionPanel;

namespace Zumbloos.Customization.DressUp;

/// <summary>Dressing up on the beach: its pictures load first, and the scene fits its width, keeping the character in sight.</summary>
public sealed class DressupControllerBeach : DressUpControllerBase, IAssetBundleLoader
{
    public const float LOADING_SCREEN_DELAY = 0.75f;

    // The creature's x at the narrowest and at the widest screen the layout was drawn for.
    public const float NARROW_ASPECT = 1.34f;
    public const float WIDE_ASPECT = 2.34f;
    public const float NARROW_CREATURE_X = -3.16f;
    public const float WIDE_CREATURE_X = -4.54f;

    /// <summary>Narrower than this, the background character would be cut off, so it is hidden.</summary>
    public const float CHARACTER_MIN_ASPECT = 2;

    private const float UI_DELAY = 2;
    private const float TAP_DELAY = 2;
    private const float HAPPY_DELAY = 0.3f;
    private const float ARRIVAL_HAPPY_DELAY = 1.2f;
    private static readonly Vector2 roomMusicPosition = new(100, 0);

    public required SceneObject gameParentObject;
    public required DressUpBackgroundLoader backgroundLoader;

    /// <summary>The beach's controller, with the root that its sky, sea and sand hang from and the loader of their pictures.</summary>
    [SetsRequiredMembers]
    public DressupControllerBeach(DressUpStageTemplate.Stage _stage, SceneObject _game, DressUpBackgroundLoader _backgrounds)
        : base(_stage)
    {
        gameParentObject = _game;
        backgroundLoader = _backgrounds;
    }

    public override GameplayMilestone EnteredMilestone => GameplayMilestone.EnteredBeachDressUp;

    /// <summary>The sun and the beach go where the scene's root takes them on a wide screen.</summary>
    public override IEnumerable<Rect> StagePieces()
    {
        var moved = gameParentObject.Transform.LocalPosition.XY;
        return [DressUpStageTemplate.CreatureBox(StageSpot), .. sceneryPieces.Select(_piece => _piece with { X = _piece.X + moved.X, Y = _piece.Y + moved.Y })];
    }

    /// <summary>The creature's x for a screen shape; the line goes on past the shapes it was drawn for.</summary>
    public static float CreatureX(float _aspect) =>
        NARROW_CREATURE_X + (_aspect - NARROW_ASPECT) / (WIDE_ASPECT - NARROW_ASPECT) * (WIDE_CREATURE_X - NARROW_CREATURE_X);

    public void OnBundlesLoaded(bool _hasLoadedAllBundles)
    {
        if (!_hasLoadedAllBundles)
        {
            AssetDeliveryUtilities.ProcessFallbackActionsOnLoadingFailed(this);
            return;
        }

        base.OnStart();
        // A running event may dress the beach in its own look.
        if (LTE.LimitedTimeEventsManager.Instance is { IsEventActive: true } events)
            events.ActiveEventManager.InitializeActivityController((Action<Optimisation.Backgrounds.IBackgroundSpriteLoader>)backgroundLoader.SetLoader);
        var music = MusicController.Instance.MainMusic;
        music.SetMusicSourcePosition(WorldTypeMusic.Room, roomMusicPosition);
        music.SetMusicSourcePosition(WorldTypeMusic.Beach, Vector2.Zero);
        if (HasActivityStarted) SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, _delay: ARRIVAL_HAPPY_DELAY);
    }

    public override void StartActivity(ZumblooSelectionData _zumblooSelectionData)
    {
        base.StartActivity(_zumblooSelectionData);
        backgroundLoader.Refresh();
        dressUpAnimationsController.PlayWingIdle();
        AdjustBackgroundPosition();
        CallLater(UI_DELAY, ShowUI);
        CallLater(TAP_DELAY, () => dressupAnimal.AnimalCollider.Enabled = true);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalHappy, _delay: HAPPY_DELAY);
    }

    public override void OnHomeClick()
    {
        base.OnHomeClick();
        PlayJumpAnimation(true);
        LoadPreviousScene(LOADING_SCREEN_DELAY, true);
    }

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        AdjustBackgroundPosition();
    }

    public override void ClearAssets()
    {
        base.ClearAssets();
        MusicController.Instance.MainMusic.ResetAllSources();
    }

    /// <summary>Fits the layout to the screen's shape.</summary>
    public void AdjustBackgroundPosition()
    {
        var aspect = (float)Screen.Size.X / Screen.Size.Y;
        var creature = dressupAnimal.Transform.LocalPosition;
        dressupAnimal.Transform.LocalPosition = creature with { X = CreatureX(aspect) };

        gameParentObject.Transform.LocalPosition = Vector3.Zero;
        if (aspect < CHARACTER_MIN_ASPECT)
        {
            backgroundLoader.HideBackgroundCharacter();
            return;
        }

        backgroundLoader.ShowBackgroundCharacter();
        var rightEdge = mainCamera.Transform.Position.X + mainCamera.OrthographicSize * mainCamera.Aspect;
        var overhang = backgroundLoader.BackgroundCharacterPosition.X - rightEdge;
        if (overhang > 0) gameParentObject.Transform.LocalPosition = new Vector3(-overhang, 0, 0);
    }

    protected override void OnStart() => AssetBundleLoader.Instance.LoadBundlesForScene(this);

    private void ShowUI()
    {
        ToggleUI(true);
        ShowHomeAndClothesRemoveButtons();
        dressUpAnimationsController.StartPlayIdles();
    }
}
