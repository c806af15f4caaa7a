using Zumbloos.Hub.Toys.Beds;

namespace Zumbloos.Hub.Toys.BeachBed;

/// <summary>The beach's sun lounger: a bed of one seat, where a creature drinks, sunbathes and dozes off.</summary>
public sealed class BeachBed : ToyBed;
