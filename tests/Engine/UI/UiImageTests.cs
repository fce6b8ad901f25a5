/*
 * Checks the geometry of an image in a 200×100 box: partial fills with their texture coordinates,
 * aspect fitting, hit shapes and corner radius.
 */
using System.Numerics;
using Quillmoor.Platform.Rendering;
using Quillmoor.Platform.UI;

namespace Quillmoor.Platform.Tests.UI;

public class UiImageTests
{
    private static UiHarness With(out Func<UiImage> image)
    {
        // A lambda cannot capture an out parameter, so the builder fills this local and the out
        // delegate reads it.
        UiImage? img = null;
        var ui = new UiHarness(() =>
        {
            var canvas = Ui.Canvas("C");
            img = Ui.Image(canvas.Owner, "I", UiColor.White).At(UiAlign.TopLeft, new Vector2(200, 100));
        });
        image = () => img!;
        return ui;
    }

    // Fill 0.25 of a 200×100 box at the top left; texture v runs downwards.
    [Theory]
    [InlineData(UiFillMethod.Horizontal, 0, 0, 0, 50, 100, 0, 0, 0.25f, 1)]
    [InlineData(UiFillMethod.Horizontal, 1, 150, 0, 50, 100, 0.75f, 0, 1, 1)]
    [InlineData(UiFillMethod.Vertical, 0, 0, 75, 200, 25, 0, 0.75f, 1, 1)]
    [InlineData(UiFillMethod.Vertical, 1, 0, 0, 200, 25, 0, 0, 1, 0.25f)]
    [InlineData(UiFillMethod.None, 0, 0, 0, 200, 100, 0, 0, 1, 1)]
    public void BandFillsShowTheFilledPartWithMatchingTextureCoordinates(UiFillMethod method, int origin,
        float x, float y, float w, float h, float u0, float v0, float u1, float v1)
    {
        using var ui = With(out var image);
        var img = image();
        img.FillMethod = method;
        img.FillOrigin = origin;
        img.FillAmount = 0.25f;
        // Horizontal from origin 1 keeps the right quarter, x 150 to 200 and u 0.75 to 1. Vertical
        // from origin 0 starts at the bottom, y 75 to 100. None ignores the amount and shows the
        // whole box.
        var b = img.FilledBounds(out var uvMin, out var uvMax);
        Assert.Equal(new UiBounds(x, y, w, h), b);
        Assert.Equal(new Vector2(u0, v0), uvMin);
        Assert.Equal(new Vector2(u1, v1), uvMax);
    }

    [Fact]
    public void AspectFittingAndEllipseHitsStayInsideTheBox()
    {
        using var ui = With(out var image);
        var img = image();
        img.Texture = new Texture("square", 64, 64);
        img.PreserveAspect = true;
        // The square fits the height of 100, which leaves 100 of the width, split as 50 on each
        // side.
        Assert.Equal(new UiBounds(50, 0, 100, 100), img.DrawBounds);

        img.Shape = UiShape.Ellipse;
        Assert.True(img.Hits(new Vector2(100, 50)));
        // x 5 lies outside the fitted picture (50 to 150) but still hits, so the ellipse spans the
        // whole box. At (10, 10) the sum is 0.9² + 0.8² = 1.45, above 1 and so outside.
        Assert.True(img.Hits(new Vector2(5, 50)));
        Assert.False(img.Hits(new Vector2(10, 10)));

        img.Shape = UiShape.RoundedRectangle;
        img.CornerRadius = 80f;
        // The radius is held to half the shorter side: 100 / 2 = 50.
        Assert.Equal(50f, img.EffectiveCornerRadius);
    }
}
