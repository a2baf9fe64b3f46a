namespace Flickblade.Desktop.Hosting;

/// <summary>The process's resident memory, where the system tells it.</summary>
internal static class Resident
{
    /// <summary>Resident memory in megabytes; 0 where the system does not say.</summary>
    public static long Megabytes()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
                        >> 10;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return 0;
    }
}
