namespace MiniGames.SwipeAndShoot;

/// <summary>The swim ring the creature rides: it bumps when touched or hit, and stretches along the pull as the player aims.</summary>
public sealed class SwipeGameFloater : Component
{
    public const string BUMP_CLIP = "Bump";
    public const string STRETCH_CLIP = "Stretch";

    public required ClipAnimator floaterSkeleton;
    public string bumpAnimRef = BUMP_CLIP;
    public string stretchAnimRef = STRETCH_CLIP;
    public SceneObject? trail;

    private Playback? stretch;

    public float Stretch => stretch?.Weight ?? 0;

    public void PlayBumpAnim()
    {
        floaterSkeleton.Player.Play(0, bumpAnimRef);
        floaterSkeleton.Player.QueueEmpty(0);
    }

    public void UpdateStretch(float _weight) => stretch?.Weight = _weight;

    protected override void OnStart()
    {
        floaterSkeleton.Player.PlayEmpty(0);
        stretch = floaterSkeleton.Player.Play(1, stretchAnimRef, true);
        stretch.Weight = 0;
    }
}
