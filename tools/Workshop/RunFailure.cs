namespace Workshop;

/// <summary>The game, or its content, did not do what a command or a journey expected.</summary>
public sealed class RunFailure(string _message) : Exception(_message);
