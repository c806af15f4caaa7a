namespace Zumbloos.Hub.Toys.Rigging;

/// <summary>Puts a toy together from the groups of one picture; each piece is named by its id and drawn over those added before.</summary>
public sealed class ToyPieces(ContentBundle _content, string _file, Variables? _variables = null, int _firstOrder = 0)
{
    private int order = _firstOrder;

    public SceneObject Add(SceneObject _parent, string _id) =>
        _parent.AddPiece(_id, _content.Sprite($"{_file}#{_id}", _variables), order++).Owner;

    public void Add(SceneObject _parent, params ReadOnlySpan<string> _ids)
    {
        foreach (string id in _ids) Add(_parent, id);
    }

    /// <summary>A piece that stays out of sight until a clip or the toy shows it.</summary>
    public SceneObject AddHidden(SceneObject _parent, string _id)
    {
        var piece = Add(_parent, _id);
        piece.SetActive(false);
        return piece;
    }
}
