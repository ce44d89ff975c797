/*
 * Takes the place of the network, so that BannerTrial decides what the game downloads. The trial
 * sets List and Picture before the game loads its banners, and Get picks between them by the
 * address. The constants and GoodPictures are the sound input that the trial damages.
 */
using SkiaSharp;

namespace Lumbrook.Tools;

/// <summary>A network with one server, which answers every list with one text and every picture with one file.</summary>
internal sealed class BannerServer : IHttp
{
    public const string Settings = """{ "crossPromoServer": "https://banners.example/crosspromotions/" }""";

    public const string GoodList = """
        3
        https://apps.example/fox|https://banners.example/fox.png?7
        https://apps.example/owl|https://banners.example/owl.png?1
        """;

    /// <summary>
    /// The fox is in both lists with version 7, the owl only on the server and the bee only in the
    /// cache, so loading meets a known, a new and a dropped banner.
    /// </summary>
    public const string GoodCache = """
        2|en
        https://apps.example/fox|https://banners.example/fox.png?7|fox.jpg|7
        https://apps.example/bee|https://banners.example/bee.png?2|bee.jpg|2
        """;

    /// <summary>
    /// Each name is the version and the file name of a line in GoodCache, so the two have to be
    /// changed together.
    /// </summary>
    public static string[] CachedPictures { get; } = ["7_fox.jpg", "2_bee.jpg"];

    public static byte[][] GoodPictures { get; } = [Paint(SKEncodedImageFormat.Png), Paint(SKEncodedImageFormat.Jpeg)];

    public byte[] List { get; set; } = [];

    public byte[] Picture { get; set; } = [];

    public bool IsReachable => true;

    /// <summary>
    /// An answer of exactly maxBytes still passes. A longer one comes back as a failed task and
    /// isn't thrown from the call itself.
    /// </summary>
    public Task<byte[]> Get(Uri address, int maxBytes, TimeSpan timeout) =>
        (address.AbsolutePath.EndsWith(".txt", StringComparison.Ordinal) ? List : Picture) is var body && body.Length <= maxBytes
            ? Task.FromResult(body)
            : Task.FromException<byte[]>(new HttpRequestException("The answer is too long."));

    private static byte[] Paint(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(96, 32);
        bitmap.Pixels = [.. Enumerable.Range(0, bitmap.Width * bitmap.Height).Select(pixel => SKColor.FromHsv(pixel % 360, 60, 90))];
        using var encoded = bitmap.Encode(format, quality: 80);
        return encoded.ToArray();
    }
}
