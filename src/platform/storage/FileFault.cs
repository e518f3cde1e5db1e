namespace Mossgate.Platform;

/// <summary>Tells the file system's refusals, which a game lives with, from bugs.</summary>
internal static class FileFault
{
    public static bool Is(Exception fault) =>
        fault is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or NotSupportedException;
}
