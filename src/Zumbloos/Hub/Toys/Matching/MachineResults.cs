namespace Zumbloos.Hub.Toys.Matching;

/// <summary>The matching machine's verdict on the pair in its pods.</summary>
public enum MachineResults
{
    Waiting,
    Correct,
    Wrong,
}
