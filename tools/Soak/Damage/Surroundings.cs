namespace Lumbrook.Tools;

/// <summary>Everything in a trial's folder but the data folder, which the game must leave as it is.</summary>
internal sealed class Surroundings
{
    private readonly Trial m_Trial;
    private readonly string[] m_AtFirst;

    public Surroundings(Trial trial)
    {
        m_Trial = trial;
        var outsider = Path.Combine(trial.Folder, "precious.jpg");
        File.WriteAllText(outsider, "Not the game's.");
        Damage = new Damage(trial.Random, outsider);
        m_AtFirst = [.. Describe()];
    }

    /// <summary>Its hostile paths lead here.</summary>
    public Damage Damage { get; }

    public void Check() => Trial.Require(Describe().SequenceEqual(m_AtFirst), "A file outside the data folder was touched.");

    private IEnumerable<string> Describe() =>
        from file in new DirectoryInfo(m_Trial.Folder).EnumerateFiles("*", SearchOption.AllDirectories)
        where !file.FullName.StartsWith(m_Trial.DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        orderby file.FullName
        select $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}";
}
