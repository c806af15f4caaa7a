using Zumbloos.Minigames.Coloring;

namespace Journeys.Coloring;

/// <summary>Paints as a child does: finds a region on the screen and puts a finger on it.</summary>
internal static class ColoringPlay
{
    private const float WHITE = 0.97f;

    /// <summary>From the room's games button to the activities tab and into the colouring game, until its row of drawings is up.</summary>
    public static ColoringController EnterColoringByActivities(this GameDriver _game)
    {
        _game.TapWhenVisible("GamesButton");
        _game.Wait(0.6f);
        _game.Tap("ActivitiesTab");
        _game.Wait(0.4f);
        _game.Tap("DrawingGame");
        return _game.UntilChoiceRow();
    }

    public static ColoringController UntilChoiceRow(this GameDriver _game)
    {
        _game.UntilScene(Scenes.Drawing);
        _game.UntilVisible("Drawing0");
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        _game.Wait(1.4f);
        return _game.Find<ColoringController>();
    }

    public static PictureDrawArea OpenDrawing(this GameDriver _game, int _index)
    {
        _game.Tap($"Drawing{_index}");
        _game.UntilVisible("PencilButton");
        _game.Until(SceneTransitionHelper.IsTransitionAllowed, "the loading screen to go");
        _game.Wait(0.5f);
        return _game.Find<ColoringController>().Picture!;
    }

    /// <summary>A point on the screen where a finger paints this region: its own, not covered by one in front.</summary>
    public static Vector2 PointOn(this PictureDrawArea _picture, ColoringPart _part, float _fromLeft = 0.5f)
    {
        var area = _part.WorldRect;
        for (int ring = 0; ring < 12; ring++)
        {
            for (int step = 0; step < 24; step++)
            {
                var x = float.Lerp(area.XMin, area.XMax, Math.Clamp(_fromLeft + (step - 12) * 0.04f, 0.02f, 0.98f));
                var y = float.Lerp(area.YMin, area.YMax, Math.Clamp(0.5f + (ring % 2 == 0 ? 1 : -1) * ring * 0.04f, 0.02f, 0.98f));
                var point = new Vector2(x, y);
                if (_picture.PartAt(point) == _part && Screen.SafeArea.Contains(Camera.Main!.WorldToScreen(point).XY))
                    return Camera.Main!.WorldToScreen(point).XY;
            }
        }

        throw new RunFailure($"No point of {_part.Owner.Name} can be touched.");
    }

    /// <summary>The share of a region's texture that is no longer white, sampled every few pixels.</summary>
    public static float PaintedShare(this ColoringPart _part)
    {
        var texture = _part.RenderTexture!;
        var (painted, seen) = (0, 0);
        for (int y = 1; y < texture.Height; y += 6)
        {
            for (int x = 1; x < texture.Width; x += 6)
            {
                var pixel = texture.GetPixel(x, y);
                seen++;
                if (pixel.R < WHITE || pixel.G < WHITE || pixel.B < WHITE) painted++;
            }
        }

        return (float)painted / seen;
    }

    /// <summary>How many different colours a region shows, sampled every few pixels, rounded to a sixteenth.</summary>
    public static int ColorsIn(this ColoringPart _part)
    {
        var texture = _part.RenderTexture!;
        HashSet<(int, int, int)> colors = [];
        for (int y = 1; y < texture.Height; y += 5)
        {
            for (int x = 1; x < texture.Width; x += 5)
            {
                var pixel = texture.GetPixel(x, y);
                colors.Add(((int)(pixel.R * 16), (int)(pixel.G * 16), (int)(pixel.B * 16)));
            }
        }

        return colors.Count;
    }

    public static void Stroke(this GameDriver _game, Vector2 _from, Vector2 _to, float _seconds)
    {
        _game.Press(_from);
        _game.Move(_to, _seconds);
        _game.Release();
        _game.Wait(0.1f);
    }
}
