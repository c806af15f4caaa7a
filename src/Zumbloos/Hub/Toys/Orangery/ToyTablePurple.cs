namespace Zumbloos.Hub.Toys.Orangery;

/// <summary>The greenhouse's purple table, with a bench to sit at. Everything it does is the toy framework's.</summary>
public sealed class ToyTablePurple : ToyBase;
