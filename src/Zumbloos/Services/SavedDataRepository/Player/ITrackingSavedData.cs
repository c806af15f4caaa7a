namespace Zumbloos.Services.SavedDataRepository;

/// <summary>What analytics remember from one launch to the next.</summary>
public interface ITrackingSavedData
{
    double PreviousSessionDuration { get; set; }
    bool IsTrackingDataSaved { get; set; }

    bool IsEventTracked(string _key);
    void SetEventTracked(string _key);
}
