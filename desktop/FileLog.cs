using Microsoft.Extensions.Logging;

namespace Escape.Desktop;

/// <summary>Logs to a file of bounded size, keeping one older file; warnings and errors go to the terminal too.</summary>
public sealed class FileLog(string path, long largestFile = 1 << 20) : ILogger
{
    readonly Lock writing = new();

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        var text = formatter(state, exception);
        if (logLevel >= LogLevel.Warning)
            Console.Error.WriteLine($"{logLevel}: {text}");
        lock (writing)
            Append($"{DateTime.Now:s} {logLevel}: {text}{(exception is null ? "" : $"\n{exception}")}\n");
    }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > largestFile)
                file.MoveTo($"{path}.old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception fault) when (DurableFile.IsDiskFault(fault))
        {
            // A log that cannot be written has nowhere to say so; the store reports the disk.
        }
    }
}
