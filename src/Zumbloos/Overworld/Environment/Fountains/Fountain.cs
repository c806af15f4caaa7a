namespace Zumbloos.Overworld;

/// <summary>A fountain among the map's tappable things: its tap is only heard by whoever listens for map taps.</summary>
public sealed class Fountain : OverworldInteractable
{
    public override void Interact()
    {
    }
}
