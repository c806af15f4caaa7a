using Workshop.Checks;

namespace Journeys.Hosting;

public sealed class SliceCheckTests
{
    /// <summary>
    /// The check names a nine-sliced picture whose stretched bands change along their stretch, and the band: a hill's slanted edge
    /// across the middle, which stretching draws as a staircase, and a spot in the left band, which it draws as a streak. A rounded
    /// panel whose corners stay inside the cuts, and a band that a straight stripe runs along, pass.
    /// </summary>
    [Fact]
    public void The_check_names_a_sliced_picture_whose_bands_change_along_their_stretch() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            var bands = Bands("""
                <svg xmlns="http://www.w3.org/2000/svg">
                  <g id="plain" data-slice="24"><rect fill="#ffa3c7" stroke="#4a2560" stroke-width="3" x="1.5" y="1.5" width="97" height="77" rx="14"/></g>
                  <g id="stripe" data-slice="24 0 24 0"><rect fill="#8fcfff" width="100" height="80"/><rect fill="#7ed37c" y="50" width="100" height="12"/></g>
                  <g id="hill" data-slice="24"><rect fill="#8fcfff" width="100" height="80"/><path fill="#7ed37c" d="M0 64 L100 36 V80 H0Z"/></g>
                  <g id="spot" data-slice="24"><rect fill="#fff3e2" width="100" height="80"/><circle cx="12" cy="40" r="5" fill="#ffd75e"/></g>
                </svg>
                """, "plain", "stripe", "hill", "spot");

            Assert.Equal((null, null), (bands[0], bands[1]));
            Assert.StartsWith("the middle, stretched across", bands[2]);
            Assert.StartsWith("the left band, stretched upright", bands[3]);
        }));

    /// <summary>
    /// A picture whose bands tile may change along them, but each band's end must meet the next one's start: checks cut a whole
    /// number of squares apart across and down pass, the same checks cut a half square off across are named, and so is a round
    /// shape's gradient, which runs on from one repeat to the next where a tile starts it again.
    /// </summary>
    [Fact]
    public void The_check_names_a_tiled_picture_whose_bands_do_not_join_themselves() =>
        FreshProcess.Run(static _folder => Journey.Play(_folder, static _game =>
        {
            var bands = Bands("""
                <svg xmlns="http://www.w3.org/2000/svg">
                  <defs><pattern id="checks" width="20" height="20" patternUnits="userSpaceOnUse">
                    <rect width="20" height="20" fill="#fff3e2"/><rect width="10" height="10" fill="#ff6b7d"/><rect x="10" y="10" width="10" height="10" fill="#ff6b7d"/>
                  </pattern></defs>
                  <g id="whole" data-box="0 0 120 100" data-slice="20" data-slice-tiled=""><rect fill="url(#checks)" width="120" height="100"/></g>
                  <g id="half" data-box="0 0 120 100" data-slice="20 20 30 20" data-slice-tiled=""><rect fill="url(#checks)" width="120" height="100"/></g>
                  <g id="round" data-box="0 0 120 100" data-slice="20" data-slice-tiled=""><rect class="ball" fill="#8fcfff" width="120" height="100"/></g>
                </svg>
                """, "whole", "half", "round");

            Assert.Null(bands[0]);
            Assert.StartsWith("the bands across meet unlike", bands[1]);
            Assert.NotNull(bands[2]);
        }));

    /// <summary>What the check says of each of the pictures of the file.</summary>
    private static string?[] Bands(string _svg, params string[] _ids)
    {
        using var fixture = new TemporaryFolder();
        var file = fixture.File("sliced.svg");
        File.WriteAllText(file, _svg);
        var path = Path.ChangeExtension(Path.GetRelativePath(ContentFiles.Root, file), null).Replace('\\', '/');
        var content = new ContentBundle("Fixture");
        return [.. _ids.Select(_id => SliceCheck.UnevenBand(content.Sprite($"{path}#{_id}")))];
    }
}
