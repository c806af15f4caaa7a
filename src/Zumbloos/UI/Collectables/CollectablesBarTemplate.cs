using Zumbloos.Tasks;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Collectables;

/// <summary>Builds the collectables bar, hidden, with its progress popup.</summary>
public static class CollectablesBarTemplate
{
    /// <summary>The bar sits at the top of its parent, to the left of the coin bar.</summary>
    public static CollectablesBar Build(UiRect _parent)
    {
        var view = new CurrencyBarView(_parent, "CollectablesBar", UiKit.Icon(UiIcon.Star));
        var bar = view.MainRect.Anchored(Anchor.TopRight, -800, -104).Hidden();
        var panel = bar.AddPanel("CollectablesProgress", 1300, 900, UiColors.Lilac).Hidden();
        panel.TakesPointer = true;
        return bar.Owner.Add(new CollectablesBar
        {
            view = view,
            spawnableUIItemTarget = bar.AddRect("FlightTarget"),
            progressPopUp = panel.Owner.Add(new CollectablesProgressPopUp
            {
                tasksSequence = TasksTemplate.BuildRow(panel.Rect).At(0, 150),
                hintPopupProgressBar = TasksTemplate.BuildProgressBar(panel.Rect).At(0, -190),
                progressBarDefaultAssetsData = TasksTemplate.ProgressBarLook,
                tasksSequenceDefaultSpritesData = TasksTemplate.RowLook,
                spritesTransformDataCollection = CollectableTaskDataCollection.Load(),
            }),
        });
    }
}
