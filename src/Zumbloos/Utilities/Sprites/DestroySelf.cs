namespace Zumbloos.Utilities;

/// <summary>Destroys its object after a while; never, if the timer starts below 0. One kept to be shown again is switched off instead.</summary>
public sealed class DestroySelf : Component
{
    public float timer = 1;

    /// <summary>
    /// Whether the object is only switched off when its time is up, for whatever spawned it to show it again; each showing then runs
    /// the whole time again.
    /// </summary>
    public bool isKept;

    private float length = float.NaN;

    protected override void OnEnable()
    {
        if (!isKept) return;
        if (float.IsNaN(length)) length = timer;
        else timer = length;
    }

    protected override void Update()
    {
        if (timer < 0 || (timer -= Time.Delta) > 0) return;

        if (isKept) Owner.SetActive(false);
        else Owner.Destroy();
    }
}
