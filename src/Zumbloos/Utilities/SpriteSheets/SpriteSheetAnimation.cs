/*
 * Steps through a grid of frames on one sprite, either by counting frames in Update or by leaving
 * the timing to the shader. In MonoUpdate mode PlaySequence starts the count, StepFrames sends
 * each frame to the material, and Complete hides the sprite and runs the chosen action. In Shader
 * mode Update writes the properties once and the shader goes on alone. Both modes share IsPlaying,
 * and a mode change resets it.
 */
namespace VFXLibrary2D;

/// <summary>Plays a sprite that is a grid of frames.</summary>
public sealed class SpriteSheetAnimation : Component
{
    private const string SPRITE_SHEET_MATERIAL_PATH = "effects/sprite-sheet";

    public required SpriteRenderer spriteRenderer;
    public required (int Columns, int Rows) cellSize;
    public SpriteSheetUpdateModes updateMode = SpriteSheetUpdateModes.Shader;
    public float animationSpeed = 30;

    /// <summary>Frames cut from the end; below 0, blank frames added to it.</summary>
    public int endFrameOffset;

    public bool isLooping;
    public bool playOnAwake;
    public SpriteSheetActions onCompleteAction;

    /// <summary>
    /// Fractional, as it advances by elapsed time: at 30 frames a second, a 60th of a second adds
    /// 0.5.
    /// </summary>
    private float currentFrame;
    /// <summary>
    /// Blocks playing and drawing between the request to destroy the object and its removal.
    /// </summary>
    private bool isBeingDestroyed;
    private SpriteSheetUpdateModes lastUpdateMode;

    public event Action? Completed;

    public bool IsPlaying { get; set; }

    public bool HasUpdateModeChanged => updateMode != lastUpdateMode;

    private int InitialFramesLength => cellSize.Columns * cellSize.Rows;

    public void PlaySequence()
    {
        if (isBeingDestroyed || !Owner.IsActiveInScene) return;

        IsPlaying = true;
        ResetCurrentFrame();
    }

    public void ResetCurrentFrame() => currentFrame = 0;

    public void ToggleSpriteRenderer(bool _isEnabled) => spriteRenderer.Enabled = _isEnabled;

    /// <summary>
    /// After a switch to MonoUpdate the first frame stands still until PlaySequence is called;
    /// after a switch to Shader, Update starts it at once.
    /// </summary>
    public void OnUpdateModeChange()
    {
        IsPlaying = false;
        lastUpdateMode = updateMode;
        ResetCurrentFrame();
        UpdateMaterialPropertyBlock();
    }

    /// <summary>
    /// In Shader mode, call this after changing the speed, grid or offset, as Update does not send
    /// them again while playing.
    /// </summary>
    public void UpdateMaterialPropertyBlock()
    {
        if (isBeingDestroyed) return;

        var properties = spriteRenderer.Properties;
        properties.Set("_GridX", cellSize.Columns);
        properties.Set("_GridY", cellSize.Rows);
        properties.Set("_AutoUpdate", updateMode == SpriteSheetUpdateModes.Shader ? 1 : 0);
        properties.Set("_AnimationSpeed", animationSpeed);
        properties.Set("_CurrentFrame", currentFrame);
        properties.Set("_EndFrameOffset", endFrameOffset);
        ToggleSpriteRenderer(true);
    }

    protected override void OnCreate()
    {
        spriteRenderer.Material ??= ContentBundle.BuiltIn.Material(SPRITE_SHEET_MATERIAL_PATH);
        lastUpdateMode = updateMode;
        ToggleSpriteRenderer(false);
    }

    /// <summary>
    /// Runs at each enabling, so playOnAwake also replays the sheet when the object is shown again.
    /// </summary>
    protected override void OnEnable()
    {
        ResetCurrentFrame();
        if (updateMode == SpriteSheetUpdateModes.MonoUpdate && playOnAwake) PlaySequence();
    }

    protected override void OnDisable()
    {
        // Cleared so that Shader mode writes its properties and shows the renderer again after the
        // next enabling.
        IsPlaying = false;
        ToggleSpriteRenderer(false);
    }

    protected override void Update()
    {
        if (isBeingDestroyed) return;
        if (HasUpdateModeChanged) OnUpdateModeChange();

        if (updateMode == SpriteSheetUpdateModes.MonoUpdate)
        {
            if (IsPlaying) StepFrames();
        }
        else if (!IsPlaying)
        {
            // Also overwrites isLooping, which stays true if the mode is later changed to
            // MonoUpdate.
            IsPlaying = isLooping = true;
            UpdateMaterialPropertyBlock();
        }
    }

    private void StepFrames()
    {
        // A 4 by 4 sheet has 16 frames: an offset of 2 ends it at 14, and -3 ends it at 19.
        if (currentFrame >= InitialFramesLength - endFrameOffset)
        {
            if (isLooping) ResetCurrentFrame();
            else Complete();

            return;
        }

        // Past the real frames, only a negative offset gets here, and hiding the renderer makes
        // the blank ones.
        if (currentFrame < InitialFramesLength) UpdateMaterialPropertyBlock();
        else ToggleSpriteRenderer(false);

        currentFrame += Time.Delta * animationSpeed;
    }

    private void Complete()
    {
        // Cleared before the action, so that a Completed handler can call PlaySequence and have it
        // last; the next step shows the renderer again.
        IsPlaying = false;
        switch (onCompleteAction)
        {
            case SpriteSheetActions.Deactivate:
                Owner.SetActive(false);
                break;
            case SpriteSheetActions.Destroy:
                isBeingDestroyed = true;
                Owner.Destroy();
                break;
            case SpriteSheetActions.Callback:
                Completed?.Invoke();
                break;
        }

        ToggleSpriteRenderer(false);
    }
}
