namespace Orvanta.Utils.Web;

/// <summary>Keeps a member of a parameter record out of the query.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WebRequestParameterIgnoreAttribute : Attribute;
