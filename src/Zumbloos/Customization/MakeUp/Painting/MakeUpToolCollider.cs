namespace Zumbloos.Customization.MakeUp;

/// <summary>Sits on the tool's brush and tells the tool which paint areas the brush meets.</summary>
public sealed class MakeUpToolCollider : Component
{
    public required MakeUpTool tool;

    protected override void OnTriggerEnter(Collider _other) => tool.OnBrushEnter(_other);

    protected override void OnTriggerStay(Collider _other) => tool.OnBrushStay(_other);

    protected override void OnTriggerExit(Collider _other) => tool.OnBrushExit(_other);
}
