/*
 * Keeps each birthday cake's unlock as its own saved flag, so unlocking one leaves the other as it
 * was; changing a key string would leave its saved flag unfound.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IBirthdaySavedData"/>
public sealed class BirthdaySavedData : SavedStore<BirthdaySavedData>, IBirthdaySavedData
{
    private readonly SavedValue<bool> cake = SavedValue.Flag("BirthdayCake");
    private readonly SavedValue<bool> fancyCake = SavedValue.Flag("FancyBirthdayCake");

    public bool IsBirthdayCakeUnlocked { get => cake.Value; set => cake.Value = value; }
    public bool IsFancyBirthdayCakeUnlocked { get => fancyCake.Value; set => fancyCake.Value = value; }
}
