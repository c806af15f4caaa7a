namespace Zumbloos.Data;

/// <summary>A clothing item.</summary>
public interface IClothData : ISkinItemData
{
    string IconPath { get; }
}
