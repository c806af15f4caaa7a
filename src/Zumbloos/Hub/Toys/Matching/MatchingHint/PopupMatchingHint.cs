/*
 * Chooses a pair by score and shows it in the bubble. The TryShowHint methods set which kind is
 * favoured and lead to TryShowOrUpdateHint, where ChooseCombination picks the best pair whose
 * result is not owned and the pictures are set. The two priority fields persist between calls, so
 * later choices, including the one after a cool-down, still follow them. PopupBase handles
 * swelling and shrinking; Update here adds the time limit and the cool-down.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.Hub.Toys.Matching.MatchingHint;

/// <summary>The bubble over the matching machine, which suggests the most promising pair for a kind that the player lacks.</summary>
public sealed class PopupMatchingHint : PopupBase
{
    private const int BOTH_ANIMAL_MATCH_COF = 4;
    private const int PRIORITY_ANIMAL_MATCH_COF = 2;
    private const int PRIORITY_COMPONENT_COF = 8;
    private const int MAX_PRIORITY = (int)AnimalLifeTypes.Adult * BOTH_ANIMAL_MATCH_COF;
    private const int MIN_PRIORITY = (int)AnimalLifeTypes.None * 2 - 1;
    private const float TINT_TIME = 0.12f;

    public required MatchingHintObject hintObject;
    public required MatchingSchemeDataHandler matchingSchemeDataHandler;
    public float activeTime = 10;
    public float coolDownTime = 10;

    private float activeTimer;
    private float coolDownTimer;
    private AnimalTypes priorityCharacter;
    private AnimalTypes priorityComponentCharacter;

    public PopupType PopupType { get; private set; }

    public AnimalCombination? CurrentlyShownHint { get; set; }

    public TouchableEvent AnimalEvent1 => hintObject.AnimalEvent1;

    public TouchableEvent AnimalEvent2 => hintObject.AnimalEvent2;

    public override void Init()
    {
        PopupType = PopupType.Hint;
        TryShowHint();
    }

    public override void Hide()
    {
        CurrentlyShownHint = null;
        activeTimer = 0;
        base.Hide();
    }

    public void BeginCoolDown()
    {
        coolDownTimer = 0;
        // During the cool-down the base Update does not run, so the scale stands still; the bubble
        // has to shrink before that, which Machine allows for by hiding it at the start of a run.
        state = PopupState.CoolDown;
    }

    public bool TryShowHint() => state != PopupState.CoolDown && TryShowOrUpdateHint(false);

    /// <summary>Favours the pair that makes the given kind.</summary>
    public bool TryShowHint(AnimalTypes _priorityCharacter)
    {
        var component = priorityComponentCharacter;
        priorityCharacter = _priorityCharacter;
        // The favour for a parent is set aside first, because its factor of 8 could outweigh the
        // wanted kind's 2. If another pair wins all the same, it is restored for a second choice,
        // so true does not promise the wanted kind.
        priorityComponentCharacter = AnimalTypes.None;
        if (!TryShowHint()) return false;
        if (CurrentlyShownHint?.MergeResultType == _priorityCharacter) return true;
        priorityComponentCharacter = component;
        return TryShowHint();
    }

    /// <summary>Favours the pairs in which the given kind is a parent.</summary>
    public void TryShowHintWithPriorityComponent(AnimalTypes _character)
    {
        priorityCharacter = AnimalTypes.None;
        priorityComponentCharacter = _character;
        TryShowHint();
    }

    public bool TryShowOrUpdateHint(bool _ignoreVisualUpdateIfSame)
    {
        if (ChooseCombination() is not { } choice)
        {
            Hide();
            return false;
        }

        bool isSame = choice == CurrentlyShownHint;
        // The same pair with the flag set just has its time renewed; without the flag it swells
        // again from zero and its time runs on.
        if (isSame && _ignoreVisualUpdateIfSame) activeTimer = 0;
        else SetHintObjectVisuals(choice, LifeOf(choice.AnimalType1), LifeOf(choice.AnimalType2));
        // An OptionalHint, with a parent missing, times out; a complete pair stays up.
        PopupType = choice.OwnedParents == 2 ? PopupType.Hint : PopupType.OptionalHint;
        if (!isSame) activeTimer = 0;
        CurrentlyShownHint = choice;
        return true;
    }

    /// <summary>
    /// A bubble that is shrinking counts as showing nothing, so Machine ignores taps on it.
    /// </summary>
    public bool TryGetShownCombination([NotNullWhen(true)] out AnimalCombination? _combination) =>
        (_combination = state is PopupState.BeginShow or PopupState.Active ? CurrentlyShownHint : null) is not null;

    public bool IsCurrentlyShownEggExists() => CurrentlyShownHint is { IsResultOwned: true };

    public bool CanMatch() =>
        matchingSchemeDataHandler.Combinations.Any(static _pair => _pair is { IsResultOwned: false, OwnedParents: 2 });

    public bool CanMatchOptional() =>
        matchingSchemeDataHandler.Combinations.Any(static _pair => _pair is { IsResultOwned: false, OwnedParents: > 0 });

    public void AnimateHintAnimalColor(int _animalIndex, Color _color)
    {
        var picture = _animalIndex < 1 ? hintObject.AnimalRenderer1 : hintObject.AnimalRenderer2;
        // A tap during an earlier tint would otherwise leave two tweens on one picture and start
        // from a half-tinted colour.
        Tween.Cancel(picture);
        picture.Color = Color.White;
        Tween.TintOf(picture, _color, TINT_TIME).PingPong(1);
    }

    public void SetHintObjectVisuals(AnimalCombination _combination, AnimalLifeTypes _life1, AnimalLifeTypes _life2)
    {
        Frame(hintObject.ResultRenderer, _combination.MergeResultVisual);
        Frame(hintObject.AnimalRenderer1, _life1 > AnimalLifeTypes.Egg ? _combination.AnimalVisual1 : _combination.AnimalEggVisual1);
        Frame(hintObject.AnimalRenderer2, _life2 > AnimalLifeTypes.Egg ? _combination.AnimalVisual2 : _combination.AnimalEggVisual2);
        Show();
    }

    protected override void Update()
    {
        switch (state)
        {
            case PopupState.Active:
                if (PopupType == PopupType.OptionalHint) activeTimer += Time.Delta;
                if (IsCurrentlyShownEggExists() || activeTimer >= activeTime) Hide();
                break;
            case PopupState.CoolDown:
                coolDownTimer += Time.Delta;
                if (coolDownTimer < coolDownTime) break;
                // This must come before TryShowHint, which refuses while state is CoolDown.
                state = PopupState.Inactive;
                TryShowHint();
                break;
            default:
                base.Update();
                break;
        }
    }

    /// <summary>Eggs and grown-ups differ in size, so each picture is fitted to a height of one unit of its holder.</summary>
    private static void Frame(SpriteRenderer _picture, Sprite _sprite)
    {
        // A sprite 4 high with its centre at Y 2 is scaled by 0.25 and moved to Y -0.5, which puts
        // its middle on the holder's origin.
        float fit = 1 / _sprite.Size.Y;
        _picture.Sprite = _sprite;
        _picture.Transform.LocalScale = new Vector3(fit);
        _picture.Transform.LocalPosition = (-_sprite.Bounds.Center * fit).WithZ(0);
    }

    private static AnimalLifeTypes LifeOf(AnimalTypes _type) => CharactersSavedDataModule.Animals.GetAnimalLifeType(_type);

    private static int WeightOf(AnimalTypes _type) => LifeOf(_type) switch
    {
        AnimalLifeTypes.None => -1,
        AnimalLifeTypes.Egg => 1,
        AnimalLifeTypes.Adult => 3,
        _ => 2,
    };

    private AnimalCombination? ChooseCombination()
    {
        AnimalCombination? choice = null;
        int best = MIN_PRIORITY;
        foreach (var pair in matchingSchemeDataHandler.Combinations.Where(static _pair => !_pair.IsResultOwned))
        {
            int score = ScoreOf(pair);
            // On a tie the pair listed first stays, and one that does not score above MIN_PRIORITY
            // is not suggested at all.
            if (score > best)
            {
                choice = pair;
                best = score;
            }

            if (best == MAX_PRIORITY) break;
        }
        return choice;
    }

    private int ScoreOf(AnimalCombination _pair)
    {
        // Two owned adults score 3 + 3 = 6, then 6 x 4 = 24, or 48 if they make the favoured kind.
        // An adult with a missing partner scores 3 - 1 = 2, and 16 if it is the favoured parent,
        // still below 24.
        int score = WeightOf(_pair.AnimalType1) + WeightOf(_pair.AnimalType2);
        if (_pair.HasParent(priorityComponentCharacter)) score *= PRIORITY_COMPONENT_COF;
        if (_pair.OwnedParents < 2) return score;
        return score * BOTH_ANIMAL_MATCH_COF * (_pair.MergeResultType == priorityCharacter ? PRIORITY_ANIMAL_MATCH_COF : 1);
    }
}
