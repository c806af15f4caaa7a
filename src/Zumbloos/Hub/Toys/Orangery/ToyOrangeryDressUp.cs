namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>A spot before a mirror where a creature shows off its outfit. Everything it does is the toy framework's.</summary>
public sealed class ToyOrangeryDressUp : ToyBase;
