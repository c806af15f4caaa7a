namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>A flower swing that hangs from an arch. Everything it does is the toy framework's.</summary>
public sealed class ToyOrangerySwing : ToyBase;
