namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>A small seesaw that rocks a pet. Everything it does is the toy framework's.</summary>
public sealed class ToyPetSeesaw : ToyBase;
