using System.Diagnostics.CodeAnalysis;

namespace Korvel.Framework;

/// <summary>Saves and loads named blocks of bytes; an app that uses it puts one in its first scene.</summary>
public sealed class SaveManager : Behaviour
{
    private static ISaveManager? s_Instance;

    private static ISaveManager Backend =>
        s_Instance ?? throw new InvalidOperationException("No scene has created a SaveManager yet.");

    public static void Save(string fileName, byte[] bytes) => Backend.Save(fileName, bytes);

    public static bool Load(string fileName, [NotNullWhen(true)] out byte[]? data)
    {
        data = Backend.Load(fileName);
        return data != null;
    }

    protected override void OnCreate()
    {
        if (!Commandline.GetBool("-SaveManagerEnabled", true))
            s_Instance = new SaveManagerNull();
        s_Instance ??= new SaveManagerStandalone();
        Owner.KeepAcrossLoads();
        s_Instance.Initialize();
    }
}
