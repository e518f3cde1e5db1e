/*
 * Writes numbered lines to a size-limited log in a temporary folder and checks what remains in the
 * log and its .old file, and that a failed write returns false.
 */
namespace Mossgate.Tests;

public sealed class BoundedFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_newest_lines_are_kept_within_the_limit_also_across_restarts()
    {
        // A new BoundedFile for each line stands for a restart. A line takes 4 bytes with its line
        // break, so 12 bytes hold three; the hundredth line, 199, starts a new file.
        for (var line = 100; line < 200; line++) new BoundedFile(folder["new/log"], maxBytes: 12).AppendLine($"{line}");
        Assert.False(new BoundedFile(folder["new/log"], maxBytes: 12).AppendLine("longer than the whole file"));

        Assert.Equal(["196", "197", "198"], File.ReadAllLines(folder["new/log.old"]));
        Assert.Equal(["199"], File.ReadAllLines(folder["new/log"]));
        Assert.Equal(2, Directory.GetFiles(folder["new"]).Length);
    }

    [Fact]
    public void An_unwritable_folder_loses_the_line_and_nothing_else() =>
        Assert.False(new BoundedFile(Path.Combine(folder.Unwritable(), "log")).AppendLine("lost"));
}
