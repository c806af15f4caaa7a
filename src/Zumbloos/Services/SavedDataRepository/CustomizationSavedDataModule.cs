using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The unlocked masks, clothes and make-up.</summary>
public static class CustomizationSavedDataModule
{
    public static IItemsSavedData Items => ItemsSavedData.Instance;
}
