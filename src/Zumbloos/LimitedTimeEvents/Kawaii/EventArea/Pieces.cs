namespace Zumbloos.LTE.KawaiiEvent.EventArea;

/// <summary>
/// Puts an object together from the groups of one picture by a short plan: names in drawing order, and in brackets the pieces that
/// ride on a piece, such as "box(lid bow) shadow". Each piece turns about its own pivot and carries the pieces in its brackets. A name
/// with a leading dot, such as ".blink", rests hidden until a clip shows it.
/// </summary>
public static class Pieces
{
    /// <summary>Adds the plan's pieces under the parent and answers the outermost ones.</summary>
    public static IReadOnlyList<SceneObject> Build(ContentBundle _content, string _file, SceneObject _parent, string _plan, Variables? _look = null)
    {
        int order = 0;
        var tops = new List<SceneObject>();
        var stack = new Stack<SceneObject>();
        stack.Push(_parent);
        SceneObject? last = null;
        foreach (var token in Tokens(_plan))
        {
            switch (token)
            {
                case "(":
                    stack.Push(last ?? throw new FormatException($"'(' without a piece in '{_plan}'"));
                    break;
                case ")":
                    stack.Pop();
                    break;
                default:
                    var id = token.TrimStart('.');
                    last = stack.Peek().AddPiece(id, _content.Sprite($"{_file}#{id}", _look), order++).Owner;
                    if (id.Length != token.Length) last.SetActive(false);
                    if (stack.Count == 1) tops.Add(last);
                    break;
            }
        }

        return tops;
    }

    private static IEnumerable<string> Tokens(string _plan)
    {
        int start = -1;
        for (int i = 0; i <= _plan.Length; i++)
        {
            char c = i < _plan.Length ? _plan[i] : ' ';
            if (char.IsLetterOrDigit(c) || c is '-' or '.')
            {
                if (start < 0) start = i;
                continue;
            }

            if (start >= 0) yield return _plan[start..i];
            start = -1;
            if (c is '(' or ')') yield return c.ToString();
        }
    }
}
