/*
 * Pins down the order in which a skin lists its entries, and that lookups and replacements cost no
 * memory. The first test takes one skin through setting, replacing, removing and merging, then
 * compares its list, walk, lookups and copy. The second counts the bytes allocated on the current
 * thread around a loop.
 */
using System.Numerics;
using Engine.Skeletons;

namespace Engine.Tests.Skeletons;

public sealed class SkinTests
{
    private static Attachment Picture() => new(null, Matrix3x2.Identity);

    [Fact]
    public void Entries_keep_the_order_of_adding_through_replacing_removing_and_taking_over_another_skin()
    {
        var (eyes, eyesShut, mouth, hat) = (Picture(), Picture(), Picture(), Picture());
        var skin = new Skin("Red");
        skin.Set(1, "eyes", eyes);
        skin.Set(2, "mouth", mouth);
        skin.Set(3, "hat", hat);
        skin.Set(1, "eyes", eyesShut);
        skin.Remove(2, "mouth");
        skin.Remove(9, "tail");
        var other = new Skin("Blue");
        other.Set(2, "mouth", mouth);
        other.Set(3, "hat", eyes);
        skin.Add(other);

        // Eyes keeps first place though its picture was replaced. Taking over Blue overwrites hat
        // where it stands, and appends mouth at the end because its removal had given up the old
        // place.
        Assert.Equal([new(1, "eyes", eyesShut), new(3, "hat", eyes), new(2, "mouth", mouth)], skin.Entries);
        Assert.Equal(skin.Entries, [.. Walked(skin)]);
        Assert.Same(mouth, skin.Find(2, "mouth"));
        Assert.Same(eyes, skin.Find(3, "hat"));
        Assert.Null(skin.Find(3, "eyes"));
        Assert.Equal(skin.Entries, skin.Copy("Green").Entries);
    }

    [Fact]
    public void Looking_up_and_replacing_an_attachment_allocate_nothing()
    {
        var skin = new Skin("Red");
        var (open, shut) = (Picture(), Picture());
        for (var slot = 0; slot < 40; slot++) skin.Set(slot, "eyes", open);
        const string placeholder = "eyes";
        // One Find and one Set before measuring keep first-use costs, such as compiling the
        // methods, out of the count.
        skin.Find(7, placeholder);
        skin.Set(7, placeholder, shut);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
        {
            skin.Find(7, placeholder);
            skin.Find(7, "mouth");
            skin.Set(7, placeholder, i % 2 == 0 ? open : shut);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<SkinEntry> Walked(Skin _skin)
    {
        var walked = new List<SkinEntry>();
        foreach (var entry in _skin.Walk()) walked.Add(entry);
        return walked;
    }
}
