using Zumbloos.Animals;
using Zumbloos.Utilities;

namespace Journeys.Characters;

/// <summary>Sends a doll walking through a thing that stands on the floor, to see whether she shoves it along.</summary>
internal static class WalkingInto
{
    /// <summary>
    /// Sets the doll down 4 units to the left of the thing, at its depth, and walks her to 6 units past it, watching for so many
    /// seconds: how near she came to the thing, and how far it was moved from where it stood.
    /// </summary>
    public static (float Nearest, float Farthest) WalkDollThrough(this GameDriver _game, SpecialCharacterBase _doll, Transform _thing, float _seconds = 6)
    {
        var (x, z) = (_thing.Position.X, _thing.Position.Z);
        _doll.TeleportCharacterToPos(MathHelper.OnFloor(x - 4, z));
        _game.Wait(0.5f);
        _doll.SetWalkState(MathHelper.OnFloor(x + 6, z));
        float nearest = float.MaxValue, farthest = 0;
        for (int frame = 0; frame < _seconds * Time.FRAMES_PER_SECOND; frame++)
        {
            _game.Step();

            // Set down, she lands and may already walk to a spot of her own, and a walk takes no new spot: once she stops short, she
            // is sent on again.
            if (_doll.State == SpecialCharacterState.Idle && _doll.Position.X < x) _doll.SetWalkState(MathHelper.OnFloor(x + 6, z));
            nearest = MathF.Min(nearest, MathF.Abs(_doll.Position.X - _thing.Position.X));
            farthest = MathF.Max(farthest, MathF.Abs(_thing.Position.X - x));
        }

        return (nearest, farthest);
    }
}
