/*
 * Assembles the root with its components and children and returns it without spawning it. The
 * overlay has to be a direct child before the root's OnCreate runs, because that is where Orvanta
 * looks it up by name and hides it.
 */
using Orvanta.RadoRovezPackage;
using Orvanta.Tools;
using Orvanta.Utils.Debug.Console;

namespace Orvanta;

/// <summary>Builds the kit's root object, which must be spawned before any of the kit is used.</summary>
public static class OrvantaTemplate
{
    /// <summary>Over everything that a game draws.</summary>
    internal const int OVERLAY_ORDER = 2000;
    /// <summary>
    /// Derived from the overlay's order so that the sequence survives a change of the base: 2000
    /// overlay, 2001 adverts, 2002 debug.
    /// </summary>
    internal const int AD_ORDER = OVERLAY_ORDER + 1;
    internal const int DEBUG_ORDER = AD_ORDER + 1;

    public static SceneObject Build()
    {
        var root = new SceneObject("Orvanta");
        root.Add(new Orvanta());
        root.Add(new TestAdsController { test_ad_prefab = TestAdsTemplate.Build });
        root.AddChild("OrvaTools").Add(new OrvaTools { orvaTools = new OrvaToolsDesktop() });

        var analytics = root.AddChild("Analytics");
        analytics.Add<RadoRovezWrapper>();
        analytics.Add<DefaultEventsTracker>();
        analytics.Add<AnalyticsKitWrapper>();
        analytics.Add<AttributionKitWrapper>();

        var overlay = root.AddChild(UiCanvas.Create(Orvanta.AD_OVERLAY_NAME, OVERLAY_ORDER));
        overlay.AddImage("Dimming").Stretched().Tinted(Color.Hex("#2b1240d9")).Blocking();
        DebugConsoleTemplate.Build(root);
        return root;
    }
}
