/*
 * Puts one oversized picture and one unreadable file into the save folder before the room loads,
 * then checks which frames remain and how the good picture was stored.
 */
using Zumbloos.Hub.Paintings;

namespace Journeys.Furniture;

public sealed class PaintingTests
{
    [Fact]
    public void A_large_picture_is_hung_and_reduced_and_a_broken_one_leaves_its_frame_empty() => FreshProcess.Run(static _folder =>
    {
        using var picture = new Texture(1024, 768);
        picture.Fill(Color.White);
        File.WriteAllBytes(Path.Join(_folder, "Picture0.png"), picture.EncodePng());
        File.WriteAllText(Path.Join(_folder, "Picture1.png"), "not a picture");
        Furnished.Play(_folder, Furnished.SaveWith(AnimalTypes.PinkyHeart), _game =>
        {
            _game.Wait(1);
            // Picture 1 cannot be decoded, so its frame is destroyed and index 0 alone remains.
            Assert.Equal(
                [0], _game.Find<PaintingHolder>().Paintings.Where(_frame => !_frame.IsDestroyed).Select(_frame => _frame.PictureIndex));
            using var reduced = Texture.Decode(File.ReadAllBytes(Path.Join(_folder, "Picture0.png")))!;
            // The file itself is rewritten at half size: 1024 by 768 becomes 512 by 384.
            Assert.Equal((512, 384), (reduced.Width, reduced.Height));
        });
    });
}
