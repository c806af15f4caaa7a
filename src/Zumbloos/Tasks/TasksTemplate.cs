using Zumbloos.Overworld;
using Zumbloos.UI.Kit;

namespace Zumbloos.Tasks;

/// <summary>Builds the row of a task chain and the progress bar of a task, for the popups that show them.</summary>
public static class TasksTemplate
{
    public static TasksSequence BuildRow(UiRect _parent)
    {
        var row = _parent.AddRect("Tasks");
        var line = row.AddImage("Line", Picture("line")).Sliced().Sized(600, 44);
        return row.Owner.Add(new TasksSequence
        {
            progressLine = line,
            lineFill = Filled(line.AddImage("Done", Picture("line-fill")).Stretched(10)),
            taskButtonContainer = row.AddRect("Buttons"),
            taskButtonPrefab = AddTaskButton,
            selectedTaskIndicator = row.AddImage("Pointer", Picture("pointer")).At(0, -150),
            rewardButton = AddRewardButton(row),
        });
    }

    public static HintPopupProgressBar BuildProgressBar(UiRect _parent)
    {
        var bar = _parent.AddRect("Progress");
        var track = bar.AddImage("Track", ContentBundle.BuiltIn.Sprite("transitions/progress#track")).Sliced().Sized(932, 96);
        var fill = Filled(track.AddImage("Fill", ContentBundle.BuiltIn.Sprite("transitions/progress#fill")).Sized(900, 64));
        var shine = track.AddImage("Shine", UiKit.Piece("twinkle")).Sized(90, 90);
        var handle = track.AddRect("Handle");
        var objective = bar.AddRect("Objective").At(500, 0);
        return bar.Owner.Add(new HintPopupProgressBar
        {
            backgroundImage = track,
            fillImage = fill,
            fillEffectHolder = shine.Transform,
            progressHandle = handle.Owner,
            rayEffect = handle.AddRays(UiColors.Yellow, 340).Hidden(),
            handleImage = handle.AddImage("Icon"),
            objectiveHolder = objective.Owner,
            objectiveIcon = objective.AddImage("Icon"),
            lockImage = objective.AddIcon(UiIcon.Lock, 90).At(50, -50),
            progressText = bar.AddLabel("Count", "", 76).At(0, -115),
        });
    }

    private static Sprite Picture(string _id) => ContentBundle.BuiltIn.Sprite($"collectables/tasks#{_id}");

    private static UiImage Filled(UiImage _image)
    {
        (_image.Mode, _image.FillDirection) = (ImageMode.Filled, FillDirection.Right);
        return _image;
    }

    private static TaskButton AddTaskButton(UiRect _parent)
    {
        var face = _parent.AddImage($"Task{_parent.Owner.Children.Count}", Picture("open"));
        return face.Owner.Add(new TaskButton
        {
            button = face.Owner.Add<UiButton>(),
            face = face,
            selectedTaskIndicator = face.AddImage("Selected", Picture("selected")),
            iconImage = face.AddImage("Icon"),
            checkmark = face.AddBadge("Done", UiIcon.Tick, UiColors.Green, 84).At(66, -66),
            completedTask = Picture("done"),
            uncompletedTask = Picture("open"),
        });
    }

    private static TaskRewardButton AddRewardButton(UiRect _row)
    {
        var reward = _row.AddRect("Reward").Sized(400, 400);
        var plate = reward.AddImage("Plate");
        var nestBack = reward.AddImage("NestBack", Picture("nest-back")).At(0, -92);
        var icon = reward.AddImage("Icon");
        var nestFront = reward.AddImage("NestFront", Picture("nest-front")).At(0, -122);
        reward.AddImage("Bow", Picture("bow")).At(-140, 150).Rotated(28);
        return reward.Owner.Add(new TaskRewardButton
        {
            backgroundButton = reward.Owner.Add<UiButton>(),
            backgroundImage = plate,
            iconImage = icon,
            eggBedImages = [nestBack, nestFront],
        });
    }
}
