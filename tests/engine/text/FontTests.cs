/*
 * Measures the same text in two fonts of one family, one with a copied face in its own folder and
 * one with an empty folder, and compares the widths. It needs the Quicksand faces installed in the
 * system folder.
 */
namespace Kerf.Tests;

public class FontTests
{
    private const string SystemFaces = "/usr/share/fonts/truetype/quicksand";

    [Fact]
    public void A_face_in_the_games_own_folder_comes_before_the_systems_face_of_its_family()
    {
        using var own = new TemporaryFolder();
        using var none = new TemporaryFolder();
        File.Copy(Path.Combine(SystemFaces, "Quicksand-Regular.ttf"), own["Quicksand-Regular.ttf"]);
        own.Write("Quicksand-Regular.txt", "A licence beside the face, which is no face itself.");

        var ownWidth = WidthIn(new Font("Quicksand") { FacesFolder = own.Path });
        var systemWidth = WidthIn(new Font("Quicksand") { FacesFolder = none.Path });

        // The upper bound demands a face at least 1% narrower than the system's choice, and the
        // lower one rules out a width of zero.
        Assert.InRange(ownWidth, 0.5f, 0.99f * systemWidth);
    }

    private static float WidthIn(Font font) =>
        TextBlock.Of("Kerf Knives", new TextStyle(10, Color.White) { Font = font }).Size.X;
}
