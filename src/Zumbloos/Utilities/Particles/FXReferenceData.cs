namespace Zumbloos.Utilities.Particles;

/// <summary>A room's effect templates by type.</summary>
public sealed class FXReferenceData
{
    public required IReadOnlyList<FxData> fxData;

    private Transform? roomFxParent;

    public static FXReferenceData CreateDefault() =>
        new() { fxData = [.. Enum.GetValues<FxType>().Select(_type => new FxData(_type, () => FxTemplates.Build(_type)))] };

    public void SetRoomFxParent(Transform? _parent) => roomFxParent = _parent;

    public SceneObject SpawnFx(FxType _type, Vector3 _position, Transform? _parent = null)
    {
        var effect = TemplateOf(_type).Prefab().Spawn((_parent ?? roomFxParent)?.Owner);
        effect.Transform.Position = _position;
        effect.Transform.Rotation = Quaternion.Identity;
        return effect;
    }

    // Effects are spawned as creatures play, so the template is found without a closure.
    private FxData TemplateOf(FxType _type)
    {
        for (var i = 0; i < fxData.Count; i++)
        {
            if (fxData[i].Type == _type) return fxData[i];
        }

        throw new InvalidOperationException($"There is no effect {_type}.");
    }
}
