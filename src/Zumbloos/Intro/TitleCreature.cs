namespace Zumbloos.Intro;

/// <summary>A creature of the title picture: it rests in its first clip and now and then shows off one of the others.</summary>
public sealed class TitleCreature : Component
{
    public required SkeletonView view;
    public required IReadOnlyList<string> clips;

    private float restLeft;

    protected override void OnEnable()
    {
        // Out of step with its neighbours from the first frame.
        view.Player.Play(0, clips[0], true).TrackTime = Rng.Range(0f, 3f);
        restLeft = Rng.Range(0.3f, 4f);
    }

    protected override void Update()
    {
        restLeft -= Time.Delta;
        if (restLeft > 0 || clips.Count < 2) return;

        var trick = view.Rig.Clip(clips[Rng.Range(1, clips.Count)]);
        view.Player.Play(0, trick, false);
        view.Player.Queue(0, clips[0], true);
        restLeft = trick.Duration + Rng.Range(1.5f, 4.5f);
    }
}
