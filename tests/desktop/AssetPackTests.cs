/*
 * Bakes a handful of computed assets into a pack in a temporary folder, then reads them back
 * through AssetPack. The constructor does the baking, and the test framework makes a new instance
 * per test, so tests can damage the file without disturbing one another. Two tests flip bytes
 * across a pack and accept either the exact data or null, but no altered pixels.
 */
namespace Lumbrook.Desktop.Tests;

/// <summary>Baked assets stand in for computed ones, and damage to them costs only time.</summary>
public sealed class AssetPackTests : IDisposable
{
    /// <summary>
    /// A fixed seed gives the same bytes in each run, so a failure can be repeated.
    /// </summary>
    private static readonly byte[] s_Noise = new Random(1).GetItems<byte>([1, 50, 100, 200, 250], 64 * 64 * Texture.BytesPerPixel);

    private readonly string m_Path = Path.Combine(Directory.CreateTempSubdirectory("lumbrook-").FullName, "pack.zip");
    private ComputedAsset[] m_Assets = [];

    public AssetPackTests() => AssetBaker.Bake(m_Path, () =>
    {
        // Kept in a field because the tests read the pack with the same asset objects that were
        // baked. The twins share a name but not their pixels, so a lookup by name couldn't tell
        // them apart.
        m_Assets =
        [
            new Texture("Noise", 64, 64, () => s_Noise), new Mesh("Block", () => Mesh.Cube.Data),
            new SoundClip("Click", 0.01f, samples => samples[3] = 0.5f),
            new Texture("Twin", 1, 1, () => [1, 1, 1, 1]), new Texture("Twin", 1, 1, () => [2, 2, 2, 2]),
        ];
        return new AppDefinition();
    });

    [Fact]
    public void EachKindComesBackAsItWasAndNamesakesAreLeftOut()
    {
        using var pack = AssetPack.Open(m_Path)!;
        Assert.Equal(s_Noise, pack.Read(m_Assets[0]));
        Assert.Equivalent(Mesh.Cube.Data, pack.Read(m_Assets[1]), strict: true);
        Assert.Equal(((SoundClip)m_Assets[2]).Data, pack.Read(m_Assets[2]));
        Assert.Null(pack.Read(m_Assets[3]));
    }

    [Fact]
    public void ADamagedPackGivesTheRightDataOrNone()
    {
        var whole = File.ReadAllBytes(m_Path);
        // Starts from the whole file each time, so there is one damaged byte at a time. A pack
        // that doesn't open or an asset that reads as null is accepted.
        for (var place = 0; place < whole.Length; place += 7)
        {
            byte[] damaged = [.. whole];
            damaged[place] ^= 0x55;
            File.WriteAllBytes(m_Path, damaged);
            // Closed at the end of the round, before the file is written again.
            using var pack = AssetPack.Open(m_Path);
            if (pack?.Read(m_Assets[0]) is byte[] pixels)
                Assert.Equal(s_Noise, pixels);
        }
    }

    [Fact]
    public void ALargeTextureIsReadInSlicesAndADamagedSliceIsCaught()
    {
        var (width, height) = (1100, 500);
        // Guards the test itself: if slices grew, the texture might fit in one and the test would
        // prove little.
        Assert.True(width * height * Texture.BytesPerPixel > 2 * AssetCodec.SliceBytes);
        var noise = new Random(2).GetItems<byte>([1, 50, 100, 200, 250], width * height * Texture.BytesPerPixel);
        Texture field = null!;
        var path = Path.Combine(Path.GetDirectoryName(m_Path)!, "large.zip");
        AssetBaker.Bake(path, () =>
        {
            field = new Texture("Field", width, height, () => noise);
            return new AppDefinition();
        });
        var whole = File.ReadAllBytes(path);
        using (var pack = AssetPack.Open(path)!)
            Assert.Equal(noise, pack.Read(field));

        var caught = 0;
        for (var place = 0; place < whole.Length; place += whole.Length / 40)
        {
            byte[] damaged = [.. whole];
            damaged[place] ^= 0x55;
            File.WriteAllBytes(path, damaged);
            using var pack = AssetPack.Open(path);
            if (pack?.Read(field) is byte[] pixels)
                Assert.Equal(noise, pixels);
            else
                caught++;
        }
        // Steps of a fortieth of the length give 40 places, or 41 when the division leaves a
        // remainder. A few may hit bytes that reading this texture doesn't depend on, so 30 are
        // enough.
        Assert.InRange(caught, 30, 41);
    }

    /// <summary>
    /// Takes the whole folder, and with it the large pack that one test puts beside the first.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(m_Path)!, recursive: true);
}
