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

    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] classArguments, ExceptionAggregator faults, CancellationTokenSource cancel)
    {
        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));

        var watch = Stopwatch.StartNew();
        faults.Run(RunInTemporaryFolder);
        var summary = new RunSummary { Total = 1, Failed = faults.HasExceptions ? 1 : 0, Time = (decimal)watch.Elapsed.TotalSeconds };

        bus.QueueMessage(faults.ToException() is { } fault
            ? new TestFailed(test, summary.Time, "", fault)
            : new TestPassed(test, summary.Time, ""));
        bus.QueueMessage(new TestFinished(test, summary.Time, ""));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, 0));
        return Task.FromResult(summary);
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
