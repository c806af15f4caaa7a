using SkinManagement.Extensions;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.SkinManagement;

namespace MiniGames.Food;

/// <summary>
/// The chef's custom skin: the player's creature in the outfit of the restaurant it works in. The map dresses it and the serving
/// scene keeps it, so that the chef arrives in the kitchen as it left the map.
/// </summary>
public static class FoodChef
{
    public const string CHEF_SKIN_NAME = "FoodGameChef";

    private static readonly List<ClothData> currentClothes = [];

    public static IReadOnlyList<ClothData> CurrentClothes => currentClothes;

    private static AdultSkinsManager Skins => AdultSkinsManager.Instance;

    /// <summary>Puts an outfit on, each piece in place of the worn one of its type; coming back to the same outfit only re-dresses.</summary>
    public static void UpdateChefClothes(SkeletonView _chef, AnimalTypes _type, ChefClothes _outfit, IReadOnlyList<ClothData> _clothes)
    {
        var skinType = _type.ToString();
        if (Skins.GetCustomSkin(skinType, false, CHEF_SKIN_NAME) is not { } skin) return;

        var wardrobe = Skins.DressUpSkinsManager;
        if (_outfit == ActivitiesCache.CurrentChefClothes)
        {
            if (currentClothes.Count > 0) return;
            currentClothes.AddRange(_clothes);
            foreach (var cloth in _clothes) wardrobe.AddItem(skin, skinType, cloth, null);
        }
        else
        {
            ActivitiesCache.CurrentChefClothes = _outfit;
            foreach (var cloth in _clothes)
            {
                if (currentClothes.Contains(cloth)) continue;
                if (currentClothes.Find(_worn => _worn.Type == cloth.Type) is { } same)
                {
                    wardrobe.TryRemoveItemFromSkin(skin, skinType, same.Type);
                    currentClothes.Remove(same);
                }

                currentClothes.Add(cloth);
                wardrobe.AddItem(skin, skinType, cloth, null);
            }
        }

        _chef.SetSkin(skin).LoadSkin();
        _chef.RefreshSlotsAndCache();
    }

    public static void ClearChefClothes(AnimalTypes _type)
    {
        var skinType = _type.ToString();
        if (Skins.TryGetCustomSkin(CHEF_SKIN_NAME, out var skin) && skin is not null)
        {
            foreach (var cloth in currentClothes) Skins.DressUpSkinsManager.TryRemoveItemFromSkin(skin, skinType, cloth.Type);
        }

        Skins.RemoveCustomSkin(CHEF_SKIN_NAME);
        currentClothes.Clear();
    }
}
