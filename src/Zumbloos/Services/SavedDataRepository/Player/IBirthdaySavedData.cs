namespace Zumbloos.Services.SavedDataRepository;

/// <summary>Which birthday cakes are unlocked.</summary>
public interface IBirthdaySavedData
{
    bool IsBirthdayCakeUnlocked { get; set; }
    bool IsFancyBirthdayCakeUnlocked { get; set; }
}
