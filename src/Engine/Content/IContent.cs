namespace Engine.Content;

/// <summary>Something that a <see cref="ContentBundle"/> can load by path.</summary>
public interface IContent<TSelf> where TSelf : class, IContent<TSelf>
{
    static abstract TSelf Load(ContentBundle _bundle, string _path);
}
