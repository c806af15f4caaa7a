namespace Zumbloos.Enums;

/// <summary>The kinds of promotion toy.</summary>
public enum PromotionItemType
{
    Quillary = 13,
}
