using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Korvel.Testing;

/// <summary>A test of an <see cref="EngineTest"/> class, run with fresh statics.</summary>
[XunitTestCaseDiscoverer("Korvel.Testing.EngineTestDiscoverer", "Korvel.Testing")]
public sealed class EngineFactAttribute : FactAttribute;

/// <summary>A table of such tests; its rows may hold enumerations, types and the standard library's values.</summary>
[XunitTestCaseDiscoverer("Korvel.Testing.EngineTestDiscoverer", "Korvel.Testing")]
public sealed class EngineTheoryAttribute : TheoryAttribute;

/// <summary>Makes one test case of a fact, and one of each row of a theory.</summary>
public sealed class EngineTestDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo attribute)
    {
        var method = test.Method.ToRuntimeMethod();
        var rows = method.GetCustomAttributes(inherit: false).OfType<DataAttribute>().SelectMany(data => data.GetData(method));
        return rows.DefaultIfEmpty([]).Select(row => new EngineTestCase(diagnostics, test, row));
    }
}
