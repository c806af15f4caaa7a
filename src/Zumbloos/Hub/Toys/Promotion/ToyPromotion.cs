using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Toys.Promotion;

/// <summary>A toy that stands at a promotional spot of a room and answers only taps: nobody gets in, and a creature dropped on it lands beside it.</summary>
public abstract class ToyPromotion : ToyBase
{
    /// <summary>The kinds of dragged character that light it up.</summary>
    public CharacterBaseType draggableCharTypes = CharacterBaseType.Zumbloo;

    private PromotionItemType promotionItemType;
    private PromotionalSpotLocation spotType;

    public PromotionItemType PromotionItemType => promotionItemType;

    public PromotionalSpotLocation SpotType => spotType;

    public void SetPromoItemType(PromotionItemType _type) => promotionItemType = _type;

    public void SetSpotType(PromotionalSpotLocation _spot) => spotType = _spot;

    public override void Init()
    {
        base.Init();
        if (hoverFeedback is null) return;
        hoverFeedback.CanHover = true;
        hoverFeedback.TriggeredAnimalBaseTypes = draggableCharTypes;
    }

    public sealed override bool CanBeEquipped(CharacterBase _character) => false;
}
