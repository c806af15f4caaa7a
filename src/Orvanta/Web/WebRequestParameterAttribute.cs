namespace Orvanta.Utils.Web;

/// <summary>Says how a member of a parameter record goes into a query.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WebRequestParameterAttribute(string _name = "") : Attribute
{
    public string Name => _name;
    public bool IncludeEmpty { get; set; }
    public string? Format { get; set; }

    /// <summary>The name of a bool member that decides whether the parameter is sent.</summary>
    public string? Condition { get; set; }
}
