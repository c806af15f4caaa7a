namespace MiniGames.FindObject;

/// <summary>The play scene's level indicator, shown only while the testers have switched it on.</summary>
public sealed class FindObjectLevelDebug : Component
{
    public static FindObjectLevelDebug? Instance { get; private set; }

    public void UpdateDebugState() => Owner.SetActive(MiniGameDataManager.Instance.DisplayLevelDebug);

    protected override void OnCreate()
    {
        Instance = this;
        UpdateDebugState();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
