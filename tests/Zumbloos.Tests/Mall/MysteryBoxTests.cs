using Zumbloos.Area.Mall;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Tests.Mall;

public sealed class MysteryBoxTests
{
    /// <summary>Each burst sounds its own kind at the box and as it fills the screen, except the flowers, which have the confetti's.</summary>
    [Theory]
    [InlineData(MysteryBoxFXType.Balloons, MallSounds.MysteryBoxBalloons, MallSounds.MysteryBoxBalloonsCameraFill)]
    [InlineData(MysteryBoxFXType.Bubbles, MallSounds.MysteryBoxBubbles, MallSounds.MysteryBoxBubblesCameraFill)]
    [InlineData(MysteryBoxFXType.Coins, MallSounds.MysteryBoxCoins, MallSounds.MysteryBoxCoinsCameraFill)]
    [InlineData(MysteryBoxFXType.Confetti, MallSounds.MysteryBoxConfetti, MallSounds.MysteryBoxConfettiCameraFill)]
    [InlineData(MysteryBoxFXType.Flowers, MallSounds.MysteryBoxConfetti, MallSounds.MysteryBoxConfettiCameraFill)]
    [InlineData(MysteryBoxFXType.Hearts, MallSounds.MysteryBoxHearts, MallSounds.MysteryBoxHeartsCameraFill)]
    public void Each_burst_has_its_sounds_and_flowers_share_the_confettis(MysteryBoxFXType _type, MallSounds _atBox, MallSounds _fill) =>
        Assert.Equal((_atBox, _fill), MysteryBoxFX.SoundsOf(_type));

    /// <summary>
    /// The box has six bursts, one of each kind, each with pictures of its own at the box and on the screen; several idles to pick
    /// from; and an opening whose event sets the burst off.
    /// </summary>
    [Fact]
    public void The_box_has_one_burst_of_each_kind_with_its_own_pictures_several_idles_and_an_opening_that_bursts()
    {
        var box = MysteryBoxTemplate.Build(ContentBundle.BuiltIn);
        Assert.Equal(Enum.GetValues<MysteryBoxFXType>(), box.fxData.Select(static _fx => _fx.Type).Order());

        static IEnumerable<Sprite> Pictures(ParticlesController _effect) =>
            _effect.Particles.SelectMany(static _emitter => _emitter.Sprites);
        var sets = box.fxData.Select(_fx => Pictures(_fx.BoxFX).Select(static _sprite => _sprite.Name).Order().ToList()).ToList();
        Assert.Equal(6, sets.Select(static _set => string.Join(",", _set)).Distinct().Count());
        Assert.All(box.fxData, static _fx => Assert.Equal(Pictures(_fx.BoxFX).Select(static _sprite => _sprite.Name).Order(),
            Pictures(_fx.CameraFX).Select(static _sprite => _sprite.Name).Order()));
        Assert.All(box.fxData, static _fx => Assert.NotSame(_fx.BoxFX, _fx.CameraFX));

        Assert.True(box.idleAnimations.Count >= 2);
        Assert.DoesNotContain(box.idleBaseAnim, box.idleAnimations);
        Assert.NotEmpty(box.openAnimation.Events);
        Assert.True(box.timeInToy > ToyMysteryBox.STAY_AFTER_BURST);
    }
}
