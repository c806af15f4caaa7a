/*
 * Keeps the started tweens in a list and steps the running ones at each update. Tweens add
 * themselves from their constructor. Cancelling only marks a tween; the sweep after the steps
 * removes it, so indices hold while callbacks start or cancel others.
 */
namespace Engine.Tweens;

/// <summary>Steps the tweens in the order in which they were started.</summary>
internal sealed class TweenRunner : EngineSystem
{
    private readonly List<Tween> tweens = [];
    private int lastId;

    public int Add(Tween _tween)
    {
        tweens.Add(_tween);
        return ++lastId;
    }

    public Tween? Find(int _id)
    {
        foreach (var tween in tweens)
        {
            // A cancelled or finished tween can still be listed until the sweep, so the id alone
            // is not enough.
            if (tween.Id == _id && tween.IsRunning) return tween;
        }

        return null;
    }

    public bool HasAnyOn(SceneObject _target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == _target && tween.IsRunning) return true;
        }

        return false;
    }

    public void CancelOn(SceneObject _target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == _target) tween.Cancel();
        }
    }

    public void CancelAll() => tweens.ForEach(static _tween => _tween.Cancel());

    protected internal override void Update()
    {
        // A tween that a callback starts takes its first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            // Asked just before each step, because an earlier tween's callback may have cancelled
            // this one.
            if (tweens[i].IsRunning) Step(tweens[i]);
        }

        tweens.RemoveAll(static _tween => !_tween.IsRunning);
    }

    private static void Step(Tween _tween)
    {
        AllocationAccount.Enter();
        try
        {
            _tween.Step();
        }
        catch (Exception exception)
        {
            // Stops a throwing tween from throwing again next frame, while the rest still get
            // their step.
            _tween.Cancel();
            Log.Exception(exception, _tween.Target);
        }
        finally
        {
            AllocationAccount.Leave("tween", _tween.CalledBack);
        }
    }
}
