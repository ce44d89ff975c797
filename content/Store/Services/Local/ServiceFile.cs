/*
 * Loads and saves one object as JSON, and turns disk failures into a logged null or false instead
 * of an exception. Callers can thus tell an empty file, which gives a new T, from one that can't
 * be read, which gives null and must not be overwritten.
 */
using System.Text.Json;

namespace Lumbrook.Content;

/// <summary>A local service's JSON file in the data folder.</summary>
internal sealed class ServiceFile<T>(string name) where T : class, new()
{
    /// <summary>
    /// The last two options make a null or a missing value throw a JsonException where the type
    /// demands one, so that Parse treats such a file as damaged.
    /// </summary>
    private static readonly JsonSerializerOptions s_Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private string FullPath => Path.Combine(Files.DataFolder, name);

    /// <summary>Reads the file, or null when the disk refuses. A damaged file is set aside and counts as empty.</summary>
    public T? Read()
    {
        try
        {
            return Files.Exists(FullPath) ? Parse(Files.ReadBytes(FullPath)) : new T();
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"Can't read {name}: {exception.Message}");
            return null;
        }
    }

    public bool Write(T content)
    {
        try
        {
            // The content is serialized in full before the file is touched.
            Files.Replace(FullPath, JsonSerializer.SerializeToUtf8Bytes(content, s_Format));
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"Can't write {name}: {exception.Message}");
            return false;
        }
    }

    private T Parse(byte[] bytes)
    {
        try
        {
            // A file that holds just the JSON word null deserializes to null and counts as empty
            // too.
            return JsonSerializer.Deserialize<T>(bytes, s_Format) ?? new T();
        }
        catch (JsonException exception)
        {
            Log.Warning($"{name} is damaged and was set aside: {exception.Message}");
            Files.SetAside(FullPath);
            return new T();
        }
    }
}
