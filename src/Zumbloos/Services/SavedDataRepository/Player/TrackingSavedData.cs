/*
 * Holds two analytics values as cached fields that write through on every set, while the marks of
 * single events go straight to the saved data under the caller's own key.
 */
using Orvanta;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="ITrackingSavedData"/>
public sealed class TrackingSavedData : SavedStore<TrackingSavedData>, ITrackingSavedData
{
    private readonly SavedValue<double> sessionDuration = SavedValue.Double("PreviousSessionDuration");
    private readonly SavedValue<bool> isTrackingDataSaved = SavedValue.Flag("TrackingDataSaved");

    public double PreviousSessionDuration { get => sessionDuration.Value; set => sessionDuration.Value = value; }
    public bool IsTrackingDataSaved { get => isTrackingDataSaved.Value; set => isTrackingDataSaved.Value = value; }

    /// <summary>
    /// Presence of the key is what counts, whatever value is stored under it.
    /// </summary>
    public bool IsEventTracked(string _key) => SavedData.HasKey(_key);

    public void SetEventTracked(string _key) => SavedDataHelper.SetBool(_key, true);
}
