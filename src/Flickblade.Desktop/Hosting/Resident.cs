namespace Flickblade.Desktop.Hosting;

/// <summary>The process's resident memory, where the system tells it.</summary>
internal static class Resident
{
    /// <summary>
    /// Resident memory with the managed heap's live and committed bytes and the picture textures'
    /// bytes, the parts long play is watched for.
    /// </summary>
    public static string Summary(long textureBytes)
    {
        var gc = GC.GetGCMemoryInfo();
        return $"{Megabytes()} MB resident, {GC.GetTotalMemory(false) >> 20} MB managed ({gc.TotalCommittedBytes >> 20} MB committed), {textureBytes >> 20} MB of picture textures";
    }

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
