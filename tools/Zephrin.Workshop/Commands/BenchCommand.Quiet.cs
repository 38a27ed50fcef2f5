using System.Globalization;

namespace Zephrin.Workshop;

internal static partial class BenchCommand
{
    /// <summary>Above this share of its cores busy, others' work shows in the times: compare only within one run.</summary>
    const double QuietLoad = 0.5;

    /// <summary>How busy the machine has been over the last minute, per core, where the system says.</summary>
    static double? MachineLoad()
    {
        try
        {
            var minute = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            return Math.Round(double.Parse(minute, CultureInfo.InvariantCulture) / Environment.ProcessorCount, 2);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Says whether the times can be trusted as they stand, from the busiest the machine was while measuring.</summary>
    static string Quietness(double? busiest) =>
        busiest switch
        {
            null => " How busy the machine was is unknown.",
            <= QuietLoad => $" The machine was quiet ({busiest:0.##} of its cores busy at most).",
            _ => $" The machine was busy ({busiest:0.##} of its cores at most), so compare only within this run.",
        };
}
