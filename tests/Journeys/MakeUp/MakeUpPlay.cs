using SkinManagement.MakeUp;
using Zumbloos.Customization.MakeUp;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys.MakeUpMirror;

namespace Journeys.MakeUp;

/// <summary>Makes a creature up the way a child does: picks a type and a tool, and strokes the brush over the face.</summary>
public static class MakeUpPlay
{
    private static Vector2 finger;

    public static MakeUpController Table(this GameDriver _game) => _game.Find<MakeUpController>();

    /// <summary>Drops a creature onto the mirror in the room, and waits for the make-up table to be ready for it.</summary>
    public static MakeUpController SitAtTheMirror(this GameDriver _game, AnimalTypes _kind)
    {
        var mirror = _game.Find<ItemsDisplayBase>().Owner.GetInChildren<ToyMirror>()!;
        Furniture.Furnished.LookAt(_game, mirror);
        Furniture.Furnished.DropInto(_game, _kind, mirror);
        return _game.UntilTableIsReady(Scenes.MakeUp);
    }

    public static MakeUpController UntilTableIsReady(this GameDriver _game, Scenes _scene)
    {
        _game.UntilScene(_scene);
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        var table = _game.Table();
        _game.Until(() => table.panelController.CurrentType is not null, "the panel's types");
        _game.Wait(0.5f);
        return table;
    }

    /// <summary>Chooses the type's strip button, then the tool's button in the grid.</summary>
    public static void PickTool(this GameDriver _game, MakeUpType _type, string _toolId)
    {
        var panel = _game.Table().panelController;
        if (panel.CurrentType != _type)
        {
            _game.Tap($"{_type}Type");
            _game.Wait(0.8f);
        }

        _game.Tap(_toolId);
    }

    public static MakeUpPaintArea Area(this MakeUpController _table, MakeUpType _type, FaceDirection _side) =>
        _table.PaintingAreaMap[_type].First(_area => _area.AreaSide == _side);

    /// <summary>Picks the tool up, lets it turn to its painting angle, and brings its brush to the place in short steps.</summary>
    public static void HoldBrushAt(this GameDriver _game, Vector2 _world)
    {
        var table = _game.Table();
        var (camera, tool) = (table.MainCamera, table.makeUpTool);
        finger = camera.WorldToScreen(tool.Transform.Position).XY;
        _game.Press(finger);
        Step(_game, new Vector2(30, -30));
        for (var i = 0; i < 44; i++) Step(_game, new Vector2(i % 2 == 0 ? 10 : -10, 0));

        var brushToTool = tool.Transform.Position.XY - tool.paintCollider.Transform.Position.XY;
        var target = camera.WorldToScreen(_world + brushToTool).XY;
        var steps = Maths.CeilToInt(Vector2.Distance(target, finger) / 4);
        for (var i = 0; i < steps; i++) Step(_game, (target - finger) / (steps - i));
        _game.Wait(0.05f);
    }

    /// <summary>A slow stroke across an area's middle, there and back, and a second one a little lower.</summary>
    public static void PaintOver(this GameDriver _game, MakeUpPaintArea _area, int _strokes = 2)
    {
        var start = _area.Transform.Position.XY - new Vector2(0.3f, -0.06f);
        _game.HoldBrushAt(start);
        for (var stroke = 0; stroke < _strokes; stroke++)
        {
            for (var i = 0; i < 50; i++) Step(_game, new Vector2(stroke % 2 == 0 ? 4 : -4, i == 0 ? 5 : 0));
        }

        _game.Release();
    }

    /// <summary>Quick swipes to and fro over a fade-in area, each long and late enough to count.</summary>
    public static void Swipe(this GameDriver _game, int _swipes)
    {
        for (var swipe = 0; swipe < _swipes; swipe++)
        {
            for (var i = 0; i < 20; i++) Step(_game, new Vector2(swipe % 2 == 0 ? 5 : -5, 0));
        }
    }

    public static void Step(this GameDriver _game, Vector2 _pixels)
    {
        finger += _pixels;
        _game.Move(finger, 0);
    }
}
