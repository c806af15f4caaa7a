namespace Zumbloos.Data;

/// <summary>Marks the data of a clothing set.</summary>
public interface IClothSetData;
