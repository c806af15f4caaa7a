namespace Engine.Skeletons;

/// <summary>How far the playing clips hold each target of their set from rest, handed out in units, y up, anticlockwise.</summary>
internal sealed class ClipPose(int _targets)
{
    public const int CHANNELS = (int)PoseChannel.Alpha + 1;

    // A spare target at the end stands for everything that no clip moves.
    private readonly float[] values = new float[(_targets + 1) * CHANNELS];
    private readonly float[] pending = new float[(_targets + 1) * CHANNELS];
    private readonly string?[] states = new string?[_targets + 1];

    public void Reset()
    {
        Array.Clear(values);
        Array.Clear(states);
    }

    /// <summary>
    /// Takes one clip's share of a channel. The clips of a track all blend against the tracks below, until <see cref="Commit"/>.
    /// </summary>
    public void Blend(int _index, float _value, float _weight, bool _isAdditive) =>
        pending[_index] += _weight * (_isAdditive ? _value : _value - values[_index]);

    public void Commit()
    {
        for (var i = 0; i < values.Length; i++) values[i] += pending[i];
        Array.Clear(pending);
    }

    public void Show(int _target, string? _state) => states[_target] = _state ?? states[_target];

    public string? State(int _target) => states[_target];

    public Vector2 Offset(int _target) =>
        new Vector2(Get(_target, PoseChannel.X), -Get(_target, PoseChannel.Y)) / SourceLine.PIXELS_PER_UNIT;

    public float Angle(int _target) => -Get(_target, PoseChannel.Rot);

    public float Skew(int _target) => Get(_target, PoseChannel.Skew);

    public int Layer(int _target) => (int)MathF.Round(Get(_target, PoseChannel.Layer));

    public Vector2 Scale(int _target)
    {
        var squash = MathF.Max(Factor(_target, PoseChannel.Squash), 0.05f);
        return new Vector2(Factor(_target, PoseChannel.Sx) / MathF.Sqrt(squash), Factor(_target, PoseChannel.Sy) * squash);
    }

    public Color Tint(int _target) => new(
        Share(_target, PoseChannel.Red),
        Share(_target, PoseChannel.Green),
        Share(_target, PoseChannel.Blue),
        Share(_target, PoseChannel.Alpha));

    private float Share(int _target, PoseChannel _channel) => Math.Clamp(Factor(_target, _channel), 0, 1);

    private float Factor(int _target, PoseChannel _channel) => 1 + Get(_target, _channel);

    private float Get(int _target, PoseChannel _channel) => values[_target * CHANNELS + (int)_channel];
}
