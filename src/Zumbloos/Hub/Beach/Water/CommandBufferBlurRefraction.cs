namespace Zumbloos.Hub.Beach.Water;

/// <summary>
/// Lets the water's shader bend what lies behind it: at one stage of the camera's drawing the screen is copied, softened and shown to
/// every shader as "_GrabBlurTexture", and at another the water is drawn over it.
/// </summary>
public sealed class CommandBufferBlurRefraction : Component
{
    public const string SCREEN_COPY_TEXTURE = "_ScreenCopyTexture";
    public const string GRAB_BLUR_TEXTURE = "_GrabBlurTexture";

    /// <summary>The copy is half the screen across, which the blur needs no more than, and costs a quarter.</summary>
    private const int DOWNSAMPLE = 2;

    /// <summary>In the copy's pixels: water a little murky, never a frosted glass.</summary>
    private const float BLUR = 0.8f;

    /// <summary>World units around the water that its shader may read, bending its view of what lies behind it: the widest sway of
    /// any water is under half a unit. Only that much of the screen is copied.</summary>
    private const float READ_AROUND = 1;

    public Camera? cam;
    public Renderer? mr;
    public CameraEvent camEventRefraction = CameraEvent.AfterEverything;
    public CameraEvent camEventWater = CameraEvent.AfterEverything;

    /// <summary>Whether what lies below the water keeps still, so that a drawing of it off the screen is kept while the view moves,
    /// rather than the screen copied in every frame.</summary>
    public bool isBackdropStill;

    private CommandList? refractionBuffer;
    private CommandList? waterBuffer;

    /// <summary>Whether the camera runs the two lists.</summary>
    public bool IsAttached => refractionBuffer is not null && waterBuffer is not null;

    public void Init()
    {
        if (cam is null || mr is null) return;

        refractionBuffer = new CommandList("Refraction");
        refractionBuffer.GetTemporaryScreenTexture(SCREEN_COPY_TEXTURE, DOWNSAMPLE);
        if (isBackdropStill) refractionBuffer.CopyBackdrop(SCREEN_COPY_TEXTURE, BLUR, mr, READ_AROUND);
        else refractionBuffer.CopyScreen(SCREEN_COPY_TEXTURE, BLUR, mr, READ_AROUND);
        refractionBuffer.SetGlobalTexture(GRAB_BLUR_TEXTURE, SCREEN_COPY_TEXTURE);
        cam.AddCommandList(camEventRefraction, refractionBuffer);

        waterBuffer = new CommandList("Draw water mesh");
        waterBuffer.DrawRenderer(mr, mr.Material);
        cam.AddCommandList(camEventWater, waterBuffer);
    }

    /// <summary>Takes both lists off the camera and frees the copy of the screen.</summary>
    public void Cleanup()
    {
        if (cam is null || !IsAttached) return;

        cam.RemoveCommandList(camEventRefraction, refractionBuffer!);
        cam.RemoveCommandList(camEventWater, waterBuffer!);
        refractionBuffer!.Dispose();
        waterBuffer!.Dispose();
        (refractionBuffer, waterBuffer) = (null, null);
    }

    protected override void OnEnable()
    {
        Cleanup();
        Init();
    }

    protected override void OnDisable() => Cleanup();

    protected override void Update()
    {
        if (!IsActiveAndEnabled) Cleanup();
        else if (!IsAttached) Init();
    }

    protected override void OnDestroy() => Cleanup();
}
