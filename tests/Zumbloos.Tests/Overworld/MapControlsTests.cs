/*
 * Drives the map's zoom buttons and the world fade on live scene objects, each test in a fresh
 * process with its own folder. An InterfaceBench lets scene time pass, so what is checked depends
 * on how long the test waited after each call. The first test walks one camera and one interface
 * through a table of steps, each starting from the state the last one left. The second reads the
 * sprite's alpha at chosen moments of a fade.
 */
using Zumbloos.Overworld;
using Zumbloos.Tests.UI;

namespace Zumbloos.Tests.Overworld;

public sealed class MapControlsTests
{
    [Fact]
    public void The_zoom_buttons_follow_the_camera_and_hide_while_a_size_animation_runs() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var camera = CameraControllerTests.BuildCamera();
        var ui = OverworldUITemplate.Build();
        ui.Owner.Spawn();
        ui.Initialize(camera, ui.Owner.Add<OverworldRoomLoader>());
        var zoom = ui.zoomUIController;
        // Joins the names of the visible buttons, so an empty string means both are hidden and
        // "inout" would mean both are shown.
        string Shown() => $"{(zoom.zoomInButton.Owner.IsActive ? "in" : "")}{(zoom.zoomOutButton.Owner.IsActive ? "out" : "")}";

        (string What, Action Do, float Seconds, string Shown)[] steps =
        [
            ("at the start", static () => { }, 0, "in"),
            ("zooming in", () => zoom.zoomInButton.Click(), 0.2f, "in"),
            ("zoomed in", static () => { }, 0.4f, "out"),
            ("pinched out to a middle size", () => Assert.True(camera.TryUpdatePinchZoom(Finger(0, -50), Finger(1, -50))), 0, "in"),
            ("a sequence's zoom", () => camera.ZoomCustomPoint(Vector3.Zero, 12, 0.5f, null), 0.6f, "in"),
            ("enabled during a size animation", () =>
            {
                // This animation lasts a second and the step waits 0 s, so the buttons are enabled
                // again and checked while it still runs.
                camera.ZoomOutFully(1, null);
                ui.ToggleUI(false);
                ui.ToggleUI(true);
            }, 0, ""),
        ];
        foreach (var (what, act, seconds, shown) in steps)
        {
            act();
            bench.Wait(seconds);
            Assert.True(shown == Shown(), $"{what}: {Shown()} {camera.CurrentZoomState} {camera.Camera.OrthographicSize}");
        }

        // Only one listener each after the hide and show, so one tap zooms once.
        bench.Wait(1.1f);
        camera.ZoomOutDefault(0.1f, null);
        bench.Wait(0.2f);
        var zooms = 0;
        camera.ZoomInStarted += _ => zooms++;
        zoom.EnableZoomInButton();
        zoom.zoomInButton.Click();
        Assert.Equal(1, zooms);

        // With a spread of -50 the fingers stand 150 left and right of the middle and have each
        // just moved 50 inwards: 400 apart before, 300 now, which zooms out.
        static Touch Finger(int _id, float _spread) =>
            new(_id, TouchPhase.Moved, new Vector2(Screen.Width / 2f + (_id == 0 ? -200 - _spread : 200 + _spread), 300), new(_id == 0 ? -_spread : _spread, 0));
    });

    [Fact]
    public void The_world_fade_restarts_when_shown_again_and_fades_out_from_where_it_stands() => FreshProcess.Run(static _folder =>
    {
        using var bench = new InterfaceBench(_folder);
        var sprite = new SceneObject("Fade").Spawn().Add(new SpriteRenderer { Sprite = Sprite.White, Color = Color.Black.WithAlpha(0.5f) });
        var fade = sprite.Owner.Add(new WorldFade { spriteRenderer = sprite });
        var heard = new List<string>();
        fade.FadeDisplay += () => heard.Add("display");
        fade.FadeHide += () => heard.Add("hide");

        fade.SetActive(true, true, 0.2f);
        bench.Wait(0.25f);
        Assert.Equal(0.5f, sprite.Color.A, 0.01f);
        // Showing it again drops the alpha from the sprite's own 0.5 to 0 at once, rather than
        // leaving it at full strength.
        fade.SetActive(true, true, 0.2f);
        Assert.Equal(0, sprite.Color.A, 0.01f);

        bench.Wait(0.1f);
        float halfway = sprite.Color.A;
        Assert.InRange(halfway, 0.05f, 0.45f);
        fade.SetActive(false, true, 0.2f);
        bench.Wait(1 / 60f);
        // A single frame after the hide, the alpha may not exceed the halfway value; a fade that
        // began from 0.5 would jump above it.
        Assert.InRange(sprite.Color.A, 0, halfway);
        bench.Wait(0.25f);
        Assert.Equal((false, false), (sprite.Owner.IsActive, fade.IsActive));
        // The second show is heard although the hide cut it off halfway.
        Assert.Equal(["display", "display", "hide"], heard);
    });
}
