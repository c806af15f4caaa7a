using Engine.Tests.Content;

namespace Engine.Tests.Skeletons;

public sealed class SkinTableTests : PictureTest
{
    private const string RIG = "bones\n  root 0 0\n    ear* 80 -80\nslots\n  ear*\n  cheek root -\n  mouth root rest\n";

    public SkinTableTests()
    {
        Svg("""
            <circle id='ear' fill='var(--fur)' cx='100' cy='-100' r='30'/>
            <circle id='spot' fill='#00f' cx='120' cy='-100' r='8'/>
            <circle id='tuft' fill='#0f0' cx='100' cy='-180' r='10'/>
            <circle id='cheek-round' fill='#f00' r='20'/>
            <circle id='cheek-flat' fill='#f00' r='10'/>
            """, "style='--fur:#fff'", "parts");
        Write("kinds.vars", "Red $fur=#f00 $cheek=round\nGreen $fur=#0f0 $cheek=flat");
        Write("kinds.skins", """
            vars kinds
            _Face     mouth.rest=parts#tuft(0,10)  cheek=parts#cheek-{cheek}
            _Kind     $fur=#000 $cheek=round  ear*=parts#ear  :_Face
            Red       :_Kind ear*+=parts#spot  mouth.rest=parts#none
            Tufted    :_Kind ear*+=parts#tuft(5,0,2)  $cheek=flat
            Bare      :_Kind ear*=-
            each      :_Kind
            """);
    }

    /// <summary>
    /// Kinds built one after another on the bases they share come out as each would alone on a rig that had built nothing: what one
    /// kind lays over its base, empties or fills by its own variables never reaches the next.
    /// </summary>
    [Fact]
    public void Kinds_built_one_after_another_on_a_shared_base_come_out_as_each_built_alone()
    {
        string[] kinds = ["Red", "Tufted", "Bare", "Green", "Red"];
        var shared = Rig.Load(Write("shared.rig", RIG));
        var built = kinds.Select(_kind => Described(shared, shared.Skin(_kind))).ToList();

        var alone = kinds.Select((_kind, _i) => Rig.Load(Write($"alone{_i}.rig", RIG)) is var rig ? Described(rig, rig.Skin(_kind)) : "").ToList();

        Assert.Equal(alone, built);
        Assert.Contains("cheek.cheek=parts#cheek-round", built[0]);
        Assert.Contains("cheek.cheek=parts#cheek-flat", built[1]);
        Assert.Contains("earR.earR=parts#ear+parts#spot", built[0]);
        Assert.DoesNotContain("spot", built[1]);
        Assert.DoesNotContain("mouth", built[0]);
    }

    // Each entry's slot, placeholder, stacked pictures (the first drawn first) and placement.
    private static string Described(Rig _rig, Skin _skin) =>
        string.Join(" ", _skin.Entries.Select(_entry =>
            $"{_rig.Slots[_entry.Slot].Name}.{_entry.Placeholder}={string.Join('+', _entry.Attachment.Pages.Select(static _page => Picture(_page.Path)))}" +
            $"{_entry.Attachment.Placement}"));

    private static string Picture(string _path) => _path[(_path.LastIndexOf('/') + 1)..];
}
