namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>A little hammock in which a pet naps. Everything it does is the toy framework's.</summary>
public sealed class ToyPetHammock : ToyBase;
