using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.Mall;

/// <summary>One cupcake on the stand's display: what the creature is given to hold, its tap target and the machine's clips for it.</summary>
public sealed class CupcakeData
{
    public required AdultFoodSkinType skinType;
    public required TouchableEvent touchableEvent;

    /// <summary>The cupcake is picked: it wobbles on its shelf.</summary>
    public required Clip selectAnim;

    /// <summary>It is baked: it drops into the oven, which puffs.</summary>
    public required Clip prepareAnim;

    /// <summary>A new one pops up on the display in its place.</summary>
    public required Clip respawnAnim;

    public AdultFoodSkinType Type => skinType;
}
