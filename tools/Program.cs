/*
 * Hands the command line to one of five verbs and returns its exit code; expected faults become
 * one line on the error stream and exit code 1.
 */
using System.CommandLine;
using Escape.Tools;

DeviceCulture.Ignore();
var workshop = new RootCommand("Tools for those who make Pantrovel's stages.")
{
    SheetVerb.Create(),
    ReplayVerb.Create(),
    CheckVerb.Create(),
    PackVerb.Create(),
    BenchVerb.Create(),
};
try
{
    // The library's own handler would otherwise catch exceptions before the filter below sees
    // them.
    return workshop.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception fault)
    when (fault is InvalidOperationException or AggregateException or FolderInUseException or NoDisplayException
        || DurableFile.IsDiskFault(fault)
    )
{
    Console.Error.WriteLine(((fault as AggregateException)?.Flatten().InnerException ?? fault).Message);
    return 1;
}
