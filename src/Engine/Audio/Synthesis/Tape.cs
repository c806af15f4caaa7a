using System.Runtime.InteropServices;

namespace Engine.Audio.Synthesis;

/// <summary>Silent channels to record on. A tune's are many megabytes, which the collector would be slow to give back.</summary>
internal sealed unsafe class Tape(int _channels, int _frames) : IDisposable
{
    private readonly float* samples = (float*)NativeMemory.AllocZeroed((nuint)(_channels * _frames), sizeof(float));

    public Span<float> this[int _channel] => new Span<float>(samples, _channels * _frames).Slice(_channel * _frames, _frames);

    public void Dispose() => NativeMemory.Free(samples);
}
