namespace MiniGames.Jumper;

/// <summary>Everything that makes a run of the Jumper look and play as it does, read from a table.</summary>
public sealed record PresetData
{
    public required PresetTypes Type { get; init; }

    /// <summary>By kind. The first must be solid, and only the last may be fake, since it alone never lies on the path.</summary>
    public required IReadOnlyList<PlatformTemplate> PlatformPrefabs { get; init; }

    public required JumperPowerUpType PowerUp { get; init; }
    public required BackgroundSpriteData BackgroundData { get; init; }
    public required IReadOnlyList<BackgroundChunkTemplate> BackgroundChunks { get; init; }
    public required CharacterPresetData CharacterPresetData { get; init; }
    public required Sprite GiftIcon { get; init; }
    public required Sprite PlatformIcon { get; init; }
    public required Sprite ProgressBarSprite { get; init; }
    public required Sprite PopupGiftSprite { get; init; }

    /// <summary>The sky's colours by their place in the gradient, from 0 to 1.</summary>
    public required IReadOnlyDictionary<float, Color> SkyColors { get; init; }

    /// <summary>From height climbed to a place in the sky's gradient.</summary>
    public float SkyGradientMultiplier { get; init; }

    /// <summary>How many screens' worth of the gradient lie between the sky's bottom and its top.</summary>
    public float SkyHeightMultiplier { get; init; }

    public float CameraMovementSmoothTime { get; init; }
    public float JumperCamOffset { get; init; }
    public float PowerupJumpHeight { get; init; }
    public int PowerupSkipDistance { get; init; }

    /// <summary>A trampoline's throw in ordinary jumps, or a rocket's flight in seconds.</summary>
    public float PowerupSkipDuration { get; init; }

    public int PowerUpSpawnLevel { get; init; }
    public Vector3 InitialZumblooPosition { get; init; }
    public bool AllowTransitionToSpace { get; init; } = true;
    public int GridWidth { get; init; }
    public int GridHeight { get; init; }
    public float PlatformWidth { get; init; }
    public float PlatformSpacing { get; init; }

    /// <summary>The height of row 0.</summary>
    public float FirstOffset { get; init; }

    /// <summary>Jumps a second.</summary>
    public float JumpSpeed { get; init; }

    public float JumpHeight { get; init; }
    public float FallSpeed { get; init; }

    /// <summary>The top row of each level.</summary>
    public required IReadOnlyList<int> LevelDistances { get; init; }

    public required string GiftCollectedSound { get; init; }

    /// <summary>A sound's name; each jump plays one of its variants.</summary>
    public required string JumpSounds { get; init; }

    /// <summary>How far the world is shifted down at a time: one whole ring of rows, or later rows would not join on.</summary>
    public float RepositionDistance => GridHeight * PlatformSpacing;

    public Gradient SkyGradient => field ??= new([.. SkyColors.OrderBy(_key => _key.Key).Select(_key => (_key.Key, _key.Value))]);
    public Func<SceneObject> GiftPrefab => () => JumperItemTemplates.BuildGift(GiftIcon);
    public Func<SceneObject> CoinPrefab => JumperItemTemplates.BuildCoin;
    public Func<SceneObject> PrefabFXGiftBox => JumperItemTemplates.BuildGiftEffect;

    public Func<JumperPowerUp> PowerUpPrefab =>
        PowerUp == JumperPowerUpType.Rocket ? PowerUpTemplates.BuildRocket : PowerUpTemplates.BuildTrampoline;

    /// <summary>The ground that a run starts from, and how it sinks away.</summary>
    public sealed record BackgroundSpriteData(Sprite Sprite, float GroundParralaxYOffset)
    {
        public float Scale { get; init; } = 1;
        public float GroundParallaxRate { get; init; } = 0.1f;

        /// <summary>The height in the picture, in units from its origin, below which it is solid from side to side, if it is.</summary>
        public float? SolidBelow { get; init; }
        public (float Rate, float YOffset) GroundParallaxData => (GroundParallaxRate, GroundParralaxYOffset);
    }
}
