/*
 * Builds the task widgets in code: BuildRow makes a TasksSequence with its line, pointer and
 * reward, and BuildProgressBar makes a HintPopupProgressBar. Both only create the objects and wire
 * them together. The caller still has to call Initialize on the row before displaying a chain,
 * since the sequence keeps its own sprites for the buttons it adds later. RowLook and
 * ProgressBarLook put together a new set of default sprites each time they are read.
 */
using Zumbloos.Overworld;
using Zumbloos.UI.Kit;

namespace Zumbloos.Tasks;

/// <summary>Lays out the row of a task chain and the progress bar of a task, and offers their usual looks.</summary>
public static class TasksTemplate
{
    public static TasksSequenceDefaultSpritesData RowLook => new(
        Picture("line"),
        Picture("line-fill"),
        Picture("pointer"),
        new RewardDefaultSpritesData(Picture("nest-back"), Picture("nest-front"), Picture("bow")),
        new TaskButtonDefaultSpritesData(Picture("done"), Picture("open"), Picture("tick"), Picture("selected")));

    public static ProgressBarDefaultAssetsData ProgressBarLook => new(
        ContentBundle.BuiltIn.Sprite("transitions/progress#track"),
        ContentBundle.BuiltIn.Sprite("transitions/progress#fill"),
        UiKit.Piece("twinkle"),
        UiKit.Icon(UiIcon.Lock),
        _bar => _bar.AddLabel("Count", "", 76));

    public static TasksSequence BuildRow(UiRect _parent)
    {
        // Read once and kept, because the button factory below uses the same set each time it is
        // called.
        var look = RowLook;
        var row = _parent.AddRect("Tasks");
        // The width is only a start; the sequence replaces it with the length of each chain and
        // leaves the height alone.
        var line = row.AddImage("Line", look.ProgressBarBackground).Sliced().Sized(600, 44);
        // No task button is made here: the sequence calls the factory when a chain needs more than
        // it has. The pointer keeps its height of -150, as the sequence moves only its X.
        return row.Owner.Add(new TasksSequence
        {
            progressLine = line,
            lineFill = Filled(line.AddImage("Done").Stretched(10)),
            taskButtonContainer = row.AddRect("Buttons"),
            taskButtonPrefab = _buttons => AddTaskButton(_buttons, look.TaskButtonSpritesData),
            selectedTaskIndicator = row.AddImage("Pointer", look.SelectedTaskPointingIndicator).At(0, -150),
            rewardButton = AddRewardButton(row, look.RewardSpritesData),
        });
    }

    public static HintPopupProgressBar BuildProgressBar(UiRect _parent)
    {
        var bar = _parent.AddRect("Progress");
        var track = bar.AddImage("Track").Sliced().Sized(932, 96);
        // At 900 by 64 in a track of 932 by 96, the fill is smaller by 32 both ways, which leaves
        // a rim of 16 on each side when centred.
        var fill = Filled(track.AddImage("Fill").Sized(900, 64));
        var shine = track.AddImage("Shine").Sized(90, 90);
        var handle = track.AddRect("Handle");
        var objective = bar.AddRect("Objective").At(500, 0);
        // The initialisers run in the order written, so the rays come before the icon among the
        // handle's children, and the objective's icon before its lock. Moving these lines changes
        // that order.
        return bar.Owner.Add(new HintPopupProgressBar
        {
            backgroundImage = track,
            fillImage = fill,
            fillEffectImage = shine,
            progressHandle = handle.Owner,
            rayEffect = handle.AddRays(UiColors.Yellow, 340).Hidden(),
            handleImage = handle.AddImage("Icon"),
            objectiveHolder = objective.Owner,
            objectiveIcon = objective.AddImage("Icon"),
            lockImage = objective.AddIcon(UiIcon.Lock, 90).At(50, -50),
        });
    }

    private static Sprite Picture(string _id) => ContentBundle.BuiltIn.Sprite($"collectables/tasks#{_id}");

    /// <summary>
    /// Sets how the image fills but not how far; that is up to the component that receives it.
    /// </summary>
    private static UiImage Filled(UiImage _image)
    {
        _image.Mode = ImageMode.Filled;
        _image.FillDirection = FillDirection.Right;
        return _image;
    }

    // The usual pictures give the pieces their sizes.
    private static TaskButton AddTaskButton(UiRect _parent, TaskButtonDefaultSpritesData _look)
    {
        // Named by the children already there, so the first button is Task0 and the next Task1.
        var face = _parent.AddImage($"Task{_parent.Owner.Children.Count}", _look.UncompletedTask);
        // The button and the component sit on the face's own object, so switching that object off
        // hides the whole task with its icon and marks.
        return face.Owner.Add(new TaskButton
        {
            button = face.Owner.Add<UiButton>(),
            face = face,
            selectedTaskIndicator = face.AddImage("Selected", _look.SelectedTaskIndicator),
            iconImage = face.AddImage("Icon"),
            checkmark = face.AddImage("Done", _look.Checkmark).At(66, -66),
        });
    }

    private static TaskRewardButton AddRewardButton(UiRect _row, RewardDefaultSpritesData _look)
    {
        var reward = _row.AddRect("Reward").Sized(400, 400);
        // The order of these lines is the order of the children: plate, back of the nest, icon,
        // front of the nest, bow. The icon has to stay between the two nest pictures for an egg to
        // lie in it.
        return reward.Owner.Add(new TaskRewardButton
        {
            backgroundButton = reward.Owner.Add<UiButton>(),
            backgroundImage = reward.AddImage("Plate"),
            eggBedBackImage = reward.AddImage("NestBack", _look.EggBedBack).At(0, -92),
            iconImage = reward.AddImage("Icon"),
            eggBedFrontImage = reward.AddImage("NestFront", _look.EggBedFront).At(0, -122),
            bowImage = reward.AddImage("Bow", _look.Bow).At(-140, 150).Rotated(28),
        });
    }
}
