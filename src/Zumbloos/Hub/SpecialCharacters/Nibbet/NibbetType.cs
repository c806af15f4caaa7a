namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>The heroine's companions; each has a skin of its name in lower case.</summary>
public enum NibbetType
{
    Pomsa,
    Vendrel,
    Oburo,
    Kelmi,
    Tuffi,
}
