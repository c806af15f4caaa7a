namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>Names the adult rig's skin for each kind and each prop; the name is empty where the rig has none.</summary>
public sealed class AdultSkinsData(Rig _rig)
{
    private readonly HashSet<string> names = [.. _rig.SkinNames];

    // A prop is put on at the end of every hop into a toy: each name is made once, not at every asking.
    private readonly Dictionary<Type, object> made = [];

    public string GetSkinName(AnimalTypes _type) => Named(_type, "");

    public string GetSkinName(AdultDrinkSkinType _type) => Named(_type, "Drink");

    public string GetSkinName(AdultFoodSkinType _type) => Named(_type, "Food");

    public string GetSkinName(AdultCampsiteSkinType _type) => Named(_type, "Campsite");

    public string GetSkinName(AdultPicnicSkinType _type) => Named(_type, "Picnic");

    public string GetSkinName(AdultSpecialClothesSkinType _type) => Named(_type, "Special");

    public string GetSkinName(AdultItemSkinType _type) => Named(_type, "Item");

    public string GetSkinName(AdultSlimeSkinType _type) => Named(_type, "Slime");

    private string Named<T>(T _type, string _prefix) where T : struct, Enum
    {
        if (!made.TryGetValue(typeof(T), out var kind)) made[typeof(T)] = kind = new Dictionary<T, string>();
        var known = (Dictionary<T, string>)kind;
        if (known.TryGetValue(_type, out var name)) return name;
        var full = $"{_prefix}{_type}";
        return known[_type] = names.Contains(full) ? full : "";
    }
}
