namespace Zumbloos.Minigames.Coloring;

/// <summary>Saves a finished drawing, framed by the whole canvas, as the picture that its frame in a room shows.</summary>
public sealed class ColoringImageSaver : ImageSaverBase
{
    public const int MAX_PAINTING_SIZE = 512;
    public const string SAVED_PICTURE_NAME = "/Picture";
    public const float RENDER_CAMERA_POSITION_OFFSET = 20;
    private const float PIXELS_PER_UNIT = 100;

    public int pictureIndex;
    public Transform? drawCanvas;

    /// <summary>The file of a drawing's picture.</summary>
    public static string PicturePath(int _pictureIndex) => App.DataFolder + SAVED_PICTURE_NAME + _pictureIndex + ".png";

    public void SetData(int _pictureIndex, int _imageWidth, int _imageHeight, Transform _drawCanvas)
    {
        (pictureIndex, drawCanvas) = (_pictureIndex, _drawCanvas);
        SetImageDimensions(_imageWidth, _imageHeight);
    }

    protected override int MaxTextureSize => MAX_PAINTING_SIZE;

    protected override string ImageFilePath => PicturePath(pictureIndex);

    protected override string RuntimeTextureName => string.Format("{0}_{1}", "ColoringSaveTexture", pictureIndex);

    protected override string RenderTextureName => string.Format("{0}_{1}", "ColoringSaveRenderTexture", pictureIndex);

    protected override RuntimeTextureCommand RuntimeTextureAction => RuntimeTextureCommand.Destroy;

    /// <summary>The view is exactly the canvas, at one pixel to a pixel of its picture.</summary>
    protected override void ApplyRenderCameraTexture()
    {
        base.ApplyRenderCameraTexture();
        if (drawCanvas is null) return;

        renderCamera.Transform.Position = drawCanvas.Position - new Vector3(0, 0, RENDER_CAMERA_POSITION_OFFSET);
        renderCamera.OrthographicSize = imageHeight / PIXELS_PER_UNIT * 0.5f;
    }
}
