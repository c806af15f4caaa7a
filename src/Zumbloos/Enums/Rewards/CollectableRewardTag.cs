/*
 * Names each reward after its event or place first, and numbers them by position from None at 0,
 * so a new tag placed in the middle renumbers the later ones.
 */
namespace Zumbloos.Enums;

/// <summary>Which reward a set of collectables earns.</summary>
public enum CollectableRewardTag
{
    None,
    Portal_Midnight_Egg,
    Kawaii_PlushieToys,
    Ugly_Coins,
    Ugly_Durori_Egg,
    HugeEgg_Popcon_Capsule,
    Brillora_Vendrelsie_Egg,
    Mall_GardenArea,
    Mall_PetArea,
    FoodGame_Lily_Egg,
    FoodGame_Angel_Egg,
    FoodGame_Butterfly_Egg,
    SecondRoom_BeachArea,
    Slime_CrispyApple_Capsule,
    BubbleTea_Zerazada_Capsule,
    Glimz_Zozuv_Capsule,
    Glimz_Vevodez_Capsule,
}
