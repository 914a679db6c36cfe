using System.Globalization;

namespace Escape.Engine;

/// <summary>
/// The game speaks its own languages, and formats nothing by the device's culture. Its pictures are drawn from paths
/// with numbers written into them, and a decimal comma turns "M16.5 36" into "M16,5 36": other numbers, or none.
/// </summary>
public static class DeviceCulture
{
    /// <summary>From now on this thread, and every thread that sets no culture of its own, works without it.</summary>
    public static void Ignore() =>
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
}
