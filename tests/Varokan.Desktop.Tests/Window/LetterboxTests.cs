using System.Numerics;
using Varokan.Desktop.Window;

namespace Varokan.Desktop.Tests.Window;

public class LetterboxTests
{
    [Theory]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]  // the picture's own shape fills the window
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // a wide window gets bars at the sides
    [InlineData(540, 1200, 0, 120, 540, 960)]   // a tall one above and below
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window still gets a picture
    public void The_portrait_picture_is_centred_and_keeps_its_shape(int w, int h, int x, int y, int pw, int ph)
    {
        Assert.Equal(new Letterbox(x, y, pw, ph), Letterbox.Fit(w, h));
    }

    [Fact]
    public void Window_pixels_map_into_the_picture_with_y_up()
    {
        var box = Letterbox.Fit(1920, 1080);

        Assert.Equal(new Vector2(0, 1080), box.ToPicture(new Vector2(656, 0)));  // top-left corner of the picture
        Assert.Equal(new Vector2(608, 0), box.ToPicture(new Vector2(1264, 1080)));
        Assert.True(box.ToPicture(new Vector2(10, 500)).X < 0); // on a bar
    }
}
