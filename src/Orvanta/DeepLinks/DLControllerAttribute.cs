namespace Orvanta.DeepLinking;

/// <summary>Marks a class whose routes answer the links of one scheme and authority.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DLControllerAttribute(string _authority = "") : Attribute
{
    public string scheme { get; set; } = "gamedl";
    public string authority => _authority;
}
