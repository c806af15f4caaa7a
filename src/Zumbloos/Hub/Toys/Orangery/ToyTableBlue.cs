namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>The greenhouse's blue garden table, with a stool to sit at. Everything it does is the toy framework's.</summary>
public sealed class ToyTableBlue : ToyBase;
