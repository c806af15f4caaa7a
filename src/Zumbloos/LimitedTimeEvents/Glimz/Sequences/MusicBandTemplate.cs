namespace Zumbloos.LTE.GlimzEvent.Sequences;

/// <summary>Builds the band party: its centre, which moves onto the drum kit, and the four places around it.</summary>
public static class MusicBandTemplate
{
    /// <summary>The places from the drum kit, as x and depth: the guitar at its left, the keyboards to its right and behind.</summary>
    public static readonly IReadOnlyList<Vector2> PLACES = [new(-3.0f, 0.7f), new(3.0f, 0.7f), new(-5.4f, 1.4f), new(5.4f, 1.4f)];

    public static MusicBandSequenceController Build(SceneObject _parent)
    {
        var root = _parent.AddChild("GlimzMusicBand");
        var pivot = root.AddChild("FormationPivot");
        var points = PLACES.Select((_place, _index) => pivot.AddChild($"Place{_index}", _place.X, 0, _place.Y).Transform).ToList();
        return root.Add(new MusicBandSequenceController { formationPivot = pivot.Transform, groupMemberPoints = points });
    }
}
