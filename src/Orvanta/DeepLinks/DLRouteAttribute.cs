namespace Orvanta.DeepLinking;

/// <summary>Marks the method that answers one path; its parameters are filled from the link's query, by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DLRouteAttribute(string _route = "") : Attribute
{
    public string route => _route;
}
