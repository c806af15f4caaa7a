/*
 * Holds EnumHelper to the behaviour of the runtime's own Enum methods, which supply the expected
 * values, and checks that repeated parsing allocates nothing.
 */
using Zumbloos.Utilities;

namespace Zumbloos.Tests.Utilities;

public sealed class EnumHelperTests
{
    /// <summary>
    /// Pink and Rose share a value, and the values are single bits, so "Mint, Lilac" parses to 6,
    /// which has no name of its own.
    /// </summary>
    private enum Shade
    {
        Pink = 1,
        Rose = 1,
        Mint = 2,
        Lilac = 4,
    }

    [Theory]
    [InlineData("Pink")]
    [InlineData("Rose")]
    [InlineData("Mint")]
    [InlineData("Lilac")]
    [InlineData("2")]
    [InlineData("Mint, Lilac")]
    [InlineData(" Mint")]
    public void ANameReadsAsTheRuntimeReadsIt(string _name) => Assert.Equal(Enum.Parse<Shade>(_name), EnumHelper.Parse<Shade>(_name));

    /// <summary>
    /// Unlike Parse, IsName must refuse numbers, lists, padding and the wrong case.
    /// </summary>
    [Fact]
    public void OnlyTheNamesThemselvesAreNames() => Assert.All(
        new[] { "Pink", "Rose", "Lilac", "pink", "2", "Mint, Lilac", " Mint", "" },
        static _text => Assert.Equal(
            Enum.IsDefined(typeof(Shade), _text) ? Enum.Parse<Shade>(_text) : (Shade?)null,
            EnumHelper.IsName<Shade>(_text, out var value) ? value : null));

    [Theory]
    [InlineData("pink")]
    [InlineData("Peach")]
    [InlineData("")]
    public void ANameThatMeansNothingFailsAsTheRuntimeFails(string _name) =>
        Assert.Equal(Record.Exception(() => Enum.Parse<Shade>(_name))?.GetType(), Record.Exception(() => EnumHelper.Parse<Shade>(_name))?.GetType());

    [Fact]
    public void EveryCreatureKindReadsAgainAfterACollectionWithoutAllocating()
    {
        var names = Enum.GetNames<AnimalTypes>();
        foreach (var name in names) Assert.Equal(Enum.Parse<AnimalTypes>(name), EnumHelper.Parse<AnimalTypes>(name));

        // The first pass has warmed everything up; collecting now drops whatever is held only
        // weakly, so the second pass would show it being made again.
        GC.Collect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var name in names) EnumHelper.Parse<AnimalTypes>(name);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
