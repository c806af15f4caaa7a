namespace Workshop.Checks;

/// <summary>Draws every picture, and every variant that the game has asked for, to find the broken and the blank.</summary>
internal static class PictureCheck
{
    private const int SAMPLE_SIZE = 48;

    public static int Run()
    {
        ContentCheck.Each(ContentFiles.List("", ".svg"), _file => ContentBundle.BuiltIn.PicturesIn(_file));

        using var sample = new RenderTexture(SAMPLE_SIZE, SAMPLE_SIZE);
        return ContentCheck.Each(Sprite.Loaded, _sprite =>
        {
            sample.Clear(Color.Clear);
            sample.Paint(sample.Area, _painter => _painter.DrawStretched(_sprite, sample.Area, Matrix3x2.Identity, Color.White));
            _sprite.Release();

            // Variables may switch a piece off, as for a creature without a tail.
            var mayBeBlank = _sprite.Variables.Values.Count > 0;
            if (!mayBeBlank && !sample.Bytes.ContainsAnyExcept((byte)0)) Log.Error($"The picture {_sprite} is blank.");
        });
    }
}
