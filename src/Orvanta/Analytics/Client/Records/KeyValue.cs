namespace Orvanta.RadoRovezPackage;

/// <summary>One free setting of an event.</summary>
public sealed class KeyValue
{
    public string? k;
    public string? v;
}
