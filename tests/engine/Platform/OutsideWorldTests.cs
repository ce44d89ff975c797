namespace Korvel.Engine.Tests;

/// <summary>Downloads, links and pictures from outside.</summary>
public sealed class OutsideWorldTests : EngineTest
{
    [EngineFact]
    public void DownloadsSucceedOrFailWithinTheirLimits()
    {
        Start();
        using var server = new LoopbackServer();
        server.Serve("small", "Grüße");
        server.Serve("large", new byte[101]);
        server.Stall("slow");

        var good = Http.Get(server.Address + "small");
        HttpFetch[] bad =
        [
            Http.Get(server.Address + "large", maxBytes: 100),
            Http.Get(server.Address + "slow", timeout: TimeSpan.FromSeconds(0.3)),
            Http.Get(server.Address + "missing"),
            Http.Get("file:///etc/passwd"),
        ];
        Await(() => good.IsDone && bad.All(fetch => fetch.IsDone));

        Assert.Equal((null, "Grüße"), (good.Error, good.Text));
        Assert.All(bad, fetch => Assert.True(fetch is { Error: not null, Bytes: [] }));
    }

    /// <summary>
    /// What a test waits for, such as a download, a write or a loopback server's answer, runs on the pool's threads, and a
    /// test holds its own thread while it runs frames; tests side by side on threads of the pool would starve what they wait for.
    /// </summary>
    [EngineFact]
    public void ATestRunsOnAThreadOfItsOwnAndLeavesThePoolToWhatItWaitsFor() =>
        Assert.False(Thread.CurrentThread.IsThreadPoolThread);

    [EngineFact]
    public void OnlyWebAndMailLinksAreOpened()
    {
        Start();
        foreach (var link in (string[])["https://example.org/a", "mailto:a@example.org", "file:///bin/sh", "/bin/sh", "--help", "ssh://a"])
            Links.Open(link);
        Assert.Equal(["https", "mailto"], Host.OpenedLinks.Select(link => link.Scheme));
    }

    [Fact]
    public void APictureIsDecodedOnlyWhenWholeAndWithinItsPixelLimit()
    {
        var png = Texture.Paint("red", 40, 30, canvas => canvas.Clear(SkiaSharp.SKColors.Red)).EncodePng();
        Assert.Equal(new Color32(255, 0, 0), Texture.Decode(png, maxPixels: 1200)!.PixelAt(39, 29));
        Assert.Null(Texture.Decode(png, maxPixels: 1199));
        Assert.Null(Texture.Decode(png[..(png.Length / 2)], maxPixels: 1200));
        Assert.Null(Texture.Decode([], maxPixels: 1200));
    }
}
