using System.Diagnostics;
using System.Reflection;

namespace Tests.Support;

/// <summary>Runs a piece of a test in a process of its own, so that static services start fresh and a restart is a real one.</summary>
public static class FreshProcess
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(8);

    /// <summary>Runs a static lambda, which cannot capture, with one text: usually its data folder. Answers what it printed.</summary>
    public static string Run(string _argument, Action<string> _body) => Start(_body, _argument);

    /// <summary>The same with a second text, for a case of a table or a server's address.</summary>
    public static string Run(string _first, string _second, Action<string, string> _body) => Start(_body, _first, _second);

    /// <summary>Runs a static lambda with a fresh temporary folder and one text, the case of a table, as its second.</summary>
    public static string Run(string _case, Action<string, string> _body)
    {
        using var folder = new TemporaryFolder();
        return Run(folder.Path, _case, _body);
    }

    /// <summary>Runs a static lambda with a fresh temporary folder.</summary>
    public static string Run(Action<string> _body)
    {
        using var folder = new TemporaryFolder();
        return Run(folder.Path, _body);
    }

    /// <summary>
    /// Runs a static lambda with a fresh temporary folder, one text and a second static lambda, which follows into the new process
    /// by its method as the first does: a shared way of playing that each test hands its own play.
    /// </summary>
    public static string Run<TPlay>(string _argument, TPlay _play, Action<string, string, TPlay> _body) where TPlay : Delegate
    {
        using var folder = new TemporaryFolder();
        Refuse(_play);
        return Start(_body, folder.Path, _argument, $"{_play.Method.MetadataToken}");
    }

    public static int Main(string[] _arguments)
    {
        var body = Method(_arguments[0]);
        object?[] arguments = [.. body.GetParameters().Zip(_arguments.Skip(1), static (_parameter, _text) =>
            typeof(Delegate).IsAssignableFrom(_parameter.ParameterType) ? Method(_text).CreateDelegate(_parameter.ParameterType, Target(Method(_text))) : (object?)_text)];
        try
        {
            body.Invoke(Target(body), BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }

    /// <summary>Starts the lambda and leaves the process to the caller, who reads its output and may end it at any moment.</summary>
    public static Process Launch(string _first, string _second, Action<string, string> _body) => Process.Start(StartOf(_body, _first, _second))!;

    private static MethodInfo Method(string _token) => (MethodInfo)typeof(FreshProcess).Module.ResolveMethod(int.Parse(_token))!;

    private static object? Target(MethodInfo _method) => _method.IsStatic ? null : Activator.CreateInstance(_method.DeclaringType!, nonPublic: true);

    private static void Refuse(Delegate _lambda)
    {
        if (_lambda.Target?.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Length > 0)
        {
            throw new ArgumentException("Captured values cannot follow into another process: make the lambda static.");
        }
    }

    private static ProcessStartInfo StartOf(Delegate _body, params string[] _arguments)
    {
        Refuse(_body);
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return new ProcessStartInfo(host, [typeof(FreshProcess).Assembly.Location, $"{_body.Method.MetadataToken}", .. _arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
    }

    private static string Start(Delegate _body, params string[] _arguments)
    {
        using var process = Process.Start(StartOf(_body, _arguments))!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        bool ended = process.WaitForExit(patience);
        if (!ended) process.Kill(entireProcessTree: true);

        string printed = output.Result + errors.Result;
        Assert.True(ended && process.ExitCode == 0, ended ? printed : $"The run did not end.\n{printed}");
        return printed;
    }
}
