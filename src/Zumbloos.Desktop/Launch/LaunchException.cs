namespace Zumbloos.Desktop.Launch;

/// <summary>The program cannot start; the message is the one line that tells the user why.</summary>
public sealed class LaunchException(string _message) : Exception(_message);
