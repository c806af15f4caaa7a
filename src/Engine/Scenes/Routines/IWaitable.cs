namespace Engine.Scenes;

/// <summary>Something that a routine can yield in order to wait until it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
