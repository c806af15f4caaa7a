namespace Orvanta;

internal static class TestAdsTemplate
{
    public static TestAdsReferences Build()
    {
        var canvas = UiCanvas.Create("TestAd", OrvantaTemplate.AD_ORDER);
        var frame = ContentBundle.BuiltIn.Sprite("adverts/placeholder#frame");
        var panel = canvas.AddImage("Panel", frame).Sliced().Sized(1400, 900).Blocking();
        panel.AddText("Title", "Test advert", 110).At(0, 280);
        AddButton(panel, "Completed", "#62d26f", -310).OnClick(TestAdsEvents.CloseCompleted);
        AddButton(panel, "Not completed", "#ff6b81", 310).OnClick(TestAdsEvents.CloseNotCompleted);
        return canvas.Owner.Add(new TestAdsReferences
        {
            textAdLocationName = panel.AddText("Location", "", 80).At(0, 100),
            textAdTypeName = panel.AddText("Kind", "", 80).At(0, -20),
        });
    }

    private static UiButton AddButton(UiImage _panel, string _label, string _color, float _x)
    {
        var plate = ContentBundle.BuiltIn.Sprite("adverts/placeholder#plate", new Variables(("tint", _color)));
        var face = _panel.AddImage(_label.Replace(' ', '_'), plate).Sliced().Sized(580, 170).At(_x, -240);
        face.AddText("Label", _label, 60).Stretched();
        return face.Owner.Add<UiButton>();
    }
}
