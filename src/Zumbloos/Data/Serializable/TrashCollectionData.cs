namespace Zumbloos.Data.Serializable;

/// <summary>The saved form of one room's litter.</summary>
public sealed class TrashCollectionData
{
    public List<TrashData> list = [];
}
