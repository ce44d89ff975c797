/*
 * Halves random pixels into a separate array and over their own source, and requires the same
 * bytes from both. As two equal results could both be wrong, the last pixel is also worked out by
 * hand.
 */
namespace Lumbrook.Desktop.Tests;

/// <summary>The smaller levels that textures are sent with.</summary>
public sealed class HalvingTests
{
    [Theory]
    [InlineData(1001, 523)]
    [InlineData(640, 258)]
    [InlineData(3, 700)]
    public void APictureHalvedOnEveryCoreIsTheOneThatHalvingInPlaceGives(int width, int height)
    {
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        // Seeding with the width makes a failure repeatable.
        new Random(width).NextBytes(pixels);

        var apart = new byte[Halving.Half(width) * Halving.Half(height) * Texture.BytesPerPixel];
        Halving.Halve(pixels, width, height, apart);
        var inPlace = pixels.ToArray();
        Halving.Halve(inPlace, width, height, inPlace);

        Assert.Equal(apart, inPlace[..apart.Length]);
        var (x, y) = (Halving.Half(width) - 1, Halving.Half(height) - 1);
        // For 640x258 the last half-size pixel is (319, 128), which covers columns 638 and 639 of
        // rows 256 and 257. Adding 2 before dividing rounds to nearest: a sum of 10 gives 3.
        var corner = Texture.BytesPerPixel * (2 * y * width + 2 * x);
        var expected = (pixels[corner] + pixels[corner + 4] + pixels[corner + 4 * width] + pixels[corner + 4 * width + 4] + 2) / 4;
        Assert.Equal(expected, apart[^4]);
    }
}
