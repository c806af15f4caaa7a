namespace MiniGames.Food;

/// <summary>One ingredient of a dish: how it looks on the counter and in the menu, and how it lands.</summary>
public sealed class IngredientData
{
    /// <summary>Its identity: two ingredients of one name count as the same when an order checks what was served.</summary>
    public required string Name { get; init; }

    public FoodIngredientType Type { get; init; }

    /// <summary>Half of the layer's height on the counter, in units.</summary>
    public float VisualThickness { get; init; }

    public required string SpritePath { get; init; }
    public float InGameScale { get; init; } = 1;
    public bool IsSauce { get; init; }
    public Vector2 SplashOffset { get; init; }
    public Color SplashColor1 { get; init; } = Color.White;
    public Color SplashColor2 { get; init; } = Color.White;

    /// <summary>The icon of the menu and the bubble; empty means the counter's picture.</summary>
    public string UiSpritePath { get; init; } = "";

    public float UiScale { get; init; } = 1;
    public float UiSpacingX { get; init; }

    public Sprite Sprite => field ??= ContentBundle.BuiltIn.Sprite(SpritePath);

    public Sprite UiSprite => field ??= UiSpritePath.Length == 0 ? Sprite : ContentBundle.BuiltIn.Sprite(UiSpritePath);

    public override string ToString() => Name;
}
