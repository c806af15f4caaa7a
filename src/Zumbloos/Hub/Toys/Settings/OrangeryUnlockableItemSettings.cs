using System.Diagnostics.CodeAnalysis;
using Zumbloos.Area.Orangery;
using Zumbloos.Hub.Toys.Activities.Selection;

namespace Zumbloos.Hub.Toys;

/// <summary>What the greenhouse adds: its unlock chain, where its toys show their thoughts, and the clips and pictures they use.</summary>
public sealed record OrangeryUnlockableItemSettings : UnlockableItemSettingsBase
{
    [SetsRequiredMembers]
    public OrangeryUnlockableItemSettings(
        UnlockableItemSettingsBase _room,
        OrangeryUnlocksController _unlocksController,
        MindBubbleHolder _frogMerchantBubbleHolder,
        MindBubbleHolder _grillBubbleHolder,
        MindBubbleHolder _grillBasketBubbleHolder,
        IReadOnlyList<Clip> _zumblooBedAnimations,
        IReadOnlyList<Clip> _zumblooYogaAnimations,
        GrillSpritesUIData _grillUiSpritesData,
        RestaurantsDataHolder _restaurantsData)
        : base(_room)
    {
        UnlocksController = _unlocksController;
        FrogMerchantBubbleHolder = _frogMerchantBubbleHolder;
        GrillBubbleHolder = _grillBubbleHolder;
        GrillBasketBubbleHolder = _grillBasketBubbleHolder;
        ZumblooBedAnimations = _zumblooBedAnimations;
        ZumblooYogaAnimations = _zumblooYogaAnimations;
        GrillUiSpritesData = _grillUiSpritesData;
        RestaurantsData = _restaurantsData;
    }

    /// <summary>The greenhouse's seeds, recipes and their unlock popups.</summary>
    public OrangeryUnlocksController UnlocksController { get; }

    public MindBubbleHolder FrogMerchantBubbleHolder { get; }

    /// <summary>Where the large grill shows its thought.</summary>
    public MindBubbleHolder GrillBubbleHolder { get; }

    public MindBubbleHolder GrillBasketBubbleHolder { get; }

    /// <summary>What a creature does on the greenhouse's beds.</summary>
    public IReadOnlyList<Clip> ZumblooBedAnimations { get; }

    /// <summary>What a creature does on the gazebo's mat.</summary>
    public IReadOnlyList<Clip> ZumblooYogaAnimations { get; }

    public GrillSpritesUIData GrillUiSpritesData { get; }

    /// <summary>The restaurants whose chef's clothes the grills dress their cooks in.</summary>
    public RestaurantsDataHolder RestaurantsData { get; }
}
