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
            using var fixture = new TemporaryFolder();
            var file = fixture.File("sliced.svg");
            File.WriteAllText(file, """
                <svg xmlns="http://www.w3.org/2000/svg">
                  <g id="plain" data-slice="24"><rect fill="#ffa3c7" stroke="#4a2560" stroke-width="3" x="1.5" y="1.5" width="97" height="77" rx="14"/></g>
                  <g id="stripe" data-slice="24 0 24 0"><rect fill="#8fcfff" width="100" height="80"/><rect fill="#7ed37c" y="50" width="100" height="12"/></g>
                  <g id="hill" data-slice="24"><rect fill="#8fcfff" width="100" height="80"/><path fill="#7ed37c" d="M0 64 L100 36 V80 H0Z"/></g>
                  <g id="spot" data-slice="24"><rect fill="#fff3e2" width="100" height="80"/><circle cx="12" cy="40" r="5" fill="#ffd75e"/></g>
                </svg>
                """);
            var path = Path.ChangeExtension(Path.GetRelativePath(ContentFiles.Root, file), null).Replace('\\', '/');
            var content = new ContentBundle("Fixture");
            string? Band(string _id) => SliceCheck.UnevenBand(content.Sprite($"{path}#{_id}"));

            Assert.Equal((null, null), (Band("plain"), Band("stripe")));
            Assert.StartsWith("the middle, stretched across", Band("hill"));
            Assert.StartsWith("the left band, stretched upright", Band("spot"));
        }));
}
