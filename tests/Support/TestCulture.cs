using System.Runtime.CompilerServices;

namespace Escape.Tests;

static class TestCulture
{
    /// <summary>
    /// The tests draw as the programs do, without the culture of the machine they run on. A test that is about a
    /// device's culture sets its own.
    /// </summary>
    [ModuleInitializer]
    internal static void Ignore() => DeviceCulture.Ignore();
}
