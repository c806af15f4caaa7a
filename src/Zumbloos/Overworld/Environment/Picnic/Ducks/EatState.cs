/*
 * Takes the crumb that was selected for the duck, swims to it if needed, eats it and reports it.
 * Enter reaches Eat directly or at the end of the swim, and Eat reaches Finish through the clip's
 * Completed signal, or at once when there is no clip. Finish clears SelectedCrumbToEat, which lets
 * DuckController return the duck to idle.
 */
namespace Zumbloos.Overworld.Picnic.Ducks;

/// <summary>The duck swims to its crumb, unless it is right there, and eats it.</summary>
public sealed class EatState(IDuckController _duck, Action<SceneObject> _onCrumbEaten, SceneObject _duckObject, Action _playEatSound)
    : IState
{
    public const float DISTANCE_TO_CRUMB = 0.4f;
    public const float MOVE_ANIMATION_DURATION = 1;
    public const string EAT_SFX_EVENT = "SFX_Eat";

    private SceneObject? crumb;
    private Playback? eatEntry;
    private Tween? move;

    public void Enter()
    {
        crumb = _duck.SelectedCrumbToEat;
        if (crumb is null) return;

        var (from, to) = (_duckObject.Transform.Position, crumb.Transform.Position);
        // Depth is left out: a crumb 0.3 across and 0.2 up is about 0.36 away and is eaten on the
        // spot.
        if (Vector2.Distance(from.XY, to.XY) < DISTANCE_TO_CRUMB)
        {
            Eat();
            return;
        }

        _duck.PlaySwimAnimation(true);
        _duckObject.Transform.LocalScale = new Vector3(to.X < from.X ? 1 : -1, 1, 1);
        move = Tween.Move(_duckObject, new Vector3(to.X, to.Y, from.Z), MOVE_ANIMATION_DURATION).OnComplete(Eat);
    }

    public void Execute()
    {
    }

    public void Exit() => move?.Cancel();

    public void Clear() => StopListening();

    private void Eat()
    {
        move = null;
        StopListening();
        eatEntry = _duck.PlayEatAnimation(false);
        _playEatSound();
        if (eatEntry is null)
        {
            Finish();
            return;
        }
        eatEntry.Completed += OnEaten;
    }

    private void OnEaten(Playback _entry)
    {
        StopListening();
        Finish();
    }

    private void Finish()
    {
        if (crumb is not null) _onCrumbEaten(crumb);
        crumb = null;
        // Cleared after the report, so the crumb has been dealt with before the duck can go idle
        // and look for another.
        _duck.SelectedCrumbToEat = null;
    }

    private void StopListening()
    {
        if (eatEntry is null) return;
        eatEntry.Completed -= OnEaten;
        eatEntry = null;
    }
}
