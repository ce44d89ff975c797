using System.Text;

namespace Korvel.Framework;

/// <summary>One read of a text among the app's read-only files, from disk at once or over HTTP across frames.</summary>
internal sealed class StreamingText(string path)
{
    /// <summary>Null when the file is missing or the request has failed.</summary>
    public string? Text { get; private set; }

    /// <summary>Why the request has failed.</summary>
    public string? Error { get; private set; }

    public IEnumerator<Wait> Read()
    {
        if (!Http.IsWebAddress(path))
        {
            Text = Files.Exists(path) ? Decode(Files.ReadBytes(path)) : null;
            yield break;
        }

        var fetch = Http.Get(path);
        while (!fetch.IsDone)
            yield return Wait.NextFrame;

        Error = fetch.Error;
        Text = Error == null ? Decode(fetch.Bytes) : null;
    }

    private static string Decode(byte[] bytes) => UnicodeUtility.GetString(bytes, unmarked: Encoding.UTF8);
}
