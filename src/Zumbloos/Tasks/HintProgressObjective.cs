/*
 * Keeps at most one objective picture switched on by remembering the last one shown, so that
 * Display can hide it when the objective changes.
 */
using Zumbloos.Tasks;

namespace Zumbloos.Overworld;

/// <summary>Shows the one picture that stands for an objective.</summary>
public sealed class HintProgressObjective : Component
{
    public required IReadOnlyDictionary<ObjectiveType, SceneObject> objectiveVisuals;

    private SceneObject? activeVisualObject;

    public void Display(ObjectiveType _objectiveType)
    {
        var visual = objectiveVisuals.GetValueOrDefault(_objectiveType);
        // Showing the same picture again skips this, so it is not switched off and on.
        if (visual != activeVisualObject) activeVisualObject?.SetActive(false);
        activeVisualObject = visual;
        visual?.SetActive(true);
    }
}
