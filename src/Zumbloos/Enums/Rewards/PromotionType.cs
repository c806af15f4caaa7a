namespace Zumbloos.Enums;

/// <summary>The targets of promotions on the overworld map.</summary>
public enum PromotionType
{
    Quillary = 0,
    YouTube = 1,
}
