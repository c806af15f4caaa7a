/*
 * Names the steps by which ToyWashingMachine decides which taps and timers count.
 */
namespace Zumbloos.Hub.Toys.WashingMachine;

/// <summary>Where a wash stands.</summary>
public enum WashingMachineState
{
    Idle = 0,
    Loading = 1,
    WaitingForWashingStart = 2,
    Washing = 3,
    WashingEnd = 4,
    WaitingForClothing = 5,
}
