namespace Orvanta.Utils.Debug.Console;

/// <summary>
/// Builds the console onto the kit's root: its canvas over the advert card, the hidden target, the unlock field, the top bar,
/// the navigation menu and the templates of the built-in tabs. Nothing of it is drawn until the console opens.
/// </summary>
public static class DebugConsoleTemplate
{
    public static DebugConsole Build(SceneObject _root)
    {
        var canvas = UiCanvas.Create(nameof(DebugConsole), OrvantaTemplate.DEBUG_ORDER);
        canvas.ReferenceResolution = new Vector2(ConsoleLook.CANVAS_HEIGHT * 16 / 9, ConsoleLook.CANVAS_HEIGHT);
        canvas.Match = 1;
        _root.AddChild(canvas.Owner);

        var target = canvas.AddRect(nameof(ActionButton)).Sized(ConsoleLook.CORNER_TARGET).Pivoted(1, 1).Anchored(Anchor.TopRight);
        target.Owner.Add(new ActionButton { rect_transform = target });

        var container = canvas.AddRect("Container").Stretched();
        var backdrop = container.AddImage("Backdrop").Stretched().Tinted(ConsoleLook.Panel).Blocking();
        var top = container.AddImage("TopBar").Along(Anchor.Top, ConsoleLook.TOP_BAR).Tinted(ConsoleLook.Bar);
        var bottom = container.AddImage("BottomBar").Along(Anchor.Bottom, ConsoleLook.BOTTOM_BAR).Tinted(ConsoleLook.Bar);
        var info = ConsoleLook.Label(bottom, "GameInfo", "", ConsoleLook.SMALL_FONT).Stretched(ConsoleLook.FRAME_STRIP_WIDTH + 20, 12, 3, 3);
        info.ShrinkToFit = true;

        var view = container.AddRect("View").Stretched();
        var tabs = view.AddRect("Tabs").Stretched();
        var menuButton = ConsoleLook.Button(view, "ShowHideButtons", "Tabs", 100).Anchored(Anchor.TopLeft, 60, -19);
        var warning = menuButton.AddImage("Warning").Tinted(ConsoleLook.Red).Sized(12).Anchored(Anchor.TopRight, -7, -7);
        var clear = ConsoleLook.Button(view, "ClearIndicator", "Clear dot", 96).Anchored(Anchor.TopLeft, 164, -19);
        var menu = view.AddGrid("NavigationMenu", new Vector2(120, 26), new Vector2(4, 4))
            .Stretched(8, 8, 38, ConsoleLook.CANVAS_HEIGHT - ConsoleLook.TOP_BAR);
        menu.Alignment = Anchor.TopLeft;

        var console = view.Owner.Add(new Console
        {
            warningImage = warning,
            navigation_menu = menu.Rect,
            tab_instantiate_gameobject = tabs,
            buttonPrefab = ConsoleButton.Build,
            backdrop = backdrop.Owner,
            topBar = top.Owner,
        });
        menuButton.Clicked += console.ShowHideButtons;
        clear.Clicked += console.ClearIndicator;

        // The unlock field stays where a tester's thumb finds it, and clear of the hidden target.
        var input = canvas.AddRect(nameof(Input)).Sized(360, ConsoleLook.CONTROL_HEIGHT).Anchored(Anchor.Top, 0, -19);
        var field = ConsoleLook.TextField(input, "input_field", "command", 360);
        field.Rect.Stretched();
        field.CharacterLimit = 256;

        // Hidden from the very start: nothing of the console may show before its first frame either.
        container.Owner.SetActive(false);
        input.Owner.SetActive(false);

        return _root.Add(new DebugConsole
        {
            console = console,
            input = input.Owner.Add(new Input()),
            input_field = field,
            consoleContainer = container.Owner,
            txtGameInfo = info,
            content_ads_prefab = ContentAdsTemplate.Build,
            content_versions_prefab = () => TextListTemplate.Build(false, false),
            content_logs_prefab = () => TextListTemplate.Build(true, false),
            content_stats_prefab = ContentStats.Build,
            content_sdk_debugging_prefab = SDKDebuggingTemplate.Build,
            content_sdk_debugging_logs_prefab = () => TextListTemplate.Build(true, true),
            content_integration_tests_prefab = IntegrationTestTemplate.Build,
            content_saved_data_prefab = SavedDataTemplate.Build,
            content_general_prefab = ContentGeneral.Build,
            content_ab_prefab = ContentAB.Build,
        });
    }
}
