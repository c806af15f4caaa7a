using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace MiniGames.Flying;

/// <summary>What a creature does on its flight: its hover, its bump into a storm, the cheers at a boost and a power-up, and one of several at each balloon caught.</summary>
public sealed class AnimationsData(Rig _rig) : AnimationsDataBase(_rig)
{
    public static AnimationsData Shared => field ??= new(CreatureRigs.Adult);

    public SpineAni Idle => Single("FlyingGameIdle");

    public SpineAni HitObstacle => Single("FlyingGameHitObstacle");

    /// <summary>Keeps the hat's propeller turning, on the track above the body's.</summary>
    public SpineAni HatSpin => Single("FlyingGameHatSpin");

    public SpineAni PowerUp => Single("FlyingGamePowerUp");

    public SpineAni SpeedUp => Single("FlyingGameSpeedUp");

    public IReadOnlyList<SpineAni> CollectAnimations => field ??=
        [Single("FlyingGameCollect01"), Single("FlyingGameCollect02"), Single("FlyingGameCollect03")];

    public SpineAni Collect => CollectAnimations.GetRandomItemFromList();
}
