/*
 * Pulls trail points towards their successors in place after the renderer's own update; trails of
 * under six points stay as they are.
 */
namespace Zumbloos.Utilities.Followers;

/// <summary>Rounds the corners of a trail.</summary>
public sealed class SmoothTrail : Component
{
    private const int FEWEST_POINTS = 6;

    public required TrailRenderer trailRenderer;
    public int smoothItterations = 1;

    protected override void LateUpdate()
    {
        var points = trailRenderer.Marks;
        if (points.Length < FEWEST_POINTS) return;

        for (var pass = 0; pass < smoothItterations; pass++)
        {
            // The next point has not moved yet in this pass, and the last keeps its place: 0, 2, 4
            // becomes 1, 3, 4.
            for (var i = 0; i < points.Length - 1; i++) points[i].Position = (points[i].Position + points[i + 1].Position) / 2;
        }
    }
}
