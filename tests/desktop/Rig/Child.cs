/*
 * Wraps a started process so that a test can read its output line by line, wait for its end and
 * collect its errors, with two minutes of patience for each wait.
 */
using System.Diagnostics;

namespace Lumbrook.Desktop.Tests;

/// <summary>A process that a test has started, and that doesn't outlive it.</summary>
public sealed class Child : IDisposable
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

    private readonly Process m_Process;
    private readonly Task<string> m_Errors;

    public Child(string program, string[] arguments, Dictionary<string, string?> variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        m_Process = Process.Start(start)!;
        // Reading errors from the start keeps the process from stalling on a full pipe while the
        // test waits for its output or its end.
        m_Errors = m_Process.StandardError.ReadToEndAsync();
    }

    public int Id => m_Process.Id;

    /// <summary>
    /// Gives null once the output has ended, and throws when no line comes in time.
    /// </summary>
    public string? ReadLine() => m_Process.StandardOutput.ReadLineAsync().WaitAsync(s_Patience).GetAwaiter().GetResult();

    public (int ExitCode, string Errors) End()
    {
        Assert.True(m_Process.WaitForExit(s_Patience), "The process did not end.");
        return (m_Process.ExitCode, m_Errors.GetAwaiter().GetResult().Trim());
    }

    public void Dispose()
    {
        m_Process.Kill();
        // Waits until the process is really gone, because WindowTest deletes the folder it may be
        // using next.
        m_Process.WaitForExit();
        m_Process.Dispose();
    }
}
