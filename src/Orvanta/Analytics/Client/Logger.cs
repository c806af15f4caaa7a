using System.Runtime.CompilerServices;
using Orvanta.Utils.Debug;
using Orvanta.Utils.Debug.Console;

namespace Orvanta.RadoRovezPackage;

/// <summary>The client's lines in the testers' log, each under the operation that wrote it.</summary>
internal static class Logger
{
    private const string COLOR_GRAY = "808080";
    private const string COLOR_GREEN = "00FF00";
    private const string COLOR_RED = "FF0000";

    public static void LogInfo(string _text, [CallerMemberName] string _operation = "")
    {
        if (DebugConsole.console_open) Write(COLOR_GRAY, _operation, _text);
    }

    public static void LogRequest(string _text, [CallerMemberName] string _operation = "") => Write(COLOR_GREEN, _operation, _text);

    public static void LogError(string _text, [CallerMemberName] string _operation = "") => Write(COLOR_RED, _operation, _text);

    private static void Write(string _color, string _operation, string _text) =>
        SDKDebug.LogFormattedString(SDKDebug.ServiceName.RadoRovez, $"<color=#{_color}>RadoRovezWrapper::{_operation}{_text}</color>");
}
