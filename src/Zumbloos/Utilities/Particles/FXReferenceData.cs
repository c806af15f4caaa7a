namespace Zumbloos.Utilities.Particles;

/// <summary>A room's effect templates by type.</summary>
public sealed class FXReferenceData
{
    public required IReadOnlyList<FxData> fxData;

    /// <summary>
    /// The effects spawned so far. Effects are spawned as creatures play, a few every second in a busy room, and building one reads its
    /// pictures' names and makes its emitters anew: one that has played out is switched off and shown again instead.
    /// </summary>
    private readonly List<(FxType Type, SceneObject Effect)> spawned = [];

    private Transform? roomFxParent;

    public static FXReferenceData CreateDefault() =>
        new() { fxData = [.. Enum.GetValues<FxType>().Select(_type => new FxData(_type, () => FxTemplates.Build(_type)))] };

    public void SetRoomFxParent(Transform? _parent) => roomFxParent = _parent;

    public SceneObject SpawnFx(FxType _type, Vector3 _position, Transform? _parent = null)
    {
        var parent = (_parent ?? roomFxParent)?.Owner;
        if (PlayedOut(_type) is { } again)
        {
            again.Spawn(parent);
            again.Transform.Position = _position;
            again.Transform.Rotation = Quaternion.Identity;
            again.Transform.LocalScale = Vector3.One;
            again.SetActive(true);
            return again;
        }

        var built = TemplateOf(_type).Prefab();
        if (built.Get<DestroySelf>() is { } end) end.isKept = true;
        var effect = built.Spawn(parent);
        effect.Transform.Position = _position;
        effect.Transform.Rotation = Quaternion.Identity;
        spawned.Add((_type, effect));
        return effect;
    }

    /// <summary>An effect of the type that has played out and is still whole, its parent and scene having outlived it; forgets the dead.</summary>
    private SceneObject? PlayedOut(FxType _type)
    {
        for (var i = spawned.Count - 1; i >= 0; i--)
        {
            var (type, effect) = spawned[i];
            if (!effect.IsAlive) spawned.RemoveAt(i);
            else if (type == _type && !effect.IsActive) return effect;
        }

        return null;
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
