namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>The greenhouse's yellow table under a parasol, with a chair to sit at. Everything it does is the toy framework's.</summary>
public sealed class ToyTableYellow : ToyBase;
