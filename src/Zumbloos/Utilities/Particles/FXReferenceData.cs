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
        var effect = fxData.First(_data => _data.Type == _type).Prefab().Spawn((_parent ?? roomFxParent)?.Owner);
        effect.Transform.Position = _position;
        effect.Transform.Rotation = Quaternion.Identity;
        return effect;
    }
}
