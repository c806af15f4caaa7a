/*
 * Adds a dying echo to one channel in place, on top of the dry signal. Each sample loses its
 * rumble, is smeared by two short delays, then enters four long ones whose mixed outputs are fed
 * back. TailOf sets both this feedback and the time a score leaves for the echo.
 */
namespace Engine.Audio.Synthesis;

/// <summary>The echo of a small soft room: four delay lines that feed each other.</summary>
internal static class Reverb
{
    private static readonly int[] delays = [743, 1039, 1327, 1721];
    private static readonly int[] smears = [113, 337];

    public static float TailOf(float _room) => _room > 0 ? 0.15f + 2.5f * _room : 0;

    /// <summary>Each channel gets a room of a slightly different size, which makes a tune wide.</summary>
    public static void Apply(Span<float> _samples, float _room, int _channel)
    {
        if (_room <= 0) return;

        var lines = delays.Select(_delay => new float[_delay + 46 * _channel]).ToArray();
        var smearLines = smears.Select(_delay => new float[_delay]).ToArray();
        // At room 0.25 the tail is 0.775 s and an average trip 0.038 s, so feedback is about 0.74
        // and the echo ends near 0.002.
        var feedback = MathF.Pow(0.002f, (float)delays.Average() / Synthesiser.SAMPLE_RATE / TailOf(_room));
        var noRumble = new Filter(250);
        var echoes = Vector4.Zero;

        for (var i = 0; i < _samples.Length; i++)
        {
            var input = noRumble.HighPass(_samples[i]);
            foreach (var line in smearLines)
            {
                ref var cell = ref line[i % line.Length];
                var smeared = cell - 0.6f * input;
                cell = input + 0.6f * smeared;
                input = smeared;
            }

            ref var a = ref lines[0][i % lines[0].Length];
            ref var b = ref lines[1][i % lines[1].Length];
            ref var c = ref lines[2][i % lines[2].Length];
            ref var d = ref lines[3][i % lines[3].Length];
            echoes = Vector4.Lerp(echoes, new Vector4(a, b, c, d), 0.6f);
            var half = Vector4.Sum(echoes) / 2;
            // The mix itself keeps the energy: echoes of 1, 0, 0, 0 return as -0.5, -0.5, -0.5,
            // 0.5 before feedback.
            a = input + (echoes.Y - half) * feedback;
            b = input + (echoes.Z - half) * feedback;
            c = -input + (echoes.W - half) * feedback;
            d = input + (echoes.X - half) * feedback;
            _samples[i] += half * _room;
        }
    }
}
