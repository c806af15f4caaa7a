namespace Zumbloos.Area.CatRoom;

/// <summary>The four overlays of the cat's coat, each a strength from 0 (not there) to 1 (full).</summary>
public interface ICatCoatOverlays
{
    float DirtAmount { get; set; }

    float FoamAmount { get; set; }

    float BubblesAmount { get; set; }

    float FliesAmount { get; set; }
}

/// <summary>
/// How dirty the cat is and how its bath wears off: clean for a while after a bath or a first meeting, then the dirt grows to
/// full over a minute; foam and bubbles left on after a bath fade before the dirt may come back.
/// </summary>
public sealed class CatCoat(ICatCoatOverlays _overlays)
{
    public const float DIRTY_STATE_COOLDOWN = 120;
    public const float DIRTY_STATE_TRANSITION_TIME = 60;
    public const float PASSIVE_TIME_TO_DIRTY_STATE = 300;
    public const float PARTIAL_WASH_SKIN_REMOVE_TIME = 10;
    public const float FLIES_ANIM_SHOW_THRESHOLD = 0.65f;

    // Past full, so that a cat that came in dirty does not count its dirt up again.
    private const float PAST_FULL = DIRTY_STATE_TRANSITION_TIME + 1;

    public ICatCoatOverlays Overlays { get; } = _overlays;

    /// <summary>Drives the dirt's growth, and the fading of foam and bubbles.</summary>
    public float SkinStateTimer { get; private set; }

    public float DirtyStateCooldownTimer { get; private set; }

    public bool RemovingPartialSkin { get; private set; }

    public bool OnDirtyStateCooldown { get; private set; }

    public bool AreFliesDue => Overlays.DirtAmount > FLIES_ANIM_SHOW_THRESHOLD;

    /// <summary>
    /// The coat on entering the room. A cat left alone for five minutes or more, or since another year (as after a restart, when
    /// no leaving was stamped), is fully dirty; one left less long keeps the dirt it had and goes on getting dirtier. On the very
    /// first visit it is clean. Answers whether the flies buzz.
    /// </summary>
    public bool Enter(DateTime _lastLeft, DateTime _now, float _dirtWhenLeft, bool _wasVisitedBefore)
    {
        var fliesBuzz = false;
        if (_lastLeft.Year != _now.Year || (_now - _lastLeft).TotalSeconds >= PASSIVE_TIME_TO_DIRTY_STATE)
        {
            Overlays.DirtAmount = 1;
            Overlays.FliesAmount = 1;
            SkinStateTimer = PAST_FULL;
            fliesBuzz = true;
        }
        else
        {
            var dirt = Math.Clamp(_dirtWhenLeft, 0, 1);
            Overlays.DirtAmount = dirt;
            SkinStateTimer = dirt * DIRTY_STATE_TRANSITION_TIME;
            fliesBuzz = AreFliesDue;
            Overlays.FliesAmount = fliesBuzz ? 1 : 0;
            if (dirt == 0) StartDirtyStateCooldown();
        }

        if (!_wasVisitedBefore)
        {
            Overlays.DirtAmount = 0;
            Overlays.FliesAmount = 0;
            SkinStateTimer = 0;
            StartDirtyStateCooldown();
            fliesBuzz = false;
        }

        Overlays.FoamAmount = 0;
        Overlays.BubblesAmount = 0;
        return fliesBuzz;
    }

    public void StartDirtyStateCooldown()
    {
        DirtyStateCooldownTimer = 0;
        OnDirtyStateCooldown = true;
    }

    /// <summary>
    /// One frame of the coat. While the cat is in a toy or asleep only foam and bubbles go on fading. Answers true in the frame in
    /// which the dirt is first bad enough for the flies to come.
    /// </summary>
    public bool Update(float _delta, bool _isFrozen)
    {
        TryRemovePartialWashSkin(_delta);
        if (_isFrozen) return false;
        var fliesCome = TryUpdateDirtSkin(_delta);
        UpdateCooldown(_delta);
        return fliesCome;
    }

    /// <summary>Starts a bath: answers the share of dirt washed off, and the foam and bubbles on the cat.</summary>
    public WashingStage GetWashingStage(out float _dirt, out float _foam, out float _bubbles)
    {
        RemovingPartialSkin = false;
        _dirt = 1 - Overlays.DirtAmount;
        _foam = Overlays.FoamAmount;
        _bubbles = Overlays.BubblesAmount;
        return Overlays.DirtAmount > 0 ? WashingStage.DirtWashOff : WashingStage.Freeform;
    }

    /// <summary>The shower rinses: what is on the cat follows the bath's progress, and what is gone stays gone.</summary>
    public void OnUseShowerTool(float _washing, float _shampoo, float _bubbles)
    {
        if (Overlays.DirtAmount > 0) Overlays.DirtAmount = Math.Clamp(1 - _washing, 0, 1);
        if (Overlays.BubblesAmount > 0) Overlays.BubblesAmount = Math.Clamp(_bubbles, 0, 1);
        if (Overlays.FoamAmount > 0) Overlays.FoamAmount = Math.Clamp(_shampoo, 0, 1);
    }

    public void OnUseShampooTool(float _progress) => Overlays.FoamAmount = Math.Clamp(_progress, 0, 1);

    public void OnUseBrushTool(float _progress, float _foam)
    {
        Overlays.FoamAmount = Math.Clamp(_foam, 0, 1);
        Overlays.BubblesAmount = Math.Clamp(_progress, 0, 1);
    }

    /// <summary>
    /// The bath is done: the cat stays clean for a while; dirt left on it grows on from where it is afterwards, and foam or
    /// bubbles left on fade first.
    /// </summary>
    public void OnBathLeave()
    {
        StartDirtyStateCooldown();
        if (Overlays.DirtAmount > 0)
        {
            SkinStateTimer = Overlays.DirtAmount * DIRTY_STATE_TRANSITION_TIME;
            return;
        }

        RemovingPartialSkin = true;
        SkinStateTimer = Overlays.FoamAmount > 0 ? Overlays.FoamAmount * PARTIAL_WASH_SKIN_REMOVE_TIME
            : Overlays.BubblesAmount > 0 ? Overlays.BubblesAmount * PARTIAL_WASH_SKIN_REMOVE_TIME
            : 0;
    }

    private bool TryUpdateDirtSkin(float _delta)
    {
        if (OnDirtyStateCooldown || SkinStateTimer > DIRTY_STATE_TRANSITION_TIME || RemovingPartialSkin) return false;
        SkinStateTimer += _delta;
        Overlays.DirtAmount = Math.Clamp(SkinStateTimer / DIRTY_STATE_TRANSITION_TIME, 0, 1);
        return Overlays.FliesAmount == 0 && AreFliesDue;
    }

    private void UpdateCooldown(float _delta)
    {
        if (!OnDirtyStateCooldown) return;
        DirtyStateCooldownTimer += _delta;
        if (DirtyStateCooldownTimer > DIRTY_STATE_COOLDOWN) OnDirtyStateCooldown = false;
    }

    private void TryRemovePartialWashSkin(float _delta)
    {
        if (!RemovingPartialSkin) return;
        var left = Math.Clamp(SkinStateTimer / PARTIAL_WASH_SKIN_REMOVE_TIME, 0, 1);
        var hasFoam = Overlays.FoamAmount > 0;
        var hasBubbles = Overlays.BubblesAmount > 0;
        if (hasFoam) Overlays.FoamAmount = left;
        if (hasBubbles) Overlays.BubblesAmount = left;
        if (!hasFoam && !hasBubbles)
        {
            RemovingPartialSkin = false;
            SkinStateTimer = 0;
            return;
        }

        SkinStateTimer -= _delta;
    }
}
