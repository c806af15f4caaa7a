namespace Zumbloos.Utils.GameSettings;

/// <summary>The settings that can change without an update: event dates and the test devices that may open the console.</summary>
public sealed class GameSettings(int _version, IEnumerable<int> _activeConsoles, IEnumerable<EventEntry> _activeEvents)
{
    public int Version { get; } = _version;
    public IReadOnlyList<int> ActiveConsoles { get; } = [.. _activeConsoles];
    public IReadOnlyList<EventEntry> ActiveEvents { get; } = [.. _activeEvents];
}
