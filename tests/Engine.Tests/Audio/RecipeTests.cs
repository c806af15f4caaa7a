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

        Assert.Equal(8, score.Length);
        Assert.Equal(
            [(0, 48, 2), (2, 60, 1), (3, 62, 1), (4, 48, 2), (6, 60, 1), (7, 62, 1), (7, 78, 1)],
            score.Notes.Select(_note => (_note.Start, _note.Tone.Pitch, _note.Tone.Length)));
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopIsHeardAtItsStart()
    {
        var waveform = Synthesiser.Render(Compose("[Loop] loop=1\nbell C5 at=.9"));

        Assert.Equal(Synthesiser.SAMPLE_RATE, waveform.Frames);
        Assert.True(waveform.Channel(0).Take(100).Max() > 0.05f);
        Assert.Empty(SoundReport.Measure(waveform, _isLoop: true).Problems());
        Assert.Contains("clicks at its ends", SoundReport.Measure(waveform, _isLoop: false).Problems());
    }

    internal static Score Compose(string _recipe) => Recipe.Split("test", _recipe)[0].Compose()[0];
}
