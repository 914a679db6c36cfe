using Microsoft.Extensions.Logging;

namespace Escape.Engine;

/// <summary>Logs a text as it stands, never as a template.</summary>
public static class Logging
{
    public static void Note(this ILogger log, string text) => log.LogInformation("{Text}", text);

    public static void Warn(this ILogger log, string text) => log.LogWarning("{Text}", text);

    public static void Error(this ILogger log, string text) => log.LogError("{Text}", text);
}
