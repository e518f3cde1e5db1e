namespace Mossgate.Platform;

/// <summary>A random name for this installation, kept in the data folder. It says nothing about the hardware.</summary>
internal static class DeviceIdentifier
{
    private const string FileName = "device-id";

    public static string LoadOrCreate(string? dataFolder)
    {
        var fresh = Guid.NewGuid().ToString();
        if (dataFolder == null) return fresh;

        try
        {
            var path = Path.Combine(dataFolder, FileName);
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept)) return kept.ToString();

            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(path, fresh);
        }
        catch (Exception fault) when (FileFault.Is(fault))
        {
            Log.Warning($"The device identifier lasts for this run only: {fault.Message}");
        }
        return fresh;
    }
}
