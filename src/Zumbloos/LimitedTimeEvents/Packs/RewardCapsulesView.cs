namespace Zumbloos.LTE.Sequences;

/// <summary>
/// A row of capsules that a pack show may put up beside its packs, under a label: one capsule for each pack of the run that has
/// one. The show labels it once its look is loaded, fills it as a run starts, hides it on a skip and empties it at the end.
/// </summary>
public abstract class RewardCapsulesViewBase<TCapsuleGraphicData, TCapsuleGraphic> : Component
{
    protected readonly List<TCapsuleGraphic> capsules = [];

    public IReadOnlyList<TCapsuleGraphic> Capsules => capsules;

    /// <summary>Puts the label over the row, made from the shared text template; none leaves it unlabelled.</summary>
    public abstract void SetText(Func<SceneObject, TextRenderer>? _textTemplate);

    /// <summary>Shows a capsule for each of the run's packs that has one.</summary>
    public abstract void Setup(IReadOnlyList<TCapsuleGraphicData> _capsulesData);

    public abstract void Hide();

    /// <summary>Takes every capsule away, ready for the next run.</summary>
    public abstract void Clear();
}

/// <summary>No capsule: what a pack shows when its event puts up none.</summary>
public sealed record NoCapsuleGraphicData;

/// <summary>No capsule figure.</summary>
public sealed class NoCapsuleGraphic;

/// <summary>The capsule row of events whose packs show none: it does nothing.</summary>
public sealed class NoCapsulesView : RewardCapsulesViewBase<NoCapsuleGraphicData, NoCapsuleGraphic>
{
    public override void SetText(Func<SceneObject, TextRenderer>? _textTemplate)
    {
    }

    public override void Setup(IReadOnlyList<NoCapsuleGraphicData> _capsulesData)
    {
    }

    public override void Hide()
    {
    }

    public override void Clear()
    {
    }
}
