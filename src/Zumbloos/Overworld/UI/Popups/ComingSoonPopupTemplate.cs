using Zumbloos.UI.Kit;

namespace Zumbloos.Overworld;

/// <summary>A building site behind a barrier, and a tick to say that the player will wait.</summary>
public static class ComingSoonPopupTemplate
{
    public static ComingSoonPopup Build(UiRect _parent)
    {
        var frame = _parent.AddPopupFrame("ComingSoonPopup", 1240, 1000, UiColors.Orange);
        var stage = frame.AddShowcase(UiColors.Orange, 150);
        stage.AddImage("Site", OverworldPopupPictures.Get("coming-soon")).Within(560, 560).At(0, 10).Bobbing();
        frame.Panel.AddRibbon(900, UiColors.Pink, "Coming soon");
        var confirm = frame.AddMainButton("ConfirmButton", UiIcon.Tick);
        return frame.Add(new ComingSoonPopup { confirmButton = confirm });
    }
}
