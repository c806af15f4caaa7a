/*
 * Tests a box around the first dragged character against the touch shapes in each frame of a drag,
 * and switches Hovering on the registered targets, which animate themselves. FindTarget turns the
 * new match on and the one before it off. When no target answers, or the character may trigger
 * none, StopActiveHover clears the active one.
 */
using Zumbloos.Hub.Characters;

namespace Zumbloos.Hub.Interaction;

/// <summary>Decides which drop target lies under the dragged character, and makes that one swell.</summary>
public sealed class HoverFeedbackController : Component
{
    private const float OVERLAP_SIZE = 0.5f;

    public Curve[] animationCurves = [Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1))];

    /// <summary>
    /// Keyed by owner, so a target is found only through a touch shape on the same scene object;
    /// registering it twice is harmless.
    /// </summary>
    private readonly Dictionary<SceneObject, HoverFeedback> hoverFeedbackComponents = [];
    private readonly List<TouchShape> overlaps = [];
    private HoverFeedback? activeHoverFeedback;

    public IReadOnlyList<Curve> AnimationCurves => animationCurves;

    public void AddNewHoverFeedback(HoverFeedback _hover) => hoverFeedbackComponents[_hover.Owner] = _hover;

    public void RemoveHoverFeedback(HoverFeedback _hover) => hoverFeedbackComponents.Remove(_hover.Owner);

    public void StopActiveHover()
    {
        activeHoverFeedback?.Hovering = false;
        activeHoverFeedback = null;
    }

    protected override void Update()
    {
        if (InputManager.Instance?.DraggingCharacters is not [var character, ..]) return;
        if (!character.CanTriggerHoverFeedback || FindTarget(character) is null) StopActiveHover();
    }

    /// <summary>Answers the last registered target looked at, whether or not it reacted.</summary>
    private HoverFeedback? FindTarget(CharacterBase _character)
    {
        var center = _character.RigidBody.Position.XY + new Vector2(0, _character.HoverFeedbackYOffset);
        // A multiplier of 2 on one axis passes 0.25 * 2 = 0.5 for it.
        TouchShapes.Current.InBox(center, OVERLAP_SIZE / 2 * _character.HoverFeedbackBoxSizeMultiplier.XY, overlaps);

        HoverFeedback? target = null;
        foreach (var shape in overlaps)
        {
            if (!hoverFeedbackComponents.TryGetValue(shape.Owner, out target) || !target.CanHover) continue;

            if (activeHoverFeedback != target) activeHoverFeedback?.Hovering = false;
            if ((target.TriggeredAnimalBaseTypes & _character.CharacterBaseType) != 0)
            {
                activeHoverFeedback = target;
                target.Hovering = true;
            }

            // The first target able to hover ends the search, even when the character's type does
            // not match, so none behind it reacts.
            break;
        }

        return target;
    }
}
