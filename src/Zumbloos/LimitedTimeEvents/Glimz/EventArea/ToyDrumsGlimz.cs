using Zumbloos.Animation;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;

namespace Zumbloos.LTE.GlimzEvent.EventArea;

/// <summary>
/// The band event's drum kit. A creature or a doll sits down and drums, and every time someone takes the seat the room is asked for
/// the band party. The drummer is never pushed off by a forced removal: the party keeps its beat.
/// </summary>
public sealed class ToyDrumsGlimz : SpineToyBase
{
    public required SkeletonView drumsRenderer;
    public required Clip idleAnimation;
    public required Clip dollPlayAnimation;
    public required Clip zumbloosPlayAnimation;

    private SequenceManagerBase<SequenceType>? sequenceManager;

    /// <summary>The band holds its drummer: neither a tap nor a swipe takes it off the drums until the party is over.</summary>
    public override bool AnimalCanBeRemovedManually => base.AnimalCanBeRemovedManually && !IsBandPlaying;

    /// <summary>
    /// The drummer who sat down by itself stays whatever the view: it has called the band, and a party taken from its drummer plays on
    /// without one, gathering those a player was bringing to the kit.
    /// </summary>
    public override bool KeepsItsRiderInAnyView => true;

    private bool IsBandPlaying => sequenceManager?.IsSequencePlaying(SequenceType.GlimzMusicBandParty) == true && State == ToyState.Equipped;

    public override void Init()
    {
        base.Init();
        drumsRenderer.Player.Play(0, idleAnimation, true);
    }

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        sequenceManager = _settings.SequenceManager;
    }

    public override void BeginRemove()
    {
        base.BeginRemove();
        drumsRenderer.Player.Play(0, idleAnimation, true);
    }

    public override void TryForceRemove()
    {
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        var drummer = Rider;
        bool isDoll = drummer.CharacterBaseType == CharacterBaseType.GlimzDoll;
        drumsRenderer.Player.Play(0, isDoll ? dollPlayAnimation : zumbloosPlayAnimation, true);
        drummer.PlayAnimation(RiderClips.DrumsPlay, true);
        sequenceManager?.TryPlaySequence(SequenceType.GlimzMusicBandParty, null);
    }
}
