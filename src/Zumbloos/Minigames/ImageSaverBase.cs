using Zumbloos.Utilities;

namespace Zumbloos.Minigames;

/// <summary>
/// Sits on a camera that draws into a texture of its own, and turns what it last drew into a picture file in the data folder: read
/// back, reduced to the size limit, written as a PNG. The older file stays whole if the new one cannot be written.
/// </summary>
public abstract class ImageSaverBase : Component
{
    public const TextureFormat TEXTURE_FORMAT = TextureFormat.Rgba32;
    public const TextureFormat RENDER_TEXTURE_FORMAT = TextureFormat.Rgba32;

    public required Camera renderCamera;
    public int imageWidth;
    public int imageHeight;

    /// <summary>What becomes of the read-back texture once its PNG is made.</summary>
    public enum RuntimeTextureCommand
    {
        DoNothing = 0,
        Destroy = 1,
        ApplyChanges = 2,
    }

    protected bool isRenderingEnabled;

    public Camera RenderCamera => renderCamera;

    public (int Width, int Height) ImageDimensions => (imageWidth, imageHeight);

    /// <summary>True from <see cref="MarkForRender"/> until the picture is saved.</summary>
    public bool IsRenderingEnabled => isRenderingEnabled;

    protected abstract int MaxTextureSize { get; }

    protected abstract string ImageFilePath { get; }

    protected abstract string RuntimeTextureName { get; }

    protected abstract string RenderTextureName { get; }

    protected abstract RuntimeTextureCommand RuntimeTextureAction { get; }

    /// <summary>The size of a picture of so many pixels once its longer side is brought down to the limit; halves go to the even
    /// neighbour.</summary>
    public static (int Width, int Height) LimitedSize(int _width, int _height, int _maxSize)
    {
        if (_width <= _maxSize && _height <= _maxSize) return (_width, _height);

        float factor = (float)_maxSize / Math.Max(_width, _height);
        return ((int)MathF.Round(factor * _width, MidpointRounding.ToEven), (int)MathF.Round(factor * _height, MidpointRounding.ToEven));
    }

    public void SetImageDimensions(int _imageWidth, int _imageHeight) => (imageWidth, imageHeight) = (_imageWidth, _imageHeight);

    /// <summary>A camera that is on has a texture, which it paints in every frame.</summary>
    public void ToggleCamera(bool _isOn)
    {
        renderCamera.Enabled = _isOn;
        if (_isOn && renderCamera.Target is null) ApplyRenderCameraTexture();
        else if (!_isOn && renderCamera.Target is not null) ClearRenderCameraTexture();
    }

    /// <summary>
    /// Saves the picture from the camera's next drawing. A camera that is on draws at once, so the file holds the scene as it stands
    /// now and is written before anything of it can be unloaded.
    /// </summary>
    public void MarkForRender()
    {
        isRenderingEnabled = true;
        if (renderCamera is { Enabled: true, Target: not null }) renderCamera.Render();
    }

    public void ClearRenderCameraTexture()
    {
        var texture = renderCamera.Target;
        renderCamera.Target = null;
        texture?.Dispose();
    }

    /// <summary>Replaces the file with the bytes, or keeps the older one and says why. True when the new one is written.</summary>
    public bool SaveImageFileOnDisk(byte[] _bytes)
    {
        try
        {
            AtomicFile.WriteBytes(ImageFilePath, _bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{GetType().Name} could not write {Path.GetFileName(ImageFilePath)}: {exception.Message}");
            return false;
        }
    }

    /// <summary>Uploads the pixels; the texture is not read again.</summary>
    protected virtual void ApplyChangesToRuntimeTexture(Texture _texture) => _texture.Apply();

    protected virtual void ApplyRenderCameraTexture() =>
        renderCamera.Target = new RenderTexture(imageWidth, imageHeight, RENDER_TEXTURE_FORMAT) { Name = RenderTextureName };

    protected override void OnEnable() => renderCamera.Rendered += OnCameraRendered;

    protected override void OnDisable() => renderCamera.Rendered -= OnCameraRendered;

    private void OnCameraRendered(Camera _camera)
    {
        if (!isRenderingEnabled || _camera.Target is not { } target) return;

        isRenderingEnabled = false;
        var texture = new Texture(target.Width, target.Height, TEXTURE_FORMAT) { Name = RuntimeTextureName };
        target.CopyTo(texture);
        var (width, height) = LimitedSize(texture.Width, texture.Height, MaxTextureSize);
        if ((width, height) != (texture.Width, texture.Height))
        {
            var scaled = TextureScaler.Scale(texture, width, height);
            scaled.Name = RuntimeTextureName;
            texture.Dispose();
            texture = scaled;
        }

        var png = texture.EncodePng();
        ToggleCamera(false);
        switch (RuntimeTextureAction)
        {
            case RuntimeTextureCommand.ApplyChanges:
                ApplyChangesToRuntimeTexture(texture);
                break;
            case RuntimeTextureCommand.Destroy:
                texture.Dispose();
                break;
        }

        SaveImageFileOnDisk(png);
    }
}
