/*
 * Runs the painting of one tool from start to worn item. OnStart prepares the pool, editor and
 * tool and lights the first areas; Update then calls Check about once a second, and Check hands
 * each covered area to Complete. When the last lit area of a pass is covered, Complete either
 * lights the other side through Toggle or swaps the painted look for the worn item. The list of
 * lit areas ties these steps together: Toggle fills it and Complete empties it.
 */
using SkinManagement.MakeUp;
using Zumbloos.Animation;
using Zumbloos.Data;
using Zumbloos.Minigames.Coloring;

namespace Zumbloos.Customization.MakeUp.Painting.TestScene;

/// <summary>
/// Plays one tool's painting on its own: the tool comes out, the areas of the first side light up, each is checked once a second,
/// the next pass takes the other side, and after the last the painted tool turns into the worn item.
/// </summary>
public sealed class MakeUpPaintTestDriver : Component
{
    private const float CHECK_INTERVAL = 1;

    public required SkeletonView animal;
    public required MakeUpTool tool;
    public required ColoringShapesPool shapesPool;
    public required IReadOnlyDictionary<MakeUpType, IReadOnlyList<MakeUpPaintArea>> areas;
    public required string toolId;
    public AnimalTypes creature = AnimalTypes.FireFox;

    private readonly List<MakeUpPaintArea> activeAreas = [];
    private MakeUpSkinEditingManager? editor;
    private MakeUpToolData? data;
    private FaceDirection side;
    private int passesLeft;
    private float checkTimer;

    /// <summary>Passes completed so far, for the tests and the workshop's log.</summary>
    public int PassesDone { get; private set; }

    public bool IsFinished { get; private set; }

    public MakeUpSkinEditingManager? Editor => editor;

    protected override void OnStart()
    {
        shapesPool.Init();
        var generic = areas.ToDictionary(_pair => _pair.Key, _pair => (IReadOnlyList<IPaintArea<MakeUpSlot>>)[.. _pair.Value]);
        editor = new MakeUpSkinEditingManager(creature, animal, MaskedMaterials.ThroughMask, generic);
        data = GlobalDataHolder.Instance.MakeUpCollectionSO.GetItem(toolId);
        // Without data for the tool id nothing lights up, Update returns at once and IsFinished
        // stays false.
        if (data is null) return;

        // The tool needs its data before its MakeUpAreaDirection is read below as the first side.
        tool.SetData(data, ContentBundle.BuiltIn.Sprite(data.IconPath), 0, true);
        tool.SpawnAtRestPosition();
        (passesLeft, side) = (data.ApplyIterations, tool.MakeUpAreaDirection);
        editor.ApplyMakeUpSkin(data);
        Toggle(data.Type, side, true);
        Check();
    }

    protected override void Update()
    {
        if (IsFinished || data is null) return;
        checkTimer += Time.Delta;
        if (checkTimer < CHECK_INTERVAL) return;
        // Subtracting keeps the remainder, so checks do not drift: a timer at 1.02 goes on from
        // 0.02. After a long frame the checks owed run one per frame.
        checkTimer -= CHECK_INTERVAL;
        Check();
    }

    private void Check()
    {
        // The loop runs over a copy because Complete removes areas from the list and, at the end
        // of a pass, Toggle adds the next ones. Those wait for the next check.
        foreach (var area in activeAreas.ToArray())
        {
            if (area.TryCompleteArea()) Complete(area);
            else area.TryShowHint(CHECK_INTERVAL);
        }
    }

    private void Complete(MakeUpPaintArea _area)
    {
        // Toggle skips areas that are already active, so switching this one off is also what lets
        // a later pass light it again.
        _area.Owner.SetActive(false);
        activeAreas.Remove(_area);
        if (activeAreas.Count > 0 || data is null) return;

        PassesDone++;
        Log.Info($"{_area.Owner.Name} is painted: pass {PassesDone} of {data.ApplyIterations}.");
        // With two iterations the first pass leaves 1 and goes on to the other side; the second
        // leaves 0 and falls through to the finish.
        if (--passesLeft > 0)
        {
            tool.ResetSwipeCounter();
            tool.InvertApplyZPosition(true);
            side = side == FaceDirection.Left ? FaceDirection.Right : FaceDirection.Left;
            Toggle(data.Type, side, true);
            return;
        }

        tool.Despawn();
        tool.ClearTargetTexture();
        editor!.ReplaceApplyWithMakeUpSkin(data);
        IsFinished = true;
        Log.Info($"{data.ID} is worn.");
    }

    private void Toggle(MakeUpType _type, FaceDirection _side, bool _isEnabled)
    {
        if (!areas.TryGetValue(_type, out var ofType)) return;
        foreach (var area in ofType)
        {
            // A type whose only area faces front is painted in every pass, whichever side is due;
            // otherwise the area's side must match.
            var isWanted = (ofType.Count == 1 && area.AreaSide == FaceDirection.Front) || area.AreaSide == _side;
            if (!isWanted || area.Owner.IsActive == _isEnabled) continue;
            area.Owner.SetActive(_isEnabled);
            if (!_isEnabled) continue;
            area.Initialize();
            area.ShowHint(true, 0);
            activeAreas.Add(area);
        }
    }
}
