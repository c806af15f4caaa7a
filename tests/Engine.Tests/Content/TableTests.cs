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

    [Fact]
    public void An_absent_parameter_has_its_default_and_an_absent_required_member_is_a_fault()
    {
        var rows = Bundle.Table<Tuned[]>(Write("tuned.json", """[{ "name": "a" }, { "name": "b", "scale": 0, "step": { "from": 2 } }]"""));
        Assert.Equal([new Tuned { Name = "a" }, new Tuned(0, Step: new Step(2)) { Name = "b" }], rows);

        var nameless = Write("nameless.json", """{ "scale": 2 }""");
        Assert.Contains("'Name'", Assert.Throws<ContentException>(() => Bundle.Table<Tuned>(nameless)).Message);
    }

    private readonly record struct Step(int From, int By = 3);

    private sealed record Tuned(float Scale = 1.5f, DayOfWeek Day = DayOfWeek.Friday, Step? Step = null)
    {
        public required string Name { get; init; }
    }

    private sealed record Row(DayOfWeek Day, Color? Tint, Vector3 Place);
}
