using System.Diagnostics.CodeAnalysis;

namespace Lumbrook.Tools;

/// <summary>One seeded run: its chance, its folder, its counts, and the last things that it did.</summary>
/// <remarks>It ends at its first failure.</remarks>
internal sealed class Trial(int seed, string folder)
{
    private const int k_StepsRemembered = 25;

    private readonly Queue<string> m_Steps = [];
    private readonly Dictionary<string, int> m_Counts = [];

    public int Seed => seed;

    public Random Random { get; } = new(seed);

    /// <summary>Holds the data folder, and is left behind after a failure.</summary>
    public string Folder => folder;

    public string DataFolder { get; } = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;

    public string PreferencesPath => Path.Combine(DataFolder, "preferences.json");

    public static int Run(int seed, Action<Trial> run)
    {
        var trial = new Trial(seed, Directory.CreateTempSubdirectory("lumbrook-soak-").FullName);
        try
        {
            run(trial);
            Preferences.Settle();
            Directory.Delete(trial.Folder, recursive: true);
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(
                $"{exception}\nIts last steps:\n  {string.Join("\n  ", trial.m_Steps)}\nIts files are in {trial.Folder}.");
            return 1;
        }
        finally
        {
            foreach (var (name, value) in trial.m_Counts)
                Bench.Print(name, value);
        }
    }

    public static void Require([DoesNotReturnIf(false)] bool condition, string failure)
    {
        if (!condition)
            throw new TrialFailure(failure);
    }

    public void Count(string counter, int amount = 1) => m_Counts[counter] = m_Counts.GetValueOrDefault(counter) + amount;

    public void CountBadInput(string kind)
    {
        Count("bad_inputs");
        Count($"bad_{kind}");
    }

    public void Note(string step)
    {
        m_Steps.Enqueue(step);
        if (m_Steps.Count > k_StepsRemembered)
            m_Steps.Dequeue();
    }
}

/// <summary>The game has broken one of its promises.</summary>
internal sealed class TrialFailure(string message) : Exception(message);
