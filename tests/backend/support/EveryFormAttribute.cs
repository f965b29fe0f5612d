using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quorvel.Backend.Tests;

/// <summary>A test that takes a <see cref="Form"/> and runs once on each, skipping PostgreSQL where there is none.</summary>
[XunitTestCaseDiscoverer("Quorvel.Backend.Tests.EveryFormAttribute+Discoverer", "Quorvel.Backend.Tests")]
public sealed class EveryFormAttribute : FactAttribute
{
    /// <summary>The first form to run on; <see cref="Form.ServerOnSqlite"/> leaves out the embedded one.</summary>
    public Form From { get; set; }

    public sealed class Discoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
    {
        public IEnumerable<IXunitTestCase> Discover(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact)
        {
            var (display, tidying) = (options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault());
            return Enum.GetValues<Form>().Where(form => form >= fact.GetNamedArgument<Form>(nameof(From))).Select(form =>
                form == Form.ServerOnPostgreSql && TestDatabase.SkipReason is { } reason
                    ? new XunitSkippedDataRowTestCase(sink, display, tidying, method, reason, [form])
                    : new XunitTestCase(sink, display, tidying, method, [form]));
        }
    }
}
