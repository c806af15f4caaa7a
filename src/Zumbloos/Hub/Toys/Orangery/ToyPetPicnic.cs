namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>A picnic rug with a basket, on which a pet has a snack. Everything it does is the toy framework's.</summary>
public sealed class ToyPetPicnic : ToyBase;
