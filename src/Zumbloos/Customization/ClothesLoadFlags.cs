namespace Zumbloos.Customization;

/// <summary>Which clothes a list takes.</summary>
public enum ClothesLoadFlags
{
    AllTypes = 0,
    AllExceptSpecial = 1,
    OnlyRegular = 2,
    OnlySpecial = 3,
    OnlyMinigame = 4,
}
