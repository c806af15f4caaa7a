namespace Tests.Support;

/// <summary>An empty folder that is deleted with the test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zumbloos-").FullName;

    public string File(string _name) => System.IO.Path.Combine(Path, _name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
