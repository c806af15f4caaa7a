/*
 * Moves the bubble's scale a step per Update towards 1 or 0 while state is BeginShow or BeginHide,
 * and settles state at Active or Inactive on arrival. Show restarts from zero; other states leave
 * the scale alone.
 */
namespace Zumbloos.Hub.Toys.Matching.MatchingHint;

/// <summary>A bubble in the world that swells into view and shrinks away.</summary>
public abstract class PopupBase : Component
{
    private const float NEAR_ENOUGH = 0.01f;

    public PopupState state;
    public float smoothTime = 0.1f;

    private float scale;
    private float velocity;

    public abstract void Init();

    public virtual void Hide() => state = PopupState.BeginHide;

    public void Show()
    {
        state = PopupState.BeginShow;
        scale = 0;
        ScaleTowards(1);
        Owner.SetActive(true);
    }

    protected override void Update()
    {
        if (state == PopupState.BeginShow && ScaleTowards(1)) state = PopupState.Active;
        else if (state == PopupState.BeginHide && ScaleTowards(0)) state = PopupState.Inactive;
    }

    private bool ScaleTowards(float _goal)
    {
        scale = Maths.SmoothDamp(scale, _goal, ref velocity, smoothTime);
        // SmoothDamp closes in ever more slowly, so a remainder within 0.01 counts as arrival.
        if (MathF.Abs(scale - _goal) <= NEAR_ENOUGH) scale = _goal;
        Transform.LocalScale = new Vector3(scale);
        return scale == _goal;
    }
}
