namespace Zumbloos.SkinManagement.DefaultSkins;

/// <summary>Names the adult rig's skin for each kind and each prop; the name is empty where the rig has none.</summary>
public sealed class AdultSkinsData(Rig _rig)
{
    private readonly HashSet<string> names = [.. _rig.SkinNames];

    public string GetSkinName(AnimalTypes _type) => IfPresent($"{_type}");

    public string GetSkinName(AdultDrinkSkinType _type) => IfPresent($"Drink{_type}");

    public string GetSkinName(AdultFoodSkinType _type) => IfPresent($"Food{_type}");

    public string GetSkinName(AdultCampsiteSkinType _type) => IfPresent($"Campsite{_type}");

    public string GetSkinName(AdultPicnicSkinType _type) => IfPresent($"Picnic{_type}");

    public string GetSkinName(AdultSpecialClothesSkinType _type) => IfPresent($"Special{_type}");

    public string GetSkinName(AdultItemSkinType _type) => IfPresent($"Item{_type}");

    public string GetSkinName(AdultSlimeSkinType _type) => IfPresent($"Slime{_type}");

    private string IfPresent(string _name) => names.Contains(_name) ? _name : "";
}
