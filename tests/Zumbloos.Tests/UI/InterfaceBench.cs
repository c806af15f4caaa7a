/*
 * Sets up a saved game, a room and a coin bar, and plays them frame by frame on behalf of a test.
 * Time moves only through the session's Play, which Wait, Tap and Drag call, so a test decides how
 * long animations get. Disposing the bench ends the session and checks its errors.
 */
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.Tests.UI;

/// <summary>An empty room with the services that popups need, a coin bar and a finger; for a test inside a fresh process.</summary>
public sealed class InterfaceBench : IDisposable
{
    private readonly KitSession session;

    public InterfaceBench(string _folder, int _coins = 0)
    {
        // The save must be in the folder before the session opens on it, or the coins would not be
        // there from the start.
        new PreparedSave().WithCoins(_coins).WriteTo(_folder);
        session = new KitSession(_folder);
        ZumbloosGame.BuildServices().Spawn();
        SceneDirector.Register(nameof(Scenes.MainRoom), () => new SceneObject("Room").Add<Camera>().Owner);
        SceneDirector.Load(nameof(Scenes.MainRoom));
        session.Play(3);

        Hud = UiCanvas.Create("Hud", UiKit.HUD_ORDER);
        Bar = CoinsBarTemplate.Build(Hud, _enableAdPopup: true);
        Hud.Owner.Spawn();
        FadeCanvas.Instance.SetUIContentForOverlay(FilteredUIContentType.TopIndicators, Bar.Transform.Parent!);
        session.Play(2);
    }

    public UiCanvas Hud { get; }

    public CoinsBar Bar { get; }

    public List<string> ExpectedErrors { get; } = [];

    public static int Coins => EconomySavedDataModule.Coins.Coins;

    /// <summary>
    /// Single throws when no target, or more than one, has the name, so a tap cannot land on the
    /// wrong one of two.
    /// </summary>
    public static Vector2 Find(string _name) => Pointers.Current.Targets().Single(_entry => _entry.Target.Name == _name).Position;

    public PopupsManager AddPopups(PopupsManager _popups)
    {
        _popups.Owner.Spawn();
        _popups.Initialize(Bar, null);
        return _popups;
    }

    public void Wait(float _seconds) => session.Play(Maths.CeilToInt(_seconds * Time.FRAMES_PER_SECOND));

    public void Tap(string _name) => Drag(Find(_name), Vector2.Zero, 0);

    /// <summary>
    /// With no frames the loop, and its division by the count, is skipped: a press and a release
    /// one frame apart, which is a tap.
    /// </summary>
    public void Drag(Vector2 _from, Vector2 _by, int _frames)
    {
        TouchInput.Press(0, _from);
        session.Play(1);
        for (int i = 1; i <= _frames; i++)
        {
            TouchInput.Move(0, _from + _by * i / _frames);
            session.Play(1);
        }

        TouchInput.Release(0, _from + _by);
        session.Play(1);
    }

    public void Dispose()
    {
        // The session ends first, so errors raised while it closes are compared as well, in order.
        session.Dispose();
        Assert.Equal(ExpectedErrors, session.Errors);
    }
}
