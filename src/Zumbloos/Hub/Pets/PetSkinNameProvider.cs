namespace Zumbloos.Pets;

/// <summary>Names a pet's skin: its type, with a lower-case first letter.</summary>
public static class PetSkinNameProvider
{
    public static string GetNameFromType(PetType _type)
    {
        var name = _type.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
