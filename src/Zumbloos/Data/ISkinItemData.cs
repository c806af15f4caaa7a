namespace Zumbloos.Data;

/// <summary>Something that a creature can wear.</summary>
public interface ISkinItemData
{
    string ID { get; }
}
