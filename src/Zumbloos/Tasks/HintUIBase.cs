namespace Zumbloos.Tasks;

/// <summary>A panel that hints at how to do one kind of task.</summary>
public abstract class HintUIBase : Component
{
    public TaskType TaskType { get; init; }

    public virtual void Display(TaskDataBase? _taskDataBase) => Owner.SetActive(true);

    public virtual void Hide() => Owner.SetActive(false);
}
