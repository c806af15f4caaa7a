namespace Zumbloos.Data.Serializable;

/// <summary>The saved form of all waiting gift boxes.</summary>
public sealed class GiftList
{
    public List<GiftData> list = [];
}
