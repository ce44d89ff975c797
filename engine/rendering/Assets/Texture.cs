using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvel.Engine;

/// <summary>How a texture is sampled: by the nearest pixel, between pixels, or also between its smaller levels.</summary>
public enum TextureFilter { Nearest, Linear, Trilinear }

/// <summary>What lies beyond a texture's edges.</summary>
public enum TextureWrap { Clamp, Repeat }

/// <summary>A picture, as premultiplied RGBA bytes with the top row first.</summary>
public class Texture : ComputedAsset<byte[]>
{
    public const int BytesPerPixel = 4;

    public Texture(string name, int width, int height, Func<byte[]> make) : base(name, make)
    {
        (Width, Height) = (width, height);
        Declare();
    }

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; set; } = TextureFilter.Linear;

    public TextureWrap Wrap { get; set; }

    /// <summary>How many samples may keep it sharp when it is seen at a slant.</summary>
    public int Anisotropy { get; set; } = 1;

    /// <summary>The pixels at half the size, a quarter and so on, where they aren't to be averaged from the full ones.</summary>
    public IReadOnlyList<byte[]>? SmallerLevels { get; init; }

    /// <summary>Goes up whenever the pixels are changed after they were made.</summary>
    public int Revision { get; private set; }

    internal void MarkChanged() => Revision++;

    /// <summary>Draws vector art once, on a clear canvas whose origin is the top left corner.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) => new(name, width, height, () =>
    {
        using var bitmap = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap.Bytes;
    });

    /// <summary>Null unless the bytes are a whole PNG or JPEG within the limit, which is checked before any pixel is read.</summary>
    public static Texture? Decode(byte[] bytes, int maxPixels)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0 || (long)width * height > maxPixels)
            return null;
        return codec.GetPixels(Layout(width, height), out var pixels) == SKCodecResult.Success
            ? new Texture("", width, height, () => pixels)
            : null;
    }

    /// <summary>The same on another thread, for pictures large or many enough to hold up a frame.</summary>
    public static Task<Texture?> DecodeLater(byte[] bytes, int maxPixels) => Task.Run(() => Decode(bytes, maxPixels));

    public Texture Tiling()
    {
        Wrap = TextureWrap.Repeat;
        return this;
    }

    public Color32 PixelAt(int x, int yFromTop) => MemoryMarshal.Cast<byte, Color32>(Data.AsSpan())[yFromTop * Width + x];

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Layout(Width, Height), Data);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>
    /// Native code reads as many bytes as the size says, at each level too, so too few would have it read past their end.
    /// </summary>
    private protected override byte[] Checked(byte[] pixels)
    {
        if (this is RenderTexture)
            return pixels;
        var (width, height, levels) = (Width, Height, SmallerLevels ?? []);
        Fits(pixels.Length, "was made with");
        for (var level = 1; level <= levels.Count; level++)
        {
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            Fits(levels[level - 1].Length, $"has at level {level}, of {width}x{height} pixels,");
        }
        return pixels;

        void Fits(int bytes, string what)
        {
            if (bytes != (long)width * height * BytesPerPixel)
                throw new InvalidDataException($"The texture {(Name is "" ? "" : $"{Name} ")}of {Width}x{Height} pixels {what} "
                    + $"{bytes} bytes, not {(long)width * height * BytesPerPixel}.");
        }
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
