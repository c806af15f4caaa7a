namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>A fountain by the greenhouse pool, whose jets a creature splashes in. Everything it does is the toy framework's.</summary>
public sealed class ToyPoolFountain : ToyBase;
