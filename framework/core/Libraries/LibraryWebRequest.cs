using System.Text.Json;

namespace Korvel.Framework;

/// <summary>Reads a library's JSON document; a missing file is an empty library, and any failure is logged.</summary>
public abstract class LibraryWebRequest<TLibrary> : Behaviour where TLibrary : class, new()
{
    private static readonly JsonSerializerOptions s_Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private protected abstract string AssetPath { get; }

    /// <summary>A file is read within the call; a download ends with the routine.</summary>
    public Routine LoadAsync() => StartRoutine(Load());

    protected override void OnCreate()
    {
        Owner.Name = ServiceObject.NameOf(GetType().Name);
        Owner.KeepAcrossLoads();
    }

    private protected abstract void Store(TLibrary library);

    private IEnumerator<Wait> Load()
    {
        var file = new StreamingText(AssetPath);
        yield return Wait.For(file.Read());

        if (file.Error != null)
            Log.Error($"library download failed: {AssetPath}: {file.Error}");
        else
            Store(file.Text == null ? new TLibrary() : Parse(file.Text));
    }

    private static TLibrary Parse(string json) =>
        JsonSerializer.Deserialize<TLibrary>(json, s_Json) ?? throw new JsonException("The library is not an object.");
}
