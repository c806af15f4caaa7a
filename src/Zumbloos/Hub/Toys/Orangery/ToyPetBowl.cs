namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>A bowl that a pet eats from. Everything it does is the toy framework's.</summary>
public sealed class ToyPetBowl : ToyBase;
