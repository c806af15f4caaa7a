using Zumbloos.Utils.GameSettings;

namespace Zumbloos.Tests.Events;

public sealed class GameSettingsTests
{
    [Theory]
    [InlineData("v7;2=2024-12-01|2024-12-26;consoles=3|5;", "v7;2=2024-12-01|2024-12-26;consoles=3|5;")]
    [InlineData("v7;Christmas=2024-12-01&#124;2024-12-26", "v7;2=2024-12-01|2024-12-26;")]
    [InlineData("v3;;", "v3;")]
    [InlineData("v3;99=2024-01-01|2024-01-02;5=2024-1-01|2024-01-02;5=2024-01-01", "v3;")]
    [InlineData("v3;consoles=1;consoles=4|x|4;garbage", "v3;consoles=4;")]
    [InlineData("V3", null)]
    [InlineData("", null)]
    public void OnlyTheReadableEntriesSurvive(string _text, string? _rewritten) => Assert.Equal(
        _rewritten,
        new GameSettingsSerializer(_text).TryParse(out var settings) ? GameSettingsSerializer.SerializeSettings(settings) : null);

    [Fact]
    public void AWindowTakesInItsWholeLastDayButNeitherMidnight() => FreshProcess.Run(static _folder =>
    {
        (string First, string Last, string Now, bool IsActive)[] cases =
        [
            ("2024-03-01", "2024-03-01", "2024-03-01 00:00:00", false),
            ("2024-03-01", "2024-03-01", "2024-03-01 00:00:01", true),
            ("2024-03-01", "2024-03-01", "2024-03-01 23:59:59", true),
            ("2024-03-01", "2024-03-01", "2024-03-02 00:00:00", false),
            ("2024-3-1", "2024-03-07", "2024-03-02 12:00:00", false),
            ("2024-03-01", "soon", "2024-03-02 12:00:00", false),
            ("2024-03-01", "9999-12-31", "2024-03-02 12:00:00", true),
        ];
        Assert.All(cases, _case =>
        {
            Stage.Open(new Host { DataFolder = _folder, StartTimeUtc = DateTime.Parse(_case.Now).ToUniversalTime() });
            Assert.Equal(_case.IsActive, new LTE.EventTimer(LimitedTimeEventsType.Ugly, _case.First, _case.Last).IsActive());
        });
    });
}
