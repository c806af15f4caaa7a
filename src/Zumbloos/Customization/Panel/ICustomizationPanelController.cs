namespace Zumbloos.Customization;

/// <summary>The two totals a customization scene shows on its completion bar.</summary>
public interface ICustomizationPanelController
{
    int AllItemsCount { get; }

    int UnlockedItemsCount { get; }
}
