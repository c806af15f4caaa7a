using Zumbloos.Animals.Cat;
using Zumbloos.Hub.Beach.Water;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Beach.Pool;

/// <summary>
/// The beach's pool. Every 0.05 s it finds who stands in the water, creatures and the cat alike, tells them when they step in or out
/// and splashes where they land; it also bobs the pool's balls and shows the ripples on the water.
/// </summary>
public sealed class BeachPoolController : Component
{
    public const int SORTING_ORDER = -4;
    public const float MAX_ANIMAL_Z_POSITION = -2.4f;
    public const float MIN_ANIMAL_Z_POSITION = -4.2f;
    public const float ANIMAL_MASK_Z_OFFSET = -0.125f;
    public const int WATER_SPLASH_POOL_SIZE = 4;
    public const float UPDATE_INTERVAL_SECONDS = 0.05f;
    public const float SPAWN_PARTICLES_Z_OFFSET = -9;
    public const float BALL_ANIMATION_OFFSET_Y = -0.145f;
    public const float BALL_ANIMATION_DURATION = 1;
    public const float BALL_ANIMATION_DELAY_INCREMENT = 0.2f;
    public const string BEACH_LAYER_TAG = "Beach";
    public const string RIPPLE_TEX_NAME = "waterTexture";
    public const float MAX_X_DIFFERENCE_LEFT = 14.55f;
    public const float MAX_X_DIFFERENCE_RIGHT = 15.8f;
    public const float MAX_Y_POSITION = 1.15f;
    public const float WATER_SPLASH_Y_ADJUSTMENT = 1;

    public const string RIPPLE_TEX_FOLDER_PATH = "beach/" + RIPPLE_TEX_NAME;

    public static readonly string rippleTextureID = "_RippleTex";

    private static int beachLayerMask = -1;

    /// <summary>How far the water reaches left and right of the pool's x, for whoever stands in it.</summary>
    public float maxXDifferenceLeft = MAX_X_DIFFERENCE_LEFT;

    public float maxXDifferenceRight = MAX_X_DIFFERENCE_RIGHT;

    public List<SceneObject> poolBalls = [];
    public Func<SceneObject>? steamParticles;
    public Func<SceneObject>? waterImpactFX;
    public SpriteRenderer? waterRenderer;

    /// <summary>Copies what lies below the water for its shader and draws the water over it.</summary>
    public CommandBufferBlurRefraction? refraction;
    public Sprite? rippleTexture;

    /// <summary>Where each newcomer's bubbles, drips and ripples are drawn from.</summary>
    public ContentBundle? effectsContent;

    private readonly HashSet<CharacterBase> charactersInPool = [];
    private readonly List<SceneObject> pooledWaterSplashParticles = [];
    private readonly List<ParticleEmitter[]> splashEmitters = [];
    private readonly Wait updateDelay = Wait.Seconds(UPDATE_INTERVAL_SECONDS);
    private Routine? updatePoolRoutine;
    private AnimalsManager? animalsManager;
    private SpecialCharactersManager? specialCharactersManager;
    private Material? waterMaterial;
    private ContentBundle? rippleBundle;

    public static bool IsChristmasEventActive => LimitedTimeEventsManager.ActiveEventAdds(EventPieces.SteamingPool);

    public IReadOnlyCollection<CharacterBase> CharactersInPool => charactersInPool;

    public IReadOnlyList<SceneObject> WaterSplashes => pooledWaterSplashParticles;

    public static int GetBeachLayerMask()
    {
        if (beachLayerMask < 0) beachLayerMask = Layers.BEACH;
        return beachLayerMask;
    }

    public void Init(AnimalsManager _animalsManager, SpecialCharactersManager? _specialCharactersManager)
    {
        animalsManager = _animalsManager;
        specialCharactersManager = _specialCharactersManager;
        LoadRippleTexture();

        // A creature's first dip would otherwise make its materials for the water on its frame, 9 to 24 KB for a dressed one.
        foreach (var animal in _animalsManager.Animals) animal.ReadyForPool();
        for (var i = 0; i < WATER_SPLASH_POOL_SIZE && waterImpactFX is not null; i++)
        {
            var splash = waterImpactFX();
            splash.SetActive(false);
            (Owner.Parent ?? Owner).AddChild(splash);
            pooledWaterSplashParticles.Add(splash);

            // A creature's first dip would otherwise grow each splash's particles on its frame.
            var emitters = splash.GetAllInChildren<ParticleEmitter>(_includeInactive: true);
            foreach (var emitter in emitters) emitter.Reserve();
            splashEmitters.Add([.. emitters]);
        }

        AnimateBalls();
        TrySpawnSteamParticles();
        StopRoutine(updatePoolRoutine);
        updatePoolRoutine = StartRoutine(UpdatePool());
    }

    public void Unload()
    {
        StopRoutine(updatePoolRoutine);
        updatePoolRoutine = null;
        waterMaterial = null;
        refraction?.Enabled = false;
        waterRenderer?.Material = null;

        rippleBundle?.Unload();
        rippleBundle = null;
        rippleTexture = null;
        waterRenderer = null;
        foreach (var ball in poolBalls) Tween.Cancel(ball.Transform);
    }

    public bool IsAnimalWithinPoolBounds(Vector3 _position)
    {
        var dx = _position.X - Transform.Position.X;
        return dx > -maxXDifferenceLeft && dx < maxXDifferenceRight && _position.Y <= MAX_Y_POSITION;
    }

    public void ProcessCharacter(CharacterBase _character)
    {
        var isInPool = IsAnimalWithinPoolBounds(_character.Position) && !_character.IsBusyForBeachPool;
        if (isInPool && charactersInPool.Add(_character))
        {
            if (effectsContent is not null) _character.PoolParticles ??= BeachPoolTemplate.AddParticles(_character.Owner, effectsContent, _isSwimmer: true);
            _character.OnBeachPoolEnter(true, 0, SpawnWaterSplashParticles);
        }
        else if (!isInPool && charactersInPool.Remove(_character))
            _character.OnBeachPoolExit();
    }

    /// <summary>Plays a free splash a little in front of the point; with all of them playing, none.</summary>
    public void SpawnWaterSplashParticles(Vector3 _position)
    {
        var splash = pooledWaterSplashParticles.Find(static _splash => !_splash.IsActive);
        if (splash is null) return;

        var z = _position.Z - WATER_SPLASH_Y_ADJUSTMENT;
        splash.Transform.Position = new Vector3(_position.X, MathHelper.GetYFromZ(z), z);
        splash.SetActive(true);
        foreach (var emitter in splashEmitters[pooledWaterSplashParticles.IndexOf(splash)])
        {
            if (emitter.IsActiveAndEnabled) emitter.Play();
        }
    }

    /// <summary>
    /// The screen is copied for the water only while the water is in view, and only once its look is loaded; out of view, the copy's
    /// softening is compiled ahead for the frame that first shows it. A still backdrop's drawing, once made, stays while the water is
    /// out of view, where it costs no work: drawn again at each return, each time with a wait for the driver to finish the frame so
    /// far, it made some of the second room's slowest frames, 3 ms more at 1280 x 720 and 10 at 2560 x 1080.
    /// </summary>
    protected override void LateUpdate()
    {
        if (refraction is null) return;

        var isLoaded = waterMaterial is not null && waterRenderer is { IsActiveAndEnabled: true };
        var isSeen = isLoaded && refraction.cam is { } camera && camera.View.Overlaps(waterRenderer!.WorldBounds);
        var isAttached = isSeen || (isLoaded && refraction.isBackdropStill && refraction.Enabled);
        if (refraction.Enabled != isAttached) refraction.Enabled = isAttached;
        if (!isSeen && waterMaterial is not null) CommandList.SoftenAhead();
    }

    protected override void OnDestroy() => Unload();

    private void LoadRippleTexture()
    {
        rippleBundle ??= new ContentBundle(nameof(BeachPoolController));
        var path = RIPPLE_TEX_FOLDER_PATH;
        if (!rippleBundle.HasSprite(path))
        {
            Log.Error($"The pool's ripples are missing: {path}");
            return;
        }

        rippleTexture = rippleBundle.Sprite(path);
        if (waterRenderer is null) return;

        waterMaterial = (waterRenderer.Material ?? Material.Default).Copy("BeachWater");
        waterMaterial.Properties.Set(rippleTextureID, rippleTexture);
        waterRenderer.Material = waterMaterial;
    }

    private void AnimateBalls()
    {
        for (var i = 0; i < poolBalls.Count; i++)
        {
            Tween.MoveLocalY(poolBalls[i].Transform, BALL_ANIMATION_OFFSET_Y, BALL_ANIMATION_DURATION)
                .Ease(Ease.InOutSine).PingPong().Delay(i * BALL_ANIMATION_DELAY_INCREMENT);
        }
    }

    private void TrySpawnSteamParticles()
    {
        if (!IsChristmasEventActive || steamParticles is null) return;

        var steam = Owner.AddChild(steamParticles());
        steam.Transform.Position = new Vector3(Transform.Position.X, Transform.Position.Y, SPAWN_PARTICLES_Z_OFFSET);
    }

    private IEnumerator UpdatePool()
    {
        while (animalsManager is { IsAlive: true })
        {
            foreach (var animal in animalsManager.Animals) ProcessCharacter(animal);
            if (specialCharactersManager is { IsAlive: true })
            {
                foreach (var character in specialCharactersManager.SpawnedCharacters)
                {
                    if (character is CatBehaviour) ProcessCharacter(character);
                }
            }

            yield return updateDelay;
        }

        updatePoolRoutine = null;
    }
}
