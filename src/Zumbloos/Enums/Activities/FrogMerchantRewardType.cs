namespace Zumbloos.Enums;

/// <summary>The rewards of the frog merchant.</summary>
public enum FrogMerchantRewardType
{
    EggLiana = 0,
}
