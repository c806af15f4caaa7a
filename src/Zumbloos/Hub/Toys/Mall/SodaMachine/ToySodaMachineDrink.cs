using Zumbloos.Hub.Characters.Auras;
using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Area.Mall;

/// <summary>One drink that the soda machine sells, and what a creature gets from it.</summary>
public sealed class ToySodaMachineDrink
{
    public SodaType type;

    /// <summary>The can that the creature holds while it drinks.</summary>
    public AdultDrinkSkinType skinType;

    /// <summary>Seconds for which the drink's sparkle swirls round the creature.</summary>
    public float fxDuration;

    public ConsumableItemFxData effectSettings = new([]);

    public SodaType Type => type;

    public AdultDrinkSkinType SkinType => skinType;

    public float FxDuration => fxDuration;

    public ConsumableItemFxData EffectSettings => effectSettings;
}
