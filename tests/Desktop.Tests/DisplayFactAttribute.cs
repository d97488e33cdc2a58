using Desktop;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Desktop.Tests;

/// <summary>A test that draws: skipped when the machine has no display (raylib cannot open a window).</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!GraphicsFixture.DisplayAvailable) Skip = "No display (DISPLAY is not set); run under xvfb-run to include the drawing tests.";
    }
}

/// <summary>A drawing theory, skipped without a display: each of its cases shows as skipped.</summary>
[XunitTestCaseDiscoverer("Desktop.Tests.DisplayTheoryDiscoverer", "Desktop.Tests")]
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public const string NoDisplay = "No display (DISPLAY is not set); run under xvfb-run to include the drawing tests.";
}

/// <summary>
/// Without a display every data row becomes a skipped case of its own, so a machine without one reports the same
/// cases as one with it, only skipped (a skipped theory would otherwise count as one test).
/// </summary>
public sealed class DisplayTheoryDiscoverer : TheoryDiscoverer
{
    public DisplayTheoryDiscoverer(IMessageSink diagnosticMessageSink) : base(diagnosticMessageSink) { }

    public override IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory)
    {
        if (GraphicsFixture.DisplayAvailable) return base.Discover(options, method, theory);
        var cases = new List<IXunitTestCase>();
        foreach (var data in method.Method.GetCustomAttributes(typeof(DataAttribute)))
        {
            var discovererAttribute = data.GetCustomAttributes(typeof(DataDiscovererAttribute)).First();
            var discoverer = ExtensibilityPointFactory.GetDataDiscoverer(DiagnosticMessageSink, discovererAttribute);
            foreach (var row in discoverer.GetData(data, method.Method))
                cases.AddRange(CreateTestCasesForSkippedDataRow(options, method, theory, row, DisplayTheoryAttribute.NoDisplay));
        }
        return cases;
    }
}
