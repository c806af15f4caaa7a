namespace Zumbloos.Overworld;

/// <summary>A street lamp that can be switched, and passes the switch on to its neighbours.</summary>
public interface IStreetLight
{
    /// <summary>Flips the lamp; the sender is the neighbour that passed the switch on, or null for a tap.</summary>
    void SwitchLight(IStreetLight? _sender);
}
