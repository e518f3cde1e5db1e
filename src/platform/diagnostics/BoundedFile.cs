using System.Text;

namespace Mossgate.Platform;

/// <summary>A file of lines that never outgrows its limit: when full it becomes the one ".old" file. Never throws.</summary>
public sealed class BoundedFile(string path, int maxBytes = 512 * 1024)
{
    private readonly Lock gate = new();

    /// <summary>Adds a line; false when it could not be written or is by itself over the limit.</summary>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes) return false;

        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists) file.Directory?.Create();
                else if (file.Length + bytes.Length > maxBytes) File.Move(path, path + ".old", overwrite: true);

                // Opened for each line: lines are rare, and the last one before a crash is the one that matters.
                using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                stream.Write(bytes);
                return true;
            }
            catch (Exception fault) when (FileFault.Is(fault))
            {
                return false;
            }
        }
    }
}
