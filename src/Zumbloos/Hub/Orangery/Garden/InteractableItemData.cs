using Newtonsoft.Json;

namespace Zumbloos.Area.Orangery;

/// <summary>A garden tool with the price that its table gives it.</summary>
public sealed class InteractableItemData : InteractableItemDataBase
{
    [JsonProperty("price")]
    public int price;

    [JsonIgnore]
    public override int Price => price;
}
