using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Korvel.Testing;

/// <summary>Runs one test in a fresh context with a temporary folder, and reports it to the test runner.</summary>
public sealed class EngineTestCase : XunitTestCase
{
    [Obsolete("Only for the test runner's deserialiser.")]
    public EngineTestCase() { }

    public EngineTestCase(IMessageSink diagnostics, ITestMethod test, object[] arguments)
        : base(diagnostics, Xunit.Sdk.TestMethodDisplay.ClassAndMethod, Xunit.Sdk.TestMethodDisplayOptions.None, test, arguments) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] classArguments, ExceptionAggregator faults, CancellationTokenSource cancel)
    {
        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));

        // The runner calls this on a thread of the pool, and a test holds its thread for seconds; tests side by side would
        // then hold every thread that the pool has, while the downloads, writes and servers that they wait for queue behind
        // them, and the pool grows by a thread at a time.
        var watch = Stopwatch.StartNew();
        await Task.Factory.StartNew(
            () => faults.Run(RunInTemporaryFolder), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        var summary = new RunSummary { Total = 1, Failed = faults.HasExceptions ? 1 : 0, Time = (decimal)watch.Elapsed.TotalSeconds };

        bus.QueueMessage(faults.ToException() is { } fault
            ? new TestFailed(test, summary.Time, "", fault)
            : new TestPassed(test, summary.Time, ""));
        bus.QueueMessage(new TestFinished(test, summary.Time, ""));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, 0));
        return summary;
    }

    private void RunInTemporaryFolder()
    {
        var folder = Directory.CreateTempSubdirectory("lumbrook-test-");
        try
        {
            FreshContext.RunTest(
                TestMethod.TestClass.Class.ToRuntimeType(), Method.ToRuntimeMethod(), TestMethodArguments ?? [], folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
