namespace Zumbloos.Core.States;

/// <summary>Which of its owner's callbacks must drive a state.</summary>
public enum StateUpdateType
{
    Regular,
    Fixed,
}
