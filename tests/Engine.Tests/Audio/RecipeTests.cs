/*
 * Tests that take recipe text through Compose, which splits it under the name "test" and returns
 * the first score of its first recipe. They check the errors that bad text raises, the notes and
 * length of a tune, and the sound rendered from a score. The last theory needs no recipe: it
 * builds samples by hand to see which problem SoundReport names.
 */
using Engine.Audio.Notation;
using Engine.Audio.Synthesis;

namespace Engine.Tests.Audio;

public sealed class RecipeTests
{
    [Theory]
    [InlineData("[A]\nkazoo C5", "test:2: Unknown instrument 'kazoo'.")]
    [InlineData("[A]\nbell C5\n\nbell H5", "test:4: 'H5' is not a note.")]
    [InlineData("[A] loud=1\nbell C5", "test:1: Unknown option 'loud'.")]
    [InlineData("[A]\nbell C5\nor", "test:1: A sound needs at least one note.")]
    [InlineData("[A] tempo=60 form=A\nplayer p: bell\nsection A: C | F | G\np: 1 | 5", "test:4: 2 bars do not fit into 3.")]
    public void AMistakeNamesItsLine(string _recipe, string _message) =>
        Assert.Equal(_message, Assert.Throws<ContentException>(() => Compose(_recipe)).Message);

    [Fact]
    public void ATuneFollowsItsChordsHoldsAndForm()
    {
        var score = Compose("""
            [Tune] tempo=60 beats=2 form=A,A
            player low: flute C3 hold=1
            section A: C | Am G
            low: 1 . | 3 5
            low 2: - | - F#5
            """);

        // At tempo 60 a beat is one second: two bars of two beats, played twice by the form, make
        // 8.
        Assert.Equal(8, score.Length);
        // Degrees follow the chord of the moment: 3 over Am is C (60), 5 over G is D (62). The
        // "low 2" line sounds only in the second pass, adding 78 at 7 beside the 62 already there.
        Assert.Equal(
            [(0, 48, 2), (2, 60, 1), (3, 62, 1), (4, 48, 2), (6, 60, 1), (7, 62, 1), (7, 78, 1)],
            score.Notes.Select(_note => (_note.Start, _note.Tone.Pitch, _note.Tone.Length)));
    }

    [Fact]
    public void Equal_tones_of_a_tune_are_kept_once()
    {
        const string RECIPE = """
            [Tune] tempo=120 form=A,A
            player high: bell C5
            section A: C | G
            high: 1 1 1 1 | 5 5 5 5
            """;
        var score = Compose(RECIPE);

        Assert.Equal(16, score.Notes.Count);
        // Compared by reference, since equal but separate tones would otherwise pass as one.
        Assert.Equal(2, score.Notes.Select(_note => _note.Tone).Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopIsHeardAtItsStart()
    {
        // The bell starts a tenth of a second before the one-second loop ends, so its ring must
        // wrap round to the first samples.
        var waveform = Synthesiser.Render(Compose("[Loop] loop=1\nbell C5 at=.9"));

        Assert.Equal(Synthesiser.SAMPLE_RATE, waveform.Frames);
        Assert.True(waveform.Channel(0).Take(100).Max() > 0.05f);
        Assert.Empty(SoundReport.Measure(waveform, _isLoop: true).Problems());
        Assert.Contains("clicks at its ends", SoundReport.Measure(waveform, _isLoop: false).Problems());
    }

    [Theory]
    [InlineData(0, 0, "is all but silent")]
    [InlineData(0.003, 0, "is all but silent")]
    [InlineData(1, 0, "clips")]
    [InlineData(0.3, 0.1, "clicks at its ends")]
    [InlineData(0.3, 0, null)]
    public void A_bad_sound_is_named_for_what_is_wrong_with_it(float _gain, float _lastSample, string? _problem)
    {
        // A second of a soft-edged 440 Hz tone; the last sample can be made to jump.
        var samples = new short[Synthesiser.SAMPLE_RATE];
        for (var i = 0; i < samples.Length; i++)
        {
            // The gain rises and falls over 2000 samples and is zero at both ends, so only the
            // last sample set below can cause a click.
            var edge = MathF.Min(1, MathF.Min(i, samples.Length - 1 - i) / 2000f);
            samples[i] = (short)(short.MaxValue * _gain * edge * MathF.Sin(2 * MathF.PI * 440 * i / Synthesiser.SAMPLE_RATE));
        }

        samples[^1] = (short)(short.MaxValue * _lastSample);

        var problems = SoundReport.Measure(new Waveform(samples, 1), _isLoop: false).Problems();
        // What follows " (" in a problem's text is cut off before comparing.
        if (_problem is null) Assert.Empty(problems);
        else Assert.Contains(_problem, problems.Select(_text => _text.Split(" (")[0]));
    }

    internal static Score Compose(string _recipe) => Recipe.Split("test", _recipe)[0].Compose()[0];
}
