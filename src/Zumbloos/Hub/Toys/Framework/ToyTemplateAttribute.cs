namespace Zumbloos.Hub.Toys;

/// <summary>Marks the static method that builds a room item from a bundle; the toy tables name it by this load path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ToyTemplateAttribute(string _loadPath) : Attribute
{
    public string LoadPath { get; } = _loadPath;
}
