using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Toys.Vacuum;

/// <summary>Something on the floor that the vacuum sucks up when it drives over it.</summary>
public sealed class VacuumCollectable : Component
{
    public const string TAG = "VacuumCollectable";

    private const float FADE_TIME = 0.5f;

    public VacuumPickableType type;

    /// <summary>For trash: what a tap on it runs.</summary>
    public Touchable? touchable;
    public SpriteRenderer? spriteRenderer;
    public required Collider col;

    public VacuumPickableType Type => type;

    /// <summary>Whether it is still there to be picked up.</summary>
    public bool IsCollectable => col.Enabled;

    public void Collect()
    {
        switch (type)
        {
            case VacuumPickableType.Dirt when spriteRenderer is not null:
                Tween.Value(spriteRenderer, Color.White, Color.White with { A = 0 }, FADE_TIME, _color => spriteRenderer.Color = _color);
                break;

            // Trash is tidied away by its own logic, just as if the player had tapped it where it lies.
            case VacuumPickableType.Trash when touchable is not null && Camera.Main is { } camera:
                touchable.OnTouch(new OrvaTouch(camera.WorldToScreen(Transform.Position).XY, camera));
                break;
        }

        col.Enabled = false;
    }
}
