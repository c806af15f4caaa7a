/*
 * Keeps one token in one of two states, told by Active. SetActive shows the whole ring and puts
 * its pieces back, hidden; SetConsumed hides the ring and, if asked, sends the pieces apart with
 * tweens. OnEnable records the rest positions that both rely on, so it must run, with spriteParts
 * filled, before either handles pieces. While a power-up covers an active token, Update keeps its
 * ring turning.
 */
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>One move of the display: a little ring that breaks apart when its move is used, and spins a star while a power-up covers it.</summary>
public sealed class SwipeAndShootMoveObject : Component
{
    // The pieces part by a small gap, shrink and are gone within half a second, inside the ring's own place: spread wider or left
    // longer, they read as a large dashed outline over the next rings and the pool's rim.
    private const float PART_DELAY = 0.05f;
    private const float PART_MOVE_TIME = 0.2f;
    private const float PART_END_SCALE = 0.7f;
    private const float PART_FADE_DELAY = 0.15f;
    private const float PART_FADE_TIME = 0.3f;

    public required SpriteRenderer spriteFull;
    public SpriteRenderer? shadow;
    public ParticlesController? particles;
    public required SceneObject powerupIcon;
    public float powerupFxRotateSpeed = 90;
    public List<SpriteRenderer> spriteParts = [];
    public List<Vector3> partPositions = [];

    private readonly List<Vector3> initialPartPositions = [];

    public bool Active { get; private set; }
    public bool PowerupDisplayEnabled => powerupIcon.IsActive;
    public float PowerupFxRotation => Maths.Repeat(spriteFull.Transform.LocalEulerAngles.Z, 360);

    public void SetActive()
    {
        Active = true;
        spriteFull.Owner.SetActive(true);
        shadow?.Owner.SetActive(true);
        spriteFull.Transform.LocalRotation = Quaternion.Identity;
        for (int i = 0; i < spriteParts.Count; i++)
        {
            var part = spriteParts[i];
            // A break-up may still be running when the move is given back; its tweens would go on
            // overwriting the values restored below.
            Tween.Cancel(part);
            part.Transform.LocalPosition = initialPartPositions[i];
            part.Transform.LocalScale = Vector3.One;
            part.Color = Color.White;
            part.Owner.SetActive(false);
        }
    }

    public void SetConsumed(bool _showParts)
    {
        if (_showParts && spriteParts.Count > 0)
        {
            particles?.Play();
            // Pieces, rest positions and partPositions are matched by index, so partPositions
            // needs an entry for each piece.
            for (int i = 0; i < spriteParts.Count; i++)
            {
                var part = spriteParts[i];
                part.Owner.SetActive(true);
                part.Color = Color.White;
                Tween.Cancel(part);
                part.Transform.LocalPosition = initialPartPositions[i];
                part.Transform.LocalScale = Vector3.One;
                Tween.MoveLocal(part, partPositions[i], PART_MOVE_TIME).Delay(PART_DELAY).Ease(Ease.OutSine);
                // The scale starts without a delay and lasts 0.05 + 0.15 + 0.3 = 0.5 s. That is
                // also the latest a fade can end: 0.15 + at most 0.05 of random delay + 0.3.
                Tween.Scale(part, PART_END_SCALE, PART_DELAY + PART_FADE_DELAY + PART_FADE_TIME).Ease(Ease.InSine);
                Tween.AlphaOf(part, 0, PART_FADE_TIME).Delay(PART_FADE_DELAY + Rng.Range(0, 0.05f));
            }
        }
        else
        {
            foreach (var part in spriteParts) part.Color = Color.Black with { A = 0 };
        }

        powerupIcon.SetActive(false);
        spriteFull.Owner.SetActive(false);
        shadow?.Owner.SetActive(false);
        Active = false;
    }

    public void EnablePowerupDisplay(float _angle)
    {
        // A token already covered keeps its present turn, so a repeated call can't make it jump.
        if (PowerupDisplayEnabled) return;
        powerupIcon.SetActive(true);
        spriteFull.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _angle * Maths.DEG_TO_RAD);
    }

    protected override void OnEnable()
    {
        // Recorded once only: at a later enable the pieces may stand where a break-up left them,
        // and those places would be taken for the rest positions.
        if (initialPartPositions.Count == 0) initialPartPositions.AddRange(spriteParts.Select(static _part => _part.Transform.LocalPosition));
        powerupIcon.SetActive(false);
    }

    protected override void Update()
    {
        if (!Active || !PowerupDisplayEnabled) return;
        spriteFull.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, powerupFxRotateSpeed * Time.Delta * Maths.DEG_TO_RAD);
    }
}
