/*
 * Checks the small helpers of the kit: number and version parsing, and the file operations of
 * FileWrapper. The parsing tests are plain calls, while the file tests run in a process of their
 * own on a KitSession. FileWrapper works in the background and gives its answers only while the
 * session plays frames, so these tests start operations, then play, then compare the collected
 * answers.
 */
namespace Orvanta.Tests;

public sealed class KitUtilityTests
{
    /// <summary>
    /// When both separators occur, the later one marks the decimals: "1.234,5" and "1,234.5" both
    /// give 1234.5. Text that is no number, and NaN too, gives the fallback of 7.
    /// </summary>
    [Theory]
    [InlineData("1,5", 1.5)]
    [InlineData("-0.25", -0.25)]
    [InlineData("1.234,5", 1234.5)]
    [InlineData("1,234.5", 1234.5)]
    [InlineData("NaN", 7)]
    [InlineData("abc", 7)]
    public void NumbersAreReadWithEitherSeparator(string _text, float _expected) =>
        Assert.Equal(_expected, MathUtils.ParseFloat(_text, 7));

    /// <summary>
    /// Three parts are weighted by a million, a thousand and one, so "25.0.1" gives 25 * 1,000,000
    /// + 0 * 1,000 + 1. Two parts give 0, and a plain number passes through.
    /// </summary>
    [Theory]
    [InlineData("25.0.1", 25000001)]
    [InlineData("1.2", 0)]
    [InlineData("2000000", 2000000)]
    public void VersionsBecomeCodes(string _text, int _code) => Assert.Equal(_code, SystemUtils.ConvertVersionStringToCode(_text));

    [Fact]
    public void FileOperationsOnOnePathRunAndAnswerInOrder() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        var path = Path.Combine(_folder, "note.txt");
        List<string> answers = [];
        // Started before the first write, so it has to find no file although the file exists by
        // the time the answer is given.
        FileWrapper.ReadFileAsync(path, (_code, _text) => answers.Add($"{_code} {_text}"));
        FileWrapper.WriteFileAsync(path, "first");
        FileWrapper.WriteFileAsync(path, "second");
        FileWrapper.AppendFileAsync(path, "!", _code => answers.Add($"{_code}"));
        FileWrapper.ReadFileAsync(path, (_code, _text) => answers.Add($"{_code} {_text}"));
        FileWrapper.WaitForPendingOperations();
        // Waiting finishes the work on the disk but calls nobody back; that takes a played frame.
        Assert.Empty(answers);

        session.Play(1);
        Assert.Equal(["FileNotFound ", "Success", "Success second!"], answers);
    });

    [Fact]
    public void JsonGoesThroughAFileAndWhatCannotBeDoneIsAnsweredWithoutAQueue() => FreshProcess.Run(static _folder =>
    {
        using var session = new KitSession(_folder);
        string Child(string _name) => Path.Combine(_folder, _name);
        List<string> answers = [];
        // Adds one more FileWrapper to the scene; the last assertion requires that a single one is
        // left.
        new SceneObject("Second").Spawn().Add(new FileWrapper());
        FileWrapper.ReadFileAsync("", (_code, _text) => answers.Add($"read {_code} {_text}"));
        FileWrapper.WriteFileAsync(null, "x", _code => answers.Add($"write {_code}"));
        // No frame has been played yet, so these two answers came from within the calls
        // themselves.
        Assert.Equal(["read FileNotFound ", "write FileNotFound"], answers);

        FileWrapper.Serialize(Child("record.json"), new Dictionary<string, int> { ["Coins"] = 70 }, _code => answers.Add($"{_code}"));
        session.PlayUntil(() => answers.Count == 3);
        FileWrapper.Deserialize<Dictionary<string, int>>(Child("record.json"), _value => answers.Add($"record {_value?["Coins"]}"));
        FileWrapper.Deserialize<Dictionary<string, int>>(Child("none.json"), _value => answers.Add($"none {_value is null}"));
        FileWrapper.WriteFileAsync(Child("broken.json"), "{");
        FileWrapper.Deserialize<Dictionary<string, int>>(Child("broken.json"), _value => answers.Add($"broken {_value is null}"));
        session.PlayUntil(() => answers.Count == 6);

        // Operations on different paths may end in any order, so the answers are sorted before
        // they are compared. The first two were checked above.
        Assert.Equal(["broken True", "none True", "record 70", "Success"], answers[2..].Order());
        Assert.Equal("{\"Coins\":70}", File.ReadAllText(Child("record.json")));
        Assert.Single(Stage.Current.FindAll<FileWrapper>());
    });
}
