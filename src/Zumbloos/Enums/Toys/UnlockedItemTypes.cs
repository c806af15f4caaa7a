namespace Zumbloos.Enums;

/// <summary>The saved unlock lists; the names are part of saved keys.</summary>
public enum UnlockedItemTypes
{
    SortedItemUnlocked,
    MergeUnlockedItem,
    ItemUnlocked,
    BeachUnlockedItem,
}
