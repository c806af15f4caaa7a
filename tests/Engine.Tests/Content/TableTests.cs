namespace Engine.Tests.Content;

public sealed class TableTests : PictureTest
{
    [Fact]
    public void A_table_reads_short_forms_and_lasts_until_its_bundle_is_unloaded()
    {
        var path = Write("rows.json", """[{ "day": "Friday", /* a comment */ "tint": "sun", "place": [1, 2] }]""");

        var rows = Bundle.Table<Row[]>(path);

        Assert.Equal([new Row(DayOfWeek.Friday, Color.Hex("#ffd75e"), new Vector3(1, 2, 0))], rows);
        Assert.Same(rows, Bundle.Table<Row[]>(path));
        Bundle.Unload();
        Assert.NotSame(rows, Bundle.Table<Row[]>(path));
    }

    [Theory]
    [InlineData("""{ "dai": "Friday" }""")]
    [InlineData("""{ "day": "Someday" }""")]
    [InlineData("""{ "place": [1] }""")]
    public void A_faulty_table_names_its_file_and_line(string _row)
    {
        var path = Write("rows.json", $"[\n{_row}\n]");

        Assert.Contains("rows.json(2)", Assert.Throws<ContentException>(() => Bundle.Table<Row[]>(path)).Message);
    }

    private sealed record Row(DayOfWeek Day, Color? Tint, Vector3 Place);
}
