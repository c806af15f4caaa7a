namespace MiniGames.SwipeAndShoot;

/// <summary>The row of arrows that shows how hard the creature will fly: each lights in turn, the next one fading in.</summary>
public sealed class ForceBar : Component
{
    public required List<SpriteRenderer> arrows;
    public required Curve forceDisplayRamp;

    private float displayForce;
    private Color initialColor;
    private bool isShown;

    public float DisplayForce => displayForce;

    public void UpdateVisibleForce(float _force)
    {
        displayForce = forceDisplayRamp.Evaluate(_force);
        isShown = true;
    }

    public void Hide()
    {
        foreach (var arrow in arrows) arrow.Color = arrow.Color with { A = 0 };
        displayForce = 0;
        isShown = false;
    }

    protected override void OnCreate()
    {
        initialColor = arrows[^1].Color;
        Hide();
    }

    /// <summary>Hidden, the arrows stay clear until the next pull.</summary>
    protected override void Update()
    {
        if (!isShown) return;
        for (int i = 0; i < arrows.Count; i++)
        {
            var arrow = arrows[i];
            var lead = displayForce - i;
            arrow.Color = displayForce > i ? initialColor : arrow.Color with { A = lead > -1 ? lead + 1 : 0 };
        }
    }
}
