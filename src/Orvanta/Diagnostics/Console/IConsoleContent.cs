namespace Orvanta.Utils.Debug.Console;

/// <summary>The component of a tab's content; the console sets the built-in ones up once, when it is created.</summary>
public interface IConsoleContent
{
    void Init() { }
}
