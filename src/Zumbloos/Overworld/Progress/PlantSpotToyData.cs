namespace Zumbloos.Overworld;

/// <summary>A plot of the orangery that counts as a toy of its area once it is owned.</summary>
public sealed record PlantSpotToyData(int ID, bool IncludeInOverWorldProgress, RoomAreas Area);
