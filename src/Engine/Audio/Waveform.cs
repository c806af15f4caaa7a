using System.Runtime.InteropServices;
using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>The samples of a clip at the synthesiser's rate, with the channels interleaved.</summary>
public sealed class Waveform(short[] _samples, int _channels)
{
    private const float FULL_SCALE = short.MaxValue;

    public int Channels => _channels;

    public int Frames { get; } = _samples.Length / _channels;

    public float[] Channel(int _channel) =>
        [.. Enumerable.Range(0, Frames).Select(_frame => _samples[_frame * _channels + _channel] / FULL_SCALE)];

    public void WriteWav(Stream _stream)
    {
        var data = MemoryMarshal.AsBytes(_samples.AsSpan());
        var frameSize = _channels * sizeof(short);
        using var writer = new BinaryWriter(_stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)_channels);
        writer.Write(Synthesiser.SAMPLE_RATE);
        writer.Write(Synthesiser.SAMPLE_RATE * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    /// <summary>Left and right at a position between frames, on a curve through the four nearest.</summary>
    internal Vector2 Read(double _position)
    {
        var frame = (int)_position;
        var t = (float)(_position - frame);
        var a = Frame(frame - 1);
        var b = Frame(frame);
        var c = Frame(frame + 1);
        var d = Frame(frame + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / FULL_SCALE;
    }

    // Wrapping suits one-offs too, since they begin and end in silence.
    private Vector2 Frame(int _frame)
    {
        var first = ((uint)_frame < (uint)Frames ? _frame : (_frame + Frames) % Frames) * _channels;
        return new Vector2(_samples[first], _samples[first + _channels - 1]);
    }
}
