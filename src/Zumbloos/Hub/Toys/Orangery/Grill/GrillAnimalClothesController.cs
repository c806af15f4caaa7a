using SkinManagement.Extensions;
using Zumbloos.Customization.DressUp;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities.Particles;
using static Zumbloos.Data.AllRestaurantsSO;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>
/// Dresses the grill's cook in the chef outfit of the furthest restaurant the player has opened in the food game, and takes it off
/// again when the cook leaves, so that the creature walks on in its own clothes.
/// </summary>
public sealed class GrillAnimalClothesController : Component
{
    public const string GRILL_CHEF = "GrillChef";

    public required ParticlesController clothesParticles;

    private readonly List<ClothData> currentClothes = [];
    private IReadOnlyList<RestaurantData> restaurantsDataInOrder = [];
    private Routine? changeClothesRoutine;
    private RestaurantData? lastUnlockedRestaurant;

    public IReadOnlyList<ClothData> CurrentClothes => currentClothes;

    public RestaurantData? LastUnlockedRestaurant => lastUnlockedRestaurant;

    public bool IsDressing => changeClothesRoutine is { IsDone: false };

    private static AdultSkinsManager Skins => AdultSkinsManager.Instance;

    public void SetRestaurantsData(IReadOnlyList<RestaurantData> _restaurants) => restaurantsDataInOrder = _restaurants;

    /// <summary>The last restaurant in data order whose saved record is unlocked; the first one while none is.</summary>
    public void SetChefClothes() => lastUnlockedRestaurant = ChooseRestaurant(
        restaurantsDataInOrder, _type => ActivitiesSavedDataModule.FoodGame.RestaurantLevelsData.GetValueOrDefault(_type)?.IsUnlocked == true);

    public static RestaurantData? ChooseRestaurant(IReadOnlyList<RestaurantData> _restaurants, Func<RestaurantType, bool> _isUnlocked) =>
        _restaurants.LastOrDefault(_restaurant => _isUnlocked(_restaurant.Type)) ?? _restaurants.FirstOrDefault();

    public void PlayChangeClothesSequence(AnimalBehaviour? _animal)
    {
        if (_animal is null) return;
        StopRoutine(changeClothesRoutine);
        changeClothesRoutine = StartRoutine(ChangeClothes(_animal));
    }

    /// <summary>
    /// Takes the chef's things off and puts the creature back in its own skin. An outfit still being put on is stopped first, so
    /// that nothing dresses the creature after it has gone.
    /// </summary>
    public void RemoveClothes(AnimalBehaviour? _animal)
    {
        if (_animal is null) return;
        StopRoutine(changeClothesRoutine);
        changeClothesRoutine = null;
        clothesParticles.Play();

        var skinType = _animal.AnimalType.ToString();
        if (Skins.TryGetCustomSkin(ChefSkinName(_animal.AnimalType), out var chef) && chef is not null)
        {
            foreach (var cloth in currentClothes) Skins.DressUpSkinsManager.TryRemoveItemFromSkin(chef, skinType, cloth.Type);
        }
        currentClothes.Clear();

        if (_animal.IsAlive)
        {
            _animal.SpineHelper.ResetCustomSkin();
            _animal.SpineHelper.Refresh();
        }
    }

    public static string ChefSkinName(AnimalTypes _type) => _type + GRILL_CHEF;

    protected override void OnDisable() => StopRoutine(changeClothesRoutine);

    private IEnumerator ChangeClothes(AnimalBehaviour _animal)
    {
        var clips = _animal.AnimationsList.AnimalData;
        var happy = _animal.PlayAnimation(clips.DressupHappy05, false);
        float length = happy?.Clip?.Duration ?? 0;
        yield return Wait.Seconds(length / 2);

        clothesParticles.Play();
        PutOnOutfit(_animal);
        yield return Wait.Seconds(MathF.Max(length - (happy?.TrackTime ?? length / 2), 0));

        _animal.PlayAnimation(clips.IdleDirectional.Right, true);
        changeClothesRoutine = null;
    }

    private void PutOnOutfit(AnimalBehaviour _animal)
    {
        var skinType = _animal.AnimalType.ToString();
        if (lastUnlockedRestaurant is not { } restaurant
            || Skins.GetCustomSkin(skinType, true, ChefSkinName(_animal.AnimalType)) is not { } skin) return;

        var wardrobe = Skins.DressUpSkinsManager;
        foreach (var cloth in restaurant.Clothes.ChefClothes)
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

        var view = _animal.SpineHelper.SkeletonAnimation;
        view.SetSkin(skin).LoadSkin();
        view.RefreshSlotsAndCache(true);
    }
}
