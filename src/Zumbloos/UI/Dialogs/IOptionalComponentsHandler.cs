namespace Zumbloos.UI.Dialogs;

/// <summary>A popup that lists its optional parts for others to find.</summary>
public interface IOptionalComponentsHandler
{
    ComponentsLocator ComponentLocator { get; }
}
