/*
 * Checks how JSON files become typed records through a content bundle, and how long the results
 * are kept. Most tests write a small file, read it with Bundle.Table and compare whole rows, which
 * works because the record types at the end compare by value. Others check identity rather than
 * equality, to tell a cached object from one loaded afresh. Two watch the runtime itself, through
 * its count of compiled methods and through garbage collection, so there the order of reading,
 * measuring and comparing matters.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tests.Content;

public sealed class TableTests : PictureTest
{
    [Fact]
    public void A_table_reads_short_forms_and_lasts_until_its_bundle_is_unloaded()
    {
        var path = Write("rows.json", """[{ "day": "Friday", /* a comment */ "tint": "sun", "place": [1, 2] }]""");

        var rows = Bundle.Table<Row[]>(path);

        // The name "sun" must give the same colour as #ffd75e, and a place of two numbers leaves Z
        // at 0.
        Assert.Equal([new Row(DayOfWeek.Friday, Color.Hex("#ffd75e"), new Vector3(1, 2, 0))], rows);
        Assert.Same(rows, Bundle.Table<Row[]>(path));
        Bundle.Unload();
        Assert.NotSame(rows, Bundle.Table<Row[]>(path));
    }

    [Fact]
    public void Threads_that_ask_at_once_share_one_load_and_a_failed_load_is_tried_again()
    {
        int made = 0;
        // The barrier holds all eight tasks until the last arrives, so their first requests
        // overlap; the sleep in Make keeps a load unfinished while others ask for it.
        using var start = new Barrier(8);
        object Make()
        {
            Interlocked.Increment(ref made);
            Thread.Sleep(20);
            return new object();
        }

        var threads = Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
        {
            start.SignalAndWait();
            // Eight tasks ask 50 times each over five keys: 400 requests, yet Make may run only
            // five times.
            return Enumerable.Range(0, 50).Select(_i => Bundle.Cached($"item {_i % 5}", Make)).ToList();
        })).ToArray();
        var items = threads.SelectMany(_thread => _thread.Result).ToList();

        Assert.Equal(5, made);
        Assert.Equal(5, items.Distinct().Count());

        // The failure must leave nothing cached under "broken", or the next call would not reach
        // its own factory.
        Assert.Throws<InvalidDataException>(() => Bundle.Cached<object>("broken", () => throw new InvalidDataException()));
        Assert.Equal("mended", Bundle.Cached<object>("broken", () => "mended"));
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
        // The explicit 0 must not be replaced by the default 1.5, while the step given only "from"
        // gets By = 3.
        Assert.Equal([new Tuned { Name = "a" }, new Tuned(0, Step: new Step(2)) { Name = "b" }], rows);

        var nameless = Write("nameless.json", """{ "scale": 2 }""");
        Assert.Contains("'Name'", Assert.Throws<ContentException>(() => Bundle.Table<Tuned>(nameless)).Message);
    }

    [Fact]
    public void A_table_read_again_translates_nothing_for_the_constructors_and_members_it_sets()
    {
        // Each constructor and setter is called once in each read: from its second call on, reflection would otherwise make a stub for it.
        Bundle.Table<Tuned[]>(Write("first.json", """[{ "name": "a", "step": { "from": 1 } }]"""));
        var translated = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);

        var rows = Bundle.Table<Tuned[]>(Write("second.json", """[{ "name": "b", "step": { "from": 2 } }]"""));

        // Counted before the rows are compared, since the comparison may compile methods of its
        // own.
        Assert.Equal(translated, System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal([new Tuned(Step: new Step(2)) { Name = "b" }], rows);
    }

    [Fact]
    public void A_change_of_scene_lets_go_of_what_reading_a_table_learnt_of_its_type()
    {
        // Learn runs in a frame of its own, so no local here keeps the member alive.
        var learnt = Learn(Bundle, Write("leaf.json", """[{ "name": "a" }]"""));

        SceneDirector.LetGoOfIdle();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was only waiting for its finalizer during the first.
        GC.Collect();

        Assert.False(learnt.IsAlive, "the reflection of a table's type was still held after the change of scene");
        Assert.Equal("b", Bundle.Table<Leaf[]>(Write("again.json", """[{ "name": "b" }]"""))[0].Name);
    }

    /// <summary>Reads a table and gives a member of its type as reflection has it, which stays the same object while anything holds it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Learn(ContentBundle _bundle, string _path)
    {
        Assert.Equal("a", _bundle.Table<Leaf[]>(_path)[0].Name);
        return new WeakReference(typeof(Leaf).GetProperty(nameof(Leaf.Name)));
    }

    private sealed record Leaf(string Name);

    private readonly record struct Step(int From, int By = 3);

    private sealed record Tuned(float Scale = 1.5f, DayOfWeek Day = DayOfWeek.Friday, Step? Step = null)
    {
        public required string Name { get; init; }
    }

    private sealed record Row(DayOfWeek Day, Color? Tint, Vector3 Place);
}
