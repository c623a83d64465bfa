/*
 * Sends a small striped picture through the image encoders and back. Its bottom and top differ in
 * colour, so a codec that flips the rows is caught; PNG must match exactly, JPG within a
 * tolerance.
 */
namespace Kerbside.Engine.Tests.Rendering;

public sealed class PictureCodingTests
{
    /// <summary>Red along the bottom, blue along the top, as textures count rows; see-through grey between.</summary>
    static Texture Stripes(float middleAlpha = 0.5f)
    {
        var picture = new Texture(16, 16);
        for (var x = 0; x < 16; x++)
        for (var y = 0; y < 16; y++)
            picture.SetPixel(
                x,
                y,
                y < 4 ? Color.Red
                    : y >= 12 ? Color.Blue
                    : new Color(0.5f, 0.5f, 0.5f, middleAlpha)
            );
        return picture;
    }

    [Fact]
    public void A_png_comes_back_the_same_pixels_the_same_way_up_even_where_see_through()
    {
        // The middle stripe's half alpha is part of the comparison, so colour under see-through
        // pixels must survive too.
        var back = ImageCodec.Decode(ImageCodec.EncodePng(Stripes()))!;
        Assert.Equal(Stripes().Pixels, back.Pixels);
    }

    [Fact]
    public void A_jpg_comes_back_close_and_the_same_way_up()
    {
        // JPG stores no alpha, so the picture is made opaque and must come back with alpha 1.
        var back = ImageCodec.Decode(ImageCodec.EncodeJpg(Stripes(middleAlpha: 1), 100))!;
        Assert.Equal((16, 16), (back.width, back.height));
        // Rows 1 and 14 lie inside the red rows 0 to 3 and the blue rows 12 to 15, away from edges
        // where compression smears colours.
        Assert.True(back.GetPixel(8, 1).r > 0.9f && back.GetPixel(8, 1).b < 0.1f);
        Assert.True(back.GetPixel(8, 14).b > 0.9f && back.GetPixel(8, 14).r < 0.1f);
        Assert.Equal(0.5f, back.GetPixel(8, 8).g, 1);
        Assert.Equal(1, back.GetPixel(8, 8).a);
    }
}
