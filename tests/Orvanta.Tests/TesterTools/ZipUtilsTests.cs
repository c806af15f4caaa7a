/*
 * Checks that ZipUtils packs and unpacks a folder, keeps entries inside the target folder and
 * leaves existing files as they are. Failures are expected as a false result, not as an exception.
 * Archive builds zips in memory with any entry names, and SnapshotTests uses it for its downloads
 * as well.
 */
using System.IO.Compression;
using Orvanta.Utils;

namespace Orvanta.Tests.TesterTools;

public sealed class ZipUtilsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each works in its own folder.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_folder_packs_and_unpacks_with_its_empty_folders()
    {
        var source = Directory.CreateDirectory(folder.File("source")).FullName;
        Directory.CreateDirectory(Path.Combine(source, "empty"));
        Directory.CreateDirectory(Path.Combine(source, "a"));
        File.WriteAllText(Path.Combine(source, "a", "b.txt"), "bee");

        Assert.True(ZipUtils.Zip(source, folder.File("one.zip"), CompressionLevel.Optimal, false));
        Assert.True(ZipUtils.Extract(folder.File("one.zip"), folder.File("out")));

        Assert.Equal("bee", File.ReadAllText(folder.File("out/a/b.txt")));
        Assert.True(Directory.Exists(folder.File("out/empty")));
        // The archive exists by now, so packing to the same path must be refused.
        Assert.False(ZipUtils.Zip(source, folder.File("one.zip"), CompressionLevel.Optimal, false));
    }

    /// <summary>
    /// From the folder out, both names lead to x beside it: in the second, the first ".." only
    /// undoes "a".
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    public void An_entry_that_climbs_out_writes_nothing_outside(string _entry)
    {
        var lines = new List<string>();
        Log.Written += (_, _text) => lines.Add(_text);
        using var archive = Archive(("fine.txt", "1"), (_entry, "2"));

        Assert.False(ZipUtils.Extract(archive, folder.File("out")));

        Assert.False(File.Exists(folder.File("x")));
        // Entries are written in order, and those before the bad one stay on disk.
        Assert.True(File.Exists(folder.File("out/fine.txt")));
        Assert.Contains(lines, _line => _line.Contains("ZipUtils::Extract, Failed unzipping archive with message: "));
    }

    [Fact]
    public void An_existing_file_is_not_overwritten()
    {
        Directory.CreateDirectory(folder.File("out"));
        File.WriteAllText(folder.File("out/b.txt"), "old");
        using var archive = Archive(("a.txt", "1"), ("b.txt", "new"));

        Assert.False(ZipUtils.Extract(archive, folder.File("out")));

        Assert.Equal("old", File.ReadAllText(folder.File("out/b.txt")));
        Assert.True(File.Exists(folder.File("out/a.txt")));
    }

    internal static MemoryStream Archive(params (string Name, string Text)[] _entries)
    {
        var stream = new MemoryStream();
        // The zip's directory is written on disposal, so this block must end before the stream is
        // rewound; the last argument keeps the stream open for the caller.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, true))
        {
            foreach (var (name, text) in _entries)
            {
                // Disposed on each pass, because a zip being created allows only one open entry at
                // a time.
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        stream.Position = 0;
        return stream;
    }
}
